/*
 * Runs the village's step controller on a VillageFixture and checks what an arrival leaves behind:
 * the world and its dummies, the stack of open screens, the stored preferences and the toasts.
 * Every test puts the user, the data and the preferences in place first and then calls
 * StepController, because the step acts on what it finds at that moment. Screens that come later
 * are reached by advancing the fixture's clock.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class VillageArrivalStepTests
{
    [Fact]
    public void The_init_step_builds_the_village_and_a_due_tutorial_opens_half_a_second_later_alone()
    {
        using var v = new VillageFixture();
        var data = v.Game.Data;
        v.Game.User.tutoNo = 0;
        // The review flag and a maintenance start 60 seconds ahead would each show something for a
        // player past the tutorial. Setting them here proves that a due tutorial holds them back.
        v.Game.Host.Services.Preferences.SetInt(StaticSet.KEY_NOTICE_TIME, 0);
        (data.isReview, data.isServerChk, data.serverChkStartTime) = (true, true, data.serverTime + 60);
        // The stored grade comes back as the dummy's number below: grade 1 gives monster 90001.
        v.Game.Host.Services.Preferences.SetInt(StaticSet.KEY_DPSMETER_MONSTERGRADE, 1);

        v.Controller.StepController(GameEnum.MainStep.Init);

        Assert.Equal(v.Game.User.mapNo, v.World.MapNo);
        Assert.Equal([new VillageWorldStandIn.Dummy(90001, -1, DmgMeterLayer.DefaultLv)], v.World.Dummies);
        Assert.Equal(v.Game.User.nick, v.Main.nick!.text!.Value);
        Assert.Equal(GameEnum.MainStep.Default, v.Scene.step);
        // The two advances bracket the half second: nothing has opened at 0.45 s, and the tutorial
        // is there at 0.55 s.
        v.Advance(0.45d);
        Assert.Equal([UIName.MainLayer], v.Game.Stack);
        v.Advance(0.1d);
        Assert.Equal([UIName.MainLayer, UIName.TutorialLayer], v.Game.Stack);
        // A flag that is still set means the review prompt was held over, not used up.
        Assert.True(data.isReview);
        Assert.Empty(v.Game.Toasts);
    }

    [Fact]
    public void The_notice_board_opens_once_per_half_day_and_the_review_prompt_waits_for_a_later_default_step()
    {
        using var v = new VillageFixture();
        var data = v.Game.Data;
        var prefs = v.Game.Host.Services.Preferences;
        // One second more than half a day (43,200 s), so the board is just due.
        prefs.SetInt(StaticSet.KEY_NOTICE_TIME, data.serverTime - 43_201);
        data.isReview = true;

        v.Controller.StepController(GameEnum.MainStep.Default);
        Assert.Equal(UIName.NoticeLayer, v.Game.Layers.TopID);
        Assert.Equal(data.serverTime, prefs.GetInt(StaticSet.KEY_NOTICE_TIME));
        Assert.True(data.isReview);
        // The board has stored the current time, so the next step finds zero seconds elapsed and
        // the review prompt gets its turn.
        v.Game.Layers.PopLayer(false);

        v.Controller.StepController(GameEnum.MainStep.Default);
        Assert.Equal(UIName.AlertLayer, v.Game.Layers.TopID);
        // Showing the prompt clears the flag, which is why the third step leaves the main screen
        // alone.
        Assert.False(data.isReview);
        v.Game.Layers.PopLayer(false);

        v.Controller.StepController(GameEnum.MainStep.Default);
        Assert.Equal([UIName.MainLayer], v.Game.Stack);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3600, true)]
    [InlineData(3601, false)]
    public void The_maintenance_toast_comes_for_a_start_one_to_3600_seconds_ahead(int ahead, bool shown)
    {
        using var v = new VillageFixture();
        var data = v.Game.Data;
        (data.isServerChk, data.serverChkStartTime) = (true, data.serverTime + ahead);

        v.Controller.StepController(GameEnum.MainStep.Default);

        // The toast carries the time left, so the row with 1 expects the text for one second. At 0
        // and 3601 the list must be empty, which rules out other toasts too.
        Assert.Equal(shown ? [ostrel.MN_Local.Localize("uiServerMsg82", ostrel.Util.ConvertSecondToString3(ahead))] : [], v.Game.Toasts);
    }

    [Theory]
    [InlineData(true, 7, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 7, false)]
    public void The_training_reminder_is_renewed_on_arrival_only_for_a_push_player_who_has_one(bool isPush, int storedId, bool renewed)
    {
        using var v = new VillageFixture();
        var prefs = v.Game.Host.Services.Preferences;
        v.Game.User.isPush = isPush;
        // A stored id of 0 stands for no reminder, so the second row has nothing to renew.
        prefs.SetInt(StaticSet.KEY_NOTI_TRAIN_ID, storedId);

        v.Controller.StepController(GameEnum.MainStep.Init);

        var id = prefs.GetInt(StaticSet.KEY_NOTI_TRAIN_ID);
        // Renewal is seen by the id changing; in the other rows the stored id must survive
        // untouched.
        Assert.Equal(renewed, id != storedId);
        if (renewed)
        {
            var notice = ((LocalNotificationService)v.Game.Host.Services.Notifications).Find(id)!;
            Assert.Equal(ostrel.MN_Local.Localize("uiTrainNotiTtitle"), notice.Title);
        }
    }
}
