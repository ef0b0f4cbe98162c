using System.Globalization;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One owned equipment piece, rune, material or event item.</summary>
public sealed class Item
{
    public const int PageCount = 3;

    public CfgItem cfg = null!;
    public int userNo;
    public int idx;
    public int grade;
    public int lv;
    public int cnt;
    public List<ItemPropt> basePropts = null!;
    public List<ItemPropt> addPropts = null!;

    /// <summary>The item page (1 to 3) an equipment piece is worn on; 0 when not worn.</summary>
    public int pos;

    /// <summary>One value per item page; a rune with a value above 0 on a page is worn there.</summary>
    public int[] itemPages = new int[PageCount];
    public int state;
    public bool isLock;
    public bool isNew;

    /// <summary>A selection mark that list screens set; never read from the server.</summary>
    public bool isChk;
    public int delDate;

    public void InitData(int no)
    {
        if (!MN_Data.Cfg.cfgItems.TryGetValue(no, out var row))
        {
            throw new CfgReadException("i_no", "item " + CfgRef.Num(no) + " has no row in CFG_ITEM");
        }

        cfg = row;
        userNo = idx = lv = cnt = pos = state = delDate = 0;
        grade = row.grade;
        Array.Clear(itemPages);
        basePropts ??= [];
        addPropts ??= [];
    }

    /// <summary>Reads a whole item (always into a new record).</summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads a whole item through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        InitData(root.Int("i_no"));
        root.Opt("user_no", ref userNo);
        root.Opt("idx", ref idx);
        root.Opt("grade", ref grade);
        root.Opt("lv", ref lv);
        root.Opt("cnt", ref cnt);
        if (root.ArrOrNull("base_propts") is { } b)
        {
            ItemPropt.ReadList(b, "base_propts", basePropts);
        }

        if (root.ArrOrNull("add_propts") is { } a)
        {
            ItemPropt.ReadList(a, "add_propts", addPropts);
        }

        root.Opt("i_pos", ref pos);
        ReadPages(root);
        root.Opt("i_state", ref state);
        root.OptFlag("is_lock", ref isLock);
        isNew = root.TryFlag("isNew", out var n) && n;
        root.Opt("del_date", ref delDate);
    }

    /// <summary>Merges a delta into an item the player already has; number, owner, index and grade stay.</summary>
    public void UpdateJsonData(JsonObject node) => Update(new NodeView(node));

    /// <summary><see cref="UpdateJsonData"/> through a strict view (node tree or parsed document).</summary>
    public void Update<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.Opt("lv", ref lv);
        root.Opt("cnt", ref cnt);
        root.Opt("i_pos", ref pos);
        root.Opt("i_state", ref state);
        root.OptFlag("is_lock", ref isLock);
        root.OptFlag("isNew", ref isNew);
        root.Opt("del_date", ref delDate);
        RefillLines(root, "base_propts", basePropts);
        RefillLines(root, "add_propts", addPropts);

        ReadPages(root);
    }

    public void SetPage(int page, int value) => itemPages[CheckPage(page)] = value;

    public int GetPageEquiped(int page) => itemPages[CheckPage(page)];

    public string GetName() =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", StaticSet.GetGradeColorHex(grade), cfg.GetName());

    public string GetNameWithLv() =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}(Lv.{2})</color>", StaticSet.GetGradeColorHex(grade), cfg.GetName(), lv);

    // The list is emptied and refilled in place, so that whoever holds it sees the new lines; the lines are
    // read aside first so that a bad one leaves the item's lines as they were.
    private static void RefillLines<T>(T root, string key, List<ItemPropt> into)
        where T : struct, IJsonView<T>
    {
        if (root.ArrOrNull(key) is not { } array)
        {
            return;
        }

        var lines = new List<ItemPropt>(array.Count);
        ItemPropt.ReadList(array, key, lines);
        into.Clear();
        into.AddRange(lines);
    }

    private void ReadPages<T>(T root)
        where T : struct, IJsonView<T>
    {
        if (root.ArrOrNull("i_pages") is not { } pages)
        {
            return;
        }

        var n = Math.Min(pages.Count, PageCount);
        for (var k = 0; k < n; k++)
        {
            itemPages[k] = pages.IntAt(k, "i_pages");
        }

        if (pages.Count > PageCount)
        {
            OwnedLog.Ignored("i_pages", pages.Count, PageCount);
        }
    }

    private static int CheckPage(int page) => page is >= 1 and <= PageCount
        ? page - 1
        : throw new ArgumentOutOfRangeException(nameof(page), page, "item pages are 1 to 3");
}
