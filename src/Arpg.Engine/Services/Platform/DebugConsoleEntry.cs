namespace Arpg.Engine;

/// <summary>A named entry of the debug console and what it does.</summary>
public sealed record DebugConsoleEntry(string Name, Action Run);
