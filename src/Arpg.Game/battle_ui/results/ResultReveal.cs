using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What the result screens switch on once their rewards have opened.</summary>
internal static class ResultReveal
{
    /// <summary>The list's viewport picture and its clip; until then the opening boxes may spill over the edges.</summary>
    public static void Viewport(Image? viewportImg, RectMask? viewportMask)
    {
        if (viewportImg is not null)
        {
            viewportImg.Enabled = true;
        }

        if (viewportMask is not null)
        {
            viewportMask.Enabled = true;
        }
    }

    /// <summary>Sets and shows a reward screen's title, or hides it.</summary>
    public static void Title(Text? titleText, string text, bool isShow)
    {
        if (titleText is null)
        {
            return;
        }

        titleText.Value = text;
        titleText.GameObject.SetActive(isShow);
    }
}
