namespace Arpg.Server.Rules;

/// <summary>The stage ladders a player enters with a ticket and ends with a result.</summary>
public enum BattleMode
{
    /// <summary>Adventure: paid with a ticket of "battleInfo"."adventure".</summary>
    Adventure,

    /// <summary>Rifts: paid with one material 20001.</summary>
    Rifts,
}
