using Arpg.Server.Content;

namespace Arpg.Server.Hosting;

/// <summary>The "Server" section of the settings: keys, storage and limits.</summary>
public sealed class ServerSettings
{
    /// <summary>The cipher passphrase of the frame; the client holds the same value.</summary>
    public string CipherPassphrase { get; set; } = "";

    /// <summary>The signature key of the frame; the client holds the same value.</summary>
    public string SignatureKey { get; set; } = "";

    /// <summary>
    /// The SQLite file. Empty: a file in the user's local data folder. ":memory:": a database that lives
    /// as long as the server (tests).
    /// </summary>
    public string DatabasePath { get; set; } = "";

    /// <summary>The folder with tables.json, tables/ and new_user.json. Empty: "content" beside the server.</summary>
    public string ContentPath { get; set; } = "";

    /// <summary>
    /// The file in the content folder a new account starts from: "new_user.json", or another starting
    /// player shipped beside it (development: "mid_player.json"). A plain file name, never a path.
    /// </summary>
    public string NewUserFile { get; set; } = ServerContent.NewUserFile;

    /// <summary>The lowest app version the "cav" reply asks for.</summary>
    public string RequiredAppVersion { get; set; } = "1.0.0";

    /// <summary>Requests with a larger body are refused without being read further.</summary>
    public int MaxBodyBytes { get; set; } = 64 * 1024;

    /// <summary>How many accounts one network address may create per hour; logins to existing accounts are never limited.</summary>
    public int NewAccountsPerHour { get; set; } = 10;

    /// <summary>
    /// Whether the standalone server may listen on an address other than loopback. Off, it refuses to start
    /// on one: whoever reaches the server and knows an account's id plays as that account.
    /// </summary>
    public bool AllowNonLoopback { get; set; }

    /// <summary>Memory database marker for <see cref="DatabasePath"/>.</summary>
    public const string InMemory = ":memory:";

    /// <summary>
    /// Throws <see cref="InvalidOperationException"/> naming the first setting that is missing or out of
    /// range, so a server never runs with an empty key.
    /// </summary>
    public void Validate()
    {
        if (string.IsNullOrEmpty(CipherPassphrase))
        {
            throw new InvalidOperationException("the setting Server:CipherPassphrase is missing.");
        }

        if (string.IsNullOrEmpty(SignatureKey))
        {
            throw new InvalidOperationException("the setting Server:SignatureKey is missing.");
        }

        if (string.IsNullOrEmpty(NewUserFile) || Path.GetFileName(NewUserFile) != NewUserFile || NewUserFile is "." or "..")
        {
            throw new InvalidOperationException("the setting Server:NewUserFile must be a file name in the content folder.");
        }

        if (MaxBodyBytes < 1024)
        {
            throw new InvalidOperationException("the setting Server:MaxBodyBytes must be at least 1024.");
        }

        if (NewAccountsPerHour < 1)
        {
            throw new InvalidOperationException("the setting Server:NewAccountsPerHour must be at least 1.");
        }
    }

    /// <summary>The database file path to open, with the default filled in.</summary>
    public string ResolveDatabasePath()
    {
        if (!string.IsNullOrEmpty(DatabasePath))
        {
            return DatabasePath;
        }

        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Path.Combine(root, "Arpg", "server.db");
    }

    /// <summary>The content folder to read, with the default filled in.</summary>
    public string ResolveContentPath() =>
        string.IsNullOrEmpty(ContentPath) ? Path.Combine(AppContext.BaseDirectory, "content") : ContentPath;
}
