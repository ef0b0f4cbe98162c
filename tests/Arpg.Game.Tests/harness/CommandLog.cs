using System.Text;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;

namespace Arpg.Game.Tests;

/// <summary>The real HTTP service with a record of the command keys the game sent, read from the deciphered bodies.</summary>
internal sealed class CommandLog(IHttpService inner, string passphrase) : IHttpService
{
    private readonly FrameCipher _cipher = new(passphrase);

    public List<string> Keys { get; } = [];

    public List<JsonObject> Bodies { get; } = [];

    public int InFlight => inner.InFlight;

    public int Count(string aKey) => Keys.Count(k => k == aKey);

    public HttpRequestHandle Post(HttpPostRequest request, Action<HttpResult> onDone)
    {
        var body = JsonNode.Parse(_cipher.Decipher(Encoding.UTF8.GetString(request.Body)))!.AsObject();
        Bodies.Add(body);
        Keys.Add(body["aKey"]!.GetValue<string>());
        return inner.Post(request, onDone);
    }
}
