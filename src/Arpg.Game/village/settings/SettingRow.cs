using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One on/off row of the settings: its title, and a button that reads on or off.</summary>
public sealed class SettingRow : Component
{
    /// <summary>The button face of a switch that is on.</summary>
    public const string OnSprite = "button_1_blue";

    /// <summary>The button face of a switch that is off.</summary>
    public const string OffSprite = "button_1_gray";

    public Text? titleText;
    public Text? valueText;
    public Image? btnImg;

    public void SetTitle(string key)
    {
        if (titleText is not null)
        {
            titleText.Value = MN_Local.Localize(key);
        }
    }

    public void Draw(bool isOn)
    {
        if (btnImg is not null)
        {
            btnImg.Sprite = UiKit.Sprite(GameObject, isOn ? OnSprite : OffSprite);
        }

        if (valueText is not null)
        {
            valueText.Value = MN_Local.Localize(isOn ? "uiCommonOn" : "uiCommonOff");
        }
    }
}
