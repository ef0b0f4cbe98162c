using System.Numerics;

namespace Arpg.Game;

/// <summary>The scales a use gives its effect's root, final scale, image and shadow; null keeps the part's scale.</summary>
public readonly record struct EffectScaleResult(Vector3? Root = null, Vector3? LastScale = null, Vector3? Image = null, float? Shadow = null, bool White = false);
