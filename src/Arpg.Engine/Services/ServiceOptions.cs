namespace Arpg.Engine;

/// <summary>What the desktop and headless service sets share: reported values and replacements for single services.</summary>
public abstract class ServiceOptions
{
    /// <summary>The app's version text; null takes the form's default.</summary>
    public string? AppVersion { get; init; }

    /// <summary>The system language reported (one of <see cref="SystemLanguages.Names"/>); null takes the form's default.</summary>
    public string? SystemLanguage { get; init; }

    /// <summary>True on developer builds: the debug console can open.</summary>
    public bool DeveloperBuild { get; init; }

    /// <summary>A fake push token handed over at start (a developer switch); null for none.</summary>
    public string? FakePushToken { get; init; }

    /// <summary>Lets plain http go to other machines (only for a trusted test network: tokens travel readable).</summary>
    public bool AllowCleartextHttp { get; init; }

    /// <summary>Replaces the sound output (the MonoGame backend supplies its own).</summary>
    public Func<EngineHost, IAudioService>? Audio { get; init; }

    /// <summary>Replaces the HTTP client.</summary>
    public Func<EngineHost, IHttpService>? Http { get; init; }

    /// <summary>Replaces the URL opener.</summary>
    public Func<EngineHost, IUrlOpener>? Urls { get; init; }

    /// <summary>Replaces the account sign-in.</summary>
    public Func<EngineHost, ISignInService>? SignIn { get; init; }

    /// <summary>Replaces the rewarded adverts.</summary>
    public Func<EngineHost, IAdvertService>? Adverts { get; init; }

    /// <summary>Replaces analytics.</summary>
    public Func<EngineHost, IAnalyticsService>? Analytics { get; init; }

    /// <summary>Replaces attribution.</summary>
    public Func<EngineHost, IAttributionService>? Attribution { get; init; }

    /// <summary>Replaces push messaging.</summary>
    public Func<EngineHost, IPushService>? Push { get; init; }

    /// <summary>Replaces local notifications.</summary>
    public Func<EngineHost, INotificationService>? Notifications { get; init; }
}
