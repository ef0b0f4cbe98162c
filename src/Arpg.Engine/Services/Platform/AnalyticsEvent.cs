namespace Arpg.Engine;

/// <summary>One analytics event: its name and an optional integer parameter.</summary>
public readonly record struct AnalyticsEvent(string Name, string? Parameter, int Value, int Frame);
