/*
 * Checks that an event's kind text maps to the expected enum member and number, and that the
 * content is read along with it.
 */
namespace Arpg.Game.Tests;

/// <summary>An event's kind and content under the names and numbers the battle and event screens read.</summary>
public sealed class InEventKindTests
{
    [Theory]
    [InlineData(null, InEvent.Type.HALLOWEEN, 0)]
    [InlineData("HALLOWEEN", InEvent.Type.HALLOWEEN, 0)]
    [InlineData("HALLOWEEN2", InEvent.Type.HALLOWEEN2, 1)]
    [InlineData("EASTER", InEvent.Type.HALLOWEEN, 0)]
    public void The_kind_text_gives_its_type_and_a_new_record_is_a_first_kind_event(string? sent, InEvent.Type type, int number)
    {
        var e = new InEvent();
        // The null case leaves the e_type key out; like the unknown "EASTER", it keeps a new
        // record's default, number 0.
        var kind = sent is null ? "" : "\"e_type\":\"" + sent + "\",";
        var json = "{" + kind + "\"e_content\":{\"battle\":{\"m_no\":9001}}}";

        e.SetJsonData(TestGame.Obj(json));

        Assert.Equal((type, number), (e.type, (int)e.type));
        Assert.Equal(9001, (int)e.content!["battle"]!["m_no"]!);
    }
}
