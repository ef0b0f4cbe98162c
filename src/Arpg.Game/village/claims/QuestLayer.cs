/*
 * Lists the day's quests and claims their rewards through server requests. On start it asks for
 * the list unless a reply was already handed in; an accepted reply refills dataList and redraws. A
 * claim press, from a cell or the all-claim button, is checked on the device first, and an
 * accepted claim shows its rewards and then passes the same reply to OnDayQuests as the new list.
 * UpdateUI also starts the one-second countdown, which OnDisabled stops.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The daily quest screen: the day's quests with progress, one or all claims ("gdqr", "gdqrs") and the count-down to the reset.</summary>
public sealed class QuestLayer : Component
{
    public Text? titleText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? resetTitleText;
    public Text? resetTimeText;
    public Button? allReceiveBtn;
    public Text? allReceiveBtnText;
    public readonly List<Quest> dataList = [];
    public Coroutine? resetCoroutine;

    internal int redraws;

    private Func<ListView, int, ListViewItem?>? _provider;
    /// <summary>
    /// Set by the first list reply, refused or not, so OnStarted sends no request when a list was
    /// handed in before it.
    /// </summary>
    private bool _fetched;
    private Action<QuestCell>? _callback;

    private static long Now => MN_Data.Cfg.serverTime;

    public void ReqGetDayQuests() => Send("gdq", null, OnDayQuests);

    /// <summary>
    /// Only a quest that is done and unclaimed reaches the server; the claimed test comes first, so
    /// a quest that is both claimed and done stops there.
    /// </summary>
    public void CallbackRecieveBtn(QuestCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.quest is not { } quest)
        {
            return;
        }

        if (quest.isReceive)
        {
            InvenScreens.RedToast("uiServerMsg63");
        }
        else if (!quest.IsDone)
        {
            InvenScreens.RedToast("uiServerMsg64");
        }
        else
        {
            ReqGetDayQuestReward(cell);
        }
    }

    public void ReqGetDayQuestReward(QuestCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        Send("gdqr", p => MN_Net.AddParam(p, "qNo", cell.quest!.cfg.no), OnClaimed);
    }

    public void OnClickAllReceiveBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // An empty result means no quest can be claimed, so a toast is shown and no request goes
        // out.
        var nos = QuestList.ClaimableNos(dataList);
        if (nos.Length == 0)
        {
            InvenScreens.RedToast("uiServerMsg70");
            return;
        }

        ReqGetDayQuestRewards(nos);
    }

    public void ReqGetDayQuestRewards(string qNos) => Send("gdqrs", p => MN_Net.AddParam(p, "qNos", qNos), OnClaimed);

    public void UpdateUI()
    {
        redraws++;
        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
        }

        // The time left is the reset time minus the server time, held at 0 once the reset has
        // passed: a reset at 5000 with the server at 1277 gives 3723 seconds.
        UpdateReaminTime((int)Math.Max((long)(MN_Data.Cfg.user?.dayQuestResetTime ?? 0) - Now, 0));
        // Started only while the field is null, so repeated redraws don't stack countdown loops;
        // OnDisabled clears the field, and a later redraw can start a new one.
        resetCoroutine ??= StartCoroutine(IReset());
        GrowthUi.SetFace(allReceiveBtn, dataList.Any(QuestList.CanClaim) ? "button_1_orange" : "button_1_gray");
    }

    public void UpdateReaminTime(int remainTime) => GrowthUi.SetText(resetTimeText, Util.ConvertSecondToString3(remainTime));

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(QuestCell));
        if (item?.GetComponent<QuestCell>() is { } cell)
        {
            cell.row = index;
            // The delegate is made once per screen and kept by the cell, so refilling a row makes
            // no new one.
            cell.callback ??= _callback ??= CallbackRecieveBtn;
            cell.quest = dataList[index];
            cell.UpdateUI();
        }

        return item;
    }

    public IEnumerator IReset()
    {
        // Stopped from outside when the screen is switched off.
        while (true)
        {
            UpdateReaminTime((int)Math.Max((long)(MN_Data.Cfg.user?.dayQuestResetTime ?? 0) - Now, 0));
            yield return Util.WaitForSeconds(1f);
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        GrowthUi.SetText(titleText, MN_Local.Localize("uiQuestTitle"));
        GrowthUi.SetText(resetTitleText, MN_Local.Localize("uiCommonResetTime"));
        GrowthUi.SetText(allReceiveBtnText, MN_Local.Localize("uiCommonAllReceive"));
        sampleCell?.SetActive(false);
    }

    // A list handed in before the screen shows (a prepared state) is not fetched again.
    protected override void OnStarted()
    {
        if (!_fetched)
        {
            ReqGetDayQuests();
        }
    }

    protected override void OnDisabled()
    {
        if (resetCoroutine is { } c)
        {
            StopCoroutine(c);
        }

        resetCoroutine = null;
        if (MN_Data.Existing is { } data)
        {
            data.isDrawDayQuestNotiIcon = false;
        }

        MainLayer.Instance?.UpdateQuestNoti();
    }

    /// <summary>
    /// Adds the base parameters first and then the caller's own, if there are any; with no network
    /// instance nothing is sent and the handler is not called.
    /// </summary>
    private static void Send(string aKey, Action<Arpg.Protocol.RequestParameters>? add, Action<JsonObject> handler)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, aKey, true);
        add?.Invoke(param);
        MN_Net.Instance?.Request(param, root => handler(root));
    }

    /// <summary>The "gdq" reply (also the list part of the claim replies).</summary>
    public void OnDayQuests(JsonObject root)
    {
        _fetched = true;
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        QuestList.Fill(dataList, root["res"]!.AsObject());
        Util.Log("QuestLayer >> " + GrowthUi.N(dataList.Count) + " daily quests listed.");
        UpdateUI();
    }

    /// <summary>
    /// A refused claim ends before the list is touched, so the quests and their claimed flags stay
    /// as they were.
    /// </summary>
    private void OnClaimed(JsonObject root)
    {
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        ClaimScreens.ShowRewards(root, ResultLayer.Type.Quest);
        OnDayQuests(root);
    }
}
