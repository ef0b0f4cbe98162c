using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>What the dismantling replies hand to the extraction result screen.</summary>
public interface IExtractResultScreen
{
    void SetJsonData(JsonObject root);

    void UpdateTitleText(string text, bool isShow);

    void UpdateUI();
}
