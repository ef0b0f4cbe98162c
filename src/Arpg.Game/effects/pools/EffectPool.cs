using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// One named pool of effects of one kind, made from one template: idle objects on a stack (the last one back
/// is the next one out); when none is idle a pool that is not fixed grows by one object and keeps it.
/// </summary>
public sealed class EffectPool<T> : IEffectPool where T : Component, new()
{
    private readonly Stack<EffectPoolObj> availableObjStack = new();
    private readonly bool fixedSize;
    private readonly Template poolObjectPrefab;
    private readonly Transform? parentTr;
    private readonly EngineHost host;
    private int poolSize;

    /// <summary>Stores the pool's values and fills it with the initial count of idle objects.</summary>
    public EffectPool(string poolName, Template template, int initPoolSize, bool fixedSize, Transform? parentTr)
    {
        ArgumentNullException.ThrowIfNull(template);
        host = parentTr?.GameObject.Host ?? EngineHost.Current;
        PoolName = poolName;
        poolObjectPrefab = template;
        this.fixedSize = fixedSize;
        this.parentTr = parentTr;
        for (var i = 1; i <= initPoolSize; i++)
        {
            AddObjectToPool(NewObjectInstance(i));
        }

        poolSize = Math.Max(initPoolSize, 0);
    }

    public string PoolName { get; }

    /// <summary>Objects made so far.</summary>
    public int PoolSize => poolSize;

    /// <summary>Objects lying idle.</summary>
    public int IdleCount => availableObjStack.Count;

    /// <summary>An idle object (or a new one when none is idle and the pool may grow), placed and switched on; none from an empty fixed pool.</summary>
    public T? NextAvailableObject(Vector3 position, Vector3 eulerAngles)
    {
        EffectPoolObj? handle = null;
        while (handle is null && availableObjStack.Count > 0)
        {
            var h = availableObjStack.Pop();

            // An object destroyed with its container (a scene being torn down) is no longer the pool's.
            if (!h.IsDestroyed && !h.GameObject.IsDestroyed)
            {
                handle = h;
            }
        }

        if (handle is null)
        {
            if (fixedSize)
            {
                return null;
            }

            handle = NewObjectInstance(++poolSize);
        }

        handle.isPooled = false;
        var t = handle.Transform;
        t.Position = position;
        t.EulerAngles = eulerAngles;
        handle.GameObject.SetActive(true);
        return (T?)handle.data;
    }

    /// <inheritdoc />
    public void ReturnObjectToPool(EffectPoolObj handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (!handle.isPooled && string.Equals(handle.poolName, PoolName, StringComparison.Ordinal))
        {
            AddObjectToPool(handle);
        }
    }

    private void AddObjectToPool(EffectPoolObj handle)
    {
        // Marked idle before switching off, so its own switch-off finds nothing to return.
        handle.isPooled = true;
        availableObjStack.Push(handle);
        handle.GameObject.SetActive(false);
    }

    private EffectPoolObj NewObjectInstance(int index)
    {
        var obj = host.Instantiate(poolObjectPrefab, parentTr);
        if (parentTr is not null)
        {
            obj.Transform.LocalScale = Vector3.One;
        }

        obj.Name = string.Create(CultureInfo.InvariantCulture, $"{PoolName}({index})");
        var data = obj.GetComponent<T>() ?? obj.AddComponent<T>();
        var handle = obj.GetComponent<EffectPoolObj>() ?? obj.AddComponent<EffectPoolObj>();
        handle.poolName = PoolName;
        handle.data = data;
        handle.pool = this;
        handle.isPooled = true;
        return handle;
    }
}
