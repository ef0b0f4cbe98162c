/*
 * Plays the start-up on real hosts against one local server per test and checks the commands sent,
 * the preferences kept and the screens shown. The first test runs the app twice: the second host
 * finds the account, the story flag and the tables that the first one left. The second test stays
 * on one host and restarts the game from inside, first by changing the region and then the
 * language. In both, the count of "gcd" commands tells whether tables were downloaded or read from
 * the cache.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The whole start-up against the real local server on loopback: the first run and the second.</summary>
public sealed class StartupRunTests
{
    /// <summary>
    /// The "INIT_" events of a first run, in order. INIT_GET_USER_DATA comes five times, as often
    /// as the "gud" command is sent.
    /// </summary>
    private static readonly string[] StartupEvents =
    [
        "INIT_CHK_APP_VERSION", "INIT_PLATFORM_TOUCHTOSTART", "INIT_PLATFORM_SIGNIN", "INIT_GET_CFG_DATA", "INIT_GAME_LOGIN",
        "INIT_POLICY_AGREE", "INIT_SET_NICK", "INIT_GET_USER_DATA", "INIT_GET_USER_DATA", "INIT_GET_USER_DATA",
        "INIT_GET_USER_DATA", "INIT_GET_USER_DATA", "INIT_END",
    ];

    [Fact]
    public async Task The_first_run_goes_from_the_story_to_the_village_and_the_second_reads_every_table_from_the_cache()
    {
        await using var server = await TestServer.StartAsync();

        // First run: story, version check, sign-in (no touch: there is no account yet), every table downloaded.
        var first = TestGame.Create().AppStart(server).Build();
        first.PlayStory();
        first.Until(() => first.Init is { gaugeText.Value: "Check version.. (1 / 1)" }, "the version checked");
        first.UntilStep(InitStep.PlatformSignin);
        var init = first.Init!;
        Assert.True(init.signinFrame!.ActiveSelf);
        Assert.False(init.touchToStartFrame!.ActiveSelf);
        Assert.Equal("Ver 1.0.0 (G, Global)", init.versionText!.Value);
        // The names are known once the version check is answered, so the count can be taken before
        // the tables are awaited and compared with the downloads later.
        var tables = first.Data.cfgNames.Count;
        Assert.Equal(15, tables);

        first.Tap(init.signinBtn!);
        first.AgreeToAll();
        Assert.Equal(tables, first.Commands.Count("gcd"));
        // Tables are numbered from 1. Each one's version must be stored under the table's name,
        // which is what the second run has to go by.
        Assert.All(Enumerable.Range(1, tables), n => Assert.Equal(first.Data.cfgVers[n], first.Host.Services.Preferences.GetInt(first.Data.cfgNames[n], 0)));
        Assert.NotEmpty(first.Data.cfgItems);
        Assert.NotEmpty(first.Data.cfgSkills);

        first.EnterNick("M", "Hero1");
        first.UntilVillage();
        // The whole conversation in order: 1 + 15 + 3 + 5 = 24 commands. An extra, missing or
        // swapped one fails here.
        Assert.Equal(["cav", .. Enumerable.Repeat("gcd", tables), "lgn", "splc", "sn", "gud", "gud", "gud", "gud", "gud"], first.Commands.Keys);
        Assert.Equal(["1", "2", "3", "4", "5"], first.Commands.Bodies.Where(b => (string?)b["aKey"] == "gud").Select(b => (string?)b["step"]));
        Assert.Equal(StartupEvents, first.Analytics.Events.Select(e => e.Name).Where(n => n.StartsWith("INIT_", StringComparison.Ordinal)));
        var main = MainLayer.Instance!;
        Assert.Equal("Hero1", main.nick!.text!.Value);
        Assert.Equal(Util.ConvertThousandCommaTextFromNum(first.Data.user!.gem), main.gemText!.Value);
        Assert.Equal(GameEnum.SceneState.Main, first.Data.sceneState);
        Assert.Equal(UIName.MainLayer, first.Stack[0]);
        // Counted while the first host is still alive, to compare with what the second loads from
        // the cache.
        var items = first.Data.cfgItems.Count;
        // The preferences are saved before the host goes, because the second run depends on the
        // account, the story flag and the table versions in them.
        first.Host.Services.Preferences.Save();
        first.Host.Dispose();

        // Second run: the story was seen and the account is kept, so a touch starts; no table is downloaded.
        var second = TestGame.Create().AppStart(server).Build();
        second.UntilStep(InitStep.TouchToStart);
        second.Host.RunSeconds(0.2f);
        init = second.Init!;
        Assert.True(init.touchToStartFrame!.ActiveSelf);
        Assert.False(init.signinFrame!.ActiveSelf);
        Assert.NotNull(init.seq2);
        second.TapAt(new System.Numerics.Vector2(360f, 400f));
        second.UntilVillage();
        Assert.Equal(0, second.Commands.Count("gcd"));
        // Neither "splc" nor "sn" is sent this time: the terms and the nickname were settled in
        // the first run.
        Assert.Equal(["cav", "lgn", "gud", "gud", "gud", "gud", "gud"], second.Commands.Keys);
        Assert.Equal(items, second.Data.cfgItems.Count);
        Assert.Equal("Hero1", MainLayer.Instance!.nick!.text!.Value);
    }

    [Fact]
    public async Task A_region_change_restarts_signed_out_with_every_table_downloaded_again_and_a_language_change_keeps_the_rest()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server, installId: TestGame.DevInstallId).Build();
        run.FirstRun("Mira");

        // A new player's tutorial opens half a second after arrival; it is put aside to reach the settings' pickers.
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial");
        run.Layers.PopLayer(false);
        var prefs = run.Host.Services.Preferences;
        // Shows that an account is stored now, so that finding it empty after the region change
        // means something.
        Assert.NotEqual("", prefs.GetString(StaticSet.KEY_ID, ""));

        // A developer device is offered three regions; the current one is drawn yellow and tapping it does nothing.
        var picker = run.Screen<ServerLayer>(UIName.ServerLayer, ScreenWay.PushAndOpen);
        Assert.Equal([GameEnum.ServerResion.Global, GameEnum.ServerResion.First, GameEnum.ServerResion.Dev], run.Data.servers);
        Assert.Equal(PickerFrame.HeightFor(3), picker.frameRectTr!.Height);
        Assert.Equal(310f, picker.frameRectTr.Height);
        var cells = Enumerable.Range(0, 3).Select(i => picker.listView!.GetShownRow(i)!.GetComponent<ServerCell>()!).ToList();
        Assert.Equal(run.Host.Resources.Load<Sprite>("01_UI/Images/button_1_yellow"), ((Image)cells[0].btn!.TargetGraphic!).Sprite);
        // Cell 0 is Global, the current region, so the picker must still be on top afterwards.
        run.Tap(cells[0]);
        Assert.Equal(UIName.ServerLayer, run.Layers.TopID);

        run.Tap(cells[2]);
        // The region is stored at the tap, before the alert is confirmed.
        Assert.Equal("Dev", prefs.GetString(StaticSet.KEY_SERVER_RESION, ""));
        // Taken before the restart, so that later counts show only what the restarts download.
        var gcdBefore = run.Commands.Count("gcd");
        run.Confirm();
        run.UntilStep(InitStep.PlatformSignin);
        // The account is gone but the story flag is kept, which is why the restart stops at the
        // sign-in and not at the story or the touch.
        Assert.Equal("", prefs.GetString(StaticSet.KEY_ID, ""));
        Assert.True(prefs.GetBool("KEY_STORY", false));
        Assert.Equal("Ver 1.0.0 (G, Dev)", run.Init!.versionText!.Value);
        // 2 is the place of Dev in the list of servers checked above.
        Assert.Equal(2, run.Init.serverDropDown!.value);
        run.Until(() => run.Init!.signinFrame!.ActiveSelf, "the sign-in frame");
        run.Tap(run.Init.signinBtn!);
        // Signing in is enough here; no terms or nickname are answered on the way to the village.
        run.UntilVillage();
        Assert.Equal(gcdBefore + 15, run.Commands.Count("gcd"));
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial");
        run.Layers.PopLayer(false);

        // The language: confirmed, it restarts in that language with the account and the tables kept.
        var languages = run.Screen<LanguageLayer>(UIName.LanguageLayer, ScreenWay.PushAndOpen);
        Assert.Equal([SystemLanguage.English, SystemLanguage.ChineseTraditional, SystemLanguage.Korean], languages.dataList);
        var korean = languages.listView!.GetShownRow(2)!.GetComponent<LanguageCell>()!;
        Assert.Equal("한국어", korean.text!.Value);
        run.Tap(korean);
        run.Until(() => run.Layers.TopID == UIName.AlertLayer, "the confirm alert");
        run.Host.RunSeconds(0.5f);
        // Cancelling first proves that the tap alone changes nothing: the language stays English
        // until the alert is confirmed.
        run.Screen<AlertLayer>(UIName.AlertLayer, ScreenWay.Top).OnClickCancelBtn();
        Assert.Equal("English", MN_Local.Language);
        run.Tap(korean);
        run.Confirm();
        // Reaching the touch step, not the sign-in, already shows that the account survived this
        // restart.
        run.UntilStep(InitStep.TouchToStart);
        Assert.Equal("Korean", MN_Local.Language);
        Assert.Equal("Korean", prefs.GetString(StaticSet.KEY_LANG, ""));
        Assert.NotEqual("", prefs.GetString(StaticSet.KEY_ID, ""));
        run.Host.RunSeconds(0.2f);
        run.TapAt(new System.Numerics.Vector2(360f, 400f));
        run.UntilVillage();
        // Still 15 above the count from before the region change, so the language restart
        // downloaded no table.
        Assert.Equal(gcdBefore + 15, run.Commands.Count("gcd"));
    }
}
