using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>What the inventory's screens ask of the screens around them: the result screen, the village character, the menu.</summary>
internal static class InvenScreens
{
    /// <summary>Pushes the extraction result screen with the reply's rewards, when its screen is there to show them.</summary>
    public static void ShowExtractResult(JsonObject root)
    {
        var obj = MN_Layer.Instance?.PushLayer(UIName.ResultExtractLayer, false);
        if (obj?.GetComponent<IExtractResultScreen>() is { } result)
        {
            result.SetJsonData(root);
            result.UpdateTitleText(MN_Local.Localize("uiResult1"), true);
            result.UpdateUI();
        }
    }

    /// <summary>In the village, dresses the character unit in what is worn on the current page.</summary>
    public static void RedressVillageQix(UnitInfo unitInfo)
    {
        if (MN_Data.Existing is not { sceneState: SceneState.Main } || IVillageScreens.Current?.Qix is not { } qix)
        {
            return;
        }

        qix.unitData.ResetData();
        qix.unitData.ApplyStatsForQix(unitInfo);
        qix.unitData.ApplySkills(unitInfo);
        qix.unitModel.ApplyModelsForQix(unitInfo);
        qix.ApplyBattleData(false);
    }

    /// <summary>Opens the item popup for a piece and draws it.</summary>
    public static ItemInfoLayer? OpenItemInfo(ItemInfoType type, UnitInfo unitInfo, Item item, Action<ItemInfoLayer>? callback)
    {
        var layer = MN_Layer.Instance?.PushLayer(UIName.ItemInfoLayer, false)?.GetComponent<ItemInfoLayer>();
        layer?.InitData(type, unitInfo, item, callback);
        layer?.UpdateUI();
        return layer;
    }

    public static void RedToast(string key) => ToastLayer.Show(MN_Local.Localize(key), StaticSet.COLOR_RED);
}
