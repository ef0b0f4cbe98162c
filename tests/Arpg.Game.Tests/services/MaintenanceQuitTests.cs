using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The maintenance quit alert comes once the start has come, however the count got past it.</summary>
public sealed class MaintenanceQuitTests
{
    private static TestGame InTheVillage(int serverTime, int start, int end)
    {
        var f = TestGame.Create().Screens().Build();
        f.Data.sceneState = GameEnum.SceneState.Main;
        f.Data.serverTime = serverTime;
        f.User.dayQuestResetTime = int.MaxValue;
        f.Layers.mainLayer = new MainLayer();
        f.Data.isServerChk = true;
        f.Data.serverChkStartTime = start;
        f.Data.serverChkEndTime = end;
        return f;
    }

    // Ticks of the clock, each one second of game time.
    private static void Tick(TestGame f, int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            var before = f.Data.serverTime;
            f.Host.RunUntil(() => f.Data.serverTime != before, "the next tick", maxFrames: 120);
        }
    }

    [Theory]
    [InlineData(1000, 1000, 0, true)]
    [InlineData(1005, 1000, 0, true)]
    [InlineData(1005, 1000, 4600, true)]
    [InlineData(1000, 3600, 0, false)]
    [InlineData(4700, 1000, 4600, false)]
    public void The_quit_alert_shows_once_when_the_start_lies_behind_and_the_window_is_open(int now, int start, int end, bool quits)
    {
        using var f = InTheVillage(now, start, end);

        Tick(f, 3);

        Assert.Equal(quits, f.TopAlert is { res: -1 });
        Assert.Equal(quits ? 1 : 0, f.Layers.GetLayerListCnt());
    }

    [Fact]
    public void A_reply_that_moves_the_server_time_past_the_start_still_ends_in_the_quit_alert()
    {
        using var f = InTheVillage(900, 1000, 4600);
        Tick(f, 1);
        Assert.Null(f.TopAlert);

        // A reply sets the server time 150 s on: the count goes from 99 straight to -51.
        f.Data.serverTime = 1050;
        Tick(f, 2);

        var alert = f.TopAlert!;
        Assert.Equal((-1, AlertLayer.Type.ConfirmNotice), (alert.res, alert.type));
        Tick(f, 3);
        Assert.Equal(1, f.Layers.GetLayerListCnt());
        alert.OnClickConfirmBtn();
        Assert.True(f.Host.IsQuitting);
    }
}
