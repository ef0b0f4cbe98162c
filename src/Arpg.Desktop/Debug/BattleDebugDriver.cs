using System.Numerics;
using Arpg.Engine;
using Arpg.Game;

namespace Arpg.Desktop.Debug;

/// <summary>Cycles one unit of the battle debug scene through idling, walking to and fro and attacking, with its life going down and back.</summary>
internal sealed class BattleDebugDriver : Component
{
    private const float IdleTime = 1.2f;
    private const float WalkTime = 1.6f;
    private const float AttackTime = 1.1f;

    private Unit? _unit;
    private Vector3 _home;
    private float _time;
    private int _phase = -1;
    private int _attacks;

    /// <summary>Seconds into its cycle the unit starts, so the scene shows every action at once.</summary>
    public float Offset { get; set; }

    /// <summary>How far it walks each way.</summary>
    public float Reach { get; set; } = 0.8f;

    protected override void OnStarted()
    {
        _unit = GetComponent<Unit>();
        _home = Transform.Position;
        _time = Offset;
    }

    protected override void OnUpdate()
    {
        if (_unit is null || _unit.unitModel.animState == GameEnum.AnimState.Appear)
        {
            return;
        }

        _time += Host.Time.DeltaTime;
        var cycle = IdleTime + WalkTime + AttackTime;
        var t = _time % cycle;
        var phase = t < IdleTime ? 0 : t < IdleTime + WalkTime ? 1 : 2;
        if (phase != _phase)
        {
            _phase = phase;
            Enter(phase);
        }

        if (phase == 1)
        {
            var w = (t - IdleTime) / WalkTime;
            var dir = w < 0.5f ? 1f : -1f;
            var x = w < 0.5f ? w * 2f : 2f - w * 2f;
            Transform.Position = _home + new Vector3(Reach * x, 0f, 0f);
            _unit.UpdateAllRotate(new Vector3(dir, -0.4f, 0f));
        }
    }

    private void Enter(int phase)
    {
        var u = _unit!;
        switch (phase)
        {
            case 0:
                Transform.Position = _home;
                u.UpdateAllRotate(new Vector3(1f, -1f, 0f));
                u.ActIdleForTestUnit();
                u.unitModel.animState = GameEnum.AnimState.Idle;
                break;
            case 1:
                u.ActMoveForTestUnit();
                u.unitModel.animState = GameEnum.AnimState.Move;
                break;
            default:
                // A monster runs through its four attack clips in turn; the character has one.
                var clip = _attacks++ % 4 + 1;
                u.unitModel.AnimSkill(new Skill { cfg = new CfgSkill { animIdx = clip } });
                var s = u.unitData.stats;
                s.LIFE = s.LIFE > s.LIFE_MAX / 3 ? s.LIFE - s.LIFE_MAX / 4 : s.LIFE_MAX;
                u.gauge?.UpdateGaugeForLife(s.LIFE_MAX <= 0 ? 0f : (float)s.LIFE / s.LIFE_MAX);
                u.gauge?.UpdateGaugeForCast(0.6f, clip == 3);
                break;
        }
    }
}
