/*
 * Turns numbers, names and equipment types into asset paths or pool names and fetches what they
 * lead to. Templates, sprites, materials, animators and videos come from Load, while scene objects
 * are either instantiated from a loaded template by Make or taken from a pool at a given position
 * and rotation. Most effects have both a template getter and a pool getter, which build their name
 * with the same helper so that the two agree. Results are nullable, so callers must check them: a
 * missing template or pool gives null.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The getters by kind: templates and pictures from the cache, new objects made from cached templates, pooled effects.</summary>
public sealed partial class MN_Res
{
    public Template? GetUIPrefab(string fileName) => Load<Template>(UiPrefabs + fileName, false);

    /// <summary>
    /// The caller picks isValidReset here and in GetModelMaterial; the other getters fix it, true
    /// for monster, area and EffectPrefabs templates and false for the rest.
    /// </summary>
    public Template? GetModelObject(string path, bool isValidReset) => Load<Template>(path, isValidReset);

    public Material? GetModelMaterial(string path, bool isValidReset) => Load<Material>(path, isValidReset);

    public SceneObject? GetQix() => Make(Load<Template>(QixPath, false));

    public Template? GetMonsterPrefab(int monsterNo) => Load<Template>(MonsterPrefabPath(monsterNo), true);

    /// <summary>
    /// Looks the monster up by pool name and loads no template itself; without an MN_Pool instance
    /// the result is null.
    /// </summary>
    public SceneObject? GetMonster(int monsterNo, Vector3 position, Vector3 rotation) =>
        MN_Pool.Instance?.GetObjectFromPool(MonsterPoolName(monsterNo), position, rotation);

    public Sprite? GetCostumeModelSprite(GameEnum.EquipType equipType, string gender, int no) =>
        Load<Sprite>(CostumeModelSpritePath(equipType, gender, no), false);

    public AnimatorController? GetCostumeModelAnimator(GameEnum.EquipType equipType, string gender, int no) =>
        Load<AnimatorController>(CostumeModelAnimatorPath(equipType, gender, no, false), false);

    /// <summary>
    /// Differs from GetCostumeModelAnimator only in the last path argument, where true selects the
    /// display controller's path.
    /// </summary>
    public AnimatorController? GetCostumeModelAnimatorForDisplay(GameEnum.EquipType equipType, string gender, int no) =>
        Load<AnimatorController>(CostumeModelAnimatorPath(equipType, gender, no, true), false);

    /// <summary>
    /// Instantiates a new object on each call, unlike the pooled effects below.
    /// </summary>
    public SceneObject? GetCostumeEffect(int no) => Make(Load<Template>(CostumeEffectPath(no), false));

    public Sprite? GetAwakenAuraSprite(int jobNo) => Load<Sprite>(AwakenAuraSpritePath(jobNo), false);

    public AnimatorController? GetAwakenAuraAnimator(int jobNo) => Load<AnimatorController>(AwakenAuraAnimatorPath(jobNo, false), false);

    public AnimatorController? GetAwakenAuraAnimatorForDisplay(int jobNo) => Load<AnimatorController>(AwakenAuraAnimatorPath(jobNo, true), false);

    /// <summary>
    /// The pool name doubles as the file name under EffectPrefabs, so renaming either side breaks
    /// the link between GetEffectPrefab and GetEffect.
    /// </summary>
    public Template? GetEffectPrefab(int effectNo) => GetEffectPrefab(EffectPoolName(effectNo));

    public Template? GetEffectPrefab(string effectName) => Load<Template>(EffectPrefabs + effectName, true);

    public Effect? GetEffect(int effectNo, Vector3 position, Vector3 rotation) => GetEffect(EffectPoolName(effectNo), position, rotation);

    /// <summary>
    /// Gives null while effectPool is unset; the overload by number ends here too.
    /// </summary>
    public Effect? GetEffect(string effectName, Vector3 position, Vector3 rotation) =>
        effectPool?.GetObjectFromPool(effectName, position, rotation);

    public Template? GetEffectExplosionPrefab(int explosionNo) => Load<Template>(EffectPrefabs + ExplosionPoolName(explosionNo), true);

    /// <summary>
    /// Uses the same ExplosionPoolName as GetEffectExplosionPrefab, so pool and template are found
    /// under one name.
    /// </summary>
    public EffectExplosion? GetEffectExplosion(int explosionNo, Vector3 position, Vector3 rotation) =>
        effectExpPool?.GetObjectFromPool(ExplosionPoolName(explosionNo), position, rotation);

    /// <summary>The one hit template, whatever the number.</summary>
    public Template? GetEffectHitPrefab(int hitNo) => Load<Template>(EffectPrefabs + HitPoolName, true);

    /// <summary>A hit spark from the one hit pool, whatever the number.</summary>
    public EffectHit? GetEffectHit(int hitNo, Vector3 position, Vector3 rotation) =>
        effectHitPool?.GetObjectFromPool(HitPoolName, position, rotation);

    /// <summary>
    /// Number and buff type both go into the name, so GetEffectBuff needs the same pair to reach
    /// the matching pool.
    /// </summary>
    public Template? GetEffectBuffPrefab(int buffNo, GameEnum.BuffType buffType) =>
        Load<Template>(EffectPrefabs + BuffPoolName(buffNo, buffType), true);

    public EffectBuff? GetEffectBuff(int buffNo, GameEnum.BuffType buffType, Vector3 position, Vector3 rotation) =>
        effectBuffPool?.GetObjectFromPool(BuffPoolName(buffNo, buffType), position, rotation);

    public Template? GetEffectCommonPrefab(string fileName) => Load<Template>(EffectPrefabs + fileName, true);

    /// <summary>
    /// Common effects come from the general MN_Pool, as monsters do, and so arrive as plain scene
    /// objects and not as a typed effect component.
    /// </summary>
    public SceneObject? GetEffectCommon(string fileName, Vector3 position, Vector3 rotation) =>
        MN_Pool.Instance?.GetObjectFromPool(fileName, position, rotation);

    public EffectWarningArea? GetEffectWarningArea(string fileName, Vector3 position, Vector3 rotation) =>
        effectWarningAreaPool?.GetObjectFromPool(fileName, position, rotation);

    /// <summary>
    /// Each call instantiates another copy of the area, and gives null when its template does not
    /// load.
    /// </summary>
    public SceneObject? GetArea(int mapNo, int dir, int idx) => Make(Load<Template>(AreaPath(mapNo, dir, idx), true));

    public SceneObject? GetAreaHigh(int mapNo, string dir) => Make(Load<Template>(AreaHighPath(mapNo, dir, "Area_High"), true));

    /// <summary>
    /// Shares AreaHighPath with GetAreaHigh; only the template name passed in tells the two apart.
    /// </summary>
    public SceneObject? GetAreaHigh2(int mapNo, string dir) => Make(Load<Template>(AreaHighPath(mapNo, dir, "Area_High2"), true));

    /// <summary>
    /// The name is appended to the folder as it stands: "icon_gem" loads "01_UI/Images/icon_gem".
    /// </summary>
    public Sprite? GetUISprite(string fileName) => Load<Sprite>("01_UI/Images/" + fileName, false);

    public Sprite? GetCostumeThumSprite(GameEnum.EquipType equipType, string gender, int costumeNo) =>
        Load<Sprite>(CostumeThumPath(equipType, gender, costumeNo), false);

    public Sprite? GetCostumeSetThumSprite(int costuemSetNo) => Load<Sprite>(F("01_UI/Thums/CostumeSet/costume_set_{0}", costuemSetNo), false);

    public Sprite? GetItemThumSprite(int imgNo) => Load<Sprite>(F("01_UI/Thums/Item/item_{0}", imgNo), false);

    /// <summary>
    /// Converts the equipment type to a picture number first, then loads it as any other item
    /// thumbnail.
    /// </summary>
    public Sprite? GetItemThumSprite(GameEnum.EquipType equipType) => GetItemThumSprite(GameEnum.ReplaceNoFromEquipType(equipType));

    public Sprite? GetSkillThumSprite(int skillNo) => Load<Sprite>(F("01_UI/Thums/Skill/skill_{0}", skillNo), false);

    public Sprite? GetRewardThumSprite(int imgNo) => Load<Sprite>(F("01_UI/ThumsForReward/reward_{0}", imgNo), false);

    public Sprite? GetProdThumSprite(int imgNo) => Load<Sprite>(F("01_UI/Thums/Prod/prod_{0}", imgNo), false);

    public Sprite? GetTierThumSprite(int tier) => Load<Sprite>(TierThumPath(tier), false);

    public Sprite? GetResultMonsterThumSprite(int imgNo) => Load<Sprite>(F("01_UI/ThumsForResultMonster/m_{0}", imgNo), false);

    public Sprite? GetResultCostumeThumSprite(string gender, int imgNo) => Load<Sprite>(F("01_UI/ThumsForResultCostume/c_{0}_{1}", gender, imgNo), false);

    public VideoClip? GetSkillVideo(string fileName) => Load<VideoClip>("01_UI/Movie/" + fileName, false);

    /// <summary>
    /// Passes a missing template on as null, so the getters built on it never instantiate nothing.
    /// </summary>
    private SceneObject? Make(Template? template) => template is null ? null : Host.Instantiate(template);
}
