namespace Arpg.Engine;

/// <summary>Where attribution data goes.</summary>
public enum AttributionEnvironment
{
    /// <summary>Test data.</summary>
    Sandbox,
    /// <summary>Live data.</summary>
    Production,
}
