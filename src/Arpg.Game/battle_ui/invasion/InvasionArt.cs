using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Pictures and texts the Invasion screens share.</summary>
internal static class InvasionArt
{
    /// <summary>A tier badge, showing the no-tier badge until the screen sets its tier.</summary>
    public static Image Tier(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var image = UiKit.Child(parent, name, position, size).AddComponent<Image>();
        image.Sprite = MN_Res.Instance?.GetTierThumSprite(0);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Sets a text when the template has it.</summary>
    public static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
