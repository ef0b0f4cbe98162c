/*
 * Shows one language as a button and reports a tap to the callback it was given. The owner calls
 * InitData, which only stores the row's data, and then UpdateUI, which draws it.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One language row, in the language's own name: yellow for the current language, blue for the others.</summary>
public sealed class LanguageCell : Component
{
    public Button? btn;
    public Text? text;
    public int row;
    public SystemLanguage lang;
    public Action<SystemLanguage>? callback;

    public void InitData(int row, SystemLanguage lang, Action<SystemLanguage>? callback)
    {
        this.row = row;
        this.lang = lang;
        this.callback = callback;
    }

    public void UpdateUI()
    {
        // The colour is chosen only here, so a later language change shows after another UpdateUI.
        if (btn?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(lang == MN_Local.LanguageForEnum ? "button_1_yellow" : "button_1_blue");
        }

        if (text is not null)
        {
            text.Value = MN_Local.ReplaceLaguageText(lang);
        }
    }

    /// <summary>
    /// Reports the current language too; the receiver decides whether a tap means anything.
    /// </summary>
    public void OnClickCell() => callback?.Invoke(lang);

    protected override void OnCreated() => btn?.OnClick.AddListener(OnClickCell);
}
