/*
 * Reads one reward entry and gives its count, name and description as text. SetJsonData links the
 * entry to its CFG_RWD row and builds the costume or item sent with it, so the config tables must
 * be loaded first. The text methods take their wording from that row and pass it through Fill.
 */
using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One reward entry of a reply, mail, quest, product or training result.</summary>
public sealed class Rwd
{
    /// <summary>
    /// Stays null when no "rwd_no" was ever read; the name and description are then empty.
    /// </summary>
    public CfgRwd? cfg;
    public int idx;
    public int cnt;
    public int minLv;
    public int maxLv;
    public Costume? costume;
    public Item? item;
    public bool isExtract;
    public bool isChampionAdd;

    /// <summary>
    /// Optional members that are absent leave their fields as they were; only the two flags at the
    /// end are set on each call.
    /// </summary>
    public void SetJsonData(JsonObject root)
    {
        if (JsonRead.TryInt(root, "rwd_no", out var no))
        {
            if (!MN_Data.Cfg.cfgRwds.TryGetValue(no, out cfg))
            {
                throw new CfgReadException("rwd_no", "reward " + CfgRef.Num(no) + " has no row in CFG_RWD");
            }
        }

        if (JsonRead.TryInt(root, "rwd_idx", out var i))
        {
            idx = i;
        }

        if (JsonRead.TryInt(root, "rwd_cnt", out var c))
        {
            cnt = c;
        }

        // The list is minimum, then maximum: [3, 7] gives 3 and 7, while [3] sets minLv alone.
        // Further values are reported to the log, not rejected.
        if (JsonRead.ArrOrNull(root, "rwd_lv") is { } lv)
        {
            if (lv.Count > 0)
            {
                minLv = JsonRead.IntAt(lv, 0, "rwd_lv");
            }

            if (lv.Count > 1)
            {
                maxLv = JsonRead.IntAt(lv, 1, "rwd_lv");
            }

            if (lv.Count > 2)
            {
                OwnedLog.Ignored("rwd_lv", lv.Count, 2);
            }
        }

        if (JsonRead.ObjOrNull(root, "costume") is { } co)
        {
            costume = new Costume();
            try
            {
                costume.SetJsonData(co);
            }
            catch (CfgReadException e)
            {
                throw e.Under("costume");
            }
        }

        if (JsonRead.ObjOrNull(root, "item") is { } it)
        {
            item = new Item();
            try
            {
                item.SetJsonData(it);
            }
            catch (CfgReadException e)
            {
                throw e.Under("item");
            }
        }

        isExtract = false;
        isChampionAdd = JsonRead.TryFlag(root, "isChamAdd", out var champ) && champ;
    }

    public string GetCntText() => CfgRef.Num(cnt);

    /// <summary>The reward row's name; a gamble box's name is a pattern of its level range.</summary>
    public string GetNameText() => Fill(cfg?.GetNameText() ?? "");

    /// <summary>The reward row's description; a gamble box's is a pattern of its level range.</summary>
    public string GetDescText() => Fill(cfg?.GetDescText() ?? "");

    /// <summary>
    /// Puts minLv in place of {0} and maxLv in place of {1} for gamble boxes, so "Lv {0}-{1}" with
    /// 3 and 7 becomes "Lv 3-7". Other kinds skip formatting, so braces in their texts survive.
    /// </summary>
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
            // A malformed pattern is shown as it stands instead of failing the caller.
            return text;
        }
    }
}
