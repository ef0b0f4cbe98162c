using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle scene's step machine: it prepares the battle record for the mode, registers the pools, builds the
/// map and places the units, runs the count-down, switches the units' control on and off, ticks the battle clock
/// every 0.1 s (time-out, the final wave, victory and defeat) and hands over to the end and give-up commands.
/// </summary>
public sealed partial class BattleController : Component, IBattleRestart
{
    /// <summary>Seconds from a step's start to the map it builds: the Normal branch, then a final stage.</summary>
    public const float NormalMapDelay = 0.5f;

    public const float FinalMapDelay = 0.1f;

    /// <summary>Seconds the count-down waits after the first map of a battle is built.</summary>
    public const float FirstCountDownDelay = 0.5f;

    /// <summary>Seconds a final stage waits for its boss's appear end before it counts down anyway.</summary>
    public const float AppearTimeout = 4f;

    public Coroutine? battleTimerRoutine;
    public TweenSequence? countSeq;

    // The delayed part of a Ready step; a newer step stops it, so an old map is never built over a new one.
    private Tween? _readySeq;
    private EngineHost? _host;

    /// <summary>The controller of the running battle scene, or none.</summary>
    public static BattleController? Instance
    {
        get => SceneRef<BattleController>.Get();
        set => SceneRef<BattleController>.Set(value);
    }

    /// <summary>Times a step was refused because the table holds no such move.</summary>
    public int RefusedMoves { get; private set; }

    private EngineHost HostNow => _host ?? EngineHost.Current;

    // The scene of the controller's own host once it is on one, so replies and tweens never depend on which host is current.
    private BattleScene? Scene => _host is { } host ? BattleScene.InstanceOf(host) : BattleScene.Instance;

    /// <summary>True while the battle is in play.</summary>
    public bool IsPlay() => Scene?.data.step == BattleStep.Play;

    /// <summary>
    /// Enters a step: stores it in the record and runs its handler. VsSelectUser and Result only mark the record.
    /// A move the step table does not hold is refused and logged; the step stays.
    /// </summary>
    public void StepController(BattleStep step)
    {
        var scene = Scene;
        var from = scene?.data.step ?? BattleStep.None;
        if (scene is not null && !BattleSteps.CanMove(from, step))
        {
            RefusedMoves++;
            HostNow.Log.Once("battle-step:" + from + ">" + step, LogLevel.Warning, "Battle step " + step + " refused from " + from + ".");
            return;
        }

        if (scene is not null)
        {
            scene.data.step = step;
        }

        if (_host is null)
        {
            MarkOnly(step);
            return;
        }

        if (step != from)
        {
            HostNow.Log.Info("BattleController >> " + step + (step == BattleStep.End ? (scene?.data.isVictory == true ? ", won" : ", lost") : ""));
        }

        switch (step)
        {
            case BattleStep.Init: StepInit(); break;
            case BattleStep.Ready: StepReady(); break;
            case BattleStep.VsCountDown: StepVsCountDown(); break;
            case BattleStep.Play: StepPlay(); break;
            case BattleStep.Pause: StepPause(); break;
            case BattleStep.End: StepEnd(); break;
            case BattleStep.GiveUp: StepGiveUp(); break;
        }
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        _host = Host;
        Instance = this;
        IBattleRestart.Bind(Host, this);
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        StopTimer();
        StopReady();
        countSeq?.Kill();
        countSeq = null;
        Host.Time.TimeScale = 1f;
        if (Scene is { } scene)
        {
            scene.ResetData();
            MN_Pool.Existing?.ResetAllPool();
            MN_Res.Existing?.ResetPools();
            scene.DestroyData();
        }

        if (ReferenceEquals(IBattleRestart.Of(Host), this))
        {
            IBattleRestart.Bind(Host, null);
        }

        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    // Outside a battle scene (a prepared screen state) there is nothing to build or send: the step is marked and
    // the game clock follows Pause and Play.
    private static void MarkOnly(BattleStep step)
    {
        if (step is BattleStep.Pause or BattleStep.Play)
        {
            EngineHost.Current.Time.TimeScale = step == BattleStep.Pause ? 0f : 1f;
        }
    }

    private static void SetControlAll(BattleScene scene, bool isOn)
    {
        if (scene.qix is { IsDestroyed: false } q)
        {
            q.SetController(isOn);
        }

        foreach (var u in scene.enemies.Values)
        {
            if (!u.IsDestroyed)
            {
                u.SetController(isOn);
            }
        }

        foreach (var u in scene.finalEnemies.Values)
        {
            if (!u.IsDestroyed)
            {
                u.SetController(isOn);
            }
        }
    }

    private void StopReady()
    {
        _readySeq?.Kill();
        _readySeq = null;
    }
}
