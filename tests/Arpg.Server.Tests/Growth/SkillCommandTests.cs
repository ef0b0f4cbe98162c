using System.Text.Json;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests.Growth;

// Shipped skills used: 1 Physical main melee AOE; 100 Blood main melee AOE; 101 needs 100 first;
// 201 Dark main, needs level 8 + (lv - 1); 4001 Fire support; 4002 Blood support melee AOE (links to 100);
// 4005 support of no kind (links to any main skill), top level 1; 800 Cold main, needs level 21.
public class SkillCommandTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new() { ContentFolder = "content" };
    private GrowthPlayer _player = null!;

    public async Task InitializeAsync()
    {
        await _server.InitializeAsync();
        _player = await GrowthPlayer.SignInAsync(_server, "acct-skills");
        _player.SetQix(("lv", 20), ("skill_point_1", 2), ("skill_point_2", 0), ("skill_point_3", 1));
        _player.SetSkill(1, [1, 1, 0], [11, 0, 0]);
        _player.SetSkill(100, [1, 1, 0], [0, 0, 0]);
        _player.SetSkill(4002, [1, 1, 0], [0, 0, 0]);
        _player.SetSkill(4005, [1, 0, 0], [12, 0, 0]);
        _player.SetSkill(201, [20, 0, 0], [0, 0, 0]);
        _player.SetSkill(4001, [0, 0, 0], [0, 0, 0]);
        _player.SetScrolls(20);
    }

    public Task DisposeAsync() => _server.DisposeAsync();

    [Theory]
    [InlineData(4002, 1, 13, 41, 56)] // a support skill that does not link to the main skill 1
    [InlineData(4002, 2, 12, 41, 69)] // page 2 has no main skill
    [InlineData(100, 1, 12, 41, 56)] // a main skill in a link slot
    [InlineData(4005, 1, 11, 41, 56)] // a support skill in the main slot
    [InlineData(100, 1, 17, 41, 56)] // no such slot
    [InlineData(4001, 1, 13, 41, 36)] // owned but at level 0 on the page
    [InlineData(100, 3, 11, 41, 36)] // not learned on page 3
    [InlineData(300, 1, 11, 41, 36)] // never learned
    [InlineData(201, 1, 11, 41, 14)] // level 20 needs character level 27
    [InlineData(100, 4, 11, 1, 49)] // no page 4
    public async Task Es_refusals_change_no_row(int skillNo, int page, int slotNo, int rs, int mn)
    {
        var before = _player.Rows();

        var reply = await Es(skillNo, page, slotNo, isEquip: true);

        Assert.Equal((rs, mn), (reply.Rs(), reply.Mn()));
        Assert.Equal(before, _player.Rows());
    }

    [Fact]
    public async Task Es_puts_a_main_skill_in_and_takes_out_the_one_it_displaces()
    {
        var reply = await Es(100, 1, 11, isEquip: true);

        Assert.Equal(0, reply.Rs());
        var skills = reply.UpdatedUser().GetProperty("unitInfo").GetProperty("skills").EnumerateArray()
            .ToDictionary(s => s.GetProperty("s_no").GetInt32(), s => s.GetProperty("slot_nos")[0].GetInt32());
        Assert.Equal(new Dictionary<int, int> { [1] = 0, [100] = 11 }, skills);
        Assert.Equal([0L, 0, 0], _player.Skill(1)!.Value.Slots);
    }

    [Fact]
    public async Task Es_links_a_matching_support_skill_once_its_main_skill_is_in()
    {
        Assert.Equal(41, (await Es(4002, 1, 13, isEquip: true)).Rs());
        Assert.Equal(0, (await Es(100, 1, 11, isEquip: true)).Rs());

        Assert.Equal(0, (await Es(4002, 1, 13, isEquip: true)).Rs());
        Assert.Equal(0, (await Es(4005, 1, 14, isEquip: true)).Rs());

        Assert.Equal([13L, 0, 0], _player.Skill(4002)!.Value.Slots);
        Assert.Equal([14L, 0, 0], _player.Skill(4005)!.Value.Slots);
    }

    [Fact]
    public async Task Es_takes_out_whatever_the_level_or_link()
    {
        _player.SetSkill(201, [20, 0, 0], [12, 0, 0]);

        var reply = await Es(201, 1, 0, isEquip: false);

        Assert.Equal(0, reply.Rs());
        Assert.Equal([0L, 0, 0], _player.Skill(201)!.Value.Slots);
    }

    [Theory]
    [InlineData(101, 3, 41, 99)] // its prerequisite 100 is not learned on page 3
    [InlineData(800, 1, 41, 14)] // needs character level 21
    [InlineData(4005, 1, 41, 33)] // at its top level 1
    [InlineData(100, 2, 42, 74)] // page 2 has no skill points
    [InlineData(2, 1, 1, 36)] // a skill not offered to the character
    public async Task Us_refusals_change_no_row(int skillNo, int page, int rs, int mn)
    {
        var before = _player.Rows();

        var reply = await _player.Client.SendAsync("us", ("pNo", N(page)), ("sNo", N(skillNo)));

        Assert.Equal((rs, mn), (reply.Rs(), reply.Mn()));
        Assert.Equal(before, _player.Rows());
    }

    [Fact]
    public async Task Us_learns_a_new_skill_with_its_owner_and_spends_one_point()
    {
        var reply = await _player.Client.SendAsync("us", ("pNo", "1"), ("sNo", "102"));

        Assert.Equal(0, reply.Rs());
        var unit = reply.UpdatedUser().GetProperty("unitInfo");
        var skill = unit.GetProperty("skills")[0];
        Assert.Equal(102, skill.GetProperty("s_no").GetInt32());
        Assert.Equal(_player.Client.UserNo, skill.GetProperty("user_no").GetInt64());
        Assert.Equal("[1,0,0]", skill.GetProperty("s_lvs").GetRawText());
        Assert.Equal(1, unit.GetProperty("qix").GetProperty("skill_point_1").GetInt32());
    }

    [Fact]
    public async Task Us_raises_a_learned_skill_until_the_points_run_out()
    {
        Assert.Equal(0, (await _player.Client.SendAsync("us", ("pNo", "1"), ("sNo", "100"))).Rs());
        Assert.Equal(0, (await _player.Client.SendAsync("us", ("pNo", "1"), ("sNo", "100"))).Rs());
        var third = await _player.Client.SendAsync("us", ("pNo", "1"), ("sNo", "100"));

        Assert.Equal((42, 74), (third.Rs(), third.Mn()));
        Assert.Equal([3L, 1, 0], _player.Skill(100)!.Value.Lvs);
        Assert.Equal(0, _player.Qix()["skill_point_1"]!.GetValue<long>());
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public async Task Rs_costs_as_many_scrolls_as_the_character_level(long scrolls, bool isDone)
    {
        _player.SetScrolls(scrolls);
        var before = _player.Rows();

        var reply = await _player.Client.SendAsync("rs", ("pNo", "1"));

        if (!isDone)
        {
            Assert.Equal((42, 75), (reply.Rs(), reply.Mn()));
            Assert.Equal(before, _player.Rows());
            return;
        }

        Assert.Equal(0, reply.Rs());
        Assert.Equal(0, _player.Scrolls());
        // Levels 1 + 1 + 1 + 1 + 20 come back on top of the page's 2 points; page 2 keeps its levels.
        Assert.Equal(26, _player.Qix()["skill_point_1"]!.GetValue<long>());
        Assert.Equal([0L, 1, 0], _player.Skill(1)!.Value.Lvs);
        Assert.Equal([0L, 0, 0], _player.Skill(1)!.Value.Slots);
        Assert.Equal([0L, 0, 0], _player.Skill(4005)!.Value.Lvs);
        Assert.Equal([0L, 0, 0], _player.Skill(4005)!.Value.Slots);
    }

    [Fact]
    public async Task Rs_of_a_page_with_nothing_learned_is_refused()
    {
        var before = _player.Rows();

        var reply = await _player.Client.SendAsync("rs", ("pNo", "3"));

        Assert.Equal((41, 76), (reply.Rs(), reply.Mn()));
        Assert.Equal(before, _player.Rows());
    }

    private static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Task<JsonElement> Es(int skillNo, int page, int slotNo, bool isEquip) =>
        _player.Client.SendAsync("es", ("sNo", N(skillNo)), ("pNo", N(page)), ("slNo", N(slotNo)), ("ise", isEquip ? "1" : "0"));
}
