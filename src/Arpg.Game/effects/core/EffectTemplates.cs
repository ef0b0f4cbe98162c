using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Builds the effect templates from data: "E_{no}" for every skill's effect number ("E_{no}_R" and "E_{no}_L"
/// for a sided skill), "E_EXP_{no}" for its explosion, "E_BUF_{type}" and "E_BUF_{type}_{no}" for its buff, the
/// shared effects by name, and "C_{no}_E" for every soul costume. Each is one object with its kind's component,
/// a sprite, an animator and the event relay: the kind is chosen by the name's family, never by a class per number.
/// </summary>
public static class EffectTemplates
{
    /// <summary>The shared effects by name and kind.</summary>
    public static readonly IReadOnlyList<(string Name, EffectKind Kind)> Common =
    [
        (MN_Res.HitPoolName, EffectKind.Hit),
        (ScenePools.Die, EffectKind.Die),
        (ScenePools.LifeBead, EffectKind.LifeBead),
        (ScenePools.Drop, EffectKind.Common),
        (ScenePools.BossPortal, EffectKind.Common),
    ];

    /// <summary>Registers the templates of the shared effects, of every skill row and of every soul costume.</summary>
    public static void Register(EngineHost host, MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(data);
        foreach (var (name, kind) in Common)
        {
            Put(host, MN_Res.EffectPrefabs + name, name, kind);
        }

        WarningArt.Register(host);
        foreach (var no in WarningAreaTemplates.Shapes.Keys)
        {
            var n = no;
            var name = WarningAreaTemplates.PoolName(n)!;
            host.Resources.Register(MN_Res.EffectPrefabs + name, new Template(name, o => WarningAreaTemplates.Build(o, n)));
        }

        host.Resources.Register(MN_Res.UiPrefabs + ScenePools.Text, EffectTextTemplate.Make());
        foreach (var skill in data.cfgSkills.Values)
        {
            if (skill.effectNo > 0)
            {
                var name = MN_Res.EffectPoolName(skill.effectNo);
                if (SkillPoolTables.EffectPool.GetValueOrDefault(skill.no).Sided)
                {
                    Put(host, MN_Res.EffectPrefabs + name + "_R", name + "_R", EffectKind.Effect);
                    Put(host, MN_Res.EffectPrefabs + name + "_L", name + "_L", EffectKind.Effect);
                }
                else
                {
                    Put(host, MN_Res.EffectPrefabs + name, name, EffectKind.Effect);
                }
            }

            if (skill.effectExplosionNo > 0)
            {
                var name = MN_Res.ExplosionPoolName(skill.effectExplosionNo);
                Put(host, MN_Res.EffectPrefabs + name, name, EffectKind.Explosion);
            }

            if (skill.buff.type != BuffType.None)
            {
                var name = MN_Res.BuffPoolName(skill.buff.no, skill.buff.type);
                Put(host, MN_Res.EffectPrefabs + name, name, EffectKind.Buff);
            }
        }

        var souls = new SortedSet<int> { UnitModel.DefaultSoul };
        foreach (var c in data.cfgCostumes.Values)
        {
            if (c.equipType == EquipType.CostumeSoul)
            {
                souls.Add(c.no);
            }
        }

        foreach (var no in souls)
        {
            var n = no;
            var name = "C_" + CfgRef.Num(n) + "_E";
            host.Resources.Register(MN_Res.CostumeEffectPath(n), new Template(name, o => BuildCostumeEffect(o, n)));
        }
    }

    /// <summary>One effect object of the kind (warning areas have their own builder, <see cref="WarningAreaTemplates"/>).</summary>
    public static void Build(SceneObject o, EffectKind kind)
    {
        ArgumentNullException.ThrowIfNull(o);
        o.AddComponent<SpriteRenderer>();
        o.AddComponent<Animator>();
        o.AddComponent<AnimEvent>();
        switch (kind)
        {
            case EffectKind.Effect: o.AddComponent<Effect>(); break;
            case EffectKind.Explosion: o.AddComponent<EffectExplosion>(); break;
            case EffectKind.Buff: o.AddComponent<EffectBuff>(); break;
            case EffectKind.Hit: o.AddComponent<EffectHit>(); break;
            case EffectKind.Text: o.AddComponent<EffectText>(); break;
            case EffectKind.Die: o.AddComponent<EffectDie>(); break;
            case EffectKind.LifeBead: o.AddComponent<EffectLifeBead>(); break;
        }
    }

    private static void BuildCostumeEffect(SceneObject o, int no)
    {
        var render = o.AddComponent<SpriteRenderer>();
        render.SortingOrder = Renderer2D.MaxSortingOrder - 1;
        var anim = o.AddComponent<Animator>();
        var path = UnitArtPaths.CostumeEffectAnimator(no);
        anim.Controller = o.Host.Resources.Contains<AnimatorController>(path) ? o.Host.Resources.Load<AnimatorController>(path) : null;
        o.AddComponent<AnimEvent>();
        o.AddComponent<CostumeEffect>();
    }

    private static void Put(EngineHost host, string path, string name, EffectKind kind) =>
        host.Resources.Register(path, new Template(name, o => Build(o, kind)));
}
