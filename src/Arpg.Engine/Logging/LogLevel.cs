namespace Arpg.Engine;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    /// <summary>Information.</summary>
    Info,
    /// <summary>Something unexpected that the program survives.</summary>
    Warning,
    /// <summary>A failure.</summary>
    Error,
}
