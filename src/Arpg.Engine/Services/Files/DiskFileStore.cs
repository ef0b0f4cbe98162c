/*
 * Maps checked relative names to paths under one root folder and reads, replaces or deletes whole
 * files there. The text calls convert through UTF-8 and go on to the byte calls, which do the disk
 * work; writes pass through AtomicFile. An invalid name throws, while I/O and access failures are
 * logged and come back as null or false.
 */
using System.Text;

namespace Arpg.Engine;

/// <summary>Files under one folder on disk, written atomically with owner-only permissions.</summary>
public sealed class DiskFileStore : IFileStore
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly EngineLog _log;

    /// <summary>Stores files under the folder (created on the first write).</summary>
    public DiskFileStore(string root, EngineLog log)
    {
        // Made absolute once, so a later change of the working directory does not move the store.
        Root = Path.GetFullPath(root);
        _log = log;
    }

    /// <summary>The folder holding the files.</summary>
    public string Root { get; }

    /// <inheritdoc />
    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <inheritdoc />
    public string? ReadText(string name)
    {
        var bytes = ReadBytes(name);
        return bytes is null ? null : Utf8.GetString(bytes);
    }

    /// <inheritdoc />
    public byte[]? ReadBytes(string name)
    {
        var path = PathOf(name);
        try
        {
            // A file removed after the check makes the read throw an IOException, which also ends
            // as null but with a warning.
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Could not read file \"{name}\": {ex.Message}");
            return null;
        }
    }

    /// <inheritdoc />
    public bool WriteText(string name, string text) => WriteBytes(name, Utf8.GetBytes(text));

    /// <inheritdoc />
    public bool WriteBytes(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not write file \"{name}\": {ex.Message}");
            return false;
        }
    }

    /// <inheritdoc />
    public bool Delete(string name)
    {
        var path = PathOf(name);
        try
        {
            // File.Delete is silent about a missing file, so this check is what makes the result
            // false.
            if (!File.Exists(path))
            {
                return false;
            }

            File.Delete(path);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not delete file \"{name}\": {ex.Message}");
            return false;
        }
    }

    private string PathOf(string name)
    {
        // The callers that catch I/O errors build the path before their try block, so this
        // ArgumentException reaches their caller. With root /data on Unix, "saves/a.bin" becomes
        // /data/saves/a.bin.
        FileNames.Check(name);
        return Path.Combine(Root, name.Replace('/', Path.DirectorySeparatorChar));
    }
}
