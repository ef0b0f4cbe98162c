using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The plain reward panel of the result screen: a title, the glow, the reward list and a confirm button once it is revealed.</summary>
public sealed class ResultDefaultPanel : Component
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

    /// <summary>The rewards shown.</summary>
    public List<Rwd> dataList => List.DataList;

    private RewardList List => _list ??= new RewardList(RewardList.DefaultRevealed, RewardList.OpenOwnedItem);

    public void SetJsonData(JsonObject root) => List.SetJsonData(root);

    public void UpdateTitleText(string text, bool isShow) => ResultReveal.Title(titleText, text, isShow);

    /// <summary>The list again, its shown rows redrawn (after rewards were marked dismantled).</summary>
    public void UpdateListView() => List.Refresh(listView);

    /// <summary>Draws the list, then after the reveal time the viewport and, while the panel is still up, the confirm button.</summary>
    public void UpdateUI()
    {
        List.Refresh(listView);
        Host.Tweens.Schedule(List.RevealTime, () =>
        {
            ResultReveal.Viewport(viewportImg, viewportMask);
            if (IsActiveAndEnabled)
            {
                confirmBtn?.GameObject.SetActive(true);
            }
        }).LinkTo(this);
    }

    protected override void OnCreated()
    {
        if (confirmText is not null)
        {
            confirmText.Value = MN_Local.Localize("uiCommonConfirm");
        }

        sampleCell?.SetActive(false);
        confirmBtn?.GameObject.SetActive(false);
    }

    protected override void OnEnabled() => ResultGlow.Kill(_seqList);

    protected override void OnStarted() => ResultGlow.Start(this, effectGrowImg, _seqList);

    protected override void OnDestroyed() => ResultGlow.Kill(_seqList);
}
