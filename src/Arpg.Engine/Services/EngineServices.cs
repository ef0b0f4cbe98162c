using System.Globalization;
using System.Reflection;

namespace Arpg.Engine;

/// <summary>
/// The host's platform services. The desktop set keeps its data in the user's data folder and opens
/// the real browser and network; the headless set keeps data in memory (or a test folder), records
/// sound, URLs and analytics, and answers platform calls with scriptable local stand-ins.
/// </summary>
public sealed class EngineServices : IDisposable
{
    private const string PreferencesFile = "preferences.json";
    private const string FilesFolder = "files";
    private const string InstallIdFile = "install-id";
    private const string NoticesFile = "notices.json";

    private readonly IFrameTickedService[] _ticked;
    private readonly object[] _parts;
    private bool _disposed;

    private EngineServices(EngineHost host, ServiceOptions options, Parts p)
    {
        Timers = new MainThreadTimers(host);
        Preferences = p.Preferences;
        Files = p.Files;
        Device = p.Device;
        Random = new SeededRandom(host.Seed);
        Audio = options.Audio?.Invoke(host) ?? p.Audio;
        Http = options.Http?.Invoke(host) ?? p.Http;
        Urls = options.Urls?.Invoke(host) ?? p.Urls;
        SignIn = options.SignIn?.Invoke(host) ?? new LocalSignInService(Timers, host.Log, Device.InstallId);
        Adverts = options.Adverts?.Invoke(host) ?? p.Adverts(Timers);
        Analytics = options.Analytics?.Invoke(host) ?? new RecordingAnalyticsService(host, writeToLog: !host.IsHeadless);
        Attribution = options.Attribution?.Invoke(host) ?? new RecordingAttributionService(Timers, host.Log);
        Push = options.Push?.Invoke(host) ?? new LocalPushService(Timers, options.FakePushToken);
        Notifications = options.Notifications?.Invoke(host) ?? new LocalNotificationService(host, p.NoticesPath);
        Dependencies = new LocalDependencyCheck(Timers);
        DebugConsole = new DebugConsole(options.DeveloperBuild);
        _parts = [Timers, Preferences, Files, Device, Random, Audio, Http, Urls, SignIn, Adverts, Analytics, Attribution, Push, Notifications, Dependencies, DebugConsole];
        _ticked = [.. _parts.OfType<IFrameTickedService>()];
    }

    /// <summary>Key-value preferences.</summary>
    public IPreferences Preferences { get; }

    /// <summary>Whole files in the app's data folder.</summary>
    public IFileStore Files { get; }

    /// <summary>Device information: system language, app version, install and advertising ids.</summary>
    public IDeviceInfo Device { get; }

    /// <summary>Opens web pages.</summary>
    public IUrlOpener Urls { get; }

    /// <summary>The game's random numbers, seeded with the host's seed.</summary>
    public IRandomSource Random { get; }

    /// <summary>HTTP POST.</summary>
    public IHttpService Http { get; }

    /// <summary>Sound output.</summary>
    public IAudioService Audio { get; }

    /// <summary>Account sign-in.</summary>
    public ISignInService SignIn { get; }

    /// <summary>Rewarded adverts.</summary>
    public IAdvertService Adverts { get; }

    /// <summary>Analytics events.</summary>
    public IAnalyticsService Analytics { get; }

    /// <summary>Install attribution.</summary>
    public IAttributionService Attribution { get; }

    /// <summary>Push messaging.</summary>
    public IPushService Push { get; }

    /// <summary>Local notifications.</summary>
    public INotificationService Notifications { get; }

    /// <summary>The platform dependency check.</summary>
    public IDependencyCheck Dependencies { get; }

    /// <summary>The in-game debug console.</summary>
    public IDebugConsole DebugConsole { get; }

    /// <summary>Delayed main-thread answers shared by the stand-ins (a game stand-in may use them too).</summary>
    public MainThreadTimers Timers { get; }

    /// <summary>Services for a headless host: in-memory files and preferences, recording audio, local stand-ins.</summary>
    public static EngineServices CreateHeadless(EngineHost host) => CreateHeadless(host, new HeadlessServiceOptions());

    /// <summary>Services for a headless host, optionally backed by a test folder.</summary>
    public static EngineServices CreateHeadless(EngineHost host, HeadlessServiceOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        var folder = options.DataFolder;
        var installId = options.InstallId ?? SeededInstallId(host.Seed);
        var parts = new Parts
        {
            Preferences = folder is null ? new MemoryPreferences() : new FilePreferences(Path.Combine(folder, PreferencesFile), host.Log),
            Files = folder is null ? new MemoryFileStore() : new DiskFileStore(Path.Combine(folder, FilesFolder), host.Log),
            Device = new LocalDeviceInfo(host, options.SystemLanguage ?? SystemLanguages.Default, options.AppVersion ?? "1.0.0", installId),
            Audio = new RecordingAudioService(host),
            Http = new HttpService(host, allowCleartext: options.AllowCleartextHttp),
            Urls = new RecordingUrlOpener(host.Log),
            Adverts = timers => new LocalAdvertService(timers, host.Log),
            NoticesPath = folder is null ? null : Path.Combine(folder, NoticesFile),
        };
        return new EngineServices(host, options, parts);
    }

    /// <summary>Services for the desktop game: data in the user's data folder, the real network and browser.</summary>
    public static EngineServices CreateDesktop(EngineHost host, DesktopServiceOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        var folder = options.DataFolder ?? DataFolders.ForApp(options.AppFolderName);
        AtomicFile.CreateFolder(folder);
        host.Log.Info($"Data folder: {folder}");
        var language = options.SystemLanguage ?? SystemLanguages.FromCultureName(CultureInfo.CurrentUICulture.Name is { Length: > 0 } n
            ? n
            : Environment.GetEnvironmentVariable("LANG"));
        var preferences = new FilePreferences(Path.Combine(folder, PreferencesFile), host.Log);
        var installIdCopy = options.InstallIdCopyKey is { } key ? preferences.GetString(key, string.Empty) : null;
        var parts = new Parts
        {
            Preferences = preferences,
            Files = new DiskFileStore(Path.Combine(folder, FilesFolder), host.Log),
            Device = new LocalDeviceInfo(host, language, options.AppVersion ?? EntryVersion(), InstallId.LoadOrCreate(Path.Combine(folder, InstallIdFile), host.Log, installIdCopy)),
            Audio = new SilentAudioService(host),
            Http = new HttpService(host, options.HttpHardConnectTimeout, allowCleartext: options.AllowCleartextHttp),
            Urls = new DesktopUrlOpener(host.Log),
            Adverts = timers => new LocalAdvertService(timers, host.Log) { LoadDelaySeconds = options.AdvertLoadSeconds, ShowSeconds = 3d },
            NoticesPath = Path.Combine(folder, NoticesFile),
        };
        return new EngineServices(host, options, parts);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        // Nothing set during the run is lost on a clean shutdown, saved explicitly or not.
        Preferences.Save();
        foreach (var part in _parts)
        {
            (part as IDisposable)?.Dispose();
        }
    }

    internal void Tick()
    {
        foreach (var t in _ticked)
        {
            t.Tick();
        }
    }

    private static string SeededInstallId(int seed)
    {
        var r = new SeededRandom(seed ^ 0x5EED1D);
        Span<byte> bytes = stackalloc byte[16];
        for (var i = 0; i < 16; i += 4)
        {
            BitConverter.TryWriteBytes(bytes[i..], r.NextUInt());
        }

        return new Guid(bytes).ToString("D");
    }

    private static string EntryVersion()
    {
        var v = Assembly.GetEntryAssembly()?.GetName().Version;
        return v is null ? "1.0.0" : string.Create(CultureInfo.InvariantCulture, $"{v.Major}.{v.Minor}.{Math.Max(0, v.Build)}");
    }

    private sealed class Parts
    {
        public required IPreferences Preferences { get; init; }

        public required IFileStore Files { get; init; }

        public required IDeviceInfo Device { get; init; }

        public required IAudioService Audio { get; init; }

        public required IHttpService Http { get; init; }

        public required IUrlOpener Urls { get; init; }

        public required Func<MainThreadTimers, IAdvertService> Adverts { get; init; }

        public required string? NoticesPath { get; init; }
    }
}
