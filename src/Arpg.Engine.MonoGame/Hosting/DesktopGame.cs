using System.Runtime.InteropServices;
using Arpg.Engine.MonoGame.Graphics;
using Arpg.Engine.MonoGame.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Arpg.Engine.MonoGame.Hosting;

/// <summary>
/// The game's window: steps the engine host once per update with the elapsed time, draws its render
/// list into a canvas of the logical size and shows that canvas scaled into the window. Without a
/// display the same canvas is drawn offscreen, so screenshots are the same either way. Ctrl+C and SIGTERM
/// quit it as closing the window does; a second one while it quits ends the process at once.
/// </summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    private const float FixedStepSeconds = 1f / 60f;

    private readonly EngineHost _host;
    private readonly DesktopGameOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly RenderList _list = new();
    private readonly ScriptedInput? _script;
    private readonly Func<Point, System.Numerics.Vector2> _toLogical;
    private DeviceInput? _input;
    private RenderListRenderer? _renderer;
    private RenderTarget2D? _canvas;
    private SpriteBatch? _blit;
    private Letterbox _letterbox;
    private readonly PosixSignalRegistration[] _signals;
    private bool _resizing;
    private bool _finished;

    // Set on the signal's thread, acted on by the next update on the game's own.
    private volatile string? _quitSignal;

    /// <summary>Creates the window for the host (call <see cref="Microsoft.Xna.Framework.Game.Run()"/> next).</summary>
    public DesktopGame(EngineHost host, DesktopGameOptions options)
    {
        _host = host;
        _options = options;
        _script = options.InputScript is null ? null : new ScriptedInput(options.InputScript, host.Log);
        _toLogical = p => _letterbox.ToLogical(p.X, p.Y);
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (w, h) = Letterbox.WindowSize(options.LogicalWidth, options.LogicalHeight, display?.Width ?? 0, display?.Height ?? 0);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = w,
            PreferredBackBufferHeight = h,
            SynchronizeWithVerticalRetrace = !options.Unlimited,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = !options.Unlimited;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

        // Game time keeps flowing in the background: the engine hears pause/resume, the loop never sleeps.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = options.Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        Activated += (_, _) => _host.NotifyAppPause(false);
        Deactivated += (_, _) => _host.NotifyAppPause(true);
        _host.QuitRequested += Exit;
        _signals = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnQuitSignal), PosixSignalRegistration.Create(PosixSignal.SIGINT, OnQuitSignal)];
    }

    // A script's waits push its later frames back, and the end of the run with them.
    private int? FrameLimit => _options.Frames + (_script?.HeldFrames ?? 0);

    /// <summary>The renderer (after start-up).</summary>
    public RenderListRenderer? Renderer => _renderer;

    /// <summary>True when the run ended by itself and its screenshot (if asked) was written.</summary>
    public bool Succeeded { get; private set; } = true;

    /// <summary>
    /// Writes the frame last drawn as a PNG at the logical size (call it from <see cref="DesktopGameOptions.FrameDrawn"/>);
    /// false, with the reason logged, when it could not be written.
    /// </summary>
    public bool SaveScreenshot(string path)
    {
        var frame = _host.Time.FrameCount;
        if (_canvas is null)
        {
            return Written(path, frame, "nothing was drawn yet");
        }

        try
        {
            Screenshot.Save(_canvas, path);
            return Written(path, frame, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Written(path, frame, e.Message);
        }
    }

    /// <summary>
    /// Takes the frame last drawn (call it from <see cref="DesktopGameOptions.FrameDrawn"/>) and writes it as a
    /// PNG off the main thread, so the game steps on while it is encoded; <paramref name="done"/> hears on the
    /// main thread, in a later frame, whether it was written.
    /// </summary>
    public void SaveScreenshotLater(string path, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var frame = _host.Time.FrameCount;
        if (_canvas is null)
        {
            done(Written(path, frame, "nothing was drawn yet"));
            return;
        }

        var pixels = Screenshot.Capture(_canvas);
        var (width, height) = (_canvas.Width, _canvas.Height);
        _host.MainThread.BeginIo();
        _ = Task.Run(() =>
        {
            // Whatever happens, the answer is delivered: a caller may be waiting on it to end the run.
            var error = "the picture could not be encoded";
            try
            {
                Screenshot.Write(pixels, width, height, path);
                error = null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error = e.Message;
            }
            finally
            {
                _host.MainThread.CompleteIo(() => done(Written(path, frame, error)));
            }
        });
    }

    /// <inheritdoc />
    protected override void Initialize()
    {
        _input = new DeviceInput(Window);
        if (!_input.HearsButtonEvents)
        {
            _host.Log.Info("Input: the window's button events are out of reach; clicks are read once a frame.");
        }

        base.Initialize();
    }

    /// <inheritdoc />
    protected override void LoadContent()
    {
        _canvas = new RenderTarget2D(GraphicsDevice, _options.LogicalWidth, _options.LogicalHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _renderer = new RenderListRenderer(GraphicsDevice, _options.Glyphs ?? new FontSetGlyphRasterizer(_host.Fonts));
        _blit = new SpriteBatch(GraphicsDevice);
        _host.ScreenSize = new System.Numerics.Vector2(_options.LogicalWidth, _options.LogicalHeight);
    }

    /// <inheritdoc />
    protected override void UnloadContent()
    {
        _input?.Dispose();
        _renderer?.Dispose();
        _canvas?.Dispose();
        _blit?.Dispose();
    }

    /// <inheritdoc />
    protected override void Update(GameTime gameTime)
    {
        if (_quitSignal is { } signal && !_host.IsQuitting)
        {
            _host.Log.Info($"{signal} received: quitting as closing the window does.");
            Exit();
            return;
        }

        // A run with a frame budget never steps past it, however far the fixed clock fell behind.
        if (_finished || _host.Time.FrameCount >= FrameLimit)
        {
            return;
        }

        var next = _host.NextInput;
        if (_script is not null)
        {
            _script.Fill(_host.Time.FrameCount + 1, next);
        }
        else
        {
            _input!.Fill(next, _toLogical, IsActive);
        }

        _host.ScreenSize = new System.Numerics.Vector2(_options.LogicalWidth, _options.LogicalHeight);
        // A fixed-step update is one 60th of a second: the tick-rounded target would drift from a headless host's
        // step, and a seeded run would cross its timers on other frames than the same run headless.
        _host.Step(_options.StepSeconds ?? (IsFixedTimeStep ? FixedStepSeconds : (float)gameTime.ElapsedGameTime.TotalSeconds));
        base.Update(gameTime);

        // The last frame of a budget is always drawn: the run ends, and its screenshot is taken, there.
        var last = FrameLimit is { } limit && _host.Time.FrameCount >= limit;
        if (_options.DrawOnly is { } draw && !last && !draw(_host.Time.FrameCount))
        {
            SuppressDraw();
        }
    }

    /// <inheritdoc />
    protected override void Draw(GameTime gameTime)
    {
        if (_finished || _canvas is null || _renderer is null || _blit is null)
        {
            return;
        }

        _host.Render(_list);
        GraphicsDevice.SetRenderTarget(_canvas);
        GraphicsDevice.Clear(XnaColor.Black);
        _renderer.Draw(_list, _options.LogicalWidth, _options.LogicalHeight);
        GraphicsDevice.SetRenderTarget(null);

        var bb = GraphicsDevice.PresentationParameters;
        _letterbox = Letterbox.Fit(_options.LogicalWidth, _options.LogicalHeight, bb.BackBufferWidth, bb.BackBufferHeight);
        GraphicsDevice.Clear(new XnaColor(8, 8, 12));
        _blit.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _blit.Draw(_canvas, new Rectangle(
            (int)MathF.Round(_letterbox.X), (int)MathF.Round(_letterbox.Y),
            (int)MathF.Round(_options.LogicalWidth * _letterbox.Scale), (int)MathF.Round(_options.LogicalHeight * _letterbox.Scale)), XnaColor.White);
        _blit.End();
        base.Draw(gameTime);

        var frame = _host.Time.FrameCount;
        _options.FrameDrawn?.Invoke(frame);
        if (FrameLimit is { } limit && frame >= limit)
        {
            Finish();
        }
    }

    /// <inheritdoc />
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!_host.IsQuitting)
        {
            _host.Quit();
        }

        base.OnExiting(sender, args);
    }

    /// <inheritdoc />
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var registration in _signals)
            {
                registration.Dispose();
            }
        }

        base.Dispose(disposing);
    }

    // The first signal is taken over so the game can save and close in order; a second one while that is
    // under way is left to end the process.
    private void OnQuitSignal(PosixSignalContext context)
    {
        if (_quitSignal is not null)
        {
            return;
        }

        _quitSignal = context.Signal == PosixSignal.SIGINT ? "Ctrl+C" : "SIGTERM";
        context.Cancel = true;
    }

    private void Finish()
    {
        _finished = true;
        if (_options.ScreenshotPath is { } path && !SaveScreenshot(path))
        {
            Succeeded = false;
        }

        Exit();
    }

    private bool Written(string path, int frame, string? error)
    {
        if (error is null)
        {
            _host.Log.Info($"Screenshot of frame {frame} written to {path}");
            return true;
        }

        _host.Log.Error($"Screenshot not written to {path}: {error}");
        return false;
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing)
        {
            return;
        }

        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        _resizing = true;
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        _graphics.ApplyChanges();
        _resizing = false;
    }
}
