using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The Adventure or Rifts ranking panel: the player's own header and the list of one list kind. The two
/// differ only in their command, their own line, their stage table and their row template.
/// </summary>
public abstract class RankPanel : Component
{
    public Text? myRankText;
    public Image? tierImg;
    public Text? rankText;
    public Text? mapLvTitleText;
    public Text? mapLvText;
    public Text? battleTimeTitleText;
    public Text? battleTimeText;
    public Text? recordTimeTitleText;
    public Text? recordTimeText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public Text? emptyText;
    public readonly List<RankInfo> dataList = [];

    private readonly List<string> _times = [];
    private readonly List<string> _stages = [];
    private readonly Dictionary<int, Sprite?> _tiers = [];
    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<RankCell>? _cellCallback;

    /// <summary>The command this panel sends.</summary>
    protected abstract string Command { get; }

    /// <summary>The key of the player's own line under "res.user.rankInfo".</summary>
    protected abstract string OwnKey { get; }

    /// <summary>The row template's name.</summary>
    protected abstract string CellName { get; }

    /// <summary>The mode's stage table.</summary>
    protected abstract IStageTable Table { get; }

    /// <summary>The player's own line of this mode.</summary>
    protected abstract RankInfo Own(User user);

    /// <summary>The player's cleared map level of this mode, from its progress record.</summary>
    protected abstract int ClearedMapLv(User user);

    /// <summary>Sends the command for a list kind.</summary>
    public void ReqRankInfo(int lastIdx, string listType)
    {
        // Without a server address (the scene browser) there is nobody to ask; the panel keeps what it shows.
        if (MN_Net.Instance is not { baseUrl.Length: > 0 } net)
        {
            Host.Log.Info(Command + " not sent: no server");
            return;
        }

        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, Command, true);
        MN_Net.AddParam(param, "lIdx", lastIdx);
        MN_Net.AddParam(param, "lType", listType);
        net.Request(param, ResRankInfo);
    }

    public void UpdateInfo()
    {
        if (MN_Data.Cfg.user is not { } user)
        {
            return;
        }

        var own = Own(user);
        if (tierImg is not null)
        {
            tierImg.Sprite = Tier(own.tier);
        }

        if (rankText is not null)
        {
            // Rank 0 is the server's word for a player without a record: no place to show, like the rest.
            if (own.rank > 0)
            {
                rankText.SetNumber(own.rank);
            }
            else
            {
                rankText.Value = "-";
            }

            rankText.Color = RankText.RankColor(own.rank);
        }

        var hasRecord = own.mapLv > 0;
        SetValue(recordTimeText, hasRecord ? own.dateTime : "-");
        SetValue(battleTimeText, hasRecord ? RankText.Time(own.battleTime) : "-");
        SetValue(mapLvText, hasRecord ? RankText.Stage(ClearedMapLv(user), Table) : "-");
    }

    public void UpdateListView()
    {
        emptyText?.GameObject.SetActive(dataList.Count == 0);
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

        var item = view.NewListViewItem(CellName);
        if (item?.GetComponent<RankCell>() is { } cell)
        {
            cell.InitData(index, dataList[index], _cellCallback ??= CallbackForRankCell);
            cell.timeValue = _times[index];
            cell.stageValue = _stages[index];
            cell.tierSprite = Tier(dataList[index].tier);
            cell.UpdateUI();
        }

        return item;
    }

    /// <summary>A row was pressed: that player's profile opens over the ranking.</summary>
    public void CallbackForRankCell(RankCell cell)
    {
        if (cell.rank is not { } rank)
        {
            return;
        }

        MN_Layer.Instance?.PushLayer(UIName.TargetUserInfoLayer, false)?.GetComponent<TargetUserInfoLayer>()?.InitData(rank.userNo);
    }

    internal static void SetText(Text? text, string key)
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize(key);
        }
    }

    internal void ResRankInfo(JsonObject root)
    {
        var res = root["res"]!.AsObject();
        var rs = res["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        if (MN_Data.Cfg.user is { } user && res["user"]?["rankInfo"]?[OwnKey] is JsonObject ownLine)
        {
            var own = Own(user);
            own.ResetData();
            own.SetJsonData(ownLine);
        }

        UpdateInfo();
        dataList.Clear();
        _times.Clear();
        _stages.Clear();
        var table = Table;
        foreach (var node in res["ranks"]!.AsArray())
        {
            var info = new RankInfo();
            info.SetJsonData(node!.AsObject());
            dataList.Add(info);
            _times.Add(RankText.Time(info.battleTime));
            _stages.Add(RankText.Stage(info.mapLv, table));
        }

        UpdateListView();
        Util.Log("RankLayer >> " + GrowthUi.N(dataList.Count) + " rows listed.");
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        SetText(myRankText, "uiCommonMyRank");
        SetText(recordTimeTitleText, "uiRankRecordTime");
        SetText(battleTimeTitleText, "uiRankBattleTime");
        SetText(mapLvTitleText, "uiCommonDifficultyStage");
        SetText(emptyText, "uiRankNo");
    }

    private Sprite? Tier(int tier)
    {
        if (!_tiers.TryGetValue(tier, out var sprite))
        {
            sprite = MN_Res.Instance?.GetTierThumSprite(tier);
            _tiers[tier] = sprite;
        }

        return sprite;
    }

    private static void SetValue(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
