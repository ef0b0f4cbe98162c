namespace Arpg.Engine;

/// <summary>What a suspended sequence is waiting for.</summary>
internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    EndOfFrame,
    PhysicsStep,
    Child,
}
