using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// Placeholder templates of the screens the village opens that are not built yet; each keeps its screen
/// component where one exists, so callers find it. A real template registered later replaces its placeholder.
/// </summary>
internal static class PlaceholderTemplates
{
    /// <summary>The screens that get a placeholder until their own template is registered.</summary>
    public static readonly UIName[] Screens =
    [
        UIName.QixpLayer, UIName.SkillLayer,
        UIName.InvenLayer, UIName.CollectLayer,
        UIName.StorageLayer, UIName.SelectStageLayer,
    ];

    public static void Register(EngineHost host)
    {
        foreach (var id in Screens)
        {
            var path = StartupScreens.Prefabs + id;
            if (!host.Resources.Contains<Template>(path))
            {
                host.Resources.Register(path, new Template(id.ToString(), root => Build(root, id), rect: true));
            }
        }
    }

    private static void Build(SceneObject root, UIName id)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(560f, 360f));
        AddScreen(root, id);
        var layer = root.AddComponent<PlaceholderLayer>();
        layer.id = id;
        layer.titleText = UiKit.Label(frame, "TitleText", new Vector2(0f, 110f), new Vector2(500f, 60f), 34f, UiKit.TextGold);
        layer.bodyText = UiKit.Label(frame, "BodyText", new Vector2(0f, 20f), new Vector2(500f, 80f), 28f, UiKit.TextLight);
        var (close, closeText) = UiKit.Button(frame, "CloseBtn", "blue", new Vector2(0f, -110f));
        closeText.Value = "OK";
        close.OnClick.AddListener(layer.OnClickCloseBtn);
        PopupTemplate.End(root, blind, frame);
    }

    private static void AddScreen(SceneObject root, UIName id)
    {
        switch (id)
        {
            case UIName.SelectStageLayer: root.AddComponent<SelectStageLayer>(); break;
        }
    }
}
