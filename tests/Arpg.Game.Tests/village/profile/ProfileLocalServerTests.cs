/*
 * Runs the whole path from a ranking row to another player's profile against a started local
 * server, with sample players who each hide or show skills and items. The theory opens the
 * Adventure ranking on its third tab, taps the row with the wanted nick, and checks the profile's
 * texts, covers and slots. Press then touches one skill slot and one item slot and leaves the
 * profile on top each time, so the touches and the final back key can follow one another.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Sample players' profiles opened from the area ranking, against the real local server.</summary>
[Collection(MetaRun.Collection)]
public sealed class ProfileLocalServerTests
{
    [Theory]
    [InlineData("Rookfeather", "22", true, true)]
    [InlineData("Cinderfox", "13", false, true)]
    [InlineData("Willowmere", "16", true, false)]
    [InlineData("Ashgrove", "25", false, false)]
    public async Task A_hidden_part_lies_under_its_cover_with_empty_slots_and_a_shown_part_is_filled_and_opens_read_only(string nick, string lv, bool skills, bool items)
    {
        await using var server = await TestServer.StartAsync();
        var run = MetaRun.ToVillage(server, "Viewer");
        var rank = MetaRun.OpenRankings(run, BattleMode.Adventure);
        run.Tap(rank.textForTabBtn[2]!.GameObject.Parent!.GetComponent<Button>()!);
        MetaRun.Settle(run);
        run.Host.RunFrames(2);
        // Single fails the test if the nick is missing from the rows or appears twice, so the tap
        // can't land on a namesake.
        var row = MetaRun.Rows(rank.adventurePanel!).Single(r => r.nickText!.Value == nick);
        run.Tap(row);
        var profile = MetaRun.Shown<TargetUserInfoLayer>(run, UIName.TargetUserInfoLayer);
        MetaRun.Settle(run);

        var viewed = profile.user!;
        Assert.Equal((nick, row.rank!.userNo), (viewed.nick, viewed.userNo));
        Assert.Equal((nick, "Lv", lv), (profile.nickText!.Value, profile.lvTitleText!.Value, profile.lvText!.Value));
        Assert.NotSame(run.Data.user, viewed);
        // The cover objects are active exactly when their part is hidden, hence the negated flags:
        // Cinderfox (false, true) expects the skill cover on and the item cover off.
        Assert.Equal((!skills, !items), (profile.openObjForSkill!.ActiveSelf, profile.openObjForItem!.ActiveSelf));

        // What is hidden never came: nothing to draw under the cover. What is shown fills its slots.
        Assert.Equal(skills, viewed.unitInfo.equipedAllSkills.Count > 0);
        Assert.Equal(items, viewed.unitInfo.equipedItems.Count > 0);
        Assert.Equal(skills, profile.skillSlots.Any(s => s.Skill is not null));
        Assert.Equal(items, profile.invenSlots.Any(s => s.Item is not null));

        // A touch on a slot: a shown one opens its popup read-only, a covered one meets the cover.
        Press(run, profile.skillSlots.First(s => !skills || s.Skill is not null), skills ? UIName.SkillInfoLayer : null);
        // With items hidden the predicate is true for the first slot, whatever it holds, because
        // no slot has an item to look for. With items shown it picks the first filled slot.
        Press(run, profile.invenSlots.First(s => !items || s.Item is not null), items ? UIName.ItemInfoLayer : null);
        // Opening the profile sent the one request; neither the popups nor the covered slots may
        // ask the server again.
        Assert.Equal(1, run.Commands.Count("gtui"));

        // The back key closes the profile onto the list it came from.
        run.PressBack();
        run.Host.RunSeconds(0.5f);
        Assert.Equal([UIName.MainLayer, UIName.SelectStageLayer, UIName.RankLayer], run.Stack);
    }

    /// <summary>
    /// Taps the slot and expects the given popup in its read-only TargetInfo type, or, when opens
    /// is null, that the profile is still the top layer. A popup is closed again here, so both
    /// paths end with the profile on top.
    /// </summary>
    private static void Press(TestGame run, Component slot, UIName? opens)
    {
        run.Tap(slot);
        run.Host.RunSeconds(0.5f);
        if (opens is not { } popup)
        {
            Assert.Equal(UIName.TargetUserInfoLayer, run.TopId);
            return;
        }

        Assert.Equal(popup, run.TopId);
        if (popup == UIName.SkillInfoLayer)
        {
            Assert.Equal(SkillInfoLayer.Type.TargetInfo, run.Layers.TopLayer.GetComponent<SkillInfoLayer>()!.type);
        }
        else
        {
            Assert.Equal(ItemInfoType.TargetInfo, run.Layers.TopLayer.GetComponent<ItemInfoLayer>()!.type);
        }

        run.Layers.PopLayer(false);
        run.Host.RunSeconds(0.5f);
        Assert.Equal(UIName.TargetUserInfoLayer, run.TopId);
    }
}
