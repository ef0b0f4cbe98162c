using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// The character the joystick and the skill buttons drive: the village's or the battle's player unit.
/// The unit implements it; the HUD needs nothing else of it.
/// </summary>
public interface IStickPilot
{
    /// <summary>Whether the character carries a Confusion buff, which turns its walking around.</summary>
    bool IsConfused { get; }

    /// <summary>The skill in the main battle slot (11), or none.</summary>
    Skill? MainSkill { get; }

    /// <summary>Walks one frame in <paramref name="direction"/> (a unit vector, y up).</summary>
    void ActMove(Vector3 direction);

    /// <summary>Hands the character back to its idle control, with a skill to use at once or none.</summary>
    void ControllerForIdle(Skill? skill, bool isForce);

    /// <summary>Uses a skill of a battle slot now (the skill handler of the battle unit).</summary>
    void UseSkill(Skill skill);
}
