using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. Rotation is kept as Euler
/// angles in degrees: z turns in the plane, y turns about the vertical axis (mirroring, card flips).
/// World values are cached and rebuilt when this transform or an ancestor changes.
/// </summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Matrix4x4 _local = Matrix4x4.Identity;
    private bool _worldDirty = true;
    private bool _localDirty = true;

    /// <summary>Creates the transform of an object.</summary>
    protected internal Transform(SceneObject owner) => GameObject = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject GameObject { get; }

    /// <summary>The parent transform, or null for a root.</summary>
    public Transform? Parent => _parent;

    /// <summary>Number of direct children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>Direct child by sibling index.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition != value)
            {
                _localPosition = value;
                _localDirty = true;
                MarkDirty();
            }
        }
    }

    /// <summary>Euler angles in degrees relative to the parent (x, y about the vertical axis, z in the plane).</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set
        {
            if (_localEuler != value)
            {
                _localEuler = value;
                _localDirty = true;
                MarkDirty();
            }
        }
    }

    /// <summary>Rotation in the plane, in degrees.</summary>
    public float LocalRotationZ
    {
        get => _localEuler.Z;
        set => LocalEulerAngles = _localEuler with { Z = value };
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale != value)
            {
                _localScale = value;
                _localDirty = true;
                MarkDirty();
            }
        }
    }

    /// <summary>The local-to-world matrix (row vectors: point * matrix).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                // A child carried by a moving parent keeps its own matrix: only the product is new.
                if (_localDirty)
                {
                    _local = LocalMatrix();
                    _localDirty = false;
                }

                var local = _local;
                _world = _parent is null ? local : local * _parent.LocalToWorld;
                _worldDirty = false;
            }

            return _world;
        }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>World Euler angles: the sum of the chain's angles (exact for chains turning about one axis).</summary>
    public Vector3 EulerAngles
    {
        get => _parent is null ? _localEuler : _localEuler + _parent.EulerAngles;
        set => LocalEulerAngles = _parent is null ? value : value - _parent.EulerAngles;
    }

    /// <summary>World scale as the product of the chain's scales.</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _localScale * _parent.LossyScale;

    /// <summary>The object's x axis in world space.</summary>
    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, LocalToWorld));

    /// <summary>The object's y axis in world space.</summary>
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, LocalToWorld));

    /// <summary>Index among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex
    {
        get => _parent is null ? GameObject.Host.Scenes.RootIndexOf(GameObject) : _parent._children.IndexOf(this);
        set
        {
            if (_parent is null)
            {
                GameObject.Host.Scenes.MoveRoot(GameObject, value);
                return;
            }

            var list = _parent._children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            _parent.ChildrenVersion++;
            _parent.OnChildrenChanged();
        }
    }

    /// <summary>Moves this to the end of its siblings (drawn last, on top).</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this to the start of its siblings.</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Maps a local point to world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Maps a world point to this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inv) ? Vector3.Transform(world, inv) : world - LocalToWorld.Translation;

    /// <summary>True when this is the given transform or one of its descendants.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>First direct child with the name, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var c in _children)
        {
            if (c.GameObject.Name == name)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>
    /// Re-parents this transform (null makes it a root). With worldPositionStays the world position,
    /// angles and scale are kept; otherwise the local values are.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, _parent))
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"Cannot parent '{GameObject.Name}' under its own descendant '{parent.GameObject.Name}'.");
        }

        var worldPos = Position;
        var worldEuler = EulerAngles;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;

        if (_parent is null)
        {
            GameObject.Host.Scenes.RemoveRoot(GameObject);
        }
        else
        {
            _parent._children.Remove(this);
            _parent.ChildrenVersion++;
            _parent.OnChildrenChanged();
        }

        _parent = parent;
        if (parent is null)
        {
            GameObject.Host.Scenes.AddRoot(GameObject);
        }
        else
        {
            parent._children.Add(this);
            parent.ChildrenVersion++;
            parent.OnChildrenChanged();
        }

        if (worldPositionStays)
        {
            _localEuler = parent is null ? worldEuler : worldEuler - parent.EulerAngles;
            var ps = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            _localDirty = true;
            MarkDirty();
            Position = worldPos;
        }

        MarkDirty();
        ParentChangeKeptWorld = worldPositionStays;
        OnParentChanged();
        GameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    /// <summary>True when the latest re-parenting kept the world position (read it in <see cref="OnParentChanged"/>).</summary>
    protected bool ParentChangeKeptWorld { get; private set; }

    /// <summary>Called after the parent changed (rect transforms re-lay themselves out).</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Called after a child was added, removed or moved.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Called when this transform or an ancestor changed.</summary>
    protected virtual void OnTransformChanged()
    {
    }

    /// <summary>Marks the cached world values of this transform and its descendants stale.</summary>
    protected void MarkDirty()
    {
        if (_worldDirty && _children.Count == 0)
        {
            OnTransformChanged();
            return;
        }

        _worldDirty = true;
        OnTransformChanged();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDirty();
        }
    }

    /// <summary>Changes whenever a child is added, removed or moved (a walk over the children can tell it was disturbed).</summary>
    internal int ChildrenVersion { get; private set; }

    internal void DetachForDestroy()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent.ChildrenVersion++;
            _parent.OnChildrenChanged();
            _parent = null;
        }
    }

    private Matrix4x4 LocalMatrix()
    {
        const float toRad = MathF.PI / 180f;
        var rot = Matrix4x4.CreateFromYawPitchRoll(_localEuler.Y * toRad, _localEuler.X * toRad, _localEuler.Z * toRad);
        var m = Matrix4x4.CreateScale(_localScale) * rot;
        m.Translation = _localPosition;
        return m;
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;
}
