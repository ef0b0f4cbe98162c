using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the claim screens (training, daily quests, gamble, gamble level, events, mail) and shows what a claim paid.</summary>
public static class ClaimScreens
{
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Add(host, nameof(UIName.TrainLayer), TrainLayerTemplate.Build);
        Add(host, nameof(UIName.QuestLayer), QuestLayerTemplate.Build);
        Add(host, nameof(UIName.GambleLayer), GambleLayerTemplate.Build);
        Add(host, nameof(UIName.GambleInfoLayer), GambleInfoLayerTemplate.Build);
        Add(host, nameof(UIName.InEventLayer), InEventLayerTemplate.Build);
        Add(host, nameof(UIName.PostLayer), PostLayerTemplate.Build);
    }

    /// <summary>When the reply lists rewards: keeps their items and shows them on the result screen of <paramref name="type"/>.</summary>
    public static void ShowRewards(JsonObject root, ResultLayer.Type type)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (root["res"]?["@rwds"] is not JsonArray rwds)
        {
            return;
        }

        foreach (var entry in rwds.OfType<JsonObject>())
        {
            MN_Data.Cfg.user?.AddRwdJsonData(entry);
        }

        ShowResult(root, type);
    }

    /// <summary>Pushes the result screen of <paramref name="type"/> over the current screen and hands it the whole reply.</summary>
    public static void ShowResult(JsonObject root, ResultLayer.Type type)
    {
        var result = MN_Layer.Instance?.PushLayer(UIName.ResultLayer, false)?.GetComponent<ResultLayer>();
        result?.SetResultType(type, null);
        result?.SetJsonData(root);
        result?.UpdateUI();
    }

    private static void Add(EngineHost host, string name, Action<SceneObject> build) =>
        host.Resources.Register(StartupScreens.Prefabs + name, new Template(name, build, rect: true));
}
