using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// One warning area of a layout: where its effect starts and goes, its rotation about the view axis in degrees,
/// its shape and size, and how long its effect waits before it acts. Mirrored is the half turn about the view's
/// vertical axis that shows the shape left to right.
/// </summary>
public readonly record struct WarningAreaSpec(
    Vector3 Start,
    Vector3 End,
    float Rotation,
    WarningAreaShape Shape,
    Vector3 Size,
    float Delay = 0f,
    bool IsRotate = false,
    bool IsSound = false,
    bool Mirrored = false);
