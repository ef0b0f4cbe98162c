namespace Arpg.Engine;

/// <summary>Named analytics events.</summary>
public interface IAnalyticsService
{
    /// <summary>Records an event without parameters.</summary>
    void LogEvent(string name);

    /// <summary>Records an event with one integer parameter.</summary>
    void LogEvent(string name, string parameter, int value);
}
