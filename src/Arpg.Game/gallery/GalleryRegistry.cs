using System.Globalization;

namespace Arpg.Game;

/// <summary>
/// The scene browser's list of prepared states, collected from every screen's <see cref="IGalleryStates"/>:
/// by shelf, then by the registering class's name, each class's states in the order it adds them.
/// </summary>
public sealed class GalleryRegistry
{
    private readonly List<GalleryState> _states = [];

    /// <summary>Every state, in list order.</summary>
    public IReadOnlyList<GalleryState> All => _states;

    /// <summary>The states of every registering class of the game.</summary>
    public static GalleryRegistry Collect()
    {
        var registrars = typeof(GalleryRegistry).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IGalleryStates).IsAssignableFrom(t))
            .Select(t => (IGalleryStates)Activator.CreateInstance(t)!);
        return Collect(registrars);
    }

    /// <summary>The states of the given registering classes, ordered by shelf and class name.</summary>
    public static GalleryRegistry Collect(IEnumerable<IGalleryStates> registrars)
    {
        ArgumentNullException.ThrowIfNull(registrars);
        var registry = new GalleryRegistry();
        foreach (var r in registrars.OrderBy(r => r.Shelf).ThenBy(r => r.GetType().Name, StringComparer.Ordinal))
        {
            r.Register(registry);
        }

        return registry;
    }

    /// <summary>Adds a state shown in the browser's empty scene.</summary>
    public GalleryState Add(string name, Action<GalleryContext> setup) => Add(new GalleryState(name, setup));

    /// <summary>Adds a state; its name must be new and made of lower-case letters, digits and single dashes.</summary>
    public GalleryState Add(GalleryState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!IsName(state.Name))
        {
            throw new ArgumentException($"'{state.Name}' is no state name: lower-case letters, digits and single dashes only.", nameof(state));
        }

        if (IndexOf(state.Name) >= 0)
        {
            throw new ArgumentException($"A state is already named '{state.Name}'.", nameof(state));
        }

        if (state.ShotFrames < 1)
        {
            throw new ArgumentException($"State '{state.Name}' needs at least one frame before its screenshot.", nameof(state));
        }

        _states.Add(state);
        return state;
    }

    /// <summary>The index of the state with the name (any case) or the number from 1; -1 when none.</summary>
    public int IndexOf(string nameOrNumber)
    {
        ArgumentNullException.ThrowIfNull(nameOrNumber);
        if (int.TryParse(nameOrNumber, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            return n >= 1 && n <= _states.Count ? n - 1 : -1;
        }

        return _states.FindIndex(s => string.Equals(s.Name, nameOrNumber, StringComparison.OrdinalIgnoreCase));
    }

    // Names become file names of the screenshots, so nothing but [a-z0-9] runs joined by dashes.
    private static bool IsName(string name)
    {
        if (name.Length == 0 || name[0] == '-' || name[^1] == '-')
        {
            return false;
        }

        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            var ok = c is >= 'a' and <= 'z' or >= '0' and <= '9' || (c == '-' && name[i - 1] != '-');
            if (!ok)
            {
                return false;
            }
        }

        return true;
    }
}
