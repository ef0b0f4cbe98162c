using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The battle's player unit as the joystick and the skill buttons drive it.</summary>
public sealed class UnitPilot : IStickPilot
{
    /// <summary>The main battle slot, whose skill the joystick's release uses.</summary>
    public const int MainSlot = 11;

    /// <summary>The unit driven; none drives nothing.</summary>
    public Unit? Unit { get; set; }

    public bool IsConfused => Unit?.buffs.ContainsKey(BuffType.Confusion) == true;

    public Skill? MainSkill => Unit?.unitData.equipedActiveSkills.GetValueOrDefault(MainSlot);

    public void ActMove(Vector3 direction) => Unit?.ActMove(direction);

    public void ControllerForIdle(Skill? skill, bool isForce) => Unit?.ControllerForIdle(skill, isForce);

    public void UseSkill(Skill skill) => Unit?.SkillHandler(skill, false);
}
