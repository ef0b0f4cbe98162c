using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The character screen (a stand-in): the tab it shows, 1 being the awakening tab.</summary>
public sealed class QixpLayer : Component
{
    public int tabIdx;

    public void OnClickTabBtn(int btnIdx)
    {
        tabIdx = btnIdx;
        GetComponent<StandInScreen>()?.SetLine(btnIdx == 1 ? "Awakening tab" : "Tab " + btnIdx.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
