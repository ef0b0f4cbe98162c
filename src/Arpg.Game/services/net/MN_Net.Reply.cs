using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>The request frame, the part that reads replies: transport outcomes, central codes, and the error report.</summary>
public sealed partial class MN_Net
{
    // Replies are the server's own output: a repeated key would leave the reading to whichever copy a
    // lookup meets, so it fails the reply like any other malformed one.
    private static readonly JsonDocumentOptions ReplyDocument = new() { AllowDuplicateProperties = false };

    private void OnReply(string aKey, HttpResult result, Action<ReadOnlyMemory<byte>> read)
    {
        if (result.State != HttpResultState.Finished)
        {
            Arrive(() => TransportFailed(aKey, result));
            return;
        }

        StampLatency(aKey);
        var raw = result.Text;
        var isDev = MN_Data.Cfg.IsDevServer();
        Arrive(() => Handle(aKey, raw, isDev, read));
    }

    private void TransportFailed(string aKey, HttpResult result)
    {
        var text = TransportFailureText(result);
        Host.Log.Error($"## DEBUG MN_Net >> Request() >> {aKey} >> {text}");
        ShowAlert(-3, text);
        SetLoading(false);
    }

    private void StampLatency(string aKey)
    {
        var data = MN_Data.Cfg;
        data.latencyAKey = aKey;
        data.latencyTime = GameClockMs(Host) - data.latencyChkTime;
    }

    private void Handle(string aKey, string raw, bool isDev, Action<ReadOnlyMemory<byte>> read)
    {
        RentedBytes? plain = null;
        try
        {
            plain = PlainOf(raw, isDev, KEY_AES);
            read(plain.Memory);
        }
        catch (Exception e) when (e is not (OutOfMemoryException or StackOverflowException))
        {
            ReportFailure(aKey, raw, plain, isDev, e);
        }
        finally
        {
            plain?.Dispose();
        }

        SetLoading(false);
    }

    // The body is Base64 text outside the development regions; either way the JSON is parsed from its UTF-8
    // bytes, which the cipher hands over without a text in between.
    private static RentedBytes PlainOf(string raw, bool isDev, string passphrase) =>
        isDev ? RentedBytes.Utf8Of(raw) : new FrameCipher(passphrase).DecipherToUtf8(raw);

    private void ReportFailure(string aKey, string raw, RentedBytes? plain, bool isDev, Exception e)
    {
        var reported = ReportedReply(raw, isDev || plain is null ? null : Encoding.UTF8.GetString(plain.Span), isDev);
        Host.Log.Error($"## DEBUG MN_Net >> Request() >> Response[2] A >> {SecretText.Redact(e.Message)}");
        Host.Log.Error($"## DEBUG MN_Net >> Request() >> Response[2] B >> {reported}");
        ReqErrorLog(aKey, SecretText.Redact(e.Message), reported);
    }

    // A handler of node trees gets a tree of its own, which it may keep.
    private void ReadAsTree(ReadOnlyMemory<byte> utf8, HttpResponseDelegate? callback)
    {
        var root = JsonNode.Parse(utf8.Span) as JsonObject ?? throw new FormatException("The reply is not a JSON object.");
        HandleReply(new NodeView(root), callback is null ? null : () => callback(root));
    }

    private void ReadInPlace(ReadOnlyMemory<byte> utf8, ReplyViewDelegate? callback)
    {
        using var doc = ParseDocument(utf8);
        ReadDocument(doc, callback);
    }

    private static JsonDocument ParseDocument(ReadOnlyMemory<byte> utf8) => JsonDocument.Parse(utf8, ReplyDocument);

    // The document and every view of it end with the handling.
    private void ReadDocument(JsonDocument doc, ReplyViewDelegate? callback)
    {
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("The reply is not a JSON object.");
        }

        var root = new ElementView(doc.RootElement, new CfgJsonParser());
        HandleReply(root, callback is null ? null : () => callback(root));
    }

    private void HandleReply<T>(T root, Action? callback)
        where T : struct, IJsonView<T>
    {
        var res = root.KindOf("res") == JsonValueKind.Object ? root.Obj("res") : throw new KeyNotFoundException("The reply has no \"res\" object.");
        var rs = IsAbsent(res.KindOf("rs")) ? throw new KeyNotFoundException("The reply has no result code \"rs\".") : res.Int("rs");
        if (rs < 0)
        {
            if (rs == -10)
            {
                MN_Data.DeleteAllPreferencesKeepStory(Host.Services.Preferences);
                MN_Platform.Instance?.SignOut();
            }

            ShowAlert(rs, GetServerMsg(root));
            return;
        }

        var data = MN_Data.Cfg;
        if (!IsAbsent(root.KindOf("stm")))
        {
            data.serverTime = root.Int("stm");
        }

        if (root.KindOf("sc") == JsonValueKind.Object)
        {
            var sc = root.Obj("sc");
            data.isServerChk = sc.Int("is_end") == 0;
            data.serverChkStartTime = sc.Int("start_date");
            data.serverChkEndTime = sc.Int("end_date");
        }
        else
        {
            data.isServerChk = false;
        }

        if (res.KindOf("@upds") == JsonValueKind.Object && res.Obj("@upds") is var upds && upds.KindOf("user") == JsonValueKind.Object)
        {
            data.user?.Update(upds.Obj("user"));
        }

        callback?.Invoke();
    }

    private static bool IsAbsent(JsonValueKind kind) => kind is JsonValueKind.Undefined or JsonValueKind.Null;

    /// <summary>
    /// Reports a failure of reply handling to the server once per start-up; a later failure shows the -3
    /// alert at once. The report's reply always ends in an alert, as a rule one that restarts the game.
    /// </summary>
    public void ReqErrorLog(string aKey, string errorMsg, string data)
    {
        if (isErrorLog)
        {
            Host.Log.Error($"## ErrorLog A > errorMsg : {errorMsg}\ndata : {data}");
            ShowAlert(-3, $"errorMsg : {errorMsg}\ndata : {data}");
            return;
        }

        isErrorLog = true;
        var dic = new RequestParameters();
        BaseParam(dic, "el", true);
        AddParam(dic, "errorAKey", aKey);
        AddParam(dic, "errorMsg", errorMsg);
        AddParam(dic, "data", data);
        Request(dic, root =>
        {
            var rs = root["res"]!["rs"]!.GetValue<int>();
            if (rs != 0)
            {
                var msg = GetServerMsg(root);
                Host.Log.Error($"## ErrorLog B > errorMsg : {msg}");
                ShowAlert(rs, msg);
            }
            else
            {
                Host.Log.Error("## ErrorLog C > errorMsg : DB Update Error [CODE:C001]");
                ShowAlert(-3, "DB Update Error [CODE:C001]");
            }
        });
    }

    /// <summary>The alert text of a request that did not finish.</summary>
    internal static string TransportFailureText(HttpResult result) => result.State switch
    {
        HttpResultState.Error when result.Error is null => "Network Error [No Exception]",
        HttpResultState.Error => $"Network Error [{result.ErrorMessage}]\nStackTrace: {WithoutSourcePaths(result.ErrorStackTrace)}",
        HttpResultState.Aborted => "Network Error [Aborted]",
        HttpResultState.ConnectTimeout => "Network Error [ConnectionTimedOut]",
        HttpResultState.RequestTimeout => "Network Error [TimedOut]",
        _ => "Network Error [Uknown]",
    };

    /// <summary>A stack trace without the source file and line of each frame: they say nothing to a player and name the build machine's folders.</summary>
    internal static string WithoutSourcePaths(string stackTrace) => SourceLocation().Replace(stackTrace, "");

    [System.Text.RegularExpressions.GeneratedRegex(@" in [^\r\n]*:line \d+(?=\r?$)", System.Text.RegularExpressions.RegexOptions.Multiline | System.Text.RegularExpressions.RegexOptions.CultureInvariant)]
    private static partial System.Text.RegularExpressions.Regex SourceLocation();

    // The reply as received, with the login secrets masked. An enciphered reply that deciphered is masked
    // in its plain text and enciphered again, so the report keeps its form but no longer carries them.
    private string ReportedReply(string raw, string? plain, bool isDev)
    {
        if (isDev || plain is null)
        {
            return SecretText.Redact(raw);
        }

        var masked = SecretText.Redact(plain);
        return ReferenceEquals(masked, plain) ? raw : (_codec ??= new FrameCodec(KEY_AES, KEY_HMACSHA256)).Cipher.Encipher(masked);
    }
}
