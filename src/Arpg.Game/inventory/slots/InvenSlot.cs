using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// One square slot of an item, rune or costume list or of the worn rows. It owns nothing: it draws the record
/// its thumbnail is bound to, and a tap goes to the owner's callback.
/// </summary>
public sealed partial class InvenSlot : Component
{
    public SceneObject? frameImg;
    public ItemThum? itemThum;

    /// <summary>The costume thumbnail's object; the costume tab binds and draws it.</summary>
    public SceneObject? costumeThum;
    public SceneObject? invalidEquipObj;
    public SceneObject? chkObj;
    public Type type;
    public EquipType equipType;
    public bool isDrawDefaultImg;
    public int slotIdx;
    public Action<InvenSlot>? callback;

    /// <summary>The costume bound to a costume slot, or none.</summary>
    public Costume? costume;

    public Item? Item => itemThum?.item;

    public void InitData(int slotIdx, Item? item, Costume? costume)
    {
        this.slotIdx = slotIdx;
        itemThum?.InitData(item, equipType, isDrawDefaultImg);
        this.costume = costume;
    }

    public void UpdateUI(bool isDrawFrame, bool isDrawChk)
    {
        var item = Item;
        switch (type)
        {
            case Type.InvenItem:
                ItemThum.Show(frameImg, item is not null || isDrawFrame);
                DrawItem(true);
                ItemThum.Show(invalidEquipObj, item is not null && IsInvalidForOwn(item));
                ItemThum.Show(chkObj, item is not null && isDrawChk && item.isChk);
                break;
            case Type.EquipedInvenItem:
                ItemThum.Show(frameImg, true);
                DrawItem(true);
                ItemThum.Show(invalidEquipObj, item is not null && IsInvalidForOwn(item));
                break;
            case Type.InvenMaterial:
                ItemThum.Show(frameImg, item is not null || isDrawFrame);
                DrawItem(false);
                ItemThum.Show(invalidEquipObj, false);
                break;
            case Type.InvenCostume:
                ItemThum.Show(frameImg, costume is not null);
                ItemThum.Show(costumeThum, costume is not null);
                DrawCostume();
                break;
            case Type.EquipedInvenCostume:
                ItemThum.Show(frameImg, true);
                ItemThum.Show(costumeThum, true);
                DrawCostume();
                break;
            case Type.EquipedInvenRune:
                ItemThum.Show(frameImg, true);
                DrawItem(false);
                itemThum?.ShowLvText(true);
                ItemThum.Show(invalidEquipObj, false);
                break;
        }
    }

    public void OnClickSlotBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(this);
    }

    /// <summary>The own player's piece that the own character cannot wear; another player's never counts.</summary>
    public static bool IsInvalidForOwn(Item item)
    {
        var own = MN_Data.Existing?.user;
        return own is not null && item.userNo == own.userNo && GameUtil.IsValidEquipItem(own.unitInfo.stats, item) != 1;
    }

    private void DrawCostume()
    {
        if (costumeThum?.GetComponent<CostumeThum>() is not { } thum)
        {
            return;
        }

        thum.InitData(costume, equipType, isDrawDefaultImg);
        thum.ShowThum(true);
        thum.ShowEquiped(true);
        thum.ShowCntText(false);
    }

    private void DrawItem(bool showEquiped)
    {
        if (itemThum is null)
        {
            return;
        }

        itemThum.GameObject.SetActive(true);
        itemThum.ShowThum(true);
        itemThum.ShowCntText(false);
        itemThum.ShowEquiped(showEquiped);
    }
}
