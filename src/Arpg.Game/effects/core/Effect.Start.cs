/*
 * Turns a prepared effect into a running one. ActEffect shows or hides it, branches on effectType
 * and on the rows StartTables holds for the skill number, and lets Tail add the timer and sound.
 * Delayed and growing starts are tween sequences kept in moveSeq or delaySeq, with their steps
 * wrapped by Finishing; flight, tic, attachment and tether run as routines whose handle fields
 * also mark them as already running. Skill, target, speed, scale and delays must be set before the
 * start, because the branches read them at once. Animation events arrive later and do what a start
 * left open, such as flight, arming or the end.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Effect
{
    /// <summary>
    /// Shared by the image and shadow growth and the dash's growth; Grow also waits this long when
    /// it has nothing to scale, so the chained steps keep their timing.
    /// </summary>
    private const float GrowTime = 0.5f;

    /// <summary>
    /// Finishing steps made at first need and kept for the object's later uses. They must not
    /// capture a skill or rule, because a later use may carry another skill; the step methods look
    /// the rule up when they run.
    /// </summary>
    private Action? _revealAfterDelay;
    private Action? _revealThenFollow;

    /// <summary>
    /// Starts a prepared use: shows and arms the effect at once or after its delay, starts its flight, growth, tic
    /// and life timer by its kind and skill, and chains the finishing steps that end it. The shake is passed on only
    /// to the explosion at the warning area.
    /// </summary>
    public void ActEffect(bool isShake)
    {
        if (!_inUse || skill is null)
        {
            return;
        }

        var no = SkillNo;
        // A hidden skill starts with sprites and trigger areas off, so its start rule or an
        // animation event has to bring them back. This comes before the switch below because
        // several starts neither show nor arm anything themselves.
        if (StartTables.Hidden.Contains(no))
        {
            ShowSprites(false);
            EnableColls(false);
        }
        else
        {
            RevealWithElement(hideArea: false);
            EnableColls(true);
        }

        // A Dynamic effect that is neither Tweened nor Stepped matches no case and gets only the
        // tail.
        switch (effectType)
        {
            case EffectType.Static:
                StartStatic(no, isShake);
                break;
            case EffectType.Dynamic when dynamicType == EffectDynamicType.Tweened:
                StartTweened(no);
                break;
            case EffectType.Dynamic when dynamicType == EffectDynamicType.Stepped:
                StartStepped(no);
                break;
            case EffectType.Attach:
                StartAttached(no);
                break;
            // A buff is over within this call: it sounds, hands the buff to its target if there is
            // one, and switches off. Returning here skips Tail, so no life timer starts and the
            // effect's own sound is not played.
            case EffectType.Buff:
                if (StartTables.BuffSound.TryGetValue(no, out var sound))
                {
                    Play(sound);
                }

                if (targetUnit is not null)
                {
                    GiveBattleBuff(targetUnit);
                }

                SwitchOff();
                return;
        }

        Tail(no);
    }

    /// <summary>The animation's special event: by the skill, a hit and burst, the flight's start, a summon or the trigger switch.</summary>
    public void OnEventEffectSpecific(int index)
    {
        if (!_inUse || skill is null || !StartTables.Specific.TryGetValue(SkillNo, out var rule))
        {
            return;
        }

        switch (rule.Kind)
        {
            case EffectAnimEventKind.HitTargetAndExplode:
                // Strikes the target directly instead of through Hit, so colls is not consulted,
                // no contact sound plays and no buff is handed over. The explosion below follows
                // even when the target is dead or missing.
                if (GameUtil.IsLive(targetUnit) && ownerUnit is not null)
                {
                    targetUnit!.MakeEffectHit(skill, ownerUnit, isCric);
                }

                MakeEffectExplosion(Transform.Position, true);
                break;
            case EffectAnimEventKind.StartMove:
                StartMove();
                break;
            case EffectAnimEventKind.SummonByIndex:
            case EffectAnimEventKind.Summon:
                // SummonByIndex chooses by the use's specificData, not by the event's index;
                // Summon passes 0. A null result summons nothing.
                if (StartTables.SummonOf(rule, rule.Kind == EffectAnimEventKind.SummonByIndex ? specificData : 0) is { } monster)
                {
                    BattleScene.InstanceOf(Host)?.MakeMonster(UnitType.Minion, monster, Transform.Position, false);
                }

                break;
            case EffectAnimEventKind.TriggerByIndex:
                switch (StartTables.TriggerOf(index))
                {
                    case TriggerEvent.Arm:
                        EnableColls(true);
                        break;
                    case TriggerEvent.Disarm:
                        EnableColls(false);
                        break;
                    case TriggerEvent.ForgetAndArm:
                        // Units in colls do not count as new, so they are forgotten before the
                        // areas are armed again; otherwise a unit struck earlier in this use would
                        // be ignored.
                        colls.Clear();
                        EnableColls(true);
                        Play(StartTables.RearmSound);
                        break;
                }

                break;
        }
    }

    /// <summary>The animation ended: for the skills that take their caster with them the owner dies; the effect ends.</summary>
    public void OnEventEffectEnd()
    {
        if (_inUse && StartTables.OwnerDiesAtEnd.Contains(SkillNo) && GameUtil.IsLive(ownerUnit))
        {
            ownerUnit!.ActDie();
        }

        SwitchOff();
    }

    /// <summary>Starts the per-frame flight unless it runs; the effect's one flight sequence runs again on each use.</summary>
    public void StartMove()
    {
        if (moveRoutine is null && _inUse)
        {
            var c = Flight.Start();
            // Only a running flight leaves a handle, so a finished one does not block the next
            // start. FlyStep reads a null moveRoutine as the end, which means clearing the field
            // stops the flight.
            moveRoutine = c.IsRunning ? c : null;
        }
    }

    // The starts that come by the dozen (delayed areas, ticking areas) make nothing per use; the chained ones below
    // build their steps per use, and their closures live in a method of their own so these do not pay for them.
    private void StartStatic(int no, bool isShake)
    {
        var rule = StartTables.Static.GetValueOrDefault(no);
        switch (rule.Kind)
        {
            case StaticStartKind.StartTic:
                StartTic();
                return;
            case StaticStartKind.AtOnce:
                ShakeAndSound(rule.Shake, rule.Sound);
                return;
            case StaticStartKind.ShakeAndTic:
                ShakeAndSound(rule.Shake, null);
                StartTic();
                return;
            case StaticStartKind.TicAndTether:
                StartTic();
                if (specificRoutine is null)
                {
                    // ISpecific yields before it first checks specificRoutine, so the handle is
                    // already stored when it looks; with a null handle it would end itself.
                    specificRoutine = StartCoroutine(ISpecific());
                }

                return;
            case StaticStartKind.None:
                return;
        }

        StartStaticLater(no, isShake, rule);
    }

    private void StartStaticLater(int no, bool isShake, StaticStart rule)
    {
        switch (rule.Kind)
        {
            case StaticStartKind.RevealAfterDelay:
                // Both delayed reveals reuse their stored step, so only the sequence is built for
                // each use.
                AfterDelay(explosionDt, _revealAfterDelay ??= Finishing(RevealAfterDelayStep));
                break;
            case StaticStartKind.RevealThenFollow:
                AfterDelay(explosionDt, _revealThenFollow ??= Finishing(RevealThenFollowStep));
                break;
            case StaticStartKind.StartTic:
                StartTic();
                break;
            default:
                StartStaticChained(rule, isShake);
                break;
        }
    }

    /// <summary>
    /// The lambdas here capture the rule, the shake flag or the area's position, which is why
    /// starts that need no closure are answered before this method is reached.
    /// </summary>
    private void StartStaticChained(StaticStart rule, bool isShake)
    {
        switch (rule.Kind)
        {
            case StaticStartKind.GrowThenExplode:
                moveSeq = Host.Tweens.Sequence().LinkTo(this).Append(Grow(rule.Grow)).AppendCallback(Finishing(ExplodeAtTargetAndEnd));
                break;
            case StaticStartKind.WaitRevealGrowExplode:
                // With an explosionDt of 1, the sprites appear and the warning area goes at 1,
                // growth runs to 1.5, and the explosion and switch-off follow there. The reveal
                // does not arm the trigger areas.
                moveSeq = Host.Tweens.Sequence().LinkTo(this)
                    .AppendInterval(explosionDt)
                    .AppendCallback(Finishing(() => RevealWithElement(hideArea: true)))
                    .Append(Grow(rule.Grow))
                    .AppendCallback(Finishing(() =>
                    {
                        // The sound plays unless the rule ties it to isSound and this use is
                        // silent, as a silent sub-effect is.
                        if (!rule.OnlyWhenSound || isSound)
                        {
                            ShakeAndSound(null, rule.Sound);
                        }

                        ExplodeAtTargetAndEnd();
                    }));
                break;
            case StaticStartKind.RevealAndTicAfterDelay:
                // The first tic pass runs inside StartTic, after arming and before the shake and
                // sound.
                After(explosionDt, () =>
                {
                    RevealAndArm();
                    StartTic();
                    ShakeAndSound(rule.Shake, rule.Sound);
                });
                break;
            case StaticStartKind.CrossBursts:
                // Waves of four explosions come at 0.5, 0.6 and 0.7 after the start, and the
                // effect switches off right after the last.
                moveSeq = Host.Tweens.Sequence().LinkTo(this)
                    .Append(Grow(rule.Grow))
                    .AppendCallback(Finishing(() => CrossBurst(1f)))
                    .AppendInterval(0.1f)
                    .AppendCallback(Finishing(() => CrossBurst(2f)))
                    .AppendInterval(0.1f)
                    .AppendCallback(Finishing(() => CrossBurst(2f)))
                    .AppendCallback(Finishing(SwitchOff));
                break;
            case StaticStartKind.AtOnce:
                ShakeAndSound(rule.Shake, rule.Sound);
                break;
            case StaticStartKind.ExplodeAtWarningArea:
                // The area and its position are read now because Tail, later in the same call, may
                // hide the area and clear the field before the delay is over. Without an area the
                // explosion comes at targetPos after a delay of 0.
                var area = warningArea;
                var at = area?.Transform.Position ?? targetPos;
                After(area?.explosionDelayTime ?? 0f, () =>
                {
                    MakeEffectExplosion(at, isShake);
                    SwitchOff();
                });
                break;
            case StaticStartKind.ShakeAndTic:
                ShakeAndSound(rule.Shake, null);
                StartTic();
                break;
            case StaticStartKind.RevealAfterAreaDelay:
                After(warningArea?.explosionDelayTime ?? 0f, () =>
                {
                    RevealAndArm();
                    HideWarningArea();
                    ShakeAndSound(null, rule.Sound);
                });
                break;
            case StaticStartKind.TicAndTether:
                StartTic();
                if (specificRoutine is null)
                {
                    specificRoutine = StartCoroutine(ISpecific());
                }

                break;
            case StaticStartKind.ShowUnarmedAfterDelay:
                // Only the sprites come on. A hidden skill's trigger areas stay off until
                // something else arms them, such as the TriggerByIndex animation event.
                After(explosionDt, () =>
                {
                    ShowSprites(true);
                    ShakeAndSound(rule.Shake, rule.Sound);
                });
                break;
        }
    }

    private void StartTweened(int no)
    {
        // Flight time is distance over speed: 10 units at speed 5 take 2. A speed of 0 or less
        // gives 0 instead of a division by zero.
        var t = repSpeed > 0f ? Vector3.Distance(Transform.Position, targetPos) / repSpeed : 0f;
        switch (StartTables.Tweened.GetValueOrDefault(no))
        {
            case TweenedFlight.Curve:
                // The four path points sit on the stack, so a curved flight needs no array per
                // use. This flight ends by switching off, with no explosion.
                Span<Vector3> path = stackalloc Vector3[4];
                StartTables.CurvePoints(Transform.Position, targetPos, path);
                moveSeq = Host.Tweens.Sequence().LinkTo(this)
                    .Append(((Tween)Transform.TweenPath(path, t)).WithEase(Ease.InOutSine))
                    .AppendCallback(Finishing(SwitchOff));
                break;
            case TweenedFlight.FlyThenFade:
                StartTic();
                // What is left of the life after the flight goes to the fade: a duration of 3 and
                // a flight of 2 leave 1. A flight longer than the duration leaves 0. The chain has
                // no finishing step, so the end is left to the life timer from Tail.
                var rest = MathF.Max(0f, duration - t);
                var seq = Host.Tweens.Sequence().LinkTo(this)
                    .Append(Transform.TweenPosition(targetPos, t))
                    .Join(Transform.TweenLocalScale(lastScale, t));
                if (skill?.IS_LEGENDARY_SKILL_105 == true)
                {
                    seq.Append(Transform.TweenLocalScale(lastScale * 2f, rest));
                    JoinFades(seq, rest);
                }
                else
                {
                    // Join runs alongside the step appended last. This empty interval gives the
                    // fades a place after the flight; without it they would start together with
                    // the flight. The legendary branch joins them to its doubling of the scale
                    // instead.
                    seq.AppendInterval(0f);
                    JoinFades(seq, rest);
                }

                moveSeq = seq;
                break;
            default:
                moveSeq = Host.Tweens.Sequence().LinkTo(this)
                    .Append(Transform.TweenPosition(targetPos, t).WithEase(Ease.InSine))
                    .Join(Transform.TweenLocalScale(lastScale, t).WithEase(Ease.InSine))
                    .AppendCallback(Finishing(ExplodeAtTargetAndEnd));
                break;
        }
    }

    /// <summary>
    /// Call it straight after appending the step the fades should accompany. Sprites fade to an
    /// alpha of 0.1, not to nothing.
    /// </summary>
    private void JoinFades(TweenSequence seq, float time)
    {
        foreach (var r in renders)
        {
            seq.Join(r.TweenAlpha(0.1f, time));
        }
    }

    private void StartStepped(int no)
    {
        switch (StartTables.Stepped.GetValueOrDefault(no))
        {
            case SteppedStart.TicThenMove:
                // The tic goes first because its opening pass may end the effect; StartMove then
                // sees _inUse is false and starts no flight.
                StartTic();
                StartMove();
                break;
            // No flight starts here; the StartMove animation event can launch it later.
            case SteppedStart.AwaitAnimation:
                HideWarningArea();
                break;
            default:
                StartMove();
                break;
        }
    }

    private void StartAttached(int no)
    {
        if (attachRoutine is null)
        {
            // IAttach yields before it checks attachRoutine, so this assignment is in place by its
            // first check.
            attachRoutine = StartCoroutine(IAttach());
        }

        HideWarningArea();
        switch (StartTables.Attach.GetValueOrDefault(no))
        {
            case AttachStart.GrowDash:
                // Scales the effect's whole transform, whereas Grow scales the image and shadow
                // separately.
                moveSeq = Transform.TweenLocalScale(lastScale, GrowTime).LinkTo(this);
                break;
            case AttachStart.StartTic:
                StartTic();
                break;
        }
    }

    // The start's tail: the life timer, the warning area's fate and the effect's own sound.
    private void Tail(int no)
    {
        if (skill is null)
        {
            SwitchOff();
            return;
        }

        // The start may already have switched the effect off, for example in its first tic pass;
        // then neither timer nor sound may begin.
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        // A duration of -1 or less means no life timer, while 0 still starts one. Effects without
        // it need another end, such as a hit, a finishing step or the animation's end.
        var hasTimer = duration > -1f;
        if (hasTimer && durationRoutine is null)
        {
            var c = StartCoroutine(IDuration());
            durationRoutine = c.IsRunning ? c : null;
        }

        if (StartTables.HidesAreaAtTail(no, hasTimer, skill.cfg?.effectExplosionNo ?? 0))
        {
            HideWarningArea();
        }

        if (isSound)
        {
            PlayEffectSound();
        }
    }

    // Growth of the image from its start to the root and to its last scale, with the shadow to the given size.
    private TweenSequence Grow(float shadow)
    {
        var seq = Host.Tweens.Sequence();
        if (imageTr is not null)
        {
            seq.Join(imageTr.TweenLocalPosition(Vector3.Zero, GrowTime).WithEase(Ease.InSine));
            seq.Join(imageTr.TweenLocalScale(lastScale, GrowTime).WithEase(Ease.InSine));
        }

        if (shadowTr is not null)
        {
            seq.Join(shadowTr.TweenLocalScale(shadow, GrowTime).WithEase(Ease.InSine));
        }

        // An empty sequence would take no time and let the following explosion come at once; the
        // interval keeps the usual growth time.
        if (seq.Count == 0)
        {
            seq.AppendInterval(GrowTime);
        }

        return seq;
    }

    // Runs the step after the delay on the delay tween; a use switched off meanwhile runs none of it.
    private void After(float delay, Action step) => AfterDelay(delay, Finishing(step));

    // The same with a finishing step made once per object: the delayed areas come by the dozen in a boss's cast,
    // and a new closure for each would be garbage for each.
    private void AfterDelay(float delay, Action finishing) =>
        delaySeq = Host.Tweens.Sequence().LinkTo(this).AppendInterval(MathF.Max(0f, delay)).AppendCallback(finishing);

    private void RevealAfterDelayStep()
    {
        // Looked up when the delay ends, not when it starts, because this step is shared by all
        // uses of the object.
        var rule = StartTables.Static.GetValueOrDefault(SkillNo);
        RevealAndArm();
        ShakeAndSound(rule.Shake, rule.Sound);
    }

    private void RevealThenFollowStep()
    {
        RevealAndArm();
        // A skill without a Follow row is only revealed and armed. With a row, a silent use skips
        // the shake as well as the sound when the row is marked OnlyWhenSound.
        if (StartTables.Follow.TryGetValue(SkillNo, out var follow) && (!follow.OnlyWhenSound || isSound))
        {
            ShakeAndSound(follow.Shake, follow.Sound);
        }
    }

    private void ExplodeAtTargetAndEnd()
    {
        MakeEffectExplosion(targetPos, true);
        SwitchOff();
    }

    /// <summary>
    /// Sets off one wave: explosions above, right, below and left of targetPos, at k times the
    /// skill's AOE on each axis. With an AOE of 2 by 1 and k = 2 they lie 4 to the sides and 2 up
    /// and down. Only the first asks for a shake, so a wave asks once. Without a skill, each axis
    /// counts as 1.
    /// </summary>
    private void CrossBurst(float k)
    {
        var aoe = skill?.AOE ?? Vector3.One;
        MakeEffectExplosion(targetPos + new Vector3(0f, aoe.Y * k, 0f), true);
        MakeEffectExplosion(targetPos + new Vector3(aoe.X * k, 0f, 0f), false);
        MakeEffectExplosion(targetPos + new Vector3(0f, -aoe.Y * k, 0f), false);
        MakeEffectExplosion(targetPos + new Vector3(-aoe.X * k, 0f, 0f), false);
    }

    private void RevealAndArm()
    {
        ShowSprites(true);
        EnableColls(true);
    }

    // Shows every sprite and gives each element animator the trigger of the use's element.
    private void RevealWithElement(bool hideArea)
    {
        ShowSprites(true);
        var elemt = skill?.Elemt ?? Elemental.None;
        // A skill with no element of its own takes the caster's; if there is no caster either, the
        // animators get the trigger for None.
        if (elemt == Elemental.None && ownerUnit is not null)
        {
            elemt = ownerUnit.unitData.elemt;
        }

        // The shorter array sets the limit: 3 sprites and 2 animators trigger animators 0 and 1.
        var n = Math.Min(renders.Length, animsForElemt.Length);
        for (var i = 0; i < n; i++)
        {
            animsForElemt[i].SetTrigger(ReplaceElementalFromEnum(elemt));
        }

        if (hideArea)
        {
            HideWarningArea();
        }
    }

    private void ShowSprites(bool on)
    {
        // Switches the sprites' game objects, not just their drawing, so whatever else sits on
        // those objects goes on and off with them.
        foreach (var r in renders)
        {
            r.GameObject.SetActive(on);
        }
    }

    /// <summary>
    /// A null shake or sound is skipped, so a rule can carry either, both or neither.
    /// </summary>
    private void ShakeAndSound(ShakeSpec? shake, SoundSpec? sound)
    {
        if (shake is { } s)
        {
            Shake(s);
        }

        if (sound is { } snd)
        {
            Play(snd);
        }
    }

    /// <summary>
    /// Nothing plays while no MN_Sound exists; the call never creates one.
    /// </summary>
    private static void Play(in SoundSpec s) => MN_Sound.Existing?.PlaySFX(s.Name, s.Volume);
}
