namespace Arpg.Engine;

/// <summary>Preferences held in memory only: the headless form. Saving just counts.</summary>
public sealed class MemoryPreferences : PreferenceStore
{
    /// <summary>Number of saves that had changes to write.</summary>
    public int SaveCount { get; private set; }

    /// <inheritdoc />
    protected override bool Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        SaveCount++;
        return true;
    }
}
