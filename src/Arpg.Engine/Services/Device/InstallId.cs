using System.Security.Cryptography;

namespace Arpg.Engine;

/// <summary>
/// The per-install random id (128 random bits, written as a GUID), made on first use and kept in a file of
/// the data folder. The local sign-in answers it as the account id, so losing it loses the account: a file
/// that holds no id is kept as "&lt;name&gt;.bad" and the id is taken back from the copy the caller has
/// (the preferences' record of the signed-in account) before a new one is made.
/// </summary>
public static class InstallId
{
    /// <summary>Suffix of a damaged file kept aside.</summary>
    public const string BadSuffix = ".bad";

    /// <summary>
    /// The id stored in the file; else <paramref name="copy"/> when it is an id, written back to the file;
    /// else a new id, written there. What was found and done is logged.
    /// </summary>
    public static string LoadOrCreate(string path, EngineLog log, string? copy = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        var name = Path.GetFileName(path);
        var damaged = false;
        try
        {
            if (File.Exists(path))
            {
                if (Parse(File.ReadAllText(path)) is { } stored)
                {
                    return stored;
                }

                damaged = true;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read the install id: {ex.Message}");
        }

        if (damaged)
        {
            MoveAside(path, name, log);
        }

        var recovered = Parse(copy);
        var id = recovered ?? New();
        if (recovered is not null)
        {
            log.Warning("The install id was taken back from the preferences' copy; this install keeps its account.");
        }
        else if (damaged)
        {
            log.Warning("No copy of the install id was kept; a new one was made, so this install signs in as a new account.");
        }

        try
        {
            AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep the install id; it will change on the next start: {ex.Message}");
        }

        return id;
    }

    private static string? Parse(string? text) =>
        text is not null && Guid.TryParseExact(text.Trim(), "D", out var id) ? id.ToString("D") : null;

    private static string New() => new Guid(RandomNumberGenerator.GetBytes(16)).ToString("D");

    private static void MoveAside(string path, string name, EngineLog log)
    {
        try
        {
            File.Move(path, path + BadSuffix, overwrite: true);
            log.Warning($"The install id file held no id; kept it as \"{name}{BadSuffix}\".");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The install id file held no id and could not be moved aside: {ex.Message}");
        }
    }
}
