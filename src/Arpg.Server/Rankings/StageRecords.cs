using Arpg.Server.Commands;
using Arpg.Server.Data;

namespace Arpg.Server.Rankings;

/// <summary>
/// A player's own ranking record of a ranked mode, kept from its won battles: the highest map level won,
/// and at that level the fastest time. A won battle that betters neither leaves the record as it is, so
/// its date stays the date the record was made.
/// </summary>
internal static class StageRecords
{
    // The score the lists order by: the map level in hundred-thousands less the time in tenths of a
    // second, so a higher level always ranks first and a faster time breaks the tie. The time is capped
    // below one level's weight so a slow battle never ranks under the level beneath it.
    private const long LevelWeight = 100_000;
    private const long MaxTenths = LevelWeight - 1;

    /// <summary>The score of a record of <paramref name="mapLv"/> won in <paramref name="battleTime"/> seconds.</summary>
    public static long Score(long mapLv, double battleTime) =>
        mapLv * LevelWeight - Math.Clamp((long)Math.Round(battleTime * 10, MidpointRounding.AwayFromZero), 0, MaxTenths);

    /// <summary>Writes the player's record of <paramref name="mode"/> when the won battle betters it.</summary>
    public static void Won(CommandContext context, string mode, int mapLv, double battleTime)
    {
        var store = context.Store;
        var userNo = context.UserNo;
        // The lists show the time to a tenth; the stored time is the one the score was made from.
        var time = Math.Round(Math.Max(battleTime, 0), 1, MidpointRounding.AwayFromZero);
        var score = Score(mapLv, time);
        var own = store.GetRankRecord(mode, userNo);
        if (own is not null && own.Score >= score)
        {
            return;
        }

        store.PutRankRecord(mode, userNo, new RankRecord(userNo, own?.Nick ?? "", RankBoard.Area(context), score, mapLv, time, context.Now));
    }
}
