using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Where the browser shows its states. Opening registers the game's texts, screen templates and scenes
/// and makes the managers as the start-up scene does, with the sample tables loaded. Each state then
/// starts clean: the last one's undo run, every screen closed, the permanent overlays down, running tweens
/// stopped, the game clock at normal speed, the sample player as the own user, the state's language set
/// and its scene loaded; the setup runs once that scene is built.
/// </summary>
public sealed class GalleryStage
{
    /// <summary>The browser's own empty scene, loaded for states that name no scene.</summary>
    public const string SceneName = "GalleryScene";

    private readonly EngineHost _host;
    private readonly GallerySamples _samples;
    private GalleryState? _next;

    /// <summary>Sets the game up on the host for the browser; nothing is shown until <see cref="Show"/>.</summary>
    public GalleryStage(EngineHost host, GallerySamples samples)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(samples);
        _host = host;
        _samples = samples;
        LocalizationResources.Register(host);
        MN_Local.Read("01_UI/Localization");
        FrameworkTemplates.Register(host);
        MapCatalog.Register(host);
        InitScene.Register(host);
        host.Scenes.Register(SceneName, static h => _ = new SceneObject(h, SceneName));
        host.Scenes.SceneLoaded += OnSceneLoaded;

        var data = MN_Data.Instance ?? throw new InvalidOperationException("No data manager.");
        data.InitData(GameEnum.SceneState.Init);
        samples.LoadTables(data);
        ArtCatalog.RegisterThumbnails(host, data);
        MN_Res.Instance?.InitData();
        MN_Pool.Instance?.InitData();
        MN_Sound.Instance?.InitData();
        MN_Layer.Instance?.InitData();
    }

    /// <summary>The state on show (null until its scene is built).</summary>
    public GalleryContext? Current { get; private set; }

    /// <summary>Leaves the state on show and prepares the next; its setup runs at the host's next scene load point.</summary>
    public void Show(GalleryState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        Leave();
        _next = state;
        if (MN_Local.Language != state.Language)
        {
            MN_Local.Language = state.Language;
        }

        MN_Data.Cfg.user = _samples.SamplePlayer();
        _host.Scenes.Load(state.Scene ?? SceneName);
    }

    /// <summary>One frame of the state on show: its clock and its per-frame step.</summary>
    public void Tick(float realDelta)
    {
        if (Current is not { } ctx)
        {
            return;
        }

        ctx.Seconds += realDelta;
        ctx.Frame++;
        ctx.State.Update?.Invoke(ctx);
    }

    private void OnSceneLoaded(string scene)
    {
        if (_next is not { } state || scene != (state.Scene ?? SceneName))
        {
            return;
        }

        _next = null;
        var ctx = new GalleryContext(_host, new SceneObject(_host, "GalleryState"), state, _samples);
        Current = ctx;
        try
        {
            state.Setup(ctx);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _host.ReportFault($"Gallery state '{state.Name}'", e);
        }
    }

    private void Leave()
    {
        Current?.Leave();
        Current = null;
        var layers = MN_Layer.Existing;
        layers?.PopLayer(true);
        layers?.loadingLayer?.SetActive(false);
        layers?.changeSceneLayer?.GameObject.SetActive(false);
        if (ToastLayer.Instance is { parentTr: { } pool } toasts)
        {
            for (var i = 0; i < pool.ChildCount; i++)
            {
                pool.GetChild(i).GameObject.SetActive(false);
            }

            toasts.toastList.Clear();
        }

        AdvertOverlay.Hide(_host);
        _host.Services.DebugConsole.Close();

        // Last: what was switched off above may have started its closing tweens.
        _host.Tweens.KillAll();
        _host.Time.TimeScale = 1f;
    }
}
