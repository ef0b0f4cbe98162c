using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The logo screen: the studio emblem, transparent at first, on a plain dark screen.</summary>
internal static class LogoTemplate
{
    internal static void Build(SceneObject root)
    {
        UiKit.Root(root);
        UiKit.Backdrop(root, Color.FromBytes(0x0B, 0x0E, 0x16));
        var logo = UiKit.Picture(root, "Logo", "logo_studio", new Vector2(0f, 40f), new Vector2(480f, 320f));
        logo.Color = new Color(1f, 1f, 1f, 0f);
        root.AddComponent<UISafeArea>();
        root.AddComponent<LogoLayer>().logo = logo;
    }
}
