/*
 * Runs the gamble screen: it lists the boxes the server deals, sells a draw and fetches a new deal
 * when the time is up. OnGambles takes each list reply, fills dataList and resetTime, redraws and
 * starts the count-down, and IReset requests the list again at zero. A buy or reset touch stops
 * the count-down and asks the player first; then either the request goes out or the count-down
 * resumes. After a change to dataList, UpdateListView must run so that the rows and the empty
 * panel follow.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The gamble screen: the boxes dealt ("ggs"), a draw after its rates ("bg"), the count-down to the next deal and an early reset for gems.</summary>
public sealed class GambleLayer : Component
{
    public Text? titleText;
    public Text?[] matCntText = [];
    public Image?[] matIconImgs = [];
    public ListView? listView;
    public SceneObject? sampleCell;
    public SceneObject? emptyPanel;
    public Text? emptyText;
    public Button? resetBtn;
    public Text? resetBtnText;
    public Text? remainTimeTitleText;
    public Text? remainTimeText;
    public readonly List<Rwd> dataList = [];
    public int resetTime;
    /// <summary>
    /// The running count-down, or null when there is none; StartCountDown relies on the null to
    /// keep to a single coroutine.
    /// </summary>
    public Coroutine? resetCoroutine;

    /// <summary>
    /// Kept so that repeated calls of UpdateListView hand the list the same delegate.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;
    private bool _fetched;
    private Action<GambleCell>? _callback;

    private static User Own => MN_Data.Cfg.user!;

    /// <summary>The gem price of an early reset, from the gamble character's config.</summary>
    public static int ResetPrice => MN_Data.Cfg.cfgNpcs.TryGetValue("gamble", out var npc) ? JsonRead.IntOr(npc.info, "reset", 0) : 0;

    /// <summary>The own level of the gamble character.</summary>
    public static int NpcLv => Own.npcs.GetValueOrDefault("gamble");

    /// <summary>
    /// Asks for the current deal, or with isReset for a new one; both replies go to OnGambles.
    /// </summary>
    public void ReqGetGambles(bool isReset)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "ggs", true);
        if (isReset)
        {
            MN_Net.AddParam(param, "reset", "1");
        }

        MN_Net.Instance?.Request(param, OnGambles);
    }

    public void OnClickResetBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Tested before the count-down is stopped, so this early return leaves it running.
        if (Own.gem < ResetPrice)
        {
            InvenScreens.RedToast("uiServerMsg6");
            return;
        }

        // A reset throws away the boxes left, so it asks first, with its price.
        StopCountDown();
        AlertLayer.Show(AlertLayer.Type.CancelBuy2, 0, MN_Local.Localize("uiGamble4"), ResetPrice, v =>
        {
            if (v == 1)
            {
                ReqGetGambles(true);
            }
            else
            {
                StartCountDown();
            }
        });
    }

    public void CallbackBuyBtn(GambleCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.rwd is not { } box)
        {
            return;
        }

        // Counts the materials at the touch, not from the button's face, and returns before the
        // count-down is touched.
        if (!GambleRules.Enough(Own, box))
        {
            InvenScreens.RedToast("uiServerMsg53");
            return;
        }

        // While the question is open, IReset must not replace dataList under it. An answer other
        // than 1 starts the count-down again, and if the time ran out meanwhile, its first pass
        // requests the new list at once.
        StopCountDown();
        AlertLayer.Show(AlertLayer.Type.CancelBuy, 0, GambleRules.RatesText(box), v =>
        {
            if (v == 1)
            {
                ReqBuyGamble(cell);
            }
            else
            {
                StartCountDown();
            }
        });
    }

    public void ReqBuyGamble(GambleCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "bg", true);
        // The box is named by its idx, not its row; OnDrawn matches the reply's "rwd_idx" against
        // the same field.
        MN_Net.AddParam(param, "rIdx", cell.rwd!.idx);
        MN_Net.Instance?.Request(param, OnDrawn);
    }

    public void UpdateListView()
    {
        for (var i = 0; i < matCntText.Length; i++)
        {
            GrowthUi.SetText(matCntText[i], GrowthUi.N(GambleRules.Held(Own, GambleRules.FirstMaterialNo + i)));
        }

        emptyPanel?.SetActive(dataList.Count == 0);
        if (dataList.Count == 0)
        {
            GrowthUi.SetFace(resetBtn, Own.gem < ResetPrice ? "button_1_gray" : "button_1_yellow");
        }

        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
        }
    }

    public void UpdateReaminTime(int remainTime) => GrowthUi.SetText(remainTimeText, Util.ConvertSecondToString3(remainTime));

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        // The name must equal the cell name GambleLayerTemplate gives the list.
        var item = view.NewListViewItem(nameof(GambleCell));
        if (item?.GetComponent<GambleCell>() is { } cell)
        {
            cell.row = index;
            // A cell that already has a callback keeps it; the others share one delegate, created
            // on first use. The fields must be set before UpdateUI, which draws from them.
            cell.callback ??= _callback ??= CallbackBuyBtn;
            cell.rwd = dataList[index];
            cell.UpdateUI();
        }

        return item;
    }

    public IEnumerator IReset()
    {
        while (true)
        {
            var remaining = resetTime - MN_Data.Cfg.serverTime;
            // With resetTime 1060 and server time 1000 this shows 60; at 1065 it shows 0 rather
            // than -5.
            UpdateReaminTime((int)Math.Max(remaining, 0));
            if (remaining <= 0)
            {
                // Cleared before the request, because OnGambles calls StartCountDown, which does
                // nothing while the field is set.
                resetCoroutine = null;
                ReqGetGambles(false);
                yield break;
            }

            yield return Util.WaitForSeconds(1f);
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        for (var i = 0; i < matIconImgs.Length; i++)
        {
            if (matIconImgs[i] is { } icon && MN_Data.Cfg.cfgItems.TryGetValue(GambleRules.FirstMaterialNo + i, out var m))
            {
                icon.Sprite = MN_Res.Instance?.GetItemThumSprite(m.imgNo);
            }
        }

        GrowthUi.SetText(titleText, MN_Local.Localize("uiNpcGamble") + " (Lv." + GrowthUi.N(NpcLv) + ")");
        GrowthUi.SetText(emptyText, MN_Local.Localize("uiGamble2"));
        GrowthUi.SetText(resetBtnText, GrowthUi.N(ResetPrice) + " " + MN_Local.Localize("uiCommonReset"));
        GrowthUi.SetText(remainTimeTitleText, MN_Local.Localize("uiCommonResetTime"));
    }

    // A list handed in before the screen shows (a prepared state) is not fetched again.
    protected override void OnStarted()
    {
        if (!_fetched)
        {
            ReqGetGambles(false);
        }
    }

    protected override void OnDisabled() => StopCountDown();

    private void StartCountDown()
    {
        // A reply can arrive while the screen is inactive; no count-down starts then, in keeping
        // with OnDisabled, which stops it.
        if (resetCoroutine is null && GameObject.ActiveInHierarchy)
        {
            resetCoroutine = StartCoroutine(IReset());
        }
    }

    private void StopCountDown()
    {
        if (resetCoroutine is { } c)
        {
            StopCoroutine(c);
        }

        // Without this, StartCountDown would take the stopped coroutine for a running one and
        // refuse to start.
        resetCoroutine = null;
    }

    /// <summary>The "ggs" reply.</summary>
    public void OnGambles(JsonObject root)
    {
        // Set before the refusal check, so a refused reply counts as fetched too.
        _fetched = true;
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        var gamble = root["res"]!["gamble"]!.AsObject();
        GambleRules.Fill(dataList, gamble);
        resetTime = JsonRead.IntOr(gamble, "reset_date", 0);
        Util.Log("GambleLayer >> " + GrowthUi.N(dataList.Count) + " boxes listed.");
        UpdateListView();
        StartCountDown();
    }

    private void OnDrawn(JsonObject root)
    {
        if (GrowthUi.IsRefused(root))
        {
            // CallbackBuyBtn stopped the count-down before asking, and a refused draw changes
            // neither list nor time, so it simply resumes.
            StartCountDown();
            return;
        }

        ClaimScreens.ShowRewards(root, ResultLayer.Type.Gamble);
        var drawn = root["res"]!["@upds"]!["gamble"]!.AsObject();
        // A "rwd_cnt" of 2 leaves the box listed with 2 draws; 0 removes it, and if it was the
        // last, UpdateListView brings up the empty panel.
        GambleRules.ApplyDraw(dataList, JsonRead.IntOr(drawn, "rwd_idx", 0), JsonRead.IntOr(drawn, "rwd_cnt", 0));
        UpdateListView();
        StartCountDown();
        MN_Data.Cfg.UpdateQuest(5, 1);
        MainLayer.Instance?.UpdateMenuNew(UIName.InvenLayer);
    }
}
