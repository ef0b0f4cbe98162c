using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using Arpg.Server.Hosting;

namespace Arpg.Desktop.Gallery;

/// <summary>
/// The scene browser: the game's prepared screen states, shown in turn (every few seconds; a tap moves
/// on at once), or one state held so a fixed-frame screenshot shows it, or each state (or the one named)
/// stepped its frames and written to a folder as NAME.png, the run ending after the last. A caption at
/// the top names the state, except in screenshots.
/// </summary>
internal sealed class ScreenGallery : Component
{
    /// <summary>Seconds each state is shown when cycling.</summary>
    public const float PageSeconds = 3f;

    private GalleryRegistry _registry = null!;
    private GalleryStage _stage = null!;
    private int _index;
    private bool _fixed;
    private string? _shotFolder;
    private string? _shotPath;
    private int _shotFrame = -1;
    private int _shotsAsked;
    private bool _lastShotAsked;
    private Text? _caption;

    /// <summary>The states shown.</summary>
    public GalleryRegistry Registry => _registry;

    /// <summary>Screenshots written so far (screenshot runs).</summary>
    public int ShotsWritten { get; private set; }

    /// <summary>Screenshots that could not be written.</summary>
    public int ShotsFailed { get; private set; }

    /// <summary>
    /// Sets the game up and opens the browser: on one state when named (a name or a number from 1), and
    /// writing screenshots into the folder when one is given.
    /// </summary>
    public static ScreenGallery Open(EngineHost host, string? page, string? shotFolder = null)
    {
        var registry = GalleryRegistry.Collect();
        var samples = new GallerySamples(new ServerSettings().ResolveContentPath());
        if (!samples.HasContent)
        {
            host.Log.Info("Gallery: no sample content beside the game; the tables are empty.");
        }

        var stage = new GalleryStage(host, samples);
        var obj = new SceneObject(host, "[ Gallery ]");
        obj.MarkPersistent();
        var gallery = obj.AddComponent<ScreenGallery>();
        gallery._registry = registry;
        gallery._stage = stage;
        gallery._shotFolder = shotFolder;
        var index = page is null ? -1 : registry.IndexOf(page);
        if (index >= 0)
        {
            gallery._fixed = true;
            gallery._index = index;
        }
        else if (page is not null)
        {
            host.Log.Error($"No gallery page '{page}'; showing all. Pages: {string.Join(", ", registry.All.Select(p => p.Name))}");
        }

        if (shotFolder is null)
        {
            gallery.BuildCaption();
        }

        gallery.ShowState();
        return gallery;
    }

    /// <summary>The file to write the frame just drawn to, when a screenshot of it is due.</summary>
    public string? ShotDue(int frame) => frame == _shotFrame ? _shotPath : null;

    /// <summary>Hears that a screenshot asked for was written, or not; the run ends once the last one is.</summary>
    public void ShotDone(bool written)
    {
        if (written)
        {
            ShotsWritten++;
        }
        else
        {
            ShotsFailed++;
        }
    }

    protected override void OnUpdate()
    {
        var ctx = _stage.Current;
        if (ctx is null)
        {
            return;
        }

        _stage.Tick(Host.Time.RealDeltaTime);
        if (_shotFolder is not null)
        {
            StepShots(ctx);
            return;
        }

        var next = Host.Input.TryGetTouch(0, out var t) && t.Phase == TouchPhase.Began;
        if (!_fixed && (next || ctx.Seconds >= PageSeconds))
        {
            _index = (_index + 1) % _registry.All.Count;
            ShowState();
        }
    }

    // A state's screenshot is taken of the frame drawn after its last step; the frame after that moves on.
    // The pictures are written off the main thread; the run ends once every one of them is done.
    private void StepShots(GalleryContext ctx)
    {
        if (_lastShotAsked)
        {
            if (ShotsWritten + ShotsFailed >= _shotsAsked && !Host.IsQuitting)
            {
                Host.Log.Info($"Gallery: {ShotsWritten} screenshots in {_shotFolder}.");
                Host.Quit();
            }

            return;
        }

        if (_shotFrame >= 0)
        {
            _shotFrame = -1;
            _shotPath = null;
            if (_fixed || _index + 1 >= _registry.All.Count)
            {
                _lastShotAsked = true;
                return;
            }

            _index++;
            ShowState();
            return;
        }

        if (ctx.Frame >= ctx.State.ShotFrames)
        {
            _shotFrame = Host.Time.FrameCount;
            _shotPath = Path.Combine(_shotFolder!, ctx.State.Name + ".png");
            _shotsAsked++;
        }
    }

    private void ShowState()
    {
        var state = _registry.All[_index];
        _stage.Show(state);
        if (_caption is not null)
        {
            _caption.Value = string.Create(CultureInfo.InvariantCulture, $"Gallery {_index + 1}/{_registry.All.Count}  ·  {state.Name}");
        }

        Host.Log.Info("Gallery page: " + state.Name);
    }

    private void BuildCaption()
    {
        // A root canvas always covers the screen; the bar is a child placed along its top edge.
        var root = new SceneObject(Host, "GalleryCaption", rect: true);
        root.Transform.SetParent(Transform, worldPositionStays: false);
        root.AddComponent<Canvas>().SortingOrder = 32000;
        var bar = new SceneObject(Host, "Bar", rect: true);
        bar.Transform.SetParent(root.Transform, worldPositionStays: false);
        ((RectTransform)bar.Transform).Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 44f));
        var back = bar.AddComponent<Image>();
        back.Color = new Color(0f, 0f, 0f, 0.55f);
        back.RaycastTarget = false;
        var textObj = new SceneObject(Host, "Text", rect: true);
        textObj.Transform.SetParent(bar.Transform, worldPositionStays: false);
        ((RectTransform)textObj.Transform).Stretch(left: 16f);
        _caption = textObj.AddComponent<Text>();
        _caption.FontSize = 24f;
        _caption.Color = new Color(0.9f, 0.9f, 0.9f);
        _caption.VerticalAlignment = TextVerticalAlignment.Middle;
    }
}
