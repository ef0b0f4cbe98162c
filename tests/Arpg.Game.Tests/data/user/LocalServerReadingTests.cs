using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The own player as the local server's login and user pages actually fill it, through the whole start-up.</summary>
public sealed class LocalServerReadingTests
{
    [Fact]
    public async Task The_login_and_the_five_pages_of_the_local_server_fill_the_own_player_and_what_it_wears()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        run.FirstRun("Reader");
        var u = run.Data.user!;

        Assert.True(u.isMy);
        Assert.True(u.UserNo > 0);
        Assert.NotEqual("", u.UserToken);
        Assert.Equal("Reader", u.nick);
        Assert.True(u.isPolicy);
        Assert.Equal((300, 100, 1), (u.gem, u.invenMaxCnt, u.guideNo));
        Assert.Equal((10, 10), (u.adventureInfo.ticket, u.adventureInfo.maxTicket));
        Assert.Equal((1, 1), (u.invasionInfo.itemPage, u.invasionInfo.skillPage));
        Assert.True(u.dayQuestResetTime > 0);
        Assert.Equal(1, u.npcs["gamble"]);

        // The character: the gender chosen at the nickname, level 1 with its basic attack in the main slot.
        var ui = u.unitInfo;
        Assert.False(ui.isEnemy);
        Assert.Equal((1, 1, 1), (ui.costumeSetPage, ui.itemPage, ui.skillPage));
        Assert.Equal(("F", 1), (ui.stats.GENDER, ui.stats.LV));
        // A new character's attributes count at their full factor, as the stat sheet's defaults do.
        Assert.Equal((1, 1, 1, 1), (ui.stats.AWAKEN_STR, ui.stats.AWAKEN_DEX, ui.stats.AWAKEN_INTEL, ui.stats.AWAKEN_VIT));
        Assert.Equal(1, ui.equipedAllSkills[11].cfg!.no);
        Assert.Equal(u.UserNo, ui.skills[1].userNo);

        // Two pieces of equipment under the server's own indexes, one worn on page 1; the materials by number.
        Assert.Equal(2, u.items.Count);
        var worn = Assert.Single(ui.equipedItems.Values);
        Assert.Equal((6001, 1), (worn.cfg.no, worn.pos));
        Assert.Same(u.items[worn.idx], worn);
        Assert.Equal(3, u.GetRiftsTicket());
        Assert.Equal(5, u.materials[20103].cnt);
        Assert.Empty(u.runes);
        Assert.Equal(82, ui.stats.LIFE_MAX);
        Assert.Equal(SceneState.Main, run.Data.sceneState);
    }

    [Fact]
    public async Task The_local_servers_delta_of_a_ticket_charge_replaces_the_gems_and_merges_the_adventure_record()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        run.FirstRun("Charger");
        var u = run.Data.user!;
        var wornBefore = u.unitInfo.equipedItems.Values.Single();

        MN_Net.Instance!.ReqChargeTicket("gem", null);
        run.Until(() => u.gem == 240, "the gems of the delta");

        Assert.Equal(20, u.adventureInfo.ticket);
        Assert.Equal(10, u.adventureInfo.maxTicket);
        // Nothing of the character was in the delta: what it wears stays as it was.
        Assert.Same(wornBefore, u.unitInfo.equipedItems.Values.Single());
        Assert.Equal(2, u.items.Count);
    }
}
