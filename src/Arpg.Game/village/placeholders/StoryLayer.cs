using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The intro story: pages played in turn; when it ends or is skipped it is marked seen and the start-up screen opens.</summary>
public sealed class StoryLayer : Component
{
    /// <summary>Number of pages of the intro story.</summary>
    public int pageCnt = 3;

    /// <summary>The page showing, from 1; 0 before the first.</summary>
    public int page;

    /// <summary>Plays the next page; after the last one the story ends.</summary>
    public void UpdateUI()
    {
        if (page >= pageCnt)
        {
            EndStory();
            return;
        }

        page++;
    }

    /// <summary>Asks whether to skip the story; yes ends it, cancel goes on.</summary>
    public void OnClickSkipBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        AlertLayer.Show(AlertLayer.Type.CancelConfirm, 0, MN_Local.Localize("uiServerMsg68"), r =>
        {
            if (r == 1)
            {
                EndStory();
            }
        });
    }

    private void EndStory()
    {
        var prefs = Host.Services.Preferences;
        prefs.SetBool(MN_Data.KeyStory, true);
        prefs.Save();
        var layers = MN_Layer.Instance;
        if (layers is null)
        {
            return;
        }

        layers.PopLayerWithUIName(UIName.StoryLayer);
        layers.PushLayer(UIName.InitLayer, false);
    }
}
