using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// A screen whose own layout is not built yet: a popup naming it, a line of what it was opened with, and a
/// close button, so the screens that open it can be played through.
/// </summary>
public sealed class StandInScreen : Component
{
    public Text? lineText;

    /// <summary>Shows what the screen was opened with.</summary>
    public void SetLine(string text)
    {
        if (lineText is not null)
        {
            lineText.Value = text;
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>The template of a stand-in for the screen id, with the screen's own component added.</summary>
    internal static Action<SceneObject> Template(UIName id, Action<SceneObject>? addScreen) => root =>
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(600f, 420f));
        var screen = root.AddComponent<StandInScreen>();
        addScreen?.Invoke(root);
        var title = UiKit.Label(frame, "Title", new Vector2(0f, 140f), new Vector2(540f, 56f), 36f, UiKit.TextGold);
        title.Value = id.ToString();
        var note = UiKit.Label(frame, "Note", new Vector2(0f, 90f), new Vector2(540f, 34f), 22f, new Color(0.62f, 0.66f, 0.74f));
        note.Value = "stand-in: this screen has no layout yet";
        screen.lineText = UiKit.Label(frame, "Line", new Vector2(0f, 10f), new Vector2(540f, 90f), 26f, UiKit.TextLight);
        var (close, closeText) = UiKit.Button(frame, "CloseBtn", "yellow", new Vector2(0f, -130f));
        closeText.Value = MN_Local.Localize("uiCommonConfirm");
        close.OnClick.AddListener(screen.OnClickCloseBtn);
        PopupTemplate.End(root, blind, frame);
    };
}
