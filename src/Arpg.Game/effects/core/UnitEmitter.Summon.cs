/*
 * Carries out skill uses that produce units instead of effects. MakeRoutedEffect hands over the
 * whole use and returns straight after, so the warning-area list is dealt with here and not by the
 * rule's End. SummonPlans turns the use into orders in _summons, which go either to the current
 * scene's summoner or to the monster maker.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class UnitEmitter
{
    private readonly List<SummonOrder> _summons = new(8);
    private readonly List<Vector3> _areaStarts = new(16);

    // Units instead of effects: the player's summons through the scene's summoning, the monsters' minions through
    // the battle's maker; no critical roll, no skill effect.
    private void MakeSummons(Skill skill, Unit caster, Unit? targetUnit, Vector3 targetPos)
    {
        // Without a plan nothing is made and warningAreas stays as it was, yet MakeRoutedEffect
        // still reports the use as handled, so no default effect follows.
        if (SummonPlans.For(skill.cfg?.no ?? 0) is not { } rule)
        {
            return;
        }

        // A bare emitter has no unit, so the caster stands in as owner.
        var owner = unit ?? caster;
        _areaStarts.Clear();
        foreach (var a in warningAreas)
        {
            _areaStarts.Add(a.startPos);
        }

        _summons.Clear();
        // AreaStarts is a span over _areaStarts' own storage, so that list must not change until
        // Plan has returned.
        var input = new SummonInput
        {
            OwnerPos = owner.tr.Position,
            Target = targetPos,
            CasterPos = caster.tr.Position,
            CasterSize = caster.unitData.size,
            Facing = direction,
            Offset = skill.cfg?.pos ?? Vector3.Zero,
            EffectPos = rule.Place == SummonPlace.TargetEffectPos ? this.GetEffectPos(skill, targetUnit, targetPos) : default,
            Element = caster.unitData.cfgMonster?.elemt ?? Elemental.None,
            AreaStarts = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_areaStarts),
            Random = Host.Services.Random,
        };
        SummonPlans.Plan(rule, input, _summons);
        if (rule.Player)
        {
            MakePlayerSummons(owner, skill);
            return;
        }

        // Played once per use, however many units are ordered.
        if (rule.Sound && _summons.Count > 0)
        {
            MN_Sound.InstanceOf(Host)?.PlaySFX(SummonPlans.Sound.Name, SummonPlans.Sound.Volume);
        }

        var maker = IMonsterMaker.Of(Host);
        foreach (var s in _summons)
        {
            maker?.MakeMonster(UnitType.Minion, s.No, s.Pos, false);
        }

        _summons.Clear();
        // Switching off also hides the areas still showing; the other branch only forgets them.
        if (rule.SwitchesAreasOff)
        {
            ClearWarningAreas();
        }
        else
        {
            warningAreas.Clear();
        }
    }

    // The battle's or the village's summoning by the scene the game is in; any other scene makes nothing.
    private void MakePlayerSummons(Unit owner, Skill skill)
    {
        // Without game data the state is None, which matches no case, so the orders are dropped.
        var state = MN_Data.InstanceOf(Host)?.sceneState ?? SceneState.None;
        foreach (var s in _summons)
        {
            switch (state)
            {
                case SceneState.Battle:
                    BattleScene.InstanceOf(Host)?.MakeSummon(owner, s.No, s.Pos, skill);
                    break;
                case SceneState.Main:
                    IVillageSummoner.Of(Host)?.MakeSummon(owner, s.No, s.Pos, skill);
                    break;
            }
        }

        _summons.Clear();
    }
}
