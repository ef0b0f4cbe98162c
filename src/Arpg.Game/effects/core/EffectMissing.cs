using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The one report of an effect pool or template asked for and not found: logged the first time per name, so a
/// content gap shows once instead of flooding the log every cast; the caller skips its emission.
/// </summary>
public static class EffectMissing
{
    /// <summary>Logs the missing name once per host.</summary>
    public static void Report(EngineHost host, string what, string name)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Log.Once("effect-missing:" + name, LogLevel.Warning, $"No {what} named '{name}'; its emissions are skipped.");
    }
}
