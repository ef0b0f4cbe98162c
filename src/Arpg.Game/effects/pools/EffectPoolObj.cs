using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The handle on every pooled effect: its pool's name, whether it lies idle, its transform, its kind component and
/// its pool. Switching the object off, by itself, by its owner or by a container above it, is its return.
/// </summary>
public sealed class EffectPoolObj : Component
{
    public string poolName = "";
    public bool isPooled = true;
    public Component? data;
    public IEffectPool? pool;

    public Transform tr => Transform;

    protected override void OnDisabled()
    {
        if (!Host.IsQuitting && pool is not null && !isPooled)
        {
            pool.ReturnObjectToPool(this);
        }
    }
}
