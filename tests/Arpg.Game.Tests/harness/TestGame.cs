using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>
/// One game for one test, as <see cref="TestGameBuilder"/> set it up: the host and, when asked for, the game's data,
/// its screens, its transport or the local server, the start-up, a battle. Members that need a part the builder was not
/// asked for fail when used.
/// </summary>
internal sealed partial class TestGame : IDisposable
{
    private InitLayer? _init;

    internal TestGame(EngineHost host, FakeHttp http, CommandLog? commands)
    {
        Host = host;
        Http = http;
        _commands = commands;
    }

    /// <summary>A builder for a new game.</summary>
    public static TestGameBuilder Create() => new();

    public EngineHost Host { get; }

    public MN_Data Data => MN_Data.InstanceOf(Host) ?? MN_Data.Instance!;

    /// <summary>The own player (read from <see cref="UserPages"/> when the builder was asked for the user).</summary>
    public User User => Data.user!;

    public static string RepoRoot { get; } = FindRoot();

    public static string ContentDir => Path.Combine(RepoRoot, "src/Arpg.Server/content");

    public static JsonArray SampleTable(string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ContentDir, "tables", name + ".json")))!.AsArray();

    public static JsonObject Obj(string json) => JsonNode.Parse(json)!.AsObject();

    /// <summary>Loads rows given as JSON text into a table (the earlier tables stay as they are).</summary>
    public void Load(string table, string rowsJson) => Data.LoadCfgRows(table, JsonNode.Parse(rowsJson)!.AsArray());

    public void Dispose() => Host.Dispose();

    internal void Opened(InitLayer init) => _init = init;

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Arpg.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("Repository root (Arpg.slnx) not found above " + AppContext.BaseDirectory);
    }
}
