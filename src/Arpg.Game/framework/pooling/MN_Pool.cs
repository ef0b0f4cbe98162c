using System.Numerics;
using Arpg.Engine;

namespace ostrel;

/// <summary>The general pool manager: pools by name, some of them dropped on every scene reset.</summary>
public sealed class MN_Pool : Singleton<MN_Pool>
{
    /// <summary>Pool descriptions: those set on the manager, then every pool added at run time.</summary>
    public List<PoolInfo>? poolInfo;

    private Dictionary<string, Pool>? poolDict;
    private List<string>? resetPoolInfo;
    private bool isInit;

    /// <summary>Builds the pools set on the manager, once.</summary>
    public void InitData()
    {
        poolInfo ??= [];
        poolDict ??= new Dictionary<string, Pool>(StringComparer.Ordinal);
        resetPoolInfo ??= [];
        if (isInit)
        {
            return;
        }

        foreach (var info in poolInfo)
        {
            if (info.poolObjectPrefab is not null && !poolDict.ContainsKey(info.poolName))
            {
                poolDict[info.poolName] = new Pool(info.poolName, info.poolObjectPrefab, info.poolSize, info.fixedSize, info.parentTr);
            }
        }

        isInit = true;
    }

    /// <summary>True when a pool has the name.</summary>
    public bool HasPool(string poolName) => poolDict?.ContainsKey(poolName) == true;

    /// <summary>The live pool of the name, or none.</summary>
    public Pool? GetPool(string poolName) => poolDict is not null && poolDict.TryGetValue(poolName, out var p) ? p : null;

    /// <summary>Adds and fills a pool unless one of the name exists.</summary>
    public void AddPoolInfo(string poolName, Template prefab, int initPoolSize, bool fixedSize, Transform? parentTr, bool isResetData)
    {
        InitData();
        if (poolDict!.ContainsKey(poolName))
        {
            return;
        }

        poolInfo!.Add(new PoolInfo { poolName = poolName, poolObjectPrefab = prefab, poolSize = initPoolSize, fixedSize = fixedSize, parentTr = parentTr });
        poolDict[poolName] = new Pool(poolName, prefab, initPoolSize, fixedSize, parentTr);
        if (isResetData)
        {
            resetPoolInfo!.Add(poolName);
        }
    }

    /// <summary>An object of the named pool at the position and angles, or none.</summary>
    public SceneObject? GetObjectFromPool(string poolName, Vector3 position, Vector3 eulerAngles) =>
        GetPool(poolName)?.NextAvailableObject(position, eulerAngles);

    /// <summary>Hands a switched-off object back to the pool named on it.</summary>
    public void ReturnObjectToPool(SceneObject obj)
    {
        var po = obj.GetComponent<PoolObject>();
        if (po is null)
        {
            return;
        }

        GetPool(po.poolName)?.ReturnObjectToPool(po);
    }

    /// <summary>Forgets every pool added with the reset flag (their objects are not destroyed here).</summary>
    public void ResetAllPool()
    {
        if (resetPoolInfo is null)
        {
            return;
        }

        foreach (var name in resetPoolInfo)
        {
            Forget(name);
        }

        resetPoolInfo.Clear();
    }

    /// <summary>Forgets one pool that was added with the reset flag.</summary>
    public void ResetPool(string poolName)
    {
        if (resetPoolInfo is not null && resetPoolInfo.Remove(poolName))
        {
            Forget(poolName);
        }
    }

    private void Forget(string name)
    {
        poolDict?.Remove(name);
        poolInfo?.RemoveAll(i => i.poolName == name);
    }
}
