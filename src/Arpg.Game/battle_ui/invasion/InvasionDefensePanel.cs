/*
 * Edits a line-up of two page indices and two guard indices beside the saved one in
 * MN_Data.Cfg.user.invasionInfo. OnCreated fills the drop-downs and candidate lists, Init requests
 * "gidi", and OnDefenseInfo copies the saved line-up into the indices and shows the log. A pick
 * goes through Take into its index, and UpdateSetting repaints the controls from the indices. Save
 * sends them as page and monster numbers, while Cancel copies the saved line-up back. The
 * candidate lists must be filled before SetSetting, which looks the saved guards up in them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The defence tab of the Invasion screen: the item and skill pages and the two guards other players meet
/// when they attack, saved with "sids", over the log of the attacks the player suffered. A guard list
/// without candidates leaves its drop-down and Save off and says so.
/// </summary>
public sealed class InvasionDefensePanel : Component
{
    public Text? qixpTitle;
    public UIDropDown? itemPageDropDown;
    public UIDropDown? skillPageDropDown;
    public Text? guardMonsterTitleText;
    public UIDropDown? guardDropDown1;
    public UIDropDown? guardDropDown2;
    public Text? guardEmptyText1;
    public Text? guardEmptyText2;
    public Button? saveBtn;
    public Text? saveText;
    public Button? cancelBtn;
    public Text? cancelText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? emptyText;
    /// <summary>
    /// Counts from 0, while the saved and sent page counts from 1: index 0 is page 1. The same
    /// holds for skillPageIdx.
    /// </summary>
    public int itemPageIdx;
    public int skillPageIdx;
    /// <summary>
    /// A position in dataListForGuard1, not a monster number; GuardNo turns it into one.
    /// </summary>
    public int guardIdx1;
    public int guardIdx2;
    public List<InvasionLog> dataList = [];
    /// <summary>
    /// Must keep the order of the drop-down's entries, because the drop-down's value is used as an
    /// index into this list.
    /// </summary>
    public List<CfgMonster> dataListForGuard1 = [];
    public List<CfgMonster> dataListForGuard2 = [];

    /// <summary>
    /// Covers the "sids" save only; UpdateSetting and OnClickSaveBtn read it to hold back a second
    /// save.
    /// </summary>
    private readonly RequestWait _wait = new();
    private Func<ListView, int, ListViewItem?>? _provider;

    /// <summary>Whether both guard lists have a candidate, so a line-up can be saved at all.</summary>
    public bool HasGuards => dataListForGuard1.Count > 0 && dataListForGuard2.Count > 0;

    /// <summary>Whether the choice on show is the saved line-up.</summary>
    public bool IsUnchanged
    {
        // Compares in saved terms: itemPageIdx 1 matches a saved itemPage of 2, and guards are
        // compared by monster number. An empty guard list counts as number 0. Without a user the
        // result is false, and a saved guard missing from the candidates makes the entry on show
        // count as a change.
        get
        {
            var info = MN_Data.Cfg.user?.invasionInfo;
            return info is not null
                && info.itemPage == itemPageIdx + 1
                && info.skillPage == skillPageIdx + 1
                && GuardNo(dataListForGuard1, guardIdx1) == info.guard1
                && GuardNo(dataListForGuard2, guardIdx2) == info.guard2;
        }
    }

    public void Init() => ReqGetInvasionDefenseInfo(0);

    /// <summary>Takes the saved line-up; a saved guard that is not a candidate keeps the entry on show.</summary>
    public void SetSetting()
    {
        if (MN_Data.Cfg.user?.invasionInfo is not { } info)
        {
            return;
        }

        // ClampPage works on the page number, so it has to be applied before 1 is taken off to get
        // the index.
        itemPageIdx = User.ClampPage(info.itemPage) - 1;
        skillPageIdx = User.ClampPage(info.skillPage) - 1;
        // FindIndex gives the first match, or -1 for none. With a boss listed twice, as in 10010,
        // 10020, 10010, a saved 10010 selects index 0 even if index 2 was picked; both stand for
        // the same number.
        var g1 = dataListForGuard1.FindIndex(m => m.no == info.guard1);
        if (g1 >= 0)
        {
            guardIdx1 = g1;
        }

        var g2 = dataListForGuard2.FindIndex(m => m.no == info.guard2);
        if (g2 >= 0)
        {
            guardIdx2 = g2;
        }
    }

    public void UpdateSetting()
    {
        Show(itemPageDropDown, itemPageIdx);
        Show(skillPageDropDown, skillPageIdx);
        ShowGuard(guardDropDown1, guardEmptyText1, dataListForGuard1, guardIdx1);
        ShowGuard(guardDropDown2, guardEmptyText2, dataListForGuard2, guardIdx2);
        // Evaluated once for both faces. An unchanged line-up only greys the buttons, which still
        // take taps and answer with a toast.
        var unchanged = IsUnchanged;
        SetFace(saveBtn, unchanged || !HasGuards ? "button_1_gray" : "button_1_yellow");
        SetFace(cancelBtn, unchanged ? "button_1_gray" : "button_1_red");
        if (saveBtn is not null)
        {
            // Save is really switched off only without guards or while a save is running, so this
            // must be repainted whenever the wait starts or ends.
            saveBtn.Interactable = HasGuards && !_wait.IsWaiting;
        }
    }

    public void UpdateListView()
    {
        emptyText?.GameObject.SetActive(dataList.Count == 0);
        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= BuildRow);
        }
    }

    /// <summary>
    /// The field is passed by reference, so Take can serve the four drop-downs and still write the
    /// right index.
    /// </summary>
    public void CallbackForItemPageDropDown(UIDropDown dropDown) => Take(dropDown, ref itemPageIdx);

    public void CallbackForSkillPageDropDown(UIDropDown dropDown) => Take(dropDown, ref skillPageIdx);

    public void CallbackForGuardDropDown1(UIDropDown dropDown) => Take(dropDown, ref guardIdx1);

    public void CallbackForGuardDropDown2(UIDropDown dropDown) => Take(dropDown, ref guardIdx2);

    public void OnClickSaveBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Checked before IsUnchanged, so a tap during a running save or without guards ends
        // silently instead of showing the toast.
        if (!HasGuards || _wait.IsWaiting)
        {
            return;
        }

        if (IsUnchanged)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg49"), StaticSet.COLOR_RED);
            return;
        }

        ReqSetInvasionDefenseSetting();
    }

    public void OnClickCancelBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (IsUnchanged)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg49"), StaticSet.COLOR_RED);
            return;
        }

        // Nothing is sent: the saved line-up is still in the cached user and only has to be copied
        // back and painted.
        SetSetting();
        UpdateSetting();
    }

    public void ReqGetInvasionDefenseInfo(int lastIdx)
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "gidi", true);
        MN_Net.AddParam(dic, "lIdx", lastIdx);
        MN_Net.Instance?.Request(dic, OnDefenseInfo);
    }

    /// <summary>
    /// Sends saved terms, not indices: itemPageIdx 0 goes out as "iPage" 1, and a guard goes out as
    /// its monster number.
    /// </summary>
    public void ReqSetInvasionDefenseSetting()
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "sids", true);
        MN_Net.AddParam(dic, "iPage", itemPageIdx + 1);
        MN_Net.AddParam(dic, "sPage", skillPageIdx + 1);
        MN_Net.AddParam(dic, "guard1", GuardNo(dataListForGuard1, guardIdx1));
        MN_Net.AddParam(dic, "guard2", GuardNo(dataListForGuard2, guardIdx2));
        // Must precede UpdateSetting, which reads IsWaiting to switch Save off before the request
        // leaves.
        _wait.Start();
        UpdateSetting();
        MN_Net.Instance?.Request(dic, root =>
        {
            // Ends the wait before either repaint below; otherwise UpdateSetting would still see
            // it and keep Save off.
            _wait.Answered();
            var rs = MN_Net.ResultCode(root);
            if (rs != 0)
            {
                // The player's unsaved choice stays on show.
                UpdateSetting();
                AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
                return;
            }

            // Reads the line-up back from the cached user, so the screen shows what is held there
            // and not merely what was sent.
            SetSetting();
            UpdateSetting();
        });
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        InvasionArt.Set(qixpTitle, MN_Local.Localize("uiInvasionQixp"));
        InvasionArt.Set(guardMonsterTitleText, MN_Local.Localize("uiInvasionGuardMonster"));
        InvasionArt.Set(emptyText, MN_Local.Localize("uiCommonEmptyLog"));
        InvasionArt.Set(saveText, MN_Local.Localize("uiCommonSave"));
        InvasionArt.Set(cancelText, MN_Local.Localize("uiCommonCancel"));
        InvasionArt.Set(guardEmptyText1, MN_Local.Localize("uiInvasionNoGuard"));
        InvasionArt.Set(guardEmptyText2, MN_Local.Localize("uiInvasionNoGuard"));
        AddPages(itemPageDropDown, "uiCommonItemPage", CallbackForItemPageDropDown);
        AddPages(skillPageDropDown, "uiCommonSkillPage", CallbackForSkillPageDropDown);
        var data = MN_Data.Cfg;
        // Taken once, from the clear level at creation, 0 without a user. At level 5 the non-final
        // rows up to 5 supply their bosses: number 10000 goes to the first list, 9999 to the
        // second.
        var (first, second) = InvasionGuards.Candidates(data, data.user?.adventureInfo.clearMapLv ?? 0);
        AddGuards(guardDropDown1, dataListForGuard1, first, CallbackForGuardDropDown1);
        AddGuards(guardDropDown2, dataListForGuard2, second, CallbackForGuardDropDown2);
    }

    protected override void OnUpdate()
    {
        // A save that ended without an answer only needs a repaint; the indices are untouched, so
        // the player's choice stays.
        if (_wait.IsLost)
        {
            UpdateSetting();
        }
    }

    /// <summary>
    /// On success the saved line-up replaces an unsaved choice. A failure returns before the
    /// indices or the log are touched.
    /// </summary>
    internal void OnDefenseInfo(JsonObject root)
    {
        var rs = MN_Net.ResultCode(root);
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        SetSetting();
        UpdateSetting();
        InvasionLog.ReadAll(root, dataList);
        UpdateListView();
    }

    private void Take(UIDropDown dropDown, ref int idx)
    {
        if (dropDown.value == idx)
        {
            return;
        }

        // The index has to be stored before UpdateSetting, which compares it with the saved
        // line-up and writes it back to the drop-down.
        idx = dropDown.value;
        UpdateSetting();
    }

    private ListViewItem? BuildRow(ListView view, int index) => InvasionLogRows.Build(view, index, dataList, InvasionLogCell.DefenseTemplate);

    /// <summary>The monster number of a list's entry, 0 for none.</summary>
    private static int GuardNo(List<CfgMonster> list, int idx) => (uint)idx < (uint)list.Count ? list[idx].no : 0;

    private static void AddPages(UIDropDown? dropDown, string key, Action<UIDropDown> callback)
    {
        if (dropDown is null)
        {
            return;
        }

        dropDown.Callback = callback;
        // Pages are added in order, so the entry at value 0 is page 1, matching the +1 used when
        // comparing and sending.
        for (var page = 1; page <= 3; page++)
        {
            dropDown.AddData(MN_Local.Localize(key, page.ToString(CultureInfo.InvariantCulture)), null);
        }
    }

    private static void AddGuards(UIDropDown? dropDown, List<CfgMonster> into, List<CfgMonster> candidates, Action<UIDropDown> callback)
    {
        // The list is filled even without a drop-down, because HasGuards and GuardNo work from it.
        // Copying into the existing list keeps the field's object.
        into.Clear();
        into.AddRange(candidates);
        if (dropDown is null)
        {
            return;
        }

        dropDown.Callback = callback;
        foreach (var monster in candidates)
        {
            dropDown.AddData(monster.GetName(), null);
        }
    }

    private static void Show(UIDropDown? dropDown, int idx)
    {
        if (dropDown is not null)
        {
            dropDown.value = idx;
            dropDown.UpdateValue();
        }
    }

    private static void ShowGuard(UIDropDown? dropDown, Text? empty, List<CfgMonster> list, int idx)
    {
        empty?.GameObject.SetActive(list.Count == 0);
        if (dropDown is null)
        {
            return;
        }

        dropDown.SetEnable(list.Count > 0);
        // With no candidates the caption is emptied, so the drop-down names no monster while the
        // empty text beside it is on.
        if (list.Count == 0 && dropDown.text is not null)
        {
            dropDown.text.Value = "";
        }

        Show(dropDown, idx);
    }

    /// <summary>
    /// Changes the picture only; whether the button takes taps is set separately in UpdateSetting.
    /// </summary>
    private static void SetFace(Button? button, string sprite)
    {
        if (button?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(sprite);
        }
    }
}
