namespace Arpg.Engine;

/// <summary>The per-install random id, made on first use and kept in a file of the data folder.</summary>
public static class InstallId
{
    /// <summary>The id stored in the file, or a new one written there (a file that holds no id is replaced).</summary>
    public static string LoadOrCreate(string path, EngineLog log)
    {
        try
        {
            if (File.Exists(path) && Guid.TryParseExact(File.ReadAllText(path).Trim(), "D", out var stored))
            {
                return stored.ToString("D");
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read the install id: {ex.Message}");
        }

        var id = Guid.NewGuid().ToString("D");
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
}
