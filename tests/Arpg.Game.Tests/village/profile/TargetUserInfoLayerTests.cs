/*
 * Checks another player's profile screen on a fake server, mostly by calling the layer's own
 * methods rather than tapping. Profile builds the game and opens the layer without asking for a
 * player; a test then calls InitData to send the request, or hands a sample reply straight to
 * ResGetTargetUserInfo. After that the tests read the covers, slots and top layer. LevelLine is
 * static and needs only a player's stats.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>Another player's profile: the level title, the covers, hidden slots left empty, read-only popups.</summary>
public sealed class TargetUserInfoLayerTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it; the layer is already pushed and open
    /// but holds no player yet.
    /// </summary>
    private static TestGame Profile(out TargetUserInfoLayer layer)
    {
        var f = TestGame.Create().Tables().User().Texts().Art().Screens().FakeServer().Build();
        MainScene.Register(f.Host);
        MN_Local.Language = "English";
        layer = f.Screen<TargetUserInfoLayer>(UIName.TargetUserInfoLayer, ScreenWay.PushAndOpen);
        return f;
    }

    /// <summary>
    /// The awakening title needs both LV equal to MAX_LV and a non-zero AWAKEN_JOB. At 100 of 100
    /// with job 2 the value is the awakening level 7; with job 0 the awakening level 3 is ignored,
    /// and at 99 of 100 job 2 doesn't count yet.
    /// </summary>
    [Theory]
    [InlineData(42, 100, 0, 0, "Lv", "42")]
    [InlineData(100, 100, 0, 3, "Lv", "100")]
    [InlineData(100, 100, 2, 7, "Awakening Lv", "7")]
    [InlineData(99, 100, 2, 7, "Lv", "99")]
    public void The_level_line_shows_the_awakening_only_at_the_top_level_once_awakened(int lv, int maxLv, int job, int awakenLv, string title, string value)
    {
        using var f = Profile(out _);
        var stats = new UnitStats { LV = lv, MAX_LV = maxLv, AWAKEN_JOB = job, AWAKEN_LV = awakenLv };

        Assert.Equal((title, value), TargetUserInfoLayer.LevelLine(stats));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void A_hidden_part_lies_under_its_cover_with_its_slots_empty(bool open, bool skillCover, bool itemCover)
    {
        using var f = Profile(out var layer);
        layer.InitData(5002);
        // InitData sends the player number as text, and this must be the newest post. The reply
        // below is passed in directly, so the fake server never answers this request.
        Assert.Equal("5002", f.Http.Posts[^1].Parameters["tun"]!.GetValue<string>());

        layer.ResGetTargetUserInfo(TargetUserInfoLayerStates.Reply(open));

        Assert.Equal(skillCover, layer.openObjForSkill!.ActiveSelf);
        Assert.Equal(itemCover, layer.openObjForItem!.ActiveSelf);
        Assert.Equal(open, layer.skillSlots.Any(s => s.Skill is not null));
        Assert.Equal(open, layer.invenSlots.Any(s => s.Item is not null));
        Assert.Equal("Willowmere", layer.nickText!.Value);
        // The viewed player must be a separate object, or opening a profile would overwrite the
        // player's own data.
        Assert.NotSame(f.User, layer.user);
        Assert.Equal(MN_Local.Localize("uiCommonOpenSkill"), layer.openTextForSkill!.Value);
    }

    [Fact]
    public void A_shown_slot_opens_its_popup_read_only_and_an_empty_one_does_nothing()
    {
        using var f = Profile(out var layer);
        GrowthScreens.Register(f.Host);
        layer.ResGetTargetUserInfo(TargetUserInfoLayerStates.Reply(true));
        // First throws when nothing matches, so the sample reply must leave at least one skill
        // slot empty and fill at least one.
        var empty = layer.skillSlots.First(s => s.Skill is null);

        layer.CallbackForSkillSlot(empty);
        Assert.Equal(UIName.TargetUserInfoLayer, f.TopId);
        layer.CallbackForSkillSlot(layer.skillSlots.First(s => s.Skill is not null));
        Assert.Equal(UIName.SkillInfoLayer, f.TopId);
        Assert.Equal(SkillInfoLayer.Type.TargetInfo, f.Layers.TopLayer.GetComponent<SkillInfoLayer>()!.type);
        // The skill popup is closed first, so the item popup opens over the profile itself.
        f.Layers.PopLayer(false);
        layer.CallbackForInvenSlot(layer.invenSlots.First(s => s.Item is not null));

        Assert.Equal(UIName.ItemInfoLayer, f.TopId);
        Assert.Contains(UIName.TargetUserInfoLayer, f.Stack);
    }

    [Fact]
    public void A_refusal_shows_the_servers_message_and_leaves_the_template_as_it_was()
    {
        using var f = Profile(out var layer);
        layer.InitData(987654);

        // A non-zero rs marks the refusal. The user stays null because InitData alone doesn't set
        // it, and the alert ends up on top.
        f.Reply("{\"res\":{\"rs\":25,\"mn\":150}}");
        f.Host.RunFrames(3);

        Assert.Null(layer.user);
        Assert.Equal(UIName.AlertLayer, f.TopId);
    }
}
