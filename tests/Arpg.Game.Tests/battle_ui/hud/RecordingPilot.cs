/*
 * Implements IStickPilot by appending each call's arguments to a list in call order, with no other
 * effect, so tests set IsConfused and MainSkill beforehand and assert on the lists afterwards.
 */
using System.Numerics;

namespace Arpg.Game.Tests;

/// <summary>A character that keeps what the HUD told it.</summary>
internal sealed class RecordingPilot : IStickPilot
{
    public bool IsConfused { get; set; }

    public Skill? MainSkill { get; set; }

    public List<Vector3> Moves { get; } = [];

    public List<(Skill? Skill, bool IsForce)> Idles { get; } = [];

    public List<Skill> Used { get; } = [];

    public void ActMove(Vector3 direction) => Moves.Add(direction);

    public void ControllerForIdle(Skill? skill, bool isForce) => Idles.Add((skill, isForce));

    public void UseSkill(Skill skill) => Used.Add(skill);
}
