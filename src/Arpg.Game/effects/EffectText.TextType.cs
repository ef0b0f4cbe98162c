namespace Arpg.Game;

public sealed partial class EffectText
{
    /// <summary>What a floating text shows, which picks its colour (a critical number also jumps higher and grows more).</summary>
    public enum TextType { NormalDmg = 0, CrtDmg = 1, Miss = 2, Recovery = 3, Buff = 4 }
}
