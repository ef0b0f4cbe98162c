using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>What the shop's replies share: a refusal shown as the server's alert, and the result screen of a reward.</summary>
internal static class ShopResults
{
    /// <summary>The reply's result code; a refusal is shown with the server's message and answers false.</summary>
    public static bool Accepted(JsonObject root)
    {
        var rs = MN_Net.ResultCode(root);
        if (rs == 0)
        {
            return true;
        }

        AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
        return false;
    }

    /// <summary>The result screen of a drawn costume or of the mileage completion.</summary>
    public static void Open(JsonObject root)
    {
        if (MN_Layer.Instance?.PushLayer(UIName.ResultLayer, false)?.GetComponent<ResultLayer>() is { } result)
        {
            result.SetResultType(ResultLayer.Type.ShopCostume, null);
            result.SetJsonData(root);
            result.UpdateUI();
        }
    }

    /// <summary>A reward the reply lists but does not also send as a change: kept by the own user, then shown.</summary>
    public static void AddAndOpen(JsonObject root)
    {
        if (root["res"]?["@rwds"] is not JsonArray rwds)
        {
            return;
        }

        var user = MN_Data.Cfg.user!;
        foreach (var e in rwds.OfType<JsonObject>())
        {
            user.AddRwdJsonData(e);
        }

        Open(root);
    }
}
