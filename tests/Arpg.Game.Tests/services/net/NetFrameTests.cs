/*
 * Fixes the exact form of a request as it leaves the client: member order, text encodings, cipher
 * text, signature, headers and the address for each region. Each test builds a game with a fake
 * server for one region, sends a command with the base parameters and compares what the fake HTTP
 * service recorded. The first test compares against outside vectors, so a change in the order of
 * the parameters alone makes it fail. The last two cover the latency pair, which depends on an
 * earlier request having been answered.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Protocol;

namespace Arpg.Game.Tests;

/// <summary>The request as it leaves the client, against vectors computed with openssl.</summary>
public sealed class NetFrameTests
{
    // key = sha256("Test-Pass11"), zero IV: `openssl enc -aes-256-cbc | base64 -w0`; signature:
    // `openssl dgst -sha256 -hmac TestKey-10 -binary | base64 -w0` over the Base64 body.
    private const string DevLocalCavJson =
        "{\"dev\":\"dev\",\"aKey\":\"cav\",\"mk\":\"G\",\"av\":\"1.0.0\",\"la\":\"English\",\"sr\":\"DevLocal\",\"un\":\"0\",\"ut\":\"\"}";
    private const string DevLocalCavCipher =
        "sVe5ndiC/5019A8IoB/HU42eUMnG23jnS1kmW69VmeoiTJ6GMXpvsbHbY09cK6lUN0Kfu4JweGAMlExHBrlQsArfOFmkRu9F/QRTlmeaDLhsqAs1XoLqdu1EflYgF4f8+5aeqp6oKL19Qcv2xwNVBA==";
    /// <summary>
    /// The signature covers the Base64 cipher text, not the JSON, so any change to the body above
    /// needs a new signature as well.
    /// </summary>
    private const string DevLocalCavSignature = "dN3BtMN0ghhg+CSuhlsj6DZtpdVBJKfERjwE3RCyAMI=";

    [Fact]
    public void A_first_request_in_the_local_development_region_is_the_fixed_body_cipher_and_signature()
    {
        using var f = TestGame.Create().Screens().FakeServer(GameEnum.ServerResion.DevLocal).Build();
        f.Send("cav");

        var sent = f.Http.Last;
        Assert.Equal(DevLocalCavCipher, sent.Body);
        Assert.Equal(DevLocalCavJson, sent.Json);
        Assert.Equal("http://127.0.0.1:9/DevLocal", sent.Request.Url);
        // The list is compared with its order; another test here takes the signature by its index
        // 2.
        Assert.Equal(
            [new("Content-Type", "application/json"), new("donotneedauth", "true"), new("HMAC-SHA256", DevLocalCavSignature)],
            sent.Request.Headers);
        Assert.Equal(30d, sent.Request.ConnectTimeoutSeconds);
        Assert.Equal(30d, sent.Request.RequestTimeoutSeconds);
        Assert.True(f.Loading);
    }

    /// <summary>
    /// None shares the address of Dev but sends no "dev" member, so address and member are chosen
    /// separately.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.ServerResion.Global, "https://global.example.invalid/g", "{\"aKey\":\"cav\",\"mk\":\"G\",\"av\":\"1.0.0\",\"la\":\"English\",\"sr\":\"Global\",\"un\":\"0\",\"ut\":\"\"}")]
    [InlineData(GameEnum.ServerResion.First, "https://first.example.invalid/f", "{\"aKey\":\"cav\",\"mk\":\"G\",\"av\":\"1.0.0\",\"la\":\"English\",\"sr\":\"First\",\"un\":\"0\",\"ut\":\"\"}")]
    [InlineData(GameEnum.ServerResion.Dev, "https://dev.example.invalid/d", "{\"dev\":\"dev\",\"aKey\":\"cav\",\"mk\":\"G\",\"av\":\"1.0.0\",\"la\":\"English\",\"sr\":\"Dev\",\"un\":\"0\",\"ut\":\"\"}")]
    [InlineData(GameEnum.ServerResion.None, "https://dev.example.invalid/d", "{\"aKey\":\"cav\",\"mk\":\"G\",\"av\":\"1.0.0\",\"la\":\"English\",\"sr\":\"None\",\"un\":\"0\",\"ut\":\"\"}")]
    public void The_region_chooses_the_address_the_dev_member_and_the_region_name(GameEnum.ServerResion region, string url, string json)
    {
        using var f = TestGame.Create().Screens().FakeServer(region).Build();
        f.Send("cav");

        Assert.Equal(url, f.Http.Last.Request.Url);
        Assert.Equal(json, f.Http.Last.Json);
    }

    [Fact]
    public void Own_parameters_follow_the_base_ones_in_their_encodings_and_escapes()
    {
        using var f = TestGame.Create().Screens().FakeServer(GameEnum.ServerResion.Global).Build();
        // These two values turn up as "un" and "ut"; without a login the other tests see "0" and
        // an empty text.
        f.Data.user!.userNo = 42;
        f.Data.user.userToken = "tok";
        f.Send("sn", d =>
        {
            // The quote, the backslash and the control characters have to be escaped, while the
            // Hangul syllable goes out as it is.
            MN_Net.AddParam(d, "nick", "a\"b\\c\n\t\u0001\uB2C9");
            MN_Net.AddParam(d, "i", -7);
            // Numbers travel as text: the float is rounded to seven significant digits, so
            // 1.2345678 becomes "1.234568", and 0.1 + 0.2 is sent as "0.3" without its binary
            // remainder. The bool further down becomes "1".
            MN_Net.AddParam(d, "f", 1.2345678f);
            MN_Net.AddParam(d, "d", 0.1 + 0.2);
            MN_Net.AddParam(d, "b", true);
            MN_Net.AddParam(d, "list", "1|2|3");
        });

        Assert.Equal(
            "{\"aKey\":\"sn\",\"mk\":\"G\",\"av\":\"1.0.0\",\"la\":\"English\",\"sr\":\"Global\",\"un\":\"42\",\"ut\":\"tok\","
            + "\"nick\":\"a\\\"b\\\\c\\n\\t\\u0001\uB2C9\",\"i\":\"-7\",\"f\":\"1.234568\",\"d\":\"0.3\",\"b\":\"1\",\"list\":\"1|2|3\"}",
            f.Http.Last.Json);
        // Index 2 is the HMAC-SHA256 header, checked here against the body that was really sent.
        Assert.True(new FrameSignature(TestGame.SignatureKey).Verify(f.Http.Last.Body, f.Http.Last.Request.Headers[2].Value));
    }

    [Fact]
    public void Only_requests_after_a_finished_one_carry_its_key_and_round_trip()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Send("cav");
        Assert.False(f.Http.Last.Parameters.ContainsKey("ltAKey"));
        // Six frames pass between request and reply, which gives the round trip of about 100 ms
        // that the range below allows for.
        f.Host.RunFrames(6);
        f.Reply("{\"res\":{\"rs\":0}}");

        f.Send("lgn");

        var p = f.Http.Last.Parameters;
        Assert.Equal("cav", p["ltAKey"]!.GetValue<string>());
        Assert.Equal(f.Data.latencyTime.ToString(System.Globalization.CultureInfo.InvariantCulture), p["ltTime"]!.GetValue<string>());
        Assert.InRange(f.Data.latencyTime, 90, 110);
        var keys = p.Select(kv => kv.Key).ToList();
        // The latency pair sits between "sr" and "un", not at the end, and the order matters
        // because the body is compared and signed as text.
        Assert.Equal(["dev", "aKey", "mk", "av", "la", "sr", "ltAKey", "ltTime", "un", "ut"], keys);
    }

    [Fact]
    public void A_round_trip_measured_as_zero_sends_no_latency()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        f.Send("cav");
        // No frame runs before the reply, so the measured time is 0 and the next request leaves
        // the pair out.
        f.Reply("{\"res\":{\"rs\":0}}");

        f.Send("lgn");

        Assert.Equal(0, f.Data.latencyTime);
        Assert.False(f.Http.Last.Parameters.ContainsKey("ltAKey"));
    }
}
