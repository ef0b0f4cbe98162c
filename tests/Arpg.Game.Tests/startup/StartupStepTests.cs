/*
 * Drives the start-up from the version check to the village, with each test supplying the server's
 * replies itself. A test builds its own game, walks it forward with helpers such as ToSignin and
 * ToLogin, then answers the request it is about and looks at the screens, the preferences and what
 * was sent next. The commands follow each other as cav, gcd, lgn and gud, with splc or sn in
 * between when the login reply lacks consent or a nickname. Sent keeps earlier requests, so a
 * repeat is awaited by its count, and a request must be waiting before it can be answered.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The start-up steps on a scripted transport: refusals, versions, sign-in outcomes, the policy and nickname screens.</summary>
public sealed class StartupStepTests
{
    /// <summary>
    /// A non-zero rs makes a reply a refusal. The alert takes its text from msg and its res from
    /// rs, so the tests expect 5 and this sentence.
    /// </summary>
    private const string Refusal = """{"res":{"rs":5,"msg":"The server is busy."}}""";

    /// <summary>
    /// Follows one table through refusal, retry and acceptance; the login may go out only after the
    /// retry has been accepted.
    /// </summary>
    [Fact]
    public void A_refused_table_download_shows_the_servers_message_and_confirming_asks_again()
    {
        using var f = TestGame.Create().Startup().Build();
        f.ToSignin();
        f.Host.Tap(f.Init.signinBtn!);
        f.UntilSent("gcd");
        f.Answer("gcd", Refusal);
        var alert = f.Alert();
        Assert.Equal("The server is busy.", alert.Message);
        Assert.Equal(5, alert.res);

        alert.OnClickConfirmBtn();
        // The refused request still counts, so the retry is the second gcd.
        f.UntilSent("gcd", 2);
        f.Answer("gcd", TestGame.Gcd);
        f.UntilSent("lgn");
        // An accepted table leaves its version in the preferences under the table's own name. The
        // fallback of 0 would come back if nothing had been stored.
        Assert.Equal(1, f.Host.Services.Preferences.GetInt("CFG_RWD", 0));
    }

    [Fact]
    public void A_refused_user_page_shows_the_servers_message_and_confirming_asks_for_the_same_page()
    {
        using var f = TestGame.Create().Startup().Build();
        f.ToLogin(TestGame.LgnKnown);
        f.UntilSent("gud");
        // Step 1 of 5 is not the last page, so this reply alone makes the client ask for the next
        // one.
        f.Answer("gud", """{"res":{"rs":0,"step":1}}""");
        f.UntilSent("gud", 2);
        f.Answer("gud", Refusal);
        // The gauge already names page 2 while its request is refused, so the retry has to ask for
        // step 2 again and not start over at 1.
        Assert.Equal("Load user info.. (2 / 5)", f.Init.gaugeText!.Value);
        f.Alert().OnClickConfirmBtn();
        f.UntilSent("gud", 3);
        Assert.Equal("2", f.Http.Last.Parameters["step"]!.GetValue<string>());

        // A page the server says is the last ends the paging.
        f.Answer("gud", """{"res":{"rs":0,"step":5}}""");
        f.Host.RunUntil(() => f.Host.Scenes.ActiveScene == MainScene.SceneName, "the village");
        // The three requests are page 1, the refused page 2 and its repeat. Pages 3 and 4 are not
        // asked for because the last reply jumped to step 5.
        Assert.Equal(3, f.Sent.Count(k => k == "gud"));
    }

    /// <summary>
    /// A refusal must leave the consent screen open and usable, since the start-up cannot go on
    /// without an accepted splc.
    /// </summary>
    [Fact]
    public void A_refused_policy_consent_shows_the_message_and_the_screen_can_send_again()
    {
        using var f = TestGame.Create().Startup().Build();
        f.ToLogin(TestGame.LgnNew);
        var policy = f.Screen<PolicyLayer>(UIName.PolicyLayer, ScreenWay.Shown);
        // Boxes 0 and 1 are the two required consents. The push choice stays unticked, which is
        // why isPush goes out as 0 below.
        policy.OnClickChkBtn(0);
        policy.OnClickChkBtn(1);
        policy.OnClickStartBtn();
        f.UntilSent("splc");
        var sent = f.Http.Last.Parameters;
        Assert.Equal("0", sent["isPush"]!.GetValue<string>());
        Assert.Equal("1", sent["isPolicy"]!.GetValue<string>());
        // The push key is sent along only when push was agreed to; the second request below, with
        // isPush 1, does contain it.
        Assert.False(sent.ContainsKey("pushKey"));
        f.Answer("splc", Refusal);
        f.Alert().OnClickConfirmBtn();
        // Some frames pass so that the alert can close and anything wrongly opened after it would
        // show up on top.
        f.Host.RunFrames(30);
        Assert.Equal(UIName.PolicyLayer, f.TopId);

        // This button ticks every box and sends the request by itself, so no click on the start
        // button follows.
        policy.OnClickAllChkBtn();
        f.UntilSent("splc", 2);
        sent = f.Http.Last.Parameters;
        Assert.Equal("1", sent["isPush"]!.GetValue<string>());
        Assert.Equal("", sent["pushKey"]!.GetValue<string>());
        f.Answer("splc", TestGame.Ok);
        // The login reply had neither consent nor a nickname, so the nickname screen comes next
        // and the policy screen must be gone.
        f.Screen<NickLayer>(UIName.NickLayer, ScreenWay.Shown);
        Assert.False(f.Layers.GetLayer(UIName.PolicyLayer) is not null);
    }

    [Fact]
    public void Without_both_consents_nothing_is_sent_and_the_shipped_terms_open_in_the_systems_viewer()
    {
        using var f = TestGame.Create().Startup().Build();
        f.ToLogin(TestGame.LgnNew);
        var policy = f.Screen<PolicyLayer>(UIName.PolicyLayer, ScreenWay.Shown);
        // One consent of the two is given, which must be refused on the client without a request.
        policy.OnClickChkBtn(0);
        policy.OnClickStartBtn();
        Assert.Equal("uiPolicy6", f.Alert().Message);
        Assert.DoesNotContain("splc", f.Sent);

        // Three clicks are made but two files are expected: index 0 opens the terms, index 1 the
        // privacy text, and index 2 opens nothing.
        policy.OnClickViewBtn(0);
        policy.OnClickViewBtn(1);
        policy.OnClickViewBtn(2);
        var urls = (RecordingUrlOpener)f.Host.Services.Urls;
        Assert.Equal([Path.Combine(PolicyLayer.LegalFolder, "terms.txt"), Path.Combine(PolicyLayer.LegalFolder, "privacy.txt")], urls.OpenedFiles);
        // Shipped files are recorded apart from opened addresses, so an empty list here shows that
        // no web page was used instead.
        Assert.Empty(urls.Opened);
    }

    /// <summary>
    /// The language picks the file name, and the heading proves that the file on disk really holds
    /// the text in that language.
    /// </summary>
    [Theory]
    [InlineData("English", "terms.txt", "Terms of Service")]
    [InlineData("Korean", "terms.ko.txt", "이용약관")]
    public void Without_an_opener_the_terms_screen_says_where_the_shipped_text_is(string language, string file, string heading)
    {
        using var f = TestGame.Create().Startup().Build();
        ((LocalDeviceInfo)f.Host.Services.Device).SystemLanguage = language;
        // The device language is set before the walk to the login, so the policy screen is created
        // under it.
        f.ToLogin(TestGame.LgnNew);
        var policy = f.Screen<PolicyLayer>(UIName.PolicyLayer, ScreenWay.Shown);
        ((RecordingUrlOpener)f.Host.Services.Urls).HasFileOpener = false;

        policy.OnClickViewBtn(0);

        var path = Path.Combine(PolicyLayer.LegalFolder, file);
        Assert.StartsWith(heading, File.ReadAllText(path), StringComparison.Ordinal);
        Assert.Equal(MN_Local.Localize("uiPolicyFile", path), f.Alert().Message);
        // The comparison above would still hold if the localized text dropped its argument. This
        // one makes sure that the player really sees the path.
        Assert.EndsWith(path, f.Alert().Message, StringComparison.Ordinal);
        Assert.Equal(UIName.AlertLayer, f.TopId);
    }

    /// <summary>
    /// Three ways for the request to end without a nickname: a positive code, a negative code and
    /// no reply at all. The first argument only labels the case, and a null reply selects the
    /// transport failure.
    /// </summary>
    [Theory]
    [InlineData("refused", """{"res":{"rs":12,"msg":"That nickname is taken."}}""", "That nickname is taken.")]
    [InlineData("negative", """{"res":{"rs":-7,"msg":"Try later."}}""", "Try later.")]
    [InlineData("transport", null, "Network Error [TimedOut]")]
    public void The_nickname_button_is_usable_again_whenever_its_request_ends_without_a_nickname(string _, string? reply, string shown)
    {
        using var f = TestGame.Create().Startup().Build();
        // Consent is already given and the nickname is empty, so the login leads straight to the
        // nickname screen.
        f.ToLogin("""{"res":{"rs":0,"user":{"user_no":7,"token":"tok","is_policy":1,"nick":""}}}""");
        var nick = f.Screen<NickLayer>(UIName.NickLayer, ScreenWay.Shown);
        // Neither gender nor name is set yet, so the click must send nothing. With the gender
        // chosen but no name, the second attempt below is held back too.
        nick.OnClickConfirmBtn();
        Assert.DoesNotContain("sn", f.Sent);
        nick.OnClickGenderBtn("F");
        // The images are indexed by gender: 0 goes dark and 1 lights up for "F".
        Assert.False(nick.onImgs[0]!.ActiveSelf);
        Assert.True(nick.onImgs[1]!.ActiveSelf);
        nick.OnClickConfirmBtn();
        Assert.DoesNotContain("sn", f.Sent);

        f.Host.Tap(nick.field!);
        f.Host.TypeText("Taken1");
        nick.OnClickConfirmBtn();
        // The second click falls while the first request is open. The button is locked for that
        // time, so one sn is sent and not two.
        nick.OnClickConfirmBtn();
        Assert.Equal(1, f.Sent.Count(k => k == "sn"));
        Assert.False(nick.confirmBtn!.Interactable);
        if (reply is null)
        {
            // A timeout has no JSON body, so it is put on the transport directly. The two frames
            // afterwards let the client handle it.
            f.Http.Answer(new HttpResult(HttpResultState.RequestTimeout, 0, "", null));
            f.Host.RunFrames(2);
        }
        else
        {
            f.Answer("sn", reply);
        }

        Assert.Contains(shown, f.Alert().Message, StringComparison.Ordinal);
        // Without this unlock the player would be stuck on the screen after one failed attempt.
        Assert.True(nick.confirmBtn.Interactable);
    }

    [Fact]
    public void A_nickname_the_server_takes_is_stored_and_the_user_pages_follow()
    {
        using var f = TestGame.Create().Startup().Build();
        f.ToLogin("""{"res":{"rs":0,"user":{"user_no":7,"token":"tok","is_policy":1,"nick":""}}}""");
        var nick = f.Screen<NickLayer>(UIName.NickLayer, ScreenWay.Shown);
        // The input field enforces the length limit itself, so a longer name cannot be typed in
        // the first place.
        Assert.Equal(NickLayer.NickMaxLength, nick.field!.CharacterLimit);
        nick.OnClickGenderBtn("F");
        f.Host.Tap(nick.field);
        f.Host.TypeText("Lumi");
        nick.OnClickConfirmBtn();
        f.UntilSent("sn");
        Assert.Equal("Lumi", f.Http.Last.Parameters["nick"]!.GetValue<string>());
        Assert.Equal("F", f.Http.Last.Parameters["gender"]!.GetValue<string>());
        f.Answer("sn", """{"res":{"rs":0,"gender":"F","nick":"Lumi"}}""");
        // Name and gender are written to the user data when the reply arrives, before the user
        // pages are requested.
        Assert.Equal("Lumi", MN_Data.Instance!.user!.nick);
        Assert.Equal("F", MN_Data.Instance.user.unitInfo.stats.GENDER);
        f.UntilSent("gud");
        Assert.Null(f.Layers.GetLayer(UIName.NickLayer));
    }

    /// <summary>
    /// Failure and cancellation must end alike, with the button back and a second attempt possible.
    /// </summary>
    [Theory]
    [InlineData(SignInStatus.Failed)]
    [InlineData(SignInStatus.Cancelled)]
    public void A_failed_automatic_sign_in_brings_the_sign_in_button_back(SignInStatus outcome)
    {
        // With a saved account the start-up waits for a touch in place of showing the sign-in
        // button.
        using var f = TestGame.Create().Startup(savedAccount: "acc-1").Build();
        // The outcome is set before the touch because the attempt reads it when it runs.
        f.SignIn.NextStatus = outcome;
        f.UntilSent("cav");
        f.Answer("cav", TestGame.Cav);
        f.Host.RunUntil(() => f.Init.initStep == InitStep.TouchToStart, "touch to start");
        Assert.True(f.Init.touchToStartFrame!.ActiveSelf);
        f.Host.Tap(new System.Numerics.Vector2(360f, 300f));
        f.Host.RunUntil(() => f.Init.signinFrame!.ActiveSelf, "the sign-in button back");
        Assert.Contains(f.Host.Log.Entries, e => e.Message == "SigninCancel()");
        Assert.False(f.Init.touchToStartFrame.ActiveSelf);
        // The touch made exactly one attempt; the client must not retry by itself after the
        // failure.
        Assert.Equal(1, f.SignIn.SignInCount);

        f.SignIn.NextStatus = SignInStatus.Succeeded;
        f.Host.Tap(f.Init.signinBtn!);
        f.UntilSent("gcd");
        // The second attempt comes from the button and succeeds, which the table request confirms.
        Assert.Equal(2, f.SignIn.SignInCount);
    }

    [Fact]
    public void Touches_and_the_sign_in_button_outside_their_steps_do_nothing()
    {
        // The version check is still unanswered, so neither the touch step nor the sign-in step
        // has been reached and both handlers have to ignore the input.
        using var f = TestGame.Create().Startup(savedAccount: "acc-1").Build();
        f.Init.OnPointerDown(null!);
        f.Init.OnClickSigninBtn();
        Assert.Equal(0, f.SignIn.SignInCount);
        Assert.Equal(InitStep.ChkAppVersion, f.Init.initStep);
        Assert.Equal("Check version.. (0 / 1)", f.Init.gaugeText!.Value);
    }

    /// <summary>
    /// An equal version passes and the next patch number is refused, so the comparison is "lower
    /// than required" and not "different from required".
    /// </summary>
    [Theory]
    [InlineData("1.0.0", false)]
    [InlineData("1.0.1", true)]
    public void An_app_older_than_the_required_version_is_sent_to_the_store(string reqVer, bool refused)
    {
        using var f = TestGame.Create().Startup().Build();
        f.UntilSent("cav");
        // The version is put in by replacing REQ, which leaves the braces of the JSON free of
        // interpolation marks.
        f.Answer("cav", """{"res":{"rs":0,"reqVer":"REQ","cfgVer":[]}}""".Replace("REQ", reqVer, StringComparison.Ordinal));
        Assert.Equal("Check version.. (1 / 1)", f.Init.gaugeText!.Value);
        if (!refused)
        {
            // No table announced: straight on to the login once signed in.
            f.Host.RunUntil(() => f.Init.initStep == InitStep.PlatformSignin, "the sign-in step");
            f.Host.Tap(f.Init.signinBtn!);
            f.UntilSent("lgn");
            return;
        }

        var alert = f.Alert();
        // The reply itself had rs 0, so -2 is set by the client and not taken from the server.
        Assert.Equal(-2, alert.res);
        Assert.Equal("uiServerMsg4", alert.Message);
        // A second goes by to show that the start-up stays in the version step while the alert is
        // open.
        f.Host.RunSeconds(1f);
        Assert.Equal(InitStep.ChkAppVersion, f.Init.initStep);
        alert.OnClickConfirmBtn();
        // Confirming does two things: it opens the store page of the current market and quits the
        // game.
        Assert.Equal([StaticSet.StoreUrl(StaticSet.market)!], ((RecordingUrlOpener)f.Host.Services.Urls).Opened);
        Assert.True(f.Host.IsQuitting);
    }

    [Fact]
    public void A_table_answered_for_another_version_asks_for_a_reinstall_and_restarts_from_the_version_check()
    {
        using var f = TestGame.Create().Startup().Build();
        f.ToSignin();
        f.Host.Tap(f.Init.signinBtn!);
        f.UntilSent("gcd");
        // The reply carries version 2, which is not the version announced by the check, so the
        // table must not be accepted.
        f.Answer("gcd", """{"res":{"rs":0,"tName":"CFG_RWD","ver":2,"cfgData":[]}}""");
        var alert = f.Alert();
        Assert.Equal(-10, alert.res);
        Assert.Equal("Warning!! Please reinstall game", alert.Message);
        // A rejected table leaves no stored version, so it counts as missing on the next run.
        Assert.Equal(0, f.Host.Services.Preferences.GetInt("CFG_RWD", 0));

        alert.OnClickConfirmBtn();
        f.Host.RunFrames(3);
        Assert.Equal(InitScene.SceneName, f.Host.Scenes.ActiveScene);
        // Counting to two tells the restarted check from the first one, which is still in the
        // list.
        f.Host.RunUntil(() => f.Sent.Count(k => k == "cav") == 2, "the version check again");
    }

    [Fact]
    public void A_wiped_account_answer_restarts_signed_out_but_keeps_the_story_seen()
    {
        using var f = TestGame.Create().Startup().Build();
        f.ToSignin();
        f.Host.Tap(f.Init.signinBtn!);
        f.UntilSent("gcd");
        f.Answer("gcd", TestGame.Gcd);
        f.UntilSent("lgn");
        // A code of -10 on the login means more than a refusal: the stored account id is dropped
        // as soon as the reply is handled, before the alert is confirmed.
        f.Answer("lgn", """{"res":{"rs":-10,"msg":"Account reset."}}""");
        var alert = f.Alert();
        Assert.Equal(-10, alert.res);
        var prefs = f.Host.Services.Preferences;
        Assert.Equal("", prefs.GetString(StaticSet.KEY_ID, ""));
        Assert.True(prefs.GetBool("KEY_STORY", false));

        alert.OnClickConfirmBtn();
        f.Host.RunUntil(() => f.Sent.Count(k => k == "cav") == 2, "the version check again");
        // The restart builds a new start-up screen, so it is looked up again through the layers.
        var init = f.Layers.GetLayer(UIName.InitLayer)!.GetComponent<InitLayer>()!;
        f.Answer("cav", TestGame.Cav);
        // The account id is gone, so the sign-in button appears and not the touch-to-start frame.
        f.Host.RunUntil(() => init.signinFrame!.ActiveSelf, "the sign-in button");
    }

    [Fact]
    public void Picking_another_region_in_the_start_up_drop_down_stores_it_and_confirming_wipes_all_but_the_story_and_region()
    {
        using var f = TestGame.Create().Startup(savedRegion: "Dev").Build();
        MN_Data.Instance!.deviceId = Util.DEV_DEVICES[0];
        var prefs = f.Host.Services.Preferences;
        // This value is a marker: it must be gone after the wipe, while the story flag and the
        // region survive.
        prefs.SetString("KEY_LANG", "Korean");
        f.ToSignin();
        var drop = f.Init.serverDropDown!;
        Assert.Equal(["SERVER_Global", "SERVER_First", "SERVER_Dev"], drop.dataList!.Select(d => d.text));
        // The saved region "Dev" is preselected by its place in the list, which is index 2.
        Assert.Equal(2, drop.value);
        Assert.Equal("SERVER_Dev", drop.text!.Value);
        // Calling back with an unchanged choice must raise no alert, so the start-up screen stays
        // on top.
        f.Init.CallbackForServer(drop);
        Assert.Equal(UIName.InitLayer, f.TopId);

        drop.value = 0;
        f.Init.CallbackForServer(drop);
        // The new region is stored at once. Confirming then wipes the rest and has to carry this
        // value over.
        Assert.Equal("Global", prefs.GetString(StaticSet.KEY_SERVER_RESION, ""));
        f.Alert().OnClickConfirmBtn();
        Assert.Equal("", prefs.GetString("KEY_LANG", ""));
        Assert.Equal("Global", prefs.GetString(StaticSet.KEY_SERVER_RESION, ""));
        Assert.True(prefs.GetBool("KEY_STORY", false));
        f.Host.RunFrames(3);
        Assert.Equal(InitScene.SceneName, f.Host.Scenes.ActiveScene);
    }

    [Fact]
    public void In_the_First_region_the_sign_in_moves_the_device_to_Global_and_restarts()
    {
        using var f = TestGame.Create().Startup(savedRegion: "First").Build();
        f.Host.Services.Preferences.SetString("KEY_PUSH", "push-token");
        // The screen is kept in a local and inspected before the confirmation triggers the move.
        var init = f.Init;
        Assert.True(init.firstServerWarningObj!.ActiveSelf);
        f.UntilSent("cav");
        f.Answer("cav", TestGame.Cav);
        var alert = f.Alert();
        Assert.Equal("uiServerMsg65", alert.Message);
        // The alert takes the place of the sign-in, so no account can be used in this region.
        Assert.False(init.signinFrame!.ActiveSelf);
        alert.OnClickConfirmBtn();
        Assert.Equal("Global", f.Host.Services.Preferences.GetString(StaticSet.KEY_SERVER_RESION, ""));
        // The push token outlives the move, as it belongs to the device and not to the region.
        Assert.Equal("push-token", f.Host.Services.Preferences.GetString("KEY_PUSH", ""));
    }

    /// <summary>
    /// Stored version 1 equals the announced one, so the file decides: missing downloads, present
    /// does not. A higher 4 is kept as well, while 0 is lower and downloads although the file is
    /// there.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(4, true, false)]
    [InlineData(0, true, true)]
    public void A_table_is_downloaded_only_when_its_stored_version_is_lower_or_its_file_is_unusable(int stored, bool withFile, bool downloads)
    {
        using var f = TestGame.Create().Startup().Build();
        var prefs = f.Host.Services.Preferences;
        if (withFile)
        {
            var data = MN_Data.Instance!;
            // Slot 1 gets its name and version first, so that the reply applied to it below
            // matches.
            data.cfgNames[1] = "CFG_RWD";
            data.cfgVers[1] = 1;
            ConfigCache.ApplyGcdReply(1, System.Text.Json.Nodes.JsonNode.Parse(TestGame.Gcd)!.AsObject());
        }

        // Set after the file was made, because applying a table stores its version too and would
        // overwrite the value of the case.
        prefs.SetInt("CFG_RWD", stored);
        f.ToSignin();
        f.Host.Tap(f.Init.signinBtn!);
        // Waiting for either request keeps the test from hanging in the cases that skip the
        // download.
        f.Host.RunUntil(() => f.Sent.Contains("gcd") || f.Sent.Contains("lgn"), "a download or the login");
        Assert.Equal(downloads, f.Sent.Contains("gcd"));
        if (!downloads)
        {
            // A table read from its file still counts as loaded in the gauge.
            Assert.Equal("Load game data.. (1 / 1)", f.Init.gaugeText!.Value);
        }
    }
}
