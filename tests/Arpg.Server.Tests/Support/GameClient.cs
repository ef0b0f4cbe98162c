/*
 * Builds, signs and posts requests for one region and returns the parsed replies. SendAsync joins
 * the base parameters with the command's own, SendJsonAsync enciphers and signs the JSON, and
 * PostAsync sends the bytes and reads the answer; tests can enter at a lower step to send a
 * malformed frame. LoginAsync keeps the user number and token that later requests carry.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Arpg.Protocol;
using Arpg.Server.Hosting;

namespace Arpg.Server.Tests.Support;

/// <summary>Talks to the server as the game does: base parameters, enciphered and signed body.</summary>
public sealed class GameClient
{
    private readonly HttpClient _http;
    private readonly Uri _endpoint;
    private readonly ServerRegion _region;

    public GameClient(HttpClient http, LocalServer server, ServerRegion region)
    {
        _http = http;
        _region = region;
        _endpoint = server.AddressOf(region);
    }

    /// <summary>
    /// Uses the same test keys that ServerFixture.Settings gives the server; if the two differed,
    /// neither side could read the other.
    /// </summary>
    public static FrameCodec Codec { get; } = new(TestKeys.Passphrase, TestKeys.SignatureKey);

    /// <summary>
    /// Zero until LoginAsync sets it. The setter is public, as is the token's, so a test can pair a
    /// user with a token that is not theirs.
    /// </summary>
    public long UserNo { get; set; }

    public string Token { get; set; } = "";

    public RequestParameters BaseParameters(string aKey)
    {
        var p = new RequestParameters();
        // The dev parameter goes along exactly when the region replies in plain text, the same
        // condition by which PostAsync chooses how to read the reply.
        if (ServerRegions.RepliesInPlainText(_region))
        {
            p.Add("dev", "dev");
        }

        return p.Add("aKey", aKey).Add("mk", "G").Add("av", "1.0.0").Add("la", "English")
            .Add("sr", _region.ToString()).Add("un", UserNo.ToString(CultureInfo.InvariantCulture)).Add("ut", Token);
    }

    public Task<JsonElement> SendAsync(string aKey, params (string Key, string Value)[] extra)
    {
        var p = BaseParameters(aKey);
        foreach (var (key, value) in extra)
        {
            p.Add(key, value);
        }

        return SendJsonAsync(p.ToJson());
    }

    public Task<JsonElement> SendJsonAsync(string json)
    {
        var request = Codec.EncodeRequestJson(json);
        return PostAsync(Encoding.UTF8.GetBytes(request.Body), request.Signature);
    }

    /// <summary>Posts raw bytes with the given signature header (none when null) and reads the reply.</summary>
    public async Task<JsonElement> PostAsync(byte[] body, string? signature)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, _endpoint);
        message.Content = new ByteArrayContent(body);
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        message.Headers.TryAddWithoutValidation(FrameHeaders.DoNotNeedAuth, FrameHeaders.DoNotNeedAuthValue);
        if (signature is not null)
        {
            message.Headers.TryAddWithoutValidation(FrameHeaders.Signature, signature);
        }

        using var response = await _http.SendAsync(message);
        var text = await response.Content.ReadAsStringAsync();
        // A null cipher makes the reply be read as plain text.
        using var doc = FrameReply.Parse(text, ServerRegions.RepliesInPlainText(_region) ? null : Codec.Cipher);
        // The document is disposed on return, and its elements with it, so the caller gets a clone
        // that outlives it.
        return doc.RootElement.Clone();
    }

    /// <summary>Posts a body signed correctly but not enciphered as given.</summary>
    public Task<JsonElement> PostSignedTextAsync(string bodyText) =>
        PostAsync(Encoding.UTF8.GetBytes(bodyText), Codec.Signature.Sign(bodyText));

    /// <summary>A stable account id of the sign-in's form for a readable test name.</summary>
    public static string AccountId(string name) =>
        new Guid(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16)).ToString("D");

    /// <summary>Signs in as the account the test names (see <see cref="AccountId"/>).</summary>
    public async Task<JsonElement> LoginAsync(string name)
    {
        // This request still carries the previous user number and token, 0 and empty on a new
        // client. A reply without a user throws at GetProperty, before either property is changed.
        var root = await SendAsync("lgn", ("id", AccountId(name)), ("em", ""));
        var user = root.GetProperty("res").GetProperty("user");
        UserNo = user.GetProperty("user_no").GetInt64();
        Token = user.GetProperty("token").GetString()!;
        return root;
    }
}
