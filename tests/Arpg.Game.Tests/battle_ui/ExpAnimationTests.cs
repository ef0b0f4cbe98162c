namespace Arpg.Game.Tests;

/// <summary>The result panels' experience bar, step by step: a level's bar filled in one step, the level raised in the next, never stalling.</summary>
public sealed class ExpAnimationTests
{
    private static List<string> Run(ExpAnimation run, int max = 200)
    {
        var steps = new List<string>();
        while (steps.Count < max && run.Step(out var up))
        {
            steps.Add(run.L + ":" + run.E + (up ? "^" : ""));
        }

        return steps;
    }

    // From (L, E) to (T, X) with the gain A; needs: level 1 100, 2 200, 3 400, 5 1200, 6 1700.
    [Theory]
    [InlineData(5, 5, 100, 150, 50, "5:150")]
    [InlineData(5, 7, 1000, 300, 5000, "5:1200 6:0^ 6:1700 7:0^ 7:300")]
    [InlineData(5, 6, 1200, 0, 5000, "6:0^")]
    [InlineData(5, 5, 150, 150, 50, "")]
    [InlineData(99, 100, 4962200, 0, 1_000_000, "99:4962230 100:0^")]
    [InlineData(100, 100, 0, 10, 50, "")]
    public void Each_step_fills_a_level_or_raises_it_and_the_run_stops_at_the_target(int l, int t, int e, int x, int a, string steps)
    {
        var run = new ExpAnimation { L = l, T = t, E = e, X = x, A = a };
        Assert.Equal(steps.Length == 0 ? [] : steps.Split(' ').ToList(), Run(run));
    }

    // Without a gain, or with a gain far below the level's need, a step still fills a twentieth of the need.
    [Theory]
    [InlineData(1, 1, 0, 99, 0, 20)]
    [InlineData(2, 3, 0, 50, 1, 24)]
    [InlineData(30, 31, 0, 0, 0, 21)]
    public void A_small_or_missing_gain_never_stalls_the_bar(int l, int t, int e, int x, int a, int steps)
    {
        var run = new ExpAnimation { L = l, T = t, E = e, X = x, A = a };
        var done = Run(run);
        Assert.Equal(steps, done.Count);
        Assert.Equal(t + ":" + x, done[^1].TrimEnd('^'));
    }

    [Fact]
    public void At_level_100_the_bar_is_full()
    {
        var run = new ExpAnimation { L = 100, T = 100 };
        Assert.True(run.IsMax);
        Assert.Equal(1f, run.Rate);
        Assert.Equal(0.5f, new ExpAnimation { L = 1, E = 50 }.Rate);
    }

    [Theory]
    [InlineData(40, 100, 0, false)]
    [InlineData(100, 100, 0, false)]
    [InlineData(100, 100, 2, true)]
    public void Awakening_levels_count_once_the_maximum_level_has_an_awakening_kind(int lv, int maxLv, int job, bool awaken)
    {
        var s = new UnitStats();
        s.InitData();
        (s.LV, s.MAX_LV, s.AWAKEN_JOB, s.BEFORE_LV, s.EXP, s.BEFORE_EXP) = (lv, maxLv, job, lv - 1, 5, 7);
        (s.AWAKEN_LV, s.BEFORE_AWAKEN_LV, s.AWAKEN_EXP, s.BEFORE_AWAKEN_EXP) = (4, 3, 11, 13);
        var run = ExpAnimation.From(s, 99);
        Assert.Equal(awaken, run.IsAwaken);
        Assert.Equal(awaken ? (3, 4, 13, 11) : (lv - 1, lv, 7, 5), (run.L, run.T, run.E, run.X));
        Assert.Equal(awaken ? MN_Formula.GetPlayerNeedAwakenExp(3) : MN_Formula.GetPlayerNeedExp(lv - 1), run.Need);
    }
}
