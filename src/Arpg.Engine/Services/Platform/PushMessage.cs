namespace Arpg.Engine;

/// <summary>A push message: optional title and body and its data fields.</summary>
public sealed record PushMessage(string? Title, string? Body, IReadOnlyDictionary<string, string> Data);
