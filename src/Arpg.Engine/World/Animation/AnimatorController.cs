namespace Arpg.Engine;

/// <summary>
/// The data asset an animator runs: states, the default state, trigger transitions and float parameter
/// defaults. Registered under a path in the host's resources and shared by every animator using it.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly Dictionary<int, float> _floatDefaults = [];

    /// <summary>Creates an empty controller.</summary>
    public AnimatorController(string name) => Name = name;

    /// <summary>The controller's name.</summary>
    public string Name { get; }

    /// <summary>The state entered first and whenever the animator is switched on; the first state unless set.</summary>
    public string? DefaultState { get; set; }

    /// <summary>The states.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The transitions, in the order they are tried.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal IReadOnlyDictionary<int, float> FloatDefaults => _floatDefaults;

    /// <summary>Adds a state.</summary>
    public AnimatorState AddState(AnimatorState state)
    {
        _states.Add(state);
        return state;
    }

    /// <summary>Adds a state playing one clip.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip) => AddState(new AnimatorState(name, clip));

    /// <summary>Adds a transition on a trigger from a state (null: from any state).</summary>
    public AnimatorController AddTransition(string? from, string trigger, string to)
    {
        _transitions.Add(new AnimatorTransition(from, trigger, to));
        return this;
    }

    /// <summary>Declares a float parameter with its default.</summary>
    public AnimatorController AddFloat(string name, float defaultValue)
    {
        _floatDefaults[Animator.StringToHash(name)] = defaultValue;
        return this;
    }

    /// <summary>The state of the name hash, or null.</summary>
    public AnimatorState? FindState(int nameHash)
    {
        foreach (var s in _states)
        {
            if (s.NameHash == nameHash)
            {
                return s;
            }
        }

        return null;
    }

    /// <summary>The default state, or null for an empty controller.</summary>
    internal AnimatorState? Default =>
        DefaultState is null ? (_states.Count > 0 ? _states[0] : null) : FindState(Animator.StringToHash(DefaultState));
}
