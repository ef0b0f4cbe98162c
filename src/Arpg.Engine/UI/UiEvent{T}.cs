namespace Arpg.Engine;

/// <summary>A widget's event with a value (a drop-down's new index, an input field's text).</summary>
public sealed class UiEvent<T>
{
    private Action<T>? _listeners;

    /// <summary>True when at least one listener is attached.</summary>
    public bool HasListeners => _listeners is not null;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<T> listener) => _listeners += listener;

    /// <summary>Removes one listener.</summary>
    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners = null;

    /// <summary>Calls every listener with the value.</summary>
    public void Invoke(T value) => _listeners?.Invoke(value);
}
