/*
 * Sends the item commands for the popup's selected piece and applies their replies. Each click
 * handler checks for a refusal where one applies, begins its PendingButton and sends the request;
 * the matching Res method ends that button, stops on a server error and otherwise refreshes the
 * screens. An open result screen may list the same pieces, so equip and lock also carry the new
 * state into its records. The owning panel has to call Poll regularly for the three buttons.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Equip, dismantle and lock of the popup's chosen piece, shared by the single and the compare panel: the
/// refusals shown before sending, the commands "ei", "exi" and "li", and their replies.
/// </summary>
public sealed class ItemActions
{
    /// <summary>The daily quest that counts dismantled pieces.</summary>
    public const int ExtractQuestNo = 4;

    private readonly ItemInfoLayer _layer;
    /// <summary>
    /// Redraws the owning panel after a lock change, the one action here that leaves the popup
    /// open.
    /// </summary>
    private readonly Action _redraw;
    private readonly PendingButton _equip = new();
    private readonly PendingButton _extract = new();
    private readonly PendingButton _lock = new();

    public ItemActions(ItemInfoLayer layer, Action redraw)
    {
        _layer = layer;
        _redraw = redraw;
    }

    private static User Own => MN_Data.Cfg.user!;

    public void Poll()
    {
        _equip.Poll();
        _extract.Poll();
        _lock.Poll();
    }

    public void OnClickEquip(Button? button)
    {
        MN_Sound.Instance?.PlayBtn();
        var piece = _layer.selectedItem;
        // Page 0 asks to take the piece off. A piece not worn yet, pos 0 or less, must pass the
        // equip check and then goes to the current item page instead.
        var page = 0;
        if (piece.pos <= 0)
        {
            if (ItemRefusals.EquipToastKey(GameUtil.IsValidEquipItem(Own.unitInfo.stats, piece)) is { } refusal)
            {
                InvenScreens.RedToast(refusal);
                return;
            }

            page = Own.unitInfo.itemPage;
        }

        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "ei", true);
        MN_Net.AddParam(param, "iIdx", piece.idx);
        MN_Net.AddParam(param, "iPos", page);
        // Begin comes before the request so that the button is already pending when the reply ends
        // it.
        _equip.Begin(button);
        MN_Net.Instance?.Request(param, ResEquip);
    }

    public void OnClickExtract(Button? button)
    {
        MN_Sound.Instance?.PlayBtn();
        var piece = _layer.selectedItem;
        if (ItemRefusals.ExtractToastKey(piece) is { } refusal)
        {
            InvenScreens.RedToast(refusal);
            return;
        }

        // The button is blocked while the question is open, so a second click cannot stack another
        // alert; any answer but 1 frees it again.
        if (button is not null)
        {
            button.Interactable = false;
        }

        var text = MN_Local.Localize("uiItemInfo1", StaticSet.GetGradeColorHex(piece.grade), piece.cfg.GetName());
        AlertLayer.Show(AlertLayer.Type.CancelExtract, 0, text, r =>
        {
            if (r != 1)
            {
                if (button is not null)
                {
                    button.Interactable = true;
                }

                return;
            }

            var param = new Arpg.Protocol.RequestParameters();
            MN_Net.BaseParam(param, "exi", true);
            // The piece is the one captured at the click, so the answer concerns the piece named
            // in the question even if the selection has changed.
            MN_Net.AddParam(param, "iIdx", piece.idx);
            _extract.Begin(button);
            MN_Net.Instance?.Request(param, ResExtract);
        });
    }

    public void OnClickLock(Button? button)
    {
        MN_Sound.Instance?.PlayBtn();
        var piece = _layer.selectedItem;
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "li", true);
        MN_Net.AddParam(param, "iIdx", piece.idx);
        // The wanted state is sent, not a toggle: a locked piece sends false.
        MN_Net.AddParam(param, "isLock", !piece.isLock);
        _lock.Begin(button);
        MN_Net.Instance?.Request(param, ResLock);
    }

    private void ResEquip(JsonObject root)
    {
        // The button is released before the error check, so a refused request does not leave it
        // pending.
        _equip.End();
        if (Refused(root))
        {
            return;
        }

        if (ResultRewards() is { } rewards)
        {
            foreach (var rwd in rewards.ItemRewards)
            {
                if (rwd.item is not { } record)
                {
                    continue;
                }

                // The result screen's records are matched by idx. Equipping can also move the
                // piece worn until now, so both positions are copied.
                if (record.idx == _layer.selectedItem.idx)
                {
                    record.pos = _layer.selectedItem.pos;
                }
                else if (_layer.equipedItem is { } worn && record.idx == worn.idx)
                {
                    record.pos = worn.pos;
                }
            }

            rewards.UpdateListView();
        }

        // The popup is popped first, so that the callback refreshes the screen beneath and the
        // alert about worn pieces that now fail their requirements opens on top of it.
        MN_Layer.Instance?.PopLayer(false);
        _layer.callback?.Invoke(_layer);
        var failing = ItemRefusals.FailingWornNames(Own.unitInfo);
        if (failing.Length > 0)
        {
            AlertLayer.Show(0, MN_Local.Localize("uiServerMsg55", failing), null);
        }
    }

    private void ResExtract(JsonObject root)
    {
        _extract.End();
        if (Refused(root))
        {
            return;
        }

        var rwds = root["res"]!["@rwds"] as JsonArray;
        // A reply without a reward array makes rwds null; the loop then runs over nothing and no
        // result screen opens.
        foreach (var entry in rwds?.OfType<JsonObject>() ?? [])
        {
            Own.AddRwdJsonData(entry);
        }

        // The callback and the tab refresh run after the rewards are added, so they draw the
        // updated inventory.
        _layer.callback?.Invoke(_layer);
        InvenLayer.OnStack?.UpdateTab();
        MN_Layer.Instance?.PopLayer(false);
        if (rwds is not null)
        {
            InvenScreens.ShowExtractResult(root);
        }

        // Reached only after a successful dismantle, so refused ones do not count towards the
        // quest.
        MN_Data.Cfg.UpdateQuest(ExtractQuestNo, 1);
    }

    private void ResLock(JsonObject root)
    {
        _lock.End();
        if (Refused(root))
        {
            return;
        }

        if (ResultRewards() is { } rewards)
        {
            foreach (var rwd in rewards.ItemRewards)
            {
                if (rwd.item is { } record && record.idx == _layer.selectedItem.idx)
                {
                    /// <summary>
                    /// The match is by idx, and the lock state is copied so that the result list
                    /// shows the same lock as the popup.
                    /// </summary>
                    record.isLock = _layer.selectedItem.isLock;
                }
            }

            rewards.UpdateListView();
        }

        _redraw();
        _layer.callback?.Invoke(_layer);
    }

    /// <summary>
    /// Gives null when no result screen is open, and the callers then skip their record updates.
    /// </summary>
    private static IResultItemRewards? ResultRewards() =>
        MN_Layer.Instance?.GetLayer(UIName.ResultLayer)?.GetComponent<IResultItemRewards>();

    private static bool Refused(JsonObject root)
    {
        // An rs of 0 means success; any other value is shown with the server's message, and the
        // caller must stop.
        var rs = root["res"]!["rs"]!.GetValue<int>();
        if (rs == 0)
        {
            return false;
        }

        AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
        return true;
    }
}
