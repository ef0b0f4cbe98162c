using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The pools of one effect kind by name. The scene starts and the unit makers register them ahead of use; the
/// resource manager forgets them all when the village or a battle starts or ends.
/// </summary>
public abstract class EffectPoolManagerBase<T> where T : Component, new()
{
    public Dictionary<string, EffectPool<T>>? poolDict;

    /// <summary>Creates the empty map once; a second call keeps it.</summary>
    public void InitData() => poolDict ??= new Dictionary<string, EffectPool<T>>(StringComparer.Ordinal);

    /// <summary>Forgets every pool of the kind (their objects are left to their containers).</summary>
    public void ResetAllPool() => poolDict?.Clear();

    /// <summary>True when a pool has the name.</summary>
    public bool HasPool(string poolName) => poolDict?.ContainsKey(poolName) == true;

    /// <summary>The pool of the name, or none.</summary>
    public EffectPool<T>? GetPool(string poolName) => poolDict is not null && poolDict.TryGetValue(poolName, out var p) ? p : null;

    /// <summary>
    /// Creates and fills a pool unless the name is registered: a known name keeps its first size and template.
    /// A missing template registers nothing, so a later ask of the name gives none.
    /// </summary>
    public void AddPoolInfo(string poolName, Template? template, int initPoolSize, bool fixedSize, Transform? parentTr)
    {
        InitData();
        if (template is null || poolDict!.ContainsKey(poolName))
        {
            return;
        }

        poolDict[poolName] = new EffectPool<T>(poolName, template, initPoolSize, fixedSize, parentTr);
    }

    /// <summary>The pool's next object at the position and rotation; none for a name no pool has.</summary>
    public T? GetObjectFromPool(string poolName, Vector3 position, Vector3 eulerAngles) =>
        poolDict is not null && poolDict.TryGetValue(poolName, out var pool) ? pool.NextAvailableObject(position, eulerAngles) : null;
}
