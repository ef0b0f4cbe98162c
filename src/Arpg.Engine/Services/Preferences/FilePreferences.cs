/*
 * Connects the in-memory map of PreferenceStore to a JSON file. The constructor and Reload read
 * the bytes, Parse turns them into typed values, and the inherited Load swaps them in and clears
 * the dirty flag. In the other direction, the inherited Save calls Write, which serializes the
 * whole map, not just the changes. I/O faults are logged and end as an empty map on reading or as
 * false on saving.
 */
using System.Globalization;
using System.Text.Json;

namespace Arpg.Engine;

/// <summary>
/// Preferences kept in one JSON file, each value tagged with its type so it reads back exactly.
/// The file is replaced atomically on save. A file that cannot be parsed, or a folder in its place, is
/// moved aside as "&lt;name&gt;.bad" (logged) and the game starts from defaults.
/// </summary>
public sealed class FilePreferences : PreferenceStore
{
    /// <summary>Suffix of a corrupt file moved aside.</summary>
    public const string BadSuffix = ".bad";

    private const int Format = 1;
    private readonly EngineLog _log;

    /// <summary>Opens the preferences stored in the file (missing: empty).</summary>
    public FilePreferences(string path, EngineLog log)
    {
        FilePath = Path.GetFullPath(path);
        _log = log;
        // Runs last because it needs both the path and the log.
        Reload();
    }

    /// <summary>The file the preferences live in.</summary>
    public string FilePath { get; }

    /// <summary>Drops unsaved changes and reads the file again.</summary>
    public void Reload()
    {
        byte[] bytes;
        try
        {
            // Tested before File.Exists, which answers false for a folder and would make it look
            // like a missing file.
            if (Directory.Exists(FilePath))
            {
                // Nothing could ever be saved over a folder: move it out of the way as a corrupt file would be.
                MoveAside("a folder is in its place");
                Load([]);
                return;
            }

            if (!File.Exists(FilePath))
            {
                Load([]);
                return;
            }

            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A file that can't be read is left where it is, since its content may be sound. The
            // empty map counts as unchanged, so Save writes nothing until a value is set.
            _log.Error($"Could not read the preferences file: {ex.Message}");
            Load([]);
            return;
        }

        List<KeyValuePair<string, PreferenceValue>> values;
        try
        {
            // A throw from Parse gives up the whole file, while an entry that ReadEntry answers
            // with null costs only itself.
            values = Parse(bytes);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or OverflowException)
        {
            MoveAside(ex.Message);
            values = [];
        }

        Load(values);
    }

    /// <inheritdoc />
    protected override bool Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        try
        {
            // Save holds Gate during this call, so the map can't change through the store while it
            // is serialized.
            AtomicFile.Write(FilePath, Serialize(values));
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // False leaves the store dirty, so the next Save tries again.
            _log.Error($"Could not save the preferences: {ex.Message}");
            return false;
        }
    }

    /// <summary>
    /// A double 0.5 under "volume" becomes "volume": { "type": "double", "value": "0.5" }.
    /// </summary>
    private static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes into the
        // buffer; ToArray must come after that.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", Format);
            w.WriteStartObject("values");
            // Sorting makes equal maps give equal files, whatever order the keys were set in.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                var v = values[key];
                w.WriteStartObject(key);
                w.WriteString("type", TagOf(v.Kind));
                switch (v.Kind)
                {
                    case PreferenceKind.String:
                        w.WriteString("value", v.Text);
                        break;
                    case PreferenceKind.Bool:
                        w.WriteBoolean("value", v.Integer != 0);
                        break;
                    case PreferenceKind.Double:
                        // As text: round-trips every bit pattern, NaN and infinities included.
                        w.WriteString("value", v.Real.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    default:
                        // Int and UInt both land here, as both are held in the long; only the type
                        // tag tells them apart on reading.
                        w.WriteNumber("value", v.Integer);
                        break;
                }

                w.WriteEndObject();
            }

            w.WriteEndObject();
            w.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private List<KeyValuePair<string, PreferenceValue>> Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        // The kind checks come first because TryGetProperty throws on an element that is not an
        // object.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("values", out var map) || map.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the file holds no \"values\" object");
        }

        // A list keeps repeated keys in file order; Load assigns them one by one, so the last one
        // wins.
        var result = new List<KeyValuePair<string, PreferenceValue>>();
        foreach (var entry in map.EnumerateObject())
        {
            if (ReadEntry(entry.Value) is { } value)
            {
                result.Add(new(entry.Name, value));
            }
            else
            {
                _log.Warning($"Preference \"{entry.Name}\" has an unreadable value and was dropped.");
            }
        }

        return result;
    }

    private static PreferenceValue? ReadEntry(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty("type", out var type) || !e.TryGetProperty("value", out var v))
        {
            return null;
        }

        // Tag and JSON kind must both fit, and numbers must be in range: 3000000000 is read as
        // "uint" but gives null as "int". A "double" stored as a bare number also gives null,
        // because Serialize writes it as text.
        return (type.ValueKind == JsonValueKind.String ? type.GetString() : null, v.ValueKind) switch
        {
            ("string", JsonValueKind.String) => PreferenceValue.Of(v.GetString()!),
            ("int", JsonValueKind.Number) when v.TryGetInt32(out var i) => PreferenceValue.Of(i),
            ("uint", JsonValueKind.Number) when v.TryGetUInt32(out var u) => PreferenceValue.Of(u),
            ("bool", JsonValueKind.True) => PreferenceValue.Of(true),
            ("bool", JsonValueKind.False) => PreferenceValue.Of(false),
            ("double", JsonValueKind.String) when double.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) => PreferenceValue.Of(d),
            _ => null,
        };
    }

    /// <summary>
    /// Each tag must match a case in ReadEntry, or the saved value is dropped at the next read. A
    /// kind not named here is tagged "uint".
    /// </summary>
    private static string TagOf(PreferenceKind kind) => kind switch
    {
        PreferenceKind.String => "string",
        PreferenceKind.Int => "int",
        PreferenceKind.Bool => "bool",
        PreferenceKind.Double => "double",
        _ => "uint",
    };

    /// <summary>
    /// I/O and access faults are logged and not passed on, so Reload goes on to load an empty map
    /// even when the move fails.
    /// </summary>
    private void MoveAside(string reason)
    {
        var bad = FilePath + BadSuffix;
        try
        {
            if (Directory.Exists(FilePath))
            {
                // Directory.Move can't overwrite: if the ".bad" name is taken, it throws and the
                // folder stays. The file branch replaces an earlier ".bad" file, so only the
                // latest is kept.
                Directory.Move(FilePath, bad);
            }
            else
            {
                File.Move(FilePath, bad, overwrite: true);
            }

            _log.Error($"The preferences file was corrupt ({reason}); kept it as \"{Path.GetFileName(bad)}\" and started from defaults.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The preferences file was corrupt ({reason}) and could not be moved aside: {ex.Message}; started from defaults.");
        }
    }
}
