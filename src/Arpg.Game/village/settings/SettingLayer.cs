/*
 * Runs the settings popup, whose fields the template fills and whose buttons call the click
 * methods. The music, effects and damage switches change at once: Toggle flips and saves the
 * device preference, then the handler copies the result to the shared configuration and redraws
 * the row. The skill and equipment switches go through the server instead, and change the user and
 * the row when a successful reply arrives. Language, server and coupon open further layers on the
 * stack.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The settings screen: music, sound effects and damage numbers (device preferences), whether others see the
/// skills and equipment (the server's, "soi"), the language and server pickers, the coupon and the version.
/// </summary>
public sealed class SettingLayer : Component, IPointerDownHandler
{
    /// <summary>
    /// The template assigns these after adding the component; the texts and rows are checked for
    /// null at each use, so a missing one is skipped.
    /// </summary>
    public Text? titleText;
    public RectTransform? frameRectTr;
    public SceneObject? debugObj;
    public SettingRow? bgmRow;
    public SettingRow? sfxRow;
    public SettingRow? dmgRow;
    public SettingRow? openSkillRow;
    public SettingRow? openItemRow;
    public Text? languageTitleText;
    public Text? languageText;
    public Text? serverTitleText;
    public Text? serverText;
    public Text? couponTitleText;
    public Text? couponBtnText;
    public Text? versionText;

    /// <summary>
    /// The Update methods just redraw a row from the value passed in; storing that value is the
    /// caller's job.
    /// </summary>
    public void UpdateBGMUI(bool isOn) => bgmRow?.Draw(isOn);

    public void UpdateSFXUI(bool isOn) => sfxRow?.Draw(isOn);

    public void UpdateDmgUI(bool isOn) => dmgRow?.Draw(isOn);

    public void UpdateOpenSkillUI(bool isOn) => openSkillRow?.Draw(isOn);

    public void UpdateOpenItemUI(bool isOn) => openItemRow?.Draw(isOn);

    /// <summary>
    /// The new value goes into the configuration before the music is touched. Turning the switch
    /// off stops the track; turning it on has to pick one again from where the player is.
    /// </summary>
    public void OnClickBGMBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var isOn = Toggle(StaticSet.KEY_BGM_ONOFF);
        var data = MN_Data.Cfg;
        data.bgmOnOff = isOn;
        UpdateBGMUI(isOn);
        var sound = MN_Sound.Instance;
        if (!isOn)
        {
            sound?.StopBGM();
            return;
        }

        // Outside a battle there is no BattleScene, so the state falls back to None. The village
        // then still gets "bgm_village", while an Adventure battle in state None gets null and no
        // track is started.
        var state = BattleScene.Instance?.data.battleState ?? GameEnum.BattleState.None;
        if (SettingMusic.TrackFor(data.sceneState, data.battleMode, state) is { } track)
        {
            sound?.PlayBGM(track, true);
        }
    }

    public void OnClickSFXBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var isOn = Toggle(StaticSet.KEY_SFX_ONOFF);
        MN_Data.Cfg.sfxOnOff = isOn;
        UpdateSFXUI(isOn);
    }

    public void OnClickDamageBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var isOn = Toggle(StaticSet.KEY_DMG_ONOFF);
        MN_Data.Cfg.dmgOnOff = isOn;
        UpdateDmgUI(isOn);
    }

    public void OnClickLanuageBtn() => OpenPicker(UIName.LanguageLayer);

    public void OnClickServerBtn() => OpenPicker(UIName.ServerLayer);

    /// <summary>
    /// Asks for the opposite of the user's current value without changing it here, so further taps
    /// before the reply ask for the same value again.
    /// </summary>
    public void OnClickOpenBtn(string type)
    {
        MN_Sound.Instance?.PlayBtn();
        if (MN_Data.Cfg.user is not { } user)
        {
            return;
        }

        switch (type)
        {
            case "skill":
                ReqSetOpenInfo(type, !user.isOpenSkill);
                break;
            case "item":
                ReqSetOpenInfo(type, !user.isOpenItem);
                break;
        }
    }

    public void OnClickCouponBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PushLayer(UIName.CouponLayer, false);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>The developer panel's button: nothing yet.</summary>
    public void OnClickDevBtn()
    {
    }

    /// <summary>
    /// The callback captures the requested type and value, and these are what a successful reply
    /// applies; the reply itself is read for its result code and message.
    /// </summary>
    public void ReqSetOpenInfo(string type, bool isOpen)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "soi", true);
        MN_Net.AddParam(param, "type", type);
        MN_Net.AddParam(param, "isOpen", isOpen);
        MN_Net.Instance?.Request(param, root => ResSetOpenInfo(root, type, isOpen));
    }

    /// <summary>
    /// A press outside the frame closes the popup just as the close button does, click sound
    /// included.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (PickerFrame.IsOutside(frameRectTr, eventData))
        {
            OnClickCloseBtn();
        }
    }

    protected override void OnCreated()
    {
        var data = MN_Data.Cfg;
        debugObj?.SetActive(data.IsDevServer());
        Set(titleText, MN_Local.Localize("uiPause1"));
        bgmRow?.SetTitle("uiCommonBgm");
        sfxRow?.SetTitle("uiCommonSfx");
        dmgRow?.SetTitle("uiCommonDmgTitle");
        openSkillRow?.SetTitle("uiCommonOpenSkillTilte");
        openItemRow?.SetTitle("uiCommonOpenItemTitle");
        Set(languageTitleText, MN_Local.Localize("uiCommonLanguage"));
        Set(serverTitleText, MN_Local.Localize("uiCommonServer"));
        Set(couponTitleText, MN_Local.Localize("uiCommonCoupon"));
        Set(couponBtnText, MN_Local.Localize("uiCommonCouponInput"));
        UpdateBGMUI(data.bgmOnOff);
        UpdateSFXUI(data.sfxOnOff);
        UpdateDmgUI(data.dmgOnOff);
        // With no user loaded both parts are drawn as shown to others; this affects the drawing
        // alone and stores nothing.
        UpdateOpenSkillUI(data.user?.isOpenSkill ?? true);
        UpdateOpenItemUI(data.user?.isOpenItem ?? true);
        // The region's string serves twice: as the end of the "SERVER_" localisation key and as
        // the last item of the version line.
        var region = GameEnum.ReplaceStringFromServerResion(data.curServerResion);
        Set(languageText, MN_Local.ReplaceLaguageText(MN_Local.LanguageForEnum));
        Set(serverText, MN_Local.Localize("SERVER_" + region));
        Set(versionText, string.Format(CultureInfo.InvariantCulture, "Ver {0} ({1}, {2})", Host.Services.Device.AppVersion, StaticSet.market, region));
        Util.Log("SettingLayer >> the settings are shown.");
    }

    /// <summary>
    /// The reply must hold an integer at res.rs, where 0 means success. Any other code shows an
    /// alert and leaves the user and the switch as they were, so there is nothing to roll back.
    /// </summary>
    private void ResSetOpenInfo(System.Text.Json.Nodes.JsonObject root, string type, bool isOpen)
    {
        var rs = root["res"]!["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        if (MN_Data.Cfg.user is not { } user)
        {
            return;
        }

        // OnClickOpenBtn sends just "skill" or "item", so the else branch stands for the
        // equipment; a third type would need its own branch here.
        if (type == "skill")
        {
            user.isOpenSkill = isOpen;
            UpdateOpenSkillUI(isOpen);
        }
        else
        {
            user.isOpenItem = isOpen;
            UpdateOpenItemUI(isOpen);
        }
    }

    /// <summary>
    /// During a battle the language and server pickers stay shut and a red toast is shown instead.
    /// </summary>
    private void OpenPicker(UIName picker)
    {
        MN_Sound.Instance?.PlayBtn();
        if (MN_Data.Cfg.sceneState == GameEnum.SceneState.Battle)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg92"), StaticSet.COLOR_RED);
            return;
        }

        MN_Layer.Instance?.PushLayer(picker, false);
    }

    /// <summary>
    /// Flips a device preference, saves it at once and returns the new value. An unset key reads as
    /// on, so the first tap on a fresh device stores false and returns false.
    /// </summary>
    private bool Toggle(string key)
    {
        var prefs = Host.Services.Preferences;
        var isOn = !prefs.GetBool(key, true);
        prefs.SetBool(key, isOn);
        prefs.Save();
        return isOn;
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
