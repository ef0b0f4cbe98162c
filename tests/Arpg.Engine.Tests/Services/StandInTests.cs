using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Services;

public sealed class StandInTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// host, and outcomes scripted in one do not reach another.
    /// </summary>
    private readonly EngineHost _host = new();

    public void Dispose() => _host.Dispose();

    private static readonly SignInConfiguration Config = new(RequestEmail: true, RequestIdToken: true, RequestProfile: false, WebClientId: "client");

    /// <summary>
    /// Covers each scripted status. The account id is filled in only on success, and the answer
    /// must wait for the pump even though nothing real is being contacted.
    /// </summary>
    [Theory]
    [InlineData(SignInStatus.Succeeded)]
    [InlineData(SignInStatus.Cancelled)]
    [InlineData(SignInStatus.Failed)]
    public void Sign_in_answers_in_a_later_frame_with_the_scripted_outcome(SignInStatus status)
    {
        var signIn = Assert.IsType<LocalSignInService>(_host.Services.SignIn);
        signIn.Configure(Config);
        // The first configuration wins: the client id is still "client" at the end, and this
        // second call is ignored without an error.
        signIn.Configure(Config with { WebClientId = "ignored" });
        signIn.NextStatus = status;
        signIn.Email = "player@example.com";
        SignInResult? result = null;

        signIn.SignIn(r => result = r);
        // Still null because the callback is queued, not run inside SignIn; callers may rely on it
        // not re-entering their code.
        Assert.Null(result);
        _host.PumpIo();

        Assert.Equal(status, result!.Status);
        Assert.Equal("client", signIn.Configuration!.WebClientId);
        Assert.Equal(status == SignInStatus.Succeeded, signIn.IsSignedIn);
        if (status == SignInStatus.Succeeded)
        {
            Assert.Equal(_host.Services.Device.InstallId, result.AccountId);
            Assert.Equal("player@example.com", result.Email);
            // The token is present because Config asks for one; the next test shows it empty when
            // it is not requested.
            Assert.Equal(32, result.IdToken.Length);
        }
        else
        {
            Assert.Empty(result.AccountId);
        }

        // Both the account id and the email identify a player, so neither may appear in a log
        // message, whatever the outcome.
        Assert.DoesNotContain(_host.Log.Entries, e => e.Message.Contains(_host.Services.Device.InstallId, StringComparison.Ordinal)
            || e.Message.Contains("player@example.com", StringComparison.Ordinal));
    }

    /// <summary>
    /// Signing in before Configure reports Failed through the callback and does not throw. After
    /// Configure the same call succeeds, so the missing configuration was the cause.
    /// </summary>
    [Fact]
    public void Sign_in_without_configuration_fails_and_sign_out_signs_out()
    {
        var signIn = (LocalSignInService)_host.Services.SignIn;
        SignInResult? result = null;
        signIn.SignIn(r => result = r);
        _host.PumpIo();
        Assert.Equal(SignInStatus.Failed, result!.Status);

        signIn.Configure(new SignInConfiguration(false, false, false, "c"));
        signIn.SignIn(r => result = r);
        _host.PumpIo();
        // With the email and token requests switched off, both come back as empty strings and not
        // as null.
        Assert.Equal((SignInStatus.Succeeded, "", ""), (result.Status, result.Email, result.IdToken));
        signIn.SignOut();
        Assert.False(signIn.IsSignedIn);
        Assert.Equal(1, signIn.SignOutCount);
    }

    /// <summary>
    /// The scripted values pass through unchanged: an empty id still gets an answer, and a missing
    /// email stays null.
    /// </summary>
    [Theory]
    [InlineData("second-1", "a@example.com")]
    [InlineData("second-2", null)]
    [InlineData("", null)]
    public void The_second_login_answers_an_id_and_an_optional_email(string id, string? email)
    {
        var signIn = (LocalSignInService)_host.Services.SignIn;
        signIn.SecondAccountId = id;
        signIn.SecondEmail = email;
        AccountLoginResult? result = null;

        signIn.SecondLogin(r => result = r);
        _host.PumpIo();

        Assert.Equal(new AccountLoginResult(id, email), result);
    }

    /// <summary>
    /// Runs the default outcome from start to finish. Load and Show each need a pump of their own
    /// before their events arrive.
    /// </summary>
    [Fact]
    public void An_advert_loads_shows_and_reports_opening_reward_and_close_in_order()
    {
        var adverts = (LocalAdvertService)_host.Services.Adverts;
        var events = new List<string>();
        IReadOnlyList<AdapterStatus>? adapters = null;
        adverts.Initialize(a => adapters = a);
        var ad = adverts.CreateRewarded("unit-1");
        Subscribe(ad, events);

        ad.Load();
        Assert.False(ad.IsLoaded);
        _host.PumpIo();
        Assert.True(ad.IsLoaded);
        ad.Show();
        _host.PumpIo();

        Assert.Equal(AdapterState.Ready, Assert.Single(adapters!).State);
        // The reward comes before the close, so a game may decide on "closed" whether the player
        // has earned it.
        Assert.Equal(["loaded", "opening", "earned Reward 1", "closed"], events);
        // Showing uses the advert up; another Load is needed before it can be shown again.
        Assert.False(ad.IsLoaded);
    }

    /// <summary>
    /// Showing too early is reported through FailedToShow in a later frame, not by an exception or
    /// by silence.
    /// </summary>
    [Fact]
    public void Showing_with_nothing_loaded_fails_to_show()
    {
        var ad = _host.Services.Adverts.CreateRewarded("unit-1");
        var events = new List<string>();
        Subscribe(ad, events);

        ad.Show();
        _host.PumpIo();

        Assert.Equal(["failed to show: No advert is loaded."], events);
    }

    /// <summary>
    /// Each row scripts a load result and a show result and lists the whole event sequence. In the
    /// Fail and Never rows the show result has no effect, because the advert is not loaded and Show
    /// is skipped.
    /// </summary>
    [Theory]
    [InlineData(LocalAdvertLoad.Fail, LocalAdvertShow.EarnRewardAndClose, new[] { "failed to load" })]
    [InlineData(LocalAdvertLoad.Never, LocalAdvertShow.EarnRewardAndClose, new string[0])]
    [InlineData(LocalAdvertLoad.Succeed, LocalAdvertShow.CloseWithoutReward, new[] { "loaded", "opening", "closed" })]
    [InlineData(LocalAdvertLoad.Succeed, LocalAdvertShow.FailToShow, new[] { "loaded", "failed to show: The local stand-in was told to fail." })]
    public void Scripted_outcomes_give_their_event_sequences(LocalAdvertLoad load, LocalAdvertShow show, string[] expected)
    {
        var adverts = (LocalAdvertService)_host.Services.Adverts;
        adverts.LoadOutcome = load;
        adverts.ShowOutcome = show;
        var ad = adverts.CreateRewarded("unit-1");
        var events = new List<string>();
        Subscribe(ad, events);

        ad.Load();
        _host.PumpIo();
        // Without this check the Fail and Never rows would gain an extra "failed to show: No
        // advert is loaded." event.
        if (ad.IsLoaded)
        {
            ad.Show();
        }

        // Runs more frames than needed, so that a late or repeated event would also be caught.
        _host.RunFrames(3);

        Assert.Equal(expected, events);
    }

    /// <summary>
    /// Checks both delays just before and just after they end. Loading takes 2 seconds and is
    /// tested at 1.9 and 2.1; showing takes 3 and is tested at 2.9 and 3.1.
    /// </summary>
    [Fact]
    public void Load_and_show_delays_run_on_the_host_real_time_clock()
    {
        var adverts = (LocalAdvertService)_host.Services.Adverts;
        adverts.LoadDelaySeconds = 2;
        adverts.ShowSeconds = 3;
        var ad = adverts.CreateRewarded("unit-1");
        var events = new List<string>();
        Subscribe(ad, events);

        ad.Load();
        _host.RunSeconds(1.9f);
        Assert.Empty(events);
        _host.RunSeconds(0.2f);
        Assert.Equal(["loaded"], events);

        ad.Show();
        _host.RunSeconds(2.9f);
        // The advert opens near the start of the show time; the reward and the close wait for its
        // end.
        Assert.Equal(["loaded", "opening"], events);
        _host.RunSeconds(0.2f);
        Assert.Equal(["loaded", "opening", "earned Reward 1", "closed"], events);
    }

    /// <summary>
    /// With WaitForFinish the advert stays open for as long as it takes until Finish is called,
    /// which lets an overlay decide how it ends.
    /// </summary>
    [Fact]
    public void An_overlay_finishes_a_waiting_advert_and_a_destroyed_one_stays_silent()
    {
        var adverts = (LocalAdvertService)_host.Services.Adverts;
        adverts.ShowOutcome = LocalAdvertShow.WaitForFinish;
        var ad = (LocalRewardedAdvert)adverts.CreateRewarded("unit-1");
        var events = new List<string>();
        Subscribe(ad, events);
        ad.Load();
        _host.PumpIo();
        ad.Show();
        _host.RunSeconds(10f);
        Assert.True(ad.IsShowing);

        // Closing without a reward gives "closed" with no "earned" event before it.
        ad.Finish(earned: false);
        ad.Load();
        // Destroy arrives while the new load is still pending, so the list must not gain a second
        // "loaded".
        ad.Destroy();
        _host.RunFrames(3);

        Assert.Equal(["loaded", "opening", "closed"], events);
        // A destroyed advert stays in the Created list, so a test can still inspect it.
        Assert.Same(ad, Assert.Single(adverts.Created));
    }

    /// <summary>
    /// Follows one notice by the manual clock. It is first due at minute 480; at minute 200 it is
    /// replaced by one due at 680. It is still scheduled at minute 679, past the first due time,
    /// and is delivered at 681.
    /// </summary>
    [Fact]
    public void Notices_are_scheduled_until_their_time_then_delivered_replaced_and_cancelled()
    {
        var clock = new ManualWallClock();
        using var host = new EngineHost(new EngineHostOptions { WallClock = clock });
        var notes = (LocalNotificationService)host.Services.Notifications;
        var delivered = new List<int>();
        notes.NoticeDelivered += (id, _) => delivered.Add(id);
        notes.RegisterChannel(new NotificationChannel("channel_noti", "Notification Channel", "Generic notifications", 4, false, false, false, false, 0));

        var id = notes.Schedule(new LocalNotice("t", "m", clock.Now.AddMinutes(480), "channel_noti"));
        Assert.Equal(1, id);
        Assert.Equal(NotificationStatus.Scheduled, notes.GetStatus(id));
        clock.Advance(TimeSpan.FromMinutes(200));
        // Replace keeps the id but swaps both the content and the due time.
        notes.Replace(id, new LocalNotice("t2", "m2", clock.Now.AddMinutes(480), "channel_noti"));
        clock.Advance(TimeSpan.FromMinutes(479));
        host.RunFrames(2);
        Assert.Equal(NotificationStatus.Scheduled, notes.GetStatus(id));

        clock.Advance(TimeSpan.FromMinutes(2));
        // Moving the clock alone delivers nothing through the event; the host has to step so that
        // the service notices the time.
        host.Step();
        Assert.Equal([id], delivered);
        Assert.Equal(NotificationStatus.Delivered, notes.GetStatus(id));
        Assert.Equal("t2", notes.Find(id)!.Title);

        notes.Cancel(id);
        // A cancelled notice is forgotten altogether, even after delivery, and reads the same as
        // an id that was never given out.
        Assert.Equal(NotificationStatus.Unknown, notes.GetStatus(id));
        // Id 1 is not reused after its cancellation, so an old id held by the game cannot point to
        // a new notice.
        Assert.Equal(2, notes.Schedule(new LocalNotice("x", "y", clock.Now, "channel_noti")));
        Assert.Equal(NotificationStatus.Unknown, notes.GetStatus(99));
        notes.IsAvailable = false;
        // Being unavailable overrides what is known about a notice: id 2 exists, yet its status is
        // Unavailable.
        Assert.Equal(NotificationStatus.Unavailable, notes.GetStatus(2));
        // Zero means that nothing was scheduled; real ids start at 1.
        Assert.Equal(0, notes.Schedule(new LocalNotice("x", "y", clock.Now, "channel_noti")));
    }

    [Fact]
    public void Notices_kept_in_a_file_survive_a_restart()
    {
        using var dir = new TempFolder();
        var clock = new ManualWallClock();
        var options = new EngineHostOptions
        {
            WallClock = clock,
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { DataFolder = dir.Path }),
        };
        int id;
        // The first host is disposed before the second one reads the same folder. No explicit save
        // is called, so the service must store the notice by itself.
        using (var host = new EngineHost(options))
        {
            id = host.Services.Notifications.Schedule(new LocalNotice("title", "text", clock.Now.AddMinutes(1), "c"));
        }

        using var again = new EngineHost(options);
        Assert.Equal(NotificationStatus.Scheduled, again.Services.Notifications.GetStatus(id));
        // The id counter has to survive as well, or the new notice would take over the id of the
        // stored one.
        Assert.NotEqual(id, again.Services.Notifications.Schedule(new LocalNotice("t", "m", clock.Now, "c")));
        clock.Advance(TimeSpan.FromMinutes(2));
        again.Step();
        // A restored notice is live, not just listed: it still falls due and is delivered by the
        // second host.
        Assert.Equal(NotificationStatus.Delivered, again.Services.Notifications.GetStatus(id));
    }

    /// <summary>
    /// The rows are text that is not JSON, JSON without a notice list, and a list with one bad and
    /// one good entry. The bad entry has a string id and is dropped, while its neighbour with id 2
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"next\":3}")]
    [InlineData("{\"next\":3,\"notices\":[{\"id\":\"x\"},{\"id\":2,\"title\":\"t\",\"text\":\"m\",\"channel\":\"c\",\"fire\":\"2026-01-01T00:01:00.0000000+00:00\",\"delivered\":false}]}")]
    public void An_unreadable_notice_file_drops_what_it_cannot_read_and_keeps_the_rest(string content)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.Combine("notices.json"), content);

        var notes = new LocalNotificationService(_host, dir.Combine("notices.json"));

        var keptOne = content.Contains("\"id\":2", StringComparison.Ordinal);
        Assert.Equal(keptOne ? NotificationStatus.Scheduled : NotificationStatus.Unknown, notes.GetStatus(2));
        Assert.True(_host.Log.Contains(LogLevel.Warning, "could not be read"));
        // When notice 2 is kept, the new id must be at least 3, so that it cannot collide. When
        // nothing is kept, any id from 1 up is accepted.
        Assert.True(notes.Schedule(new LocalNotice("a", "b", new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero), "c")) >= (keptOne ? 3 : 1));
    }

    /// <summary>
    /// Subscribing does not hand over the token at once; it arrives with the next pump, so a
    /// handler is not called while it is still being attached.
    /// </summary>
    [Fact]
    public void Push_gives_a_configured_token_to_its_first_subscriber_and_relays_messages()
    {
        using var host = new EngineHost(new EngineHostOptions
        {
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { FakePushToken = "dev-token" }),
        });
        var tokens = new List<string>();
        var messages = new List<PushMessage>();
        host.Services.Push.TokenReceived += tokens.Add;
        host.Services.Push.MessageReceived += messages.Add;
        Assert.Empty(tokens);

        ((LocalPushService)host.Services.Push).DeliverMessage(new PushMessage("hi", null, new Dictionary<string, string>()));
        host.PumpIo();

        Assert.Equal(["dev-token"], tokens);
        Assert.Equal("hi", Assert.Single(messages).Title);
        // A push token addresses one device, so it must not show up in the log.
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.Contains("dev-token", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_configured_token_push_hands_over_none()
    {
        var tokens = new List<string>();
        _host.Services.Push.TokenReceived += tokens.Add;
        _host.RunFrames(5);
        Assert.Empty(tokens);
    }

    /// <summary>
    /// The first launch configuration stays in force, while both calls are recorded, so a test can
    /// detect a double launch. The tracking answer is Denied unless scripted otherwise.
    /// </summary>
    [Fact]
    public void Attribution_records_launch_tracking_and_events_without_logging_tokens()
    {
        var attribution = (RecordingAttributionService)_host.Services.Attribution;
        TrackingAuthorization? answer = null;

        attribution.Launch(new AttributionConfig("apptoken1234", AttributionEnvironment.Production, true, true, 2));
        attribution.Launch(new AttributionConfig("other", AttributionEnvironment.Sandbox, false, false, 0));
        attribution.RequestTrackingAuthorization(a => answer = a);
        attribution.TrackEvent("abc123");
        _host.PumpIo();

        Assert.Equal("apptoken1234", attribution.Config!.AppToken);
        Assert.Equal(2, attribution.Launches.Count);
        Assert.Equal(TrackingAuthorization.Denied, answer);
        Assert.Equal(["abc123"], attribution.Events);
        // The checks cover both the app token and the event token.
        Assert.DoesNotContain(_host.Log.Entries, e => e.Message.Contains("apptoken1234", StringComparison.Ordinal) || e.Message.Contains("abc123", StringComparison.Ordinal));
    }

    /// <summary>
    /// An event without a parameter is stored with a null name and the value 0. The last field goes
    /// from 0 to 1 because one Step runs between the two events.
    /// </summary>
    [Fact]
    public void Analytics_keeps_events_in_order_with_their_parameter()
    {
        var analytics = (RecordingAnalyticsService)_host.Services.Analytics;
        analytics.LogEvent("INIT_CHK_APP_VERSION");
        _host.Step();
        analytics.LogEvent("CLEAR_ADVENTURE", "MAP_LV", 12);

        Assert.Equal(
            [new AnalyticsEvent("INIT_CHK_APP_VERSION", null, 0, 0), new AnalyticsEvent("CLEAR_ADVENTURE", "MAP_LV", 12, 1)],
            analytics.Events);
    }

    /// <summary>
    /// By default the advertising id equals the install id. Setting it to empty scripts a failure:
    /// the answer then has an empty id and an error text.
    /// </summary>
    [Fact]
    public void Device_answers_the_advertising_id_in_a_later_frame_and_the_dependency_check_answers_available()
    {
        var device = (LocalDeviceInfo)_host.Services.Device;
        var answers = new List<AdvertisingIdResult>();
        DependencyStatus? dependencies = null;

        device.RequestAdvertisingId(answers.Add);
        _host.Services.Dependencies.CheckAndFix(s => dependencies = s);
        Assert.Empty(answers);
        _host.PumpIo();
        device.AdvertisingId = string.Empty;
        device.RequestAdvertisingId(answers.Add);
        _host.PumpIo();

        Assert.Equal(device.InstallId, answers[0].Id);
        Assert.Empty(answers[1].Id);
        Assert.NotEmpty(answers[1].Error);
        Assert.Equal(DependencyStatus.Available, dependencies);
        // The values a headless host reports when no language or version is given.
        Assert.Equal(("English", "1.0.0"), (device.SystemLanguage, device.AppVersion));
    }

    /// <summary>
    /// The default host's console is disabled, so Open does nothing. The rest uses an enabled
    /// console built directly, without a host.
    /// </summary>
    [Fact]
    public void The_debug_console_opens_only_on_developer_builds_and_runs_its_entries()
    {
        Assert.False(_host.Services.DebugConsole.IsEnabled);
        _host.Services.DebugConsole.Open();
        Assert.False(_host.Services.DebugConsole.IsOpen);

        var console = new DebugConsole(enabled: true);
        var runs = new List<string>();
        var opened = new List<bool>();
        console.OpenChanged += opened.Add;
        console.AddEntry("Train notice (1 min)", () => runs.Add("first"));
        console.AddEntry("Wipe preferences", () => runs.Add("wipe"));
        // Adding an entry under an existing name replaces its action, so running it records
        // "replaced" and not "first".
        console.AddEntry("Train notice (1 min)", () => runs.Add("replaced"));
        console.Toggle();
        // The console is already open after Toggle, so this call must raise no event; the same
        // goes for Close after the second Toggle.
        console.Open();

        Assert.True(console.Run("Train notice (1 min)"));
        Assert.False(console.Run("missing"));
        Assert.True(console.RemoveEntry("Wipe preferences"));
        console.Toggle();
        console.Close();

        Assert.Equal(["replaced"], runs);
        Assert.Equal(["Train notice (1 min)"], console.Entries.Select(e => e.Name));
        Assert.Equal([true, false], opened);
    }

    /// <summary>
    /// Attach this before calling Load, or early events are missed. The strings are compared
    /// exactly by the tests, so a change in wording here means changing the expected lists too.
    /// </summary>
    private static void Subscribe(IRewardedAdvert ad, List<string> events)
    {
        ad.Loaded += () => events.Add("loaded");
        ad.FailedToLoad += _ => events.Add("failed to load");
        ad.Opening += () => events.Add("opening");
        ad.FailedToShow += reason => events.Add("failed to show: " + reason);
        // The invariant culture keeps the amount's format the same on machines with other regional
        // settings.
        ad.EarnedReward += r => events.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"earned {r.Type} {r.Amount}"));
        ad.Closed += () => events.Add("closed");
    }
}
