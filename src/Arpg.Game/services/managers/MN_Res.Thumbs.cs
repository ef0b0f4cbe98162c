namespace Arpg.Game;

/// <summary>The numbered thumbnails: their paths, and every one the loaded config tables can ask for.</summary>
public sealed partial class MN_Res
{
    /// <summary>The two character genders whose costume pictures differ.</summary>
    private static readonly string[] Genders = ["M", "F"];

    public static string ItemThumPath(int imgNo) => F("01_UI/Thums/Item/item_{0}", imgNo);

    public static string SkillThumPath(int skillNo) => F("01_UI/Thums/Skill/skill_{0}", skillNo);

    public static string RewardThumPath(int imgNo) => F("01_UI/ThumsForReward/reward_{0}", imgNo);

    public static string ProdThumPath(int imgNo) => F("01_UI/Thums/Prod/prod_{0}", imgNo);

    public static string CostumeSetThumPath(int costumeSetNo) => F("01_UI/Thums/CostumeSet/costume_set_{0}", costumeSetNo);

    public static string ResultMonsterThumPath(int imgNo) => F("01_UI/ThumsForResultMonster/m_{0}", imgNo);

    public static string ResultCostumeThumPath(string gender, int imgNo) => F("01_UI/ThumsForResultCostume/c_{0}_{1}", gender, imgNo);

    /// <summary>
    /// The thumbnail of every row of the loaded tables that has one (skills, items, rewards, products,
    /// monsters, costumes in both genders, costume sets) and the character's result picture, so that the
    /// art can stand in a picture for each.
    /// </summary>
    public static IEnumerable<string> ThumbnailPaths(MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(data);
        foreach (var no in data.cfgSkills.Keys)
        {
            yield return SkillThumPath(no);
        }

        foreach (var item in data.cfgItems.Values)
        {
            yield return ItemThumPath(item.imgNo);
        }

        foreach (var rwd in data.cfgRwds.Values)
        {
            if (rwd.imgNo > 0)
            {
                yield return RewardThumPath(rwd.imgNo);
            }
        }

        foreach (var prod in data.cfgProds.Values)
        {
            yield return ProdThumPath(prod.imgNo);
        }

        foreach (var no in data.cfgMonsters.Keys)
        {
            yield return ResultMonsterThumPath(no);
        }

        foreach (var gender in Genders)
        {
            foreach (var costume in data.cfgCostumes.Values)
            {
                yield return CostumeThumPath(costume.equipType, gender, costume.no);
            }

            yield return ResultCostumeThumPath(gender, 0);
        }

        foreach (var no in data.cfgCostumeSets.Keys)
        {
            yield return CostumeSetThumPath(no);
        }
    }
}
