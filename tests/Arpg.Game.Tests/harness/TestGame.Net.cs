using System.Text.Json.Nodes;
using Arpg.Protocol;

namespace Arpg.Game.Tests;

internal sealed partial class TestGame
{
    /// <summary>The fixed vectors' keys a game on the fake server speaks with.</summary>
    public const string Passphrase = "Test-Pass11";

    public const string SignatureKey = "TestKey-10";

    /// <summary>What the game posted on the fake server (the host's HTTP service unless host options of a test's own were given).</summary>
    public FakeHttp Http { get; }

    public IReadOnlyList<string> Sent => Http.Keys;

    public MN_Net Net => MN_Net.Instance!;

    public bool Loading => Layers.loadingLayer!.ActiveSelf;

    public FrameCipher Cipher { get; } = new(Passphrase);

    public void SetRegion(GameEnum.ServerResion region)
    {
        Data.curServerResion = region;
        Net.InitData();
    }

    /// <summary>Sends a command with the base parameters; the handler's roots are collected.</summary>
    public List<JsonObject> Send(string aKey, Action<RequestParameters>? add = null, Action<JsonObject>? handler = null)
    {
        var roots = new List<JsonObject>();
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, aKey, true);
        add?.Invoke(dic);
        Net.Request(dic, root =>
        {
            roots.Add(root);
            handler?.Invoke(root);
        });
        return roots;
    }

    /// <summary>Answers the oldest request with a reply text, enciphered outside the development regions.</summary>
    public void Reply(string json) => Http.Reply(Data.IsDevServer() ? json : Cipher.Encipher(json));
}
