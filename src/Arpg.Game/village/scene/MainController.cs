using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The village's step machine: builds the village, opens what is due on arrival and after every damage test,
/// and runs the test's count-down and stopwatch on game time.
/// </summary>
public sealed partial class MainController : Component
{
    /// <summary>Seconds a damage test lasts.</summary>
    public const double TestSeconds = 30d;

    /// <summary>The stopwatch step: 0.1 s as the single-precision number it is waited and counted with.</summary>
    public const double TickSeconds = 0.1f;

    /// <summary>Seconds after arrival before the tutorial opens.</summary>
    public const double TutorialDelay = 0.5d;

    /// <summary>Minutes ahead the training reminder is set.</summary>
    public const int TrainReminderMinutes = 480;

    private IVillageWorld? _world;

    /// <summary>The controller while the village exists.</summary>
    public static MainController? Instance
    {
        get => SceneRef<MainController>.Get();
        set => SceneRef<MainController>.Set(value);
    }

    /// <summary>The village's world: the scene's own once it is built, a stand-in where none is (logic tests).</summary>
    public IVillageWorld World
    {
        get => _world ??= new VillageWorldStandIn(EngineHost.CurrentOrNull);
        set => _world = value;
    }

    /// <summary>Clears the village for a fresh start: no count-down, no stopwatch, no units or effects.</summary>
    public void InitData()
    {
        StopCount(hideText: false);
        _watching = false;
        _tutorialIn = -1d;
        World.Clear();
    }

    /// <summary>Stores the step as the village's step and runs its handler at once.</summary>
    public void StepController(MainStep step)
    {
        if (MainScene.Instance is { } scene)
        {
            scene.step = step;
        }

        switch (step)
        {
            case MainStep.Init:
                Init();
                break;
            case MainStep.Default:
                Default();
                break;
            case MainStep.DmgMeterCount:
                Count();
                break;
            case MainStep.DmgMeterPlay:
                Play();
                break;
            case MainStep.DmgMeterEnd:
                End();
                break;
        }
    }

    /// <summary>Makes the dummies of the grade at the level the meter keeps.</summary>
    public void MakeScarecrows(int grade)
    {
        if (!ScarecrowGrades.ByGrade.TryGetValue(grade, out var rule))
        {
            return;
        }

        var lv = Prefs()?.GetInt(StaticSet.KEY_DPSMETER_MONSTERLV, DmgMeterLayer.DefaultLv) ?? DmgMeterLayer.DefaultLv;
        if (rule.AtBossSpot)
        {
            World.MakeScarecrow(rule.MonsterNo, -1, lv);
            return;
        }

        for (var spot = 0; spot < World.ScarecrowSpots; spot++)
        {
            World.MakeScarecrow(rule.MonsterNo, spot, lv);
        }
    }

    public void RemoveScarecrows() => World.RemoveScarecrows();

    public void SetScarecrowLv(int lv) => World.SetScarecrowLv(lv);

    private void Init()
    {
        MN_Sound.Instance?.PlayBGM("bgm_village", true);
        World.RegisterPools();
        var user = MN_Data.Instance?.user;
        if (user is not null)
        {
            World.BuildMap(user.mapNo);
        }

        MakeScarecrows(Prefs()?.GetInt(StaticSet.KEY_DPSMETER_MONSTERGRADE, 0) ?? 0);
        if (user is not null)
        {
            World.MakeQix(user);
            MainLayer.Instance?.nick?.UpdateUI();
        }

        MainLayer.Instance?.UpdateTop();
        MainLayer.Instance?.UpdateSide();
        MN_Layer.Instance?.ShowChangeSceneLayer(ChangeSceneLayer.SceneType.None, 3);
        if (user is { isPush: true } && Prefs()?.GetInt(StaticSet.KEY_NOTI_TRAIN_ID, 0) > 0)
        {
            MN_Platform.Instance?.RegisterNotification("train", MN_Local.Localize("uiTrainNotiTtitle"), MN_Local.Localize("uiTrainNotiMsg"), TrainReminderMinutes);
        }

        StepController(MainStep.Default);
    }

    private void Default()
    {
        World.SetQixAuto(false);
        var data = MN_Data.Instance;
        if (data?.user is not { } user)
        {
            return;
        }

        var now = (long)data.serverTime;
        var noticeTime = Prefs()?.GetInt(StaticSet.KEY_NOTICE_TIME, 0) ?? 0;
        var screen = VillageArrival.Pick(user, noticeTime, now, data.isReview);
        switch (screen)
        {
            case VillageArrival.Screen.Tutorial:
                _tutorialIn = TutorialDelay;
                return;
            case VillageArrival.Screen.Notice:
                Prefs()?.SetInt(StaticSet.KEY_NOTICE_TIME, data.serverTime);
                MN_Layer.Instance?.PushLayer(UIName.NoticeLayer, false);
                break;
            case VillageArrival.Screen.GemDaily:
                MN_Layer.Instance?.PushLayer(UIName.GemDailyLayer, false);
                break;
            case VillageArrival.Screen.Review:
                data.isReview = false;
                AlertLayer.Show(AlertLayer.Type.CancelReview);
                break;
        }

        if (VillageArrival.MaintenanceAhead(data.isServerChk, data.serverChkStartTime, now) is { } ahead)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg82", Util.ConvertSecondToString3(ahead)), StaticSet.COLOR_RED);
        }
    }

    private IPreferences? Prefs() => EngineHost.CurrentOrNull?.Services.Preferences;

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate() => Advance(Host.Time.DeltaTime);

    protected override void OnDisabled()
    {
        StopCount(hideText: false);
        _watching = false;
    }

    protected override void OnDestroyed()
    {
        World.Release();
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
