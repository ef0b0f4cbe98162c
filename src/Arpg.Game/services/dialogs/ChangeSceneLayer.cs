using System.Collections;
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The scene-change curtain: the destination's artwork covers the screen while one scene is left and
/// the next is built; a short gauge run and a fade lift it once the new scene is ready.
/// </summary>
public sealed partial class ChangeSceneLayer : Component
{
    public Transform? tr;

    /// <summary>Artworks in the order Village, Act1, Act2, Act3, Act4, Invasion, Rifts.</summary>
    public Image[] imgs = [];
    public SceneObject? gaugeFrame;
    public RectTransform? gaugeRectTr;
    public Text? gaugeText;
    public Color resetColor = new(1f, 1f, 1f, 0f);
    public SceneType sceneType;
    public Coroutine? gaugeSequence;
    public int curLoadCnt;
    public int maxLoadCnt;

    private TweenSequence? _fade;

    /// <summary>Act 1 to 4 give their own artwork; any other number the village's.</summary>
    public static SceneType ReplaceSceneType(int actNo) => actNo is >= 1 and <= 4 ? (SceneType)(actNo + 1) : SceneType.Village;

    protected override void OnCreated()
    {
        tr = Transform;
        if (gaugeText is not null)
        {
            gaugeText.Value = MN_Local.Localize("uiCommonDraw");
        }
    }

    /// <summary>Lowers the curtain with a destination's artwork, or lifts it with None.</summary>
    public void Show(SceneType sceneType, int maxLoadCnt)
    {
        // A lift while one runs is ignored whole: resetting the count would make the gauge run again.
        var isLift = sceneType is < SceneType.Village or > SceneType.Rifts;
        if (isLift && gaugeSequence is not null)
        {
            return;
        }

        gaugeFrame?.SetActive(true);
        curLoadCnt = 0;
        this.maxLoadCnt = maxLoadCnt;
        UpdateGuage();
        this.sceneType = sceneType;
        if (!isLift)
        {
            var index = (int)sceneType - 1;
            if (index < imgs.Length)
            {
                imgs[index].TweenAlpha(1f, 0.1f);
            }

            return;
        }

        // A lift while hidden has nothing to lift; it must not block the next one either.
        if (IsActiveAndEnabled)
        {
            gaugeSequence = StartCoroutine(Lift(0));
        }
    }

    /// <summary>Shows the gauge's progress as the bar's horizontal scale.</summary>
    public void UpdateGuage()
    {
        if (gaugeRectTr is null)
        {
            return;
        }

        var progress = maxLoadCnt > 0 ? Math.Clamp(curLoadCnt / (float)maxLoadCnt, 0f, 1f) : 1f;
        gaugeRectTr.LocalScale = new Vector3(progress, 1f, 1f);
    }

    protected override void OnDisabled()
    {
        foreach (var img in imgs)
        {
            Host.Tweens.Kill(img);
            img.Color = resetColor;
        }

        StopCoroutine(gaugeSequence);
        gaugeSequence = null;
        var fade = _fade;
        _fade = null;
        fade?.Kill();
        gaugeFrame?.SetActive(false);
    }

    private IEnumerator Lift(int count)
    {
        curLoadCnt = count;
        gaugeFrame?.SetActive(true);
        UpdateGuage();
        while (curLoadCnt < maxLoadCnt)
        {
            curLoadCnt++;
            UpdateGuage();
            yield return new WaitSeconds(0.1f);
        }

        gaugeFrame?.SetActive(false);
        var fade = Host.Tweens.Sequence();
        foreach (var img in imgs)
        {
            if (img.Color.A > 0f)
            {
                fade.Append(img.TweenAlpha(0f, 0.2f));
            }
        }

        _fade = fade;
        fade.AppendCallback(() =>
        {
            _fade = null;
            GameObject.SetActive(false);
        }).LinkTo(this);
    }
}
