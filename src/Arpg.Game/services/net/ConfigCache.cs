using System.Text;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The config cache: one enciphered file per table, named by the enciphered table name, and the version
/// of each file in an integer preference named after the table. The start-up's table loop asks here
/// whether a table must be downloaded, reads it from its file, and stores what "gcd" brought.
/// </summary>
public static class ConfigCache
{
    /// <summary>The cache file of a table: its enciphered name in file-name form.</summary>
    public static string FileNameOf(string tName) =>
        Util.ReplaceFileName(Util.Encrypt(tName, StaticSet.CFG_FILE_NAME_KEY), false);

    /// <summary>The version of the table's cache file (0: nothing cached).</summary>
    public static int StoredVersion(string tName) => EngineHost.Current.Services.Preferences.GetInt(tName, 0);

    /// <summary>True when the version check announced a newer version of table n than the one cached.</summary>
    public static bool NeedsDownload(int n)
    {
        var data = MN_Data.Cfg;
        return StoredVersion(data.cfgNames[n]) < data.cfgVers[n];
    }

    /// <summary>
    /// The table loop's rule for table n: <see cref="CfgTableStep.Done"/> past the last announced table;
    /// otherwise the table is built from its file when that is current and usable
    /// (<see cref="CfgTableStep.Loaded"/>), else it is left to a download (<see cref="CfgTableStep.Download"/>).
    /// </summary>
    public static CfgTableStep Take(int n)
    {
        if (!MN_Data.Cfg.cfgVers.ContainsKey(n))
        {
            return CfgTableStep.Done;
        }

        return NeedsDownload(n) || !TryLoad(n) ? CfgTableStep.Download : CfgTableStep.Loaded;
    }

    /// <summary>
    /// Builds table n's records from its cache file. False, with nothing of the table kept, when the file
    /// is missing or does not decipher, parse or read: the table then counts as not cached and is downloaded.
    /// </summary>
    public static bool TryLoad(int n)
    {
        var data = MN_Data.Cfg;
        var tName = data.cfgNames[n];
        try
        {
            data.LoadCfgData(n);
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or FormatException or CfgReadException)
        {
            data.ClearCfgTable(tName);
            EngineHost.Current.Log.Warning($"The cache of {tName} is not usable ({e.Message}); it is downloaded again.");
            return false;
        }
    }

    /// <summary>
    /// Applies a "gcd" reply for table n. A result code other than 0 changes nothing. A reply for another
    /// table or version shows the -10 alert "Warning!! Please reinstall game" and changes nothing. Otherwise
    /// the version is stored, the reply's "res" written to the cache file, and the records built from that
    /// file (a row that cannot be read throws, into the request frame's error path).
    /// </summary>
    public static GcdOutcome ApplyGcdReply(int n, JsonObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var res = root["res"]!.AsObject();
        if (res["rs"]!.GetValue<int>() != 0)
        {
            return GcdOutcome.Refused;
        }

        var data = MN_Data.Cfg;
        var tName = data.cfgNames[n];
        var announced = data.cfgVers[n];
        if (res["tName"]?.GetValue<string>() != tName || res["ver"]?.GetValue<int>() != announced)
        {
            AlertLayer.Show(-10, "Warning!! Please reinstall game", null);
            return GcdOutcome.Mismatch;
        }

        var prefs = EngineHost.Current.Services.Preferences;
        prefs.SetInt(tName, announced);
        var json = res.ToJsonString();
        data.ClearCfgTable(tName);
        if (Util.SaveFile(FileNameOf(tName), Util.Encrypt(json, StaticSet.CFG_FILE_DATA_KEY)))
        {
            data.LoadCfgData(n);
        }
        else
        {
            // An older file may still be there: forget the version so the next start-up downloads again,
            // and build this run's records from the reply itself rather than from that file.
            prefs.DeleteKey(tName);
            data.LoadCfgDataFromText(n, Encoding.UTF8.GetBytes(json));
        }

        return GcdOutcome.Loaded;
    }
}
