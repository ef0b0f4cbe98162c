using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The event screen: each of the player's events in its fixed slot, the content fitted to the shown slots.</summary>
public sealed class InEventLayer : Component
{
    public Text? titleText;
    public RectTransform? contentRectTr;
    public InEventSlot?[] slots = [];

    public void UpdateUI()
    {
        foreach (var slot in slots)
        {
            slot?.GameObject.SetActive(false);
        }

        var heights = new List<float>();
        foreach (var ev in MN_Data.Cfg.user!.inEvents)
        {
            // The slots and the server's events must agree; one that does not is left out rather than breaking the screen.
            if (!InEventRules.CanShow(ev, slots.Length) || slots[ev.slotIdx] is not { } slot)
            {
                Util.LogWarning("InEventLayer >> event " + GrowthUi.N(ev.no) + " has no slot or no content and is not shown.");
                continue;
            }

            slot.GameObject.SetActive(true);
            slot.InitData(this, ev);
            slot.UpdateUI();
            heights.Add(slot.rectTr?.SizeDelta.Y ?? 0f);
        }

        if (contentRectTr is not null)
        {
            contentRectTr.SizeDelta = new System.Numerics.Vector2(contentRectTr.SizeDelta.X, InEventRules.ContentHeight(heights));
        }
    }

    public void UpdateAllUI()
    {
        foreach (var slot in slots)
        {
            if (slot is { GameObject.ActiveSelf: true })
            {
                slot.UpdateUI();
            }
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated() => GrowthUi.SetText(titleText, MN_Local.Localize("uiShopTab3"));

    protected override void OnStarted() => UpdateUI();
}
