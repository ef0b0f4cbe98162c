/*
 * Draws one event of the event screen and sends its claim. InEventLayer hands over the event with
 * InitData and then calls UpdateUI, which takes the price, the held amount and the time line from
 * InEventRules and starts a coroutine that refreshes the time each second. The coroutine ends when
 * the event's window has passed or the slot is disabled. A click is first checked on the device;
 * an accepted reply writes the new count into the same InEvent object and redraws the shown slots
 * through the layer.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One event of the event screen, in its fixed slot: a ladder of exchanges or a costume offer, its time and its claim button ("gie").</summary>
public sealed class InEventSlot : Component
{
    public RectTransform? rectTr;
    public Text? titleText;
    public Text? descText;
    public Text? timeText;
    public Image? curPriceIcon;
    public Text? curPriceText;
    public Button? buyBtn;
    public SceneObject? buyBtnIconFrame;
    public Image? buyBtnIcon;
    public Text? buyBtnText;
    /// <summary>
    /// Paired by index with rwdCntText; both stay empty in an offer slot, where unitDisplayPanels
    /// is filled instead.
    /// </summary>
    public Image?[] rwdIcon = [];
    public Text?[] rwdCntText = [];
    public Text? gaugeText;
    public RectTransform? gaugeRectTr;
    public UnitDisplayPanel?[] unitDisplayPanels = [];
    public InEventLayer? inEventLayer;
    public InEvent? inEvent;
    /// <summary>
    /// Non-null while the countdown runs, which is what keeps UpdateUI from starting a second one.
    /// </summary>
    public Coroutine? UpdateCoroutine;

    /// <summary>Preview costumes of an offer: head, body and soul of each of its two sets.</summary>
    public static readonly int[][] OfferCostumes = [[100000, 100001, 100002], [100010, 100011, 100012]];

    private static long Now => MN_Data.Cfg.serverTime;

    private static string Gender => MN_Data.Cfg.user!.unitInfo.stats.GENDER;

    /// <summary>
    /// Only stores the references; nothing changes on screen until UpdateUI runs.
    /// </summary>
    public void InitData(InEventLayer layer, InEvent ev)
    {
        inEventLayer = layer;
        inEvent = ev;
    }

    public void UpdateUI()
    {
        if (inEvent is not { } ev)
        {
            return;
        }

        // ShownNeed indexes into the needs and would throw on an empty list, so the event must
        // have passed InEventRules.CanShow, as InEventLayer checks before InitData. For a ladder
        // of 3 steps with cnt 3 it gives the last step, index 2.
        var need = InEventRules.ShownNeed(ev);
        var held = InEventRules.Held(ev);
        GrowthUi.SetText(titleText, MN_Local.Localize(ev.type == InEvent.Type.HALLOWEEN2 ? "uiInEventTitleHalloween2" : "uiInEventTitleHalloween"));
        if (ev.type == InEvent.Type.HALLOWEEN2)
        {
            for (var i = 0; i < unitDisplayPanels.Length && i < OfferCostumes.Length; i++)
            {
                var c = OfferCostumes[i];
                // A set is drawn only when all three of its costumes have a row; otherwise the
                // panel keeps what it showed.
                if (unitDisplayPanels[i] is { } panel && Costume(c[0]) is { } head && Costume(c[1]) is { } body && Costume(c[2]) is { } soul)
                {
                    panel.UpdateUIForEvent(Gender, head, body, soul);

                    // An offer shows the costumes alone, without the own character's awakening aura.
                    panel.awakenAuraImg?.GameObject.SetActive(false);
                }
            }

            // Gray changes only the look: the button still takes clicks, and OnClickBtn answers
            // with the toast that names the reason.
            GrowthUi.SetFace(buyBtn, held < need.Cnt ? "button_1_gray" : "button_1_blue");
            GrowthUi.SetText(buyBtnText, GrowthUi.N(need.Cnt) + " " + MN_Local.Localize("uiCommonBuy"));
            GrowthUi.SetText(descText, MN_Local.Localize("uiInEventDescHalloween2"));
        }
        else
        {
            DrawLadder(ev, need);
        }

        if (curPriceIcon is not null && MN_Data.Cfg.cfgItems.TryGetValue(need.ItemNo, out var item))
        {
            curPriceIcon.Sprite = MN_Res.Instance?.GetItemThumSprite(item.imgNo);
            if (buyBtnIcon is not null)
            {
                buyBtnIcon.Sprite = curPriceIcon.Sprite;
            }
        }

        // This is the amount the player holds; the amount needed stands on the button.
        GrowthUi.SetText(curPriceText, GrowthUi.N(held));
        UpdateTimeUI();
        // UpdateUI runs again after each claim, so a countdown already running is kept. An
        // inactive slot or an ended event starts none.
        if (UpdateCoroutine is null && GameObject.ActiveInHierarchy && InEventRules.TimeText(ev, Now).Counting)
        {
            UpdateCoroutine = StartCoroutine(IUpdate());
        }
    }

    /// <summary>
    /// Called by UpdateUI for the first draw and then by the coroutine; once the end has passed it
    /// shows the stopped text and ends the countdown.
    /// </summary>
    public void UpdateTimeUI()
    {
        if (inEvent is not { } ev)
        {
            return;
        }

        var (text, counting) = InEventRules.TimeText(ev, Now);
        GrowthUi.SetText(timeText, text);
        if (!counting)
        {
            Stop();
        }
    }

    /// <summary>
    /// Has no exit of its own: Stop ends it, from UpdateTimeUI or OnDisabled. It waits first
    /// because UpdateUI has just drawn the time.
    /// </summary>
    public IEnumerator IUpdate()
    {
        while (true)
        {
            yield return Util.WaitForSeconds(1f);
            UpdateTimeUI();
        }
    }

    public void OnClickBtn(int unused)
    {
        MN_Sound.Instance?.PlayBtn();
        if (inEvent is not { } ev)
        {
            return;
        }

        // Refusal gives a text key for a complete ladder, a time outside the window or too few
        // items, checked in that order; null lets the request go out.
        if (InEventRules.Refusal(ev, Now) is { } key)
        {
            InvenScreens.RedToast(key);
            return;
        }

        ReqGetInEvent();
    }

    public void ReqGetInEvent()
    {
        // Captured before sending, so the reply updates the event that was claimed even if
        // InitData has since given this slot another.
        var ev = inEvent!;
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "gie", true);
        MN_Net.AddParam(param, "eNo", ev.no);
        MN_Net.Instance?.Request(param, root =>
        {
            if (GrowthUi.IsRefused(root))
            {
                return;
            }

            // The count comes from the reply, not from adding one here; when the reply has no cnt,
            // the old count stays.
            if (root["res"]?["@upds"]?["user"]?["inEvent"]?["user"] is JsonObject user && JsonRead.TryInt(user, "cnt", out var cnt))
            {
                ev.cnt = cnt;
            }

            // Redraws the other shown slots too, since events can share an item and the held
            // amount is drawn in each.
            inEventLayer?.UpdateAllUI();
            ClaimScreens.ShowRewards(root, ResultLayer.Type.Event);
        });
    }

    /// <summary>
    /// Stop also clears UpdateCoroutine, so the next UpdateUI on an active slot can start the
    /// countdown again.
    /// </summary>
    protected override void OnDisabled() => Stop();

    private static CfgCostume? Costume(int no) => MN_Data.Cfg.cfgCostumes.GetValueOrDefault(no);

    private void DrawLadder(InEvent ev, InEventRules.Need need)
    {
        var rwds = InEventRules.Rwds(ev);
        // Bounded by both lists: rewards beyond the built pictures are not drawn, and an unknown
        // reward number leaves its picture and count untouched.
        for (var i = 0; i < rwds.Count && i < rwdIcon.Length; i++)
        {
            if (!MN_Data.Cfg.cfgRwds.TryGetValue(rwds[i].RwdNo, out var row))
            {
                continue;
            }

            if (row.rwdType == RwdType.Gem && rwdIcon[i] is { } gem)
            {
                gem.Sprite = MN_Res.Instance?.GetUISprite("icon_gem");
            }
            else if (row.rwdType == RwdType.Costume && rwdIcon[i] is { } icon && Costume(JsonRead.IntOr(row.rwdVal, "cos_no", 0)) is { } costume)
            {
                icon.Sprite = MN_Res.Instance?.GetCostumeThumSprite(costume.equipType, Gender, costume.no);
            }
            else
            {
                // With no picture set, the count is skipped as well, so a number never changes
                // beside a picture it does not belong to.
                continue;
            }

            GrowthUi.SetText(i < rwdCntText.Length ? rwdCntText[i] : null, GrowthUi.N(rwds[i].Cnt));
        }

        var n = InEventRules.Needs(ev).Count;
        // cnt is the number of steps already claimed: with 3 needs, cnt 2 still offers the last
        // step and cnt 3 is complete.
        var done = ev.cnt >= n;
        GrowthUi.SetFace(buyBtn, done ? "button_1_gray" : "button_1_blue");
        buyBtnIconFrame?.SetActive(!done);
        GrowthUi.SetText(buyBtnText, done ? MN_Local.Localize("uiCommonComplete") : GrowthUi.N(need.Cnt) + " " + MN_Local.Localize("uiCommonReceive"));
        if (gaugeRectTr is not null)
        {
            // The cast keeps the fraction: 1 of 3 gives about 0.33, where whole-number division
            // would give 0. The clamp keeps the bar inside its frame when cnt exceeds n.
            gaugeRectTr.LocalScale = new Vector3(Math.Clamp(n == 0 ? 1f : (float)ev.cnt / n, 0f, 1f), 1f, 1f);
        }

        GrowthUi.SetText(gaugeText, GrowthUi.N(ev.cnt) + " / " + GrowthUi.N(n));
        GrowthUi.SetText(descText, MN_Local.Localize("uiInEventDescHalloween"));
    }

    private void Stop()
    {
        if (UpdateCoroutine is { } c)
        {
            StopCoroutine(c);
        }

        UpdateCoroutine = null;
    }
}
