/*
 * Checks the scene that starts the game: which managers it creates, what a return to it resets,
 * and whether the story or the start-up screen opens. NewHost registers the resources, sounds and
 * scene, sets the story flag if asked, and then loads the scene. The managers are persistent root
 * objects that outlive the scene, while InitScene.Instance does not. The story tests drive the
 * StoryLayer by touches, skip button or back key, and read the layer stack and the KEY_STORY
 * preference.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class InitSceneTests
{
    /// <summary>
    /// The order matters, since the tests compare it with the order of the scene's root objects. A
    /// manager that is added, renamed or created at another point must be changed here too.
    /// </summary>
    private static readonly string[] ManagerNames =
        ["[ MN_Data ]", "[ MN_Res ]", "[ ostrel.MN_Pool ]", "[ MN_Sound ]", "[ MN_Layer ]", "[ MN_Platform ]", "[ MN_AdMob ]"];

    private static EngineHost NewHost(bool storySeen)
    {
        var host = TestGame.Create().Rethrow().Build().Host;
        host.Resources.Register("01_UI/Localization/t", new TextAsset("t", TestGame.Sheet));
        SoundCatalog.RegisterAll(host);
        InitScene.Register(host);
        if (storySeen)
        {
            // The flag has to be set before the scene loads, because it decides which screen opens
            // first.
            host.Services.Preferences.SetBool("KEY_STORY", true);
        }

        host.Scenes.Load(InitScene.SceneName);
        // The load is carried out by the next step, so the managers and the first layer can be
        // read only after it.
        host.Step();
        return host;
    }

    // The server client is not the scene's: the start-up screen sets it up once it has opened.
    private static List<string> Managers(EngineHost host) =>
        host.Scenes.Roots.Select(r => r.Name).Where(n => n.StartsWith("[ ", StringComparison.Ordinal) && n != "[ MN_Net ]").ToList();

    [Fact]
    public void The_first_run_creates_the_managers_in_order_and_a_return_creates_none_and_inits_none_again()
    {
        using var host = NewHost(storySeen: true);
        Assert.Equal(ManagerNames, Managers(host));
        Assert.All(host.Scenes.Roots.Where(r => ManagerNames.Contains(r.Name)), r => Assert.True(r.IsPersistent));
        Assert.NotNull(InitScene.Instance);
        Assert.Equal(GameEnum.SceneState.Init, MN_Data.Instance!.sceneState);
        host.RunFrames(2);
        Assert.False(string.IsNullOrEmpty(MN_Data.Instance.deviceId));

        // These lines put the state out of place before the return. Scene state, advert flag and
        // layer stack must be set afresh by the second visit, whereas the frame rate of 30 must
        // survive, as it would not if the start-up settings ran again.
        host.Run.TargetFrameRate = 30;
        var data = MN_Data.Instance;
        data.sceneState = GameEnum.SceneState.Main;
        var unit = data.UnitIdx;
        MN_AdMob.Instance!.isProcess = true;
        MN_Layer.Instance!.PopLayer(true);

        host.Scenes.Load(InitScene.SceneName);
        host.Step();

        Assert.Equal(ManagerNames, Managers(host));
        Assert.Equal(30, host.Run.TargetFrameRate);
        // The device id was filled in by the time of the earlier check, two frames after the first
        // load. Giving it a marker and waiting as long again would expose a second initialisation,
        // which would overwrite it.
        MN_Data.Instance.deviceId = "kept";
        host.RunFrames(2);
        Assert.Equal("kept", data.deviceId);
        Assert.Same(data, MN_Data.Instance);
        Assert.Equal(GameEnum.SceneState.Init, data.sceneState);
        Assert.Equal(1, unit);
        Assert.Equal(1, data.UnitIdx);
        Assert.False(MN_AdMob.Instance.isProcess);
        Assert.Equal([UIName.InitLayer], MN_Layer.Instance.Stack.Select(n => n.Id));
    }

    [Fact]
    public void Leaving_the_scene_clears_its_instance()
    {
        using var host = NewHost(storySeen: true);
        host.Scenes.Register("Other", _ => { });
        host.Scenes.Load("Other");
        host.Step();
        Assert.Null(InitScene.Instance);
        Assert.Equal(ManagerNames, Managers(host));
    }

    [Fact]
    public void A_seen_story_opens_the_start_up_screen_directly()
    {
        using var host = NewHost(storySeen: true);
        Assert.Equal([UIName.InitLayer], MN_Layer.Instance!.Stack.Select(n => n.Id));
    }

    [Fact]
    public void An_unseen_story_opens_on_its_first_page_and_its_end_marks_it_seen_and_opens_the_start_up_screen()
    {
        using var host = NewHost(storySeen: false);
        var layers = MN_Layer.Instance!;
        var story = layers.TopLayer.GetComponent<StoryLayer>()!;
        Assert.Equal([UIName.StoryLayer], layers.Stack.Select(n => n.Id));
        Assert.Equal(1, story.step);

        // Played as a player does: a touch whenever it waits, frames otherwise.
        for (var frame = 0; frame < 20000 && layers.TopID == UIName.StoryLayer; frame++)
        {
            if (story.IsRunning)
            {
                host.Step();
            }
            else
            {
                story.OnClickScreen();
            }
        }

        Assert.True(host.Services.Preferences.GetBool("KEY_STORY"));
        Assert.Equal([UIName.InitLayer], layers.Stack.Select(n => n.Id));
    }

    [Fact]
    public void Skipping_the_story_asks_first_and_cancel_goes_on_with_it()
    {
        using var host = NewHost(storySeen: false);
        var layers = MN_Layer.Instance!;
        // Skipping opens an alert, and NewHost registers no template for one, so it is added here.
        host.Resources.Register("01_UI/Prefabs/AlertLayer", new Template("AlertLayer", o => o.AddComponent<AlertLayer>(), rect: true));
        var story = layers.TopLayer.GetComponent<StoryLayer>()!;

        story.OnClickSkipBtn();
        var alert = layers.TopLayer.GetComponent<AlertLayer>()!;
        Assert.Equal((AlertLayer.Type.CancelConfirm, "Skip story?"), (alert.type, alert.Message));
        // The test closes the alert itself and then calls the callback with the button's result: 0
        // for cancel, 1 for confirm. Cancel must leave both the stack and the preference
        // untouched.
        layers.PopLayer(false);
        alert.callback!(0);
        Assert.Equal([UIName.StoryLayer], layers.Stack.Select(n => n.Id));
        Assert.False(host.Services.Preferences.GetBool("KEY_STORY"));

        story.OnClickSkipBtn();
        alert = layers.TopLayer.GetComponent<AlertLayer>()!;
        layers.PopLayer(false);
        alert.callback!(1);
        Assert.True(host.Services.Preferences.GetBool("KEY_STORY"));
        Assert.Equal([UIName.InitLayer], layers.Stack.Select(n => n.Id));
    }

    [Fact]
    public void The_back_key_during_the_story_leaves_it_playing_instead_of_leaving_no_screen()
    {
        using var host = NewHost(storySeen: false);
        var layers = MN_Layer.Instance!;

        // The key press is queued as input for the next frame, so it takes effect in the step that
        // follows. The story is the sole layer, and popping it would leave the stack empty.
        host.NextInput.BackKeyDown = true;
        host.Step();

        Assert.Equal([UIName.StoryLayer], layers.Stack.Select(n => n.Id));
    }
}
