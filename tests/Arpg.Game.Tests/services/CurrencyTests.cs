/*
 * Checks the currency icons that fly from a start point to a counter. Icons come from the object
 * pool, ActMake gives them their kind, end points and delay, and the host's clock then drives
 * fade, flight, spin and the return to the pool. StartRow sets up a row of them for the tests that
 * need the counter or several icons. The waits are cumulative, so each assertion belongs to one
 * moment on the icon's timeline.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class CurrencyTests
{
    private sealed record Row(ToastLayer Layer, RectTransform Start, RectTransform Target, List<Currency> Icons);

    // Ten ticket icons from one point to a counter, started one per frame as the screens do.
    private static Row StartRow(TestGame game, int count, float delayStep = 0.05f)
    {
        // The pooled icons are shown in the toast layer, so its template is made first. Start and
        // counter share X = 0, which makes any sideways offset in flight a swerve.
        var layer = game.Template<ToastLayer>("ToastLayer");
        var parent = layer.parentTr!.GameObject;
        var start = (RectTransform)UiKit.Child(parent, "Start", new Vector2(0f, -300f), new Vector2(10f, 10f)).Transform;
        var target = (RectTransform)UiKit.Child(parent, "Counter", new Vector2(0f, 500f), new Vector2(100f, 40f)).Transform;
        var icons = new List<Currency>();
        for (var i = 0; i < count; i++)
        {
            var icon = MN_Pool.Instance!.GetObjectFromPool("Currency", Vector3.Zero, Vector3.Zero)!.GetComponent<Currency>()!;
            icon.ActMake(GameEnum.Currency.Ticket, start, target, delayStep * i, 0);
            icons.Add(icon);
            // Each icon's clock starts a frame after the one before, on top of its growing delay.
            // Even a row of one has therefore flown for one frame when this returns.
            game.Host.RunFrames(1);
        }

        return new Row(layer, start, target, icons);
    }

    [Fact]
    public void An_icon_waits_its_delay_flies_for_a_second_and_returns_to_its_pool_after_one_point_one()
    {
        using var game = TestGame.Create().Seed(3).Rethrow().Texts().Art().SharedTemplates().Build();
        var host = game.Host;
        var layer = game.Template<ToastLayer>("ToastLayer");
        var parent = layer.parentTr!.GameObject;
        var start = UiKit.Child(parent, "Start", new Vector2(-200f, -300f), new Vector2(10f, 10f)).Transform;
        var target = (RectTransform)UiKit.Child(parent, "Counter", new Vector2(200f, 500f), new Vector2(100f, 40f)).Transform;
        var icon = MN_Pool.Instance!.GetObjectFromPool("Currency", Vector3.Zero, Vector3.Zero)!.GetComponent<Currency>()!;

        icon.ActMake(GameEnum.Currency.Gem, start, target, 0.5f, 0);
        Assert.Equal(start.Position, icon.Transform.Position);
        Assert.Equal(0f, icon.img!.Color.A);
        Assert.Equal("icon_gem", icon.img.Sprite?.Name);

        // With a delay of 0.5 s the checks fall at 0.5 s (still at the start), 0.6 s (fully
        // opaque), 1.55 s (landed and faded out, but active) and 1.65 s (back in the pool). The
        // return is thus due 1.1 s after the delay, at 1.6 s.
        host.RunSeconds(0.5f);
        Assert.Equal(start.Position, icon.Transform.Position);
        host.RunSeconds(0.1f);
        Assert.Equal(1f, icon.img.Color.A, 2);
        host.RunSeconds(0.95f);
        Assert.True(icon.GameObject.ActiveSelf);
        Assert.True(Vector3.Distance(target.Position, icon.Transform.Position) < 0.01f);
        Assert.Equal(0f, icon.img.Color.A, 2);
        // The spin adds up to two full turns in either direction, and the angle is read without
        // wrapping at 360.
        Assert.Equal(720f, MathF.Abs(icon.Transform.LocalRotationZ), 2);

        host.RunSeconds(0.1f);
        Assert.False(icon.GameObject.ActiveSelf);
        Assert.Equal(1f, target.LocalScale.X, 3);
    }

    [Fact]
    public void The_counter_bumps_to_one_point_two_a_tenth_after_the_icon_lands()
    {
        using var game = TestGame.Create().Seed(5).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var row = StartRow(game, 1);

        // One frame is taken off because StartRow has already run it. The counter is thus read
        // exactly 1 s after ActMake, at its peak, and is back to normal size 0.1 s later.
        host.RunSeconds(0.9f + 0.1f - HostTesting.Frame);
        Assert.Equal(1.2f, row.Target.LocalScale.X, 2);
        host.RunSeconds(0.1f);
        Assert.Equal(1f, row.Target.LocalScale.X, 2);
    }

    [Fact]
    public void A_row_of_ten_ticket_icons_swerves_to_both_sides_and_the_spin_follows_the_side()
    {
        using var game = TestGame.Create().Seed(11).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var row = StartRow(game, 10);
        var line = row.Start.Position.X;

        host.RunSeconds(0.3f);
        var sides = row.Icons.Select(i => MathF.Sign(i.Transform.Position.X - line)).ToList();

        Assert.Contains(1, sides);
        Assert.Contains(-1, sides);
        // Icons still waiting have not turned yet and sit on the line, so they are left out of the
        // comparison.
        foreach (var icon in row.Icons.Where(i => i.Transform.LocalRotationZ != 0f))
        {
            Assert.Equal(MathF.Sign(icon.Transform.Position.X - line), MathF.Sign(icon.Transform.LocalRotationZ));
        }

        // The last icon waits 0.05 * 9 = 0.45 s and needs 1.1 s more, which this wait covers with
        // room to spare.
        host.RunSeconds(2f);
        Assert.All(row.Icons, i => Assert.False(i.GameObject.ActiveSelf));
        Assert.Equal(1f, row.Target.LocalScale.X, 3);
    }

    [Fact]
    public void Fly_ins_run_on_game_time_and_halt_while_the_clock_is_stopped()
    {
        using var game = TestGame.Create().Seed(2).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        host.Time.TimeScale = 0f;
        var row = StartRow(game, 1);

        // The host goes on stepping frames although game time stands still. Three seconds would be
        // ample for the whole flight, so an icon running on real time would be gone.
        host.RunSeconds(3f);

        Assert.True(row.Icons[0].GameObject.ActiveSelf);
        Assert.Equal(row.Start.Position, row.Icons[0].Transform.Position);
    }
}
