namespace Arpg.Game.Tests;

/// <summary>The village's screens and controller over the sample player, the world a stand-in; no frame has run.</summary>
internal sealed class VillageFixture : IDisposable
{
    public VillageFixture()
    {
        Game = TestGame.Create().Tables().User().Screens().Build();
        ReadShippedTexts(Game.Host);
        MainScene.Register(Game.Host);
        Game.Data.sceneState = GameEnum.SceneState.Main;
        Game.Data.serverTime = 1_000_000;
        Game.User.tutoNo = Game.User.maxTutoNo;
        Game.User.purchaseChk.gemDailyDate = Game.Data.serverTime;
        Game.Data.isReview = false;
        Game.Host.Services.Preferences.SetInt(StaticSet.KEY_NOTICE_TIME, Game.Data.serverTime);
        Scene = MainScene.Instance = new MainScene { step = GameEnum.MainStep.Default };
        Controller = MainController.Instance = new MainController { World = World };
        Main = Game.Screen<MainLayer>(UIName.MainLayer);
        World.MakeQix(Game.User);
    }

    public TestGame Game { get; }

    public VillageWorldStandIn World { get; } = new();

    public MainScene Scene { get; }

    public MainController Controller { get; }

    public MainLayer Main { get; }

    public DmgMeterLayer Meter() => Game.Screen<DmgMeterLayer>(UIName.DmgMeterLayer);

    /// <summary>Moves the controller's timed steps on in frames of a sixtieth of a second.</summary>
    public void Advance(double seconds)
    {
        for (var t = 0d; t < seconds - 1e-9; t += 1d / 60d)
        {
            Controller.Advance(1d / 60d);
        }
    }

    public void Dispose() => Game.Dispose();

    // The screens' small sheet is read first; the shipped sheets add every text it does not have.
    private static void ReadShippedTexts(Arpg.Engine.EngineHost host)
    {
        LocalizationResources.Register(host);
        var store = host.State.Get<ostrel.LocalStore>(typeof(ostrel.LocalStore))!;
        foreach (var sheet in host.Resources.LoadAll<Arpg.Engine.TextAsset>("01_UI/Localization"))
        {
            ostrel.LocalSheetReader.Read(sheet.Text, store.Datas);
        }
    }
}
