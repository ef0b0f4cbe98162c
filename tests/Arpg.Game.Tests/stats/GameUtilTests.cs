/*
 * Checks the GameUtil rules that decide whether a unit may act, wear an item, link or equip a
 * skill, or reach a target. Many of them return a number or a text instead of a plain yes or no,
 * so the tests fix the exact code for each reason. Pure rules run on hand-filled records, while
 * those that need live units or skill tables build a TestGame first and dispose it at the end.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;
using static Arpg.Game.Tests.SkillRows;

namespace Arpg.Game.Tests;

/// <summary>The shared rule checks.</summary>
public sealed class GameUtilTests
{
    /// <summary>
    /// Being a Qix depends on the type alone; being the player's own also needs the enemy flag to
    /// be off.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Qix, false, true, true)]
    [InlineData(UnitType.Qix, true, true, false)]
    [InlineData(UnitType.Monster, false, false, false)]
    [InlineData(UnitType.Minion, true, false, false)]
    public void Who_is_the_players_character(UnitType type, bool enemy, bool isQix, bool isMyQix)
    {
        Assert.Equal(isQix, GameUtil.IsQix(type));
        Assert.Equal(isMyQix, GameUtil.IsMyQix(type, enemy));
    }

    [Fact]
    public void Life_attack_and_move_by_object_state_death_and_buffs()
    {
        using var host = TestGame.Create().Build().Host;
        var u = new SceneObject(host, "u").AddComponent<Unit>();
        Assert.True(GameUtil.IsLive(u));
        u.unitModel.animState = AnimState.Die;
        Assert.False(GameUtil.IsLive(u));
        u.unitModel.animState = AnimState.Idle;
        // The state is back to Idle, so only the inactive object can make the unit not live here.
        u.GameObject.SetActive(false);
        Assert.False(GameUtil.IsLive(u));
        Assert.False(GameUtil.IsLive(null));

        // The object is still inactive at this point, so attack and move do not depend on it; they
        // fail only once a buff is added.
        Assert.True(GameUtil.IsValidAttack(u) && GameUtil.IsValidMove(u));
        // An empty buff is enough, because its key in the dictionary blocks the action. Tie stops
        // movement only, Stun stops both.
        u.buffs[BuffType.Tie] = new EffectBuff();
        Assert.True(GameUtil.IsValidAttack(u));
        Assert.False(GameUtil.IsValidMove(u));
        // Without clearing, Tie would still block movement and hide whether Stun does so itself.
        u.buffs.Clear();
        u.buffs[BuffType.Stun] = new EffectBuff();
        Assert.False(GameUtil.IsValidAttack(u) || GameUtil.IsValidMove(u));
    }

    private static Item Piece(int reqLv, int reqStr = 0, int reqDex = 0, int reqIntel = 0) =>
        new() { cfg = new CfgItem { reqLv = reqLv, reqStr = reqStr, reqDex = reqDex, reqIntel = reqIntel, basePropts = [] }, basePropts = [], addPropts = [] };

    /// <summary>
    /// 1 means the item can be worn; 2, 3, 4 and 5 name level, STR, DEX and INTEL as the reason. A
    /// value equal to the requirement passes. In the third case both level and STR fail, and the
    /// level's code 2 wins.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0, 0, 1)]
    [InlineData(4, 10, 0, 0, 2)]
    [InlineData(4, 99, 0, 0, 2)]
    [InlineData(5, 11, 0, 0, 3)]
    [InlineData(5, 10, 6, 0, 4)]
    [InlineData(5, 10, 5, 8, 5)]
    public void Equip_codes_test_level_first(int lv, int reqStr, int reqDex, int reqIntel, int code)
    {
        var s = new UnitStats();
        s.InitData();
        s.LV = lv;
        s.STR = 10;
        s.DEX = 5;
        s.INTEL = 7;
        var item = Piece(5, reqStr, reqDex, reqIntel);
        Assert.Equal(code, GameUtil.IsValidEquipItem(s, item));

        // The other overload reads the base sums and answers only yes or no, so it must agree
        // exactly where the code is 1.
        var sums = new UnitStatsToCalc();
        sums.InitData();
        sums.STR_BASE = 10;
        sums.DEX_BASE = 5;
        sums.INTEL_BASE = 7;
        Assert.Equal(code == 1, GameUtil.IsValidEquipItem(lv, sums, item));
    }

    /// <summary>
    /// Slots ending in 1 head a group: 11 is the main one, and 21, 31 and 41 are random. The other
    /// numbers tested, 0 included, count as support.
    /// </summary>
    [Theory]
    [InlineData(11, SkillSlotType.Main)]
    [InlineData(21, SkillSlotType.Random)]
    [InlineData(31, SkillSlotType.Random)]
    [InlineData(41, SkillSlotType.Random)]
    [InlineData(12, SkillSlotType.Support)]
    [InlineData(22, SkillSlotType.Support)]
    [InlineData(0, SkillSlotType.Support)]
    public void Slot_types(int slot, SkillSlotType type) => Assert.Equal(type, GameUtil.GetSlotTypeFromSlot(slot));

    [Fact]
    public void Link_checks_fit_match_and_level()
    {
        using var f = TestGame.Create().Data().Texts().Build();
        // Each row differs from head 90 in a chosen way: 91 fits, 92 has the wrong element, 93
        // also differs in use type and in two of its three detail types, 94 needs level 30, and 95
        // is a main skill.
        Load(f,
            Skill(90, "Cold", "Main", "Melee", ["AOE", "Ailment"]),
            Skill(91, "None", "Support", "Melee", ["AOE"]),
            Skill(92, "Fire", "Support", "Melee", ["AOE"]),
            Skill(93, "Fire", "Support", "Projectile", ["Duration", "AOE", "Chaining"]),
            Skill(94, "None", "Support", "None", [], "Qix", P("REQ_LV", 30)),
            Skill(95, "None", "Main", "Melee", []));
        var ui = new UnitInfo();
        ui.ResetData();
        ui.stats.LV = 20;
        ui.skillPage = 2;
        var head = Make(90, 1, 2);
        // −1 means that the skill's kind does not suit the slot; 0 means that it suits the slot
        // but the head or the level rules it out.
        Assert.Equal(-1, GameUtil.IsValidLinkSkill(11, ui, head, Make(91, 1, 2)));
        Assert.Equal(-1, GameUtil.IsValidLinkSkill(12, ui, head, Make(95, 1, 2)));
        Assert.Equal(1, GameUtil.IsValidLinkSkill(12, ui, head, Make(91, 1, 2)));
        Assert.Equal(0, GameUtil.IsValidLinkSkill(12, ui, null, Make(91, 1, 2)));
        Assert.Equal(0, GameUtil.IsValidLinkSkill(12, ui, head, Make(92, 1, 2)));
        Assert.Equal(0, GameUtil.IsValidLinkSkill(12, ui, head, Make(94, 1, 2)));
        // Only the level changes, so the same link turning from 0 to 1 proves that the level was
        // the reason.
        ui.stats.LV = 30;
        Assert.Equal(1, GameUtil.IsValidLinkSkill(12, ui, head, Make(94, 1, 2)));
        Assert.Equal(1, GameUtil.IsValidLinkSkill(11, ui, head, Make(95, 1, 2)));

        // This variant takes no slot and no player. Without a head a support skill is refused,
        // while a main skill is accepted.
        Assert.Equal(1, GameUtil.IsValidLinkSkill2(head, Make(91)));
        Assert.Equal(0, GameUtil.IsValidLinkSkill2(head, Make(92)));
        Assert.Equal(0, GameUtil.IsValidLinkSkill2(null, Make(91)));
        Assert.Equal(1, GameUtil.IsValidLinkSkill2(null, Make(95)));

        // The text names what does not match. For the element it is the head's Cold and not the
        // support's Fire, but for use and detail types it is the support's own. AOE is left out
        // for 93 because the head has it too.
        Assert.Equal(GetElemtText(Elemental.Cold), GameUtil.IsValidLinkSkill3(head, Make(92)));
        Assert.Equal(
            string.Join(", ", GetElemtText(Elemental.Cold), GetSkillUseTypeText(SkillUseType.Projectile),
                GetSkillDetailTypeText(SkillDetailType.Duration), GetSkillDetailTypeText(SkillDetailType.Chaining)),
            GameUtil.IsValidLinkSkill3(head, Make(93)));
        // The text is empty when nothing clashes, when there is no head, and for a main skill.
        Assert.Equal("", GameUtil.IsValidLinkSkill3(head, Make(91)));
        Assert.Equal("", GameUtil.IsValidLinkSkill3(null, Make(92)));
        Assert.Equal("", GameUtil.IsValidLinkSkill3(head, Make(95)));
    }

    /// <summary>
    /// Level 5 meets a requirement of 5. A requirement of 6 fails only when the check is asked for;
    /// with the flag off it passes.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, 1)]
    [InlineData(0, 5, 1, 1)]
    [InlineData(1, 5, 1, 0)]
    public void Skill_level_requirement(int isChk, int lv, int reqAbove, int expected)
    {
        var row = new CfgSkill();
        row.InitData();
        row.reqUnitLv = 5 + reqAbove;
        var s = new UnitStats();
        s.LV = lv;
        Assert.Equal(expected, GameUtil.IsValidEquipSkill(s, row, 1, isChk == 1));
    }

    [Fact]
    public void Range_counts_half_the_targets_size()
    {
        using var host = TestGame.Create().Build().Host;
        var a = new SceneObject(host, "a").AddComponent<Unit>();
        var b = new SceneObject(host, "b").AddComponent<Unit>();
        b.tr.Position = new System.Numerics.Vector3(3f, 0f, 0f);
        // The distance is 3 and half of the target's size is 1, so a range of exactly 2 reaches it
        // and 1.9 does not.
        b.unitData.size = 2f;
        Assert.True(GameUtil.IsExistTargetInRange(a, b, 2f));
        Assert.False(GameUtil.IsExistTargetInRange(a, b, 1.9f));
    }

    /// <summary>
    /// The order falls by 10 for each unit of height from 9840 at 0, so lower objects get higher
    /// numbers. At −15.95 the sum is about 9999.5 and comes out as 10000, not cut to 9999.
    /// </summary>
    [Theory]
    [InlineData(0f, 9840)]
    [InlineData(-16f, 10000)]
    [InlineData(-15.95f, 10000)]
    [InlineData(10f, 9740)]
    public void Drawing_order_from_height(float y, int order) => Assert.Equal(order, GameUtil.GetOrder(y));
}
