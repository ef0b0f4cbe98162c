using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One costume of the draw popup, worn alone by a character of the player's gender.</summary>
public sealed class ShopCostumeBuySlot : Component
{
    public UnitDisplayPanel? unitDisplayPanel;
    public Text? nameText;

    public void UpdateUI(string gender, CfgCostume cfgCostume)
    {
        ArgumentNullException.ThrowIfNull(cfgCostume);
        unitDisplayPanel?.UpdateUIForShop(gender, cfgCostume);
        ShopSlot.SetText(nameText, cfgCostume.GetName());
    }
}
