/*
 * Runs the skill screen: choosing a page, showing equipped skills and points, and equipping or
 * resetting skills. State lives in the player's data, and UpdateStats, UpdateEquiped and
 * UpdateContent redraw their parts from it after each change. Equipping takes two steps: a skill
 * from the popup or the support list becomes selectedSkill and the mode turns to Equip, then a
 * press on a slot sends the request. ResEquipSkill ends the step by returning to Default. The
 * equipped row is redrawn before the lists, because HeadSkill is read from its first slot.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The skill screen: the equipped row of the current skill page, the page choice, its unspent points and
/// reset ("rs"), and the main and support lists; placing a skill is a step of its own ("es").
/// </summary>
public sealed class SkillLayer : Component
{
    /// <summary>
    /// Equip means that selectedSkill is waiting for the player to pick a slot; in Default a slot
    /// press opens the skill's popup instead.
    /// </summary>
    public enum Mode
    {
        Default = 0,
        Equip = 1,
    }

    public Text? titleText;
    public Text? resetText;
    public Text? skillPointTitleText;
    public UIDropDown? pageDropDown;
    public Button? resetBtn;
    public Text? lvText;
    public Text? skillPointText;
    public SceneObject? skillPointNew;
    public RectTransform? frameRectTr;
    public SkillSlot[] equipedSlots = [];
    public SceneObject?[] onImgForTabBtn = new SceneObject?[2];
    public Text?[] textForTabBtn = new Text?[2];
    public MainSkillPanel? mainSkillPanel;
    public SupportSkillPanel? supportSkillPanel;
    public SceneObject? lockPanel;
    /// <summary>
    /// Counts from 0 like the picker's value, while skillPage and the requests count from 1.
    /// </summary>
    public int pageIdx;
    /// <summary>
    /// Starts at -1, which matches no tab, so UpdateContent shows nothing until UpdateTab has been
    /// called.
    /// </summary>
    public int tabIdx = -1;
    public Mode mode;
    /// <summary>
    /// Has to be set before UpdateEquiped enters Equip mode, which passes it to the slots. It is
    /// not cleared afterwards, so it means something only in that mode.
    /// </summary>
    public Skill? selectedSkill;

    private static User? Own => MN_Data.Existing?.user;

    private int Page => Own?.unitInfo.skillPage ?? 1;

    /// <summary>The head skill every support test uses: the skill of the first equipped slot.</summary>
    public Skill? HeadSkill => equipedSlots.Length > 0 ? equipedSlots[0].Skill : null;

    public void UpdateStats()
    {
        if (Own is not { } own)
        {
            return;
        }

        var s = own.unitInfo.stats;
        GrowthUi.SetText(lvText, s.GetLvText());
        GrowthUi.SetText(skillPointText, s.GetSkillPointText(Page));
        skillPointNew?.SetActive(s.SKILL_POINT[Page - 1] > 0);
        // A reset costs as many scrolls as the character has levels, so level 30 needs 30. This
        // only picks the face; the button stays pressable.
        GrowthUi.SetFace(resetBtn, GrowthUi.HeldScrolls() >= s.LV && own.materials.ContainsKey(GrowthUi.ResetScrollNo) ? "button_1_yellow" : "button_1_gray");
    }

    /// <summary>
    /// Changes only the index and the look of the tabs; UpdateContent must follow to swap the
    /// panels.
    /// </summary>
    public void UpdateTab(int tabIdx)
    {
        this.tabIdx = tabIdx;
        for (var i = 0; i < 2; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
            if (textForTabBtn[i] is { } t)
            {
                t.Color = i == tabIdx ? StaticSet.COLOR_SELECTED_TEXT : StaticSet.COLOR_GRAY;
            }
        }
    }

    /// <summary>
    /// Entering Equip leaves the slots' skills alone and only turns on their selection look.
    /// Returning to Default turns that off and reloads each slot from the player's data, so this is
    /// also the way to redraw the row after a change.
    /// </summary>
    public void UpdateEquiped(Mode mode)
    {
        this.mode = mode;
        if (Own is not { } own)
        {
            return;
        }

        foreach (var slot in equipedSlots)
        {
            if (mode == Mode.Equip)
            {
                slot.ShowSelectUI(true, selectedSkill);
                continue;
            }

            slot.ShowSelectUI(false, null);
            // An empty slot yields null, which is passed on so that the slot does not keep its
            // previous skill.
            own.unitInfo.equipedAllSkills.TryGetValue(slot.slotNo, out var skill);
            slot.SetData(own, skill);
            slot.UpdateUI();
        }

        lockPanel?.SetActive(mode == Mode.Equip);
    }

    /// <summary>
    /// Refreshes only the panel of the current tab; the other is hidden and catches up when its tab
    /// is opened. The dt value matters only to the support list.
    /// </summary>
    public void UpdateContent(float dt)
    {
        switch (tabIdx)
        {
            case 0:
                mainSkillPanel?.GameObject.SetActive(true);
                mainSkillPanel?.UpdateUI();
                supportSkillPanel?.GameObject.SetActive(false);
                break;
            case 1:
                mainSkillPanel?.GameObject.SetActive(false);
                supportSkillPanel?.GameObject.SetActive(true);
                supportSkillPanel?.UpdateContent(false, dt);
                break;
        }
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        UpdateTab(btnIdx);
        UpdateContent(0f);
    }

    /// <summary>The page picker's choice.</summary>
    public void CallbackForPageDropDown(UIDropDown dropDown)
    {
        ArgumentNullException.ThrowIfNull(dropDown);
        var value = dropDown.value;
        // Accepts only 0 to 2 and ignores the page already shown, so setting the picker to the
        // current page has no effect.
        if (value == pageIdx || value is < 0 or > 2 || Own is not { } own)
        {
            return;
        }

        pageIdx = value;
        // Has to change before the calls below, since the redraws read the page from here. Picker
        // value 2 becomes page 3.
        own.unitInfo.skillPage = value + 1;
        Host.Services.Preferences.SetInt(StaticSet.KEY_SKILL_PAGE, value + 1);
        own.unitInfo.SetData(own);
        InvenScreens.RedressVillageQix(own.unitInfo);
        UpdateStats();
        // Default also ends an equip step that was still open for the previous page.
        UpdateEquiped(Mode.Default);
        UpdateContent(0.1f);
        GrowthUi.RefreshMenuBadge(UIName.SkillLayer);
    }

    public void CallbackForEquipedSkillSlot(SkillSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (mode == Mode.Equip)
        {
            // In the equip step only slots marked as selectable react. One that is marked but does
            // not suit the skill gives a message, and the step stays open for another choice.
            if (!slot.IsSelectShown)
            {
                return;
            }

            if (!slot.isValidEquip)
            {
                ToastLayer.Show(MN_Local.Localize("uiServerMsg56"), StaticSet.COLOR_RED);
                return;
            }

            if (selectedSkill is not null)
            {
                ReqEquipSkill(selectedSkill, slot.slotNo);
            }

            return;
        }

        if (slot.Skill is { } skill && Own is { } own)
        {
            OpenInfo(own, skill);
        }
    }

    /// <summary>Opens the skill popup for an own skill with this screen as its callback.</summary>
    public void OpenInfo(User own, Skill skill)
    {
        var info = MN_Layer.Instance?.PushLayer(UIName.SkillInfoLayer, false)?.GetComponent<SkillInfoLayer>();
        if (info is null)
        {
            return;
        }

        info.InitData(SkillInfoLayer.Type.Default, own.unitInfo, skill, CallbackForSkillInfoLayer);
        info.UpdateUI();
    }

    /// <summary>
    /// Close needs no handling because the popup removes itself.
    /// </summary>
    public void CallbackForSkillInfoLayer(SkillInfoLayer layer, SkillInfoLayer.CallbackType callback)
    {
        ArgumentNullException.ThrowIfNull(layer);
        switch (callback)
        {
            case SkillInfoLayer.CallbackType.UpdateContent:
                UpdateStats();
                // Passes the current mode rather than Default, so a refresh does not end an equip
                // step.
                UpdateEquiped(mode);
                UpdateContent(0.1f);
                GrowthUi.RefreshMenuBadge(UIName.SkillLayer);
                break;
            case SkillInfoLayer.CallbackType.Equip:
                StartEquip(layer);
                break;
        }
    }

    /// <summary>
    /// Pressing an equipped skill takes it off at once, with 0 as the slot; any other skill starts
    /// the equip step and waits for a slot.
    /// </summary>
    public void CallbackForSupportSkillPanel(Skill skill)
    {
        selectedSkill = skill;
        if (skill.GetSlotNo(Page) > 0)
        {
            ReqEquipSkill(skill, 0);
        }
        else
        {
            UpdateEquiped(Mode.Equip);
        }
    }

    public void ReqEquipSkill(Skill skill, int slotNo)
    {
        ArgumentNullException.ThrowIfNull(skill);
        var param = new RequestParameters();
        MN_Net.BaseParam(param, "es", true);
        MN_Net.AddParam(param, "sNo", skill.cfg?.no ?? 0);
        MN_Net.AddParam(param, "pNo", Page);
        MN_Net.AddParam(param, "slNo", slotNo);
        // The direction comes from where the skill is now, not from slotNo: a skill in slot 12
        // sends 0 to be taken off, an unequipped one sends 1 together with its target slot.
        MN_Net.AddParam(param, "ise", skill.GetSlotNo(Page) > 0 ? 0 : 1);
        MN_Net.Instance?.Request(param, ResEquipSkill);
    }

    public void OnClickResetBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Own is not { } own)
        {
            return;
        }

        // With nothing learned on this page there is nothing to reset, so the player is told
        // before any confirmation appears.
        if (!own.unitInfo.skills.Values.Any(s => s.GetLv(Page) > 0))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg76"), StaticSet.COLOR_RED);
            return;
        }

        var lv = own.unitInfo.stats.LV;
        var msg = MN_Local.Localize("uiResetSkill", MN_Local.Localize("uiCommonSkillPage", Page), GrowthUi.ScrollName(), lv);
        // The level is passed as the scroll count, the same measure UpdateStats uses for the
        // button's face. The request is handed over as the action to run, not sent here.
        GrowthUi.ConfirmResetWith(AlertLayer.Type.CancelReset, msg, lv, ReqResetSkill);
    }

    public void ReqResetSkill()
    {
        var param = new RequestParameters();
        MN_Net.BaseParam(param, "rs", true);
        MN_Net.AddParam(param, "pNo", Page);
        MN_Net.Instance?.Request(param, ResResetSkill);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // In the main scene the screen belongs to the menu, so MainLayer closes it; elsewhere it
        // is popped from the layer stack.
        if (MN_Data.Existing is { sceneState: SceneState.Main } && MainLayer.Instance is { } main)
        {
            main.CloseMenu();
            return;
        }

        MN_Layer.Instance?.PopLayer(false);
    }

    // However the screen goes (closed, popped under a battle result, the scene left), the menu badge follows it.
    protected override void OnDisabled() => GrowthUi.RefreshMenuBadge(UIName.SkillLayer);

    /// <summary>A touch on the lock panel leaves the equip step.</summary>
    public void OnPointerDownLockPanel()
    {
        // Hidden directly as well, because UpdateEquiped returns before reaching the panel when
        // there is no player data.
        lockPanel?.SetActive(false);
        UpdateEquiped(Mode.Default);
    }

    protected override void OnCreated()
    {
        if (frameRectTr is not null)
        {
            // Lifts the frame's lower edge by 140 in the main scene and lets it reach the bottom
            // in battle; other scenes keep the template's offset.
            switch (MN_Data.Existing?.sceneState)
            {
                case SceneState.Main:
                    frameRectTr.OffsetMin = new Vector2(0f, 140f);
                    break;
                case SceneState.Battle:
                    frameRectTr.OffsetMin = Vector2.Zero;
                    break;
            }
        }

        GrowthUi.SetText(titleText, MN_Local.Localize("uiCommonMenu1"));
        GrowthUi.SetText(resetText, MN_Local.Localize("uiCommonReset"));
        GrowthUi.SetText(skillPointTitleText, MN_Local.Localize("uiCommonSkillPoint"));
        foreach (var slot in equipedSlots)
        {
            slot.callback = CallbackForEquipedSkillSlot;
            slot.ShowSlotName(true);
        }

        GrowthUi.SetText(textForTabBtn[0], MN_Local.Localize("uiSkillMain"));
        GrowthUi.SetText(textForTabBtn[1], MN_Local.Localize("uiSkillSupport"));
        pageIdx = Page - 1;
        if (pageDropDown is not null)
        {
            pageDropDown.Callback = CallbackForPageDropDown;
            (pageDropDown.dataList ??= []).Clear();
            // Entries are added in page order, so an entry's index plus 1 is its page number.
            for (var i = 1; i <= 3; i++)
            {
                pageDropDown.AddData(MN_Local.Localize("uiCommonSkillPage", i), null);
            }

            pageDropDown.value = pageIdx;
            pageDropDown.UpdateValue();
        }

        UpdateStats();
        // UpdateContent switches on the tab index, so the tab has to be set first.
        UpdateTab(0);
        UpdateEquiped(Mode.Default);
        UpdateContent(0f);
    }

    /// <summary>
    /// Handles the popup's Equip request. The popup is still open with its equip button disabled,
    /// so each refusal must go through Reopen, and success closes it.
    /// </summary>
    private void StartEquip(SkillInfoLayer layer)
    {
        var skill = layer.skillThum?.skill;
        if (skill?.cfg is null)
        {
            return;
        }

        var equipped = skill.GetSlotNo(Page) > 0;
        // Skills other than main ones need a fitting head skill to be placed. Taking one off skips
        // the test, so a skill that no longer links can still be removed.
        if (skill.cfg.slotType != SkillSlotType.Main && !equipped)
        {
            var head = HeadSkill;
            if (head is null)
            {
                Reopen(layer);
                ToastLayer.Show(MN_Local.Localize("uiServerMsg69"), StaticSet.COLOR_RED);
                return;
            }

            if (GameUtil.IsValidLinkSkill2(head, skill) != 1)
            {
                Reopen(layer);
                AlertLayer.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}\n\n[{1}]", MN_Local.Localize("uiServerMsg56"), GameUtil.IsValidLinkSkill3(head, skill)));
                return;
            }
        }

        // The popup goes first so that the slots underneath can be pressed in the equip step.
        MN_Layer.Instance?.PopLayer(false);
        selectedSkill = skill;
        if (equipped)
        {
            ReqEquipSkill(skill, 0);
        }
        else
        {
            UpdateEquiped(Mode.Equip);
        }
    }

    private static void Reopen(SkillInfoLayer layer)
    {
        if (layer.equipBtn is not null)
        {
            layer.equipBtn.Interactable = true;
        }
    }

    private void ResEquipSkill(JsonObject root)
    {
        // A refusal leaves the mode as it is, so the player can still choose another slot.
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        // The row first: the support list orders itself by the main skill the row now holds.
        UpdateEquiped(Mode.Default);
        UpdateContent(0.1f);
        // Does nothing when no skill popup is open; otherwise its buttons and equipped mark follow
        // the change.
        OpenInfoLayer()?.UpdateUI();
    }

    private void ResResetSkill(JsonObject root)
    {
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        // A reset affects points, slots and learned levels together, so all three parts are
        // redrawn, along with any open popup and the menu badge.
        UpdateStats();
        UpdateEquiped(Mode.Default);
        UpdateContent(0.1f);
        OpenInfoLayer()?.UpdateUI();
        GrowthUi.RefreshMenuBadge(UIName.SkillLayer);
        ToastLayer.Show(MN_Local.Localize("uiServerMsg107"), StaticSet.COLOR_GREEN);
    }

    private static SkillInfoLayer? OpenInfoLayer() =>
        MN_Layer.Instance?.GetLayer(UIName.SkillInfoLayer)?.GetComponent<SkillInfoLayer>();
}
