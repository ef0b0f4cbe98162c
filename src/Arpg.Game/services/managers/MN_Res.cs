using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Loads every asset by its resource path through one cache, drops the scene-bound ones when the village
/// or a battle is torn down, and holds the pool managers of the effect family.
/// </summary>
public sealed partial class MN_Res : Singleton<MN_Res>
{
    private static readonly string[] ProptCells = ["ProptCellForTitle", "ProptCellForSub1", "ProptCellForSub2", "ProptCellForSub3"];

    public Dictionary<string, object?>? resourceCache;
    public Dictionary<string, bool>? resourceCacheResetInfo;
    public EffectTextPoolManager? effectTextPool;
    public EffectHitPoolManager? effectHitPool;
    public EffectPoolManager? effectPool;
    public EffectExplosionPoolManager? effectExpPool;
    public EffectBuffPoolManager? effectBuffPool;
    public EffectLifeBeadPoolManager? effectLifeBeadPool;
    public EffectDiePoolManager? effectDiePool;
    public EffectWarningAreaPoolManager? effectWarningAreaPool;

    /// <summary>
    /// Start-up set-up: the first time it makes the caches and the effect pool managers, reads the
    /// localisation tables and keeps the property-line templates; later it only drops the scene-bound assets.
    /// </summary>
    public void InitData()
    {
        if (resourceCache is not null)
        {
            ResetData();
            return;
        }

        resourceCache = new Dictionary<string, object?>(StringComparer.Ordinal);
        _itemThums.Clear();
        _gradeFrames.Clear();
        _costumeThums.Clear();
        resourceCacheResetInfo = new Dictionary<string, bool>(StringComparer.Ordinal);
        (effectTextPool = new EffectTextPoolManager()).InitData();
        (effectHitPool = new EffectHitPoolManager()).InitData();
        (effectPool = new EffectPoolManager()).InitData();
        (effectExpPool = new EffectExplosionPoolManager()).InitData();
        (effectBuffPool = new EffectBuffPoolManager()).InitData();
        (effectLifeBeadPool = new EffectLifeBeadPoolManager()).InitData();
        (effectDiePool = new EffectDiePoolManager()).InitData();
        (effectWarningAreaPool = new EffectWarningAreaPoolManager()).InitData();

        var lang = Host.Services.Preferences.GetString(StaticSet.KEY_LANG, Host.Services.Device.SystemLanguage);
        MN_Local.ReadAndSetLanguage("01_UI/Localization", MN_Local.ReplaceLanguageFromString(lang), SystemLanguage.English);

        foreach (var cell in ProptCells)
        {
            GetUIPrefab(cell);
        }
    }

    /// <summary>The cached asset of the path when it is a <typeparamref name="T"/>; loads and caches it (also when missing) first.</summary>
    public T? Load<T>(string path, bool isValidReset) where T : class
    {
        if (resourceCache is null || resourceCacheResetInfo is null)
        {
            // Before the first set-up nothing is cached; answer straight from the resources.
            return Host.Resources.Load<T>(path);
        }

        if (!resourceCache.TryGetValue(path, out var asset))
        {
            asset = Host.Resources.Load<T>(path);
            resourceCache[path] = asset;
            resourceCacheResetInfo[path] = isValidReset;
        }

        return asset as T;
    }

    /// <summary>True when the path is cached (an asset or a recorded miss).</summary>
    public bool IsCached(string path) => resourceCache?.ContainsKey(path) == true;

    /// <summary>Drops every cached path loaded with the reset flag, then lets the resources free what nothing holds.</summary>
    public void ResetData()
    {
        if (resourceCache is null || resourceCacheResetInfo is null)
        {
            return;
        }

        List<string>? drop = null;
        foreach (var (path, reset) in resourceCacheResetInfo)
        {
            if (reset)
            {
                (drop ??= []).Add(path);
            }
        }

        if (drop is not null)
        {
            foreach (var path in drop)
            {
                resourceCache.Remove(path);
                resourceCacheResetInfo.Remove(path);
            }
        }

        Host.Resources.UnloadUnused();
    }

    /// <summary>Forgets every pool of every effect kind.</summary>
    public void ResetPools()
    {
        effectTextPool?.ResetAllPool();
        effectHitPool?.ResetAllPool();
        effectPool?.ResetAllPool();
        effectExpPool?.ResetAllPool();
        effectBuffPool?.ResetAllPool();
        effectLifeBeadPool?.ResetAllPool();
        effectDiePool?.ResetAllPool();
        effectWarningAreaPool?.ResetAllPool();
    }
}
