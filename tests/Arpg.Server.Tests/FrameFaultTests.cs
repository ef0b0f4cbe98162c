/*
 * Sends damaged, forged and logged-out requests to a running server and checks the result code of
 * each reply. In the bad-request table, -3 answers a frame or command that cannot be accepted as
 * sent, and -10 answers a well-formed command whose login does not hold. The server comes from a
 * class fixture and is shared by the tests here, so they compare the store's counts before and
 * after a request instead of expecting fixed totals. Other tests check which regions encipher
 * their replies and which commands work without a login.
 */
using System.Text;
using System.Text.Json;
using Arpg.Server.Hosting;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

public class FrameFaultTests : IClassFixture<ServerFixture>
{
    private readonly ServerFixture _server;

    public FrameFaultTests(ServerFixture server) => _server = server;

    /// <summary>
    /// Each row holds a label, a sender and the expected code. The sender is a delegate because the
    /// client exists only once the fixture is running, and because the same row is replayed against
    /// each region. Rows that damage an inner layer keep the outer ones valid: the malformed JSON
    /// is still enciphered and signed, so its -3 comes from the parser and not from the signature
    /// check.
    /// </summary>
    public static TheoryData<string, Func<GameClient, Task<JsonElement>>, int> BadRequests => new()
    {
        { "no signature", c => c.PostAsync(Encoding.UTF8.GetBytes(GameClient.Codec.Cipher.Encipher(Lgn("x1"))), null), -3 },
        { "wrong signature", c => c.PostAsync(Encoding.UTF8.GetBytes(GameClient.Codec.Cipher.Encipher(Lgn("x2"))), GameClient.Codec.Signature.Sign("other")), -3 },
        { "signature of another key", c => SignedWith(c, new Arpg.Protocol.FrameSignature("OtherKey10"), Lgn("x3")), -3 },
        { "bad base64", c => c.PostSignedTextAsync("%%% not base64 %%%"), -3 },
        { "truncated cipher text", c => c.PostSignedTextAsync(GameClient.Codec.Cipher.Encipher(Lgn("x4"))[..^8]), -3 },
        { "cipher text of another passphrase", c => c.PostSignedTextAsync(new Arpg.Protocol.FrameCipher("Other-Pass1").Encipher(Lgn("x5"))), -3 },
        { "not UTF-8", c => c.PostAsync([0xff, 0xfe, 0x41], GameClient.Codec.Signature.Sign([0xff, 0xfe, 0x41])), -3 },
        { "empty body", c => c.PostAsync([], GameClient.Codec.Signature.Sign("")), -3 },
        { "malformed JSON", c => c.SendJsonAsync("{\"aKey\":\"lgn\",\"id\":"), -3 },
        { "JSON array", c => c.SendJsonAsync("[\"aKey\",\"lgn\"]"), -3 },
        { "JSON string", c => c.SendJsonAsync("\"lgn\""), -3 },
        { "number member", c => c.SendJsonAsync("{\"aKey\":\"lgn\",\"id\":5}"), -3 },
        { "half a surrogate pair", c => c.SendJsonAsync("{\"aKey\":\"lgn\",\"id\":\"\\ud800\"}"), -3 },
        { "key given twice", c => c.SendJsonAsync("{\"aKey\":\"lgn\",\"id\":\"x6\",\"id\":\"x7\"}"), -3 },
        { "missing aKey", c => c.SendJsonAsync("{\"id\":\"x8\"}"), -3 },
        { "empty aKey", c => c.SendJsonAsync("{\"aKey\":\"\",\"id\":\"x9\"}"), -3 },
        { "unknown command", c => c.SendAsync("nope", ("id", "x10")), -3 },
        { "missing parameter", c => c.SendAsync("lgn"), -3 },
        { "no login", c => c.SendAsync("cf", ("isOn", "1")), -10 },
        { "wrong token", c => WithToken(c, 1, "forged-token").SendAsync("cf", ("isOn", "1")), -10 },
        { "token of no user", c => WithToken(c, 999999, "forged-token").SendAsync("gud", ("step", "1")), -10 },
        { "user number not a number", c => c.SendJsonAsync("{\"aKey\":\"cf\",\"un\":\"1 OR 1=1\",\"ut\":\"' OR ''='\",\"isOn\":\"1\"}"), -10 },
        { "body over the cap", c => c.SendAsync("lgn", ("id", "x11"), ("em", new string('e', 9000))), -3 },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task A_bad_request_gets_a_clean_reply_and_stores_nothing(string name, Func<GameClient, Task<JsonElement>> send, int code)
    {
        // The label only tells the rows apart in the test output; the discard counts as a use of
        // the parameter.
        _ = name;
        // Taken once before the loop, so the final comparison covers the requests to all regions
        // together.
        var before = _server.Counts();

        foreach (var region in ServerRegions.All)
        {
            var reply = await send(_server.Client(region));

            Assert.Equal(code, reply.Rs());
            Assert.False(string.IsNullOrWhiteSpace(reply.Msg()));
            // Lines of a .NET stack trace begin with this text, so finding it would mean exception
            // details reached the player.
            Assert.DoesNotContain("   at ", reply.Msg(), StringComparison.Ordinal);
            // Refusals carry the server time too, and it must equal the fixture's clock exactly.
            Assert.Equal(_server.Clock.Seconds, reply.GetProperty("stm").GetInt64());
        }

        Assert.Equal(before, _server.Counts());
    }

    [Fact]
    public async Task Development_regions_answer_in_plain_json_and_the_others_enciphered()
    {
        foreach (var region in ServerRegions.All)
        {
            // Built by hand instead of through GameClient, because the test needs the raw reply
            // text before any deciphering.
            using var message = new HttpRequestMessage(HttpMethod.Post, _server.Server.AddressOf(region));
            var request = GameClient.Codec.EncodeRequest(_server.Client(region).BaseParameters("cav"));
            message.Content = new StringContent(request.Body);
            // The signature belongs to exactly this body text, so both must come from the same
            // EncodeRequest call.
            message.Headers.Add("HMAC-SHA256", request.Signature);

            using var response = await _server.Http.SendAsync(message);
            var text = await response.Content.ReadAsStringAsync();

            if (ServerRegions.RepliesInPlainText(region))
            {
                Assert.StartsWith("{\"res\":{", text, StringComparison.Ordinal);
            }
            else
            {
                Assert.StartsWith("{\"res\":{", GameClient.Codec.Cipher.Decipher(text), StringComparison.Ordinal);
            }
        }
    }

    [Fact]
    public async Task A_streamed_body_over_the_cap_is_refused_without_reading_it_all()
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, _server.Server.AddressOf(ServerRegion.DevLocal));
        message.Content = new StreamContent(new MemoryStream(new byte[1024 * 1024]));
        // Chunked encoding sends no Content-Length, so the server cannot refuse by a declared size
        // and has to notice the cap while reading. Without this line the length of the memory
        // stream would be announced up front.
        message.Headers.TransferEncodingChunked = true;

        using var response = await _server.Http.SendAsync(message);
        using var reply = Arpg.Protocol.FrameReply.Parse(await response.Content.ReadAsStringAsync(), null);

        Assert.Equal(-3, Arpg.Protocol.FrameReply.ResultCode(reply.RootElement));
    }

    [Fact]
    public async Task The_no_auth_header_does_not_skip_the_login_check()
    {
        // GameClient always sends "donotneedauth: true", as the game does.
        var reply = await _server.Client().SendAsync("gud", ("step", "1"));

        Assert.Equal(-10, reply.Rs());
    }

    /// <summary>
    /// The keys are read from the command registry, so a newly added command is tested without
    /// touching this class. It must then demand a login, or have its key added to the exceptions
    /// here.
    /// </summary>
    public static TheoryData<string> LoginCommands =>
        [.. Arpg.Server.Commands.CommandRegistry.FromAssembly().Keys.Where(k => k is not ("cav" or "gcd" or "lgn" or "el"))];

    [Theory]
    [MemberData(nameof(LoginCommands))]
    public async Task Every_command_but_the_start_up_ones_needs_a_login(string key)
    {
        var before = _server.Counts();

        // No parameters are sent, so for a command that requires some, -10 instead of -3 also
        // shows that the login is checked before the parameters.
        var reply = await _server.Client().SendAsync(key);

        Assert.Equal(-10, reply.Rs());
        Assert.Equal(before, _server.Counts());
    }

    [Theory]
    [InlineData("cav")]
    [InlineData("gcd", "step", "1")]
    public async Task The_start_up_commands_are_served_without_a_login(string key, params string[] parameters)
    {
        // Turns the flat list into name and value pairs: "step", "1" becomes ("step", "1"), and no
        // values give an empty array. An odd number of values would fail on p[1].
        var extra = parameters.Chunk(2).Select(p => (p[0], p[1])).ToArray();

        Assert.Equal(0, (await _server.Client().SendAsync(key, extra)).Rs());
    }

    /// <summary>
    /// The id is inserted without JSON escaping, so it must not contain quotes or backslashes.
    /// </summary>
    private static string Lgn(string id) => $"{{\"aKey\":\"lgn\",\"id\":\"{id}\"}}";

    /// <summary>
    /// Enciphers with the correct cipher and lets the caller choose the signature, so a wrong
    /// signing key is the only fault in the frame.
    /// </summary>
    private static Task<JsonElement> SignedWith(GameClient client, Arpg.Protocol.FrameSignature signature, string json)
    {
        var body = GameClient.Codec.Cipher.Encipher(json);
        // The signature is computed over the enciphered text, not over the JSON inside it.
        return client.PostAsync(Encoding.UTF8.GetBytes(body), signature.Sign(body));
    }

    /// <summary>
    /// Changes the given client in place and returns it only so that the send can be chained.
    /// </summary>
    private static GameClient WithToken(GameClient client, long userNo, string token)
    {
        client.UserNo = userNo;
        client.Token = token;
        return client;
    }
}
