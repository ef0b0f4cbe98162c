using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class MainScene
{
    /// <summary>Registers the village scene and binds the village's side of the logic seam to the host.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(SceneName, Build);
        VillageScreens.Register(host);
    }

    // The village backdrop with the player's plate: name, level and gems.
    private static void Build(EngineHost host)
    {
        var root = new SceneObject(host, SceneName, rect: true);
        UiKit.Root(root);
        var bg = UiKit.Fill(root, "Bg").AddComponent<Image>();
        bg.Sprite = UiKit.Sprite(root, "bg_scene_village");
        var plate = UiKit.Panel(root, "PlayerPlate", new Vector2(0f, 500f), new Vector2(640f, 150f), "panel_dark").GameObject;
        var nick = UiKit.Label(plate, "NickText", new Vector2(-90f, 24f), new Vector2(420f, 56f), 36f, UiKit.TextGold, TextAlignment.Left);
        var lv = UiKit.Label(plate, "LvText", new Vector2(-90f, -32f), new Vector2(420f, 44f), 28f, UiKit.TextLight, TextAlignment.Left);
        UiKit.Picture(plate, "GemIcon", "icon_gem", new Vector2(170f, 0f), new Vector2(56f, 56f));
        var gem = UiKit.Label(plate, "GemText", new Vector2(250f, 0f), new Vector2(110f, 56f), 30f, UiKit.TextLight, TextAlignment.Left);
        nick.Wrap = lv.Wrap = gem.Wrap = false;
        var way = root.AddComponent<WayPoint>();
        var (wayBtn, wayText) = UiKit.Button(root, "WayPoint", "blue", new Vector2(0f, -555f), new Vector2(320f, 110f));
        wayText.Value = ostrel.MN_Local.Localize("uiStageSelectMenu0");
        wayText.FontSize = 36f;
        wayBtn.OnClick.AddListener(way.OnClickWayPoint);
        var scene = root.AddComponent<MainScene>();
        scene.nickText = nick;
        scene.lvText = lv;
        scene.gemText = gem;
    }
}
