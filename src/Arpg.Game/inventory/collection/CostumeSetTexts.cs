using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>A set's bonus line. Only the automatic skill has a text; any other key reads as no bonus, and the row is reported.</summary>
public static class CostumeSetTexts
{
    public const string NoBonusKey = "uiCollectNoBonus";

    public static string Bonus(CfgCostumeSet row, int lv)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.calcKey == CalcKey.AUTO_SKILL)
        {
            return row.GetProptDesc(lv);
        }

        EngineHost.CurrentOrNull?.Log.Info("Costume set " + CfgRef.Num(row.no) + " has the bonus key " + row.calcKey + ", which has no text.");
        return MN_Local.Localize(NoBonusKey);
    }

    /// <summary>The pieces of a set as the cells show them: the owned piece, or a blank one of that number.</summary>
    public static void BindPieces(CostumeThum?[] thums, CfgCostumeSet? row)
    {
        ArgumentNullException.ThrowIfNull(thums);
        var owned = MN_Data.Cfg.user?.costumes;
        for (var i = 0; i < thums.Length; i++)
        {
            if (thums[i] is not { } thum)
            {
                continue;
            }

            Costume? piece = null;
            if (row is not null && i < row.costumeNos.Count)
            {
                var no = row.costumeNos[i];
                if (owned is null || !owned.TryGetValue(no, out piece))
                {
                    piece = new Costume();
                    piece.InitData(no);
                }
            }

            thum.InitData(piece, EquipType.None, false);
        }
    }

    /// <summary>Draws every piece with its copies against the need; a thumbnail without a piece shows nothing.</summary>
    public static void DrawPieces(CostumeThum?[] thums, int need)
    {
        ArgumentNullException.ThrowIfNull(thums);
        foreach (var thum in thums)
        {
            if (thum is null)
            {
                continue;
            }

            thum.GameObject.SetActive(thum.costume is not null);
            thum.ShowThum(true);
            thum.ShowEquiped(false);
            thum.ShowCntTextForSet(true, need);
        }
    }
}
