using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the start-up's screen templates and the village scene it ends in, and binds the battle's side of the logic seam.</summary>
public static class StartupScreens
{
    /// <summary>Folder of the screen templates.</summary>
    public const string Prefabs = "01_UI/Prefabs/";

    /// <summary>Everything a run of the game needs before "InitScene" loads: texts, shared screens, scenes, screens.</summary>
    public static void RegisterGame(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        LocalizationResources.Register(host);
        FrameworkTemplates.Register(host);
        MapCatalog.Register(host);
        InitScene.Register(host);
    }

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Add(host, nameof(UIName.InitLayer), InitLayer.BuildTemplate);
        Add(host, nameof(UIName.StoryLayer), StoryLayerTemplate.Build);
        Add(host, nameof(UIName.PolicyLayer), PolicyLayerTemplate.Build);
        Add(host, nameof(UIName.NickLayer), NickLayerTemplate.Build);
        Add(host, nameof(UIName.ServerLayer), PickerTemplates.BuildServerLayer);
        Add(host, nameof(UIName.LanguageLayer), PickerTemplates.BuildLanguageLayer);
        Add(host, nameof(UIName.GuideInfoLayer), PickerTemplates.BuildGuideInfoLayer);
        foreach (var (name, indent, isTitle) in ProptCellTemplates.Rows)
        {
            Add(host, name, ProptCellTemplates.Build(indent, isTitle));
        }

        // Screens with layouts of their own first: the stage screens' stand-ins fill only what is still missing.
        GrowthScreens.Register(host);
        InventoryScreens.Register(host);
        ClaimScreens.Register(host);
        ShopScreens.Register(host);
        StageScreens.Register(host);
        InvasionScreens.Register(host);
        MainScene.Register(host);
        BattleScreens.Register(host);
        BattleScreens.RegisterTemplates(host);
        BattleScene.Register(host);
    }

    private static void Add(EngineHost host, string name, Action<SceneObject> build) =>
        host.Resources.Register(Prefabs + name, new Template(name, build, rect: true));
}
