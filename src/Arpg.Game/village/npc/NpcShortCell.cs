/*
 * Draws a menu row from its type and index, and reports a press by passing the index to the
 * callback set by NpcShortLayer. InitData has to run before UpdateUI, which reads what it stored.
 */
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of a non-player character's menu.</summary>
public sealed class NpcShortCell : Component
{
    public Button? button;
    public Text? text;
    public NpcType npcType;
    public int row;
    public Action<int>? callback;

    public void InitData(NpcType type, int index)
    {
        npcType = type;
        row = index;
    }

    /// <summary>The gambler's rows: 0 the green info button, any other the blue gamble button.</summary>
    public void UpdateUI()
    {
        if (npcType != NpcType.Gamble)
        {
            return;
        }

        var info = row == 0;
        if (button?.TargetGraphic is Image image)
        {
            // Without a resource manager or a matching sprite, the button keeps the face it has.
            image.Sprite = MN_Res.Instance?.GetUISprite(info ? "button_1_green" : "button_1_blue") ?? image.Sprite;
        }

        if (text is not null)
        {
            text.Value = MN_Local.Localize(info ? "uiCommonInfo" : "uiGamble1");
        }
    }

    public void OnClickShortCell()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(row);
    }
}
