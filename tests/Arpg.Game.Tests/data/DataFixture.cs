/*
 * Builds a headless game for tests: it starts an engine host, registers the screens, feeds
 * localisation sheets from the repository into the host's resources and then loads the sample JSON
 * tables through MN_Data. Paths hang off RepoRoot, which is found once by walking up from the test
 * binaries. The host lives until Dispose, so a test must keep the fixture open while it uses Data.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests.Data;

/// <summary>A headless host with the localisation sheets read and, on request, the sample config tables loaded.</summary>
internal sealed class DataFixture : IDisposable
{
    public DataFixture(bool loadTables = true, bool loadTexts = true)
    {
        Host = new EngineHost();
        Data = MN_Data.Instance!;
        BattleScreens.Register(Host);
        VillageScreens.Register(Host);
        if (loadTexts)
        {
            foreach (var sheet in Directory.GetFiles(Path.Combine(RepoRoot, "src/Arpg.Game/resources/Localization"), "*.csv"))
            {
                var name = Path.GetFileNameWithoutExtension(sheet);
                // The key has to start with the folder that MN_Local.Read is given below, and
                // registration has to come before that call.
                Host.Resources.Register("01_UI/Localization/" + name, new TextAsset(name, File.ReadAllText(sheet)));
            }

            MN_Local.Read("01_UI/Localization");
        }

        if (loadTables)
        {
            // Tables load in the order CfgTables.Ordered gives, not in directory order.
            foreach (var name in CfgTables.Ordered)
            {
                Data.LoadCfgRows(name, SampleTable(name));
            }
        }
    }

    public EngineHost Host { get; }

    public MN_Data Data { get; }

    public static string RepoRoot { get; } = FindRoot();

    public static string ContentDir => Path.Combine(RepoRoot, "src/Arpg.Server/content");

    /// <summary>
    /// Parses the file anew on each call, so a test may change the returned rows without touching
    /// another caller's copy.
    /// </summary>
    public static JsonArray SampleTable(string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ContentDir, "tables", name + ".json")))!.AsArray();

    /// <summary>Loads rows given as JSON text into a table (the earlier tables stay as they are).</summary>
    public void Load(string table, string rowsJson) => Data.LoadCfgRows(table, JsonNode.Parse(rowsJson)!.AsArray());

    public static JsonObject Obj(string json) => JsonNode.Parse(json)!.AsObject();

    public void Dispose() => Host.Dispose();

    private static string FindRoot()
    {
        // Runs from the static initialiser of RepoRoot, so a missing marker file surfaces as a
        // TypeInitializationException wrapping the one thrown here.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Arpg.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("Repository root (Arpg.slnx) not found above " + AppContext.BaseDirectory);
    }
}
