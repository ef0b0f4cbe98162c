/*
 * Maps each inventory layer name to the method that builds its scene object, so that the layer can
 * be found as a resource by name. Register has to run on a host before that host is asked for one
 * of these layers.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the inventory's screen templates.</summary>
public static class InventoryScreens
{
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Add(host, nameof(UIName.InvenLayer), InvenLayerTemplate.Build);
        Add(host, nameof(UIName.ItemInfoLayer), ItemInfoTemplates.BuildItemInfoLayer);
        Add(host, nameof(UIName.ChangedProptLayer), ItemInfoTemplates.BuildChangedProptLayer);
        Add(host, nameof(UIName.InvenExtractConfirmLayer), InvenExtractConfirmLayerTemplate.Build);
        Add(host, nameof(UIName.ChangeMaterialLayer), ChangeMaterialLayerTemplate.Build);
        Add(host, nameof(UIName.StorageLayer), StorageLayerTemplate.Build);
        Add(host, nameof(UIName.InvenRuneLayer), InvenRuneLayerTemplate.Build);
        Add(host, nameof(UIName.RuneInfoLayer), RuneInfoLayerTemplate.Build);
        Add(host, nameof(UIName.CostumeInfoLayer), CostumeInfoLayerTemplate.Build);
        Add(host, nameof(UIName.CollectLayer), CollectLayerTemplate.Build);
        Add(host, nameof(UIName.CostumeSetInfoLayer), CostumeSetInfoLayerTemplate.Build);
    }

    /// <summary>
    /// The resource key is the shared prefab prefix plus the name. Callers pass nameof of the
    /// UIName member, so renaming a member changes its key as well, and the template carries the
    /// same name without the prefix.
    /// </summary>
    private static void Add(EngineHost host, string name, Action<SceneObject> build) =>
        host.Resources.Register(StartupScreens.Prefabs + name, new Template(name, build, rect: true));
}
