using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Log lines for server data that is longer than the client reads.</summary>
internal static class OwnedLog
{
    public static void Ignored(string key, int count, int allowed) =>
        EngineHost.CurrentOrNull?.Log.Warning($"\"{key}\" has {CfgRef.Num(count)} entries; only the first {CfgRef.Num(allowed)} are read");
}
