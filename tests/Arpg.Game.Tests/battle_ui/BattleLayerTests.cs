/*
 * Checks the battle screen's clock, gauges, flashes, drop boxes, banners and per-mode layout
 * without playing a battle. Open makes the real screen from its template, cancels its delayed
 * start and puts the scene in play, so a test can set scene data, call one update method and read
 * the texts, colours and scales. Effects over time are checked by running the host for a set
 * number of seconds. UpdateUI has to come before the final life gauge tests, because the back bar
 * does not move while hidden. Some tests call the pure helpers behind the screen directly.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class BattleLayerTests
{
    // A battle scene with the real battle screen made from its template (its start kept from running).
    private static (TestGame Game, BattleLayer Layer) Open(BattleMode mode = BattleMode.Adventure)
    {
        var f = TestGame.Create().Tables().User().Battle(mode: mode).Build();
        BattleScreens.RegisterTemplates(f.Host);
        var layer = f.Host.Instantiate(FrameworkTemplates.Prefabs + nameof(UIName.BattleLayer))!.GetComponent<BattleLayer>()!;
        // Left to run, the screen's start would move the battle to Init a tenth of a second later,
        // in the middle of a test.
        layer.CancelStart();
        f.BattleScene.data.step = BattleStep.Play;
        return (f, layer);
    }

    [Fact]
    public void The_battle_scene_pushes_the_screen_which_starts_the_battle_a_tenth_of_a_second_after_it_is_made()
    {
        using var f = TestGame.Create().Tables().Templates().Screens().Build();
        BattleScreens.RegisterTemplates(f.Host);
        BattleController.Instance = new BattleController();
        var scene = BattleScene.Build(f.Host);
        // Cleared so that the later Init can only come from the screen.
        scene.data.step = BattleStep.None;

        f.Host.RunFrames(1);
        var shown = f.Layers.GetLayer(UIName.BattleLayer)!.GetComponent<BattleLayer>();
        Assert.NotNull(shown);
        Assert.Same(shown, f.Layers.battleLayer);
        // Five frames are too few and eight are enough; at 60 frames a second that puts the start
        // between 0.083 and 0.133 seconds.
        f.Host.RunFrames(4);
        Assert.Equal(BattleStep.None, scene.data.step);
        f.Host.RunFrames(3);
        Assert.Equal(BattleStep.Init, scene.data.step);
    }

    /// <summary>
    /// The colour follows the exact seconds and not the text: 30 and 30.1 both read "00:30", but
    /// only 30 is red. Time below zero reads as zero.
    /// </summary>
    [Theory]
    // seconds left, clock text, red
    [InlineData(30f, "00:30", true)]
    [InlineData(30.1f, "00:30", false)]
    [InlineData(125f, "02:05", false)]
    [InlineData(0f, "00:00", true)]
    [InlineData(-4f, "00:00", true)]
    public void The_clock_turns_red_for_the_last_thirty_seconds(float left, string text, bool red)
    {
        var (f, layer) = Open();
        // A deconstructed tuple cannot be declared with using, so this second name disposes the
        // game when the test ends.
        using var _ = f;

        layer.UpdateTime(300f - left, 300f);

        Assert.Equal(text, layer.timeGaugeText!.Value);
        Assert.Equal(red ? StaticSet.COLOR_RED : StaticSet.COLOR_LIGHT_WHITE, layer.timeGaugeText.Color);
        // Green and blue follow the share of time left while red stays full, so the bar goes from
        // white to red: 125 of 300 seconds gives about 0.417 for both.
        var share = Math.Max(left / 300f, 0f);
        Assert.Equal(share, layer.timeGaugeTr!.LocalScale.X, 5);
        var c = layer.timeGaugeImg!.Color;
        Assert.Equal(1f, c.R);
        Assert.Equal(share, c.G, 4);
        Assert.Equal(share, c.B, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(59.99f)]
    [InlineData(61f)]
    [InlineData(3599.5f)]
    [InlineData(4000f)]
    public void The_clock_reads_as_the_shared_timer_text(float left)
    {
        // The clock is written into a buffer instead of a new string; the cases around a minute
        // and an hour hold it to the same text as the shared formatter.
        Span<char> buf = stackalloc char[24];
        var n = HudText.WriteClock(buf, left);
        Assert.Equal(ostrel.Util.ConvertSecondToString4(left), buf[..n].ToString());
    }

    [Fact]
    public void Setting_the_final_gauge_up_shows_full_life_without_reading_the_final_units_or_delaying_the_back_bar()
    {
        var (f, layer) = Open();
        using var _ = f;
        var boss = f.Monster(f.ChampionNo, isFinal: true, life: 100);
        // The boss is at a tenth of its life, so a gauge that read the units would show 10.0%.
        boss.unitData.stats.LIFE = 10;
        f.BattleScene.finalEnemies[1] = boss;
        layer.UpdateUI(true);

        layer.UpdateFinalUnitLifeGauge(1f);

        Assert.Equal("100.0%", layer.gaugeText!.Value);
        Assert.Equal(1f, layer.finalUnitLifeGaugeTr!.LocalScale.X);
        // -1 means that no delay is running for the back bar.
        Assert.Equal(-1, layer.LifeBackDelayCnt);
    }

    [Fact]
    public void Two_bosses_one_dead_and_one_at_half_life_show_their_combined_life()
    {
        var (f, layer) = Open();
        using var _ = f;
        var dead = f.Monster(f.ChampionNo, isFinal: true, life: 400);
        dead.unitData.stats.LIFE = 0;
        var half = f.Monster(f.ChampionNo, isFinal: true, life: 400);
        half.unitData.stats.LIFE = 200;
        f.BattleScene.finalEnemies[1] = dead;
        f.BattleScene.finalEnemies[2] = half;
        layer.UpdateUI(true);

        // The 0.5 passed in is not what is shown: below full, the rate is summed over the final
        // units, (0 + 200) of (400 + 400). The dead boss still counts in the total.
        layer.UpdateFinalUnitLifeGauge(0.5f);

        Assert.Equal("25.0%", layer.gaugeText!.Value);
        Assert.Equal(0.25f, layer.finalUnitLifeRate);
        // The drop in life starts the delay before the back bar closes up.
        Assert.Equal(HudMath.BackDelayTicks, layer.LifeBackDelayCnt);
    }

    [Fact]
    public void Hits_every_tick_keep_the_back_bar_closing_a_tenth_and_it_meets_the_life_bar_four_ticks_after_the_last()
    {
        var (f, layer) = Open();
        using var _ = f;
        var boss = f.Monster(f.ChampionNo, isFinal: true, life: 1000);
        f.BattleScene.finalEnemies[1] = boss;
        layer.UpdateUI(true);
        // A full gauge first, so the back bar starts at 1 and has something to close.
        layer.UpdateFinalUnitLifeGauge(1f);

        var back = 1f;
        for (var life = 900; life >= 600; life -= 100)
        {
            boss.unitData.stats.LIFE = life;
            layer.UpdateFinalUnitLifeGauge(life / 1000f);
            layer.UpdateFinalUnitLifeBack(false);
            var shown = life / 1000f;
            // Each tick takes a tenth off the gap between the bars: 1 becomes 0.99 at 0.9 life,
            // then 0.971 at 0.8, 0.9439 at 0.7 and 0.90951 at 0.6.
            back = shown + (back - shown) * 0.9f;
            Assert.Equal(back, layer.LifeBackRate, 5);
        }

        // The last hit's own tick counted the first of its delay.
        for (var tick = 0; tick < 2; tick++)
        {
            layer.UpdateFinalUnitLifeBack(false);
            Assert.True(layer.LifeBackRate > 0.6f + 0.001f);
        }

        // The fourth tick, counting the last hit's own, ends the delay, and the bar jumps to the
        // life bar whatever gap is left.
        layer.UpdateFinalUnitLifeBack(false);
        Assert.Equal(0.6f, layer.LifeBackRate, 5);
        Assert.Equal(0.6f, layer.finalUnitLifeBackGaugeTr!.LocalScale.X, 5);
        Assert.Equal(-1, layer.LifeBackDelayCnt);
    }

    [Fact]
    public void The_back_bar_snaps_at_the_end_and_does_nothing_while_hidden()
    {
        var (f, layer) = Open();
        using var _ = f;
        layer.UpdateUI(false);
        layer.UpdateFinalUnitLifeGauge(1f);
        layer.UpdateFinalUnitLifeGauge(0.4f);
        // Even the snap is ignored here, because the set-up for a stage that is not final hides
        // the life bars.
        layer.UpdateFinalUnitLifeBack(true);
        Assert.Equal(1f, layer.LifeBackRate);

        layer.UpdateUI(true);
        // No final unit is registered in this test, so the 0.4 shown comes from the argument.
        layer.UpdateFinalUnitLifeGauge(0.4f);
        layer.UpdateFinalUnitLifeBack(true);
        Assert.Equal(0.4f, layer.LifeBackRate);
    }

    [Fact]
    public void A_second_kill_during_the_summon_flash_updates_the_gauge_without_a_second_flash()
    {
        var (f, layer) = Open();
        using var _ = f;
        // Setting the gauge up with no kills must not flash.
        layer.UpdateFinalSummonGauge(0, 40);
        Assert.False(layer.IsGaugeFlashing);

        layer.UpdateFinalSummonGauge(1, 40);
        f.Host.RunSeconds(0.1f);
        Assert.True(layer.IsGaugeFlashing);
        Assert.Equal(1f, layer.finalSummonGaugeEffect!.Color.A, 3);
        // The second kill comes 0.1 seconds into the flash: the numbers change at once, 2 of 40
        // being 5.0%, and the flash runs on.
        layer.UpdateFinalSummonGauge(2, 40);
        Assert.Equal("5.0%", layer.gaugeText!.Value);
        Assert.Equal(0.05f, layer.finalSummonGaugeTr!.LocalScale.X);
        Assert.Equal(1f, layer.finalSummonGaugeEffect.Color.A, 3);

        f.Host.RunSeconds(0.3f);
        Assert.False(layer.IsGaugeFlashing);
        Assert.Equal(0f, layer.finalSummonGaugeEffect.Color.A, 3);
        // A target of zero shows an empty gauge instead of dividing by it.
        layer.UpdateFinalSummonGauge(3, 0);
        Assert.Equal("0.0%", layer.gaugeText.Value);
    }

    [Fact]
    public void The_hit_flash_runs_once_at_a_time()
    {
        var (f, layer) = Open();
        using var _ = f;

        layer.UpdateHit();
        f.Host.RunSeconds(0.1f);
        Assert.Equal(0.3f, layer.hitImg!.Color.A, 2);
        // This call lands while the first flash is running and must not start another; 0.35
        // seconds after the first hit the image is clear again.
        layer.UpdateHit();
        f.Host.RunSeconds(0.25f);

        Assert.False(layer.IsHitFlashing);
        Assert.Equal(0f, layer.hitImg.Color.A, 3);
    }

    /// <summary>
    /// Reaching the limit exactly already counts as time over.
    /// </summary>
    [Theory]
    [InlineData(300f, "TIME OVER")]
    [InlineData(140f, "GAME OVER")]
    public void A_defeat_shows_time_over_at_the_limit_and_game_over_before_it(float battleTime, string banner)
    {
        var (f, layer) = Open();
        using var _ = f;
        f.BattleScene.data.maxBattleTime = 300f;
        f.BattleScene.data.battleTime = battleTime;
        var ended = false;
        var seq = f.Host.Tweens.Sequence();

        // The screen appends its animation to the caller's sequence, so the callback added next
        // runs only after the banner is done.
        layer.UpdateGameOver(seq);
        seq.AppendCallback(() => ended = true);

        Assert.Equal(banner, layer.gameoverText!.Value);
        Assert.True(layer.gameoverPanelImg!.GameObject.ActiveSelf);
        // By now the panel has faded in to 0.2 and the banner has reached full size; 1.3 seconds
        // later the panel is hidden again.
        f.Host.RunSeconds(0.6f);
        Assert.Equal(0.2f, layer.gameoverPanelImg.Color.A, 2);
        Assert.Equal(1f, layer.gameoverRectTr!.LocalScale.X, 3);
        f.Host.RunSeconds(1.3f);
        Assert.True(ended);
        Assert.False(layer.gameoverPanelImg.GameObject.ActiveSelf);
    }

    [Fact]
    public void Experience_that_crosses_a_level_shows_an_empty_before_bar_and_the_rest_against_the_next_level()
    {
        var s = new UnitStats();
        s.InitData();
        s.LV = 5;
        var need = MN_Formula.GetPlayerNeedExp(5);
        var next = MN_Formula.GetPlayerNeedExp(6);
        s.EXP = need - 10;

        // Gaining 5 with 10 missing stays in the level, so both bars are measured against the need
        // of level 5.
        Assert.Equal(((float)(need - 10) / need, (float)(need - 5) / need), HudMath.ExpBars(s, 5));
        // 40 gained fills the missing 10 and leaves 30, measured against level 6; the before bar
        // is empty because that level began with nothing.
        Assert.Equal((0f, 30f / next), HudMath.ExpBars(s, 40));

        // At the cap with an awakening job the awakening level counts.
        s.LV = s.MAX_LV;
        s.AWAKEN_JOB = 1;
        s.AWAKEN_LV = 2;
        s.AWAKEN_EXP = 7;
        Assert.Equal(((float)7 / MN_Formula.GetPlayerNeedAwakenExp(2), 0f), (HudMath.ExpBars(s, 0).Before, 0f));
    }

    [Fact]
    public void The_experience_bar_shows_the_own_characters_sheet_and_the_battles_gain()
    {
        var (f, layer) = Open();
        using var _ = f;
        var stats = f.Data.user!.unitInfo.stats;
        var need = MN_Formula.GetPlayerNeedExp(stats.LV);
        // The gain is chosen to fill the current level and leave half its need over, so the bar
        // must cross into the next level whatever EXP the user starts with.
        f.BattleScene.data.addExp = need - stats.EXP + need / 2;

        layer.UpdateExp();

        Assert.Equal(0f, layer.curExpRectTr!.LocalScale.X);
        Assert.Equal((float)(stats.EXP + f.BattleScene.data.addExp - need) / MN_Formula.GetPlayerNeedExp(stats.LV + 1), layer.addExpRectTr!.LocalScale.X, 4);
    }

    /// <summary>
    /// A slot takes 70 of the width and the strip adds 30, so two slots give 170 and three give
    /// 240. A final stage hides the strip, and its width is not checked.
    /// </summary>
    [Theory]
    // difficulty of the map level, final stage, slots shown, strip width
    [InlineData(6, false, 2, 170f)]
    [InlineData(7, false, 3, 240f)]
    [InlineData(7, true, 0, 0f)]
    public void The_drop_strip_has_a_slot_per_box_a_champion_may_drop_and_none_in_a_final_stage(int diff, bool isFinal, int slots, float width)
    {
        var (f, layer) = Open();
        using var _ = f;
        ArtCatalog.RegisterAll(f.Host);
        var d = f.BattleScene.data;
        // Searches for the first map level of the wanted difficulty, so the test does not depend
        // on where the difficulties begin.
        d.mapLv = Enumerable.Range(1, 2000).First(lv => AdventureInfo.GetMapLvToDiff(lv) == diff);
        d.SelectedAdventure = f.Data.cfgAdventures.Values.First(a => a.isFinal == isFinal);
        d.dropBoxes.Add(4);

        layer.UpdateDropBoxs(true);

        Assert.Equal(slots > 0, layer.dropBoxBgRectTr!.GameObject.ActiveSelf);
        Assert.Equal(slots, layer.dropboxImgs.Count(i => i!.GameObject.ActiveSelf));
        if (slots > 0)
        {
            Assert.Equal(new Vector2(width, 90f), layer.dropBoxBgRectTr.SizeDelta);
            // The one box held fills the first slot, and the next slot shows the empty picture.
            Assert.Equal(["dropbox_4", "dropbox_empty"], layer.dropboxImgs.Take(2).Select(i => i!.Sprite!.Name));
        }
    }

    [Fact]
    public void A_landed_drop_box_redraws_the_strip_and_goes_back_to_its_pool()
    {
        var (f, layer) = Open();
        using var _ = f;
        ArtCatalog.RegisterAll(f.Host);
        var d = f.BattleScene.data;
        d.mapLv = 1;
        d.SelectedAdventure = f.Data.cfgAdventures.Values.First(a => !a.isFinal);
        // Drawn while no box is held, so the first slot starts empty and a change can only come
        // from the landing.
        layer.UpdateDropBoxs(true);
        var field = new SceneObject(f.Host, "Field", rect: true);
        UiKit.Root(field);
        ostrel.MN_Pool.Instance!.AddPoolInfo(ScenePools.DropBox, DropBoxTemplate.Make(), 2, false, field.Transform, true);
        var kill = new SceneObject(f.Host, "Kill").Transform;

        var boxes = new List<DropBox>();
        // Collected while the boxes still lie inactive in the pool's field, because the one in use
        // is moved to another parent.
        field.GetComponentsInChildren(boxes, includeInactive: true);

        // The box is in the data before it flies, and the strip redraws on landing; halfway
        // through, the slot must still be empty.
        d.dropBoxes.Add(3);
        layer.MakeDropBox(3, kill, 0);
        var box = boxes.Single(b => b.GameObject.ActiveSelf);
        Assert.Same(layer.Transform, box.Transform.Parent);
        f.Host.RunSeconds(0.5f);
        Assert.Equal("dropbox_empty", layer.dropboxImgs[0]!.Sprite!.Name);
        // The side is not fixed by the test, so it checks only that the tilt matches the side the
        // box took.
        Assert.Equal(box.IsLeft, box.rectTr!.LocalEulerAngles.Z < 0f);

        f.Host.RunSeconds(0.65f);
        Assert.Equal("dropbox_3", layer.dropboxImgs[0]!.Sprite!.Name);
        // After 1.15 seconds the box has landed; it has to be inactive and back under the pool's
        // field to be used again.
        Assert.False(box.GameObject.ActiveSelf);
        Assert.Same(field.Transform, box.Transform.Parent);
        Assert.Equal(1f, layer.dropboxRectTrs[0]!.LocalScale.X, 3);
    }

    [Fact]
    public void The_drop_box_flight_bows_through_its_points_to_the_slot()
    {
        var path = DropBox.PathOf(Vector3.Zero, new Vector3(100f, 200f, 0f), new Vector3(-40f, 0f, 0f));

        // The points lie at each quarter of the straight line, pushed sideways by 0.7, 1 and 0.7
        // of the bow: 25 - 28 = -3, 50 - 40 = 10, 75 - 28 = 47, then the slot itself. The start is
        // not among them.
        Assert.Equal([new Vector3(-3f, 50f, 0f), new Vector3(10f, 100f, 0f), new Vector3(47f, 150f, 0f), new Vector3(100f, 200f, 0f)], path);
    }

    [Fact]
    public void The_count_down_text_shows_in_its_colour_or_hides()
    {
        var (f, layer) = Open();
        using var _ = f;

        layer.UpdateCountText("GAME START", StaticSet.COLOR_RED, true);
        Assert.Equal(("GAME START", StaticSet.COLOR_RED, true), (layer.countText!.Value, layer.countText.Color, layer.countText.GameObject.ActiveSelf));

        layer.UpdateCountText("", StaticSet.COLOR_RED, false);
        Assert.False(layer.countText.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The summon gauge and the final gauge never show together, and Invasion shows neither of
    /// their frames.
    /// </summary>
    [Theory]
    // mode, final: summon gauge, final gauge, bridge, experience, Rifts marker, Invasion panel
    [InlineData(BattleMode.Adventure, false, true, false, true, true, false, false)]
    [InlineData(BattleMode.Adventure, true, false, true, true, true, false, false)]
    [InlineData(BattleMode.Rifts, true, false, true, true, true, true, false)]
    [InlineData(BattleMode.Invasion, false, false, false, false, false, false, true)]
    public void The_set_up_shows_the_pieces_of_the_mode_and_state(BattleMode mode, bool isFinal, bool summon, bool final, bool bridge, bool exp, bool rifts, bool invasion)
    {
        var (f, layer) = Open(mode);
        using var _ = f;

        layer.UpdateUI(isFinal);

        Assert.Equal(
            (summon, final, bridge, exp, rifts, invasion, true),
            (layer.summonThumFrameObj!.ActiveSelf, layer.finalThumFrameObj!.ActiveSelf, layer.gaugeBridgeObj!.ActiveSelf,
                layer.expFrameObj!.ActiveSelf, layer.riftsObj!.ActiveSelf, layer.invasionPanelObj!.ActiveSelf, layer.timeGaugeFrameObj!.ActiveSelf));
        // A fresh set-up leaves no back bar delay running.
        Assert.Equal(-1, layer.LifeBackDelayCnt);

        // Invasion shows the opponent's life bar without the boss icon.
        var lifeBar = isFinal || mode == BattleMode.Invasion;
        Assert.Equal((summon, lifeBar, lifeBar), (layer.finalSummonGaugeTr!.GameObject.ActiveSelf,
            layer.finalUnitLifeGaugeTr!.GameObject.ActiveSelf, layer.finalUnitLifeBackGaugeObj!.ActiveSelf));
    }

    [Fact]
    public void An_invasion_names_the_opponent_and_sets_its_panel_up_in_order()
    {
        var (f, layer) = Open(BattleMode.Invasion);
        using var _ = f;
        // The opponent has to be set before the screen is, because the stage name is made from the
        // nick.
        f.Data.vsUser = new User { nick = "Rival" };
        var panel = new RecordingInvasionPanel();
        layer.invasionPanel = panel;

        layer.UpdateUI(false);

        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, ostrel.MN_Local.Localize("uiBattle4"), "Rival"), layer.stageNameText!.Value);
        // The panel must be initialised before its parts are filled in, so the sequence of calls
        // is compared and not just their presence.
        Assert.Equal(["Init", "UpdateVsUser", "UpdateTicketText", "UpdateRefreshText"], panel.Calls);
    }

    /// <summary>
    /// Takes the real panel's place and notes the name of each call in the order it comes.
    /// </summary>
    private sealed class RecordingInvasionPanel : IBattleInvasionPanel
    {
        public List<string> Calls { get; } = [];

        public void Init() => Calls.Add(nameof(Init));

        public void UpdateVsUser() => Calls.Add(nameof(UpdateVsUser));

        public void UpdateTicketText() => Calls.Add(nameof(UpdateTicketText));

        public void UpdateRefreshText() => Calls.Add(nameof(UpdateRefreshText));
    }
}
