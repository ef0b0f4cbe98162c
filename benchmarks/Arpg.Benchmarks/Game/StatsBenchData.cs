/*
 * Builds the input of the stats benchmarks from files under the repository root, which is searched
 * for once when the class is first used. Host starts an engine host, fills its tables from the
 * JSON files and leaves a reset user in the data; FullUser then returns a JSON tree that the
 * caller feeds to that user. Both take a count of rune kinds, and the two must agree, because the
 * runes FullUser numbers from 40000 have their item rows added only by Host.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Game;

namespace Arpg.Benchmarks.Game;

/// <summary>A host with the local server's sample tables, and a user built the way the server sends one.</summary>
internal static class StatsBenchData
{
    public static string RepoRoot { get; } = FindRoot();

    private static string Tables => Path.Combine(RepoRoot, "src/Arpg.Server/content/tables");

    /// <summary>A headless host with the sample tables, plus rune kinds enough for the given count.</summary>
    public static (EngineHost Host, MN_Data Data) Host(int runeKinds = 0, Func<EngineHost, IHttpService>? http = null)
    {
        // The host comes first because the data singleton is read right after it. It is handed
        // back undisposed, so the caller owns it.
        var host = new EngineHost(new EngineHostOptions
        {
            Seed = 1,
            Services = http is null ? null : h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { Http = http }),
        });
        var data = MN_Data.Instance!;
        foreach (var name in CfgTables.Ordered)
        {
            var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(Tables, name + ".json")))!.AsArray();
            if (name == CfgTables.CFG_ITEM)
            {
                // Extra rune rows join the item table before it is loaded: a count of 20 adds
                // numbers 40000 to 40019, and zero adds none.
                for (var i = 0; i < runeKinds; i++)
                {
                    rows.Add(RuneRow(40000 + i));
                }
            }

            data.LoadCfgRows(name, rows);
        }

        // A user already present is kept and only reset, so references to it stay valid.
        data.user ??= new User();
        data.user.ResetData(true);
        return (host, data);
    }

    /// <summary>
    /// One user object with everything the five pages carry: the character with 12 skills, a worn costume
    /// set, 7 worn equipment pieces among the given count, and runes of which 20 are worn on page 1.
    /// </summary>
    public static JsonObject FullUser(int equipment, int runes, int runeKinds)
    {
        var skills = new JsonArray();
        int[] nos = [100, 101, 102, 103, 104, 105, 4001, 4002, 4003, 4004, 4005, 4006];
        for (var i = 0; i < nos.Length; i++)
        {
            // The main skill in slot 11 and the five supports in the link slots 12 to 16.
            var slot = i == 0 ? 11 : i >= 6 && i <= 10 ? 6 + i : 0;
            // Traced: index 0 (skill 100) gets slot 11, indexes 6 to 10 (4001 to 4005) get 12 to
            // 16, and 101 to 105 and 4006 get 0, learned but not slotted.
            skills.Add(new JsonObject { ["s_no"] = nos[i], ["user_no"] = 1, ["s_lvs"] = new JsonArray(10, 10, 10), ["slot_nos"] = new JsonArray(slot, 0, 0) });
        }

        var items = new JsonArray();
        int[] worn = [1001, 2001, 3001, 4001, 5001, 6001, 7001];
        for (var i = 0; i < equipment; i++)
        {
            // Numbers repeat after seven pieces, so idx tells copies apart: piece 8 is 1001 again
            // with idx 8, and only the first seven have i_pos 1.
            var no = worn[i % worn.Length];
            items.Add(new JsonObject
            {
                ["i_no"] = no, ["i_type"] = "Equipment", ["user_no"] = 1, ["idx"] = i + 1, ["grade"] = 3, ["lv"] = 10, ["cnt"] = 1,
                ["i_pos"] = i < worn.Length ? 1 : 0,
                ["base_propts"] = new JsonArray(Line(1, 30), Line(9, 6)),
                ["add_propts"] = new JsonArray(Line(3, 40), Line(13, 5), Line(10, 6), Line(11, 6)),
            });
        }

        for (var i = 0; i < runes; i++)
        {
            // Runes past runeKinds all share number 30001, so distinct runes need runeKinds to be
            // at least runes.
            items.Add(new JsonObject
            {
                ["i_no"] = i < runeKinds ? 40000 + i : 30001, ["i_type"] = "Rune", ["user_no"] = 1, ["lv"] = 3, ["cnt"] = 2,
                ["i_pages"] = new JsonArray(i < 20 ? 1 : 0, 0, 0),
                ["base_propts"] = new JsonArray(Line(8, 2)),
            });
        }

        // The template is parsed anew on each call, so the caller may change the returned tree
        // freely. It must already hold unitInfo with qix, or the lines below throw.
        var user = JsonNode.Parse(File.ReadAllText(Path.Combine(RepoRoot, "src/Arpg.Server/content/new_user.json")))!.AsObject();
        user["user_no"] = 1;
        user["unitInfo"]!["qix"]!["lv"] = 60;
        user["unitInfo"]!["qix"]!["str"] = 30;
        user["unitInfo"]!["qix"]!["dex"] = 30;
        user["unitInfo"]!["qix"]!["intel"] = 30;
        user["unitInfo"]!["qix"]!["vit"] = 30;
        user["unitInfo"]!["skills"] = skills;
        user["costumes"] = JsonNode.Parse("""[{"c_no":1,"cnt":1,"is_equip":1},{"c_no":2,"cnt":1,"is_equip":1},{"c_no":3,"cnt":1,"is_equip":1}]""");
        user["costumeSets"] = JsonNode.Parse("""[{"cs_no":1,"lv":5,"cs_pos":1}]""");
        user["items"] = items;
        return user;
    }

    /// <summary>
    /// Makes a new node per call, since a JsonNode can have only one parent.
    /// </summary>
    private static JsonObject Line(int no, int v1) => new() { ["no"] = no, ["val1"] = v1, ["val2"] = 0, ["val3"] = 0 };

    private static JsonObject RuneRow(int no) => new()
    {
        ["no"] = no, ["i_type"] = "Rune", ["i_group"] = "RUNE", ["equip_type"] = "Rune", ["grade"] = 2, ["req_lv"] = 1, ["max_lv"] = 50,
        ["req_str"] = 0, ["req_dex"] = 0, ["req_intel"] = 0, ["base_propts"] = new JsonArray(Line(8, 2)), ["is_boss"] = 0,
        ["is_bundle"] = 0, ["is_show"] = 1, ["img_no"] = 1, ["is_order"] = no,
    };

    /// <summary>
    /// Climbs from the binaries' folder to the first one holding Arpg.slnx. Past the drive root dir
    /// becomes null and the search throws, which surfaces as a type initialization error.
    /// </summary>
    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Arpg.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("Repository root (Arpg.slnx) not found above " + AppContext.BaseDirectory);
    }
}
