/*
 * Builds the ticket popup under a given root: a blind and frame from PopupTemplate, then an advert
 * row and a gem row, each with a ticket icon, an amount and a button. The parts that change later
 * are stored on a ChargeTicketLayer, which redraws them and handles the taps. Begin and End of
 * PopupTemplate bracket the work, so new content belongs between them.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The ticket-charging popup: the advert row (charges left, receive button or clock) and the 60-gem row.</summary>
internal static class ChargeTicketLayerTemplate
{
    private static readonly Vector2 FrameSize = new(600f, 520f);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<ChargeTicketLayer>();
        // A tap on the blind closes the popup through the same handler as the close button, so
        // both play the sound and pop the layer.
        blind.GameObject.AddComponent<Button>().OnClick.AddListener(layer.OnClickCloseBtn);
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 205f), new Vector2(480f, 60f), 32f, UiKit.TextGold);
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);

        var ad = UiKit.Panel(frame, "AdRow", new Vector2(0f, 65f), new Vector2(560f, 170f), "panel_light");
        ad.RaycastTarget = false;
        var adIcon = UiKit.Picture(ad.GameObject, "TicketIcon", "icon_ticket", new Vector2(-210f, 20f), new Vector2(80f, 80f));
        layer.iconForAD = adIcon.Transform;
        // Fixed display text, as is the "x10" of the gem row; neither label is stored on the
        // layer, and neither amount goes into the charge request.
        UiKit.Label(ad.GameObject, "Count", new Vector2(-210f, -45f), new Vector2(120f, 30f), 22f, UiKit.TextLight).Value = "x5";
        layer.remainText = UiKit.Label(ad.GameObject, "Remain", new Vector2(-60f, 0f), new Vector2(180f, 40f), 22f, UiKit.TextLight);
        var (adBtn, adText) = UiKit.Button(ad.GameObject, "AdBtn", "blue", new Vector2(150f, 0f), new Vector2(240f, 76f));
        // The string must match a case of OnClickChargeBtn exactly, including its capitals; a
        // mismatch compiles but leaves the button doing nothing beyond the sound.
        adBtn.OnClick.AddListener(() => layer.OnClickChargeBtn("AD"));
        ((RectTransform)adText.Transform).AnchoredPosition = new Vector2(22f, 0f);
        adText.FontSize = 24f;
        layer.adBtn = adBtn;
        layer.adBtnText = adText;
        // This icon and the clock below overlap at the button's left side; UpdateAdBtn keeps one
        // of them active according to the charges left.
        layer.adIconObj = UiKit.Picture(adBtn.GameObject, "AdIcon", "icon_ad", new Vector2(-90f, 0f), new Vector2(38f, 38f)).GameObject;
        layer.adClockIconObj = UiKit.Picture(adBtn.GameObject, "Clock", "icon_clock", new Vector2(-96f, 0f), new Vector2(34f, 34f)).GameObject;

        var gem = UiKit.Panel(frame, "GemRow", new Vector2(0f, -125f), new Vector2(560f, 170f), "panel_light");
        gem.RaycastTarget = false;
        var gemIcon = UiKit.Picture(gem.GameObject, "TicketIcon", "icon_ticket", new Vector2(-210f, 20f), new Vector2(80f, 80f));
        layer.iconForGem = gemIcon.Transform;
        UiKit.Label(gem.GameObject, "Count", new Vector2(-210f, -45f), new Vector2(120f, 30f), 22f, UiKit.TextLight).Value = "x10";
        var (gemBtn, gemText) = UiKit.Button(gem.GameObject, "GemBtn", "blue", new Vector2(165f, 0f), new Vector2(200f, 76f));
        gemBtn.OnClick.AddListener(() => layer.OnClickChargeBtn("Gem"));
        ((RectTransform)gemText.Transform).AnchoredPosition = new Vector2(18f, 0f);
        // Written once here and not touched by UpdateUI, so it must agree with
        // ChargeTicketLayer.GemPrice, which decides whether the button can be used.
        gemText.Value = "60";
        layer.gemBtn = gemBtn;
        layer.gemText = gemText;
        UiKit.Picture(gemBtn.GameObject, "GemIcon", "icon_gem", new Vector2(-50f, 0f), new Vector2(38f, 38f));
        // Comes last, and takes the same root, blind and frame that Begin was given or returned.
        PopupTemplate.End(root, blind, frame);
    }
}
