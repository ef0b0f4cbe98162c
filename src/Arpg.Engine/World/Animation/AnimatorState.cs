using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A state of an animator controller: one clip, or directional clips chosen by two float parameters,
/// played at a speed times an optional float parameter; optionally moving on when a non-looping clip ends.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorMotion> _motions = [];

    /// <summary>Creates a state playing one clip (or none).</summary>
    public AnimatorState(string name, AnimationClip? clip = null)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Clip = clip;
    }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary>Hash of the name.</summary>
    public int NameHash { get; }

    /// <summary>The clip of a plain state.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>The state's own speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter multiplied into the speed, or null.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>The float parameters giving the blend input of a directional state (x, y), or null.</summary>
    public (string X, string Y)? BlendParameters { get; set; }

    /// <summary>The directional clips.</summary>
    public IReadOnlyList<AnimatorMotion> Motions => _motions;

    /// <summary>The state entered when a non-looping clip ends, or null to hold its last frame.</summary>
    public string? NextState { get; set; }

    /// <summary>Adds a directional clip at a blend position.</summary>
    public AnimatorState AddMotion(Vector2 position, AnimationClip clip)
    {
        _motions.Add(new AnimatorMotion(position, clip));
        return this;
    }

    /// <summary>The clip played for a blend input.</summary>
    internal AnimationClip? ClipFor(Vector2 blend)
    {
        if (_motions.Count == 0)
        {
            return Clip;
        }

        var best = _motions[0];
        var bestD = float.MaxValue;
        foreach (var m in _motions)
        {
            var d = Vector2.DistanceSquared(m.Position, blend);
            if (d < bestD)
            {
                best = m;
                bestD = d;
            }
        }

        return best.Clip;
    }
}
