/*
 * Takes a player from the village into the settings against a running local server, so a switch is
 * checked on the screen, in the user's data and in the server's stored record. The first test
 * presses the visibility switches and walks through the pickers without changing anything. The
 * second confirms another language, follows the restart back to the village and checks which
 * settings outlived it. MetaRun.Settle separates the moment a command is sent from the moment its
 * reply has been handled.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The settings screen as a player opens it from the village, against the real local server.</summary>
[Collection(MetaRun.Collection)]
public sealed class SettingsLocalServerTests
{
    [Fact]
    public async Task The_visibility_switches_change_after_the_servers_answer_and_are_stored_and_the_pickers_open_and_close()
    {
        await using var server = await TestServer.StartAsync();
        var run = MetaRun.ToVillage(server, "Setter");
        var user = run.Data.user!;

        run.Tap(MetaRun.Named(MainLayer.Instance!, "TopBtn1"));
        var settings = MetaRun.Shown<SettingLayer>(run, UIName.SettingLayer);
        Assert.Equal(MN_Local.Localize("uiCommonOn"), settings.openSkillRow!.valueText!.Value);
        Assert.Equal(MN_Local.Localize("uiCommonOn"), settings.openItemRow!.valueText!.Value);

        // Off, then on again: each press waits for "soi" before the row or the user changes.
        foreach (var (row, key, flag) in new (string, string, Func<bool>)[]
        {
            ("OpenSkillRow", "is_open_skill", () => user.isOpenSkill),
            ("OpenItemRow", "is_open_item", () => user.isOpenItem),
            ("OpenSkillRow", "is_open_skill", () => user.isOpenSkill),
            ("OpenItemRow", "is_open_item", () => user.isOpenItem),
        })
        {
            // The expected values come from the state before each press, so the same body serves
            // the off presses and the on presses.
            var setting = row == "OpenSkillRow" ? settings.openSkillRow : settings.openItemRow;
            var before = flag();
            var sent = run.Commands.Count("soi");
            run.Tap(MetaRun.Named(setting!, "Btn"));

            // The command is already counted while the flag and the row still show the old value,
            // which proves that they wait for the reply.
            Assert.Equal(sent + 1, run.Commands.Count("soi"));
            Assert.Equal(before, flag());
            Assert.Equal(Face(before), setting.valueText!.Value);
            MetaRun.Settle(run);
            Assert.Equal(!before, flag());
            Assert.Equal(Face(!before), setting.valueText.Value);
            // The server stores the flag as a number: a switch that was on ends as 0, one that was
            // off as 1.
            Assert.Equal(before ? 0 : 1, MetaRun.Top(server, user.userNo)[key]!.GetValue<long>());
        }

        // The language picker: the own language does nothing, another asks first and a cancel keeps the game as it is.
        run.Tap(settings.languageText!.GameObject.Parent!.GetComponent<Button>()!);
        var language = MetaRun.Shown<LanguageLayer>(run, UIName.LanguageLayer);
        var cells = new List<LanguageCell>();
        language.GameObject.GetComponentsInChildren(cells, false);
        run.Tap(cells.Single(c => c.lang == SystemLanguage.English).btn!);
        // Tapping the language in use raises no question and leaves the picker open.
        Assert.Equal(UIName.LanguageLayer, run.TopId);
        run.Tap(cells.Single(c => c.lang == SystemLanguage.Korean).btn!);
        var ask = MetaRun.Shown<AlertLayer>(run, UIName.AlertLayer);
        run.Tap(ask.cancelBtn!.GetComponent<Button>()!);
        // Gives the alert time to close before the top screen is read.
        run.Host.RunSeconds(0.5f);
        Assert.Equal(UIName.LanguageLayer, run.TopId);
        Outside(run);
        Assert.Equal(UIName.SettingLayer, run.TopId);
        // A cancelled question must not have touched the language.
        Assert.Equal("English", MN_Local.Language);

        run.Tap(settings.serverText!.GameObject.Parent!.GetComponent<Button>()!);
        MetaRun.Shown<ServerLayer>(run, UIName.ServerLayer);
        Outside(run);
        Assert.Equal(UIName.SettingLayer, run.TopId);

        Outside(run);
        Assert.Equal(UIName.MainLayer, run.TopId);
        // Two switches pressed twice make four commands, so the pickers added none.
        Assert.Equal(4, run.Commands.Count("soi"));
    }

    [Fact]
    public async Task Another_language_confirmed_restarts_the_game_in_it_back_to_the_village_with_the_switches_and_the_music_kept()
    {
        await using var server = await TestServer.StartAsync();
        var run = MetaRun.ToVillage(server, "Polyglot", sounds: true);
        run.Tap(MetaRun.Named(MainLayer.Instance!, "TopBtn1"));
        var settings = MetaRun.Shown<SettingLayer>(run, UIName.SettingLayer);
        // Item visibility is turned off and skill visibility left on, so the check after the
        // restart can tell kept values from defaults.
        run.Tap(MetaRun.Named(settings.openItemRow!, "Btn"));
        MetaRun.Settle(run);
        var stops = run.Audio.MusicStops;
        // The music is switched off before the restart for the same reason: on is what a fresh
        // device would show.
        run.Tap(MetaRun.Named(settings.bgmRow!, "Btn"));
        Assert.Equal(stops + 1, run.Audio.MusicStops);
        run.Tap(settings.languageText!.GameObject.Parent!.GetComponent<Button>()!);
        var language = MetaRun.Shown<LanguageLayer>(run, UIName.LanguageLayer);
        var cells = new List<LanguageCell>();
        language.GameObject.GetComponentsInChildren(cells, false);
        run.Tap(cells.Single(c => c.lang == SystemLanguage.Korean).btn!);
        var ask = MetaRun.Shown<AlertLayer>(run, UIName.AlertLayer);
        // Clearing the record here makes the later check on music cover the whole restart.
        run.Audio.Clear();
        run.Tap(ask.confirmBtn!.GetComponent<Button>()!);

        // The start-up again, in Korean: the kept account starts at a touch.
        run.UntilStep(InitStep.TouchToStart);
        run.Host.RunSeconds(0.2f);
        // MN_Local already answers in Korean by now, so this compares the start screen with the
        // new language's text.
        Assert.Equal(MN_Local.Localize("uiCommonTouchtoStart"), run.Init.touchToStartText!.Value);
        run.TapAt(new Vector2(360f, 400f));
        run.UntilVillage();

        // The day's first arrival of this start shows the notices; the player closes them.
        var notices = MetaRun.Shown<NoticeLayer>(run, UIName.NoticeLayer);
        run.Tap(MetaRun.Named(notices, "CloseBtn"));
        // The notices must be gone and no input or output pending before the next tap, or it could
        // land on the wrong screen.
        run.Until(() => run.Layers.TopID == UIName.MainLayer && run.Host.MainThread.PendingIo == 0, "the village on top again");
        Assert.Equal("Korean", MN_Local.Language);
        Assert.Equal("Korean", run.Host.Services.Preferences.GetString(StaticSet.KEY_LANG));
        // This player's tutorial is behind them, and the restart must not bring it back.
        Assert.DoesNotContain(UIName.TutorialLayer, run.Stack);
        run.Tap(MetaRun.Named(MainLayer.Instance!, "TopBtn1"));
        // The restart builds the screens anew, so the layer is fetched again instead of using the
        // earlier reference.
        settings = MetaRun.Shown<SettingLayer>(run, UIName.SettingLayer);
        Assert.Equal("한국어", settings.languageText!.Value);
        Assert.Equal(("꺼짐", "켜짐"), (settings.openItemRow!.valueText!.Value, settings.openSkillRow!.valueText!.Value));

        // The music stayed off through the whole start; switched on, the village's plays.
        Assert.Equal("꺼짐", settings.bgmRow!.valueText!.Value);
        Assert.DoesNotContain(run.Audio.Plays, p => p.Channel == AudioChannel.Music);
        run.Tap(MetaRun.Named(settings.bgmRow, "Btn"));
        // Single covers everything since the record was cleared: the one piece of music is the
        // village's, looping, started by this press.
        Assert.Equal(("bgm_village", true), run.Audio.Plays.Where(p => p.Channel == AudioChannel.Music).Select(p => (p.ClipName, p.Loop)).Single());
    }

    private static string Face(bool isOn) => MN_Local.Localize(isOn ? "uiCommonOn" : "uiCommonOff");

    // A touch on the dimmed background, above every frame.
    private static void Outside(TestGame run)
    {
        run.TapAt(new Vector2(6f, 6f));
        // Lets the closing layer leave the stack before the caller reads which screen is on top.
        run.Host.RunSeconds(0.5f);
    }
}
