/*
 * Links the prefab path ending in UIName.InvasionLayer to InvasionLayerTemplate.Build, so the
 * screen can be built by name; a null host throws.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the Invasion screen's template under "01_UI/Prefabs/InvasionLayer".</summary>
public static class InvasionScreens
{
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Resources.Register(FrameworkTemplates.Prefabs + UIName.InvasionLayer, new Template(nameof(UIName.InvasionLayer), InvasionLayerTemplate.Build, rect: true));
    }
}
