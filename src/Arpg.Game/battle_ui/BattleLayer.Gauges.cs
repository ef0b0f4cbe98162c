using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class BattleLayer
{
    private Action? _endGaugeFlash;
    private Action? _endHitFlash;

    /// <summary>Shows elapsed against maximum battle time, in seconds: the bar shrinks from white to red, the text turns red for the last 30 s.</summary>
    public void UpdateTime(float time, float maxTime)
    {
        var left = maxTime - time;
        var f = HudMath.TimeShare(time, maxTime);
        if (timeGaugeTr is not null)
        {
            timeGaugeTr.LocalScale = new Vector3(f, 1f, 1f);
        }

        if (timeIconTr is not null && timeIconPosTr is not null)
        {
            timeIconTr.Position = timeIconPosTr.Position;
        }

        if (timeGaugeImg is not null)
        {
            timeGaugeImg.Color = new Color(1f, f, f, timeGaugeImg.Color.A);
        }

        if (timeGaugeText is not null)
        {
            timeGaugeText.Color = HudMath.IsTimeRed(left) ? StaticSet.COLOR_RED : StaticSet.COLOR_LIGHT_WHITE;
            HudText.SetClock(timeGaugeText, left);
        }
    }

    /// <summary>Shows the kills counted toward the boss summon; a kill flashes the gauge unless a flash runs.</summary>
    public void UpdateFinalSummonGauge(int val, int maxVal)
    {
        finalSummonVal = val;
        finalSummonMaxVal = maxVal;
        var share = HudMath.Share(val, maxVal);
        HudText.SetPercent(gaugeText, share);
        if (finalSummonGaugeTr is not null)
        {
            finalSummonGaugeTr.LocalScale = new Vector3(share, 1f, 1f);
        }

        if (val <= 0 || IsGaugeFlashing || finalSummonGaugeEffect is null || Tweens is not { } tweens)
        {
            return;
        }

        _endGaugeFlash ??= () => gaugeEffectSeq = null;
        gaugeEffectSeq = tweens.Sequence().LinkTo(this)
            .Append(finalSummonGaugeEffect.TweenAlpha(1f, 0.1f))
            .AppendInterval(0.15f)
            .Append(finalSummonGaugeEffect.TweenAlpha(0f, 0.1f))
            .AppendCallback(_endGaugeFlash);
    }

    /// <summary>
    /// Shows the final units' life: a share below 1 is recomputed over every final unit, and starts the back
    /// bar's delay; 1 (the set-up) shows as given.
    /// </summary>
    public void UpdateFinalUnitLifeGauge(float rate)
    {
        finalUnitLifeCnt++;
        if (rate < 1f && BattleScene.Instance is { } scene)
        {
            var (life, max) = scene.GetFinalLife();
            rate = HudMath.FinalLife(rate, life, max);
        }

        ShowFinalLife(rate);
        if (rate < 1f)
        {
            lifeBackDelayCnt = HudMath.BackDelayTicks;
        }
    }

    /// <summary>Shows the opponent side's summed life in an Invasion battle; the back bar's delay is left alone.</summary>
    public void UpdateFinalUnitLifeGaugeForInvasion()
    {
        finalUnitLifeForInvasionCnt++;
        if (BattleScene.Instance is not { } scene)
        {
            return;
        }

        var (life, max) = scene.GetFinalLife();
        ShowFinalLife(HudMath.SummedLife(life, max));
    }

    /// <summary>One tick of the final units' lagging life bar; <paramref name="isEnd"/> snaps it. Nothing while it is hidden.</summary>
    public void UpdateFinalUnitLifeBack(bool isEnd)
    {
        if (!_lifeBackShown)
        {
            return;
        }

        _lifeBack = isEnd ? finalUnitLifeRate : HudMath.BackTick(_lifeBack, finalUnitLifeRate, ref lifeBackDelayCnt);
        if (finalUnitLifeBackGaugeTr is not null)
        {
            finalUnitLifeBackGaugeTr.LocalScale = new Vector3(_lifeBack, 1f, 1f);
        }
    }

    /// <summary>Redraws the experience bar: before the battle, and with what the battle gained.</summary>
    public void UpdateExp()
    {
        expCnt++;
        if (MN_Data.Existing?.user?.unitInfo.stats is not { } stats)
        {
            return;
        }

        var (before, gained) = HudMath.ExpBars(stats, BattleScene.Instance?.data.addExp ?? 0);
        if (curExpRectTr is not null)
        {
            curExpRectTr.LocalScale = new Vector3(before, 1f, 1f);
        }

        if (addExpRectTr is not null)
        {
            addExpRectTr.LocalScale = new Vector3(gained, 1f, 1f);
        }
    }

    /// <summary>Flashes the hit overlay, unless a flash runs.</summary>
    public void UpdateHit()
    {
        if (IsHitFlashing || hitImg is null || Tweens is not { } tweens)
        {
            return;
        }

        _endHitFlash ??= () => hitSeq = null;
        hitSeq = tweens.Sequence().LinkTo(this)
            .Append(hitImg.TweenAlpha(0.3f, 0.1f).WithEase(Ease.OutExpo))
            .Append(hitImg.TweenAlpha(0f, 0.2f))
            .AppendCallback(_endHitFlash);
    }

    private void ShowFinalLife(float rate)
    {
        finalUnitLifeRate = rate;
        HudText.SetPercent(gaugeText, rate);
        if (finalUnitLifeGaugeTr is not null)
        {
            finalUnitLifeGaugeTr.LocalScale = new Vector3(rate, 1f, 1f);
        }
    }
}
