/*
 * Tests the rules that the client applies to an in-game event before asking the server: whether a
 * claim is refused and with which text, which need is shown, the time line, the height of the slot
 * list and whether the event appears. The Event helper builds the events for the claim, need and
 * time cases, all with the same start and end, so those cases differ only in type, claim count,
 * clock and held material.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

public sealed class InEventRulesTests
{
    private const int Start = 1000, End = 2000;

    /// <summary>
    /// Both ends of the period are inclusive. The count picks the next step of the HALLOWEEN ladder
    /// of 5, 10 and 20, so at count 1 a stock of 9 is refused and 10 passes. Count 3 means
    /// complete, and that answer comes before the date check, as the End + 1 case shows. HALLOWEEN2
    /// has a single need of 5 that stays in force at count 5.
    /// </summary>
    [Theory]
    [InlineData(InEvent.Type.HALLOWEEN, 0, Start - 1, 99, "uiServerMsg114")]
    [InlineData(InEvent.Type.HALLOWEEN, 0, Start, 99, null)]
    [InlineData(InEvent.Type.HALLOWEEN, 2, End, 99, null)]
    [InlineData(InEvent.Type.HALLOWEEN, 0, End + 1, 99, "uiServerMsg114")]
    [InlineData(InEvent.Type.HALLOWEEN, 3, End + 1, 99, "uiServerMsg115")]
    [InlineData(InEvent.Type.HALLOWEEN, 3, Start, 99, "uiServerMsg115")]
    [InlineData(InEvent.Type.HALLOWEEN, 1, Start, 9, "uiServerMsg53")]
    [InlineData(InEvent.Type.HALLOWEEN, 1, Start, 10, null)]
    [InlineData(InEvent.Type.HALLOWEEN2, 0, Start, 4, "uiServerMsg53")]
    [InlineData(InEvent.Type.HALLOWEEN2, 5, End, 5, null)]
    [InlineData(InEvent.Type.HALLOWEEN2, 0, Start - 1, 99, "uiServerMsg114")]
    public void A_claim_the_device_can_see_is_impossible_is_refused_with_its_toast(InEvent.Type type, int cnt, long now, int held, string? toast)
    {
        using var f = TestGame.Create().Tables().User().Build();
        ClaimSamples.SetMaterial(f.User, 20015, held);

        Assert.Equal(toast, InEventRules.Refusal(Event(type, cnt), now));
    }

    [Fact]
    public void A_complete_ladder_shows_its_last_step_s_item_and_a_full_gauge()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var ev = Event(InEvent.Type.HALLOWEEN, 3);

        // Count 3 is one past the last index, so the need stays on the third step.
        Assert.Equal(new InEventRules.Need(20015, 20), InEventRules.ShownNeed(ev));
    }

    /// <summary>
    /// 90061 seconds is 86400 + 3600 + 60 + 1, hence one day and 01:01:01. 1000 after the start is
    /// the end itself and still counts; 1001 is stopped.
    /// </summary>
    [Theory]
    [InlineData(-90061, "uiCommonStartTime", true)]
    [InlineData(0, "uiCommonEndTime", true)]
    [InlineData(1000, "uiCommonEndTime", true)]
    [InlineData(1001, "uiStop", false)]
    public void The_time_line_runs_from_the_start_through_the_end_to_stopped(int sinceStart, string key, bool counting)
    {
        using var f = TestGame.Create().Texts().Build();
        var (text, isCounting) = InEventRules.TimeText(Event(InEvent.Type.HALLOWEEN, 0), Start + sinceStart);

        Assert.StartsWith(ostrel.MN_Local.Localize(key), text, StringComparison.Ordinal);
        Assert.Equal(counting, isCounting);
        if (sinceStart == -90061)
        {
            Assert.EndsWith("[ 1" + ostrel.MN_Local.Localize("uiCommonDay") + " 01:01:01 ]", text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Two_slots_of_300_and_200_make_a_content_of_520()
    {
        // The height is the two slots plus 20 of spacing; an empty list adds no spacing.
        Assert.Equal(520f, InEventRules.ContentHeight([300f, 200f]));
        Assert.Equal(0f, InEventRules.ContentHeight([]));
    }

    /// <summary>
    /// With 4 slots the valid indexes are 0 to 3, so slot 4 is hidden. The last case changes only
    /// the item number, which is enough to hide the event.
    /// </summary>
    [Theory]
    [InlineData(0, "{\"buy\":{\"needs\":[{\"i_no\":20015,\"need_cnt\":1}]}}", true)]
    [InlineData(4, "{\"buy\":{\"needs\":[{\"i_no\":20015,\"need_cnt\":1}]}}", false)]
    [InlineData(0, "{}", false)]
    [InlineData(0, "{\"buy\":{\"needs\":[{\"i_no\":987654,\"need_cnt\":1}]}}", false)]
    public void An_event_without_its_slot_or_its_content_is_not_shown(int slot, string content, bool shown)
    {
        using var f = TestGame.Create().Tables().Build();
        var ev = new InEvent { slotIdx = slot, content = JsonNode.Parse(content)!.AsObject() };

        Assert.Equal(shown, InEventRules.CanShow(ev, 4));
    }

    private static InEvent Event(InEvent.Type type, int cnt) => new()
    {
        type = type,
        cnt = cnt,
        startDate = Start,
        endDate = End,
        content = JsonNode.Parse(type == InEvent.Type.HALLOWEEN
            ? """{"buy":{"needs":[{"i_no":20015,"need_cnt":5},{"i_no":20015,"need_cnt":10},{"i_no":20015,"need_cnt":20}]}}"""
            : """{"buy":{"needs":[{"i_no":20015,"need_cnt":5}]}}""")!.AsObject(),
    };
}
