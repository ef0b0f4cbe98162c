using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>The request frame, the part that reads replies: transport outcomes, central codes, and the error report.</summary>
public sealed partial class MN_Net
{
    private void OnReply(string aKey, HttpResult result, HttpResponseDelegate? callback)
    {
        if (result.State != HttpResultState.Finished)
        {
            var text = TransportFailureText(result);
            Host.Log.Error($"## DEBUG MN_Net >> Request() >> {aKey} >> {text}");
            ShowAlert(-3, text);
            SetLoading(false);
            return;
        }

        var data = MN_Data.Cfg;
        data.latencyAKey = aKey;
        data.latencyTime = GameClockMs(Host) - data.latencyChkTime;
        var raw = result.Text;
        string? plain = null;
        try
        {
            plain = data.IsDevServer() ? raw : Util.DecryptFromServer(raw, KEY_AES);
            var root = JsonNode.Parse(plain) as JsonObject ?? throw new FormatException("The reply is not a JSON object.");
            HandleReply(root, callback);
        }
        catch (Exception e) when (e is not (OutOfMemoryException or StackOverflowException))
        {
            var reported = ReportedReply(raw, plain, data.IsDevServer());
            Host.Log.Error($"## DEBUG MN_Net >> Request() >> Response[2] A >> {SecretText.Redact(e.Message)}");
            Host.Log.Error($"## DEBUG MN_Net >> Request() >> Response[2] B >> {reported}");
            ReqErrorLog(aKey, SecretText.Redact(e.Message), reported);
        }

        SetLoading(false);
    }

    private void HandleReply(JsonObject root, HttpResponseDelegate? callback)
    {
        var res = root["res"] as JsonObject ?? throw new KeyNotFoundException("The reply has no \"res\" object.");
        var rs = res["rs"]?.GetValue<int>() ?? throw new KeyNotFoundException("The reply has no result code \"rs\".");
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
        if (root["stm"] is { } stm)
        {
            data.serverTime = stm.GetValue<int>();
        }

        if (root["sc"] is JsonObject sc)
        {
            data.isServerChk = sc["is_end"]!.GetValue<int>() == 0;
            data.serverChkStartTime = sc["start_date"]!.GetValue<int>();
            data.serverChkEndTime = sc["end_date"]!.GetValue<int>();
        }
        else
        {
            data.isServerChk = false;
        }

        if (res["@upds"] is JsonObject upds && upds["user"] is JsonObject user)
        {
            data.user?.UpdateJsonData(user);
        }

        callback?.Invoke(root);
    }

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
