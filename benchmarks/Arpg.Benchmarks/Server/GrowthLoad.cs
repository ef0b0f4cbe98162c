using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Protocol;
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Benchmarks.Server;

/// <summary>
/// The growth commands of the load run: each client's character gets points and scrolls enough for the
/// whole run, then sends "es", "us", "ust" and "rst" in turn, every one of which the server grants.
/// </summary>
internal static class GrowthLoad
{
    // Main skills without a prerequisite that a level-100 character may raise up to level 20 on any page.
    private static readonly int[] Raised = [100, 102, 104, 200, 202, 204];

    /// <summary>Level 100, points and reset scrolls for the run, and the main skill 100 learned on page 1.</summary>
    public static void Prepare(LocalServer server, long userNo) =>
        server.Services.GetRequiredService<GameDatabase>().InTransaction(s =>
        {
            var qix = s.GetRecord(userNo, "qix")!.AsObject();
            qix["lv"] = 100;
            qix["stats_point"] = 1_000_000;
            foreach (var page in new[] { "1", "2", "3" })
            {
                qix["skill_point_" + page] = 1_000_000;
            }

            s.PutRecord(userNo, "qix", qix);
            s.PutThing(userNo, "stack", 20103, new JsonObject { ["i_no"] = 20103, ["i_type"] = "Material", ["cnt"] = 100_000_000 });
            s.PutThing(userNo, "skill", 100, new JsonObject
            {
                ["s_no"] = 100,
                ["user_no"] = userNo,
                ["s_lvs"] = new JsonArray(1, 0, 0),
                ["slot_nos"] = new JsonArray(0, 0, 0),
            });
            return 0;
        });

    /// <summary>The client's <paramref name="n"/>-th command (0 first).</summary>
    public static RequestParameters Command(Func<string, RequestParameters> based, int n)
    {
        var round = n / 4;
        switch (n % 4)
        {
            case 0:
                // The two main skills take slot 11 of page 1 in turn.
                return based("es").Add("sNo", round % 2 == 0 ? "100" : "1").Add("pNo", "1").Add("slNo", "11").Add("ise", "1");
            case 1:
                // Each (skill, page) pair is raised 19 times before the next is started.
                var target = round / 19 % (Raised.Length * 3);
                var page = (target / Raised.Length + 1).ToString(CultureInfo.InvariantCulture);
                return based("us").Add("pNo", page).Add("sNo", Raised[target % Raised.Length].ToString(CultureInfo.InvariantCulture));
            case 2:
                return based("ust").Add("str", "1").Add("dex", "0").Add("intel", "0").Add("vit", "1");
            default:
                return based("rst");
        }
    }
}
