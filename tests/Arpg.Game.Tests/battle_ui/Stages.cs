using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The game the stage and result tests play: tables, texts, the own player, the screens on the fake server.</summary>
internal static class Stages
{
    public static TestGame Game(bool art = false)
    {
        var b = TestGame.Create().Tables().Texts().User().Screens().FakeServer();
        var f = (art ? b.Art() : b).Build();
        f.Data.sceneState = GameEnum.SceneState.Main;
        f.Data.serverTime = 10_000;
        MainLayer.Instance = new MainLayer();
        return f;
    }

    /// <summary>The stage selection opened on a tab as its openers do.</summary>
    public static SelectStageLayer Open(TestGame f, int tab = 0)
    {
        var select = f.Screen<SelectStageLayer>(UIName.SelectStageLayer);
        select.UpdateTab(tab);
        select.UpdateContent();
        return select;
    }

    /// <summary>The own Adventure progress: the cleared level and the current one (the next by default).</summary>
    public static void Adventure(TestGame f, int cleared, int? current = null)
    {
        var a = f.User.adventureInfo;
        a.clearMapLv = cleared;
        a.curMapLv = current ?? cleared + 1;
    }

    /// <summary>With or without a skill in the main slot.</summary>
    public static void MainSkill(TestGame f, bool equipped)
    {
        var skills = f.User.unitInfo.equipedAllSkills;
        if (equipped)
        {
            skills[11] = new Skill();
        }
        else
        {
            skills.Remove(11);
        }
    }

    public static string Text(string key) => MN_Local.Localize(key);

    public static string SpriteOf(Button button) => ((Image)button.TargetGraphic!).Sprite?.Name ?? "";

    public static void Tap(TestGame f, Component widget) => f.Host.Tap(widget);

    /// <summary>A reply with the result code and the own user's changes.</summary>
    public static string Reply(int rs, string upds = "{}") => "{\"res\":{\"rs\":" + rs + ",\"@upds\":{\"user\":" + upds + "}}}";
}
