namespace Arpg.Game;

/// <summary>What an effect does at its animation's special event.</summary>
public enum EffectAnimEventKind
{
    /// <summary>Nothing.</summary>
    None,

    /// <summary>A live target takes the hit; then an explosion at the root with a shake.</summary>
    HitTargetAndExplode,

    /// <summary>Starts its flight.</summary>
    StartMove,

    /// <summary>Summons the minion its use's index names.</summary>
    SummonByIndex,

    /// <summary>Arms, disarms or arms afresh (forgetting every touched unit) by the event's index.</summary>
    TriggerByIndex,

    /// <summary>Summons its one minion.</summary>
    Summon,
}
