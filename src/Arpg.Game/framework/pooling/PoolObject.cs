using Arpg.Engine;

namespace ostrel;

/// <summary>Marks a pooled object; switching the object off hands it back to its pool.</summary>
public sealed class PoolObject : Component
{
    /// <summary>The owning pool's name.</summary>
    public string poolName = "";

    /// <summary>The object lies idle in its pool.</summary>
    public bool isPooled;

    protected override void OnDisabled()
    {
        if (Host.IsQuitting)
        {
            return;
        }

        MN_Pool.Instance?.ReturnObjectToPool(GameObject);
    }
}
