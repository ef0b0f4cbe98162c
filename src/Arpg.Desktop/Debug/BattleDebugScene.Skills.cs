using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using static Arpg.Game.GameEnum;

namespace Arpg.Desktop.Debug;

public static partial class BattleDebugScene
{
    private const float FieldZoom = 11.4f;
    private const float ArenaZoom = 27f;
    private const float ArenaBottom = 5f;

    /// <summary>How long each sample skill of the cycle is shown.</summary>
    public const float SkillPeriod = 2.5f;

    /// <summary>When, in its period, a skill's cast ends and it emits (its warning areas show before that).</summary>
    public const float CastTime = 0.6f;

    // The cycle: who casts (the character on the dummies, or a boss on the character), the skill, where the character
    // stands and where the camera looks. The arena patterns are cast on their fixed region of the arena.
    private static readonly (int Caster, int Skill, Vector2 Qix, Vector2 Camera)[] Cycle =
    [
        (0, 1, new(-3f, -3f), new(0f, -1f)),
        (0, 200, new(-3f, -3f), new(0f, -1f)),
        (0, 204, new(-3f, -3f), new(0f, -1f)),
        (0, 205, new(-3f, -3f), new(0f, -1f)),
        (0, 305, new(-3f, -3f), new(0f, -1f)),
        (10004, 10007, new(-3f, -3f), new(0f, -1f)),
        (10004, 10019, new(-3f, -3f), new(0f, -1f)),
        (10004, 10020, new(-3f, -3f), new(0f, -1f)),
        (11004, 11014, new(2f, 8f), new(16f, 13f)),
        (12004, 11019, new(16f, 12f), new(16f, 13f)),
    ];

    // The bosses of the cycle, each standing by its own stage: two by the field, the arena casters above it.
    private static readonly (int No, Vector2 At)[] Casters = [(10004, new(4f, 3f)), (11004, new(8f, 20f)), (12004, new(16f, 20f))];

    // The dummies the character's skills land on.
    private static readonly Vector2[] Dummies = [new(3f, -3f), new(3.4f, -1.2f), new(3.4f, -4.8f)];

    /// <summary>Registers the scene cycling through the sample skills and opens it.</summary>
    public static void RegisterSkills(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(SceneName, h =>
        {
            var (data, scene, camera) = Prepare(h);
            data.dmgOnOff = true;
            ArenaGround(h);
            Vector2 min = new(-12f, -12f), max = new(34f, 28f);
            Navigation.Of(h).Bake(new NavMeshSources(min, max, 0.5f) { AgentRadius = 0.25f }.AddWalkableRect(min, max));
            var cycle = new SceneObject(h, "SkillCycle").AddComponent<SkillCycle>();
            (cycle.scene, cycle.camera) = (scene, camera);
        });
        host.Scenes.Load(SceneName);
    }

    /// <summary>The index of the cycle's entry shown at a time since the scene started, and its skill number.</summary>
    public static (int Index, int Skill) SkillAt(float time)
    {
        var i = (int)MathF.Floor(MathF.Max(0f, time) / SkillPeriod) % Cycle.Length;
        return (i, Cycle[i].Skill);
    }

    /// <summary>The skill numbers of the cycle, in order.</summary>
    public static IReadOnlyList<int> CycleSkills => [.. Cycle.Select(c => c.Skill)];

    // The floor round the arena, wide enough for the camera backed off over it.
    private static void ArenaGround(EngineHost host)
    {
        var o = new SceneObject(host, "ArenaGround");
        o.Transform.Position = new Vector3(16f, 16f, 0f);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = host.Resources.Load<Sprite>(ArtCatalog.UiImages + "white");
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = new Vector2(64f, 56f);
        r.Color = new Color(0.36f, 0.33f, 0.27f);
        r.SortingOrder = -1998;
    }

    private sealed class SkillCycle : Component
    {
        public BattleScene? scene;
        public Camera2D? camera;

        private readonly Dictionary<int, Unit> _casters = [];
        private readonly List<Unit> _dummies = [];
        private Unit? _qix;
        private float _time;
        private int _entry = -1;
        private bool _emitted;

        protected override void OnStarted()
        {
            var s = scene!;
            s.data.mapLv = 12;
            var ui = Character("M", []);
            _qix = s.MakeQix(ui, Vector3.Zero);
            if (_qix is null)
            {
                return;
            }

            _qix.unitData.stats.LIFE_MAX = _qix.unitData.stats.LIFE = 1_000_000;

            foreach (var (no, at) in Casters)
            {
                if (s.MakeMonster(UnitType.Monster, no, new Vector3(at, 0f), false) is { } m)
                {
                    _casters[no] = m;
                }
            }

            foreach (var at in Dummies)
            {
                if (s.MakeMonster(UnitType.Monster, 90000, new Vector3(at, 0f), false) is { } d)
                {
                    _dummies.Add(d);
                }
            }
        }

        protected override void OnUpdate()
        {
            if (_qix is null)
            {
                return;
            }

            _time += Host.Time.DeltaTime;
            var (index, _) = SkillAt(_time);
            if (index != _entry)
            {
                _entry = index;
                _emitted = false;
                Begin(Cycle[index]);
            }

            if (!_emitted && _time - (MathF.Floor(_time / SkillPeriod) * SkillPeriod) >= CastTime)
            {
                _emitted = true;
                Emit(Cycle[index]);
            }

            // Nobody falls: the cycle shows the skills, not the deaths.
            foreach (var u in Units())
            {
                var st = u.unitData.stats;
                st.LIFE = st.LIFE_MAX;
            }
        }

        private IEnumerable<Unit> Units()
        {
            yield return _qix!;
            foreach (var u in _casters.Values)
            {
                yield return u;
            }

            foreach (var u in _dummies)
            {
                yield return u;
            }
        }

        private void Begin((int Caster, int Skill, Vector2 Qix, Vector2 Camera) e)
        {
            var q = _qix!;
            q.ActWarp(new Vector3(e.Qix, 0f), true);
            camera!.Transform.Position = new Vector3(e.Camera, -10f);

            // The arena patterns reach its edges, so the camera backs off to show the whole arena across.
            camera.OrthographicSize = e.Camera.Y > ArenaBottom ? ArenaZoom : FieldZoom;
            var (caster, target) = Pair(e);
            if (SkillOf(caster, e.Skill) is not { } skill)
            {
                if (caster != q)
                {
                    return;
                }

                skill = Learn(q, e.Skill);
            }

            caster.ActWarp(caster.tr.Position, true);
            caster.UpdateAllRotate(Vector3.Normalize(target.tr.Position - caster.tr.Position));
            caster.unitEmitter?.MakeWarningAreas(skill, target, target.tr.Position);
        }

        private void Emit((int Caster, int Skill, Vector2 Qix, Vector2 Camera) e)
        {
            var (caster, target) = Pair(e);
            if (SkillOf(caster, e.Skill) is { } skill)
            {
                caster.unitEmitter?.MakeEffect(skill, caster, target, target.tr.Position, -1);
            }
        }

        // The caster and the unit it aims at: the character at the first dummy, or the boss at the character.
        private (Unit Caster, Unit Target) Pair((int Caster, int Skill, Vector2 Qix, Vector2 Camera) e) =>
            e.Caster == 0 || !_casters.TryGetValue(e.Caster, out var boss) ? (_qix!, _dummies.Count > 0 ? _dummies[0] : _qix!) : (boss, _qix!);

        // The character learns each of its skills when its turn comes, in a slot of its own (the bolt with its
        // legendary line, so it fans its added skill's shots as it flies).
        private static Skill Learn(Unit q, int no)
        {
            if (no == 305)
            {
                var key = CalcKey.LEGENDARY_SKILL_305;
                q.unitData.stats.SKILL_FROM_ITEM_PROPTS[key] = new ItemPropt { cfg = new CfgItemPropt { calcKey = key }, val1 = 1 };
            }

            // The slot is set after the row is read, which clears it.
            var skill = new Skill { battleLv = 1 };
            skill.InitData(no);
            skill.battleSlotNo = 11 + (10 * q.unitData.equipedActiveSkills.Count);
            q.unitData.ApplySkill(skill);
            return skill;
        }

        private static Skill? SkillOf(Unit u, int no)
        {
            foreach (var s in u.unitData.equipedActiveSkills.Values)
            {
                if (s.cfg?.no == no)
                {
                    return s;
                }
            }

            return null;
        }
    }
}
