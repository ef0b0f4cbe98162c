/*
 * Exercises MN_Platform against local versions of the platform services: sign-in, attribution,
 * analytics, push, notices and the debug console. Tests call the MN_Platform singleton, run frames
 * or move the manual clock so that delayed results arrive, then read the outcome from the
 * preferences or from what the service recorded. The preferences carry state between calls, most
 * notably the id of the training notice, which decides whether a notice is moved or created. The
 * wall clock and the frame time are separate: notices follow the first, delayed events the second.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class MN_PlatformTests
{
    [Fact]
    public void A_sign_in_keeps_the_account_and_the_enciphered_address_and_moves_the_start_up_on()
    {
        using var f = TestGame.Create().Screens().Build();
        var signIn = (LocalSignInService)f.Host.Services.SignIn;
        signIn.Email = "player@example.invalid";
        var init = f.Screen<InitLayer>(UIName.InitLayer);
        // The step is set by hand so that the move to LoadCfgData can be put down to the sign-in
        // and to nothing earlier in the start-up.
        init.initStep = InitStep.PlatformSignin;

        MN_Platform.Instance!.SignIn();
        // The result is not there when SignIn returns, so the test allows up to three frames for
        // it to arrive and the step to change.
        f.Host.RunUntil(() => init.initStep == InitStep.LoadCfgData, "the start-up goes on to the tables", maxFrames: 3);

        var prefs = f.Host.Services.Preferences;
        Assert.Equal(signIn.AccountId, prefs.GetString(StaticSet.KEY_ID));
        Assert.True(Guid.TryParse(signIn.AccountId, out _));
        // The address is stored enciphered, so the check deciphers it with the same key instead of
        // comparing the stored text.
        Assert.Equal("player@example.invalid", Util.DecryptFromServer(prefs.GetString(StaticSet.KEY_EMAIL), MN_Net.KEY_AES));
        Assert.Equal(new SignInConfiguration(true, true, false, BuildSettings.Current.WebClientId), signIn.Configuration);
        // Neither the account id nor the address may turn up in any log entry; logging added to
        // the sign-in path has to respect this.
        Assert.DoesNotContain(f.Host.Log.Entries, e => e.Message.Contains(signIn.AccountId, StringComparison.Ordinal) || e.Message.Contains("player@", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SignInStatus.Cancelled)]
    [InlineData(SignInStatus.Failed)]
    public void A_sign_in_that_does_not_succeed_changes_nothing_and_tells_the_start_up_screen(SignInStatus status)
    {
        using var f = TestGame.Create().Screens().Build();
        ((LocalSignInService)f.Host.Services.SignIn).NextStatus = status;
        var init = f.Screen<InitLayer>(UIName.InitLayer);
        init.initStep = InitStep.PlatformSignin;

        MN_Platform.Instance!.SignIn();
        f.Host.RunFrames(2);

        Assert.False(f.Host.Services.Preferences.HasKey(StaticSet.KEY_ID));
        Assert.Equal(InitStep.PlatformSignin, init.initStep);
        // Both statuses, Failed as well as Cancelled, go through the same cancel path and leave
        // this entry in the log.
        Assert.Contains(f.Host.Log.Entries, e => e.Message == "SigninCancel()");
    }

    /// <summary>
    /// The account id decides: with one, it is kept and a missing address is stored as empty;
    /// without one, nothing is stored even though an address was given.
    /// </summary>
    [Theory]
    [InlineData("second-account", null, true)]
    [InlineData("", "x@example.invalid", false)]
    public void The_second_sign_in_keeps_an_empty_address_when_none_is_given(string account, string? email, bool kept)
    {
        using var f = TestGame.Create().Screens().Build();
        var signIn = (LocalSignInService)f.Host.Services.SignIn;
        signIn.SecondAccountId = account;
        signIn.SecondEmail = email;

        MN_Platform.Instance!.SignInWithApple();
        f.Host.RunFrames(2);

        var prefs = f.Host.Services.Preferences;
        Assert.Equal(kept, prefs.HasKey(StaticSet.KEY_ID));
        // The default "missing" tells a key that was never written from one holding an empty
        // address.
        Assert.Equal(kept ? "" : "missing", prefs.GetString(StaticSet.KEY_EMAIL, "missing"));
        Assert.Contains(f.Host.Log.Entries, e => e.Message == "Sign in with Apple login has completed.");
    }

    /// <summary>
    /// Market codes "G" and "A" pass the token from the settings on; "O" gets an empty token even
    /// though the settings hold one.
    /// </summary>
    [Theory]
    [InlineData("G", true)]
    [InlineData("A", true)]
    [InlineData("O", false)]
    public void Attribution_starts_with_the_app_token_only_in_the_two_big_stores(string market, bool token) =>
        Assert.Equal(token ? "devlocal0app" : "", MN_Platform.AttributionToken(market, BuildSettings.Parse("{\"attributionAppToken\":\"devlocal0app\"}")));

    [Fact]
    public void Set_up_launches_attribution_and_registers_the_notice_channel()
    {
        using var f = TestGame.Create().Screens().Build();
        // No method is called on the instance; attribution and the channel must be set up without
        // any further request from the game.
        _ = MN_Platform.Instance;

        var attribution = (RecordingAttributionService)f.Host.Services.Attribution;
        Assert.Equal(new AttributionConfig("devlocal0app", AttributionEnvironment.Production, true, true, 2d), attribution.Config);
        Assert.Equal(1, attribution.TrackingRequests);
        var channel = ((LocalNotificationService)f.Host.Services.Notifications).Channels["channel_noti"];
        Assert.Equal(new NotificationChannel("channel_noti", "Notification Channel", "Generic notifications", 4, false, false, false, false, 0), channel);
    }

    [Fact]
    public void Start_up_events_are_recorded_a_tenth_of_a_second_later_and_kept_in_the_event_file()
    {
        using var f = TestGame.Create().Screens().Build();
        var analytics = (RecordingAnalyticsService)f.Host.Services.Analytics;

        // With true as its second argument the event is held back, while the one sent after it is
        // recorded at once. The order is therefore reversed: CLEAR_RITFS first, INIT_END second.
        MN_Platform.Instance!.FirebaseLogEvent("INIT_END", true);
        MN_Platform.Instance.FirebaseLogEventForClearRifts(7);
        Assert.Equal(["CLEAR_RITFS"], analytics.Events.Select(e => e.Name));
        // Half the delay passes here and nothing may change; the next 0.1 seconds bring the total
        // to 0.15, beyond the tenth of a second the event waits.
        f.Host.RunSeconds(0.05f);
        Assert.Single(analytics.Events);
        f.Host.RunSeconds(0.1f);

        Assert.Equal([("CLEAR_RITFS", "MAP_LV", 7), ("INIT_END", null, 0)], analytics.Events.Select(e => (e.Name, e.Parameter, e.Value)));
        // The file follows the order of recording, not of the calls. Only line endings are
        // compared because each line has further text in front, and a parameter is written as
        // name=value when there is one.
        var lines = f.Host.Services.Files.ReadText(PlatformEventLog.FileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.EndsWith(" analytics CLEAR_RITFS MAP_LV=7", lines[0], StringComparison.Ordinal);
        Assert.EndsWith(" analytics INIT_END", lines[1], StringComparison.Ordinal);

        MN_Platform.Instance.TrackAttributionEvent("tuto01");
        Assert.Equal(["tuto01"], ((RecordingAttributionService)f.Host.Services.Attribution).Events);
    }

    [Fact]
    public void The_push_token_is_kept()
    {
        using var f = TestGame.Create().Screens().Build();
        _ = MN_Platform.Instance;
        f.Host.RunFrames(1);

        ((LocalPushService)f.Host.Services.Push).DeliverToken("push-123");
        // The token is read only after two more frames, which leaves time for it to pass from the
        // push service into the preferences.
        f.Host.RunFrames(2);

        Assert.Equal("push-123", f.Host.Services.Preferences.GetString(StaticSet.KEY_PUSH));
    }

    [Fact]
    public void The_training_notice_is_scheduled_moved_and_once_shown_replaced_by_a_new_one()
    {
        using var f = TestGame.Create().Screens().Build();
        var clock = (ManualWallClock)f.Host.WallClock;
        var notices = (LocalNotificationService)f.Host.Services.Notifications;
        var prefs = f.Host.Services.Preferences;
        var platform = MN_Platform.Instance!;

        // No id is stored yet, so this call creates the notice and saves its id. The fourth
        // argument is a delay in minutes, counted from the wall clock's present time.
        platform.RegisterNotification("train", "Title", "Text", 480);
        var id = prefs.GetInt(StaticSet.KEY_NOTI_TRAIN_ID);
        Assert.True(id > 0);
        Assert.Equal(new LocalNotice("Title", "Text", clock.Now.AddMinutes(480), "channel_noti"), notices.Find(id));

        clock.Advance(TimeSpan.FromMinutes(60));
        // The notice is still pending, so the call reuses its id and moves it: 60 minutes have
        // passed, and the new time is 540 minutes after the start instead of 480.
        platform.RegisterNotification("train", "Title 2", "Text 2", 480);
        Assert.Equal(id, prefs.GetInt(StaticSet.KEY_NOTI_TRAIN_ID));
        Assert.Equal(clock.Now.AddMinutes(480), notices.Find(id)!.FireTime);

        // One minute more than the delay takes the clock past the fire time; the frame that
        // follows lets the service deliver the notice.
        clock.Advance(TimeSpan.FromMinutes(481));
        f.Host.RunFrames(1);
        Assert.Equal(NotificationStatus.Delivered, notices.GetStatus(id));
        // A delivered notice cannot be moved, so the old id is dropped from the service, which
        // then reports Unknown, and a new notice with a new id is stored.
        platform.RegisterNotification("train", "Title 3", "Text 3", 480);
        Assert.Equal(NotificationStatus.Unknown, notices.GetStatus(id));
        var next = prefs.GetInt(StaticSet.KEY_NOTI_TRAIN_ID);
        Assert.NotEqual(id, next);
        Assert.Equal(new LocalNotice("Title 3", "Text 3", clock.Now.AddMinutes(480), "channel_noti"), notices.Find(next));

        // A stored id the service does not know (cleared by the system) is replaced by a new reminder too.
        prefs.SetInt(StaticSet.KEY_NOTI_TRAIN_ID, 9999);
        platform.RegisterNotification("train", "Title 4", "Text 4", 480);
        Assert.NotEqual(9999, prefs.GetInt(StaticSet.KEY_NOTI_TRAIN_ID));
        Assert.Equal(NotificationStatus.Scheduled, notices.GetStatus(prefs.GetInt(StaticSet.KEY_NOTI_TRAIN_ID)));
        // A name other than "train" must not bring a second channel into being.
        platform.RegisterNotification("other", "x", "y", 1);
        Assert.Single(notices.Channels);
    }

    [Fact]
    public void Only_a_developer_device_gets_the_console_which_F12_opens_over_the_game()
    {
        using var f = TestGame.Create().Screens().Build();
        var console = f.Host.Services.DebugConsole;
        // The id is not among the developer devices, so StartDebugConsole leaves the console
        // disabled and no key press is tried.
        f.Data.deviceId = "ordinary";
        MN_Platform.Instance!.StartDebugConsole();
        Assert.False(console.IsEnabled);

        f.Data.deviceId = BuildSettings.Current.DevDevices[3];
        MN_Platform.Instance.StartDebugConsole();
        // The key is put into the input of the coming frame, so it has no effect until RunFrames
        // is called.
        f.Host.NextInput.FunctionKeysDown = FunctionKey.F12;
        f.Host.RunFrames(2);

        Assert.True(console.IsOpen);
        var overlay = DebugConsoleOverlay.Attach(f.Host);
        Assert.Equal(["Training notice in 1 minute", "Close"], overlay.Shown);

        // Running the entry goes through the same stored id as the regular training notice, so the
        // test finds the new notice under KEY_NOTI_TRAIN_ID.
        Assert.True(console.Run("Training notice in 1 minute"));
        var id = f.Host.Services.Preferences.GetInt(StaticSet.KEY_NOTI_TRAIN_ID);
        Assert.Equal("uiTrainNotiTtitle", ((LocalNotificationService)f.Host.Services.Notifications).Find(id)!.Title);

        // F12 is a toggle: the second press closes the console, and the overlay must then list no
        // entries.
        f.Host.NextInput.FunctionKeysDown = FunctionKey.F12;
        f.Host.RunFrames(1);
        Assert.False(console.IsOpen);
        Assert.Empty(overlay.Shown);
    }
}
