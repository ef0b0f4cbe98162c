using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The village scene's root: its anchors, the player's unit, the training dummies and summons, the village step and
/// the running damage test's time and total. Starting, it opens the main screen, which starts the village's step
/// machine.
/// </summary>
public sealed partial class MainScene : Component, IVillageSummoner
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "MainScene";

    public Transform? startPosTr;
    public Transform? wayPointTr;
    public Transform? scarecrowAreaTr;
    public Transform? gambleAreaTr;
    public Transform? craftAreaTr;
    public Transform? storageAreaTr;

    /// <summary>The parent of the village's pooled effects.</summary>
    public Transform? effectsTr;

    /// <summary>The parent of the pooled dummies and summons.</summary>
    public Transform? enemiesTr;

    /// <summary>The parent of floating texts and life gauges.</summary>
    public Transform? fieldUITr;
    public Unit? qix;

    /// <summary>The dummies and summons standing in the village, by unit index.</summary>
    public Dictionary<int, Unit> enemies = [];
    public ITargetAnchor? targetAnchor;
    public Vector3[] scarecrowPoss = [];
    public Vector3 bossScarecrowPos;
    public MainStep step;
    public double dmgmeterRemainTime = MainController.TestSeconds;

    /// <summary>Damage summed in the running test; 64-bit, so a long test at high levels cannot wrap.</summary>
    public ulong totalDmg;

    public Transform tr => Transform;

    public static MainScene? Instance
    {
        get => SceneRef<MainScene>.Get();
        set => SceneRef<MainScene>.Set(value);
    }

    protected override void OnCreated()
    {
        Instance = this;
        IVillageSummoner.Bind(Host, this);
        dmgmeterRemainTime = MainController.TestSeconds;
        totalDmg = 0;
    }

    protected override void OnStarted()
    {
        Host.Log.Info("MainScene >> the village is shown.");
        var layers = MN_Layer.Instance;
        if (layers is not null && layers.GetLayer(UIName.MainLayer) is null)
        {
            layers.PushLayer(UIName.MainLayer, false);
        }
    }

    protected override void OnDestroyed()
    {
        if (MN_Layer.Existing is { } layers)
        {
            layers.mainLayer = null;
        }

        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }

        if (ReferenceEquals(IVillageSummoner.Of(Host), this))
        {
            IVillageSummoner.Bind(Host, null);
        }
    }

    internal static MainScene? InstanceOf(EngineHost host) => SceneRef<MainScene>.Get(host);
}
