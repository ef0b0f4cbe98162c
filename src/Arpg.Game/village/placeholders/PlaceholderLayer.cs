using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>A screen the village opens before it is built: its name, "coming soon" and a close button.</summary>
public sealed class PlaceholderLayer : Component
{
    public UIName id;
    public Text? titleText;
    public Text? bodyText;

    /// <summary>Closes the screen; a menu screen through the main screen, so its button is released.</summary>
    public void OnClickCloseBtn()
    {
        if (Array.IndexOf(MainLayer.Menus, id) >= 0 && MainLayer.Instance is { } main)
        {
            MN_Sound.Instance?.PlayBtn();
            main.CloseMenu();
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        if (titleText is not null)
        {
            titleText.Value = id.ToString();
        }

        if (bodyText is not null)
        {
            bodyText.Value = MN_Local.Localize("uiServerMsg37");
        }
    }
}
