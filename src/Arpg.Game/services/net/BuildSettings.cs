using System.Text.Json;
using System.Text.Json.Serialization;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The values the build leaves to its maker: the links buttons open, the config-cache key texts and the
/// developer devices. Read from the app's settings file; each host keeps its own copy, so the desktop app
/// and tests can put their own in place with <see cref="Use"/>.
/// </summary>
public sealed partial record BuildSettings
{
    private const string Resource = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string PolicyUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    public string CommunityUrl { get; init; } = "";

    public string PlayStoreUrl { get; init; } = "";

    public string OneStoreUrl { get; init; } = "";

    public string AppleStoreUrl { get; init; } = "";

    /// <summary>Key text of the config cache's file names (20 characters).</summary>
    public string CacheNameKey { get; init; } = "";

    /// <summary>Key text of the config cache's contents (23 characters).</summary>
    public string CacheDataKey { get; init; } = "";

    public IReadOnlyList<string> DevDevices { get; init; } = [];

    /// <summary>The settings of the current host (the shipped file unless one was put in place).</summary>
    public static BuildSettings Current => Of(EngineHost.Current);

    /// <summary>The settings of a host (the shipped file unless one was put in place).</summary>
    public static BuildSettings Of(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.State.GetOrAdd(typeof(BuildSettings), static () => Shipped.Value);
    }

    /// <summary>Puts settings in place for a host (a desktop settings file, a test's values).</summary>
    public static void Use(EngineHost host, BuildSettings settings)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(settings);
        host.State.Set(typeof(BuildSettings), settings);
    }

    /// <summary>Reads settings from JSON text; unknown keys are refused so a misspelt key is not silently ignored.</summary>
    public static BuildSettings Parse(string json) =>
        JsonSerializer.Deserialize<BuildSettings>(json, Options) ?? throw new JsonException("The settings file is empty.");

    private static readonly Lazy<BuildSettings> Shipped = new(ReadShipped);

    private static BuildSettings ReadShipped()
    {
        using var stream = typeof(BuildSettings).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidOperationException("The build settings resource is missing.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }
}
