using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A pooled skill effect.</summary>
public class Effect : Component
{
}
