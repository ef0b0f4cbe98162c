using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The tutorial overlay over the village: the panel of the player's tutorial number walks through the real
/// screens; its end, finished or skipped, is reported with "stl", whose answer gives the next number.
/// </summary>
public sealed class TutorialLayer : Component
{
    /// <summary>How far the overlay lies above the screens the stack gave it.</summary>
    public const int OrderRaise = 10000;

    /// <summary>The analytics event of the tutorial's end.</summary>
    public const string EndEvent = "TUTORIAL_END";

    /// <summary>The attribution token of the tutorial's end (six lowercase letters).</summary>
    public const string EndToken = "tutend";

    public TutorialPanel[] panels = [];

    private bool _raised;

    /// <summary>The panel of the player's tutorial number, or none.</summary>
    public TutorialPanel? Current =>
        MN_Data.Cfg.user is { } user && user.tutoNo >= 0 && user.tutoNo < panels.Length ? panels[user.tutoNo] : null;

    public void Play()
    {
        foreach (var panel in panels)
        {
            panel.GameObject.SetActive(false);
        }

        Current?.GameObject.SetActive(true);
    }

    public void End(bool isSkip)
    {
        Host.Log.Info(isSkip ? "TutorialLayer >> the tutorial ends (isSkip 1)." : "TutorialLayer >> the tutorial ends (isSkip 0).");
        Current?.GameObject.SetActive(false);
        ReqSetTutorial(isSkip);
    }

    public void ReqSetTutorial(bool isSkip)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "stl", true);
        MN_Net.AddParam(param, "tutoNo", MN_Data.Cfg.user?.tutoNo ?? 0);
        MN_Net.AddParam(param, "isSkip", isSkip);
        MN_Net.Instance?.Request(param, ResSetTutorial);
    }

    /// <summary>Asks whether to skip; yes ends the tutorial as skipped, cancel does nothing.</summary>
    public void OnClickSkipBtn() =>
        AlertLayer.Show(AlertLayer.Type.CancelConfirm, 0, MN_Local.Localize("uiServerMsg81"), r =>
        {
            if (r == 1)
            {
                End(true);
            }
        });

    protected override void OnEnabled() => Play();

    // Once the stack has given the screen its order: the overlay goes above every stacked screen.
    protected override void OnStarted()
    {
        if (!_raised && GetComponent<Canvas>() is { } canvas)
        {
            _raised = true;
            canvas.SortingOrder += OrderRaise;
        }
    }

    internal void ResSetTutorial(JsonObject root)
    {
        var res = root["res"]!.AsObject();
        var rs = res["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            // The panel comes back, so the player is not left on an empty overlay; skip sends the end again.
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            Current?.GameObject.SetActive(true);
            return;
        }

        var tutoNo = res["tuto_no"]!.GetValue<int>();
        var platform = MN_Platform.Instance;
        platform?.FirebaseLogEvent(EndEvent, true);
        platform?.TrackAttributionEvent(EndToken);
        if (MN_Data.Cfg.user is { } user)
        {
            user.tutoNo = tutoNo;
        }

        MN_Layer.Instance?.PopLayerWithUIName(UIName.TutorialLayer);
        MainLayer.Instance?.CloseMenu();
    }
}
