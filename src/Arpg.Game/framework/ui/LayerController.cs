using System.Text;
using Arpg.Engine;

namespace ostrel;

/// <summary>
/// Owns the one stack of open screens for an enum of screen ids: builds screens from templates loaded
/// once, pushes and pops them, finds them, and polls the back key. Ids compare by their member names.
/// </summary>
public abstract class LayerController<T> : Component where T : struct, Enum
{
    private readonly Dictionary<string, Template?> _resources = new(StringComparer.Ordinal);
    private readonly List<LayerNode<T>> _layerStack = [];

    /// <summary>The top screen's object; needs a non-empty stack.</summary>
    public SceneObject TopLayer => _layerStack[^1].Layer;

    /// <summary>The top screen's id; needs a non-empty stack.</summary>
    public T TopID => _layerStack[^1].Id;

    /// <summary>The open screens, bottom first.</summary>
    public IReadOnlyList<LayerNode<T>> Stack => _layerStack;

    /// <summary>Resource folder of the screen templates.</summary>
    protected abstract string Folder();

    /// <summary>Reference screen size.</summary>
    protected abstract System.Numerics.Vector2 StandardSize();

    /// <summary>What the back key does.</summary>
    protected abstract void Escape();

    /// <summary>Opens a screen.</summary>
    public abstract SceneObject? PushLayer(T id, bool isBeforeDiable);

    /// <summary>Closes the top screen.</summary>
    protected abstract void HandlePop();

    /// <summary>The drawing order a screen object was given at push.</summary>
    protected abstract int DrawingOrderOf(SceneObject layer);

    protected override void OnUpdate()
    {
        if (Host.Input.BackKeyDown)
        {
            Escape();
        }
    }

    /// <summary>The template of the id, loaded and cached (also when missing) on first use.</summary>
    public Template? GetResources(T id)
    {
        var name = id.ToString();
        if (!_resources.TryGetValue(name, out var template))
        {
            template = Host.Resources.Load<Template>(Folder() + "/" + name);
            _resources[name] = template;
        }

        return template;
    }

    /// <summary>Number of stacked screens.</summary>
    public int GetLayerListCnt() => _layerStack.Count;

    /// <summary>The topmost screen object with the id, or none.</summary>
    public SceneObject? GetLayer(T id)
    {
        var i = IndexFromTop(id);
        return i < 0 ? null : _layerStack[i].Layer;
    }

    /// <summary>The drawing order of the topmost screen with the id; -1 when none.</summary>
    public int GetLayerOrder(T id)
    {
        var i = IndexFromTop(id);
        return i < 0 ? -1 : DrawingOrderOf(_layerStack[i].Layer);
    }

    /// <summary>All: destroys every screen directly; otherwise closes the top one through the pop handling.</summary>
    public void PopLayer(bool isAll)
    {
        if (isAll)
        {
            while (_layerStack.Count > 0)
            {
                Pop(true);
            }

            return;
        }

        if (_layerStack.Count > 0)
        {
            HandlePop();
        }
    }

    /// <summary>Pops until the id is on top (everything when it is not stacked).</summary>
    public void PopLayerUntilUIName(T id)
    {
        var name = id.ToString();
        while (_layerStack.Count > 0 && TopID.ToString() != name)
        {
            var before = _layerStack.Count;
            PopLayer(false);
            if (_layerStack.Count == before)
            {
                break;
            }
        }
    }

    /// <summary>Pops down to and including the topmost id (everything when it is not stacked).</summary>
    public void PopLayerWithUIName(T id)
    {
        var name = id.ToString();
        while (_layerStack.Count > 0)
        {
            var wasIt = TopID.ToString() == name;
            var before = _layerStack.Count;
            PopLayer(false);
            if (wasIt || _layerStack.Count == before)
            {
                break;
            }
        }
    }

    /// <summary>Switches every stacked screen on or off.</summary>
    public void SetActiveToAllLayer(bool isEnable)
    {
        foreach (var node in _layerStack)
        {
            node.Layer.SetActive(isEnable);
        }
    }

    /// <summary>Development print of the stack, top first.</summary>
    public void PrintLayerList(string msg, object id, bool isDev)
    {
        if (!isDev)
        {
            return;
        }

        var sb = new StringBuilder("LayerController >> PrintLayerList() >> ");
        sb.Append(msg).Append(' ').Append(id).Append('\n');
        for (var i = _layerStack.Count - 1; i >= 0; i--)
        {
            sb.Append(" > ").Append(_layerStack[i].Id);
        }

        Host.Log.Info(sb.ToString());
    }

    /// <summary>Removes the top screen, destroying its object when asked; none on an empty stack.</summary>
    protected SceneObject? Pop(bool isDestroy)
    {
        if (_layerStack.Count == 0)
        {
            return null;
        }

        var node = _layerStack[^1];
        _layerStack.RemoveAt(_layerStack.Count - 1);
        if (isDestroy)
        {
            node.Layer.DestroyImmediate();
        }

        return node.Layer;
    }

    /// <summary>The top screen when it has the id; otherwise a new one from the id's template (none when missing).</summary>
    protected SceneObject? Push(T id)
    {
        if (_layerStack.Count > 0 && TopID.ToString() == id.ToString())
        {
            return TopLayer;
        }

        var template = GetResources(id);
        if (template is null)
        {
            Host.Log.Error($"LayerController >> Push() >> no template for {id}");
            return null;
        }

        var obj = Host.Instantiate(template, Transform);
        _layerStack.Add(new LayerNode<T>(id, obj));
        return obj;
    }

    private int IndexFromTop(T id)
    {
        var name = id.ToString();
        for (var i = _layerStack.Count - 1; i >= 0; i--)
        {
            if (_layerStack[i].Id.ToString() == name)
            {
                return i;
            }
        }

        return -1;
    }
}
