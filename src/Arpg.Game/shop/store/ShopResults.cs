using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>The result screen of a shop reward: a drawn costume or the mileage completion.</summary>
internal static class ShopResults
{
    public static void Open(JsonObject root)
    {
        if (MN_Layer.Instance?.PushLayer(UIName.ResultLayer, false)?.GetComponent<ResultLayer>() is { } result)
        {
            result.SetResultType(ResultLayer.Type.ShopCostume, null);
            result.SetJsonData(root);
            result.UpdateUI();
        }
    }
}
