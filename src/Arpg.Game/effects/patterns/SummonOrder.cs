using System.Numerics;

namespace Arpg.Game;

/// <summary>One unit a summoning skill makes: its monster number and where.</summary>
public readonly record struct SummonOrder(int No, Vector3 Pos);
