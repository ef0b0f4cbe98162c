using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.MonoGame.Input;
using Arpg.Engine.Testing;

namespace Arpg.Desktop.Tests;

/// <summary>Presses and releases that fall between two frames still count.</summary>
public sealed class PressLatchTests
{
    // Each row: the edges heard before a frame ("d" press, "u" release, "-" none) and what the poll sees then.
    [Theory]
    [InlineData("du,-,-", "000", "100")]
    [InlineData("d,-,u,-", "1100", "1100")]
    [InlineData("d,-,u", "100", "100")]
    [InlineData("dudu,-,-,-,-", "00000", "10100")]
    [InlineData("-,-,-", "010", "010")]
    [InlineData("d,d,d,u", "1110", "1110")]
    [InlineData("-,u,-", "100", "100")]
    public void Each_frame_reports_one_change_and_none_is_lost(string heard, string polled, string reported)
    {
        var latch = new PressLatch();
        var frames = heard.Split(',');
        var shown = "";
        for (var f = 0; f < frames.Length; f++)
        {
            foreach (var edge in frames[f].Where(c => c != '-'))
            {
                latch.Record(edge == 'd');
            }

            shown += latch.Sample(polled[f] == '1') ? '1' : '0';
        }

        Assert.Equal(reported, shown);
    }

    [Fact]
    public void A_burst_longer_than_the_room_keeps_its_latest_changes_and_ends_up()
    {
        var latch = new PressLatch();
        for (var i = 0; i < PressLatch.Capacity + 3; i++)
        {
            latch.Record(i % 2 == 0);
        }

        var downs = 0;
        for (var f = 0; f < PressLatch.Capacity + 2; f++)
        {
            downs += latch.Sample(false) ? 1 : 0;
        }

        Assert.Equal(PressLatch.Capacity / 2, downs);
        Assert.False(latch.IsDown);
    }

    [Fact]
    public void Clearing_drops_the_waiting_changes()
    {
        var latch = new PressLatch();
        latch.Record(true);
        latch.Record(false);

        latch.Clear();

        Assert.False(latch.Sample(false));
        Assert.True(latch.Sample(true));
    }

    [Fact]
    public void A_scripted_press_and_release_in_one_frame_begin_a_touch_that_ends_the_next_frame()
    {
        var player = new ScriptedInput(InputScript.Parse("2 down 100 200\n2 up 100 200\n"));
        var frames = new InputSnapshot[5];
        for (var f = 1; f <= 4; f++)
        {
            frames[f] = new InputSnapshot();
            player.Fill(f, frames[f]);
        }

        Assert.Equal(0, frames[1].TouchCount);
        Assert.Equal(new TouchPoint(0, TouchPhase.Began, new Vector2(100, 200), Vector2.Zero), frames[2].GetTouch(0));
        Assert.Equal(TouchPhase.Ended, frames[3].GetTouch(0).Phase);
        Assert.Equal(0, frames[4].TouchCount);
    }

    [Fact]
    public void A_button_hears_a_click_whose_press_and_release_fall_in_one_frame()
    {
        using var host = new EngineHost();
        host.ScreenSize = new Vector2(720f, 1280f);
        var clicks = 0;
        host.Batch(() =>
        {
            var root = new SceneObject(host, "Root", rect: true);
            root.AddComponent<Canvas>();
            ((RectTransform)root.Transform).Stretch();
            var button = RectTransform.Create(root.Transform, "Button", Vector2.Zero, new Vector2(200f, 100f)).GameObject;
            button.AddComponent<Image>();
            button.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        });
        var player = new ScriptedInput(InputScript.Parse("3 down 360 640\n3 up 360 640\n"));

        for (var f = 1; f <= 5; f++)
        {
            player.Fill(f, host.NextInput);
            host.Step(HostTesting.Frame);
        }

        Assert.Equal(1, clicks);
    }
}
