namespace Arpg.Engine;

/// <summary>
/// Whole files in the app's private data folder. Names are relative and '/'-separated (see
/// <see cref="FileNames"/>); an invalid name throws <see cref="ArgumentException"/>. Writes are atomic.
/// </summary>
public interface IFileStore
{
    /// <summary>True when the file exists.</summary>
    bool Exists(string name);

    /// <summary>The file's text (UTF-8), or null when it is missing or cannot be read (logged).</summary>
    string? ReadText(string name);

    /// <summary>The file's bytes, or null when it is missing or cannot be read (logged).</summary>
    byte[]? ReadBytes(string name);

    /// <summary>Replaces the file with the text (UTF-8, no byte-order mark); false when the write failed (logged).</summary>
    bool WriteText(string name, string text);

    /// <summary>Replaces the file with the bytes; false when the write failed (logged).</summary>
    bool WriteBytes(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Deletes the file; false when there was none.</summary>
    bool Delete(string name);
}
