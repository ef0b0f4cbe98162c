namespace Arpg.Game;

/// <summary>A camera shake: how long, how far, how much turn, and the delay before it starts.</summary>
public readonly record struct ShakeRule(float Duration, float MagnitudePos, float MagnitudeRot, float Dt);
