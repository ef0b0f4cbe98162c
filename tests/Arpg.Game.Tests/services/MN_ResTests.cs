/*
 * Checks the resource manager: the path each getter builds, what its cache keeps or drops, and how
 * pooled objects are handed out. In the path tests a table pairs a key with an expected path, a
 * switch turns the key into a getter call, and an asset registered at that path must come back. A
 * path is looked up on its first request and the result is kept, even when nothing was found, so
 * assets have to be registered before they are asked for. The pool tests add pool entries by name
 * after InitData, which makes the pool managers on its first run.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class MN_ResTests
{
    /// <summary>
    /// A one-pixel texture is enough, because the tests compare sprites by reference and not by
    /// content.
    /// </summary>
    private static Sprite NewSprite(string name) => new(name, new Texture(name, 1, 1, new byte[4]));

    /// <summary>
    /// Needs a built host. InitData must run before the effect pools are used, since it creates
    /// their managers.
    /// </summary>
    private static MN_Res NewRes(EngineHost host)
    {
        var res = MN_Res.Instance!;
        res.InitData();
        return res;
    }

    /// <summary>
    /// The keys must match the arms of GetSprite exactly. CostumeSoul paths leave out the letter
    /// (c_11) while body paths carry it (c_F_10), and body thumbnails gain it between 9 (costume_9)
    /// and 10 (costume_M_10). The tier rows sit at the edges of the bands: 2 and 4 share picture 2,
    /// 5 moves to 3, 19 gives 7, 20 and 22 give 8, and both 0 and 23 give 9.
    /// </summary>
    public static TheoryData<string, string> SpriteGetters() => new()
    {
        { "costume soul", "02_Objects/04_Costume/Textures/c_11" },
        { "costume head back", "02_Objects/04_Costume/Textures/c_F_9_back" },
        { "costume body", "02_Objects/04_Costume/Textures/c_F_10" },
        { "aura", "02_Objects/01_Unit/01_Qix/Textures/awaken_aura_2" },
        { "ui", "01_UI/Images/button_1_blue" },
        { "thum costume soul 12", "01_UI/Thums/Costume/costume_12" },
        { "thum costume body 9", "01_UI/Thums/Costume/costume_9" },
        { "thum costume body 10", "01_UI/Thums/Costume/costume_M_10" },
        { "thum costume set", "01_UI/Thums/CostumeSet/costume_set_4" },
        { "thum item", "01_UI/Thums/Item/item_1203" },
        { "thum skill", "01_UI/Thums/Skill/skill_11009" },
        { "thum reward", "01_UI/ThumsForReward/reward_3" },
        { "thum prod", "01_UI/Thums/Prod/prod_7" },
        { "tier 0", "01_UI/Thums/Tier/tier_9" },
        { "tier 1", "01_UI/Thums/Tier/tier_1" },
        { "tier 2", "01_UI/Thums/Tier/tier_2" },
        { "tier 4", "01_UI/Thums/Tier/tier_2" },
        { "tier 5", "01_UI/Thums/Tier/tier_3" },
        { "tier 19", "01_UI/Thums/Tier/tier_7" },
        { "tier 20", "01_UI/Thums/Tier/tier_8" },
        { "tier 22", "01_UI/Thums/Tier/tier_8" },
        { "tier 23", "01_UI/Thums/Tier/tier_9" },
        { "result monster", "01_UI/ThumsForResultMonster/m_10004" },
        { "result costume", "01_UI/ThumsForResultCostume/c_F_5" },
    };

    /// <summary>
    /// Tier keys carry their own argument: "tier 19" loses its first five characters and 19 is
    /// parsed, so a new tier row needs no new arm. Any other unknown key throws, which keeps a
    /// mistyped row from looking like a missing sprite.
    /// </summary>
    private static Sprite? GetSprite(MN_Res r, string name) => name switch
    {
        "costume soul" => r.GetCostumeModelSprite(EquipType.CostumeSoul, "F", 11),
        "costume head back" => r.GetCostumeModelSprite(EquipType.CostumeHeadBack, "F", 9),
        "costume body" => r.GetCostumeModelSprite(EquipType.CostumeBody, "F", 10),
        "aura" => r.GetAwakenAuraSprite(2),
        "ui" => r.GetUISprite("button_1_blue"),
        "thum costume soul 12" => r.GetCostumeThumSprite(EquipType.CostumeSoul, "M", 12),
        "thum costume body 9" => r.GetCostumeThumSprite(EquipType.CostumeBody, "M", 9),
        "thum costume body 10" => r.GetCostumeThumSprite(EquipType.CostumeBody, "M", 10),
        "thum costume set" => r.GetCostumeSetThumSprite(4),
        "thum item" => r.GetItemThumSprite(1203),
        "thum skill" => r.GetSkillThumSprite(11009),
        "thum reward" => r.GetRewardThumSprite(3),
        "thum prod" => r.GetProdThumSprite(7),
        "result monster" => r.GetResultMonsterThumSprite(10004),
        "result costume" => r.GetResultCostumeThumSprite("F", 5),
        _ when name.StartsWith("tier ", StringComparison.Ordinal) => r.GetTierThumSprite(int.Parse(name[5..], System.Globalization.CultureInfo.InvariantCulture)),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(SpriteGetters))]
    public void Sprite_getters_read_their_path(string getter, string path)
    {
        using var host = TestGame.Create().Build().Host;
        var sprite = NewSprite(path);
        // The sprite sits only at the expected path, so a getter that builds a different path
        // cannot return this object. It is registered before the getter runs because a miss would
        // be cached.
        host.Resources.Register(path, sprite);
        Assert.Same(sprite, GetSprite(NewRes(host), getter));
    }

    /// <summary>
    /// Effect numbers are not always part of the path: hit 7 still reads E_HIT, and buff numbers 0
    /// and -1 read plain E_BUF_Burn, while 2 adds the suffix _2. An effect asked for by name uses
    /// that name as it stands, whereas a number gets the E_ prefix.
    /// </summary>
    public static TheoryData<string, string> TemplateGetters() => new()
    {
        { "ui prefab", "01_UI/Prefabs/AlertLayer" },
        { "monster", "02_Objects/01_Unit/02_Monster/Prefabs/M_10004" },
        { "effect no", "02_Objects/02_Effect/Prefabs/E_11009" },
        { "effect name", "02_Objects/02_Effect/Prefabs/E_DROP" },
        { "explosion", "02_Objects/02_Effect/Prefabs/E_EXP_11080" },
        { "hit 7", "02_Objects/02_Effect/Prefabs/E_HIT" },
        { "buff 0", "02_Objects/02_Effect/Prefabs/E_BUF_Burn" },
        { "buff -1", "02_Objects/02_Effect/Prefabs/E_BUF_Burn" },
        { "buff 2", "02_Objects/02_Effect/Prefabs/E_BUF_Burn_2" },
        { "common", "02_Objects/02_Effect/Prefabs/E_DIE" },
        { "model", "any/where/Model" },
    };

    /// <summary>
    /// GetModelObject takes a whole path, unlike the getters that add a folder. Its second argument
    /// decides whether ResetData drops the entry; it has no effect on the path.
    /// </summary>
    private static Template? GetTemplate(MN_Res r, string name) => name switch
    {
        "ui prefab" => r.GetUIPrefab("AlertLayer"),
        "monster" => r.GetMonsterPrefab(10004),
        "effect no" => r.GetEffectPrefab(11009),
        "effect name" => r.GetEffectPrefab("E_DROP"),
        "explosion" => r.GetEffectExplosionPrefab(11080),
        "hit 7" => r.GetEffectHitPrefab(7),
        "buff 0" => r.GetEffectBuffPrefab(0, BuffType.Burn),
        "buff -1" => r.GetEffectBuffPrefab(-1, BuffType.Burn),
        "buff 2" => r.GetEffectBuffPrefab(2, BuffType.Burn),
        "common" => r.GetEffectCommonPrefab("E_DIE"),
        "model" => r.GetModelObject("any/where/Model", false),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(TemplateGetters))]
    public void Template_getters_read_their_path(string getter, string path)
    {
        using var host = TestGame.Create().Build().Host;
        // The build action is empty because the template is only compared by reference and no
        // object is made from it.
        var template = new Template(path, _ => { });
        host.Resources.Register(path, template);
        Assert.Same(template, GetTemplate(NewRes(host), getter));
    }

    /// <summary>
    /// An empty direction leaves out the underscore too: GetAreaHigh(3, "") reads Map_3_Area_High,
    /// and "L" makes it Map_3_Area_High_L.
    /// </summary>
    public static TheoryData<string, string> ObjectGetters() => new()
    {
        { "qix", "02_Objects/01_Unit/01_Qix/Prefabs/Qix" },
        { "costume effect", "02_Objects/04_Costume/Prefabs/C_12_E" },
        { "area", "03_Map/Prefabs/Map_3_Area_Down_Left_2" },
        { "high", "03_Map/Prefabs/Map_3_Area_High" },
        { "high dir", "03_Map/Prefabs/Map_3_Area_High_L" },
        { "high2", "03_Map/Prefabs/Map_3_Area_High2" },
        { "high2 dir", "03_Map/Prefabs/Map_3_Area_High2_R" },
    };

    /// <summary>
    /// These getters return a scene object made from the template, not the template itself, so
    /// their test compares names and instances.
    /// </summary>
    private static SceneObject? GetObject(MN_Res r, string name) => name switch
    {
        "qix" => r.GetQix(),
        "costume effect" => r.GetCostumeEffect(12),
        "area" => r.GetArea(3, "Down_Left", 2),
        "high" => r.GetAreaHigh(3, ""),
        "high dir" => r.GetAreaHigh(3, "L"),
        "high2" => r.GetAreaHigh2(3, ""),
        "high2 dir" => r.GetAreaHigh2(3, "R"),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(ObjectGetters))]
    public void Object_getters_make_a_new_object_from_their_path_each_call(string getter, string path)
    {
        using var host = TestGame.Create().Build().Host;
        // The template's name differs from the last part of the path, so finding "made" on the
        // result shows that the object came from this template.
        host.Resources.Register(path, new Template("made", _ => { }));
        var res = NewRes(host);
        var a = GetObject(res, getter);
        var b = GetObject(res, getter);
        Assert.NotNull(a);
        Assert.NotSame(a, b);
        Assert.Equal("made", a.Name);
    }

    /// <summary>
    /// The animation folder for a head back ends in upper-case _BACK, while the sprite path in
    /// SpriteGetters ends in lower-case _back. The display variants share the folder and differ
    /// only in the file name, display_anim instead of anim.
    /// </summary>
    [Theory]
    [InlineData("anim", "02_Objects/04_Costume/Animations/C_11/anim")]
    [InlineData("anim back", "02_Objects/04_Costume/Animations/C_F_9_BACK/anim")]
    [InlineData("anim body", "02_Objects/04_Costume/Animations/C_F_10/anim")]
    [InlineData("display", "02_Objects/04_Costume/Animations/C_11/display_anim")]
    [InlineData("display back", "02_Objects/04_Costume/Animations/C_F_9_BACK/display_anim")]
    [InlineData("display body", "02_Objects/04_Costume/Animations/C_F_10/display_anim")]
    [InlineData("aura", "02_Objects/01_Unit/01_Qix/Animations/A_2/anim")]
    [InlineData("aura display", "02_Objects/01_Unit/01_Qix/Animations/A_2/display_anim")]
    public void Animator_getters_read_their_path(string getter, string path)
    {
        using var host = TestGame.Create().Build().Host;
        var controller = new AnimatorController(path);
        host.Resources.Register(path, controller);
        var r = NewRes(host);
        // The last arm has no key of its own and serves "aura display", so a new row needs its own
        // arm above it or it will test the aura display getter.
        var got = getter switch
        {
            "anim" => r.GetCostumeModelAnimator(EquipType.CostumeSoul, "F", 11),
            "anim back" => r.GetCostumeModelAnimator(EquipType.CostumeHeadBack, "F", 9),
            "anim body" => r.GetCostumeModelAnimator(EquipType.CostumeBody, "F", 10),
            "display" => r.GetCostumeModelAnimatorForDisplay(EquipType.CostumeSoul, "F", 11),
            "display back" => r.GetCostumeModelAnimatorForDisplay(EquipType.CostumeHeadBack, "F", 9),
            "display body" => r.GetCostumeModelAnimatorForDisplay(EquipType.CostumeBody, "F", 10),
            "aura" => r.GetAwakenAuraAnimator(2),
            _ => r.GetAwakenAuraAnimatorForDisplay(2),
        };
        Assert.Same(controller, got);
    }

    [Fact]
    public void Item_thumbnail_by_slot_uses_the_slots_picture_number_and_material_and_video_read_their_paths()
    {
        using var host = TestGame.Create().Build().Host;
        // The number comes from the game's own slot mapping, so this checks that the getter uses
        // ReplaceNoFromEquipType, not which number it yields for Ring.
        var path = "01_UI/Thums/Item/item_" + ReplaceNoFromEquipType(EquipType.Ring).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var sprite = NewSprite("ring");
        host.Resources.Register(path, sprite);
        var material = new Material("m");
        host.Resources.Register("any/Mat", material);
        var video = new VideoClip("v", 1f);
        host.Resources.Register("01_UI/Movie/skill_1", video);
        var r = NewRes(host);

        Assert.Same(sprite, r.GetItemThumSprite(EquipType.Ring));
        // The material getter takes the full path, while the video getter puts 01_UI/Movie/ before
        // the name it is given.
        Assert.Same(material, r.GetModelMaterial("any/Mat", true));
        Assert.Same(video, r.GetSkillVideo("skill_1"));
    }

    [Fact]
    public void Reset_drops_only_flagged_paths_and_a_path_keeps_the_flag_of_its_first_load()
    {
        using var host = TestGame.Create().Build().Host;
        var monsterMade = 0;
        // Registering a factory instead of a finished template makes each real load build a new
        // object, so monsterMade counts the loads and a cache hit leaves it unchanged.
        host.Resources.Register(MN_Res.MonsterPrefabPath(1), () => new Template("M_" + ++monsterMade, _ => { }));
        var ui = NewSprite("ui");
        host.Resources.Register("01_UI/Images/a", ui);
        host.Resources.Register("x/Model", () => new Template("model", _ => { }));
        var res = NewRes(host);

        var monster = res.GetMonsterPrefab(1);
        Assert.Same(monster, res.GetMonsterPrefab(1));
        res.GetUISprite("a");
        // The first load passes false, which marks the entry as kept. The later call with true is
        // answered from the cache and does not change that mark, so the model outlives ResetData.
        var model = res.GetModelObject("x/Model", false);
        Assert.Same(model, res.GetModelObject("x/Model", true));

        // Only the monster path is dropped here. Its next request runs the factory again, which
        // gives a different template and brings monsterMade to 2.
        res.ResetData();

        Assert.False(res.IsCached(MN_Res.MonsterPrefabPath(1)));
        Assert.True(res.IsCached("01_UI/Images/a"));
        Assert.Same(ui, res.GetUISprite("a"));
        Assert.Same(model, res.GetModelObject("x/Model", true));
        Assert.NotSame(monster, res.GetMonsterPrefab(1));
        Assert.Equal(2, monsterMade);
    }

    [Fact]
    public void A_miss_is_cached_as_empty_and_another_type_at_a_cached_path_gives_none()
    {
        using var host = TestGame.Create().Build().Host;
        var calls = 0;
        // The counter shows how often the resource is really read, whatever type is asked for
        // afterwards.
        host.Resources.Register("01_UI/Images/late", () => { calls++; return NewSprite("late"); });
        var res = NewRes(host);

        Assert.Null(res.GetUISprite("none"));
        // IsCached is true for a miss as well, so it tells that a path was tried and not that an
        // asset exists.
        Assert.True(res.IsCached("01_UI/Images/none"));
        // Registering the sprite after the miss changes nothing: the cached empty entry answers
        // the next call, which still gives null.
        host.Resources.Register("01_UI/Images/none", NewSprite("now"));
        Assert.Null(res.GetUISprite("none"));
        // With no template at the path, an object getter returns null instead of throwing.
        Assert.Null(res.GetArea(9, "Up", 9));

        Assert.NotNull(res.GetUISprite("late"));
        // The path already holds a sprite, so asking for a template there gives null without a
        // second read, and calls stays at 1.
        Assert.Null(res.GetModelObject("01_UI/Images/late", false));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void First_set_up_makes_the_pool_managers_and_reads_the_stored_language_later_ones_only_reset()
    {
        using var host = TestGame.Create().Build().Host;
        // The header row names the language columns, so with Korean selected the key k gives
        // annyeong. The table and the stored preference must both be in place before InitData,
        // which reads them on its first run.
        host.Resources.Register("01_UI/Localization/t", new TextAsset("t", "Key,English,Korean\nk,hello,annyeong\n"));
        host.Services.Preferences.SetString(StaticSet.KEY_LANG, "Korean");
        host.Resources.Register(MN_Res.MonsterPrefabPath(5), new Template("m", _ => { }));
        var res = MN_Res.Instance!;
        res.InitData();

        Assert.Equal("annyeong", MN_Local.Localize("k"));
        // The first InitData loads these two cell prefabs without being asked for them. A miss
        // would also count as cached, so this shows that the load was tried.
        Assert.True(res.IsCached(MN_Res.UiPrefabs + "ProptCellForTitle"));
        Assert.True(res.IsCached(MN_Res.UiPrefabs + "ProptCellForSub3"));
        var pools = res.effectBuffPool;
        Assert.NotNull(res.effectTextPool?.poolDict);
        Assert.NotNull(res.effectWarningAreaPool?.poolDict);

        // This puts a droppable path in the cache, so that the second InitData has something to
        // clear.
        res.GetMonsterPrefab(5);
        // Korean was the stored choice, so English surviving the next InitData shows that a later
        // call does not put the first run's language back.
        MN_Local.Language = "English";
        res.InitData();

        Assert.Same(pools, res.effectBuffPool);
        Assert.False(res.IsCached(MN_Res.MonsterPrefabPath(5)));
        Assert.Equal("English", MN_Local.Language);
    }

    [Fact]
    public void Pooled_effects_come_from_their_managers_pools_and_reset_forgets_them()
    {
        using var host = TestGame.Create().Build().Host;
        var res = NewRes(host);
        var template = new Template("fx", _ => { });
        // Each pool name must equal the one its getter builds from the arguments: buff 0 with Burn
        // gives E_BUF_Burn, effect 11009 gives E_11009 and explosion 3 gives E_EXP_3.
        res.effectBuffPool!.AddPoolInfo("E_BUF_Burn", template, 1, false, null);
        res.effectHitPool!.AddPoolInfo("E_HIT", template, 1, false, null);
        res.effectPool!.AddPoolInfo("E_11009", template, 1, false, null);
        res.effectExpPool!.AddPoolInfo("E_EXP_3", template, 1, false, null);
        res.effectWarningAreaPool!.AddPoolInfo("W", template, 1, false, null);

        var at = new Vector3(1f, 2f, 0f);
        var buff = res.GetEffectBuff(0, BuffType.Burn, at, Vector3.Zero);
        Assert.NotNull(buff);
        Assert.Equal(at, buff.Transform.Position);
        // The hit number is not part of the pool name, so 42 is served by the single E_HIT pool.
        Assert.NotNull(res.GetEffectHit(42, at, Vector3.Zero));
        Assert.NotNull(res.GetEffect(11009, at, Vector3.Zero));
        Assert.NotNull(res.GetEffectExplosion(3, at, Vector3.Zero));
        Assert.NotNull(res.GetEffectWarningArea("W", at, Vector3.Zero));
        // A name without a pool entry gives null; nothing is created on demand.
        Assert.Null(res.GetEffect("E_404", at, Vector3.Zero));

        // The managers stay but forget their entries, so requests that worked a moment ago now
        // give null until AddPoolInfo is called again.
        res.ResetPools();

        Assert.Null(res.GetEffectBuff(0, BuffType.Burn, at, Vector3.Zero));
        Assert.Null(res.GetEffectHit(1, at, Vector3.Zero));
    }

    [Fact]
    public void An_effect_switched_off_goes_back_to_its_pool_and_a_fixed_pool_runs_dry()
    {
        using var host = TestGame.Create().Build().Host;
        var res = NewRes(host);
        // The count of 2 together with true makes a pool that does not grow: two objects are
        // handed out and the third request gives null.
        res.effectDiePool!.AddPoolInfo("E_DIE", new Template("die", _ => { }), 2, true, null);

        var a = res.effectDiePool.GetObjectFromPool("E_DIE", Vector3.Zero, Vector3.Zero)!;
        var b = res.effectDiePool.GetObjectFromPool("E_DIE", Vector3.Zero, Vector3.Zero)!;
        Assert.Null(res.effectDiePool.GetObjectFromPool("E_DIE", Vector3.Zero, Vector3.Zero));

        // Deactivating the object is what returns it to the pool; there is no separate release
        // call. The next request hands back the same one, switched on again.
        a.GameObject.SetActive(false);
        var again = res.effectDiePool.GetObjectFromPool("E_DIE", Vector3.One, Vector3.Zero);
        Assert.Same(a, again);
        Assert.True(again!.GameObject.ActiveSelf);
        Assert.NotSame(a, b);
    }

    [Fact]
    public void Monsters_and_common_effects_come_from_the_general_pools()
    {
        using var host = TestGame.Create().Build().Host;
        var res = NewRes(host);
        // Monsters and common effects are looked up in the shared MN_Pool, not in the effect pools
        // of MN_Res, so they have to be added there under the name the getter will use.
        MN_Pool.Instance!.AddPoolInfo(MN_Res.MonsterPoolName(7), new Template("m7", _ => { }), 1, false, null, true);
        MN_Pool.Instance.AddPoolInfo("E_DROP", new Template("drop", _ => { }), 1, false, null, true);

        // The template is called m7 but the object's name starts with M_7, so the name comes from
        // the pool entry. Only the start is compared, which leaves room for a suffix.
        Assert.StartsWith("M_7", res.GetMonster(7, Vector3.Zero, Vector3.Zero)!.Name, StringComparison.Ordinal);
        Assert.StartsWith("E_DROP", res.GetEffectCommon("E_DROP", Vector3.Zero, Vector3.Zero)!.Name, StringComparison.Ordinal);
        Assert.Null(res.GetMonster(8, Vector3.Zero, Vector3.Zero));
    }
}
