using Microsoft.Data.Sqlite;

namespace Arpg.Server.Data;

/// <summary>Which open failures mean a damaged file, and how such a file is kept out of the way.</summary>
internal static class DatabaseDamage
{
    /// <summary>Suffix of a damaged database kept beside the fresh one.</summary>
    public const string BadSuffix = ".bad";

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>True for the errors of a file that is not, or no longer, a readable database.</summary>
    public static bool IsDamage(SqliteException e) => e.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>
    /// Moves the file to "&lt;name&gt;.bad" and its WAL and shared-memory files with it (they belong to it, and a
    /// leftover WAL would be replayed into the fresh file). Answers where the file went.
    /// </summary>
    public static string SetAside(string path)
    {
        var kept = path + BadSuffix;
        foreach (var part in new[] { "-wal", "-shm" })
        {
            // A journal kept with an earlier damaged copy must not be read as this one's.
            File.Delete(kept + part);
        }

        File.Move(path, kept, overwrite: true);
        foreach (var part in new[] { "-wal", "-shm" })
        {
            if (File.Exists(path + part))
            {
                File.Move(path + part, kept + part, overwrite: true);
            }
        }

        return kept;
    }
}
