using System.Collections;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

public sealed partial class BattleScene
{
    /// <summary>Where the layer stack finds the battle screen's template.</summary>
    public const string HudPath = MN_Res.UiPrefabs + nameof(UIName.BattleLayer);

    /// <summary>Registers the battle screen's template unless the screens registered their own.</summary>
    public static void RegisterHud(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (!host.Resources.Contains<Template>(HudPath))
        {
            host.Resources.Register(HudPath, new Template(nameof(UIName.BattleLayer), static o => o.AddComponent<HudHolder>(), rect: true));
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
    }

    /// <summary>The battle screen's object: it holds the screen's gauges while it lives.</summary>
    private sealed class HudHolder : Component
    {
        private readonly BattleLayer _layer = new();

        protected override void OnCreated() => BattleLayer.Instance = _layer;

        protected override void OnDestroyed()
        {
            if (ReferenceEquals(BattleLayer.Instance, _layer))
            {
                BattleLayer.Instance = null;
            }
        }
    }
}
