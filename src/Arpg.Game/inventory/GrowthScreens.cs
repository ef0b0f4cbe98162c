/*
 * Makes the skill and character screens and the skills' sample clips loadable by path from the
 * host's resources. Register stores each screen's build method as a rect template under the
 * start-up prefab folder, keyed by its UIName, then adds one clip per entry of
 * SkillSampleClips.Lengths.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the skill and character screens' templates and the skills' sample clips.</summary>
public static class GrowthScreens
{
    /// <summary>Folder of the sample clips.</summary>
    public const string Movies = "01_UI/Movie/";

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Add(host, nameof(UIName.QixpLayer), QixpLayerTemplate.Build);
        Add(host, nameof(UIName.QixpStatsLayer), QixpStatsLayerTemplate.Build);
        Add(host, nameof(UIName.QixpAwakenSelectLayer), QixpAwakenSelectLayerTemplate.Build);
        Add(host, nameof(UIName.SkillSampleLayer), SkillSampleLayerTemplate.Build);
        Add(host, nameof(UIName.SkillLayer), SkillLayerTemplate.Build);
        Add(host, nameof(UIName.SkillInfoLayer), SkillInfoLayerTemplate.Build);
        foreach (var (no, length) in SkillSampleClips.Lengths)
        {
            // Skill 100 is registered as "01_UI/Movie/sample_skill_100". The poster path is worked
            // out now, but the sprite is loaded inside the factory, so only when a clip is made.
            var name = "sample_skill_" + GrowthUi.N(no);
            var poster = MN_Res.SkillThumPath(no);
            host.Resources.Register(Movies + name, () => new VideoClip(name, length, host.Resources.Load<Sprite>(poster)));
        }
    }

    private static void Add(EngineHost host, string name, Action<SceneObject> build) =>
        host.Resources.Register(StartupScreens.Prefabs + name, new Template(name, build, rect: true));
}
