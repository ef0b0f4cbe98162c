using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// Registers the templates of the stage selection, the difficulty picker and the result screens under
/// "01_UI/Prefabs/{UIName}", and stand-ins for the screens they open that have no template of their own yet.
/// </summary>
public static class StageScreens
{
    /// <summary>Screens these open whose layout is built elsewhere; a stand-in serves until then.</summary>
    private static readonly (UIName Id, Action<SceneObject>? Add)[] StandIns =
    [
        (UIName.RankLayer, static o => o.AddComponent<RankLayer>()),
        (UIName.ChargeTicketLayer, static o => o.AddComponent<ChargeTicketLayer>()),
    ];

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Add(host, UIName.SelectStageLayer, SelectStageLayerTemplate.Build);
        Add(host, UIName.LvOfDiffLayer, LvOfDiffLayerTemplate.Build);
        Add(host, UIName.ResultLayer, ResultLayerTemplate.Build);
        Add(host, UIName.ResultExtractLayer, ResultExtractLayerTemplate.Build);
        foreach (var (id, add) in StandIns)
        {
            if (!host.Resources.Contains<Template>(FrameworkTemplates.Prefabs + id))
            {
                Add(host, id, StandInScreen.Template(id, add));
            }
        }
    }

    private static void Add(EngineHost host, UIName id, Action<SceneObject> build) =>
        host.Resources.Register(FrameworkTemplates.Prefabs + id, new Template(id.ToString(), build, rect: true));
}
