/*
 * Turns numbers, names and equipment types into loaded templates, sprites, animators and clips, or
 * into live scene objects. A getter builds a path and gives it to Load, which answers from the
 * shared cache; Make instantiates the template where a new object is wanted, while pooled getters
 * ask a pool by name. Named keeps built strings and three dictionaries keep finished sprites in
 * front of that cache. The Boolean given to Load decides whether ResetData drops the asset: true
 * for monsters, effects and map tiles, false for interface and costume art. The effect pools are
 * made by InitData, and until then their getters return null.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The getters by kind: templates and pictures from the cache, new objects made from cached templates, pooled effects.</summary>
public sealed partial class MN_Res
{
    /// <summary>
    /// Loaded with the reset flag off, so the template stays cached through ResetData; InitData
    /// relies on this to keep its property-line cells.
    /// </summary>
    public Template? GetUIPrefab(string fileName) => Load<Template>(UiPrefabs + fileName, false);

    /// <summary>
    /// The flag counts only on the load that first caches the path. A later call with the other
    /// value gets the cached template and leaves the recorded flag as it was.
    /// </summary>
    public Template? GetModelObject(string path, bool isValidReset) => Load<Template>(path, isValidReset);

    /// <summary>
    /// Load casts the cached object, so a path first cached as another type yields null here.
    /// </summary>
    public Material? GetModelMaterial(string path, bool isValidReset) => Load<Material>(path, isValidReset);

    public SceneObject? GetQix() => Make(Load<Template>(QixPath, false));

    public Template? GetMonsterPrefab(int monsterNo) => Load<Template>(Named(_monsterPaths, monsterNo, MonsterPrefabPath), true);

    /// <summary>
    /// The pool name equals the template's file name, so monster 7 is "M_7" both here and at the
    /// end of the path GetMonsterPrefab loads. The result is null when there is no MN_Pool.
    /// </summary>
    public SceneObject? GetMonster(int monsterNo, Vector3 position, Vector3 rotation) =>
        MN_Pool.Instance?.GetObjectFromPool(Named(_monsterPools, monsterNo, MonsterPoolName), position, rotation);

    public Sprite? GetCostumeModelSprite(GameEnum.EquipType equipType, string gender, int no) =>
        Load<Sprite>(Named(_costumePaths, (equipType, gender, no, CostumeSprite), static k => CostumeModelSpritePath(k.Item1, k.Item2, k.Item3)), false);

    /// <summary>
    /// Shares _costumePaths with the sprite getter; the kind constant in the key keeps the two
    /// paths of one costume apart.
    /// </summary>
    public AnimatorController? GetCostumeModelAnimator(GameEnum.EquipType equipType, string gender, int no) =>
        Load<AnimatorController>(Named(_costumePaths, (equipType, gender, no, CostumeAnimator), static k => CostumeModelAnimatorPath(k.Item1, k.Item2, k.Item3, false)), false);

    public AnimatorController? GetCostumeModelAnimatorForDisplay(GameEnum.EquipType equipType, string gender, int no) =>
        Load<AnimatorController>(Named(_costumePaths, (equipType, gender, no, CostumeDisplayAnimator), static k => CostumeModelAnimatorPath(k.Item1, k.Item2, k.Item3, true)), false);

    public SceneObject? GetCostumeEffect(int no) => Make(Load<Template>(CostumeEffectPath(no), false));

    public Sprite? GetAwakenAuraSprite(int jobNo) => Load<Sprite>(AwakenAuraSpritePath(jobNo), false);

    public AnimatorController? GetAwakenAuraAnimator(int jobNo) => Load<AnimatorController>(AwakenAuraAnimatorPath(jobNo, false), false);

    public AnimatorController? GetAwakenAuraAnimatorForDisplay(int jobNo) => Load<AnimatorController>(AwakenAuraAnimatorPath(jobNo, true), false);

    /// <summary>
    /// The number becomes a pool name, which the string overload then uses as the file name: 12
    /// gives "E_12", then "02_Objects/02_Effect/Prefabs/E_12".
    /// </summary>
    public Template? GetEffectPrefab(int effectNo) => GetEffectPrefab(Named(_effectPools, effectNo, EffectPoolName));

    /// <summary>
    /// The explosion, hit, buff and common template getters also end here, so their templates carry
    /// the reset flag and are loaded again after ResetData.
    /// </summary>
    public Template? GetEffectPrefab(string effectName) => Load<Template>(Named(_effectPaths, effectName, static n => EffectPrefabs + n), true);

    public Effect? GetEffect(int effectNo, Vector3 position, Vector3 rotation) =>
        GetEffect(Named(_effectPools, effectNo, EffectPoolName), position, rotation);

    /// <summary>
    /// Takes the name without the folder, the same text that GetEffectPrefab(string) accepts.
    /// </summary>
    public Effect? GetEffect(string effectName, Vector3 position, Vector3 rotation) =>
        effectPool?.GetObjectFromPool(effectName, position, rotation);

    public Template? GetEffectExplosionPrefab(int explosionNo) => GetEffectPrefab(Named(_explosionPools, explosionNo, ExplosionPoolName));

    public EffectExplosion? GetEffectExplosion(int explosionNo, Vector3 position, Vector3 rotation) =>
        effectExpPool?.GetObjectFromPool(Named(_explosionPools, explosionNo, ExplosionPoolName), position, rotation);

    /// <summary>The one hit template, whatever the number.</summary>
    public Template? GetEffectHitPrefab(int hitNo) => GetEffectPrefab(HitPoolName);

    /// <summary>A hit spark from the one hit pool, whatever the number.</summary>
    public EffectHit? GetEffectHit(int hitNo, Vector3 position, Vector3 rotation) =>
        effectHitPool?.GetObjectFromPool(HitPoolName, position, rotation);

    /// <summary>
    /// The key holds both values because the name depends on both. Numbers of 0 or less are stored
    /// under separate keys but give the same name.
    /// </summary>
    public Template? GetEffectBuffPrefab(int buffNo, GameEnum.BuffType buffType) =>
        GetEffectPrefab(Named(_buffPools, (buffNo, buffType), static k => BuffPoolName(k.Item1, k.Item2)));

    public EffectBuff? GetEffectBuff(int buffNo, GameEnum.BuffType buffType, Vector3 position, Vector3 rotation) =>
        effectBuffPool?.GetObjectFromPool(Named(_buffPools, (buffNo, buffType), static k => BuffPoolName(k.Item1, k.Item2)), position, rotation);

    public Template? GetEffectCommonPrefab(string fileName) => GetEffectPrefab(fileName);

    /// <summary>
    /// Comes from the general MN_Pool, as monsters do, and not from one of the effect pool
    /// managers.
    /// </summary>
    public SceneObject? GetEffectCommon(string fileName, Vector3 position, Vector3 rotation) =>
        MN_Pool.Instance?.GetObjectFromPool(fileName, position, rotation);

    public EffectWarningArea? GetEffectWarningArea(string fileName, Vector3 position, Vector3 rotation) =>
        effectWarningAreaPool?.GetObjectFromPool(fileName, position, rotation);

    /// <summary>
    /// Each call instantiates another tile; only the template behind it is cached, and ResetData
    /// drops that.
    /// </summary>
    public SceneObject? GetArea(int mapNo, string dir, int idx) => GetAreaAt(AreaPath(mapNo, dir, idx));

    /// <summary>A new tile of a map from its resource path (grid tile or extra row).</summary>
    public SceneObject? GetAreaAt(string path) => Make(Load<Template>(path, true));

    /// <summary>
    /// An empty direction is allowed and gives the path without a direction suffix.
    /// </summary>
    public SceneObject? GetAreaHigh(int mapNo, string dir) => Make(Load<Template>(AreaHighPath(mapNo, dir, "Area_High"), true));

    public SceneObject? GetAreaHigh2(int mapNo, string dir) => Make(Load<Template>(AreaHighPath(mapNo, dir, "Area_High2"), true));

    public Sprite? GetUISprite(string fileName) => Load<Sprite>("01_UI/Images/" + fileName, false);

    /// <summary>A costume picture, kept by slot, gender and number, so a scrolled wardrobe builds no path text.</summary>
    public Sprite? GetCostumeThumSprite(GameEnum.EquipType equipType, string gender, int costumeNo)
    {
        var key = (equipType, gender, costumeNo);
        if (!_costumeThums.TryGetValue(key, out var sprite))
        {
            sprite = Load<Sprite>(CostumeThumPath(equipType, gender, costumeNo), false);
            // A missing picture is stored as null too, so it is not looked up again until the
            // dictionary is cleared. Keeping sprites here agrees with the path cache because they
            // are loaded with the reset flag off.
            _costumeThums[key] = sprite;
        }

        return sprite;
    }

    /// <summary>
    /// Not kept by number: the path text is built on each call and only the sprite comes from the
    /// cache.
    /// </summary>
    public Sprite? GetCostumeSetThumSprite(int costuemSetNo) => Load<Sprite>(CostumeSetThumPath(costuemSetNo), false);

    // The item pictures and grade frames by number; emptied with the path cache.
    private readonly Dictionary<int, Sprite?> _itemThums = [];
    private readonly Dictionary<int, Sprite?> _gradeFrames = [];
    private readonly Dictionary<(GameEnum.EquipType, string, int), Sprite?> _costumeThums = [];

    /// <summary>An item picture by number; kept by number, so a list binding its slots builds no path text.</summary>
    public Sprite? GetItemThumSprite(int imgNo)
    {
        if (!_itemThums.TryGetValue(imgNo, out var sprite))
        {
            sprite = Load<Sprite>(ItemThumPath(imgNo), false);
            _itemThums[imgNo] = sprite;
        }

        return sprite;
    }

    /// <summary>The grade frame "frame_grade_{0}" of a grade, kept by grade.</summary>
    public Sprite? GetGradeFrameSprite(int grade)
    {
        if (!_gradeFrames.TryGetValue(grade, out var sprite))
        {
            // Grade 3 asks for "01_UI/Images/frame_grade_3"; the invariant culture keeps the
            // digits and sign the same in every language.
            sprite = GetUISprite("frame_grade_" + grade.ToString(System.Globalization.CultureInfo.InvariantCulture));
            _gradeFrames[grade] = sprite;
        }

        return sprite;
    }

    /// <summary>
    /// Converts the equipment type to a picture number, so both overloads share the _itemThums
    /// entries.
    /// </summary>
    public Sprite? GetItemThumSprite(GameEnum.EquipType equipType) => GetItemThumSprite(GameEnum.ReplaceNoFromEquipType(equipType));

    public Sprite? GetSkillThumSprite(int skillNo) => Load<Sprite>(SkillThumPath(skillNo), false);

    public Sprite? GetRewardThumSprite(int imgNo) => Load<Sprite>(RewardThumPath(imgNo), false);

    public Sprite? GetProdThumSprite(int imgNo) => Load<Sprite>(ProdThumPath(imgNo), false);

    /// <summary>
    /// Several tiers share a badge: 2 to 4 give badge 2, 5 to 7 give 3, and 20 to 22 give 8, since
    /// (22 - 2) / 3 + 2 is 8 in integer division. Tier 0 or 23 gives 9.
    /// </summary>
    public Sprite? GetTierThumSprite(int tier) => Load<Sprite>(TierThumPath(tier), false);

    public Sprite? GetResultMonsterThumSprite(int imgNo) => Load<Sprite>(ResultMonsterThumPath(imgNo), false);

    public Sprite? GetResultCostumeThumSprite(string gender, int imgNo) => Load<Sprite>(ResultCostumeThumPath(gender, imgNo), false);

    public VideoClip? GetSkillVideo(string fileName) => Load<VideoClip>("01_UI/Movie/" + fileName, false);

    // Names and paths of numbered effects and monsters, made once each: a battle asks for them many times a second.
    private readonly Dictionary<int, string> _monsterPools = [];
    private readonly Dictionary<int, string> _monsterPaths = [];
    /// <summary>
    /// Keyed by effect name with case counting, as in the resource cache.
    /// </summary>
    private readonly Dictionary<string, string> _effectPaths = new(StringComparer.Ordinal);
    private readonly Dictionary<int, string> _effectPools = [];
    private readonly Dictionary<int, string> _explosionPools = [];
    private readonly Dictionary<(int, GameEnum.BuffType), string> _buffPools = [];

    // Costume models by part, gender, number and kind: the shop's and wardrobe's previews scroll through many.
    private const int CostumeSprite = 0;
    private const int CostumeAnimator = 1;
    private const int CostumeDisplayAnimator = 2;
    /// <summary>
    /// The last part of the key is one of the three kind constants, which must stay distinct or one
    /// kind would receive another's path.
    /// </summary>
    private readonly Dictionary<(GameEnum.EquipType, string, int, int), string> _costumePaths = [];

    /// <summary>
    /// Runs make only on the first request for a key and returns the stored text afterwards. make
    /// must depend on the key alone, since its first answer is kept; for that reason a name also
    /// stays right after ResetData drops the asset it points to.
    /// </summary>
    private static string Named<TKey>(Dictionary<TKey, string> names, TKey key, Func<TKey, string> make) where TKey : notnull
    {
        if (!names.TryGetValue(key, out var name))
        {
            name = make(key);
            names[key] = name;
        }

        return name;
    }

    /// <summary>
    /// A missing template gives null and no object. Otherwise each call creates a separate instance
    /// that belongs to no pool.
    /// </summary>
    private SceneObject? Make(Template? template) => template is null ? null : Host.Instantiate(template);
}
