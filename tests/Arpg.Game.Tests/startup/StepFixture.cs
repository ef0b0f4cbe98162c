using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game.Tests.services;

namespace Arpg.Game.Tests.startup;

/// <summary>
/// The start-up screen with its real templates over the request frame and a scripted transport: each
/// request is answered by the test with the reply it needs.
/// </summary>
internal sealed class StepFixture : IDisposable
{
    public const string Cav = """{"res":{"rs":0,"reqVer":"1.0.0","cfgVer":[{"no":1,"t_name":"CFG_RWD","ver":1}]}}""";
    public const string Gcd = """{"res":{"rs":0,"tName":"CFG_RWD","ver":1,"cfgData":[]}}""";
    public const string LgnNew = """{"res":{"rs":0,"user":{"user_no":7,"token":"tok","is_policy":0,"nick":""}}}""";
    public const string LgnKnown = """{"res":{"rs":0,"user":{"user_no":7,"token":"tok","is_policy":1,"nick":"Old"}}}""";
    public const string Ok = """{"res":{"rs":0}}""";

    public StepFixture(string? savedAccount = null, string region = "DevLocal", bool devDevice = false, bool open = true)
    {
        Net = new NetFixture();
        InitScene.Register(Host);
        var prefs = Host.Services.Preferences;
        prefs.SetString(StaticSet.KEY_SERVER_RESION, region);
        prefs.SetBool("KEY_STORY", true);
        if (savedAccount is not null)
        {
            prefs.SetString(StaticSet.KEY_ID, savedAccount);
        }

        if (devDevice)
        {
            // The advertising id asked for when the state was made answers in the next frame; after it, this id stays.
            Host.RunFrames(1);
            Net.Data.deviceId = ostrel.Util.DEV_DEVICES[0];
        }

        if (open)
        {
            Init = Net.Screens.Push<InitLayer>(UIName.InitLayer);
            Host.RunFrames(3);
        }
    }

    public NetFixture Net { get; }

    public EngineHost Host => Net.Host;

    public InitLayer Init { get; } = null!;

    public MN_Layer Layers => Net.Screens.Layers;

    public UIName Top => Layers.TopID;

    public LocalSignInService SignIn => (LocalSignInService)Host.Services.SignIn;

    public IReadOnlyList<string> Sent => Net.Http.Keys;

    /// <summary>Answers the oldest open request, which must be the command named, and lets the reply be handled.</summary>
    public void Answer(string aKey, string json)
    {
        var open = Net.Http.Posts.First(p => !p.Answered);
        Assert.Equal(aKey, open.Parameters["aKey"]!.GetValue<string>());
        Net.Reply(json);
        Host.RunFrames(2);
    }

    /// <summary>Steps until a request with the key is waiting.</summary>
    public void UntilSent(string aKey, int count = 1) =>
        Host.RunUntil(() => Sent.Count(k => k == aKey) >= count && Net.Http.Posts.Any(p => !p.Answered), "\"" + aKey + "\" sent");

    /// <summary>Through the version check to the sign-in frame (no saved account).</summary>
    public void ToSignin()
    {
        UntilSent("cav");
        Answer("cav", Cav);
        Host.RunUntil(() => Init.initStep == InitStep.PlatformSignin, "the sign-in step");
    }

    /// <summary>Through sign-in and the table to the login reply.</summary>
    public void ToLogin(string lgn)
    {
        ToSignin();
        Host.Tap(Init.signinBtn!);
        UntilSent("gcd");
        Answer("gcd", Gcd);
        UntilSent("lgn");
        Answer("lgn", lgn);
    }

    /// <summary>The top screen once its opening has run.</summary>
    public T Screen<T>(UIName id) where T : class
    {
        Host.RunUntil(() => Layers.GetLayerListCnt() > 0 && Top == id, id + " on top");
        Host.RunSeconds(0.5f);
        return Layers.TopLayer.GetComponent<T>()!;
    }

    public AlertLayer Alert() => Screen<AlertLayer>(UIName.AlertLayer);

    public void Dispose() => Net.Dispose();
}
