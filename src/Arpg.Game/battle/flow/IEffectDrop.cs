using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>A reward marker laid on the battlefield by an end reply: made ready, given its reward entry, dropped after a delay.</summary>
public interface IEffectDrop
{
    /// <summary>Makes the marker ready for a new reward.</summary>
    void InitData();

    /// <summary>The reward entry of the reply the marker shows.</summary>
    void SetJsonData(JsonObject entry);

    /// <summary>Drops the marker after the delay in seconds.</summary>
    void ActDrop(float delay);
}
