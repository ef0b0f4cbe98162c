using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The village character as the joystick drives it: walking, back to idle, a skill of its slots.</summary>
public sealed class VillagePilot : IStickPilot
{
    private const int MainSlot = 11;

    public VillagePilot(Unit unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        Unit = unit;
    }

    /// <summary>The character driven.</summary>
    public Unit Unit { get; }

    public bool IsConfused => Unit.buffs.ContainsKey(BuffType.Confusion);

    public Skill? MainSkill => Unit.unitData.equipedActiveSkills.GetValueOrDefault(MainSlot);

    public void ActMove(Vector3 direction) => Unit.ActMove(direction);

    public void ControllerForIdle(Skill? skill, bool isForce) => Unit.ControllerForIdle(skill, isForce);

    public void UseSkill(Skill skill) => Unit.SkillHandler(skill, false);
}
