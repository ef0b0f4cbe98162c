using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// One named pool of effects of one kind: idle objects on a stack, a new one made when none is idle
/// (unless the pool is fixed), an object switched off goes back to its pool.
/// </summary>
public sealed class EffectPool<T> where T : Component, new()
{
    private readonly Stack<EffectPoolMember> _idle = new();
    private readonly Template _template;
    private readonly Transform? _parent;
    private readonly bool _fixedSize;
    private readonly EngineHost _host;
    private int _size;

    public EffectPool(string poolName, Template template, int initPoolSize, bool fixedSize, Transform? parentTr)
    {
        ArgumentNullException.ThrowIfNull(template);
        _host = EngineHost.Current;
        PoolName = poolName;
        _template = template;
        _fixedSize = fixedSize;
        _parent = parentTr;
        for (var i = 0; i < initPoolSize; i++)
        {
            Return(Make());
        }
    }

    public string PoolName { get; }

    public int PoolSize => _size;

    public int IdleCount => _idle.Count;

    /// <summary>The next idle effect placed and switched on, a new one when none is idle; none from a fixed pool with none idle.</summary>
    public T? Next(Vector3 position, Vector3 eulerAngles)
    {
        EffectPoolMember? member = null;
        while (_idle.Count > 0 && member is null)
        {
            var m = _idle.Pop();
            if (!m.IsDestroyed && !m.GameObject.IsDestroyed)
            {
                member = m;
            }
        }

        if (member is null)
        {
            if (_fixedSize)
            {
                return null;
            }

            member = Make();
        }

        member.isPooled = false;
        member.Transform.Position = position;
        member.Transform.EulerAngles = eulerAngles;
        member.GameObject.SetActive(true);
        return member.GameObject.GetComponent<T>();
    }

    internal void Return(EffectPoolMember member)
    {
        if (member.isPooled)
        {
            return;
        }

        // Marked idle before switching off, so its own switch-off hook finds nothing to return.
        member.isPooled = true;
        _idle.Push(member);
        member.GameObject.SetActive(false);
    }

    private EffectPoolMember Make()
    {
        var obj = _host.Instantiate(_template, _parent);
        obj.Name = $"{PoolName}({++_size})";
        if (obj.GetComponent<T>() is null)
        {
            obj.AddComponent<T>();
        }

        var member = obj.GetOrAddComponent<EffectPoolMember>();
        member.returnTo = Return;
        return member;
    }
}
