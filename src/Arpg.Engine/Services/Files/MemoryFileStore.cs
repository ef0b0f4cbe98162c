/*
 * Holds whole files as byte arrays in a dictionary, so nothing outlasts the instance. The text
 * calls convert through UTF-8 and go on to the byte calls. One lock guards each dictionary access,
 * and names are checked before it is taken. Bytes are copied on the way in and out, so callers
 * never share an array with the store.
 */
using System.Text;

namespace Arpg.Engine;

/// <summary>Files kept in memory: the headless store, with the same name rules as the disk one.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    /// <summary>
    /// Ordinal keys are case-sensitive: "A.txt" and "a.txt" are two files.
    /// </summary>
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    /// <summary>Names of the files held, in no particular order.</summary>
    public IReadOnlyCollection<string> Names
    {
        get
        {
            lock (_gate)
            {
                // A snapshot: looping over the live key view outside the lock would fail once
                // another call added a file.
                return [.. _files.Keys];
            }
        }
    }

    /// <inheritdoc />
    public bool Exists(string name)
    {
        FileNames.Check(name);
        lock (_gate)
        {
            return _files.ContainsKey(name);
        }
    }

    /// <inheritdoc />
    public string? ReadText(string name)
    {
        var bytes = ReadBytes(name);
        return bytes is null ? null : Utf8.GetString(bytes);
    }

    /// <inheritdoc />
    public byte[]? ReadBytes(string name)
    {
        FileNames.Check(name);
        lock (_gate)
        {
            return _files.TryGetValue(name, out var bytes) ? [.. bytes] : null;
        }
    }

    /// <inheritdoc />
    public bool WriteText(string name, string text) => WriteBytes(name, Utf8.GetBytes(text));

    /// <inheritdoc />
    public bool WriteBytes(string name, ReadOnlySpan<byte> bytes)
    {
        FileNames.Check(name);
        lock (_gate)
        {
            _files[name] = bytes.ToArray();
        }

        return true;
    }

    /// <inheritdoc />
    public bool Delete(string name)
    {
        FileNames.Check(name);
        lock (_gate)
        {
            return _files.Remove(name);
        }
    }
}
