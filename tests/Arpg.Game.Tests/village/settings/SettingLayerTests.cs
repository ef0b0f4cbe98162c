/*
 * Opens the settings screen on a test game with a fake server and presses its rows as a player
 * would. The sound and damage switches change at once and are written to the device's preferences,
 * while the visibility switches send a command and wait for its reply. The tests therefore check
 * the latter twice, before and after f.Reply. The Settings helper builds the game for a given
 * place, and Btn finds a row's button by the row's name.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The settings: device switches, music by place, the visibility switches after the server's answer, the pickers.</summary>
public sealed class SettingLayerTests
{
    /// <summary>
    /// The scene is set before the layer opens, since the pickers and the music depend on it. Art
    /// is loaded just for the test that compares sprite names.
    /// </summary>
    private static TestGame Settings(SceneState scene = SceneState.Main, bool art = false)
    {
        var builder = TestGame.Create().Tables().User().Texts();
        var f = (art ? builder.Art() : builder).Screens().FakeServer().Build();
        MainScene.Register(f.Host);
        f.Data.sceneState = scene;
        // A fixed language keeps compared texts such as "On" and "Off" the same on each run.
        MN_Local.Language = "English";
        return f;
    }

    private static Button Btn(SettingLayer layer, string row)
    {
        var list = new List<Button>();
        layer.GameObject.GetComponentsInChildren(list, true);
        // The button is known by its parent's name, and Single fails the test if a row is missing
        // or has two buttons.
        return list.Single(b => b.GameObject.Transform.Parent?.GameObject.Name == row);
    }

    /// <summary>
    /// In a battle both mode and state count: Adventure in Normal has a track, Invasion in Normal
    /// has none. In the village they are ignored, so a leftover Final state still gives the village
    /// music.
    /// </summary>
    [Theory]
    [InlineData(SceneState.Battle, BattleMode.Rifts, BattleState.Normal, "bgm_battle_rifts")]
    [InlineData(SceneState.Battle, BattleMode.Adventure, BattleState.Final, "bgm_battle_boss")]
    [InlineData(SceneState.Battle, BattleMode.Adventure, BattleState.Normal, "bgm_battle_normal")]
    [InlineData(SceneState.Battle, BattleMode.Adventure, BattleState.None, null)]
    [InlineData(SceneState.Battle, BattleMode.Invasion, BattleState.Normal, null)]
    [InlineData(SceneState.Main, BattleMode.Adventure, BattleState.Final, "bgm_village")]
    [InlineData(SceneState.Init, BattleMode.Adventure, BattleState.None, "bgm_init")]
    [InlineData(SceneState.None, BattleMode.Adventure, BattleState.None, null)]
    public void The_music_switched_on_is_the_music_of_the_place(SceneState scene, BattleMode mode, BattleState state, string? track) =>
        Assert.Equal(track, SettingMusic.TrackFor(scene, mode, state));

    [Theory]
    [InlineData("BgmRow", StaticSet.KEY_BGM_ONOFF)]
    [InlineData("SfxRow", StaticSet.KEY_SFX_ONOFF)]
    [InlineData("DmgRow", StaticSet.KEY_DMG_ONOFF)]
    public void On_a_fresh_device_each_switch_shows_on_and_the_first_press_turns_it_off(string row, string key)
    {
        using var f = Settings(art: true);
        // Loads the switches from preferences that hold nothing yet, so the defaults decide what
        // the rows show.
        f.Data.InitData(SceneState.Main);
        var layer = f.Screen<SettingLayer>(UIName.SettingLayer, ScreenWay.PushAndOpen);
        var switchRow = Btn(layer, row).GameObject.Transform.Parent!.GameObject.GetComponent<SettingRow>()!;
        Assert.Equal("On", switchRow.valueText!.Value);
        Assert.Equal(SettingRow.OnSprite, switchRow.btnImg!.Sprite!.Name);

        f.Tap(Btn(layer, row));

        Assert.Equal("Off", switchRow.valueText.Value);
        Assert.Equal(SettingRow.OffSprite, switchRow.btnImg.Sprite!.Name);
        // The fallback is true, so a false answer can only come from a value the press has stored.
        Assert.False(f.Host.Services.Preferences.GetBool(key, true));
        Assert.False(row switch { "BgmRow" => f.Data.bgmOnOff, "SfxRow" => f.Data.sfxOnOff, _ => f.Data.dmgOnOff });
    }

    [Fact]
    public void Music_off_stops_it_and_on_again_in_the_village_plays_the_village_music()
    {
        using var f = Settings();
        MN_Sound.Instance!.PlayBGM("bgm_village", true);
        var layer = f.Screen<SettingLayer>(UIName.SettingLayer, ScreenWay.PushAndOpen);
        // Counts are taken after the opening music, so that the checks below see just what the two
        // presses cause.
        var stops = f.Audio.MusicStops;
        var plays = f.Audio.Plays.Count;

        f.Tap(Btn(layer, "BgmRow"));
        Assert.Equal(stops + 1, f.Audio.MusicStops);
        f.Tap(Btn(layer, "BgmRow"));

        // Skipping the earlier plays and other channels leaves the music started by the second
        // press, which must be one looping track.
        var music = f.Audio.Plays.Skip(plays).Where(p => p.Channel == AudioChannel.Music).ToList();
        Assert.Single(music);
        Assert.EndsWith("bgm_village", music[0].ClipName, StringComparison.Ordinal);
        Assert.True(music[0].Loop);
    }

    [Theory]
    [InlineData("OpenSkillRow", "skill", 0, false)]
    [InlineData("OpenItemRow", "item", 0, false)]
    [InlineData("OpenSkillRow", "skill", 3, true)]
    public void A_visibility_switch_changes_only_after_the_servers_answer(string row, string type, int rs, bool stays)
    {
        using var f = Settings();
        (f.User.isOpenSkill, f.User.isOpenItem) = (true, true);
        var layer = f.Screen<SettingLayer>(UIName.SettingLayer, ScreenWay.PushAndOpen);
        var value = Btn(layer, row).GameObject.Transform.Parent!.GameObject.GetComponent<SettingRow>()!.valueText!;

        f.Tap(Btn(layer, row));

        // Single also proves that one press sends one command.
        var sent = f.Http.Posts.Single(p => p.Parameters["aKey"]!.GetValue<string>() == "soi").Parameters;
        Assert.Equal(type, sent["type"]!.GetValue<string>());
        // The command carries the wanted state, not the present one: the switch is on, so it asks
        // for "0".
        Assert.Equal("0", sent["isOpen"]!.GetValue<string>());
        // Until the reply arrives, both the row and the user keep the old value.
        Assert.Equal("On", value.Value);
        Assert.True(type == "skill" ? f.User.isOpenSkill : f.User.isOpenItem);
        // The reply's rs decides: 0 accepts the change, while 3 refuses it, leaves the switch on
        // and opens an alert.
        f.Reply("{\"res\":{\"rs\":" + rs + "}}");
        // The reply takes effect as the host's frames run, so the result is checked after a few of
        // them.
        f.Host.RunFrames(3);

        Assert.Equal(stays, type == "skill" ? f.User.isOpenSkill : f.User.isOpenItem);
        Assert.Equal(stays ? "On" : "Off", value.Value);
        Assert.Equal(rs != 0, f.TopId == UIName.AlertLayer);
    }

    [Theory]
    [InlineData(SceneState.Battle, "LanguageRow", null)]
    [InlineData(SceneState.Battle, "ServerRow", null)]
    [InlineData(SceneState.Main, "LanguageRow", UIName.LanguageLayer)]
    [InlineData(SceneState.Main, "ServerRow", UIName.ServerLayer)]
    public void The_pickers_open_outside_a_battle_and_a_battle_says_why_not(SceneState scene, string row, UIName? opens)
    {
        using var f = Settings(scene);
        var layer = f.Screen<SettingLayer>(UIName.SettingLayer, ScreenWay.PushAndOpen);

        f.Tap(Btn(layer, row));

        // A null in the row means that no picker opens and the settings stay on top, with a toast
        // giving the reason.
        Assert.Equal(opens ?? UIName.SettingLayer, f.TopId);
        Assert.Equal(opens is null, f.Toasts.Contains(MN_Local.Localize("uiServerMsg92")));
    }

    [Fact]
    public void The_version_line_names_the_market_and_region_and_the_developer_panel_shows_only_on_a_development_region()
    {
        using var f = Settings();
        f.SetRegion(ServerResion.Global);
        var layer = f.Screen<SettingLayer>(UIName.SettingLayer, ScreenWay.PushAndOpen);

        Assert.Matches(@"^Ver .+ \(G, Global\)$", layer.versionText!.Value);
        Assert.False(layer.debugObj!.ActiveSelf);
        // The layer is closed and opened again after the region changes, so the panel is judged on
        // a fresh opening.
        f.Layers.PopLayer(false);
        f.SetRegion(ServerResion.DevLocal);
        Assert.True(f.Screen<SettingLayer>(UIName.SettingLayer, ScreenWay.PushAndOpen).debugObj!.ActiveSelf);
    }
}
