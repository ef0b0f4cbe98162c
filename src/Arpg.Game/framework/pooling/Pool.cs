using System.Numerics;
using Arpg.Engine;

namespace ostrel;

/// <summary>One named pool: idle objects on a stack, made from a template, grown by one when empty.</summary>
public sealed class Pool
{
    private readonly Stack<PoolObject> availableObjStack = new();
    private readonly bool fixedSize;
    private readonly Template poolObjectPrefab;
    private readonly string poolName;
    private readonly Transform? parentTr;
    private readonly EngineHost host;
    private int poolSize;

    /// <summary>Makes the pool and its first objects, all idle.</summary>
    public Pool(string poolName, Template poolObjectPrefab, int initialCount, bool fixedSize, Transform? parentTr)
    {
        host = EngineHost.Current;
        this.poolName = poolName;
        this.poolObjectPrefab = poolObjectPrefab;
        this.fixedSize = fixedSize;
        this.parentTr = parentTr;
        poolSize = initialCount;
        for (var i = 1; i <= initialCount; i++)
        {
            AddObjectToPool(NewObjectInstance(i));
        }
    }

    /// <summary>Objects made so far.</summary>
    public int PoolSize => poolSize;

    /// <summary>Idle objects.</summary>
    public int IdleCount => availableObjStack.Count;

    /// <summary>An idle object (or a new one when none is idle and the pool may grow), placed and switched on.</summary>
    public SceneObject? NextAvailableObject(Vector3 position, Vector3 eulerAngles)
    {
        PoolObject? po = null;
        if (availableObjStack.Count > 0)
        {
            po = availableObjStack.Pop();
        }
        else if (!fixedSize)
        {
            poolSize++;
            po = NewObjectInstance(poolSize);
        }

        if (po is null || po.IsDestroyed || po.GameObject.IsDestroyed)
        {
            return null;
        }

        po.isPooled = false;
        var t = po.Transform;
        t.Position = position;
        t.EulerAngles = eulerAngles;
        po.GameObject.SetActive(true);
        return po.GameObject;
    }

    /// <summary>Takes back an object of this pool that is not idle already.</summary>
    public void ReturnObjectToPool(PoolObject po)
    {
        if (po.poolName == poolName && !po.isPooled)
        {
            AddObjectToPool(po);
        }
    }

    private void AddObjectToPool(PoolObject po)
    {
        // Marked idle before switching off, so its own switch-off hook finds nothing to return.
        po.isPooled = true;
        availableObjStack.Push(po);
        po.GameObject.SetActive(false);
    }

    private PoolObject NewObjectInstance(int index)
    {
        var obj = host.Instantiate(poolObjectPrefab, parentTr);
        if (parentTr is not null)
        {
            obj.Transform.LocalScale = Vector3.One;
        }

        obj.Name = $"{poolName}({index})";
        var po = obj.GetOrAddComponent<PoolObject>();
        po.poolName = poolName;
        return po;
    }
}
