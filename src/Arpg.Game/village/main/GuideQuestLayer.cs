/*
 * Shows the player's current guide quest and lets a tap claim it once its goal is reached.
 * UpdateUI looks up the row for the user's guideNo, writes goal and gem count, and has
 * UpdateEffect start or stop the glow that OnUpdate then animates. A tap runs from OnClickBtn
 * through the "ggq" request to its reply, which starts the gem fly-in and calls UpdateUI again.
 * Goal texts and the reached test come from GuideQuestGoal.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The guide quest banner on the main screen: the current goal with progress, its gems, and the claim.</summary>
public sealed class GuideQuestLayer : Component
{
    /// <summary>Icons in the gem fly-in of a claim.</summary>
    public const int RewardIcons = 15;

    /// <summary>The narrowest the reward panel gets.</summary>
    public const float MinRewardWidth = 40f;

    /// <summary>Seconds of one half of the glow (up to its peak, or back).</summary>
    public const float GlowHalf = 1f;

    /// <summary>The glow's peak opacity.</summary>
    public const float GlowPeak = 0.3f;

    public Text? titleText;
    public RectTransform? getPanelRectTr;
    /// <summary>
    /// Also the starting point of the gem fly-in after a claim; without it no icons are started.
    /// </summary>
    public RectTransform? gemIconRectTr;
    public RectTransform? gemTextRectTr;
    public Text? gemText;
    public Text? goalText;
    public Image? notiEffetImg;
    public SceneObject? notiIconObj;
    public Button? button;

    // The glow runs while set; its clock is game time since it started.
    private bool _glowing;
    private float _glowClock;

    /// <summary>Whether the glow runs.</summary>
    public bool IsGlowing => _glowing;

    /// <summary>
    /// Without a user, a quest table or a row for guideNo the banner hides itself. It does not show
    /// itself again: MainLayer.UpdateSide activates it before calling here.
    /// </summary>
    public void UpdateUI()
    {
        var data = MN_Data.Existing;
        if (data?.user is not { } user || data.cfgGuideQuests is null || !data.cfgGuideQuests.TryGetValue(user.guideNo, out var row))
        {
            UpdateEffect(false);
            GameObject.SetActive(false);
            return;
        }

        // For a quest type without a goal text, both the shown text and the glow stay as they
        // were.
        if (GuideQuestGoal.Text(row, user) is { } goal)
        {
            if (goalText is not null)
            {
                goalText.Value = goal;
                UIUtil.ReplaceTextSize(goalText);
            }

            UpdateEffect(GuideQuestGoal.Reached(row, user));
        }

        if (gemText is not null)
        {
            gemText.Value = Util.ConvertThousandCommaTextFromNum(row.rwd?.cnt ?? 0);
            UIUtil.ReplaceTextSize(gemText);
            if (getPanelRectTr is not null)
            {
                // The panel follows the text's width but keeps its floor: a text 25 wide gives 40,
                // one 96 wide gives 96.
                getPanelRectTr.SizeDelta = getPanelRectTr.SizeDelta with { X = MathF.Max(gemText.PreferredWidth, MinRewardWidth) };
            }
        }
    }

    /// <summary>
    /// Switching on while the glow runs changes nothing, so repeated refreshes do not restart the
    /// fade. Switching off also clears the image, which would otherwise stay at its last opacity.
    /// </summary>
    public void UpdateEffect(bool isOn)
    {
        if (isOn)
        {
            if (_glowing)
            {
                return;
            }

            _glowing = true;
            _glowClock = 0f;
            notiIconObj?.SetActive(true);
            return;
        }

        if (notiEffetImg is not null)
        {
            notiEffetImg.Color = new Color(1f, 1f, 1f, 0f);
        }

        _glowing = false;
        notiIconObj?.SetActive(false);
    }

    public void OnClickBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var data = MN_Data.Existing;
        if (data?.user is not { } user || data.cfgGuideQuests?.GetValueOrDefault(user.guideNo) is not { } row)
        {
            return;
        }

        if (!GuideQuestGoal.Reached(row, user))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg64"), StaticSet.COLOR_RED);
            return;
        }

        ReqGetGuideQuestReward();
    }

    /// <summary>
    /// The button stays disabled until the reply arrives, so a second tap cannot send the claim
    /// twice.
    /// </summary>
    public void ReqGetGuideQuestReward()
    {
        if (button is not null)
        {
            button.Interactable = false;
        }

        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "ggq", true);
        MN_Net.Instance?.Request(param, ResGetGuideQuestReward);
    }

    /// <summary>
    /// Enables the button before looking at the result, so a refused claim can be tried again. Any
    /// "rs" other than 0 ends in an alert with the banner unchanged.
    /// </summary>
    private void ResGetGuideQuestReward(JsonObject root)
    {
        if (button is not null)
        {
            button.Interactable = true;
        }

        var res = root["res"]!.AsObject();
        var rs = res["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        // The fly-in starts while the banner is still shown; UpdateUI below may hide it when no
        // further quest row exists.
        if (gemIconRectTr is not null)
        {
            MainLayer.Instance?.MakeCurrency(GameEnum.Currency.Gem, gemIconRectTr, RewardIcons, 0);
        }

        UpdateUI();
    }

    protected override void OnCreated()
    {
        if (titleText is not null)
        {
            titleText.Value = MN_Local.Localize("uiGuideQuestTitle");
        }

        button?.OnClick.AddListener(OnClickBtn);
    }

    /// <summary>
    /// A hidden banner drops its glow, so after being shown again it needs UpdateUI to restart it.
    /// </summary>
    protected override void OnDisabled() => UpdateEffect(false);

    // A fade to the peak and back, without end, on game time.
    protected override void OnUpdate()
    {
        if (!_glowing || notiEffetImg is null)
        {
            return;
        }

        // The clock wraps every 2 seconds and t rises, then falls: at 0.5 and at 1.5 seconds t is
        // 0.5 and the opacity 0.15; at 1 second it is the full 0.3.
        _glowClock = (_glowClock + Host.Time.DeltaTime) % (2f * GlowHalf);
        var t = _glowClock <= GlowHalf ? _glowClock / GlowHalf : 2f - _glowClock / GlowHalf;
        notiEffetImg.Color = new Color(1f, 1f, 1f, GlowPeak * t);
    }
}
