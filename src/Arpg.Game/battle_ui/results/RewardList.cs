using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The reward list every result screen shares: the rewards of a reply, a recycling list of them, and the
/// staggered first reveal (0.2 s, then 0.04 s more per row; with a limit, rows past it open at once).
/// </summary>
public sealed class RewardList
{
    /// <summary>Delay of the first row's reveal.</summary>
    public const float FirstDelay = 0.2f;

    /// <summary>Further delay per row.</summary>
    public const float RowDelay = 0.04f;

    /// <summary>The rows the default panel reveals one after another; later rows open at once.</summary>
    public const int DefaultRevealed = 6;

    private readonly Func<ListView, int, ListViewItem?> _provider;

    public RewardList(int revealed, Action<ResultSlot> slotCallback)
    {
        Revealed = revealed;
        SlotCallback = slotCallback;
        _provider = OnGetItemByIndex;
    }

    /// <summary>The rewards shown, in reply order.</summary>
    public List<Rwd> DataList { get; } = [];

    /// <summary>How many rows reveal one after another.</summary>
    public int Revealed { get; }

    /// <summary>What a slot's tap does.</summary>
    public Action<ResultSlot> SlotCallback { get; }

    /// <summary>Seconds from the list's drawing until the viewport and the buttons show: a little longer with more rewards.</summary>
    public float RevealTime => MathF.Min(DataList.Count * RowDelay, 0.1f) + 0.5f;

    /// <summary>The reveal delay of row i.</summary>
    public static float DelayOf(int i) => FirstDelay + RowDelay * i;

    /// <summary>Every element of the reply's "@rwds", in order; none without it.</summary>
    public void SetJsonData(JsonObject root)
    {
        DataList.Clear();
        if (root["res"]?["@rwds"] is not JsonArray rwds)
        {
            return;
        }

        for (var i = 0; i < rwds.Count; i++)
        {
            var rwd = new Rwd();
            rwd.SetJsonData(JsonRead.AsObj(rwds[i], "@rwds"));
            DataList.Add(rwd);
        }
    }

    /// <summary>Sets the list up the first time; later the count is set again and the shown rows redrawn.</summary>
    public void Refresh(ListView? listView)
    {
        if (listView is not null)
        {
            ListTemplate.Show(listView, DataList.Count, _provider);
        }
    }

    /// <summary>The total of the rewards of experience.</summary>
    public int ExpSum()
    {
        var sum = 0L;
        foreach (var rwd in DataList)
        {
            if (rwd.cfg?.rwdType == GameEnum.RwdType.Exp)
            {
                sum += rwd.cnt;
            }
        }

        return (int)Math.Clamp(sum, 0L, int.MaxValue);
    }

    /// <summary>The owned copy of an item reward, opened in the item details; a reward item no longer owned opens nothing.</summary>
    public static void OpenOwnedItem(ResultSlot slot)
    {
        if (slot.Rwd is not { cfg.rwdType: GameEnum.RwdType.Item, item: { } item } || MN_Data.Cfg.user is not { } user)
        {
            return;
        }

        if (user.GetOwnedItem(item) is not { } owned)
        {
            return;
        }

        OpenItemInfo(owned, null);
    }

    /// <summary>The item details popup on an item.</summary>
    public static void OpenItemInfo(Item item, Action<ItemInfoLayer>? callback)
    {
        if (MN_Data.Cfg.user?.unitInfo is not { } unitInfo)
        {
            return;
        }

        var info = MN_Layer.Instance?.PushLayer(UIName.ItemInfoLayer, false)?.GetComponent<ItemInfoLayer>();
        info?.InitData(ItemInfoType.Result, unitInfo, item, callback);
        info?.UpdateUI();
    }

    private ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        if ((uint)index >= (uint)DataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(ResultCell));
        if (item?.GetComponent<ResultCell>() is not { slots.Length: > 0 } cell)
        {
            return item;
        }

        cell.row = index;
        var slot = cell.slots[0];
        slot.callback ??= SlotCallback;
        slot.GameObject.SetActive(true);
        slot.SetData(DataList[index]);
        if (index >= Revealed)
        {
            slot.isInit = false;
        }

        slot.UpdateUI(DelayOf(index));
        return item;
    }
}
