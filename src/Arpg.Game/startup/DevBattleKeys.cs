using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// With the developer's way into a battle, the battle's keys steer the character through the joystick's own logic
/// until the battle screen carries its joystick: the arrow keys or W A S D walk, letting go hands the character
/// back to its idle control. It reads the keys only while a battle is in play.
/// </summary>
public sealed class DevBattleKeys : IEngineSystem, IStickPilot
{
    private readonly EngineHost _host;
    private readonly JoyStickLogic _stick = new(100f);
    private Unit? _qix;

    private DevBattleKeys(EngineHost host) => _host = host;

    /// <inheritdoc />
    public bool IsConfused => _qix?.buffs.ContainsKey(BuffType.Confusion) == true;

    /// <inheritdoc />
    public Skill? MainSkill => _qix?.unitData.equipedActiveSkills.GetValueOrDefault(11);

    /// <summary>Adds the keys to the host.</summary>
    public static void Add(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.AddSystem(new DevBattleKeys(host));
    }

    /// <inheritdoc />
    public void OnFrameStart()
    {
        _qix = BattleScene.InstanceOf(_host) is { data.step: BattleStep.Play, qix: { isController: true } q } ? q : null;
        if (_qix is null)
        {
            return;
        }

        _stick.Steer(BattleKeys.Direction(_host.Input), this, StickMode.Battle);
        _stick.Tick(this, StickMode.Battle);
    }

    /// <inheritdoc />
    public void ActMove(Vector3 direction) => _qix?.ActMove(direction);

    /// <inheritdoc />
    public void ControllerForIdle(Skill? skill, bool isForce) => _qix?.ControllerForIdle(skill, isForce);

    /// <inheritdoc />
    public void UseSkill(Skill skill) => _qix?.SkillHandler(skill, false);
}
