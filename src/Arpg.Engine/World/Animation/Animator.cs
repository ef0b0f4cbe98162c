using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on game time: trigger transitions, float parameters (speed
/// multipliers and directional blend inputs), an overall speed, and keyed events delivered to the
/// <see cref="IAnimationEventReceiver"/> components of its object. Frames go to the object's
/// <see cref="IAnimatorTarget"/> (its sprite renderer or skeletal model). Switching it on restarts the
/// default state; with no controller every call does nothing.
/// </summary>
public sealed class Animator : Component, ISlotted
{
    private const int MaxWrapsPerStep = 4;

    private readonly Dictionary<int, float> _floats = [];
    private readonly List<int> _triggers = [];
    private AnimatorController? _controller;
    private AnimatorState? _state;
    private AnimationClip? _clip;
    private float _time;
    private bool _fresh;
    private int _stateVersion;
    private IAnimatorTarget? _target;
    private bool _targetFound;
    private Sprite? _shown;
    private bool _anyShown;

    /// <summary>The controller run, or null. Setting one resets parameters and enters its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(value, _controller))
            {
                return;
            }

            _controller = value;
            _floats.Clear();
            _triggers.Clear();
            _state = null;
            if (value is not null)
            {
                foreach (var (k, v) in value.FloatDefaults)
                {
                    _floats[k] = v;
                }

                if (IsActiveAndEnabled)
                {
                    Restart();
                }
            }
        }
    }

    /// <summary>Multiplier of every state's speed; 0 holds the current frame.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The current state's name, or null.</summary>
    public string? CurrentStateName => _state?.Name;

    /// <summary>Seconds played in the current state's clip (within the loop).</summary>
    public float StateTime => _time;

    /// <summary>Played fraction of the current clip (within the loop).</summary>
    public float NormalizedTime => _clip is null || _clip.Length <= 0f ? 0f : _time / _clip.Length;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>A stable hash of a parameter or state name.</summary>
    public static int StringToHash(string name)
    {
        var h = 2166136261u;
        foreach (var ch in name)
        {
            h = (h ^ ch) * 16777619u;
        }

        return (int)h;
    }

    /// <summary>True when the current state has the name.</summary>
    public bool IsInState(string name) => _state is not null && _state.NameHash == StringToHash(name);

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    /// <summary>Sets a trigger by hash.</summary>
    public void SetTrigger(int id)
    {
        if (_controller is not null && !_triggers.Contains(id))
        {
            _triggers.Add(id);
        }
    }

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    /// <summary>Clears a trigger by hash.</summary>
    public void ResetTrigger(int id) => _triggers.Remove(id);

    /// <summary>True while the trigger waits to be used.</summary>
    public bool IsTriggerSet(string name) => _triggers.Contains(StringToHash(name));

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    /// <summary>Sets a float parameter by hash.</summary>
    public void SetFloat(int id, float value)
    {
        if (_controller is not null)
        {
            _floats[id] = value;
        }
    }

    /// <summary>A float parameter (0 when unknown).</summary>
    public float GetFloat(string name) => GetFloat(StringToHash(name));

    /// <summary>A float parameter by hash (0 when unknown).</summary>
    public float GetFloat(int id) => _floats.TryGetValue(id, out var v) ? v : 0f;

    /// <summary>Enters a state at once, from its start.</summary>
    public void Play(string stateName)
    {
        var s = _controller?.FindState(StringToHash(stateName));
        if (s is not null)
        {
            Enter(s);
            ShowCurrentFrame();
        }
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        AnimatorSystem.Of(Host).Add(this);
        if (_controller is not null)
        {
            Restart();
        }
    }

    /// <inheritdoc />
    protected override void OnDisabled() => AnimatorSystem.Of(Host).Remove(this);

    /// <summary>One frame of game time.</summary>
    internal void Tick(float deltaTime)
    {
        if (_controller is null || _state is null || deltaTime <= 0f)
        {
            return;
        }

        ApplyTrigger();
        var state = _state;
        var speed = Speed * state.Speed;
        if (state.SpeedParameter is not null)
        {
            speed *= GetFloat(state.SpeedParameter);
        }

        var clip = CurrentClip(state);
        if (clip is not null && speed > 0f)
        {
            Advance(state, clip, deltaTime * speed);
        }

        ShowCurrentFrame();
    }

    private void Restart()
    {
        _triggers.Clear();
        var s = _controller?.Default;
        if (s is not null)
        {
            Enter(s);
            ShowCurrentFrame();
        }
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        _clip = null;
        _time = 0f;
        _fresh = true;
        _stateVersion++;
    }

    private void ApplyTrigger()
    {
        var list = _controller!.Transitions;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if ((t.From is null || t.FromHash == _state!.NameHash) && _triggers.Remove(t.TriggerHash))
            {
                var to = _controller.FindState(StringToHash(t.To));
                if (to is not null)
                {
                    Enter(to);
                }

                return;
            }
        }
    }

    private AnimationClip? CurrentClip(AnimatorState state)
    {
        var blend = state.BlendParameters is { } p ? new Vector2(GetFloat(p.X), GetFloat(p.Y)) : Vector2.Zero;
        var clip = state.ClipFor(blend);
        if (!ReferenceEquals(clip, _clip))
        {
            // A change of direction keeps the place in the cycle.
            if (_clip is not null && clip is not null && _clip.Length > 0f)
            {
                _time = _time / _clip.Length * clip.Length;
            }

            _clip = clip;
        }

        return clip;
    }

    private void Advance(AnimatorState state, AnimationClip clip, float delta)
    {
        var version = _stateVersion;
        var len = clip.Length;
        var start = _time;
        var end = _time + delta;
        var fromStart = _fresh;
        _fresh = false;
        if (clip.Loop && len > 0f)
        {
            var wraps = 0;
            while (true)
            {
                var stop = MathF.Min(end, len);
                _time = stop;
                if (!Fire(clip, start, stop, fromStart, version))
                {
                    return;
                }

                if (end < len)
                {
                    return;
                }

                end -= len;
                start = 0f;
                fromStart = true;
                if (++wraps >= MaxWrapsPerStep)
                {
                    end %= len;
                }

                if (end <= 0f)
                {
                    _time = 0f;
                    _fresh = true;
                    return;
                }
            }
        }

        var last = MathF.Min(end, len);
        _time = last;
        if (!Fire(clip, start, last, fromStart, version))
        {
            return;
        }

        if (end >= len && state.NextState is not null)
        {
            var next = _controller!.FindState(StringToHash(state.NextState));
            if (next is not null)
            {
                Enter(next);
            }
        }
    }

    /// <summary>Raises the keys in (from, to] (or [from, to] at a start); false when a receiver changed the state or switched it off.</summary>
    private bool Fire(AnimationClip clip, float from, float to, bool includeFrom, int version)
    {
        var keys = clip.Events;
        for (var i = 0; i < keys.Count; i++)
        {
            var k = keys[i];
            if (k.Time > to)
            {
                break;
            }

            if (k.Time < from || (k.Time == from && !includeFrom))
            {
                continue;
            }

            Deliver(new AnimationEvent(k.Name, k.IntParameter, _state!.Name));
            if (version != _stateVersion || !IsActiveAndEnabled || _state is null)
            {
                return false;
            }
        }

        return true;
    }

    private void Deliver(in AnimationEvent e)
    {
        var list = GameObject.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not IAnimationEventReceiver r || !list[i].IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                r.OnAnimationEvent(e);
            }
#pragma warning disable CA1031 // one receiver's fault must not stop the animation
            catch (Exception ex)
#pragma warning restore CA1031
            {
                Host.ReportFault($"{r.GetType().Name} on '{Name}' (animation event '{e.Name}')", ex);
            }
        }
    }

    private void ShowCurrentFrame()
    {
        if (_state is null)
        {
            return;
        }

        var clip = _clip ?? CurrentClip(_state);
        var frame = clip?.FrameAt(_time);
        if (_anyShown && ReferenceEquals(frame, _shown))
        {
            return;
        }

        if (!_targetFound)
        {
            _target = GetComponent<IAnimatorTarget>();
            _targetFound = true;
        }

        _target?.ShowFrame(frame);
        _shown = frame;
        _anyShown = true;
    }
}
