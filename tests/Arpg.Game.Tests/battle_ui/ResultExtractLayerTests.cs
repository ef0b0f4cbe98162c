/*
 * These tests check the extract result when it opens on top of an earlier result, the training
 * panel, and the empty adventure list. Each builds its own game, opens a result from a
 * hand-written reply, advances the host clock past the reveal, then reads the panels. Extract
 * opens its screen in a fixed sequence: reply, title, then UpdateUI. Marking reaches down into the
 * result below, so that result must already be open and the item already removed from the player
 * when Extract runs.
 */
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The extract result and the training result: what each shows, opens and marks.</summary>
public sealed class ResultExtractLayerTests
{
    /// <summary>
    /// Only the second reward carries an item. Its idx 7001 is never added to the player's items
    /// here, so a tap has to work from the reply's copy.
    /// </summary>
    private const string Extracted = "[{\"rwd_no\":5,\"rwd_cnt\":6},{\"rwd_no\":7,\"rwd_cnt\":1,\"item\":{\"i_no\":1002,\"i_type\":\"Equipment\",\"idx\":7001,\"grade\":2}}]";

    private static ResultExtractLayer Extract(TestGame f)
    {
        var extract = f.Screen<ResultExtractLayer>(UIName.ResultExtractLayer);
        extract.SetJsonData(Stages.EndReply(true, Extracted));
        extract.UpdateTitleText(Stages.Text("uiResult1"), true);
        extract.UpdateUI();
        return extract;
    }

    /// <summary>
    /// Adventure and Gamble rows must be marked, Rifts and Quest rows must not. Gamble and Quest
    /// both use the default panel, so the result's type decides the marking and not the panel.
    /// </summary>
    [Theory]
    [InlineData(ResultLayer.Type.Adventure, true)]
    [InlineData(ResultLayer.Type.Gamble, true)]
    [InlineData(ResultLayer.Type.Rifts, false)]
    [InlineData(ResultLayer.Type.Quest, false)]
    public void Dismantled_equipment_of_an_adventure_or_gamble_result_beneath_is_marked_and_no_longer_opens(ResultLayer.Type type, bool marked)
    {
        using var f = Stages.Game(battle: BattleMode.Adventure);

        // The battle scene puts its HUD up a frame after it starts, as in a real battle, before any result.
        f.Host.RunFrames(2);
        var result = Stages.Result(f, type, Stages.EndReply(true, Stages.Rewards(10, 501)));
        // One second outlasts the reveal of four rows: the last box pops at 0.2 + 0.04 * 3 = 0.32
        // s and opens 0.3 s later.
        f.Host.RunSeconds(1f);
        f.User.items.Remove(501);
        var extract = Extract(f);

        var rewards = type switch
        {
            ResultLayer.Type.Adventure => result.adventurePanel!.dataList,
            ResultLayer.Type.Rifts => result.riftsPanel!.dataList,
            _ => result.defaultPanel!.dataList,
        };
        Assert.Equal(marked, rewards[2].isExtract);
        Assert.DoesNotContain(rewards, r => r.item is null && r.isExtract);
        Assert.Equal(Stages.Text("uiResult1"), extract.titleText!.Value);

        if (type == ResultLayer.Type.Adventure)
        {
            var slot = result.adventurePanel!.listView!.GetShownRow(2)!.GetComponent<ResultCell>()!.slots[0];
            Assert.True(slot.rwdThum!.extractObj!.ActiveSelf);
            // The extract screen is popped first, so ResultLayer on top after the tap proves that
            // the marked slot opened nothing.
            f.Layers.PopLayer(false);
            slot.OnClickSlotBtn();
            Assert.Equal(UIName.ResultLayer, f.TopId);
        }
    }

    [Fact]
    public void A_tapped_item_opens_the_rewards_own_item_and_its_change_draws_the_list_again()
    {
        using var f = Stages.Game();
        var extract = Extract(f);
        f.Host.RunSeconds(1f);
        Assert.True(extract.confirmBtn!.GameObject.ActiveSelf);
        var slot = extract.listView!.GetShownRow(1)!.GetComponent<ResultCell>()!.slots[0];
        slot.OnClickSlotBtn();

        var info = f.Layers.TopLayer.GetComponent<ItemInfoLayer>()!;
        Assert.Same(extract.dataList[1].item, info.selectedItem);
        Assert.NotNull(info.callback);
        // Shortening the list by hand makes the redraw visible: ItemCount falls from 2 to 1 only
        // if the callback refreshes the list.
        extract.dataList.RemoveAt(0);
        info.callback!(info);
        Assert.Equal(1, extract.listView.ItemCount);

        f.Layers.PopLayer(false);
        extract.OnClickCloseBtn();
        Assert.Empty(f.Stack);
    }

    /// <summary>
    /// The title follows the cleared level 13, not the current level 2. With eight stages to a
    /// difficulty, 13 is stage 5 of difficulty 2, and with two stages to a chapter that reads 3-1.
    /// </summary>
    [Fact]
    public void The_training_result_names_the_last_cleared_stage_and_its_confirm_shows_only_after_the_reveal()
    {
        using var f = Stages.Game();
        Stages.Adventure(f, cleared: 13, current: 2);
        var result = Stages.Result(f, ResultLayer.Type.Train, Stages.EndReply(true, "[{\"rwd_no\":4,\"rwd_cnt\":3},{\"rwd_no\":5,\"rwd_cnt\":1}]"));
        var panel = result.trainPanel!;
        Assert.Equal(StaticSet.GetLvOfDiffName(2) + " 3-1", panel.stageText!.Value);
        Assert.Equal(Stages.Text("uiResultTrainRwd"), panel.lootText!.Value);
        Assert.Equal(2, panel.dataList.Count);
        Assert.False(panel.emptyText!.GameObject.ActiveSelf);
        Assert.False(panel.confirmBtn!.GameObject.ActiveSelf);

        // Row 1, the last one, is open by 0.2 + 0.04 + 0.3 = 0.54 s, so 0.65 s lies past the whole
        // reveal.
        f.Host.RunSeconds(0.65f);
        Assert.True(panel.confirmBtn.GameObject.ActiveSelf);
        panel.OnClickConfirmBtn();
        Assert.Empty(f.Stack);
        Assert.Equal(0, f.Host.Services.Preferences.GetInt("KEY_DAY_QUEST_1", 0));
    }

    [Fact]
    public void A_result_without_rewards_says_so()
    {
        using var f = Stages.Game(battle: BattleMode.Adventure);
        var panel = Stages.Result(f, ResultLayer.Type.Adventure, Stages.EndReply(false, "[]")).adventurePanel!;
        Assert.True(panel.emptyText!.GameObject.ActiveSelf);
        Assert.Equal(Stages.Text("uiResultEmpty"), panel.emptyText.Value);
    }
}
