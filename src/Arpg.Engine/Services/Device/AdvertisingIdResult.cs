namespace Arpg.Engine;

/// <summary>The platform's answer to an advertising-identifier request.</summary>
/// <param name="Id">The identifier; empty when none is available.</param>
/// <param name="TrackingEnabled">Whether the user allows tracking.</param>
/// <param name="Error">Why there is no identifier; empty on success.</param>
public readonly record struct AdvertisingIdResult(string Id, bool TrackingEnabled, string Error);
