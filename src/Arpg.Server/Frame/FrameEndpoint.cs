/*
 * Turns one HTTP POST into a game command and its result into a reply. HandleAsync reads the body
 * under a size cap and passes it to ServeAsync, which checks the signature, deciphers, parses,
 * finds the handler and runs it in a database transaction. A step that refuses throws
 * CommandFault, and HandleAsync turns that into the same envelope a success gets: "res" with the
 * outcome, "stm" with the server time. The order matters, since no byte is deciphered before its
 * signature holds and no transaction opens before the command is known.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Arpg.Protocol;
using Arpg.Server.Commands;
using Arpg.Server.Content;
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Arpg.Server.Json;
using Arpg.Server.Rules;
using Arpg.Server.Users;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Arpg.Server.Frame;

/// <summary>
/// Serves one POST: size cap, signature, cipher, parameters, login, then the command in its transaction.
/// Every failure becomes a well-formed reply with a code and a message; nothing about the server's inner
/// state (a stack trace, a SQL text) ever leaves it.
/// </summary>
public sealed class FrameEndpoint
{
    /// <summary>
    /// Throws on malformed bytes instead of putting in replacement characters, so a damaged body is
    /// refused in ServeAsync rather than deciphered as altered text.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);
    private readonly FrameCodec _codec;
    private readonly CommandRegistry _registry;
    private readonly GameDatabase _database;
    private readonly ServerContent _content;
    private readonly GameRules _rules;
    private readonly ServerSettings _settings;
    private readonly TimeProvider _clock;
    private readonly NewAccountLimit _newAccounts;
    private readonly ServerRandom _random;
    private readonly ILogger _log;

    /// <summary>Creates the endpoint over the server's services; without <paramref name="random"/> it draws from an unseeded source.</summary>
    public FrameEndpoint(ServerSettings settings, CommandRegistry registry, GameDatabase database, ServerContent content, GameRules rules, TimeProvider clock, NewAccountLimit newAccounts, ILogger<FrameEndpoint> log, ServerRandom? random = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _settings = settings;
        _codec = new FrameCodec(settings.CipherPassphrase, settings.SignatureKey);
        _registry = registry;
        _database = database;
        _content = content;
        _rules = rules;
        _clock = clock;
        _newAccounts = newAccounts;
        _random = random ?? new ServerRandom();
        _log = log;
    }

    /// <summary>Answers one request posted to the endpoint of <paramref name="region"/>.</summary>
    public async Task HandleAsync(HttpContext http, ServerRegion region)
    {
        ArgumentNullException.ThrowIfNull(http);
        // Read once, so the time the command works with and the "stm" of its reply are the same
        // second.
        var now = _clock.GetUtcNow().ToUnixTimeSeconds();
        JsonObject res;
        try
        {
            byte[] body;
            try
            {
                body = await ReadBodyAsync(http.Request, _settings.MaxBodyBytes, http.RequestAborted);
            }
            catch (Exception e) when (e is BadHttpRequestException or IOException)
            {
                // A client too slow or gone mid-body: Kestrel answers it and closes the connection. It is
                // the client's doing, not the server's, and one line says all there is to say.
                _log.LogWarning("A request body could not be read from {Address}: {Reason}", http.Connection.RemoteIpAddress, e.Message);
                return;
            }

            res = await ServeAsync(body, http.Request.Headers[FrameHeaders.Signature].ToString(), now, http.Connection.RemoteIpAddress, http.RequestAborted);
        }
        catch (CommandFault fault)
        {
            res = Refusal(fault);
        }
        catch (OperationCanceledException) when (http.RequestAborted.IsCancellationRequested)
        {
            // The client has gone, so there is nobody to reply to. A cancellation from any other
            // source fails the filter and is answered below as a server error.
            return;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.LogError(e, "A request failed inside the server.");
            res = new JsonObject { ["rs"] = ResultCodes.Restart, ["msg"] = "The server could not serve the request." };
        }

        var reply = new JsonObject { ["res"] = res, ["stm"] = now }.ToJsonString(ReplyJson.Options);
        var plain = ServerRegions.RepliesInPlainText(region);
        // Refusals and server errors also go out as 200; the client learns the outcome from "rs"
        // in the body.
        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = plain ? "application/json; charset=utf-8" : "text/plain; charset=utf-8";
        // The region decides only the form of the reply; request bodies are deciphered for each
        // region.
        await http.Response.WriteAsync(plain ? reply : _codec.Cipher.Encipher(reply), http.RequestAborted);
    }

    private Task<JsonObject> ServeAsync(byte[] body, string signature, long now, System.Net.IPAddress? remote, CancellationToken cancel)
    {
        // Checked over the raw bytes as received, before any decoding could change them.
        if (!_codec.Signature.Verify(body, signature))
        {
            throw new CommandFault("The request signature is not valid.");
        }

        string json;
        try
        {
            json = _codec.Cipher.Decipher(StrictUtf8.GetString(body));
        }
        catch (Exception e) when (e is FrameFormatException or DecoderFallbackException)
        {
            throw new CommandFault("The request body does not decipher.");
        }

        var request = CommandRequest.Parse(json);
        var handler = _registry.Find(request.Key) ?? throw new CommandFault("Unknown command.");
        return _database.InTransactionAsync(store =>
        {
            // A command with LoginRule.None ignores any credentials sent. Under the other rules
            // failed credentials give null, which ends the command only when login is required;
            // otherwise the handler runs with a null user number.
            var userNo = handler.Login == LoginRule.None ? null : Authenticate(store, request);
            if (userNo is null && handler.Login == LoginRule.Required)
            {
                throw new CommandFault(ResultCodes.LoginRequired, "Please sign in again.");
            }

            var context = new CommandContext(request, store, now, userNo, _content, _rules, _settings, remote, _newAccounts, _random);
            handler.Handle(context);
            return context.Res;
        }, cancel);
    }

    /// <summary>
    /// Gives null for every kind of bad credential, so the caller cannot tell a malformed number
    /// from a wrong token. NumberStyles.None takes digits only: "42" passes, while "+42", "-42" and
    /// " 42" do not.
    /// </summary>
    private static long? Authenticate(Store store, CommandRequest request)
    {
        var un = request.Optional("un");
        var ut = request.Optional("ut");
        if (string.IsNullOrEmpty(ut)
            || !long.TryParse(un, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var userNo)
            || userNo <= 0)
        {
            return null;
        }

        var stored = store.GetTokenHash(userNo);
        // The comparison takes the same time wherever the hashes differ, and is false when their
        // lengths differ.
        return stored is not null && CryptographicOperations.FixedTimeEquals(stored, LgnCommand.HashToken(ut)) ? userNo : null;
    }

    private static JsonObject Refusal(CommandFault fault) =>
        fault.MessageNo is { } messageNo
            ? new JsonObject { ["rs"] = fault.Code, ["mn"] = messageNo }
            : new JsonObject { ["rs"] = fault.Code, ["msg"] = fault.Message };

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request, int cap, CancellationToken cancel)
    {
        // Refuses a declared oversize before reading anything. A request without a length compares
        // as false here and is measured while it is read.
        if (request.ContentLength > cap)
        {
            throw new CommandFault("The request is too large.");
        }

        // One byte beyond the cap is enough to prove a body too large. With a cap of 1000 and no
        // declared length the buffer holds 1001 bytes, and filling it means refusal.
        var buffer = new byte[Math.Min(request.ContentLength ?? cap + 1, cap + 1)];
        var total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (total > cap)
                {
                    throw new CommandFault("The request is too large.");
                }

                // A declared length of 200 fills its buffer exactly, so it grows to 400 for the
                // read that finds the end. Growing comes before reading because a read into no
                // space returns 0 and would pass for the end of the body.
                Array.Resize(ref buffer, Math.Min(buffer.Length * 2, cap + 1));
            }

            var read = await request.Body.ReadAsync(buffer.AsMemory(total), cancel);
            if (read == 0)
            {
                break;
            }

            total += read;
        }

        if (total > cap)
        {
            throw new CommandFault("The request is too large.");
        }

        // Trimmed to the bytes received, as unused buffer space would otherwise be included in the
        // signature check.
        return total == buffer.Length ? buffer : buffer[..total];
    }
}
