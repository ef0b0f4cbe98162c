/*
 * Checks the Rifts tab from its ticket text to the start of a battle. Each test sets progress and
 * tickets through Panel, which opens the tab last, and then presses the panel's buttons and reads
 * the toasts, the screen stack and the commands sent to the fake server. An entry runs in steps:
 * the press sends the command, the reply raises the curtain, and the battle scene loads after a
 * delay.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>Where the Rifts tab differs from the Adventure one: its tickets, its refusal, its command, its curtain and its looks.</summary>
public sealed class SelectRiftsPanelTests
{
    /// <summary>
    /// The user's data is written before Stages.Open, since the returned panel is already filled.
    /// Zero tickets removes the material entry instead of storing 0, so that case covers a missing
    /// key. Without a given current level the panel starts on the next one, such as 3 after 2
    /// cleared.
    /// </summary>
    private static SelectRiftsPanel Panel(TestGame f, int cleared, int tickets, int? current = null)
    {
        f.User.unitInfo.stats.LV = 40;
        var r = f.User.riftsInfo;
        (r.clearMapLv, r.curMapLv) = (cleared, current ?? cleared + 1);
        if (tickets == 0)
        {
            f.User.materials.Remove(User.RiftsTicketNo);
        }
        else
        {
            f.User.materials[User.RiftsTicketNo].cnt = tickets;
        }

        return Stages.Open(f, 1).riftsPanel!;
    }

    [Fact]
    public void Without_the_ticket_material_the_tab_shows_x0_and_refuses_after_the_main_skill_check()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 2, tickets: 0);
        Assert.Equal("x0", panel.ticketText!.Value);

        // There is no ticket at either press, so the first toast being the main skill's shows that
        // this check comes before the ticket check.
        Stages.MainSkill(f, false);
        panel.OnClickEnterBtn();
        Stages.MainSkill(f, true);
        panel.OnClickEnterBtn();

        Assert.Equal([Stages.Text("uiServerMsg50"), Stages.Text("uiServerMsg112")], f.Toasts);
        Assert.Equal([UIName.SelectStageLayer], f.Stack);
        Assert.Empty(f.Sent);
    }

    [Fact]
    public void The_ticket_text_has_no_count_down()
    {
        using var f = Stages.Game();
        var panel = Panel(f, cleared: 2, tickets: 7);
        Assert.Equal("x7", panel.ticketText!.Value);
    }

    [Fact]
    public void Every_stage_but_an_acts_last_has_one_look()
    {
        using var f = Stages.Game(art: true);
        // Adds rows 5 to 8, two to an act: 5 and 6 get act 3, 7 and 8 get act 4. Eight rows give
        // two stages an act, so the pictures alternate between an act's first stage and its last.
        f.Load("CFG_RIFTS", string.Join(',', Enumerable.Range(5, 4).Select(n => "{\"no\":" + n + ",\"act\":" + ((n + 1) / 2) + ",\"stage\":1,\"map_no\":1,\"m_group_nos\":[1],\"final_m_nos\":[],\"boss_no\":103,\"is_final\":0}")).Insert(0, "[") + "]");
        var panel = Panel(f, cleared: 8, tickets: 1, current: 8);
        Assert.Equal(2, panel.stageCnt);
        var sprites = panel.stageButtons.Select(Stages.SpriteOf).ToList();
        Assert.Equal(["button_stage_3", "button_stage_5", "button_stage_3", "button_stage_5", "button_stage_3", "button_stage_5", "button_stage_3", "button_stage_5"], sprites);
    }

    [Fact]
    public void From_the_village_an_entry_always_shows_the_rifts_curtain_and_loads_the_battle_in_rifts()
    {
        using var f = Stages.Game();
        f.Host.Scenes.Register(StageEnter.BattleSceneName, static h => _ = new SceneObject(h, StageEnter.BattleSceneName));
        var panel = Panel(f, cleared: 2, tickets: 3);
        Stages.MainSkill(f, true);
        panel.OnClickEnterBtn();
        Assert.Equal(["er"], f.Sent);
        // Two cleared stages make level 3 the current one, and that is the level sent.
        Assert.Equal("3", f.Http.Last.Parameters["mapLv"]!.ToString());

        f.Reply(Stages.Reply(0));
        Assert.Equal(ChangeSceneLayer.SceneType.Rifts, f.Layers.changeSceneLayer!.sceneType);
        // The extra 0.05 seconds carries the clock past the delay, so the scene change has
        // happened before the checks.
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        Assert.Equal((GameEnum.SceneState.Battle, GameEnum.BattleMode.Rifts), (f.Data.sceneState, f.Data.battleMode));
        Assert.Equal(StageEnter.BattleSceneName, f.Host.Scenes.ActiveScene);
    }

    [Fact]
    public void The_difficulty_picker_opens_for_rifts()
    {
        using var f = Stages.Game();
        // The next level is 10, which lies in the third difficulty at four stages each.
        var panel = Panel(f, cleared: 9, tickets: 1);
        panel.OnClickLvOfDiffBtn();
        var picker = f.Layers.TopLayer.GetComponent<LvOfDiffLayer>()!;
        Assert.Equal((GameEnum.BattleMode.Rifts, 3, 3), (picker.battleMode, picker.advtLvOfDiff, picker.nextLvOfDiff));
    }
}
