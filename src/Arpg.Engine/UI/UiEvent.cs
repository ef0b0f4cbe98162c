namespace Arpg.Engine;

/// <summary>A widget's event (a button's click): listeners added in templates or code, called in order.</summary>
public sealed class UiEvent
{
    private Action? _listeners;

    /// <summary>True when at least one listener is attached.</summary>
    public bool HasListeners => _listeners is not null;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action listener) => _listeners += listener;

    /// <summary>Removes one listener.</summary>
    public void RemoveListener(Action listener) => _listeners -= listener;

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners = null;

    /// <summary>Calls every listener.</summary>
    public void Invoke() => _listeners?.Invoke();
}
