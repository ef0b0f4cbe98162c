namespace Arpg.Engine;

/// <summary>The typed map behind every preferences form; forms decide only where <see cref="Save"/> writes.</summary>
public abstract class PreferenceStore : IPreferences
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    /// <summary>Guards the map; the backend may save from its shutdown thread.</summary>
    protected object Gate { get; } = new();

    /// <summary>True when something changed since the last successful save.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Number of keys stored.</summary>
    public int Count
    {
        get
        {
            lock (Gate)
            {
                return _values.Count;
            }
        }
    }

    /// <summary>The stored value of the key with its type, or null.</summary>
    public PreferenceValue? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            return _values.TryGetValue(key, out var v) ? v : null;
        }
    }

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") =>
        Find(key) is { Kind: PreferenceKind.String } v ? v.Text ?? string.Empty : defaultValue;

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) =>
        Find(key) is { Kind: PreferenceKind.Int } v ? (int)v.Integer : defaultValue;

    /// <inheritdoc />
    public bool GetBool(string key, bool defaultValue = false) =>
        Find(key) is { Kind: PreferenceKind.Bool } v ? v.Integer != 0 : defaultValue;

    /// <inheritdoc />
    public double GetDouble(string key, double defaultValue = 0d) =>
        Find(key) is { Kind: PreferenceKind.Double } v ? v.Real : defaultValue;

    /// <inheritdoc />
    public uint GetUInt(string key, uint defaultValue = 0u) =>
        Find(key) is { Kind: PreferenceKind.UInt } v ? (uint)v.Integer : defaultValue;

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value));
    }

    /// <inheritdoc />
    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <inheritdoc />
    public void SetBool(string key, bool value) => Set(key, PreferenceValue.Of(value));

    /// <inheritdoc />
    public void SetDouble(string key, double value) => Set(key, PreferenceValue.Of(value));

    /// <inheritdoc />
    public void SetUInt(string key, uint value) => Set(key, PreferenceValue.Of(value));

    /// <inheritdoc />
    public bool HasKey(string key) => Find(key) is not null;

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            IsDirty |= _values.Remove(key);
        }
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        lock (Gate)
        {
            IsDirty |= _values.Count > 0;
            _values.Clear();
        }
    }

    /// <inheritdoc />
    public bool Save()
    {
        lock (Gate)
        {
            if (!IsDirty)
            {
                return true;
            }

            if (!Write(_values))
            {
                return false;
            }

            IsDirty = false;
            return true;
        }
    }

    /// <summary>Writes the whole map to storage; false when that failed (the form logs why).</summary>
    protected abstract bool Write(IReadOnlyDictionary<string, PreferenceValue> values);

    /// <summary>Replaces the map with loaded values without marking it changed.</summary>
    protected void Load(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        lock (Gate)
        {
            _values.Clear();
            foreach (var (k, v) in values)
            {
                _values[k] = v;
            }

            IsDirty = false;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            if (_values.TryGetValue(key, out var old) && old == value)
            {
                return;
            }

            _values[key] = value;
            IsDirty = true;
        }
    }
}
