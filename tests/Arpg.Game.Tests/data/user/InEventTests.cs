namespace Arpg.Game.Tests;

/// <summary>One running in-game event as the user object carries it.</summary>
public sealed class InEventTests
{
    [Fact]
    public void Every_key_is_read_and_an_absent_one_keeps_its_field_except_the_battle_flag()
    {
        var e = new InEvent();
        e.SetJsonData(TestGame.Obj(
            """{"no":4,"e_type":"HALLOWEEN2","e_content":{"goal":30},"is_battle":1,"start_date":100,"end_date":900,"slot_idx":3,"user":{"cnt":12}}"""));
        Assert.Equal((4, InEvent.Type.HALLOWEEN2, true, 100, 900, 3, 12), (e.no, e.type, e.isBattle, e.startDate, e.endDate, e.slotIdx, e.cnt));
        Assert.Equal(30, (int)e.content!["goal"]!);

        // Another event type text leaves the type; a missing battle flag is false; absent numbers stay.
        e.SetJsonData(TestGame.Obj("""{"e_type":"SPRING","user":{}}"""));
        Assert.Equal((4, InEvent.Type.HALLOWEEN2, false, 100, 900, 3, 12), (e.no, e.type, e.isBattle, e.startDate, e.endDate, e.slotIdx, e.cnt));
        Assert.Equal(30, (int)e.content!["goal"]!);
    }
}
