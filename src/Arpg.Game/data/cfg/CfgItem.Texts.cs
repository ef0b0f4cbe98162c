using System.Globalization;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class CfgItem
{
    /// <summary>
    /// The description: an event item's text with the time left until its deletion date, a material's text,
    /// and a placeholder for every other kind.
    /// </summary>
    public string GetDesc(int delTime) => GetDesc(delTime, MN_Data.Cfg.serverTime);

    internal string GetDesc(int delTime, int serverTime)
    {
        var noText = CfgRef.Num(no);
        return itemType switch
        {
            ItemType.Event => string.Format(CultureInfo.InvariantCulture, "{0} ({1} : {2})",
                MN_Local.Localize("CFG_ITEM_DESC_" + noText), MN_Local.Localize("uiCommonDelTime"), Util.ConvertSecondToStringDayAsRemainTime(delTime - serverTime)),
            ItemType.Material => MN_Local.Localize("CFG_ITEM_DESC_" + noText),
            _ => "Desc",
        };
    }

    /// <summary>The requirement line: each requirement red while the character is below it.</summary>
    public string GetReqText(int unitLv, int str, int dex, int intel)
    {
        var lvC = Color(unitLv, reqLv);
        var strC = Color(str, reqStr);
        var dexC = Color(dex, reqDex);
        var intelC = Color(intel, reqIntel);
        object[]? args = itemGroup switch
        {
            "A" => [lvC, reqLv, strC, reqStr],
            "B" => [lvC, reqLv, dexC, reqDex],
            "C" => [lvC, reqLv, intelC, reqIntel],
            "D" => [lvC, reqLv, strC, reqStr, dexC, reqDex],
            "E" => [lvC, reqLv, strC, reqStr, intelC, reqIntel],
            "F" => [lvC, reqLv, dexC, reqDex, intelC, reqIntel],
            "G" => [lvC, reqLv, strC, reqStr, dexC, reqDex, intelC, reqIntel],
            "H" => [lvC, reqLv],
            _ => null,
        };
        return args is null ? "" : MN_Local.Localize("CFG_ITEM_REQ_" + itemGroup, args);
    }

    private static string Color(int have, int need) => have < need ? StaticSet.COLOR_RED_HEX : StaticSet.COLOR_LIGHT_WHITE_HEX;
}
