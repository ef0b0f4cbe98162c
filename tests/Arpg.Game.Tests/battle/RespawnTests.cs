/*
 * Calls Respawn.MakeMonsters and GetRespawnPos on hand-built points and reads what was asked of a
 * RecordingMaker. Stage sets the battle mode and binds the maker with its groups, and Point builds
 * the spawn point; Stage must come before MakeMonsters, because a point with no maker bound makes
 * nothing. Tests of shares or spread use a seeded game, while those of single rolls pass a
 * ScriptedRandom, whose list must hold the draws in the order the code takes them.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Monster spawning at a respawn point: spot sets, the fallback rectangle, group and count draws, act-4 specials, event monsters.</summary>
public sealed class RespawnTests
{
    /// <summary>
    /// With the default size of 8 by 4 the fallback quarter reaches from half the size left of and
    /// below this point up to the point itself: x 16 to 20, y 8 to 10.
    /// </summary>
    private static readonly Vector3 At = new(20f, 10f, 0f);

    /// <summary>
    /// Each size makes one set of that many spots; an empty array gives a point with the fallback
    /// alone. Spot i of set g stands at x 100 * (g + 1) + i, so s12 is at 202. That is far from the
    /// fallback rectangle and, with fewer than 100 spots a set, unlike any other spot, so a
    /// position tells where a monster went.
    /// </summary>
    private static Respawn Point(TestGame f, int[] setSizes, Vector2? size = null)
    {
        var o = new SceneObject(f.Host, "Respawn");
        o.Transform.Position = At;
        var r = o.AddComponent<Respawn>();
        r.respawnSize = size ?? new Vector2(8f, 4f);
        r.posGroups = setSizes.Select((n, g) => new Respawn.PosGroup
        {
            poss = Enumerable.Range(0, n).Select(i =>
            {
                var s = new SceneObject(f.Host, $"s{g}{i}");
                s.Transform.Position = new Vector3(100f * (g + 1) + i, 50f, 0f);
                return s.Transform;
            }).ToArray(),
        }).ToArray();
        return r;
    }

    private static CfgMonsterGroup Group(int rate, params (int[] Nos, int[] Rates, int Min, int Max)[] entries) => new()
    {
        groupRate = rate,
        datas = entries.Select(e => new CfgMonsterGroup.GroupData { monsterNos = [.. e.Nos], monsterRates = [.. e.Rates], minCnt = e.Min, maxCnt = e.Max }).ToList(),
    };

    /// <summary>
    /// Both the Adventure and the Rifts row get the same groups and act, so the mode alone decides
    /// which is read. An event number of 0 means that no event runs.
    /// </summary>
    private static RecordingMaker Stage(TestGame f, BattleMode mode, int act, int eventNo, params CfgMonsterGroup[] groups)
    {
        f.Data.battleMode = mode;
        var adv = new CfgAdventure { act = act, cfgMonsterGroups = [.. groups] };
        var rifts = new CfgRifts { act = act, cfgMonsterGroups = [.. groups], finalMonsterNos = [] };
        var maker = new RecordingMaker(f.Host, new SpawnStage(adv, rifts, 1, eventNo));
        IMonsterMaker.Bind(f.Host, maker);
        return maker;
    }

    [Fact]
    public void Five_spots_and_seven_monsters_use_each_spot_once_in_random_order_then_the_fallback_quarter()
    {
        using var f = TestGame.Create().Seed(4).Data().Build();
        var maker = Stage(f, BattleMode.Adventure, 1, 0, Group(1, ([101], [1], 7, 7)));
        var point = Point(f, [5]);
        point.MakeMonsters();

        var spots = point.posGroups[0].poss.Select(t => t.Position).ToList();
        var made = maker.Made.Select(m => m.Pos).ToList();
        Assert.Equal(7, made.Count);
        Assert.Equal(spots.Order(new ByX()), made.Take(5).Order(new ByX()));
        // A shuffle could by chance return the original order, 1 time in 120 for five spots, so
        // this line leans on the fixed seed.
        Assert.NotEqual(spots, made.Take(5));
        Assert.Equal(point.usedPosIdxs.Select(i => spots[i]), made.Take(5));
        Assert.Empty(point.remainPosIdxs);
        Assert.All(made.Skip(5), p =>
        {
            Assert.InRange(p.X, At.X - 4f, At.X);
            Assert.InRange(p.Y, At.Y - 2f, At.Y);
            Assert.Equal(0f, p.Z);
        });
    }

    [Fact]
    public void Fallback_points_cover_only_the_lower_left_quarter_and_are_moved_onto_the_mesh()
    {
        using var f = TestGame.Create().Seed(9).Data().Build();
        var point = Point(f, []);
        var free = Enumerable.Range(0, 400).Select(_ => point.GetRespawnPos()).ToList();
        Assert.All(free, p => Assert.True(p.X >= 16f && p.X <= 20f && p.Y >= 8f && p.Y <= 10f, $"{p}"));
        Assert.True(free.Min(p => p.X) < 16.2f && free.Max(p => p.X) > 19.8f && free.Min(p => p.Y) < 8.1f && free.Max(p => p.Y) > 9.9f);

        // Ground only right of x 18 and above y 9: every point lands on it.
        var nav = Navigation.Of(f.Host);
        nav.Bake(new NavMeshSources(new Vector2(0f, 0f), new Vector2(40f, 20f)).AddWalkableRect(new Vector2(18f, 9f), new Vector2(40f, 20f)));
        var moved = Enumerable.Range(0, 200).Select(_ => point.GetRespawnPos()).ToList();
        Assert.All(moved, p => Assert.True(nav.Mesh!.IsWalkable(new Vector2(p.X, p.Y)), $"{p}"));
        // A drawn point outside the ground is moved to its edge, so some must sit exactly on x 18
        // or y 9.
        Assert.Contains(moved, p => p.X == 18f || p.Y == 9f);
    }

    [Fact]
    public void A_point_without_spot_sets_sends_every_monster_to_the_fallback()
    {
        using var f = TestGame.Create().Seed(2).Data().Build();
        var maker = Stage(f, BattleMode.Rifts, 1, 0, Group(1, ([101], [1], 3, 3)));
        Point(f, []).MakeMonsters();
        Assert.Equal(3, maker.Made.Count);
        Assert.All(maker.Made, m => Assert.InRange(m.Pos.X, 16f, 20f));
    }

    // Draws in order: the spot set, the group, each entry's count, each monster's number and spot, then the
    // act-4 roll and the event roll.
    [Theory]
    [InlineData(new[] { 1, 0, 0, 0, 0, 0, 0 }, "s10:101 s11:101")]
    [InlineData(new[] { 0, 0, 0, 0, 1, 0, 0 }, "s01:101 s00:101")]
    [InlineData(new[] { 0, 3, 2, 1, 0, 3, 0, 5, 0 }, "s00:102 s01:102 s02:102")]
    [InlineData(new[] { 0, 4, 0, 0, 0, 0, 0, 0 }, "s00:103 s01:103")]
    public void The_spot_set_group_counts_and_monster_numbers_come_from_their_draws(int[] draws, string expected)
    {
        using var f = TestGame.Create().Data().Build();
        var maker = Stage(f, BattleMode.Adventure, 1, 0,
            Group(3, ([101], [1], 2, 2)),
            Group(1, ([101, 102], [0, 5], 1, 3)),
            Group(2, ([103], [1], 2, 2), ([101], [1], 0, 0)));
        var point = Point(f, [4, 4]);
        // The third row traced: 0 takes set 0, 3 falls past the first group's rate of 3 into the
        // second, and 2 raises the minimum count of 1 to 3. Three pairs follow, a number and a
        // spot; 101 has rate 0, so each number is 102, and spot draw 0 takes the first spot still
        // free.
        var r = new ScriptedRandom(draws);
        point.MakeMonsters(r);
        var names = maker.Made.Select(m => Name(f, point, m.Pos) + ":" + m.No);
        Assert.Equal(expected, string.Join(' ', names));
        Assert.Equal((0, 2), r.Asked[0]);
        // The group rates add up to 3 + 1 + 2 = 6.
        Assert.Equal((0, 6), r.Asked[1]);
    }

    [Theory]
    [InlineData(4, 0, 3000)]
    [InlineData(4, 29, 3000)]
    [InlineData(4, 30, 0)]
    [InlineData(4, 60, 0)]
    [InlineData(4, 61, 3010)]
    [InlineData(4, 99, 3010)]
    [InlineData(3, 0, -1)]
    public void Act_4_stages_add_3000_below_30_and_3010_above_60_after_the_group(int act, int roll, int special)
    {
        using var f = TestGame.Create().Data().Build();
        var maker = Stage(f, BattleMode.Rifts, act, 0, Group(1, ([101], [1], 1, 1)));
        // Five draws make the one group monster: set, group, count, number and spot. Act 4 then
        // takes the roll and, if a special is made, a spot for it.
        var r = new ScriptedRandom(act == 4 ? [0, 0, 0, 0, 0, roll, 0] : [0, 0, 0, 0, 0]);
        Point(f, [3]).MakeMonsters(r);
        var nos = maker.Made.Select(m => m.No).ToList();
        Assert.Equal(101, nos[0]);
        Assert.Equal(special > 0 ? [101, special] : [101], nos);
        Assert.Equal(act == 4, r.Asked.Contains((0, 100)));
    }

    [Theory]
    [InlineData(777, 49, true)]
    [InlineData(777, 50, false)]
    [InlineData(0, 0, false)]
    public void An_event_monster_comes_last_on_a_roll_below_50_while_an_event_runs(int eventNo, int roll, bool made)
    {
        using var f = TestGame.Create().Data().Build();
        var maker = Stage(f, BattleMode.Adventure, 4, eventNo, Group(1, ([101], [1], 1, 1)));
        // The 45 lies between 30 and 60, where act 4 adds nothing, so what follows is the event's
        // own roll and spot.
        var r = new ScriptedRandom(eventNo > 0 ? [0, 0, 0, 0, 0, 45, roll, 0] : [0, 0, 0, 0, 0, 45]);
        Point(f, [3]).MakeMonsters(r);
        Assert.Equal(made ? [(101, false), (777, true)] : new[] { (101, false) }, maker.Made.Select(m => (m.No, m.IsEvent)));
        // With no event the second roll is not even asked for.
        Assert.Equal(eventNo > 0 ? 2 : 1, r.Asked.Count(a => a == (0, 100)));
    }

    [Fact]
    public void Over_many_points_the_specials_and_the_event_come_in_their_shares()
    {
        using var f = TestGame.Create().Seed(11).Data().Build();
        var maker = Stage(f, BattleMode.Adventure, 4, 777, Group(1, ([101], [1], 1, 1)));
        var point = Point(f, [2]);
        const int N = 3000;
        for (var i = 0; i < N; i++)
        {
            point.MakeMonsters();
        }

        // Rolls 0 to 29 are 30 in 100, 61 to 99 are 39 and, for the event, 0 to 49 are 50; each
        // band allows 3 points either way.
        Assert.InRange(maker.Made.Count(m => m.No == 3000), N * 0.27, N * 0.33);
        Assert.InRange(maker.Made.Count(m => m.No == 3010), N * 0.36, N * 0.42);
        Assert.InRange(maker.Made.Count(m => m.IsEvent), N * 0.47, N * 0.53);
    }

    [Theory]
    [InlineData(BattleMode.Invasion)]
    [InlineData(BattleMode.Village)]
    [InlineData(BattleMode.DeerHill)]
    public void Modes_other_than_adventure_and_rifts_make_nothing(BattleMode mode)
    {
        using var f = TestGame.Create().Seed(1).Data().Build();
        // This act, event and group would make monsters in Adventure, so the mode is what stops
        // them.
        var maker = Stage(f, mode, 4, 777, Group(1, ([101], [1], 3, 3)));
        Point(f, [3]).MakeMonsters();
        Assert.Empty(maker.Made);
    }

    [Fact]
    public void With_no_maker_bound_or_no_groups_nothing_is_made()
    {
        using var f = TestGame.Create().Seed(1).Data().Build();
        f.Data.battleMode = BattleMode.Adventure;
        Point(f, [3]).MakeMonsters();

        var maker = Stage(f, BattleMode.Adventure, 1, 0);
        Point(f, [3]).MakeMonsters();
        Assert.Empty(maker.Made);
        Assert.True(f.Host.Log.Contains(LogLevel.Warning, "Respawn: the battle has no stage with monster groups; nothing spawns."));
    }

    /// <summary>
    /// First throws when a monster went to the fallback, since no spot has that position.
    /// </summary>
    private static string Name(TestGame f, Respawn point, Vector3 pos) =>
        point.posGroups.SelectMany(g => g.poss).First(t => t.Position == pos).GameObject.Name;

    /// <summary>
    /// X is enough to order the spots of a set, as they share Y and Z.
    /// </summary>
    private sealed class ByX : IComparer<Vector3>
    {
        public int Compare(Vector3 a, Vector3 b) => a.X.CompareTo(b.X);
    }
}
