namespace Arpg.Engine;

/// <summary>Checks resource paths: relative, made of [A-Za-z0-9_/.-], no "..", no leading or doubled slash.</summary>
public static class ResourcePath
{
    /// <summary>True when the path is acceptable.</summary>
    public static bool IsValid(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty || path[0] == '/' || path[^1] == '/')
        {
            return false;
        }

        var prev = '\0';
        foreach (var ch in path)
        {
            var ok = ch is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_' or '/' or '.' or '-';
            if (!ok || (ch == '/' && prev == '/') || (ch == '.' && prev == '.'))
            {
                return false;
            }

            prev = ch;
        }

        return true;
    }
}
