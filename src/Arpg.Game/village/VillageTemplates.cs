/*
 * Registers three village screens as templates, each under the start-up prefab prefix plus the
 * screen's name, then passes the host on to two further registrars.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the village's screen templates.</summary>
internal static class VillageTemplates
{
    public static void Register(EngineHost host)
    {
        Add(host, nameof(UIName.MainLayer), MainLayerTemplate.Build);
        Add(host, nameof(UIName.DmgMeterLayer), DmgMeterLayerTemplate.Build);
        Add(host, nameof(UIName.NpcShortLayer), NpcShortLayerTemplate.Build);
        MetaScreenTemplates.Register(host);
        PlaceholderTemplates.Register(host);
    }

    /// <summary>
    /// A look-up must use the same prefix and name to find the template.
    /// </summary>
    private static void Add(EngineHost host, string name, Action<SceneObject> build) =>
        host.Resources.Register(StartupScreens.Prefabs + name, new Template(name, build, rect: true));
}
