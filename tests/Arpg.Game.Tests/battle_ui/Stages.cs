using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The game the stage and result tests play: tables, texts, the own player, the screens on the fake server.</summary>
internal static class Stages
{
    /// <summary>The game in the village, or with a battle scene of the mode running.</summary>
    public static TestGame Game(bool art = false, GameEnum.BattleMode? battle = null)
    {
        var b = TestGame.Create().Tables().Texts().User().Screens().FakeServer();
        if (battle is { } mode)
        {
            b.Battle(GameEnum.SceneState.Battle, mode);
        }

        var f = (art ? b.Art() : b).Build();
        f.Data.sceneState = battle is null ? GameEnum.SceneState.Main : GameEnum.SceneState.Battle;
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

    /// <summary>A reply of an end command: the victory flag and the rewards.</summary>
    public static System.Text.Json.Nodes.JsonObject EndReply(bool victory, string rewards) =>
        TestGame.Obj("{\"res\":{\"rs\":0,\"isv\":" + (victory ? 1 : 0) + ",\"@rwds\":" + rewards + "}}");

    /// <summary>Rewards: experience, gold, an equipment item of the index, materials.</summary>
    public static string Rewards(int exp, int equipmentIdx) =>
        "[{\"rwd_no\":3,\"rwd_cnt\":" + exp + "},{\"rwd_no\":1,\"rwd_cnt\":340}," +
        "{\"rwd_no\":7,\"rwd_cnt\":1,\"item\":{\"i_no\":1004,\"i_type\":\"Equipment\",\"idx\":" + equipmentIdx + ",\"grade\":4}}," +
        "{\"rwd_no\":4,\"rwd_cnt\":2}]";

    /// <summary>The result screen of a kind opened on a reply, as every reward reply opens it.</summary>
    public static ResultLayer Result(TestGame f, ResultLayer.Type type, System.Text.Json.Nodes.JsonObject reply)
    {
        var result = f.Screen<ResultLayer>(UIName.ResultLayer);
        result.SetResultType(type, null);
        result.SetJsonData(reply);
        result.UpdateUI();
        return result;
    }

    /// <summary>The reward thumbnails of the list's built rows, by row.</summary>
    public static Dictionary<int, RwdThum> Thums(ListView list)
    {
        var rows = new Dictionary<int, RwdThum>();
        for (var i = 0; i < list.ItemCount; i++)
        {
            if (list.GetShownRow(i)?.GetComponent<ResultCell>() is { } cell)
            {
                rows[i] = cell.slots[0].rwdThum!;
            }
        }

        return rows;
    }

    /// <summary>True once the thumbnail shows its reward (its picture and name).</summary>
    public static bool IsOpen(RwdThum thum) => thum.nameText!.GameObject.ActiveSelf;
}
