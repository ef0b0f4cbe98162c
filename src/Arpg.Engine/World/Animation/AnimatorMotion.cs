using System.Numerics;

namespace Arpg.Engine;

/// <summary>A clip of a directional state, picked when the blend input is nearest its position.</summary>
public readonly record struct AnimatorMotion(Vector2 Position, AnimationClip Clip);
