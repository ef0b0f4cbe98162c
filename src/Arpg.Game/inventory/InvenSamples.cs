using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A mid-game inventory for the scene browser, the tests and the benchmarks: a level-45 character with about
/// fifty pieces of every equip type and grade, some locked, worn and new, one piece whose strength need only
/// another worn piece meets, and an event item with a deletion date.
/// </summary>
public static class InvenSamples
{
    public const int MidLv = 45;
    public const int MidCapacity = 40;
    public const int MidPieces = 50;

    /// <summary>Fills the user with the mid-game inventory from the loaded item tables.</summary>
    public static void MidPlayer(User user, MN_Data data, int pieces = MidPieces, int capacity = MidCapacity)
    {
        ArgumentNullException.ThrowIfNull(user);
        ArgumentNullException.ThrowIfNull(data);
        user.invenMaxCnt = capacity;
        var unitInfo = user.unitInfo;
        unitInfo.stats.LV = MidLv;
        unitInfo.statsCalc.STR_BASE = 15;
        unitInfo.statsCalc.DEX_BASE = 20;
        unitInfo.statsCalc.INTEL_BASE = 20;
        unitInfo.statsCalc.VIT_BASE = 10;
        unitInfo.itemPage = 1;
        user.items.Clear();
        var rows = data.cfgItems.Values.Where(r => r.itemType == ItemType.Equipment).OrderBy(r => r.no).ToList();
        if (rows.Count == 0)
        {
            return;
        }

        for (var i = 0; i < pieces; i++)
        {
            var piece = Piece(user, rows[i % rows.Count], i + 1);
            piece.grade = i % 13 == 12 ? 6 : piece.cfg.grade;
            piece.isLock = i % 7 == 3;
            piece.isNew = i % 9 == 1;
            user.items[piece.idx] = piece;
        }

        // Worn on page 1: a ring whose combined line gives the strength a strong helmet needs.
        Wear(user, data, 7001, 1, ("MUT_STR_ADD__DEX_ADD", 5, 3));
        Wear(user, data, 1005, 1, ("DEF_ADD", 40, 0));
        Wear(user, data, 3003, 1, ("DEX_ADD", 6, 0));
        Wear(user, data, 2003, 2, ("LIFE_ADD", 60, 0));
        if (data.cfgItems.ContainsKey(20015))
        {
            var ev = new Item();
            ev.InitData(20015);
            ev.userNo = user.userNo;
            ev.cnt = 3;
            ev.delDate = data.serverTime + 3 * 86400;
            user.materials[20015] = ev;
        }

        unitInfo.SetData(user);
    }

    private static Item Piece(User user, CfgItem row, int idx)
    {
        var piece = new Item();
        piece.InitData(row.no);
        piece.userNo = user.userNo;
        piece.idx = idx;
        piece.lv = Math.Max(1, row.maxLv / 2);
        piece.cnt = 1;
        foreach (var line in row.basePropts)
        {
            var copy = new ItemPropt();
            copy.CopyData(line);
            piece.basePropts.Add(copy);
        }

        return piece;
    }

    private static void Wear(User user, MN_Data data, int no, int page, (string Key, int V1, int V2) line)
    {
        if (!data.cfgItems.TryGetValue(no, out var row))
        {
            return;
        }

        var piece = Piece(user, row, 10000 + no);
        piece.pos = page;
        if (data.cfgItemPropts.Values.FirstOrDefault(p => p.calcKey.ToString() == line.Key) is { } propt)
        {
            var added = new ItemPropt();
            added.InitData(propt.no);
            added.val1 = line.V1;
            added.val2 = line.V2;
            piece.addPropts.Add(added);
        }

        user.items[piece.idx] = piece;
    }
}
