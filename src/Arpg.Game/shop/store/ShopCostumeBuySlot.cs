using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One costume of the draw popup, worn alone by a character of the player's gender.</summary>
public sealed class ShopCostumeBuySlot : Component
{
    public UnitDisplayPanel? unitDisplayPanel;
    public Text? nameText;

    /// <summary>The costume on the character; its name as the popup looked it up.</summary>
    public void UpdateUI(string gender, CfgCostume cfgCostume, string name)
    {
        ArgumentNullException.ThrowIfNull(cfgCostume);
        unitDisplayPanel?.UpdateUIForShop(gender, cfgCostume);
        ShopSlot.SetText(nameText, name);
    }
}
