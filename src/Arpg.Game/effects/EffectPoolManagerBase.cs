using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The pools of one effect kind by name; the battle and village set-up fill them, the resource manager resets them.</summary>
public abstract class EffectPoolManagerBase<T> where T : Component, new()
{
    public Dictionary<string, EffectPool<T>>? poolDict;

    /// <summary>Creates the empty map once; a second call does nothing.</summary>
    public void InitData() => poolDict ??= new Dictionary<string, EffectPool<T>>(StringComparer.Ordinal);

    /// <summary>Forgets every pool (their objects are left alone).</summary>
    public void ResetAllPool() => poolDict?.Clear();

    /// <summary>Adds a pool under the name unless one exists.</summary>
    public void AddPoolInfo(string poolName, Template template, int initPoolSize, bool fixedSize, Transform? parentTr)
    {
        InitData();
        if (!poolDict!.ContainsKey(poolName))
        {
            poolDict[poolName] = new EffectPool<T>(poolName, template, initPoolSize, fixedSize, parentTr);
        }
    }

    /// <summary>The pool's next effect at the position and rotation; none for a name no pool has.</summary>
    public T? GetObjectFromPool(string poolName, Vector3 position, Vector3 eulerAngles) =>
        poolDict is not null && poolDict.TryGetValue(poolName, out var pool) ? pool.Next(position, eulerAngles) : null;
}
