using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Server.Content;

/// <summary>
/// The operator's side of the content: the notices (notices.json), the coupon codes (coupons.json) and the
/// sample players who fill the ranking lists (sample_players.json). Each file may be absent (nothing of it).
/// </summary>
public sealed class BoardContent
{
    private readonly string _noticesJson;

    private BoardContent(string noticesJson, IReadOnlyDictionary<string, Coupon> coupons, JsonArray samplePlayers)
    {
        _noticesJson = noticesJson;
        Coupons = coupons;
        SamplePlayersJson = samplePlayers.ToJsonString();
    }

    /// <summary>The coupons by their exact code.</summary>
    public IReadOnlyDictionary<string, Coupon> Coupons { get; }

    /// <summary>The sample players as stored text: nick, visibility flags, area and a record per ranked mode.</summary>
    public string SamplePlayersJson { get; }

    /// <summary>A fresh copy of the notices, each with "reg_ago" and "add_in" still relative to the time of the request.</summary>
    public JsonArray Notices() => JsonNode.Parse(_noticesJson)!.AsArray();

    /// <summary>Nothing: no notices, coupons or sample players.</summary>
    public static BoardContent Empty { get; } = new("[]", new Dictionary<string, Coupon>(StringComparer.Ordinal), []);

    /// <summary>Reads the three files of <paramref name="folder"/>; a file that is there must be a JSON array.</summary>
    public static BoardContent Load(string folder)
    {
        var notices = ReadArray(Path.Combine(folder, "notices.json"));
        var coupons = new Dictionary<string, Coupon>(StringComparer.Ordinal);
        var couponPath = Path.Combine(folder, "coupons.json");
        foreach (var node in ReadArray(couponPath))
        {
            if (node is not JsonObject row || row["code"]?.GetValue<string>() is not { Length: > 0 } code)
            {
                throw new InvalidDataException($"{couponPath}: each coupon needs a \"code\".");
            }

            var coupon = new Coupon(code, row["gem"]?.GetValue<long>() ?? 0, row["expire_date"]?.GetValue<long>() ?? 0);
            if (!coupons.TryAdd(code, coupon))
            {
                throw new InvalidDataException($"{couponPath}: \"{code}\" is listed twice.");
            }
        }

        return new BoardContent(notices.ToJsonString(), coupons, ReadArray(Path.Combine(folder, "sample_players.json")));
    }

    private static JsonArray ReadArray(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }) as JsonArray
                ?? throw new InvalidDataException($"{path}: must be a JSON array.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{path}: {e.Message}"), e);
        }
    }
}
