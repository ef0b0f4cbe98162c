using System.Numerics;
using System.Runtime.ExceptionServices;

namespace Arpg.Engine;

/// <summary>
/// Owns every piece of engine state: scenes, clocks, input, sequences, tweens, resources, services and
/// the log. Game code reaches the host of its flow through <see cref="Current"/>; each test makes its own.
/// </summary>
public sealed class EngineHost : IDisposable
{
    private static readonly AsyncLocal<EngineHost?> Ambient = new();
    private readonly List<IEngineSystem> _systems = [];
    private readonly List<IEngineSystem> _renderOrder = [];
    private readonly List<Action> _nextFrame = [];
    private readonly List<Action> _nextFrameRunning = [];
    private FontSet? _fonts;
    private bool _inFrame;
    private bool _disposed;

    /// <summary>Creates a host and makes it current for the calling flow.</summary>
    public EngineHost(EngineHostOptions? options = null)
    {
        options ??= new EngineHostOptions();
        IsHeadless = options.Headless;
        RethrowComponentExceptions = options.RethrowComponentExceptions;
        Seed = options.Seed ?? Environment.TickCount;
        ReseedEachScene = options.ReseedEachScene;
        WallClock = options.WallClock ?? (options.Headless ? new ManualWallClock() : new SystemWallClock());
        Time = new FrameClock();
        Log = new EngineLog(() => Time.FrameCount);
        Resources = new ResourceRegistry(Log);
        Scenes = new SceneManager(this);
        Lifecycle = new Lifecycle(this);
        Coroutines = new CoroutineScheduler(this);
        Tweens = new TweenRunner(this);
        MakeCurrent();
        Services = (options.Services ?? EngineServices.CreateHeadless)(this);
    }

    /// <summary>The host of the calling flow; throws when there is none.</summary>
    public static EngineHost Current =>
        Ambient.Value ?? throw new InvalidOperationException("No engine host is current in this flow.");

    /// <summary>The host of the calling flow, or null.</summary>
    public static EngineHost? CurrentOrNull => Ambient.Value;

    /// <summary>True for a host with no window.</summary>
    public bool IsHeadless { get; }

    /// <summary>Seed the random source was made with.</summary>
    public int Seed { get; }

    /// <summary>Whether each scene load starts the random sequence again from <see cref="Seed"/>.</summary>
    public bool ReseedEachScene { get; }

    /// <summary>Whether a throwing hook fails the step (true in tests) or is only logged.</summary>
    public bool RethrowComponentExceptions { get; set; }

    /// <summary>Game and real frame times.</summary>
    public FrameClock Time { get; }

    /// <summary>The device's date and time.</summary>
    public IWallClock WallClock { get; }

    /// <summary>The log.</summary>
    public EngineLog Log { get; }

    /// <summary>Scenes and their objects.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Resources by path.</summary>
    public ResourceRegistry Resources { get; }

    /// <summary>Tweens.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>The faces text is laid out and drawn with (the shipped ones, loaded on first use).</summary>
    public FontSet Fonts => _fonts ??= FontSet.CreateDefault();

    /// <summary>How the app wants to run (frame rate, background, sleep, multi-touch).</summary>
    public RunSettings Run { get; } = new();

    /// <summary>The game's per-host "static" values.</summary>
    public HostState State { get; } = new();

    /// <summary>Work posted to the main thread.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Platform services.</summary>
    public EngineServices Services { get; }

    /// <summary>The input of the current frame (read it).</summary>
    public InputSnapshot Input { get; } = new();

    /// <summary>The input of the next frame (the backend or a test fills it; cleared after each step).</summary>
    public InputSnapshot NextInput { get; } = new();

    /// <summary>Size of the drawing surface in pixels (the backend sets it; 720 x 1280 headless).</summary>
    public Vector2 ScreenSize { get; set; } = new(720f, 1280f);

    /// <summary>True once the application started quitting.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>True while the application is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Raised when game code asked the application to quit (the backend closes the window).</summary>
    public event Action? QuitRequested;

    internal Lifecycle Lifecycle { get; }

    internal CoroutineScheduler Coroutines { get; }

    /// <summary>Number of timed sequences running.</summary>
    public int RunningSequences => Coroutines.RunningCount;

    /// <summary>Makes this host the current one of the calling flow.</summary>
    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>Adds a subsystem stepped every frame, after those added before it.</summary>
    public void AddSystem(IEngineSystem system) => _systems.Add(system);

    /// <summary>The first added subsystem of the type, or null.</summary>
    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var s in _systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Runs the action at the start of the next frame.</summary>
    public void CallNextFrame(Action action) => _nextFrame.Add(action);

    /// <summary>Builds an independent copy of a template, optionally under a parent (local values kept).</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var obj = new SceneObject(this, template.Name, template.IsRect);
        Lifecycle.BeginBatch();
        try
        {
            if (parent is not null)
            {
                obj.Transform.SetParent(parent, worldPositionStays: false);
            }

            template.Build(obj);
        }
        finally
        {
            Lifecycle.EndBatch();
        }

        return obj;
    }

    /// <summary>Instantiates the template registered under the path, or null when there is none.</summary>
    public SceneObject? Instantiate(string path, Transform? parent = null)
    {
        var t = Resources.Load<Template>(path);
        return t is null ? null : Instantiate(t, parent);
    }

    /// <summary>Builds objects whose components must all exist before any hears "created".</summary>
    public void Batch(Action build)
    {
        Lifecycle.BeginBatch();
        try
        {
            build();
        }
        finally
        {
            Lifecycle.EndBatch();
        }
    }

    /// <summary>Steps one frame of the given real length.</summary>
    public void Step(float realDelta = 1f / 60f)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_inFrame)
        {
            throw new InvalidOperationException("Step was called from inside a frame.");
        }

        MakeCurrent();
        _inFrame = true;
        try
        {
            Scenes.ProcessPendingLoad();
            Time.Advance(realDelta);
            Input.CopyFrom(NextInput);
            NextInput.Clear();

            Services.Tick();
            MainThread.Drain(Log, RethrowComponentExceptions);
            RunNextFrameCalls();

            // What was made since the last frame starts before touches and triggers can reach it.
            Lifecycle.RunPendingStarts();

            // By index: a system's work (a touch handler, a trigger) may add the first system of a new kind.
            for (var i = 0; i < _systems.Count; i++)
            {
                _systems[i].OnFrameStart();
            }

            RunFixedSteps();
            Lifecycle.RunPendingStarts();
            Lifecycle.RunUpdates();
            Coroutines.TickFrame();
            Tweens.Update(Time.DeltaTime, Time.RealDeltaTime);
            Lifecycle.RunLateUpdates();
            for (var i = 0; i < _systems.Count; i++)
            {
                _systems[i].OnFrameLate();
            }

            Coroutines.TickEndOfFrame();
            Lifecycle.FlushDestroyQueue();
            Scenes.ProcessPendingLoad();
        }
        finally
        {
            _inFrame = false;
        }
    }

    /// <summary>
    /// Logs a fault of game code that an engine system caught ("{who} threw: ..."), and rethrows it when the
    /// host is set to (tests), so one component's fault never stops the frame for the others in the game.
    /// </summary>
    public void ReportFault(string who, Exception exception)
    {
        Log.Error($"{who} threw: {exception}");
        if (RethrowComponentExceptions)
        {
            ExceptionDispatchInfo.Capture(exception).Throw();
        }
    }

    /// <summary>Fills the list with this frame's drawing: every system in render order.</summary>
    public void Render(RenderList list)
    {
        MakeCurrent();
        list.Clear();
        if (_renderOrder.Count != _systems.Count)
        {
            _renderOrder.Clear();
            _renderOrder.AddRange(_systems);
            _renderOrder.Sort(static (a, b) => a.RenderOrder.CompareTo(b.RenderOrder));
        }

        foreach (var s in _renderOrder)
        {
            s.Render(list);
        }
    }

    /// <summary>Tells every component the application went to the background or came back.</summary>
    public void NotifyAppPause(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        MakeCurrent();
        Lifecycle.BroadcastPause(paused);
    }

    /// <summary>Starts quitting: every component hears "quit", then the backend is asked to close.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Lifecycle.BroadcastQuit();
        QuitRequested?.Invoke();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Services.Dispose();
        if (ReferenceEquals(Ambient.Value, this))
        {
            Ambient.Value = null;
        }
    }

    internal Transform CreateRectTransform(SceneObject owner) => new RectTransform(owner);

    private void RunFixedSteps()
    {
        var step = Time.FixedDeltaTime;
        var count = 0;
        while (Time.FixedAccumulator >= step && step > 0f)
        {
            Time.FixedAccumulator -= step;
            if (++count > 8)
            {
                // Falling behind: drop the backlog instead of spiralling.
                Time.FixedAccumulator = 0;
                break;
            }

            for (var i = 0; i < _systems.Count; i++)
            {
                _systems[i].OnFixedStep(step);
            }

            Coroutines.TickPhysics();
        }
    }

    private void RunNextFrameCalls()
    {
        if (_nextFrame.Count == 0)
        {
            return;
        }

        _nextFrameRunning.AddRange(_nextFrame);
        _nextFrame.Clear();
        try
        {
            foreach (var a in _nextFrameRunning)
            {
                try
                {
                    a();
                }
#pragma warning disable CA1031 // one failing call must not stop the frame or run the others twice
                catch (Exception ex)
#pragma warning restore CA1031
                {
                    ReportFault("A call for this frame", ex);
                }
            }
        }
        finally
        {
            _nextFrameRunning.Clear();
        }
    }
}
