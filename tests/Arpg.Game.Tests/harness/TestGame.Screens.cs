using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

internal sealed partial class TestGame
{
    /// <summary>The keys the screen manager shows, the sheet a game with bare screens reads.</summary>
    public const string Sheet = "Key,English\nuiServerMsg1,Maintenance\nuiServerMsg30,Quit?\nuiServerMsg54,Not now\nuiServerMsg81,Skip tutorial?\nuiServerMsg82,Maintenance in {0}\nuiServerMsg100,Busy\nuiReviewText,Review?\nuiServerMsg68,Skip story?\nuiPolicyFile,The text is in: {0}\n";

    public MN_Layer Layers => MN_Layer.Instance!;

    public IReadOnlyList<UIName> Stack => Layers.Stack.Select(n => n.Id).ToList();

    public UIName TopId => Layers.TopID;

    public IReadOnlyList<string> Toasts => ToastLayer.Instance!.toastList.Select(t => t.msgText!.Value).ToList();

    /// <summary>The alert on top, or none; no frame runs.</summary>
    public AlertLayer? TopAlert => Layers.GetLayerListCnt() > 0 && Layers.TopID == UIName.AlertLayer ? Layers.TopLayer.GetComponent<AlertLayer>() : null;

    public RecordingAudioService Audio => (RecordingAudioService)Host.Services.Audio;

    /// <summary>The one way to a screen: its component, come by as <paramref name="way"/> says.</summary>
    public T Screen<T>(UIName id, ScreenWay way = ScreenWay.Push) where T : class
    {
        switch (way)
        {
            case ScreenWay.Push:
                return Layers.PushLayer(id, false)!.GetComponent<T>()!;
            case ScreenWay.PushAndOpen:
                var pushed = Layers.PushLayer(id, false)!.GetComponent<T>()!;
                Host.RunSeconds(0.5f);
                return pushed;
            case ScreenWay.Shown:
                Host.RunUntil(() => Layers.GetLayerListCnt() > 0 && TopId == id, id + " on top");
                Host.RunSeconds(0.5f);
                return Layers.TopLayer.GetComponent<T>()!;
            default:
                return Layers.TopLayer.GetComponent<T>()!;
        }
    }

    /// <summary>The alert once the game has shown it.</summary>
    public AlertLayer Alert() => Screen<AlertLayer>(UIName.AlertLayer, ScreenWay.Shown);

    /// <summary>An instance of a shared template ("01_UI/Prefabs/{name}") outside the screen stack.</summary>
    public T Template<T>(string name, Transform? parent = null) where T : class =>
        Host.Instantiate(FrameworkTemplates.Prefabs + name, parent)!.GetComponent<T>()!;

    public void PressBack()
    {
        Host.NextInput.BackKeyDown = true;
        Host.Step();
    }

    public void Tap(Component widget) => Host.Tap(widget);

    public void TapAt(Vector2 screen) => Host.Tap(screen);
}
