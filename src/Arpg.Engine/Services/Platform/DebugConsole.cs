/*
 * Keeps an ordered list of named actions together with an open/closed flag. Each lookup goes
 * through IndexOf, so adding, removing and running agree on what counts as the same name. Toggle
 * only chooses between Open and Close, which are the places that change the flag and raise
 * OpenChanged.
 */
namespace Arpg.Engine;

/// <summary>The debug console's state and entries; the backend or the game draws it.</summary>
public sealed class DebugConsole : IDebugConsole
{
    private readonly List<DebugConsoleEntry> _entries = [];

    /// <summary>Creates the console, enabled only on developer builds.</summary>
    public DebugConsole(bool enabled) => IsEnabled = enabled;

    /// <inheritdoc />
    public event Action<bool>? OpenChanged;

    /// <inheritdoc />
    public bool IsEnabled { get; set; }

    /// <inheritdoc />
    public bool IsOpen { get; private set; }

    /// <inheritdoc />
    public IReadOnlyList<DebugConsoleEntry> Entries => _entries;

    /// <inheritdoc />
    public void AddEntry(string name, Action run)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(run);
        var entry = new DebugConsoleEntry(name, run);
        var i = IndexOf(name);
        // Overwriting in place keeps the entry's position: adding "b" again to a, b, c leaves the
        // order a, b, c.
        if (i >= 0)
        {
            _entries[i] = entry;
        }
        else
        {
            _entries.Add(entry);
        }
    }

    /// <inheritdoc />
    public bool RemoveEntry(string name)
    {
        var i = IndexOf(name);
        if (i < 0)
        {
            return false;
        }

        _entries.RemoveAt(i);
        return true;
    }

    /// <inheritdoc />
    public void Open()
    {
        if (!IsEnabled || IsOpen)
        {
            return;
        }

        // The flag changes before the event is raised, so a handler that reads IsOpen sees the new
        // state.
        IsOpen = true;
        OpenChanged?.Invoke(true);
    }

    /// <inheritdoc />
    public void Close()
    {
        // IsEnabled is not consulted, so a console disabled while open can still be closed.
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        OpenChanged?.Invoke(false);
    }

    /// <inheritdoc />
    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    /// <inheritdoc />
    public bool Run(string name)
    {
        var i = IndexOf(name);
        if (i < 0 || !IsEnabled)
        {
            return false;
        }

        _entries[i].Run();
        return true;
    }

    /// <summary>
    /// Names match by exact characters, so "Heal" and "heal" are separate entries; -1 means not
    /// found.
    /// </summary>
    private int IndexOf(string name) => _entries.FindIndex(e => string.Equals(e.Name, name, StringComparison.Ordinal));
}
