using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// One effect of a use: where it starts, the point it is given, its rotation in degrees, its delay, its sound
/// (null keeps the template's), whether it shakes the camera, the index some effects are told, the warning area it
/// takes (an index into the cast's list, -1 for none) and whether it is the use's last to act.
/// </summary>
public readonly record struct EmissionSpec(
    Vector3 Start,
    Vector3 Target,
    float Rotation,
    float Delay = 0f,
    bool? Sound = null,
    bool Shake = false,
    int SpecificData = 0,
    int Area = -1,
    bool IsLast = false);
