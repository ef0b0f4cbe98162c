using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The Invasion result (a stand-in until the Invasion screens are built): the outcome and the Invasion tickets.</summary>
public sealed class ResultInvasionPanel : Component
{
    public Text? victoryText;
    public Text? ticketText;
    public bool isVictory;

    public void SetJsonData(JsonObject root) =>
        isVictory = root["res"]?["isv"] is JsonValue v && v.TryGetValue(out int isv) && isv == 1;

    public void UpdateUI()
    {
        if (victoryText is not null)
        {
            victoryText.Value = ostrel.MN_Local.Localize(isVictory ? "uiVictory" : "uiLose");
        }

        UpdateTicketText();
    }

    /// <summary>The own Invasion tickets, with the time to the next one while below the maximum.</summary>
    public void UpdateTicketText()
    {
        if (ticketText is null || MN_Data.Cfg.user?.invasionInfo is not { } info)
        {
            return;
        }

        var count = "x" + info.ticket.ToString(CultureInfo.InvariantCulture);
        ticketText.Value = info.ticket < info.maxTicket
            ? count + " " + ostrel.Util.ConvertSecondToString3((long)info.ticketDate + info.chargeTime - MN_Data.Cfg.serverTime)
            : count;
    }
}
