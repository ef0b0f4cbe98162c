/*
 * Draws a shop tile from the config row that prodNo selects, so prodNo must be set before UpdateUI
 * runs. UpdateUI looks up the row and draws either a gem price or one of two advert layouts; the
 * advert part is left to UpdateAD, which reads the counters in the user's adChk. When no advert is
 * left, UpdateAD starts a one-second coroutine that calls it again to move the countdown, until
 * OnDisabled stops it. A tap ends in callback, so whoever sets that delegate decides what a
 * purchase does.
 */
using System.Collections;
using System.Globalization;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// One product tile of a shop tab: a gem product (price, afford colour) or one of the two advert products,
/// the gem advert and the mileage advert with its gauge; an advert slot with none left counts down to the reset.
/// </summary>
public sealed class ShopSlot : Component
{
    public const int GemAdProd = 8;
    public const int MileageProd = 10000;

    /// <summary>Steps of the mileage gauge.</summary>
    public const int MileageSteps = 12;

    public RectTransform? frameRectTr;
    public Image?[] thumImgs = [];
    public Text? nameText;
    public Text? descText;
    public RectTransform? gaugeRectTr;
    public Text? gaugeText;
    public Text? remainText;
    public Image? priceFrameImg;
    public SceneObject? priceIconObj;
    public SceneObject? clockObj;
    public Image? priceIcon;
    public Text? priceText;
    public int prodNo;
    public CfgProd? cfg;
    public Action<ShopSlot>? callback;
    /// <summary>
    /// Non-null while the ticker runs. UpdateAD checks it so that repeated redraws do not stack
    /// tickers, and IUpdate reads a null as the sign to stop.
    /// </summary>
    public Coroutine? UpdateCoroutine;

    public void UpdateUI()
    {
        cfg = MN_Data.Cfg.cfgProds[prodNo];
        switch (cfg.priceType)
        {
            case ProdPriceType.Gem:
                DrawGemPrice(cfg);
                break;
            // The two advert products share a price type, so the product number picks the layout;
            // an advert row with another number matches no case and draws nothing.
            case ProdPriceType.AD when prodNo == MileageProd:
                SetText(nameText, cfg.GetNameText());
                SetText(descText, cfg.GetDescText());
                var total = Own.adChk.mileTotalCnt;
                if (gaugeRectTr is not null)
                {
                    // The bar is filled by its x scale: a total of 3 gives 3 / 12 = 0.25. The
                    // clamp stops a total above 12 from overrunning the gauge, while the text
                    // below still shows the raw total, such as "15 / 12".
                    gaugeRectTr.LocalScale = new System.Numerics.Vector3(Math.Clamp(total / (float)MileageSteps, 0f, 1f), 1f, 1f);
                }

                SetText(gaugeText, string.Format(CultureInfo.InvariantCulture, "{0} / {1}", total, MileageSteps));
                UpdateAD();
                break;
            case ProdPriceType.AD when prodNo == GemAdProd:
                SetText(nameText, cfg.GetNameText());
                UpdateAD();
                break;
        }
    }

    /// <summary>Redraws the advert part of the two advert products; nothing for any other.</summary>
    public void UpdateAD()
    {
        var ad = Own.adChk;
        (int count, int resetDate) = prodNo switch
        {
            GemAdProd => (ad.gemCnt, ad.gemResetDate),
            MileageProd => (ad.mileCnt, ad.mileResetDate),
            _ => (-1, -1),
        };
        // The -1 pair marks a product without an advert counter; leaving here keeps the gem tile's
        // price text and button face untouched.
        if (resetDate < 0)
        {
            return;
        }

        SetText(remainText, MN_Local.Localize("uiRemainText", count.ToString(CultureInfo.InvariantCulture)));
        var left = count >= 1;
        priceIconObj?.SetActive(left);
        clockObj?.SetActive(!left);
        SetFrame(priceFrameImg, left);
        // With none left the caption is the time to the reset: a reset at 1000 and a server time
        // of 940 give 60 seconds. A reset already past is held at 0 rather than shown as negative.
        SetText(priceText, left
            ? MN_Local.Localize("uiCommonReceive")
            : Util.ConvertSecondToStringDayAsRemainTime2(Math.Max((long)resetDate - MN_Data.Cfg.serverTime, 0)));
        if (priceText is not null)
        {
            UIUtil.ReplaceTextSize(priceText);
        }

        // Starts the ticker once, and only on an enabled tile. OnDisabled clears the field, so the
        // next UpdateAD on the enabled tile can start a fresh one.
        if (!left && UpdateCoroutine is null && IsActiveAndEnabled)
        {
            UpdateCoroutine = StartCoroutine(IUpdate());
        }
    }

    public void OnClickSlotBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // A row that is not on show is refused with a toast. Before UpdateUI has set cfg the
        // pattern does not match, and the tap goes on to the callback.
        if (cfg is { isShow: false })
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg28"), StaticSet.COLOR_RED);
            return;
        }

        callback?.Invoke(this);
    }

    // Keeps ticking after the count came back, so the next second shows the receive button.
    public IEnumerator IUpdate()
    {
        while (true)
        {
            yield return Util.WaitForSeconds(1f);
            // Checked after the wait, because the field may have been cleared during that second.
            if (UpdateCoroutine is null)
            {
                yield break;
            }

            switch (cfg?.priceType)
            {
                case ProdPriceType.AD:
                    UpdateAD();
                    break;
                case ProdPriceType.Gem:
                    SetText(descText, cfg.GetDescText());
                    break;
            }
        }
    }

    /// <summary>The button face: blue when it can be used, grey when not.</summary>
    internal static void SetFrame(Image? image, bool blue)
    {
        if (image is not null)
        {
            image.Sprite = MN_Res.Instance?.GetUISprite(blue ? "button_1_blue" : "button_1_gray");
        }
    }

    /// <summary>
    /// Null is accepted because each tile layout fills just the parts it has; a gem tile, for
    /// example, has no remainText.
    /// </summary>
    internal static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }

    protected override void OnDisabled()
    {
        // Stopping alone is not enough: a stale handle would make UpdateAD believe a ticker still
        // runs, and the countdown would freeze.
        if (UpdateCoroutine is not null)
        {
            StopCoroutine(UpdateCoroutine);
            UpdateCoroutine = null;
        }
    }

    /// <summary>
    /// Requires a loaded user; drawing a tile before then throws a null reference.
    /// </summary>
    private static User Own => MN_Data.Cfg.user!;

    private void DrawGemPrice(CfgProd row)
    {
        if (thumImgs.Length > 0 && thumImgs[0] is { } thum)
        {
            thum.Sprite = MN_Res.Instance?.GetProdThumSprite(row.imgNo);
        }

        SetText(nameText, row.GetNameText());
        SetText(priceText, row.GetPriceText());
        if (priceIcon is not null)
        {
            priceIcon.Sprite = MN_Res.Instance?.GetRewardThumSprite(2);
            if (priceText is not null)
            {
                UIUtil.ReplaceTextSize(priceText);
            }
        }

        SetText(descText, row.GetDescText());
        // Blue needs a row on show and enough gems, with an exact match counting as enough. This
        // sets just the look: OnClickSlotBtn does not check the gems, so a tap on a grey button
        // for a shown row still reaches the callback.
        SetFrame(priceFrameImg, row.isShow && Own.gem >= row.price);
    }
}
