using Arpg.Engine;

namespace ostrel;

/// <summary>Description of one named pool.</summary>
public sealed class PoolInfo
{
    /// <summary>The pool's name.</summary>
    public string poolName = "";

    /// <summary>What the pool's objects are made from.</summary>
    public Template? poolObjectPrefab;

    /// <summary>Objects made at once.</summary>
    public int poolSize;

    /// <summary>The pool never grows.</summary>
    public bool fixedSize;

    /// <summary>Parent of the pool's objects, or none.</summary>
    public Transform? parentTr;
}
