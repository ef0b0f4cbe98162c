using System.Collections;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class BattleScene
{
    /// <summary>Where the layer stack finds the battle screen's template.</summary>
    public const string HudPath = MN_Res.UiPrefabs + nameof(UIName.BattleLayer);

    /// <summary>Seconds from the battle screen's opening to the battle's start.</summary>
    public const float StartDelay = 0.1f;

    /// <summary>Registers the battle screen's stand-in template unless the screens registered their own.</summary>
    public static void RegisterHud(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (!host.Resources.Contains<Template>(HudPath))
        {
            host.Resources.Register(HudPath, new Template(nameof(UIName.BattleLayer), static _ => { }, rect: true));
        }
    }

    // The screen's own start runs off the scene's first frame, so everything the scene's objects set up is in place.
    private IEnumerator PushHudLater()
    {
        yield return null;
        if (MN_Layer.Existing is { } layers && layers.GetLayer(UIName.BattleLayer) is null)
        {
            layers.PushLayer(UIName.BattleLayer, false);
        }

        // The battle screen starts the battle itself; a stand-in template (tools, tests) leaves it to the scene.
        if (MN_Layer.Existing?.GetLayer(UIName.BattleLayer) is { } hud && hud.GetComponent<BattleLayer>() is not null)
        {
            yield break;
        }

        // A stand-in screen has no component: the gauges live here, forgotten with the scene.
        if (MN_Layer.Existing is { } shown && shown.GetLayer(UIName.BattleLayer) is not null)
        {
            shown.battleLayer ??= new BattleLayer();
        }

        // The battle starts a moment after its screen opened, as every start does.
        yield return new WaitSeconds(StartDelay);
        if (BattleController.Instance is { } controller && data.step is BattleStep.None or BattleStep.Init)
        {
            controller.InitData(false);
            controller.StepController(BattleStep.Init);
        }
    }
}
