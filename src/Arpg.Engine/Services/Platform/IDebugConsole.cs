namespace Arpg.Engine;

/// <summary>The in-game debug console of developer builds: named entries that run an action.</summary>
public interface IDebugConsole
{
    /// <summary>False on player builds: the console never opens.</summary>
    bool IsEnabled { get; }

    /// <summary>True while the console is open.</summary>
    bool IsOpen { get; }

    /// <summary>Entries in the order added.</summary>
    IReadOnlyList<DebugConsoleEntry> Entries { get; }

    /// <summary>Raised when the console opens (true) or closes (false).</summary>
    event Action<bool>? OpenChanged;

    /// <summary>Adds an entry, replacing one of the same name in its place.</summary>
    void AddEntry(string name, Action run);

    /// <summary>Removes the entry; false when there was none.</summary>
    bool RemoveEntry(string name);

    /// <summary>Opens the console (when enabled).</summary>
    void Open();

    /// <summary>Closes the console.</summary>
    void Close();

    /// <summary>Opens a closed console or closes an open one (the backend binds it to a key).</summary>
    void Toggle();

    /// <summary>Runs the named entry; false when there is none.</summary>
    bool Run(string name);
}
