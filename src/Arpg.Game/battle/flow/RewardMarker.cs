using System.Numerics;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One reward laid on the battlefield: its reply entry, where its marker stands and when it drops.</summary>
public readonly record struct RewardMarker(JsonObject Entry, Vector3 Position, float Delay);
