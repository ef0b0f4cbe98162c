/*
 * Sends error reports with the el command and reads them back from the store to see what was kept.
 * The tests cover masking of the login token in plain and enciphered reports, the length limit of
 * the fields, the number of reports held and the refusal of an incomplete one. Each test has its
 * own server, so the log starts empty and Assert.Single can pick out the one report.
 */
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests;

public class ErrorLogTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new();

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task El_stores_the_report_with_login_secrets_masked()
    {
        var client = _server.Client();
        await client.LoginAsync("acct-el");
        // Uses the real token from the login, inside text shaped like a login reply, so that
        // finding it in the log would be a true leak.
        var raw = "{\"res\":{\"rs\":0,\"user\":{\"user_no\":1,\"token\":\"" + client.Token + "\"}}}";

        var reply = await client.SendAsync("el", ("errorAKey", "lgn"), ("errorMsg", "boom"), ("data", raw));

        Assert.Equal(0, reply.Rs());
        var log = Assert.Single(_server.InStore(s => s.GetErrorLogs()));
        Assert.Equal(client.UserNo, log.UserNo);
        Assert.Equal("lgn", log.ErrorAKey);
        Assert.Equal("boom", log.ErrorMsg);
        Assert.DoesNotContain(client.Token, log.Data, StringComparison.Ordinal);
        // Only the value is replaced; the key stays, so the report remains readable.
        Assert.Contains("\"token\":\"***\"", log.Data, StringComparison.Ordinal);
    }

    [Fact]
    public async Task El_masks_the_secrets_of_an_enciphered_reply_too()
    {
        // Outside the development regions the reported reply text is the cipher text as received; the
        // passphrase is shared, so a token inside it is as good as plain.
        var client = _server.Client(Arpg.Server.Hosting.ServerRegion.Global);
        await client.LoginAsync("acct-el-global");
        // Enciphered with the client's own codec, so the server receives the report in the form a
        // client in this region would hold.
        var raw = GameClient.Codec.Cipher.Encipher("{\"res\":{\"rs\":0,\"user\":{\"user_no\":1,\"token\":\"" + client.Token + "\"}}}");

        Assert.Equal(0, (await client.SendAsync("el", ("errorAKey", "lgn"), ("errorMsg", "boom"), ("data", raw))).Rs());

        var log = Assert.Single(_server.InStore(s => s.GetErrorLogs()));
        // Searching the stored text alone would miss a token still under the cipher, so the text
        // is deciphered where possible and searched again.
        Assert.False(GameClient.Codec.Cipher.TryDecipher(log.Data, out var plain) && plain.Contains(client.Token, StringComparison.Ordinal));
        Assert.DoesNotContain(client.Token, log.Data, StringComparison.Ordinal);
        // The mask can be read directly, so the report is stored deciphered and not enciphered
        // again.
        Assert.Contains("\"token\":\"***\"", log.Data, StringComparison.Ordinal);
    }

    [Fact]
    public async Task El_is_served_without_a_login_and_caps_each_field()
    {
        var client = _server.Client();

        var reply = await client.SendAsync("el", ("errorAKey", new string('k', 100)), ("errorMsg", new string('m', 5000)), ("data", "x"));

        Assert.Equal(0, reply.Rs());
        var log = Assert.Single(_server.InStore(s => s.GetErrorLogs()));
        // Without a login there is no player to attach, and the report is kept with a null user
        // number.
        Assert.Null(log.UserNo);
        // Overlong fields are cut, not refused: 100 characters become 64, and 5000 become 4096.
        Assert.Equal(64, log.ErrorAKey.Length);
        Assert.Equal(4096, log.ErrorMsg.Length);
    }

    [Fact]
    public async Task El_keeps_only_the_latest_reports()
    {
        var client = _server.Client();
        // Five more than the 50 that are kept, so m0 to m4 have to drop out.
        for (var i = 0; i < 55; i++)
        {
            await client.SendAsync("el", ("errorAKey", "cf"), ("errorMsg", "m" + i), ("data", ""));
        }

        var logs = _server.InStore(s => s.GetErrorLogs());
        Assert.Equal(50, logs.Count);
        // The newest report comes first; the last one sent was number 54.
        Assert.Equal("m54", logs[0].ErrorMsg);
    }

    [Fact]
    public async Task El_with_a_missing_field_stores_nothing()
    {
        // The data field is left out altogether. An empty one, as in the test above, is accepted.
        var reply = await _server.Client().SendAsync("el", ("errorAKey", "cf"), ("errorMsg", "m"));

        Assert.Equal(-3, reply.Rs());
        Assert.Empty(_server.InStore(s => s.GetErrorLogs()));
    }
}
