namespace Arpg.Engine;

/// <summary>A stretch of plain text drawn in one colour.</summary>
/// <param name="Start">Index of the run's first character in the plain text.</param>
/// <param name="Length">Number of characters (UTF-16 units) in the run.</param>
/// <param name="Color">The run's colour.</param>
public readonly record struct RichTextRun(int Start, int Length, Color Color);
