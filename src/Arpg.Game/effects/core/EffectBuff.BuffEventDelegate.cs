namespace Arpg.Game;

public sealed partial class EffectBuff
{
    /// <summary>The carrier's handler of the buff's end.</summary>
    public delegate void BuffEventDelegate(EffectBuff buff);
}
