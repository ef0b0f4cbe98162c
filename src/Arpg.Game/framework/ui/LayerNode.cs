using Arpg.Engine;

namespace ostrel;

/// <summary>One open screen: its id and its object.</summary>
public readonly record struct LayerNode<T>(T Id, SceneObject Layer) where T : struct, Enum;
