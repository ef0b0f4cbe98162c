namespace Arpg.Game;

/// <summary>A camera shake: how long, how far it moves and how far it turns.</summary>
public readonly record struct ShakeSpec(float Duration, float Pos, float Rot);
