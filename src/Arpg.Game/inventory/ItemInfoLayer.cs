using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The item details popup (a stand-in): the item it was opened on and the callback its changes report to.</summary>
public sealed class ItemInfoLayer : Component
{
    public enum Type
    {
        Default = 0,
        Result = 1,
    }

    public Type type;
    public UnitInfo? unitInfo;
    public Item? selectedItem;
    public Action<ItemInfoLayer>? callback;

    public void InitData(Type type, UnitInfo? unitInfo, Item? selectedItem, Action<ItemInfoLayer>? callback)
    {
        this.type = type;
        this.unitInfo = unitInfo;
        this.selectedItem = selectedItem;
        this.callback = callback;
    }

    public void UpdateUI() => GetComponent<StandInScreen>()?.SetLine(selectedItem?.cfg?.GetName() ?? "");
}
