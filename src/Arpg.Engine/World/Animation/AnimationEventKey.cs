namespace Arpg.Engine;

/// <summary>An event keyed on a clip at a time in seconds, with an optional int argument.</summary>
public readonly record struct AnimationEventKey(float Time, string Name, int IntParameter = 0);
