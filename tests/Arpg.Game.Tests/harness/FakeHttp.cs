using System.Text;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;

namespace Arpg.Game.Tests;

/// <summary>An HTTP service that keeps what was posted and answers only when a test says so.</summary>
internal sealed class FakeHttp : IHttpService
{
    private readonly List<Sent> _sent = [];

    public IReadOnlyList<Sent> Posts => _sent;

    public int InFlight => _sent.Count(s => !s.Answered);

    /// <summary>The command keys posted, oldest first.</summary>
    public IReadOnlyList<string> Keys => _sent.Select(s => s.Parameters["aKey"]!.GetValue<string>()).ToList();

    public Sent Last => _sent[^1];

    public HttpRequestHandle Post(HttpPostRequest request, Action<HttpResult> onDone)
    {
        var handle = new HttpRequestHandle(request, null);
        _sent.Add(new Sent(request, handle, onDone));
        return handle;
    }

    /// <summary>Answers the oldest unanswered request with a finished reply.</summary>
    public void Reply(string text) => Answer(new HttpResult(HttpResultState.Finished, 200, text, null));

    /// <summary>Answers the oldest unanswered request with an outcome.</summary>
    public void Answer(HttpResult result)
    {
        var s = _sent.First(x => !x.Answered);
        s.Answered = true;
        s.Handle.SetResult(result);
        s.OnDone(result);
    }

    internal sealed class Sent(HttpPostRequest request, HttpRequestHandle handle, Action<HttpResult> onDone)
    {
        public HttpPostRequest Request { get; } = request;

        public HttpRequestHandle Handle { get; } = handle;

        public Action<HttpResult> OnDone { get; } = onDone;

        public bool Answered { get; set; }

        public string Body => Encoding.UTF8.GetString(Request.Body);

        /// <summary>The JSON text of the body, deciphered with the current host's passphrase.</summary>
        public string Json => new FrameCipher(BuildSettings.Current.CipherPassphrase).Decipher(Body);

        public JsonObject Parameters => JsonNode.Parse(Json)!.AsObject();
    }
}
