using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What the four shop tabs share: their shop, their slots in template order, drawing them, and a click on one.</summary>
public abstract class ShopPanel : Component
{
    public ShopLayer? shopLayer;
    public ShopSlot?[] shopSlots = [];
    private Action<ShopSlot>? _click;

    /// <summary>Called by the shop once, before the panel is drawn.</summary>
    public void Attach(ShopLayer layer) => shopLayer = layer;

    /// <summary>Gives every slot without one this panel's click, then draws it.</summary>
    public virtual void UpdateUI()
    {
        foreach (var slot in shopSlots)
        {
            if (slot is null)
            {
                continue;
            }

            slot.callback ??= _click ??= CallbackShopSlotBtn;
            slot.GameObject.SetActive(true);
            slot.UpdateUI();
        }
    }

    public abstract void CallbackShopSlotBtn(ShopSlot shopSlot);

    /// <summary>The reply's result code; any refusal is shown and answers false.</summary>
    protected static bool Accepted(System.Text.Json.Nodes.JsonObject root) => ShopResults.Accepted(root);

    /// <summary>The menu badge of the shop follows the day's adverts.</summary>
    protected void AfterAdvert()
    {
        shopLayer?.UpdateTab();
        if (MN_Layer.Existing is not null && MainLayer.Instance is { } main)
        {
            main.UpdateMenuNew(UIName.ShopLayer);
        }
    }
}
