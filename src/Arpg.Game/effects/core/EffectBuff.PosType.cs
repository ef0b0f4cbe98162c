namespace Arpg.Game;

public sealed partial class EffectBuff
{
    /// <summary>Where the buff's visual sits on its carrier: its feet, its hit point, or just above its gauge.</summary>
    public enum PosType { Default = 0, Hit = 1, Gauge = 2 }
}
