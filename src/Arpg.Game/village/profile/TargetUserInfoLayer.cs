using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Another player's profile ("gtui"): tier, nick, level, the character in its costumes, its equipped skills
/// and items, read-only. A part the player hides lies under a cover, and its slots stay empty.
/// </summary>
public sealed class TargetUserInfoLayer : Component, IPointerDownHandler
{
    public Image? tierImg;
    public Text? nickText;
    public UnitDisplayPanel? displayPanel;
    public Text? lvTitleText;
    public Text? lvText;
    public SkillSlot[] skillSlots = [];
    public SceneObject? openObjForSkill;
    public Text? openTextForSkill;
    public InvenSlot[] invenSlots = [];
    public SceneObject? openObjForItem;
    public Text? openTextForItem;
    public RectTransform? frameRectTr;
    public User? user;

    public void InitData(int targetUserNo) => ReqGetTargetUserInfo(targetUserNo);

    public void ReqGetTargetUserInfo(int targetUserNo)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "gtui", true);
        MN_Net.AddParam(param, "tun", targetUserNo);
        MN_Net.Instance?.Request(param, ResGetTargetUserInfo);
    }

    public void UpdateUI()
    {
        if (user is not { } u)
        {
            return;
        }

        if (tierImg is not null)
        {
            tierImg.Sprite = MN_Res.Instance?.GetTierThumSprite(u.rankInfoForAdventure.tier);
        }

        if (nickText is not null)
        {
            nickText.Value = u.nick;
        }

        var (title, value) = LevelLine(u.unitInfo.stats);
        Set(lvTitleText, title);
        Set(lvText, value);
        if (displayPanel is not null)
        {
            displayPanel.UpdateUI(u.unitInfo);
            displayPanel.AnimIdle();
        }

        // What a player hides is not sent; the slots under its cover are drawn empty, never from elsewhere.
        foreach (var slot in skillSlots)
        {
            slot.ShowSelectUI(false, null);
            var skill = u.isOpenSkill && u.unitInfo.equipedAllSkills.TryGetValue(slot.slotNo, out var s) ? s : null;
            slot.SetData(u, skill);
            slot.UpdateUI();
        }

        openObjForSkill?.SetActive(IsCovered(u.isOpenSkill));
        for (var i = 0; i < invenSlots.Length; i++)
        {
            var slot = invenSlots[i];
            var item = u.isOpenItem && u.unitInfo.equipedItems.TryGetValue(slot.equipType, out var it) ? it : null;
            slot.InitData(i + 1, item, null);
            slot.UpdateUI(true, false);
        }

        openObjForItem?.SetActive(IsCovered(u.isOpenItem));
    }

    /// <summary>The level title and value: the awakening level once the character is at the top level and awakened.</summary>
    public static (string Title, string Value) LevelLine(UnitStats stats)
    {
        if (stats.LV < stats.MAX_LV || stats.AWAKEN_JOB <= 0)
        {
            return ("Lv", stats.LV.ToString(CultureInfo.InvariantCulture));
        }

        return (string.Format(CultureInfo.InvariantCulture, "{0} Lv", MN_Local.Localize("uiCommonAwaken")), stats.AWAKEN_LV.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Whether a part lies under its cover. Developer devices see through it only in development builds.</summary>
    public static bool IsCovered(bool isOpen)
    {
        if (isOpen)
        {
            return false;
        }

#if DEBUG
        return MN_Data.Cfg.deviceId is not { } id || !Util.IsDevDevice(id);
#else
        return true;
#endif
    }

    public void CallbackForSkillSlot(SkillSlot slot)
    {
        if (user is not { } u || slot.Skill is not { } skill)
        {
            return;
        }

        var info = MN_Layer.Instance?.PushLayer(UIName.SkillInfoLayer, false)?.GetComponent<SkillInfoLayer>();
        info?.InitData(SkillInfoLayer.Type.TargetInfo, u.unitInfo, skill, null);
        info?.UpdateUI();
    }

    public void CallbackForInvenSlot(InvenSlot slot)
    {
        if (user is not { } u || slot.Item is not { } item)
        {
            return;
        }

        var info = MN_Layer.Instance?.PushLayer(UIName.ItemInfoLayer, false)?.GetComponent<ItemInfoLayer>();
        info?.InitData(ItemInfoType.TargetInfo, u.unitInfo, item, null);
        info?.UpdateUI();
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (PickerFrame.IsOutside(frameRectTr, eventData))
        {
            OnClickCloseBtn();
        }
    }

    protected override void OnCreated()
    {
        user = null;
        Set(openTextForSkill, MN_Local.Localize("uiCommonOpenSkill"));
        Set(openTextForItem, MN_Local.Localize("uiCommonOpenItem"));
        foreach (var slot in skillSlots)
        {
            slot.callback = CallbackForSkillSlot;
            slot.ShowSlotName(true);
        }

        foreach (var slot in invenSlots)
        {
            slot.callback = CallbackForInvenSlot;
        }
    }

    internal void ResGetTargetUserInfo(JsonObject root)
    {
        var res = root["res"]!.AsObject();
        var rs = res["rs"]!.GetValue<int>();
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        var viewed = new User();
        viewed.ResetData(false);
        viewed.SetJsonData(res["tUser"]!.AsObject(), GameEnum.BattleMode.Invasion, true);
        viewed.unitInfo.SetData(viewed);
        user = viewed;
        UpdateUI();
        Util.Log("TargetUserInfoLayer >> the profile is shown.");
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
