namespace Arpg.Engine;

/// <summary>One line written to the engine log, stamped with the frame it was written in.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, int Frame);
