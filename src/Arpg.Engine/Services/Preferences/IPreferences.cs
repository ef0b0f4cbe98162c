namespace Arpg.Engine;

/// <summary>
/// Typed key-value preferences. A value keeps the type it was set with: reading it as another type
/// gives the default. Changes are kept in memory until <see cref="Save"/> (and on shutdown).
/// </summary>
public interface IPreferences
{
    /// <summary>The text stored under the key, or the default.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>The integer stored under the key, or the default.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The flag stored under the key, or the default.</summary>
    bool GetBool(string key, bool defaultValue = false);

    /// <summary>The real number stored under the key, or the default.</summary>
    double GetDouble(string key, double defaultValue = 0d);

    /// <summary>The unsigned integer stored under the key, or the default.</summary>
    uint GetUInt(string key, uint defaultValue = 0u);

    /// <summary>Stores a text.</summary>
    void SetString(string key, string value);

    /// <summary>Stores an integer.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a flag.</summary>
    void SetBool(string key, bool value);

    /// <summary>Stores a real number.</summary>
    void SetDouble(string key, double value);

    /// <summary>Stores an unsigned integer.</summary>
    void SetUInt(string key, uint value);

    /// <summary>True when a value of any type is stored under the key.</summary>
    bool HasKey(string key);

    /// <summary>Removes the key.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Writes the preferences to their storage; false when that failed (logged, changes kept for the next try).</summary>
    bool Save();
}
