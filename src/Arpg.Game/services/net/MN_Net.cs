using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The game's one channel to the game server: every command is one POST of an ordered parameter map,
/// written as flat JSON, enciphered, signed and sent to the current region's address. Replies are read
/// here first (negative codes, server time, maintenance window, user changes) and then handed to the
/// sender's handler; a failure while a reply is handled is reported once per start-up with "el".
/// </summary>
public sealed partial class MN_Net : Singleton<MN_Net>
{
    /// <summary>The reply handler of a request: receives the reply's root object, a node tree of its own.</summary>
    public delegate void HttpResponseDelegate(JsonObject root);

    /// <summary>
    /// The reply handler of a request whose reply is read where it lies, in the parsed UTF-8 bytes: the view
    /// lasts for the call only, and what must outlive it is taken out with <see cref="ElementView.NodeOf"/>.
    /// </summary>
    public delegate void ReplyViewDelegate(ElementView root);

    /// <summary>The server address of the current region; empty until <see cref="InitData"/>.</summary>
    public string baseUrl = "";

    /// <summary>Seconds allowed to connect, and for the whole request.</summary>
    public double timeout = 30d;

    /// <summary>Set once the error-log command was sent since the last <see cref="InitData"/>.</summary>
    public bool isErrorLog;

    private FrameCodec? _codec;

    /// <summary>The signature key (a build setting).</summary>
    public static string KEY_HMACSHA256 => BuildSettings.Current.SignatureKey;

    /// <summary>The cipher passphrase (a build setting).</summary>
    public static string KEY_AES => BuildSettings.Current.CipherPassphrase;

    /// <summary>Chooses the address of the current region and clears the error-log mark; once per entry into the start-up scene.</summary>
    public void InitData()
    {
        var settings = BuildSettings.Of(Host);
        var data = MN_Data.Cfg;
        baseUrl = settings.ServerUrlOf(data.curServerResion);
        if (baseUrl.Length > 0 && !BuildSettings.IsAllowedServerAddress(baseUrl))
        {
            Host.Log.Error($"## DEBUG MN_Net >> InitData() >> the address of {data.curServerResion} must be https (plain http only to this machine)");
        }

        _codec = new FrameCodec(settings.CipherPassphrase, settings.SignatureKey);
        isErrorLog = false;
    }

    /// <summary>Adds the base parameters, in their fixed order, and stamps the latency clock.</summary>
    public static void BaseParam(RequestParameters dic, string aKey, bool isUserData)
    {
        ArgumentNullException.ThrowIfNull(dic);
        var host = EngineHost.Current;
        var data = MN_Data.Cfg;
        if (data.IsDevServer())
        {
            dic.Add("dev", "dev");
        }

        dic.Add("aKey", aKey);
        dic.Add("mk", StaticSet.market);
        dic.Add("av", host.Services.Device.AppVersion);
        dic.Add("la", host.Services.Device.SystemLanguage);
        dic.Add("sr", GameEnum.ReplaceStringFromServerResion(data.curServerResion));
        data.latencyChkTime = GameClockMs(host);
        if (data.latencyTime > 0)
        {
            dic.Add("ltAKey", data.latencyAKey);
            dic.Add("ltTime", data.latencyTime);
        }

        if (isUserData)
        {
            var user = data.user;
            dic.Add("un", user?.userNo ?? 0);
            dic.Add("ut", user?.userToken ?? "");
        }
    }

    /// <summary>Adds an integer in decimal.</summary>
    public static void AddParam(RequestParameters dic, string key, int value) => dic.Add(key, value);

    /// <summary>Adds a single-precision number in general form (up to 7 significant digits).</summary>
    public static void AddParam(RequestParameters dic, string key, float value) => dic.Add(key, value);

    /// <summary>Adds a double-precision number in general form (up to 15 significant digits).</summary>
    public static void AddParam(RequestParameters dic, string key, double value) => dic.Add(key, value);

    /// <summary>Adds a text unchanged.</summary>
    public static void AddParam(RequestParameters dic, string key, string value) => dic.Add(key, value);

    /// <summary>Adds a flag as "1" or "0".</summary>
    public static void AddParam(RequestParameters dic, string key, bool value) => dic.Add(key, value);

    /// <summary>
    /// Shows the loading indicator and posts the request to the current region. The handler runs at most
    /// once, on the main thread, after the central handling of the reply.
    /// </summary>
    public void Request(RequestParameters dic, HttpResponseDelegate? callback) =>
        Post(dic, (aKey, result) => OnReply(aKey, result, utf8 => ReadAsTree(utf8, callback)));

    /// <summary>
    /// <see cref="Request"/> for a handler that reads a large reply (the user's pages): the reply is parsed
    /// once into a pooled document, with no node per value, and handled where it lies; a large one is
    /// parsed on a worker and read on the main thread in a later frame.
    /// </summary>
    public void RequestView(RequestParameters dic, ReplyViewDelegate? callback) => Post(dic, (aKey, result) => OnViewReply(aKey, result, callback));

    private void Post(RequestParameters dic, Action<string, HttpResult> onReply)
    {
        ArgumentNullException.ThrowIfNull(dic);
        SetLoading(true);
        var codec = _codec ??= new FrameCodec(KEY_AES, KEY_HMACSHA256);
        var encoded = codec.EncodeRequestJson(Util.ConvertDictToJson(dic));
        var request = new HttpPostRequest(baseUrl, Encoding.UTF8.GetBytes(encoded.Body))
        {
            ConnectTimeoutSeconds = timeout,
            RequestTimeoutSeconds = timeout,
        }
            .WithHeader(FrameHeaders.ContentType, FrameHeaders.ContentTypeValue)
            .WithHeader(FrameHeaders.DoNotNeedAuth, FrameHeaders.DoNotNeedAuthValue)
            .WithHeader(FrameHeaders.Signature, encoded.Signature);
        var aKey = dic.Get("aKey") ?? "";
        Host.Services.Http.Post(request, result => onReply(aKey, result));
    }

    /// <summary>The text to show for a reply: the message number's text and the server's own message.</summary>
    public static string GetServerMsg(JsonObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        return GetServerMsg(new NodeView(root));
    }

    /// <summary><see cref="GetServerMsg(JsonObject)"/> through a view of the reply.</summary>
    public static string GetServerMsg<T>(T root)
        where T : struct, IJsonView<T>
    {
        var res = root.KindOf("res") == JsonValueKind.Object ? root.Obj("res") : (T?)null;
        var hasMn = res is { } r1 && IsValue(r1.KindOf("mn"));
        var hasMsg = res is { } r2 && IsValue(r2.KindOf("msg"));
        if (hasMn && hasMsg)
        {
            return $"{ServerMsgText(res!.Value)}\n\n{res.Value.Str("msg")}";
        }

        if (hasMn)
        {
            return ServerMsgText(res!.Value);
        }

        return hasMsg ? res!.Value.Str("msg") : "Known Error";
    }

    private static string ServerMsgText<T>(T res)
        where T : struct, IJsonView<T> =>
        MN_Local.Localize(string.Create(CultureInfo.InvariantCulture, $"uiServerMsg{res.Int("mn")}"));

    // A text, number or flag: what a node tree holds as a value (null is no value there).
    private static bool IsValue(JsonValueKind kind) =>
        kind is JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False;

    private static int GameClockMs(EngineHost host) => (int)Math.Floor(host.Time.GameTime * 1000d);
}
