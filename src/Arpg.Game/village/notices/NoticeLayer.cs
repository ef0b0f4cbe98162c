using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The notice board: the operator's notices from "ntcs", each with its age and a link.</summary>
public sealed class NoticeLayer : Component, IPointerDownHandler
{
    /// <summary>Day counts of the daily gem pass that still have a claim to come.</summary>
    public const int GemDailyLastDay = 27;

    public Text? titleText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public RectTransform? frameRectTr;
    public readonly List<JsonObject> dataList = [];

    // The scene browser hands the board its notices; nothing is asked of a server there.
    internal bool offline;

    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<NoticeCell>? _detail;

    public void ReqGetNotices(int lIdx)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "ntcs", true);
        MN_Net.AddParam(param, "lIdx", lIdx);
        MN_Net.Instance?.Request(param, ResGetNotices);
    }

    public void UpdateListView()
    {
        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(NoticeCell));
        if (item?.GetComponent<NoticeCell>() is { } cell)
        {
            cell.callback ??= _detail ??= CallbackDetailBtn;
            cell.InitData(index, dataList[index]);
            cell.UpdateUI();
        }

        return item;
    }

    /// <summary>Opens the notice's link in the system browser; the URL service takes only absolute http and https links and logs the rest.</summary>
    public void CallbackDetailBtn(NoticeCell cell)
    {
        var url = cell.data?["url"] is JsonValue v && v.TryGetValue<string>(out var u) ? u : null;
        Host.Services.Urls.Open(url);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var layers = MN_Layer.Instance;
        layers?.PopLayer(false);
        var cfg = MN_Data.Cfg;
        if (cfg.user is { } user && IsGemDailyDue(user.purchaseChk, cfg.serverTime))
        {
            layers?.PushLayer(UIName.GemDailyLayer, false);
        }
    }

    /// <summary>Whether the daily gem pass has a claim waiting: a day count of 1 to 27 and the last claim over a day ago.</summary>
    public static bool IsGemDailyDue(PurchaseChk chk, int serverTime) =>
        chk.gemDailyCnt is >= 1 and <= GemDailyLastDay && (long)chk.gemDailyDate + 86400 < serverTime;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (PickerFrame.IsOutside(frameRectTr, eventData))
        {
            OnClickCloseBtn();
        }
    }

    protected override void OnCreated()
    {
        if (titleText is not null)
        {
            titleText.Value = MN_Local.Localize("uiNotice");
        }

        dataList.Clear();
        sampleCell?.SetActive(false);
    }

    // Once, when the board is first shown.
    protected override void OnStarted()
    {
        if (MN_Data.Cfg.user is { } user)
        {
            user.beforeNoticeCnt = user.noticeCnt;
        }

        IVillageScreens.Current?.UpdateNoticeNoti();
        if (!offline)
        {
            ReqGetNotices(0);
        }
    }

    internal void ResGetNotices(JsonObject root)
    {
        var res = root["res"]!.AsObject();
        var rs = res["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        dataList.Clear();
        foreach (var node in res["notices"]!.AsArray())
        {
            dataList.Add(node!.AsObject());
        }

        UpdateListView();
    }
}
