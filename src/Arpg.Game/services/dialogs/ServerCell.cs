/*
 * Shows one region as a button and reports a click on it through a callback. The list's provider
 * calls InitData and then UpdateUI each time it supplies a row, while the click listener is added
 * once and reads the fields at click time, so a refilled cell reports its new region.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One region row: yellow for the current region, blue for the others.</summary>
public sealed class ServerCell : Component
{
    public Button? btn;
    public Text? text;
    public int row;
    public GameEnum.ServerResion resion;
    public Action<GameEnum.ServerResion>? callback;

    public void InitData(int row, GameEnum.ServerResion resion, Action<GameEnum.ServerResion>? callback)
    {
        this.row = row;
        this.resion = resion;
        this.callback = callback;
    }

    public void UpdateUI()
    {
        // Without an MN_Data instance the comparison is false, and the row counts as not current.
        var current = MN_Data.Instance?.curServerResion == resion;
        if (btn?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(current ? "button_1_yellow" : "button_1_blue");
        }

        if (text is not null)
        {
            text.Value = MN_Local.Localize("SERVER_" + GameEnum.ReplaceStringFromServerResion(resion));
        }
    }

    public void OnClickCell() => callback?.Invoke(resion);

    protected override void OnCreated() => btn?.OnClick.AddListener(OnClickCell);
}
