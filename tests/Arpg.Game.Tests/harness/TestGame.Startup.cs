using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

internal sealed partial class TestGame
{
    public const string Cav = """{"res":{"rs":0,"reqVer":"1.0.0","cfgVer":[{"no":1,"t_name":"CFG_RWD","ver":1}]}}""";
    public const string Gcd = """{"res":{"rs":0,"tName":"CFG_RWD","ver":1,"cfgData":[]}}""";
    public const string LgnNew = """{"res":{"rs":0,"user":{"user_no":7,"token":"tok","is_policy":0,"nick":""}}}""";
    public const string LgnKnown = """{"res":{"rs":0,"user":{"user_no":7,"token":"tok","is_policy":1,"nick":"Old"}}}""";
    public const string Ok = """{"res":{"rs":0}}""";

    /// <summary>The install id of an app start.</summary>
    public const string InstallId = "6f1c2a4e-0d3b-4a7e-9c55-2b8e41d0a917";

    /// <summary>An install id on the build's developer device list (its advertising id is the install id).</summary>
    public const string DevInstallId = "00000000-0000-4000-8000-000000000001";

    private readonly CommandLog? _commands;

    /// <summary>The start-up screen: the one the builder opened, else the one on the stack (none before it is pushed).</summary>
    public InitLayer Init => (_init ?? Layers.GetLayer(UIName.InitLayer)?.GetComponent<InitLayer>())!;

    public LocalSignInService SignIn => (LocalSignInService)Host.Services.SignIn;

    /// <summary>What an app start sent to the local server.</summary>
    public CommandLog Commands => _commands ?? throw new InvalidOperationException("only an app start logs its commands");

    public RecordingAnalyticsService Analytics => (RecordingAnalyticsService)Host.Services.Analytics;

    /// <summary>Answers the oldest open request, which must be the command named, and lets the reply be handled.</summary>
    public void Answer(string aKey, string json)
    {
        var open = Http.Posts.First(p => !p.Answered);
        Assert.Equal(aKey, open.Parameters["aKey"]!.GetValue<string>());
        Reply(json);
        Host.RunFrames(2);
    }

    /// <summary>Steps until a request with the key is waiting.</summary>
    public void UntilSent(string aKey, int count = 1) =>
        Host.RunUntil(() => Sent.Count(k => k == aKey) >= count && Http.Posts.Any(p => !p.Answered), "\"" + aKey + "\" sent");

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

    /// <summary>Steps frames, waiting on replies of real HTTP without sleeping, until the condition holds.</summary>
    public void Until(Func<bool> condition, string what, int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return;
            }

            if (Host.MainThread.PendingIo > 0)
            {
                Host.PumpIo();
            }
            else
            {
                Host.Step(HostTesting.Frame);
            }
        }

        Assert.Fail($"Not reached within {maxFrames} frames: {what} (stack {string.Join(", ", Stack)}, step {Init?.initStep})");
    }

    public void UntilStep(InitStep step) => Until(() => Init?.initStep == step, "start-up step " + step);

    /// <summary>The whole first run: story, sign-in, policy, nickname, village.</summary>
    public void FirstRun(string nick)
    {
        PlayStory();
        UntilStep(InitStep.PlatformSignin);
        Until(() => Init!.signinFrame!.ActiveSelf, "the sign-in frame");
        Tap(Init!.signinBtn!);
        AgreeToAll();
        EnterNick("F", nick);
        UntilVillage();
    }

    /// <summary>Confirms the alert on top.</summary>
    public void Confirm()
    {
        Until(() => Stack.Count > 0 && Layers.TopID == UIName.AlertLayer, "an alert");
        Screen<AlertLayer>(UIName.AlertLayer, ScreenWay.Shown).OnClickConfirmBtn();
    }

    /// <summary>Plays the intro story to its end.</summary>
    public void PlayStory()
    {
        Until(() => Stack.Contains(UIName.StoryLayer), "the story");
        var story = Screen<StoryLayer>(UIName.StoryLayer, ScreenWay.Top);

        // As a player plays it: a touch whenever it waits for one, frames while a line types or a picture slides.
        for (var frame = 0; frame < 20000 && Stack.Contains(UIName.StoryLayer); frame++)
        {
            if (story.IsRunning)
            {
                Host.Step();
            }
            else
            {
                story.OnClickScreen();
            }
        }

        Assert.DoesNotContain(UIName.StoryLayer, Stack);
    }

    /// <summary>Agrees to every term on the policy screen.</summary>
    public void AgreeToAll()
    {
        Until(() => Stack.Count > 0 && Layers.TopID == UIName.PolicyLayer && Init?.initStep == InitStep.PolicyAgree, "the policy screen");
        var policy = Screen<PolicyLayer>(UIName.PolicyLayer, ScreenWay.Shown);
        Tap(policy.allAgreeText!.GameObject.Parent!.GetComponent<Button>()!);
    }

    /// <summary>Picks a gender, types the nickname and confirms.</summary>
    public void EnterNick(string gender, string nick)
    {
        Until(() => Stack.Count > 0 && Layers.TopID == UIName.NickLayer, "the nickname screen");
        var screen = Screen<NickLayer>(UIName.NickLayer, ScreenWay.Shown);
        Tap(screen.offImgs[gender == "M" ? 0 : 1]!.GetComponent<Button>()!);
        Tap(screen.field!);
        Host.TypeText(nick);
        Tap(screen.confirmBtn!);
    }

    /// <summary>Runs until the village shows with the curtain lifted.</summary>
    public void UntilVillage() =>
        Until(() => Host.Scenes.ActiveScene == MainScene.SceneName && MainScene.Instance is not null
            && Layers.changeSceneLayer is { GameObject.ActiveSelf: false }, "the village with the curtain lifted");
}
