/*
 * Ties six screens' build methods to resource names in the host's registry, each wrapped in a
 * template made with the rect flag set.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the templates of the notice board, settings, coupon, ranking, profile and tutorial screens.</summary>
internal static class MetaScreenTemplates
{
    public static void Register(EngineHost host)
    {
        Add(host, nameof(UIName.NoticeLayer), NoticeLayerTemplate.Build);
        Add(host, nameof(UIName.SettingLayer), SettingLayerTemplate.Build);
        Add(host, nameof(UIName.CouponLayer), CouponLayerTemplate.Build);
        Add(host, nameof(UIName.RankLayer), RankLayerTemplate.Build);
        Add(host, nameof(UIName.TargetUserInfoLayer), TargetUserInfoLayerTemplate.Build);
        Add(host, nameof(UIName.TutorialLayer), TutorialLayerTemplate.Build);
    }

    /// <summary>
    /// The key is the shared prefix plus the UIName member's name, so renaming a member also
    /// changes the key its screen is registered under.
    /// </summary>
    private static void Add(EngineHost host, string name, Action<SceneObject> build) =>
        host.Resources.Register(StartupScreens.Prefabs + name, new Template(name, build, rect: true));
}
