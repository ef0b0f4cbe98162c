using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Holds a gem icon's rectangle and picture for the screens that fly gems to it.</summary>
public sealed class Gem : Component
{
    public RectTransform? rectTr;
    public Image? img;
}
