/*
 * Tests the unit gauge: its life bar, the back bar that trails it, the cast bar, the boss frame
 * and icon, and its place on screen. The step and width rules are checked straight on the static
 * methods BackStep and Width. The other cases make a gauge from its template, update it and read
 * its bars and images back. The on-screen case also needs a camera, a canvas and a unit, and must
 * run a frame before positions are read.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class GaugeTests
{
    // The back bar's lead after a step: 80 % kept, and a kept lead below 0.01 closes (so a lead under 1/80 closes at once).
    [Theory]
    [InlineData(0.5f, 0.4f)]
    [InlineData(0.02f, 0.016f)]
    [InlineData(0.0125f, 0.01f)]
    [InlineData(0.012f, 0f)]
    [InlineData(0.0096f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.3f, 0f)]
    public void Back_bar_steps(float gap, float after) => Assert.Equal(after, Gauge.BackStep(gap), 5);

    [Fact]
    public void The_back_bar_trails_the_life_bar_and_catches_it_step_by_step()
    {
        using var f = TestGame.Create().Build();
        var g = new TestGameGauge(f).Gauge;
        g.UpdateGaugeForLife(1f);
        // Passing true puts the back bar level with the life bar at 1, so the drop to 0.5 that
        // follows opens a lead of 0.5.
        g.UpdateGaugeForLifeBack(true);
        g.UpdateGaugeForLife(0.5f);
        Assert.Equal(1f, g.LifeBackRate);
        var steps = 0;
        while (g.LifeBackRate > g.LifeRate)
        {
            // Each call with false takes one step. Keeping 80 % each time would shrink the lead
            // without bringing it to zero for a long while, so the loop's early end relies on the
            // small-lead cutoff.
            g.UpdateGaugeForLifeBack(false);
            steps++;
        }

        // The lead 0.5 × 0.8^n is kept while it is 0.01 or more, up to n = 17; the 18th step closes it.
        Assert.Equal(18, steps);
        // Closed means equal: the back bar rests exactly on the life rate, with no remainder.
        Assert.Equal(0.5f, g.LifeBackRate);
    }

    // Width by kind and size (below 1 counts as 1): 48 for the character.
    [Theory]
    [InlineData(UnitType.Qix, 1f, 48f)]
    [InlineData(UnitType.Qix, 3f, 48f)]
    [InlineData(UnitType.Monster, 0.5f, 32f)]
    [InlineData(UnitType.Monster, 1f, 32f)]
    [InlineData(UnitType.Monster, 2.5f, 80f)]
    [InlineData(UnitType.Minion, 1.5f, 48f)]
    public void Width_by_kind_and_size(UnitType type, float size, float width) =>
        Assert.Equal(width, Gauge.Width(new UnitData { unitType = type, size = size }));

    /// <summary>
    /// Number 0 picks the character, the others a monster row. 101 shows no frame; 103 does, and
    /// the final flag changes both its frame and its icon.
    /// </summary>
    [Theory]
    [InlineData(0, false, "", "")]
    [InlineData(101, false, "", "")]
    [InlineData(103, false, "frame_boss_gauge_off", "icon_nightmare")]
    [InlineData(103, true, "frame_boss_gauge_on", "icon_hell2")]
    public void Binding_a_unit_sizes_colours_and_marks_the_bosses(int no, bool isFinal, string frame, string icon)
    {
        using var f = TestGame.Create().Tables().Templates().Art().Build();
        var g = new TestGameGauge(f).Gauge;
        var u = no == 0 ? f.Qix() : f.Monster(no, isFinal: isFinal);
        g.Unit = u;
        Assert.Equal(new Vector2(Gauge.Width(u.unitData), Gauge.Height), g.rectTr!.Size);
        Assert.Equal(u.unitData.isEnemy ? StaticSet.COLOR_ENEMY_LIFE : StaticSet.COLOR_OUR_LIFE, g.gaugeImgForLife!.Color);
        Assert.Equal(frame != "", g.iconFrameImg!.GameObject.ActiveSelf);
        if (frame != "")
        {
            Assert.Equal(frame, g.iconFrameImg.Sprite!.Name);
            Assert.Equal(icon, g.iconImg!.Sprite!.Name);
        }
    }

    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(0.5f, true, true)]
    [InlineData(1f, true, true)]
    [InlineData(1.01f, true, false)]
    [InlineData(0.5f, false, false)]
    public void The_cast_bar_shows_up_to_full_and_hides_past_it(float rate, bool enable, bool shown)
    {
        using var f = TestGame.Create().Build();
        var g = new TestGameGauge(f).Gauge;
        g.UpdateGaugeForCast(rate, enable);
        Assert.Equal(shown, g.gaugeObjForCast!.ActiveSelf);
        // The scale is checked just while the bar shows, so the 1.01 case says nothing about its
        // length.
        if (shown)
        {
            Assert.Equal(rate, g.gaugeRectTrForCast!.LocalScale.X);
        }
    }

    [Fact]
    public void A_gauge_follows_its_living_unit_on_screen_and_stays_when_it_dies()
    {
        using var f = TestGame.Create().Tables().Templates().Battle().Build();
        var camera = new SceneObject(f.Host, "cam").AddComponent<Camera2D>();
        camera.OrthographicSize = 10f;
        var canvas = new SceneObject(f.Host, "field", rect: true);
        ((RectTransform)canvas.Transform).Stretch();
        canvas.AddComponent<Canvas>();
        var g = f.Host.Instantiate(GaugeTemplate.Make(), canvas.Transform).GetComponent<Gauge>()!;
        var m = f.Monster(101);
        var model = f.Host.Instantiate(MN_Res.Instance!.GetMonsterPrefab(101)!).GetComponent<Unit>()!;
        // The prefab's unit takes over the data of a built monster and then gets the gauge, both
        // before the first frame runs.
        model.unitData = m.unitData;
        model.Gauge = g;
        model.tr.Position = new Vector3(2f, -3f, 0f);
        // The gauge is moved while a frame runs, so its place is compared with the anchor only
        // afterwards.
        f.Host.RunFrames(1);
        var anchor = model.unitModel.gaugePosTr!.Position;
        Assert.True(camera.WorldToLocalPoint(anchor, (RectTransform)canvas.Transform, out var want));
        Assert.Equal(want.X, g.rectTr!.LocalPosition.X, 2);
        Assert.Equal(want.Y, g.rectTr.LocalPosition.Y, 2);

        var was = g.rectTr.LocalPosition;
        // Dead first, then moved: a gauge that still followed would leave its old place in the
        // next frame.
        model.unitModel.AnimDie();
        model.tr.Position = new Vector3(-5f, 5f, 0f);
        f.Host.RunFrames(1);
        Assert.Equal(was, g.rectTr.LocalPosition);

        // Switched off, it hides its cast bar and lets go of the unit.
        g.UpdateGaugeForCast(0.5f, true);
        g.GameObject.SetActive(false);
        Assert.False(g.gaugeObjForCast!.ActiveSelf);
        Assert.Null(g.Unit);
    }

    [Fact]
    public void Life_and_back_bars_hide_together()
    {
        using var f = TestGame.Create().Build();
        var g = new TestGameGauge(f).Gauge;
        g.SetEnableGaugeForLife(false);
        // The OR catches either bar staying on; the AND further down catches either staying off.
        Assert.False(g.gaugeObjForLife!.ActiveSelf || g.gaugeObjForLifeBack!.ActiveSelf);
        g.SetEnableGaugeForLife(true);
        Assert.True(g.gaugeObjForLife.ActiveSelf && g.gaugeObjForLifeBack!.ActiveSelf);
    }

    private sealed class TestGameGauge(TestGame f)
    {
        /// <summary>
        /// Made once per instance, with no canvas or parent, which is enough for tests that read
        /// bars and images but no screen position.
        /// </summary>
        public Gauge Gauge { get; } = f.Host.Instantiate(GaugeTemplate.Make()).GetComponent<Gauge>()!;
    }
}
