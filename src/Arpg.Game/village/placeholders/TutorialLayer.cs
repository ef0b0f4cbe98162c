using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The tutorial screen.</summary>
public sealed class TutorialLayer : Component
{
    /// <summary>Asks whether to skip the tutorial; yes closes it.</summary>
    public void OnClickSkipBtn() =>
        AlertLayer.Show(AlertLayer.Type.CancelConfirm, 0, MN_Local.Localize("uiServerMsg81"), r =>
        {
            if (r == 1)
            {
                MN_Layer.Instance?.PopLayerWithUIName(UIName.TutorialLayer);
            }
        });
}
