using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests.services;

/// <summary>
/// A headless host with the shared screens' templates, a bare template for every other screen id (its layer component and the screen's own
/// component), a localisation sheet with the keys the screen manager shows, and the managers set up the
/// way the start-up scene does.
/// </summary>
internal sealed class ScreenFixture : IDisposable
{
    public const string Sheet = "Key,English\nuiServerMsg1,Maintenance\nuiServerMsg30,Quit?\nuiServerMsg54,Not now\nuiServerMsg81,Skip tutorial?\nuiServerMsg82,Maintenance in {0}\nuiServerMsg100,Busy\nuiReviewText,Review?\nuiServerMsg68,Skip story?\nuiPolicyFile,The text is in: {0}\n";

    public ScreenFixture(Action<UIName, SceneObject>? dress = null, EngineHostOptions? options = null)
    {
        Host = new EngineHost(options ?? new EngineHostOptions
        {
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { Http = _ => Http }),
        });
        Host.RethrowComponentExceptions = true;
        Host.Resources.Register("01_UI/Localization/t", new TextAsset("t", Sheet));
        SoundCatalog.RegisterAll(Host);
        foreach (var id in Enum.GetValues<UIName>())
        {
            Host.Resources.Register("01_UI/Prefabs/" + id, new Template(id.ToString(), o =>
            {
                o.AddComponent<UILayer>();
                AddScreenComponent(id, o);
                dress?.Invoke(id, o);
            }, rect: true));
        }

        FrameworkTemplates.Register(Host);
        MN_Data.Instance!.InitData(GameEnum.SceneState.Init);
        MN_Res.Instance!.InitData();
        Layers = MN_Layer.Instance!;
        Layers.InitData();

        // The indicator shows only while a request is on its way.
        Layers.loadingLayer!.SetActive(false);
    }

    public EngineHost Host { get; }

    /// <summary>What the game posted (the host's HTTP service unless options of a test's own were given).</summary>
    public FakeHttp Http { get; } = new();

    public MN_Layer Layers { get; }

    public MN_Data Data => MN_Data.Instance!;

    public User User => Data.user!;

    public RecordingAudioService Audio => (RecordingAudioService)Host.Services.Audio;

    public IReadOnlyList<UIName> Stack => Layers.Stack.Select(n => n.Id).ToList();

    public IReadOnlyList<string> Toasts => ToastLayer.Instance!.toastList.Select(t => t.msgText!.Value).ToList();

    public AlertLayer? TopAlert => Layers.GetLayerListCnt() > 0 && Layers.TopID == UIName.AlertLayer ? Layers.TopLayer.GetComponent<AlertLayer>() : null;

    public T Push<T>(UIName id) where T : class => Layers.PushLayer(id, false)!.GetComponent<T>()!;

    public void PressBack()
    {
        Host.NextInput.BackKeyDown = true;
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    private static void AddScreenComponent(UIName id, SceneObject o)
    {
        switch (id)
        {
            case UIName.AlertLayer: o.AddComponent<AlertLayer>(); break;
            case UIName.ResultLayer: o.AddComponent<ResultLayer>(); break;
            case UIName.BattlePauseLayer: o.AddComponent<BattlePauseLayer>(); break;
            case UIName.TutorialLayer: o.AddComponent<TutorialLayer>(); break;
            case UIName.QuestLayer: o.AddComponent<QuestLayer>(); break;
            case UIName.InvasionLayer: o.AddComponent<InvasionLayer>().attackPanel = o.AddComponent<InvasionAttackPanel>(); break;
            case UIName.SelectStageLayer: o.AddComponent<SelectStageLayer>().adventurePanel = o.AddComponent<SelectAdventurePanel>(); break;
            case UIName.ChargeTicketLayer: o.AddComponent<ChargeTicketLayer>(); break;
            case UIName.GemDailyLayer: o.AddComponent<GemDailyLayer>(); break;
            case UIName.StoryLayer: o.AddComponent<StoryLayer>(); break;
            case UIName.InitLayer: o.AddComponent<InitLayer>(); break;
        }
    }
}
