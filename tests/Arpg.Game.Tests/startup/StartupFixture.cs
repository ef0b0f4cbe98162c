using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Hosting;
using ostrel;

namespace Arpg.Game.Tests.startup;

/// <summary>
/// The local server on loopback (memory database, shipped content) and game hosts that run against it,
/// each a fresh start of the app over one data folder, so a second host is the app's second run.
/// </summary>
internal sealed class StartupFixture : IAsyncDisposable
{
    public const string InstallId = "6f1c2a4e-0d3b-4a7e-9c55-2b8e41d0a917";

    /// <summary>An install id on the build's developer device list (its advertising id is the install id).</summary>
    public const string DevInstallId = "00000000-0000-4000-8000-000000000001";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-startup-" + Guid.NewGuid().ToString("N"));
    private readonly List<EngineHost> _hosts = [];

    private StartupFixture(LocalServer server) => Server = server;

    public LocalServer Server { get; }

    public static async Task<StartupFixture> StartAsync()
    {
        // The server speaks with the keys of the client's build settings.
        using var probe = new EngineHost();
        var keys = BuildSettings.Of(probe);
        var server = await LocalServer.StartAsync(new LocalServerOptions
        {
            Settings = new ServerSettings
            {
                CipherPassphrase = keys.CipherPassphrase,
                SignatureKey = keys.SignatureKey,
                DatabasePath = ServerSettings.InMemory,
            },
        });
        return new StartupFixture(server);
    }

    /// <summary>Starts the app: a new host over the shared data folder, "InitScene" loaded and stepped once.</summary>
    public GameRun Launch(string systemLanguage = "English", string installId = InstallId)
    {
        CommandLog? log = null;
        var host = new EngineHost(new EngineHostOptions
        {
            Seed = 7,
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions
            {
                DataFolder = _folder,
                InstallId = installId,
                SystemLanguage = systemLanguage,
                Http = hh => log = new CommandLog(new HttpService(hh), BuildSettings.Of(hh).CipherPassphrase),
            }),
        });
        _hosts.Add(host);
        host.RethrowComponentExceptions = true;
        StartupScreens.RegisterGame(host);
        BuildSettings.Use(host, BuildSettings.Of(host).WithServer(Server.BaseAddress));
        host.Scenes.Load(InitScene.SceneName);
        host.Step();
        return new GameRun(host, log!);
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var h in _hosts)
        {
            h.Dispose();
        }

        await Server.DisposeAsync();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}

/// <summary>One running app: its host, what it sent, and the player's moves on its screens.</summary>
internal sealed class GameRun(EngineHost host, CommandLog log)
{
    public EngineHost Host { get; } = host;

    public CommandLog Commands { get; } = log;

    public MN_Layer Layers => MN_Layer.Instance!;

    public MN_Data Data => MN_Data.Instance!;

    public IReadOnlyList<UIName> Stack => Layers.Stack.Select(n => n.Id).ToList();

    public InitLayer? Init => Layers.GetLayer(UIName.InitLayer)?.GetComponent<InitLayer>();

    public T Top<T>() where T : class => Layers.TopLayer.GetComponent<T>()!;

    public RecordingAnalyticsService Analytics => (RecordingAnalyticsService)Host.Services.Analytics;

    /// <summary>Steps frames, waiting on replies without sleeping, until the condition holds.</summary>
    public void Until(Func<bool> condition, string what, int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return;
            }

            if (Host.MainThread.PendingIo > 0)
            {
                Host.PumpIo();
            }
            else
            {
                Host.Step(HostTesting.Frame);
            }
        }

        Assert.Fail($"Not reached within {maxFrames} frames: {what} (stack {string.Join(", ", Stack)}, step {Init?.initStep})");
    }

    public void UntilStep(InitStep step) => Until(() => Init?.initStep == step, "start-up step " + step);

    public void Tap(Component widget) => Host.Tap(widget);

    public void TapAt(Vector2 screen) => Host.Tap(screen);

    /// <summary>The whole first run: story, sign-in, policy, nickname, village.</summary>
    public void FirstRun(string nick)
    {
        PlayStory();
        UntilStep(InitStep.PlatformSignin);
        Until(() => Init!.signinFrame!.ActiveSelf, "the sign-in frame");
        Tap(Init!.signinBtn!);
        AgreeToAll();
        EnterNick("F", nick);
        UntilVillage();
    }

    /// <summary>Opens a screen from the village (the settings screen's pickers) and lets it open.</summary>
    public T Open<T>(UIName id) where T : class
    {
        var screen = Layers.PushLayer(id, false)!.GetComponent<T>()!;
        Host.RunSeconds(0.5f);
        return screen;
    }

    /// <summary>Confirms the alert on top.</summary>
    public void Confirm()
    {
        Until(() => Stack.Count > 0 && Layers.TopID == UIName.AlertLayer, "an alert");
        Host.RunSeconds(0.5f);
        Top<AlertLayer>().OnClickConfirmBtn();
    }

    /// <summary>Plays the intro story to its end.</summary>
    public void PlayStory()
    {
        Until(() => Stack.Contains(UIName.StoryLayer), "the story");
        var story = Top<StoryLayer>();
        while (Stack.Contains(UIName.StoryLayer))
        {
            story.UpdateUI();
        }
    }

    /// <summary>Agrees to every term on the policy screen.</summary>
    public void AgreeToAll()
    {
        Until(() => Stack.Count > 0 && Layers.TopID == UIName.PolicyLayer && Init?.initStep == InitStep.PolicyAgree, "the policy screen");
        Host.RunSeconds(0.5f);
        var policy = Top<PolicyLayer>();
        Tap(policy.allAgreeText!.GameObject.Parent!.GetComponent<Button>()!);
    }

    /// <summary>Picks a gender, types the nickname and confirms.</summary>
    public void EnterNick(string gender, string nick)
    {
        Until(() => Stack.Count > 0 && Layers.TopID == UIName.NickLayer, "the nickname screen");
        Host.RunSeconds(0.5f);
        var screen = Top<NickLayer>();
        Tap(screen.offImgs[gender == "M" ? 0 : 1]!.GetComponent<Button>()!);
        Tap(screen.field!);
        Host.TypeText(nick);
        Tap(screen.confirmBtn!);
    }

    /// <summary>Runs until the village shows with the curtain lifted.</summary>
    public void UntilVillage() =>
        Until(() => Host.Scenes.ActiveScene == MainScene.SceneName && MainScene.Instance is not null
            && Layers.changeSceneLayer is { GameObject.ActiveSelf: false }, "the village with the curtain lifted");
}
