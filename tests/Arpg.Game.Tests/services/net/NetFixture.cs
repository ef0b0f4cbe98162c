using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;

namespace Arpg.Game.Tests.services;

/// <summary>
/// The screen fixture with the request frame set up: the fixed vectors' keys, an address per region, a
/// chosen region and the frame's <see cref="MN_Net.InitData"/>, replies from <see cref="FakeHttp"/>.
/// </summary>
internal sealed class NetFixture : IDisposable
{
    public const string Passphrase = "Test-Pass11";
    public const string SignatureKey = "TestKey-10";

    public NetFixture(GameEnum.ServerResion region = GameEnum.ServerResion.DevLocal)
    {
        Screens = new ScreenFixture();
        BuildSettings.Use(Host, BuildSettings.Of(Host) with
        {
            CipherPassphrase = Passphrase,
            SignatureKey = SignatureKey,
            GlobalServerUrl = "https://global.example.invalid/g",
            FirstServerUrl = "https://first.example.invalid/f",
            DevServerUrl = "https://dev.example.invalid/d",
            DevLocalServerUrl = "http://127.0.0.1:9/DevLocal",
        });
        SetRegion(region);
    }

    public ScreenFixture Screens { get; }

    public EngineHost Host => Screens.Host;

    public FakeHttp Http => Screens.Http;

    public MN_Net Net => MN_Net.Instance!;

    public MN_Data Data => Screens.Data;

    public AlertLayer? TopAlert => Screens.TopAlert;

    public bool Loading => Screens.Layers.loadingLayer!.ActiveSelf;

    public FrameCipher Cipher { get; } = new(Passphrase);

    public void SetRegion(GameEnum.ServerResion region)
    {
        Data.curServerResion = region;
        Net.InitData();
    }

    /// <summary>Sends a command with the base parameters; the handler's roots are collected.</summary>
    public List<JsonObject> Send(string aKey, Action<Arpg.Protocol.RequestParameters>? add = null, Action<JsonObject>? handler = null)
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

    public void Dispose() => Screens.Dispose();
}
