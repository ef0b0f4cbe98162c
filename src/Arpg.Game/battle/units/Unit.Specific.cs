using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class Unit
{
    private Action? _onDashArrived;
    private Action? _onLeapLanded;
    private Action? _onLeapFlown;

    /// <summary>
    /// The body of a keyed moment of the selected skill's clip, by the skill's table row: dashes, leaps, emissions at
    /// the moment, a self buff or a sound. Skills without a row do nothing.
    /// </summary>
    public void ActSpecific(int index)
    {
        if (selectedSkill is not { } s || !ControlTables.Specific.TryGetValue(s.cfg?.no ?? 0, out var rule))
        {
            return;
        }

        switch (rule.Kind)
        {
            case SpecificKind.Dash:
                Dash(s);
                break;
            case SpecificKind.Leap:
                Leap(s.cfg!.no, index, rule.Sound);
                break;
            case SpecificKind.EffectAtIndex:
                unitEmitter?.MakeEffect(s, this, targetUnit, targetPos, index);
                break;
            case SpecificKind.Effect:
                unitEmitter?.MakeEffect(s, this, targetUnit, targetPos, -1);
                break;
            case SpecificKind.SelfBuff:
                // The unit's buffs take the skill's own buff here once the buff effects land.
                break;
            case SpecificKind.Sound when rule.Sound is { } sound:
                MN_Sound.Existing?.PlaySFX(sound.Name, sound.Volume);
                break;
            case SpecificKind.EffectThenIdle:
                unitEmitter?.MakeEffect(s, this, targetUnit, targetPos, -1);
                if (GameUtil.IsLive(this))
                {
                    ActIdle();
                }

                break;
        }
    }

    // The dash leaves the agent behind and speeds up toward the aim point; arriving ends the skill.
    private void Dash(Skill s)
    {
        if (!GameUtil.IsValidMove(this))
        {
            ActIdle();
            return;
        }

        unitEmitter?.MakeEffect(s, this, targetUnit, targetPos, -1);
        SetAgent(false);
        specificSeq?.Kill();
        var to = new Vector3(targetPos.X, targetPos.Y, tr.Position.Z);
        var speed = unitData.stats.MOVE_PER_SEC * ControlTables.DashSpeedFactor;
        var time = speed > 0f ? Vector3.Distance(tr.Position, to) / speed : 0f;
        var seq = Host.Tweens.Sequence();
        seq.Append(tr.TweenPosition(to, time).WithEase(Ease.InCirc));
        seq.AppendCallback(_onDashArrived ??= OnDashArrived);
        specificSeq = seq;
    }

    private void OnDashArrived()
    {
        if (!GameUtil.IsLive(this))
        {
            return;
        }

        ActStop();
        ActWarp(tr.Position, false);
        OnEventSkillEnd();
    }

    // A leap takes off at index 1 (out of reach: no colliders, no agent, no life bar, a frozen pose) and lands at 2.
    private void Leap(int no, int index, SoundSpec? sound)
    {
        specificSeq?.Kill();
        var seq = Host.Tweens.Sequence();
        specificSeq = seq;
        if (index == 1)
        {
            unitShadow.SetEnableColl(false);
            unitModel.SetEnableColl(false);
            SetAgent(false);
            gauge?.SetEnableGaugeForLife(false);
            unitModel.AnimStop();
            unitModel.AnimSpecific(no, index, seq);
            unitShadow.AnimSize(seq, ControlTables.LeapShadowScale, ControlTables.LeapShadowShrink, false);
            var to = new Vector3(targetPos.X, targetPos.Y, tr.Position.Z);
            var d2 = Vector3.DistanceSquared(tr.Position, to);
            seq.Append(tr.TweenPosition(to, MathF.Min(d2 * ControlTables.LeapFlightPerSquare, ControlTables.LeapMaxFlight)));
            seq.AppendCallback(_onLeapFlown ??= unitModel.AnimStart);
            if (sound is { } sfx)
            {
                MN_Sound.Existing?.PlaySFX(sfx.Name, sfx.Volume);
            }
        }
        else if (index == 2)
        {
            unitModel.AnimSpecific(no, index, seq);
            unitShadow.AnimSize(seq, 1f, ControlTables.LeapShadowGrow, false);
            seq.AppendCallback(_onLeapLanded ??= OnLeapLanded);
        }
    }

    private void OnLeapLanded()
    {
        unitShadow.SetEnableColl(true);
        unitModel.SetEnableColl(true);
        SetAgent(true);
        gauge?.SetEnableGaugeForLife(true);
    }
}
