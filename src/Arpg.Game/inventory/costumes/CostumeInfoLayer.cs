/*
 * Shows one costume piece and lets the player put it on or take it off. InitData comes first and
 * UpdateUI draws from it. A click sends the change and marks the button as pending; the answer
 * ends that, then either shows the error and leaves the popup open, or closes it and tells the
 * opener through the callback.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One costume piece: its picture with the worn mark, name and description, and the button that puts it on or takes it off ("ec").</summary>
public sealed class CostumeInfoLayer : Component
{
    public CostumeThum? costumeThum;
    public Text? nameText;
    public Text? descText;
    public Button? equipBtn;
    public Text? equipText;
    public Action<CostumeInfoLayer>? callback;

    /// <summary>
    /// Begun when a request is sent, polled each frame, and ended by the answer.
    /// </summary>
    private readonly PendingButton _pending = new();

    /// <summary>
    /// The thumbnail holds the only reference to the piece, so without a thumbnail this is null and
    /// InitData has nowhere to keep the costume.
    /// </summary>
    public Costume? Costume => costumeThum?.costume;

    public void InitData(Costume costume, Action<CostumeInfoLayer>? callback)
    {
        costumeThum?.InitData(costume, EquipType.None, false);
        this.callback = callback;
    }

    public void UpdateUI()
    {
        costumeThum?.ShowThum(true);
        costumeThum?.ShowEquiped(true);
        costumeThum?.ShowCntText(false);
        var row = Costume?.cfg;
        if (nameText is not null)
        {
            nameText.Value = row?.GetName() ?? "";
        }

        if (descText is not null)
        {
            descText.Value = row?.GetDesc() ?? "";
        }

        var worn = Costume is { isEquip: true };
        GrowthUi.SetFace(equipBtn, worn ? "button_1_yellow" : "button_1_blue");
        if (equipText is not null)
        {
            equipText.Value = MN_Local.Localize(worn ? "uiCommonUnequip" : "uiCommonEquip");
        }
    }

    public void OnClickEquipBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Costume?.cfg is not { } row)
        {
            return;
        }

        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "ec", true);
        MN_Net.AddParam(param, "cNo", row.no);
        // Sends the wanted state, not the current one: a worn piece sends 0 to take it off, an
        // unworn one sends 1.
        MN_Net.AddParam(param, "ise", Costume.isEquip ? 0 : 1);
        // Begun before the request, so that the End in the answer handler cannot come ahead of it.
        _pending.Begin(equipBtn);
        MN_Net.Instance?.Request(param, ResEquipCostume);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnUpdate() => _pending.Poll();

    // A refused change gives the button back, so the player may try again or close.
    private void ResEquipCostume(JsonObject root)
    {
        // Ended before the result is read, so acceptance and refusal both release the button.
        _pending.End();
        var rs = root["res"]!["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        // Popped before the callback runs, so anything the opener pushes or redraws is not met by
        // this pop. The piece can still be read from the instance passed along.
        MN_Layer.Instance?.PopLayer(false);
        callback?.Invoke(this);
    }
}
