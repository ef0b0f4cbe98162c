namespace Arpg.Engine;

/// <summary>A keyed event as it reaches the receivers on the animated object.</summary>
public readonly record struct AnimationEvent(string Name, int IntParameter, string StateName);
