using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// What the browser's states are filled from: the local server's sample content (its config tables and
/// the record a new account starts with), read from its content folder. Without the folder the tables
/// stay empty and the records start blank.
/// </summary>
public sealed class GallerySamples
{
    /// <summary>Nickname of the sample player.</summary>
    public const string SampleNick = "Gallery";

    /// <summary>Player number of the samples.</summary>
    public const int SampleUserNo = 1001;

    private readonly string? _folder;

    /// <summary>Samples from the content folder (tables/, new_user.json), or blank ones when it is null or missing.</summary>
    public GallerySamples(string? contentFolder) =>
        _folder = contentFolder is not null && Directory.Exists(contentFolder) ? contentFolder : null;

    /// <summary>True when the content folder was found.</summary>
    public bool HasContent => _folder is not null;

    /// <summary>Loads every config table of the content into the data manager, in table order.</summary>
    public void LoadTables(MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (_folder is null)
        {
            return;
        }

        // Only the fifteen known names are read: the folder's own list could name any file.
        foreach (var name in CfgTables.Ordered)
        {
            var path = Path.Combine(_folder, "tables", name + ".json");
            if (File.Exists(path))
            {
                data.LoadCfgRows(name, JsonNode.Parse(File.ReadAllText(path))!.AsArray());
            }
        }
    }

    /// <summary>The own player as a new account starts (level 1, no nickname yet).</summary>
    public User NewPlayer()
    {
        var user = new User();
        user.ResetData(true);

        // The number and token would come from the machine's preferences; a sample has its own.
        user.userNo = SampleUserNo;
        user.userToken = "";
        if (_folder is not null && File.Exists(Path.Combine(_folder, "new_user.json")))
        {
            var root = JsonNode.Parse(File.ReadAllText(Path.Combine(_folder, "new_user.json")))!.AsObject();
            AsServerSends(root);
            user.SetJsonData(root, BattleMode.Village, isEnemy: false);
        }

        return user;
    }

    /// <summary>The sample player most states show: a named level-30 character with gems and reset materials.</summary>
    public User SamplePlayer()
    {
        var user = NewPlayer();
        user.nick = SampleNick;
        user.isPolicy = true;
        user.unitInfo.stats.LV = 30;
        user.gem = 1250;
        if (!user.materials.TryGetValue(AlertLayer.ResetMaterialNo, out var material))
        {
            user.materials[AlertLayer.ResetMaterialNo] = material = new Item();
        }

        material.cnt = 12;
        return user;
    }

    // What the server adds when it makes the account and sends its pages: each owned thing names its
    // owner, and each equipment item gets the number the owned list is keyed by.
    private static void AsServerSends(JsonObject root)
    {
        var owned = new[] { root["unitInfo"]?["skills"], root["costumes"], root["costumeSets"], root["items"] };
        var idx = 0;
        foreach (var thing in owned.OfType<JsonArray>().SelectMany(a => a.OfType<JsonObject>()))
        {
            thing["user_no"] = SampleUserNo;
            if ((string?)thing["i_type"] == nameof(ItemType.Equipment))
            {
                thing["idx"] = ++idx;
            }
        }
    }
}
