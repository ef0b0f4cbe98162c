using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The awakening kind popup: one of blood (1), darkness (2) and poison (3) is picked and sent with "sa";
/// on success a picture fades in over a second, then the popup closes and tells its opener.
/// </summary>
public sealed class QixpAwakenSelectLayer : Component, IPointerDownHandler
{
    /// <summary>Seconds the confirmation picture takes to fade in.</summary>
    public const float FadeSeconds = 1f;

    public Text? titleText;
    public SceneObject?[] onObjs = new SceneObject?[3];
    public Text?[] titleTexts = new Text?[3];
    public Text?[] descTexts = new Text?[3];
    public Text? awakenBtnText;
    public Image? awakenImg;

    /// <summary>The picked kind; 0 while none is picked.</summary>
    public int awakenJob;

    /// <summary>Told true once a kind is chosen and the popup has closed; never on a close without a choice.</summary>
    public Action<bool>? Callback;

    public void Init(Action<bool>? callback) => Callback = callback;

    public void UpdateUI()
    {
        for (var i = 0; i < onObjs.Length; i++)
        {
            onObjs[i]?.SetActive(i + 1 == awakenJob);
        }
    }

    public void OnClickJobBtn(int idx)
    {
        if (idx == awakenJob)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        awakenJob = idx;
        UpdateUI();
    }

    public void OnClickAwakenBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (awakenJob == 0)
        {
            ToastLayer.Show(MN_Local.Localize("uiAwakenSelectTitle"), StaticSet.COLOR_RED);
            return;
        }

        ReqSelectAwaken();
    }

    public void ReqSelectAwaken()
    {
        var param = new RequestParameters();
        MN_Net.BaseParam(param, "sa", true);
        MN_Net.AddParam(param, "aJob", awakenJob);
        MN_Net.Instance?.Request(param, ResSelectAwaken);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnPointerDown(PointerEventData eventData) => OnClickCloseBtn();

    protected override void OnCreated()
    {
        GrowthUi.SetText(titleText, MN_Local.Localize("uiAwakenSelectTitle"));
        GrowthUi.SetText(awakenBtnText, MN_Local.Localize("uiCommonAwaken"));
        awakenJob = 0;
        for (var k = 1; k <= 3; k++)
        {
            GrowthUi.SetText(titleTexts[k - 1], MN_Local.Localize("uiAwakenSelectTitle" + GrowthUi.N(k)));
            GrowthUi.SetText(descTexts[k - 1], MN_Local.Localize("uiAwakenSelectDesc" + GrowthUi.N(k)));
        }

        awakenImg?.GameObject.SetActive(false);
    }

    private void ResSelectAwaken(JsonObject root)
    {
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        if (awakenImg is null)
        {
            Close();
            return;
        }

        awakenImg.GameObject.SetActive(true);
        awakenImg.Color = new Color(1f, 1f, 1f, 0f);
        Host.Tweens.Sequence().LinkTo(this)
            .Append(awakenImg.TweenAlpha(0.99f, FadeSeconds).WithEase(Ease.InOutExpo))
            .AppendCallback(Close);
    }

    private void Close()
    {
        var callback = Callback;
        MN_Layer.Instance?.PopLayer(false);
        callback?.Invoke(true);
    }
}
