namespace Arpg.Game;

/// <summary>
/// Materials, runes, costumes, sets and storage for the scene browser, the tests and the benchmarks, on the
/// mid-game inventory: every exchange tier and currency, runes at levels 9, 10, 39, 40, 70 and their highest,
/// heads with and without a back part, a hidden costume, sets at levels 0, 4, 8 and 9 (one with a key that
/// has no text), and one storage box.
/// </summary>
public static class WardrobeSamples
{
    public const int BoxPieces = 8;

    public static void Fill(User user, MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(user);
        ArgumentNullException.ThrowIfNull(data);
        InvenSamples.MidPlayer(user, data);
        foreach (var (no, cnt) in new[] { (20010, 37), (20011, 9), (20012, 3), (20014, 2), (20100, 5), (20101, 1), (20102, 0), (20104, 12) })
        {
            Material(user, data, no, cnt);
        }

        user.runes.Clear();
        Rune(user, data, 30001, 9, 3, true);
        Rune(user, data, 30002, 10, 20, false);
        Rune(user, data, 30003, 39, 1, false);
        Rune(user, data, 30004, 40, 80, false);
        Rune(user, data, 30014, 70, 500, false);
        Rune(user, data, 30011, 40, 12, false);

        // Pieces 1 to 3 share their model pictures with the default body and soul, so the sample wears others.
        user.costumes.Clear();
        foreach (var (no, cnt, worn) in new[] { (1, 1, false), (2, 2, false), (3, 1, false), (4, 2, false), (5, 2, true), (6, 1, true), (11, 1, false), (12, 3, false), (100000, 4, true), (100001, 4, false), (100002, 3, false) })
        {
            Costume(user, data, no, cnt, worn);
        }

        user.costumeSets.Clear();
        foreach (var (no, lv, pos) in new[] { (2, 4, 1), (3, 8, 1), (4, 4, 1), (5, 9, 0) })
        {
            Set(user, data, no, lv, pos);
        }

        user.storageCnt = 1;
        var stored = 0;
        foreach (var piece in user.items.Values.Where(i => i.pos == 0).OrderBy(i => i.idx))
        {
            if (stored++ % 5 == 0 && stored / 5 < BoxPieces)
            {
                piece.pos = -1;
            }
        }

        if (user.unitInfo.costumeSetPage <= 0)
        {
            user.unitInfo.costumeSetPage = 1;
        }

        user.unitInfo.SetData(user);
    }

    private static void Material(User user, MN_Data data, int no, int cnt)
    {
        if (!data.cfgItems.ContainsKey(no))
        {
            return;
        }

        var item = new Item();
        item.InitData(no);
        item.userNo = user.userNo;
        item.cnt = cnt;
        user.materials[no] = item;
    }

    private static void Rune(User user, MN_Data data, int no, int lv, int cnt, bool worn)
    {
        if (!data.cfgItems.ContainsKey(no))
        {
            return;
        }

        var rune = new Item();
        rune.InitData(no);
        rune.userNo = user.userNo;
        rune.lv = lv;
        rune.cnt = cnt;
        rune.SetPage(1, worn ? 1 : 0);
        user.runes[no] = rune;
    }

    private static void Costume(User user, MN_Data data, int no, int cnt, bool worn)
    {
        if (!data.cfgCostumes.ContainsKey(no))
        {
            return;
        }

        var c = new Costume();
        c.InitData(no);
        c.cnt = cnt;
        c.isEquip = worn;
        c.isNew = no == 11;
        user.costumes[no] = c;
    }

    private static void Set(User user, MN_Data data, int no, int lv, int pos)
    {
        if (!data.cfgCostumeSets.ContainsKey(no))
        {
            return;
        }

        var s = new CostumeSet();
        s.InitData(no);
        s.lv = lv;
        s.pos = pos;
        user.costumeSets[no] = s;
    }
}
