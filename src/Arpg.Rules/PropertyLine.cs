namespace Arpg.Rules;

/// <summary>One property line of a piece by its calc key's name, with the two values that can change an attribute.</summary>
public readonly record struct PropertyLine(string CalcKey, int Val1, int Val2);
