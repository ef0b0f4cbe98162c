using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// Time scale 0 (the pause screen, the end of a battle) holds a whole fight still while the host goes on stepping
/// frames: no unit cycle, effect, tween, animator, agent or physics step moves on, and all of it goes on at 1.
/// </summary>
public sealed class BattleTimeScaleTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void At_time_scale_zero_a_fight_stands_still_and_at_one_it_goes_on()
    {
        using var f = TestGame.Create().Seed(7).Rethrow().Tables().Templates().User().Battle().Build();
        var fight = Fight(f);
        var probe = new FixedStepProbe();
        f.Host.AddSystem(probe);

        // Held still twice: while the melee monsters walk in, and while a throw is in the air, each time with
        // the warning arrows blinking and the numbers floating.
        Until(f, () => fight.Any(u => u.unitModel.animState == AnimState.Move) && f.Host.Tweens.Count > 0);
        StandsStillAtZero(f, probe);
        Until(f, () => Flying(f) > 0 && f.Host.Tweens.Count > 0);
        StandsStillAtZero(f, probe);
    }

    private static void Until(TestGame f, Func<bool> moment)
    {
        for (var t = 0f; t < 20f; t += Frame)
        {
            f.Host.Step(Frame);
            if (moment())
            {
                return;
            }
        }

        Assert.Fail("The fight never came to the moment.");
    }

    private static void StandsStillAtZero(TestGame f, FixedStepProbe probe)
    {
        f.Host.Time.TimeScale = 0f;
        var before = Snapshot(f.Host);
        var steps = probe.Steps;
        var sequences = f.Host.RunningSequences;
        var frames = f.Host.Time.FrameCount;
        for (var i = 0; i < 90; i++)
        {
            f.Host.Step(Frame);
        }

        Assert.Equal(frames + 90, f.Host.Time.FrameCount);
        Assert.Equal(steps, probe.Steps);
        Assert.Equal(sequences, f.Host.RunningSequences);
        Assert.Equal(before, Snapshot(f.Host));

        f.Host.Time.TimeScale = 1f;
        for (var i = 0; i < 6; i++)
        {
            f.Host.Step(Frame);
        }

        Assert.True(probe.Steps > steps);
        Assert.NotEqual(before, Snapshot(f.Host));
    }

    // The character with its own control, two melee and two ranged monsters (their throws over warning arrows),
    // damage numbers on, on an open field.
    private static Unit[] Fight(TestGame f)
    {
        UnitArt.Register(f.Host, f.Data);
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(f.Host);
        f.Data.dmgOnOff = true;
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        Vector2 min = new(-20f, -20f), max = new(20f, 20f);
        Navigation.Of(f.Host).Bake(new NavMeshSources(min, max, 0.25f) { AgentRadius = 0.25f }.AddWalkableRect(min, max));
        var s = f.BattleScene;
        var q = s.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var units = new List<Unit> { q };
        foreach (var (no, x, y) in new[] { (101, 7.5f, 0f), (101, -7.5f, 0f), (102, 4f, 5f), (102, -4f, 5f) })
        {
            units.Add(s.MakeMonster(UnitType.Monster, no, new Vector3(x, y, 0f), false)!);
        }

        foreach (var u in units)
        {
            TestGame.SetLife(u, int.MaxValue / 2);
            u.SetController(true);
        }

        return [.. units];
    }

    private static int Flying(TestGame f)
    {
        var effects = new List<Effect>();
        f.BattleScene.effectsTr!.GameObject.GetComponentsInChildren(effects);
        return effects.Count(e => e.moveRoutine is not null);
    }

    // Everything a frame could move, one line per object: where it is, what it shows, what its clip and its unit
    // are doing.
    private static List<string> Snapshot(EngineHost host)
    {
        var lines = new List<string>();
        foreach (var root in host.Scenes.Roots)
        {
            Walk(root.Transform, root.Name, lines);
        }

        lines.Add("tweens " + host.Tweens.Count.ToString(CultureInfo.InvariantCulture));
        return lines;
    }

    private static void Walk(Transform t, string path, List<string> lines)
    {
        var o = t.GameObject;
        var line = string.Create(CultureInfo.InvariantCulture, $"{path} on={o.ActiveSelf} at={t.Position} turn={t.EulerAngles} size={t.LocalScale}");
        foreach (var c in o.Components)
        {
            line += c switch
            {
                SpriteRenderer r => string.Create(CultureInfo.InvariantCulture, $" sprite={r.Sprite?.Name} colour={r.Color}"),
                Animator a => string.Create(CultureInfo.InvariantCulture, $" clip={a.CurrentStateName}@{a.StateTime}"),
                Unit u => string.Create(CultureInfo.InvariantCulture,
                    $" unit={u.unitModel?.animState}/{u.skillStep} target={u.targetUnit?.GameObject.Name} gcd={u.globalCoolDown} life={u.unitData?.stats?.LIFE}"),
                _ => "",
            };
        }

        lines.Add(line);
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            Walk(child, path + "/" + child.GameObject.Name, lines);
        }
    }

    // Counts the host's fixed steps, the clock every physics step runs on.
    private sealed class FixedStepProbe : IEngineSystem
    {
        public int Steps { get; private set; }

        public void OnFixedStep(float deltaTime) => Steps++;
    }
}
