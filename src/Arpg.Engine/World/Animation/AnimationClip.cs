namespace Arpg.Engine;

/// <summary>A sequence of sprite frames with their durations, looping or not, with keyed events.</summary>
public sealed class AnimationClip
{
    private readonly List<Sprite?> _frames = [];
    private readonly List<float> _ends = [];
    private readonly List<AnimationEventKey> _events = [];

    /// <summary>Creates an empty clip.</summary>
    public AnimationClip(string name, bool loop = true)
    {
        Name = name;
        Loop = loop;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>True when the clip starts over at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>Length in seconds: the sum of the frame durations.</summary>
    public float Length => _ends.Count == 0 ? 0f : _ends[^1];

    /// <summary>Number of frames.</summary>
    public int FrameCount => _frames.Count;

    /// <summary>Keyed events, in time order.</summary>
    public IReadOnlyList<AnimationEventKey> Events => _events;

    /// <summary>Builds a clip of frames shown for the same time each.</summary>
    public static AnimationClip FromFrames(string name, IEnumerable<Sprite?> frames, float frameDuration, bool loop = true)
    {
        var clip = new AnimationClip(name, loop);
        foreach (var f in frames)
        {
            clip.AddFrame(f, frameDuration);
        }

        return clip;
    }

    /// <summary>Appends a frame shown for the given seconds.</summary>
    public AnimationClip AddFrame(Sprite? frame, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        _frames.Add(frame);
        _ends.Add(Length + duration);
        return this;
    }

    /// <summary>Keys an event at a time in seconds (clamped to the clip).</summary>
    public AnimationClip AddEvent(float time, string name, int intParameter = 0)
    {
        var key = new AnimationEventKey(Math.Clamp(time, 0f, Length), name, intParameter);
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > key.Time)
        {
            at--;
        }

        _events.Insert(at, key);
        return this;
    }

    /// <summary>Keys an event at a fraction of the clip's length.</summary>
    public AnimationClip AddEventAtFraction(float fraction, string name, int intParameter = 0) =>
        AddEvent(fraction * Length, name, intParameter);

    /// <summary>The frame shown at a time within the clip.</summary>
    public Sprite? FrameAt(float time)
    {
        if (_frames.Count == 0)
        {
            return null;
        }

        for (var i = 0; i < _ends.Count; i++)
        {
            if (time < _ends[i])
            {
                return _frames[i];
            }
        }

        return _frames[^1];
    }
}
