using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One reward entry of a reply, mail, quest, product or training result.</summary>
public sealed class Rwd : IViewRecord
{
    public CfgRwd? cfg;
    public int idx;
    public int cnt;
    public int minLv;
    public int maxLv;
    public Costume? costume;
    public Item? item;
    public bool isExtract;
    public bool isChampionAdd;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        if (root.TryInt("rwd_no", out var no))
        {
            if (!MN_Data.Cfg.cfgRwds.TryGetValue(no, out cfg))
            {
                throw new CfgReadException("rwd_no", "reward " + CfgRef.Num(no) + " has no row in CFG_RWD");
            }
        }

        root.Opt("rwd_idx", ref idx);
        root.Opt("rwd_cnt", ref cnt);

        if (root.ArrOrNull("rwd_lv") is { } lv)
        {
            if (lv.Count > 0)
            {
                minLv = lv.IntAt(0, "rwd_lv");
            }

            if (lv.Count > 1)
            {
                maxLv = lv.IntAt(1, "rwd_lv");
            }

            if (lv.Count > 2)
            {
                OwnedLog.Ignored("rwd_lv", lv.Count, 2);
            }
        }

        if (root.ObjOrNull("costume") is { } co)
        {
            costume = new Costume();
            try
            {
                costume.Read(co);
            }
            catch (CfgReadException e)
            {
                throw e.Under("costume");
            }
        }

        if (root.ObjOrNull("item") is { } it)
        {
            item = new Item();
            try
            {
                item.Read(it);
            }
            catch (CfgReadException e)
            {
                throw e.Under("item");
            }
        }

        isExtract = false;
        isChampionAdd = root.TryFlag("isChamAdd", out var champ) && champ;
    }

    public string GetCntText() => CfgRef.Num(cnt);

    /// <summary>The reward row's name; a gamble box's name is a pattern of its level range.</summary>
    public string GetNameText() => Fill(cfg?.GetNameText() ?? "");

    /// <summary>The reward row's description; a gamble box's is a pattern of its level range.</summary>
    public string GetDescText() => Fill(cfg?.GetDescText() ?? "");

    private string Fill(string text)
    {
        if (cfg?.rwdType != RwdType.GambleBox)
        {
            return text;
        }

        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, minLv, maxLv);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
