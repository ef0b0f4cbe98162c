using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// One effect of a use: where it starts, the point it is given, its rotation in degrees, its delay, its sound
/// (null keeps the template's), whether it shakes the camera, and the index some effects are told.
/// </summary>
public readonly record struct EmissionSpec(
    Vector3 Start,
    Vector3 Target,
    float Rotation,
    float Delay = 0f,
    bool? Sound = null,
    bool Shake = false,
    int SpecificData = 0);
