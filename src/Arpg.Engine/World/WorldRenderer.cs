namespace Arpg.Engine;

/// <summary>
/// Draws every world renderer through the active camera, sorted by sorting order and then by the order
/// renderers were first switched on; it also steps camera follow and shake after late updates.
/// </summary>
public sealed class WorldRenderer : IEngineSystem
{
    private readonly EngineHost _host;
    private readonly SwapList<Renderer2D> _renderers = new();
    private readonly List<Camera2D> _cameras = [];
    private long[] _keys = new long[256];
    private int[] _order = new int[256];
    private int _nextSequence;
    private int _nextCameraSequence;

    private WorldRenderer(EngineHost host) => _host = host;

    /// <inheritdoc />
    public int RenderOrder => 0;

    /// <summary>Renderers switched on.</summary>
    public int RendererCount => _renderers.Count;

    /// <summary>The camera that draws: the highest depth, then the latest switched on; null when none is on.</summary>
    public Camera2D? ActiveCamera
    {
        get
        {
            Camera2D? best = null;
            foreach (var c in _cameras)
            {
                if (best is null || c.Depth > best.Depth || (c.Depth == best.Depth && c.Sequence > best.Sequence))
                {
                    best = c;
                }
            }

            return best;
        }
    }

    /// <summary>The host's world renderer, added on first use.</summary>
    public static WorldRenderer Of(EngineHost host)
    {
        var system = host.GetSystem<WorldRenderer>();
        if (system is null)
        {
            system = new WorldRenderer(host);
            host.AddSystem(system);
        }

        return system;
    }

    /// <inheritdoc />
    public void OnFrameLate()
    {
        var dt = _host.Time.DeltaTime;
        for (var i = 0; i < _cameras.Count; i++)
        {
            _cameras[i].LateStep(dt);
        }
    }

    /// <inheritdoc />
    public void Render(RenderList list)
    {
        var camera = ActiveCamera;
        var n = _renderers.Count;
        if (camera is null || n == 0)
        {
            return;
        }

        if (_keys.Length < n)
        {
            _keys = new long[Math.Max(n, _keys.Length * 2)];
            _order = new int[_keys.Length];
        }

        for (var i = 0; i < n; i++)
        {
            var r = _renderers[i];
            _keys[i] = ((long)r.SortingOrder << 32) | (uint)r.Sequence;
            _order[i] = i;
        }

        Array.Sort(_keys, _order, 0, n);
        var screen = _host.ScreenSize;
        var worldToScreen = camera.WorldToScreenMatrix(screen);
        for (var i = 0; i < n; i++)
        {
            _renderers[_order[i]].Draw(list, worldToScreen, screen);
        }
    }

    internal void Add(Renderer2D renderer)
    {
        if (_renderers.Add(renderer) && renderer.Sequence < 0)
        {
            renderer.Sequence = _nextSequence++;
        }
    }

    internal void Remove(Renderer2D renderer) => _renderers.Remove(renderer);

    internal void AddCamera(Camera2D camera)
    {
        camera.Sequence = ++_nextCameraSequence;
        if (!_cameras.Contains(camera))
        {
            _cameras.Add(camera);
        }
    }

    internal void RemoveCamera(Camera2D camera) => _cameras.Remove(camera);

}
