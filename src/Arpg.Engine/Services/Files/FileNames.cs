namespace Arpg.Engine;

/// <summary>
/// Checks names handed to the file store: relative, '/'-separated, no "." or ".." segment, no empty
/// segment, no characters that are unsafe on any desktop file system, and not ending in the suffix the
/// atomic writer uses for its temporary files.
/// </summary>
public static class FileNames
{
    private const string Forbidden = "\\:*?\"<>|";

    /// <summary>True when the name is safe to use under the data folder.</summary>
    public static bool IsValid(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > 1024)
        {
            return false;
        }

        var segmentStart = 0;
        for (var i = 0; i <= name.Length; i++)
        {
            if (i < name.Length && name[i] != '/')
            {
                var c = name[i];
                if (char.IsControl(c) || Forbidden.Contains(c, StringComparison.Ordinal))
                {
                    return false;
                }

                continue;
            }

            var segment = name.AsSpan(segmentStart, i - segmentStart);
            if (segment.IsEmpty || segment is "." or ".." || segment.EndsWith(AtomicFile.TempSuffix, StringComparison.Ordinal))
            {
                return false;
            }

            segmentStart = i + 1;
        }

        return true;
    }

    /// <summary>Throws <see cref="ArgumentException"/> when the name is not valid.</summary>
    public static void Check(string? name)
    {
        if (!IsValid(name))
        {
            throw new ArgumentException($"Not a valid relative file name: \"{name}\".", nameof(name));
        }
    }
}
