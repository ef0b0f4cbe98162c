using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The look of a row of menu tabs: the chosen one marked, its icon and caption enlarged and its text yellow.</summary>
internal static class MenuTabs
{
    /// <summary>Draws every tab of <paramref name="marks"/>, tab <paramref name="chosen"/> as the selected one.</summary>
    public static void Draw(
        int chosen,
        SceneObject?[] marks,
        Transform?[] icons,
        Transform?[] captions,
        Text?[] texts,
        Vector3 chosenIconScale,
        Vector3 otherIconScale,
        Vector3 chosenCaptionScale)
    {
        for (var i = 0; i < marks.Length; i++)
        {
            var on = i == chosen;
            marks[i]?.SetActive(on);
            if (icons[i] is { } icon)
            {
                icon.LocalScale = on ? chosenIconScale : otherIconScale;
            }

            if (captions[i] is { } caption)
            {
                caption.LocalScale = on ? chosenCaptionScale : Vector3.One;
            }

            if (texts[i] is { } t)
            {
                t.Color = on ? StaticSet.COLOR_YELLOW : StaticSet.COLOR_LIGHT_WHITE;
            }
        }
    }
}
