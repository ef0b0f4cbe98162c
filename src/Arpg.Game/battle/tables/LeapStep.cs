namespace Arpg.Game;

/// <summary>One step of a leap: the model's height and how fast it gets there, the sprite's alpha and how fast it fades.</summary>
public readonly record struct LeapStep(float Height, float MoveTime, float Alpha, float FadeTime);
