namespace Arpg.Game;

/// <summary>When a monster's navigation agent runs.</summary>
public enum AgentRule
{
    /// <summary>While its control is on (the common rule).</summary>
    WithControl = 0,

    /// <summary>Never: the monster stands where it is made.</summary>
    Never = 1,

    /// <summary>As a minion on the player's side never; otherwise while its control is on.</summary>
    NeverAsOwnMinion = 2,
}
