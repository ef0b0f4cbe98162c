/*
 * Builds resource paths and pool names as plain text, without loading anything or checking that
 * the asset exists. The getters pass the results to Load and to the pools, where they serve as
 * case-sensitive keys, so a changed letter means another asset. Effect and monster pool names are
 * also the file names of their templates, so both must change together. The F helpers format with
 * the invariant culture, which keeps a number's text independent of the device's language.
 */
using System.Globalization;

namespace Arpg.Game;

/// <summary>The resource path of every kind of asset.</summary>
public sealed partial class MN_Res
{
    /// <summary>
    /// The trailing slash is needed because GetUIPrefab appends the file name directly.
    /// </summary>
    public const string UiPrefabs = "01_UI/Prefabs/";
    public const string QixPath = "02_Objects/01_Unit/01_Qix/Prefabs/Qix";
    public const string EffectPrefabs = "02_Objects/02_Effect/Prefabs/";
    /// <summary>
    /// Serves as pool name and, after EffectPrefabs, as the template's file name.
    /// </summary>
    public const string HitPoolName = "E_HIT";

    private static string F(string format, object a) => string.Format(CultureInfo.InvariantCulture, format, a);

    private static string F(string format, object a, object b) => string.Format(CultureInfo.InvariantCulture, format, a, b);

    private static string F(string format, object a, object b, object c) => string.Format(CultureInfo.InvariantCulture, format, a, b, c);

    public static string MonsterPrefabPath(int monsterNo) => F("02_Objects/01_Unit/02_Monster/Prefabs/M_{0}", monsterNo);

    public static string MonsterPoolName(int monsterNo) => F("M_{0}", monsterNo);

    /// <summary>
    /// Soul costumes ignore gender. With gender "M" and number 12 the file is "c_12" for a soul,
    /// "c_M_12_back" for a head back and "c_M_12" for other types.
    /// </summary>
    public static string CostumeModelSpritePath(GameEnum.EquipType equipType, string gender, int no) => equipType switch
    {
        GameEnum.EquipType.CostumeSoul => F("02_Objects/04_Costume/Textures/c_{0}", no),
        GameEnum.EquipType.CostumeHeadBack => F("02_Objects/04_Costume/Textures/c_{0}_{1}_back", gender, no),
        _ => F("02_Objects/04_Costume/Textures/c_{0}_{1}", gender, no),
    };

    /// <summary>
    /// The costume picks the folder and isDisplay the file inside it. The folder uses a capital
    /// "C_" and "BACK", unlike the lower-case sprite names, and the case matters to the cache.
    /// </summary>
    public static string CostumeModelAnimatorPath(GameEnum.EquipType equipType, string gender, int no, bool isDisplay)
    {
        var file = isDisplay ? "display_anim" : "anim";
        return equipType switch
        {
            GameEnum.EquipType.CostumeSoul => F("02_Objects/04_Costume/Animations/C_{0}/{1}", no, file),
            GameEnum.EquipType.CostumeHeadBack => F("02_Objects/04_Costume/Animations/C_{0}_{1}_BACK/{2}", gender, no, file),
            _ => F("02_Objects/04_Costume/Animations/C_{0}_{1}/{2}", gender, no, file),
        };
    }

    public static string CostumeEffectPath(int no) => F("02_Objects/04_Costume/Prefabs/C_{0}_E", no);

    public static string AwakenAuraSpritePath(int jobNo) => F("02_Objects/01_Unit/01_Qix/Textures/awaken_aura_{0}", jobNo);

    public static string AwakenAuraAnimatorPath(int jobNo, bool isDisplay) =>
        F("02_Objects/01_Unit/01_Qix/Animations/A_{0}/{1}", jobNo, isDisplay ? "display_anim" : "anim");

    public static string EffectPoolName(int effectNo) => F("E_{0}", effectNo);

    public static string ExplosionPoolName(int explosionNo) => F("E_EXP_{0}", explosionNo);

    /// <summary>The buff effect's pool name, which is also its template's file name: the type alone when the number is 0 or less.</summary>
    public static string BuffPoolName(int buffNo, GameEnum.BuffType buffType) => buffNo <= 0
        ? F("E_BUF_{0}", GameEnum.ReplaceStringFromBuffType(buffType))
        : F("E_BUF_{0}_{1}", GameEnum.ReplaceStringFromBuffType(buffType), buffNo);

    /// <summary>A grid tile of a map: its direction word ("Down_Left", "Center", ...) and its variant from 1.</summary>
    public static string AreaPath(int mapNo, string dir, int idx) => F("03_Map/Prefabs/Map_{0}_Area_{1}_{2}", mapNo, dir, idx);

    /// <summary>
    /// kind comes before the direction: map 3 with "Area_High" and "Left" gives
    /// "Map_3_Area_High_Left", and a null or empty direction gives "Map_3_Area_High".
    /// </summary>
    public static string AreaHighPath(int mapNo, string dir, string kind) => string.IsNullOrEmpty(dir)
        ? F("03_Map/Prefabs/Map_{0}_{1}", mapNo, kind)
        : F("03_Map/Prefabs/Map_{0}_{1}_{2}", mapNo, kind, dir);

    /// <summary>
    /// Numbers up to 9, and souls of any number, use one picture for both genders: 9 gives
    /// "costume_9", while 10 with "M" gives "costume_M_10". ThumbnailPaths goes through both
    /// genders and therefore yields the shared paths twice.
    /// </summary>
    public static string CostumeThumPath(GameEnum.EquipType equipType, string gender, int costumeNo) =>
        equipType != GameEnum.EquipType.CostumeSoul && costumeNo > 9
            ? F("01_UI/Thums/Costume/costume_{0}_{1}", gender, costumeNo)
            : F("01_UI/Thums/Costume/costume_{0}", costumeNo);

    /// <summary>The rank badge of a tier: 1 alone, then bands of three, everything outside 1 to 22 the last badge.</summary>
    public static string TierThumPath(int tier) => F("01_UI/Thums/Tier/tier_{0}", tier switch
    {
        1 => 1,
        >= 2 and <= 22 => (tier - 2) / 3 + 2,
        _ => 9,
    });
}
