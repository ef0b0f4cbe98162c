/*
 * Feeds table rows to the text reader in forms that mean the same but are spelled differently, and
 * expects the same records. One test reverses the keys of each sample row and compares the result
 * with a normally loaded game; the other writes a key and a value with escapes. Reverse does the
 * rewriting and goes down into nested objects.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

/// <summary>The text reading follows the rows' key order for speed; rows in any other order read the same.</summary>
public sealed class RowOrderTests
{
    [Fact]
    public void Rows_with_their_keys_reversed_read_like_the_sample()
    {
        using var f = TestGame.Create().Data().Build();
        // One parser serves all tables in turn, so anything it keeps from one table must not upset
        // the next.
        var parser = new CfgJsonParser();
        foreach (var name in CfgTables.Ordered)
        {
            var rows = TestGame.SampleTable(name);
            // Rows keep their places; just the keys inside them turn round. Reverse builds new
            // nodes because a JsonNode can have only one parent.
            var reversed = new JsonArray(rows.Select(r => (JsonNode?)Reverse(r!)).ToArray());
            f.Data.LoadCfgRows(name, Encoding.UTF8.GetBytes(reversed.ToJsonString()), parser);
        }

        using var g = TestGame.Create().Tables().Build();
        var d = f.Data;
        var e = g.Data;
        Assert.Equal(e.cfgSkills.Count, d.cfgSkills.Count);
        foreach (var (no, s) in e.cfgSkills)
        {
            var r = d.cfgSkills[no];
            Assert.Equal(s.proptKeysForDesc, r.proptKeysForDesc);
            Assert.Equal(s.buff, r.buff);
            Assert.Equal(s.GetDmg(3), r.GetDmg(3));
            Assert.Equal((s.elemt, s.slotType, s.effectNo, s.isShow, s.GetCoolDown(2)), (r.elemt, r.slotType, r.effectNo, r.isShow, r.GetCoolDown(2)));
        }

        Assert.All(e.cfgItems.Values, i => Assert.Equal(i.basePropts.Select(p => (p.cfg!.no, p.val1)), d.cfgItems[i.no].basePropts.Select(p => (p.cfg!.no, p.val1))));
        // DeepEquals ignores the order of object keys but not of array entries, which Reverse
        // leaves in place.
        Assert.All(e.cfgAdventures.Values, a => Assert.True(JsonNode.DeepEquals(Reverse(a.dropInfo!), d.cfgAdventures[a.no].dropInfo)));
        // Skills are compared by number, since the two games hold separate row objects.
        Assert.All(e.cfgMonsters.Values, m => Assert.Equal(m.skills.Select(s => s.no), d.cfgMonsters[m.no].skills.Select(s => s.no)));
        Assert.Equal(e.cfgProds[10000].rwds[0].cnt, d.cfgProds[10000].rwds[0].cnt);
    }

    [Fact]
    public void Keys_and_texts_written_with_escapes_read_as_their_plain_forms()
    {
        using var f = TestGame.Create().Data().Build();
        // A raw string keeps the backslashes, so the reader itself must turn the escapes into no
        // and Village.
        var rows = """[{"n\u006f":3,"map_type":"Vill\u0061ge","map_x_cnt":1,"map_y_cnt":1,"area_x_size":12,"area_y_size":8,"map_rand_cnt":1}]""";
        f.Data.LoadCfgRows("CFG_MAP", Encoding.UTF8.GetBytes(rows));
        Assert.Equal(GameEnum.MapType.Village, f.Data.cfgMaps[3].mapType);
    }

    /// <summary>The same value with every object's keys in reverse order (arrays keep theirs).</summary>
    private static JsonNode Reverse(JsonNode node) => node switch
    {
        JsonObject o => new JsonObject(o.Reverse().Select(p => KeyValuePair.Create(p.Key, p.Value is null ? null : Reverse(p.Value)))),
        JsonArray a => new JsonArray(a.Select(x => x is null ? null : Reverse(x)).ToArray()),
        _ => node.DeepClone(),
    };
}
