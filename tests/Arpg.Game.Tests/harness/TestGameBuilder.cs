using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>
/// The one way a test makes a game: the host, the game's data (config tables, texts, art), the own player, the
/// transport (a fake server the test answers, or the real local server), and the scene (bare screens, the start-up,
/// an app start, a battle). Every host binds the services' hook and the battle and village sides of the logic seam,
/// as the game does; <see cref="Build"/> sets the parts up in that order.
/// </summary>
internal sealed class TestGameBuilder
{
    private int? _seed;
    private bool _rethrow;
    private EngineHostOptions? _options;
    private bool _data;
    private bool _tables;
    private bool _texts;
    private bool _art;
    private bool? _mapArt;
    private bool _sharedTemplates;
    private bool _user;
    private bool _templates;
    private bool _screens;
    private Action<UIName, SceneObject>? _dress;
    private ServerResion? _fakeServer;
    private TestServer? _server;
    private ServerResion _serverRegion;
    private StartupPlan? _startup;
    private (string Language, string InstallId)? _appStart;
    private (SceneState State, BattleMode Mode)? _battle;
    private bool _reseedEachScene;

    /// <summary>The seed of the host's random source (one is picked otherwise).</summary>
    public TestGameBuilder Seed(int seed)
    {
        _seed = seed;
        return this;
    }

    /// <summary>The seed, again at each scene's start, as the window's seeded runs use it.</summary>
    public TestGameBuilder SeedEachScene(int seed)
    {
        _seed = seed;
        _reseedEachScene = true;
        return this;
    }

    /// <summary>Faults in component code fail the test instead of being logged.</summary>
    public TestGameBuilder Rethrow()
    {
        _rethrow = true;
        return this;
    }

    /// <summary>Host options of the test's own (services, clock); seed and rethrow are then the options'.</summary>
    public TestGameBuilder Options(EngineHostOptions options)
    {
        _options = options;
        return this;
    }

    /// <summary>The game's data manager, with nothing loaded.</summary>
    public TestGameBuilder Data()
    {
        _data = true;
        return this;
    }

    /// <summary>The sample config tables the local server serves.</summary>
    public TestGameBuilder Tables()
    {
        _data = _tables = true;
        return this;
    }

    /// <summary>The shipped localisation sheets, read.</summary>
    public TestGameBuilder Texts()
    {
        _texts = true;
        return this;
    }

    /// <summary>The shipped art.</summary>
    public TestGameBuilder Art()
    {
        _art = true;
        return this;
    }

    /// <summary>The shipped map tiles, and with art the map pictures they are dressed in (otherwise the tiles stay bare).</summary>
    public TestGameBuilder Maps(bool art = false)
    {
        _mapArt = art;
        return this;
    }

    /// <summary>The templates of the shared screens (alerts, toasts, loading, curtain, logo), for <see cref="TestGame.Template{T}"/>.</summary>
    public TestGameBuilder SharedTemplates()
    {
        _sharedTemplates = true;
        return this;
    }

    /// <summary>The numbered world templates of the tables (units, effects, costume effects, the gauge); needs the tables.</summary>
    public TestGameBuilder Templates()
    {
        _data = _tables = _templates = true;
        return this;
    }

    /// <summary>The own player, read from <see cref="UserPages"/> as the start-up reads them (needs the tables).</summary>
    public TestGameBuilder User()
    {
        _data = _user = true;
        return this;
    }

    /// <summary>
    /// The managers set up as the start-up scene does, the shared screens, the sounds, a bare template for every other
    /// screen id (its layer component and the screen's own component, dressed as the test says) and the small sheet of
    /// <see cref="TestGame.Sheet"/>; component faults fail the test.
    /// </summary>
    public TestGameBuilder Screens(Action<UIName, SceneObject>? dress = null)
    {
        _screens = true;
        _dress = dress;
        return this;
    }

    /// <summary>The request frame over <see cref="FakeHttp"/> with the fixed keys and an address per region; the test answers.</summary>
    public TestGameBuilder FakeServer(ServerResion region = ServerResion.DevLocal)
    {
        _fakeServer = region;
        return this;
    }

    /// <summary>Every region at the real local server, requests on the real HTTP client.</summary>
    public TestGameBuilder LocalServer(TestServer server, ServerResion region = ServerResion.DevLocal)
    {
        _server = server;
        _serverRegion = region;
        return this;
    }

    /// <summary>
    /// The start-up screen with its real templates on the fake server: the saved account and region, the developer
    /// device, and the screen opened and stepped three frames unless told otherwise.
    /// </summary>
    public TestGameBuilder Startup(string? savedAccount = null, string savedRegion = "DevLocal", bool devDevice = false, bool open = true)
    {
        _startup = new StartupPlan(savedAccount, savedRegion, devDevice, open);
        return Screens().FakeServer();
    }

    /// <summary>
    /// A start of the app against the local server, over the server's data folder: the game registered as the executable
    /// does, "InitScene" loaded and stepped once. The server ends the start with it.
    /// </summary>
    public TestGameBuilder AppStart(TestServer server, string systemLanguage = "English", string installId = TestGame.InstallId)
    {
        _server = server;
        _appStart = (systemLanguage, installId);
        return this;
    }

    /// <summary>A battle scene and screen of the builder's own, with the scene state and mode set (needs the data).</summary>
    public TestGameBuilder Battle(SceneState state = SceneState.Battle, BattleMode mode = BattleMode.Adventure)
    {
        _data = true;
        _battle = (state, mode);
        return this;
    }

    public TestGame Build()
    {
        var http = new FakeHttp();
        CommandLog? commands = null;
        var host = new EngineHost(HostOptions(http, log => commands = log));
        ServiceHook.Register(host);
        BattleScreens.Register(host);
        VillageScreens.Register(host);
        if (_appStart is not null)
        {
            StartApp(host);
            var start = new TestGame(host, http, commands);
            _server!.Track(start);
            return start;
        }

        var game = new TestGame(host, http, commands: null);

        // With screens the managers read the texts as they start, so the shipped sheets must be there first.
        if (_texts && _screens)
        {
            LocalizationResources.Register(host);
        }

        if (_screens)
        {
            SetUpScreens(host);
        }

        if (_data)
        {
            _ = MN_Data.Instance!;
        }

        if (_texts)
        {
            LocalizationResources.Register(host);
            MN_Local.Read("01_UI/Localization");
        }

        if (_art)
        {
            ArtCatalog.RegisterAll(host);
        }

        if (_mapArt is { } mapArt)
        {
            if (mapArt)
            {
                MapCatalog.Register(host);
            }
            else
            {
                MapCatalog.RegisterTiles(host);
            }
        }

        if (_sharedTemplates)
        {
            FrameworkTemplates.Register(host);
        }

        if (_tables)
        {
            foreach (var name in CfgTables.Ordered)
            {
                game.Data.LoadCfgRows(name, TestGame.SampleTable(name));
            }
        }

        if (_templates)
        {
            WorldTemplates.Register(host);
        }

        if (_user)
        {
            ReadOwnUser(game.Data);
        }

        SetUpTransport(game);
        if (_startup is { } s)
        {
            OpenStartup(game, s);
        }

        if (_battle is { } b)
        {
            game.Data.sceneState = b.State;
            game.Data.battleMode = b.Mode;
            BattleScene.Instance = game.BattleScene;
            BattleLayer.Instance = game.BattleLayer;
        }

        return game;
    }

    private EngineHostOptions? HostOptions(FakeHttp http, Action<CommandLog> logged)
    {
        if (_appStart is { } app)
        {
            var folder = _server!.DataFolder;
            return new EngineHostOptions
            {
                Seed = _seed ?? 7,
                ReseedEachScene = _reseedEachScene,
                RethrowComponentExceptions = true,
                Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions
                {
                    DataFolder = folder,
                    InstallId = app.InstallId,
                    SystemLanguage = app.Language,
                    Http = hh =>
                    {
                        var log = new CommandLog(new HttpService(hh), BuildSettings.Of(hh).CipherPassphrase);
                        logged(log);
                        return log;
                    },
                }),
            };
        }

        if (_options is not null)
        {
            return _options;
        }

        if (_screens)
        {
            return _server is not null
                ? new EngineHostOptions { Seed = _seed, RethrowComponentExceptions = true }
                : new EngineHostOptions
                {
                    Seed = _seed,
                    RethrowComponentExceptions = true,
                    Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { Http = _ => http }),
                };
        }

        return _seed is null && !_rethrow ? null : new EngineHostOptions { Seed = _seed, RethrowComponentExceptions = _rethrow };
    }

    private void StartApp(EngineHost host)
    {
        StartupScreens.RegisterGame(host);
        BuildSettings.Use(host, BuildSettings.Of(host).WithServer(_server!.Server.BaseAddress));
        host.Scenes.Load(InitScene.SceneName);
        host.Step();
    }

    private void SetUpScreens(EngineHost host)
    {
        host.RethrowComponentExceptions = true;
        host.Resources.Register("01_UI/Localization/t", new TextAsset("t", TestGame.Sheet));
        SoundCatalog.RegisterAll(host);
        var dress = _dress;
        foreach (var id in Enum.GetValues<UIName>())
        {
            host.Resources.Register("01_UI/Prefabs/" + id, new Template(id.ToString(), o =>
            {
                o.AddComponent<UILayer>();
                AddScreenComponent(id, o);
                dress?.Invoke(id, o);
            }, rect: true));
        }

        FrameworkTemplates.Register(host);

        // The stage and result screens are tested on their own templates.
        StageScreens.Register(host);
        MN_Data.Instance!.InitData(SceneState.Init);
        MN_Res.Instance!.InitData();
        var layers = MN_Layer.Instance!;
        layers.InitData();

        // The indicator shows only while a request is on its way.
        layers.loadingLayer!.SetActive(false);
    }

    private void SetUpTransport(TestGame game)
    {
        if (_fakeServer is { } region)
        {
            BuildSettings.Use(game.Host, BuildSettings.Of(game.Host) with
            {
                CipherPassphrase = TestGame.Passphrase,
                SignatureKey = TestGame.SignatureKey,
                GlobalServerUrl = "https://global.example.invalid/g",
                FirstServerUrl = "https://first.example.invalid/f",
                DevServerUrl = "https://dev.example.invalid/d",
                DevLocalServerUrl = "http://127.0.0.1:9/DevLocal",
            });
            game.SetRegion(region);
        }
        else if (_server is not null)
        {
            BuildSettings.Use(game.Host, BuildSettings.Of(game.Host).WithServer(_server.Server.BaseAddress));
            game.SetRegion(_serverRegion);
        }
    }

    private static void OpenStartup(TestGame game, StartupPlan s)
    {
        var host = game.Host;
        InitScene.Register(host);
        var prefs = host.Services.Preferences;
        prefs.SetString(StaticSet.KEY_SERVER_RESION, s.SavedRegion);
        prefs.SetBool("KEY_STORY", true);
        if (s.SavedAccount is not null)
        {
            prefs.SetString(StaticSet.KEY_ID, s.SavedAccount);
        }

        if (s.DevDevice)
        {
            // The advertising id asked for when the state was made answers in the next frame; after it, this id stays.
            host.RunFrames(1);
            game.Data.deviceId = Util.DEV_DEVICES[0];
        }

        if (s.Open)
        {
            game.Opened(game.Screen<InitLayer>(UIName.InitLayer));
            host.RunFrames(3);
        }
    }

    // The start-up's reading of the own player: login, the pages, then what is worn.
    private static void ReadOwnUser(MN_Data data)
    {
        var user = data.user ??= new User();
        user.ResetData(true);
        foreach (var page in new[] { UserPages.Login, UserPages.Page1, UserPages.Page2, UserPages.Page3, UserPages.Page4 })
        {
            user.SetJsonData(TestGame.Obj(page), BattleMode.Village, false);
        }

        user.unitInfo.SetData(user);
    }

    private static void AddScreenComponent(UIName id, SceneObject o)
    {
        switch (id)
        {
            case UIName.AlertLayer: o.AddComponent<AlertLayer>(); break;
            case UIName.ResultLayer: o.AddComponent<ResultLayer>(); break;
            case UIName.BattlePauseLayer: o.AddComponent<BattlePauseLayer>(); break;
            case UIName.TutorialLayer: o.AddComponent<TutorialLayer>(); break;
            case UIName.QuestLayer: o.AddComponent<QuestLayer>(); break;
            case UIName.InvasionLayer: o.AddComponent<InvasionLayer>().attackPanel = o.AddComponent<InvasionAttackPanel>(); break;
            case UIName.QixpLayer: o.AddComponent<QixpLayer>(); break;
            case UIName.RankLayer: o.AddComponent<RankLayer>(); break;
            case UIName.ItemInfoLayer: o.AddComponent<ItemInfoLayer>(); break;
            case UIName.ChargeTicketLayer: o.AddComponent<ChargeTicketLayer>(); break;
            case UIName.GemDailyLayer: o.AddComponent<GemDailyLayer>(); break;
            case UIName.StoryLayer: o.AddComponent<StoryLayer>(); break;
            case UIName.InitLayer: o.AddComponent<InitLayer>(); break;
        }
    }

    private sealed record StartupPlan(string? SavedAccount, string SavedRegion, bool DevDevice, bool Open);
}
