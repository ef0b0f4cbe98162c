using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The battle's side of the logic seam: the battle scene's record and player, and the battle screen's gauges, while they exist.</summary>
public sealed class BattleScreens : IBattleScreens
{
    // Held once, so a hit reads the scene and the screen without a look-up.
    private readonly SceneSlot<BattleScene> _scene;
    private readonly SceneSlot<BattleLayer> _layer;

    private BattleScreens(EngineHost host)
    {
        _scene = SceneRef<BattleScene>.SlotOf(host);
        _layer = SceneRef<BattleLayer>.SlotOf(host);
    }

    /// <summary>Binds the battle's side to the host.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        IBattleScreens.Bind(host, new BattleScreens(host));
    }

    /// <summary>
    /// Registers the battle screen, the pause popup and the pooled drop box under their resource paths, with the
    /// screen's own pictures.
    /// </summary>
    public static void RegisterTemplates(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Add(host, UIName.BattleLayer, BattleLayerTemplate.Build);
        Add(host, UIName.BattlePauseLayer, BattlePauseLayerTemplate.Build);
        DropBoxTemplate.Register(host);
        HudArt.Register(host);
    }

    public BattleData? Data => _scene.Value?.data;

    public Unit? Qix => _scene.Value?.qix;

    public void UpdateUnitLifeGauge() => _layer.Value?.unitInfoPanel.UpdateLifeGauge();

    public void UpdateTargetLifeGauge() => _layer.Value?.targetUnitInfoPanel.UpdateLifeGauge();

    public void UpdateFinalUnitLifeGauge(float rate) => _layer.Value?.UpdateFinalUnitLifeGauge(rate);

    public void UpdateFinalUnitLifeGaugeForInvasion() => _layer.Value?.UpdateFinalUnitLifeGaugeForInvasion();

    public void UpdateFinalSummonGauge(int val, int maxVal) => _layer.Value?.UpdateFinalSummonGauge(val, maxVal);

    public void UpdateExp() => _layer.Value?.UpdateExp();

    public void UpdateHit() => _layer.Value?.UpdateHit();

    public void ActSkillCoolDowns(int battleSlotNo) => _layer.Value?.commander.OnSkillUsed(battleSlotNo);

    private static void Add(EngineHost host, UIName id, Action<SceneObject> build) =>
        host.Resources.Register(FrameworkTemplates.Prefabs + id, new Template(id.ToString(), build, rect: true));
}
