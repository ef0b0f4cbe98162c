using System.Numerics;

namespace Arpg.Engine;

/// <summary>One touch in a frame's input; positions are screen pixels with y down from the top-left.</summary>
public readonly record struct TouchPoint(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
