using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// What dismantling equipment gave, in a popup of its own: the rewards revealed one after another, an item's
/// details with a refresh of this list, and, over an Adventure or gamble result, the dismantled rewards of that
/// result marked so they can no longer be opened.
/// </summary>
public sealed class ResultExtractLayer : Component, IExtractResultScreen
{
    public Text? titleText;
    public Image? effectGrowImg;
    public Button? confirmBtn;
    public Text? confirmText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public Image? viewportImg;
    public RectMask? viewportMask;

    private readonly List<Tween> _seqList = [];
    private RewardList? _list;
    private Action<ItemInfoLayer>? _itemInfoCallback;

    /// <summary>The rewards shown.</summary>
    public List<Rwd> dataList => List.DataList;

    private RewardList List => _list ??= new RewardList(int.MaxValue, OnClickSlot);

    public void SetJsonData(JsonObject root) => List.SetJsonData(root);

    public void UpdateTitleText(string text, bool isShow) => ResultReveal.Title(titleText, text, isShow);

    public void UpdateUI()
    {
        List.Refresh(listView);
        Host.Tweens.Schedule(List.RevealTime, () =>
        {
            ResultReveal.Viewport(viewportImg, viewportMask);
            confirmBtn?.GameObject.SetActive(true);
        }).LinkTo(this);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>The item details report a change: the list is drawn again.</summary>
    public void CallbackForItemInfoLayer(ItemInfoLayer layer) => UpdateUI();

    protected override void OnCreated()
    {
        if (confirmText is not null)
        {
            confirmText.Value = MN_Local.Localize("uiCommonConfirm");
        }

        confirmBtn?.GameObject.SetActive(false);
        sampleCell?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        ResultGlow.Kill(_seqList);
        MarkExtracted();
    }

    protected override void OnStarted() => ResultGlow.Start(this, effectGrowImg, _seqList);

    protected override void OnDestroyed()
    {
        ResultGlow.Kill(_seqList);
        List.DataList.Clear();
    }

    // The reward's own item, not the owned copy: the popup's change comes back to this list.
    private void OnClickSlot(ResultSlot slot)
    {
        if (slot.Rwd is { cfg.rwdType: GameEnum.RwdType.Item, item: { } item })
        {
            RewardList.OpenItemInfo(item, _itemInfoCallback ??= CallbackForItemInfoLayer);
        }
    }

    // Equipment of the result beneath that the player no longer has was dismantled there.
    private static void MarkExtracted()
    {
        var result = MN_Layer.Instance?.GetLayer(UIName.ResultLayer)?.GetComponent<ResultLayer>();
        if (result is null || MN_Data.Cfg.user?.items is not { } owned)
        {
            return;
        }

        switch (result.type)
        {
            case ResultLayer.Type.Adventure when result.adventurePanel is { } panel:
                Mark(panel.dataList, owned);
                panel.UpdateListView();
                break;
            case ResultLayer.Type.Gamble when result.defaultPanel is { } panel:
                Mark(panel.dataList, owned);
                panel.UpdateListView();
                break;
        }
    }

    private static void Mark(List<Rwd> rewards, Dictionary<int, Item> owned)
    {
        foreach (var rwd in rewards)
        {
            if (rwd.item is { cfg.itemType: GameEnum.ItemType.Equipment } item && !owned.ContainsKey(item.idx))
            {
                rwd.isExtract = true;
            }
        }
    }
}
