using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One property line of an item kind, an owned item or a rune: a property row and three whole values.</summary>
public sealed partial class ItemPropt : IViewRecord
{
    public CfgItemPropt? cfg;
    public int val1;
    public int val2;
    public int val3;

    /// <summary>Binds the line to the property row of the number (none for 0 or below) and clears the values.</summary>
    public void InitData(int no)
    {
        cfg = null;
        if (no > 0)
        {
            if (!MN_Data.Cfg.cfgItemPropts.TryGetValue(no, out cfg))
            {
                throw new CfgReadException("no", "property " + CfgRef.Num(no) + " has no row in CFG_ITEM_PROPT");
            }
        }

        val1 = val2 = val3 = 0;
    }

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        InitData(root.Int("no"));
        val1 = root.Int("val1");
        val2 = root.Int("val2");
        val3 = root.Int("val3");
    }

    /// <summary>A copy that shares the other line's table row (a difference line's private row has number 0).</summary>
    public void CopyData(ItemPropt other)
    {
        InitData(other.cfg?.no ?? 0);
        val1 = other.val1;
        val2 = other.val2;
        val3 = other.val3;
    }

    /// <summary>Sets the line up as the comparison line of one calc key, with a private row of its own.</summary>
    public void CopyDataForChanged(CalcKey calcKey, CfgItemPropt source, bool isAdd, int x1, int x2, int x3)
    {
        cfg = new CfgItemPropt { calcKey = calcKey, valCnt = source.isMulti ? 1 : source.valCnt };
        var s = isAdd ? 1 : -1;
        val1 = s * x1;
        val2 = s * x2;
        val3 = s * x3;
    }

    public void AddDataForChanged(bool isAdd, int x1, int x2, int x3)
    {
        var s = isAdd ? 1 : -1;
        val1 += s * x1;
        val2 += s * x2;
        val3 += s * x3;
    }

    /// <summary>The single key that part 0 or 1 of a combined key feeds; None otherwise.</summary>
    public CalcKey GetSplitCalcKey(int index)
    {
        var (first, second) = (cfg?.calcKey ?? CalcKey.None) switch
        {
            CalcKey.MUT_STR_ADD__DEX_ADD => (CalcKey.STR_ADD, CalcKey.DEX_ADD),
            CalcKey.MUT_STR_ADD__INTEL_ADD => (CalcKey.STR_ADD, CalcKey.INTEL_ADD),
            CalcKey.MUT_DEX_ADD__INTEL_ADD => (CalcKey.DEX_ADD, CalcKey.INTEL_ADD),
            CalcKey.MUT_DMG_ADDPER__ACC_ADD => (CalcKey.DMG_ADDPER, CalcKey.ACC_ADD),
            CalcKey.MUT_DMG_ADDPER__LIFE_ADD => (CalcKey.DMG_ADDPER, CalcKey.LIFE_ADD),
            CalcKey.MUT_DEF_ADD__DG_ADD => (CalcKey.DEF_ADD, CalcKey.DG_ADD),
            CalcKey.MUT_DEF_ADDPER__DG_ADDPER => (CalcKey.DEF_ADDPER, CalcKey.DG_ADDPER),
            CalcKey.MUT_DEF_ADD__LIFE_ADD => (CalcKey.DEF_ADD, CalcKey.LIFE_ADD),
            CalcKey.MUT_DEF_ADDPER__LIFE_ADDPER => (CalcKey.DEF_ADDPER, CalcKey.LIFE_ADDPER),
            CalcKey.MUT_FIRE_RESI_ADDPER__COLD_RESI_ADDPER => (CalcKey.FIRE_RESI_ADDPER, CalcKey.COLD_RESI_ADDPER),
            CalcKey.MUT_FIRE_RESI_ADDPER__LTN_RESI_ADDPER => (CalcKey.FIRE_RESI_ADDPER, CalcKey.LTN_RESI_ADDPER),
            CalcKey.MUT_COLD_RESI_ADDPER__LTN_RESI_ADDPER => (CalcKey.COLD_RESI_ADDPER, CalcKey.LTN_RESI_ADDPER),
            CalcKey.MUT_DG_ADD__LIFE_ADD => (CalcKey.DG_ADD, CalcKey.LIFE_ADD),
            CalcKey.MUT_DG_ADDPER__LIFE_ADDPER => (CalcKey.DG_ADDPER, CalcKey.LIFE_ADDPER),
            _ => (CalcKey.None, CalcKey.None),
        };
        return index switch
        {
            0 => first,
            1 => second,
            _ => CalcKey.None,
        };
    }

    /// <summary>Reads an array of line objects into the list, in order; a failing line names its index.</summary>
    public static void ReadList<T>(T lines, string key, List<ItemPropt> into)
    where T : struct, IJsonView<T>
        => ViewLists.ReadObjects(lines, key, into);
}
