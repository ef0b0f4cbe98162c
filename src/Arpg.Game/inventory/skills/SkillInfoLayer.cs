/*
 * Shows one skill at a level the player can step through, and starts learning, upgrading or
 * equipping it. The opener calls InitData to set the unit, skill and callback, then UpdateUI,
 * which redraws the popup from Lv and addLv; the arrows only change addLv and redraw. Upgrading
 * runs from OnClickUpgradeBtn through ReqUpgradeSkill to ResUpgradeSkill, which takes up the
 * learned skill and reports UpdateContent. Equipping is only checked here and then passed to the
 * callback. The skill itself is held by skillThum, so level, row and buttons all depend on that
 * widget having been given its data.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// One skill's popup: its lines at a level the arrows step through, and for the own skills learning and
/// upgrading ("us") and equipping, which is handed back to the skill screen.
/// </summary>
public sealed class SkillInfoLayer : Component, IPointerDownHandler
{
    /// <summary>
    /// Only Default offers the action buttons; UpdateButtons treats the other two values alike and
    /// hides them.
    /// </summary>
    public enum Type
    {
        Default = 0,
        TargetInfo = 1,
        Info = 2,
    }

    /// <summary>
    /// Tells the opener what happened. Equip is a request to the opener, as the popup sends nothing
    /// for it and does not close itself.
    /// </summary>
    public enum CallbackType
    {
        Close = 0,
        UpdateContent = 1,
        Equip = 2,
    }

    public SkillThum? skillThum;
    public Text? nameText;
    public Text? skillTypeText;
    public SceneObject? infoBtnObj;
    public RectTransform? proptPanelRectTr;
    public ListView? listView;
    public SceneObject? lvBeforeObj;
    public Text? lvBeforeText;
    public SceneObject? lvNextObj;
    public Text? lvNextText;
    public Button? buyBtn;
    public Text? buyText;
    public Button? equipBtn;
    public Text? equipText;
    public Button? upgradeBtn;
    public Text? upgradeText;
    public Type type;
    public UnitInfo? unitInfo;
    /// <summary>
    /// One map per visible line, with the keys "type" and "data" and, where a divider is asked for,
    /// "drawLine". BuildLines refills it on each redraw and the list reads it by index.
    /// </summary>
    public List<Dictionary<string, string>> dataList = [];
    /// <summary>
    /// Offset from the learned level to the previewed one, which may be negative. A skill learned
    /// to level 4 and previewed at 2 has -2 here.
    /// </summary>
    public int addLv;
    public Action<SkillInfoLayer, CallbackType>? callback;

    /// <summary>
    /// Keeps one delegate for the list, so that redraws hand over the same instance instead of
    /// creating a new one.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;

    private Skill? Skill => skillThum?.skill;

    private CfgSkill? Row => Skill?.cfg;

    private int Page => unitInfo?.skillPage ?? 1;

    /// <summary>The skill's level on the popup unit's page.</summary>
    public int Lv => Skill is { } s ? s.GetLv(Page) : 0;

    /// <summary>The level the lines show.</summary>
    public int PreviewLv => Lv + addLv;

    /// <summary>
    /// The player's own data, which need not belong to the unit shown; null while no data exists,
    /// and then the equip and upgrade handlers stop early.
    /// </summary>
    private static User? Own => MN_Data.Existing?.user;

    /// <summary>
    /// Sets the state without drawing it, so UpdateUI must follow. The unit and the skill are
    /// required, while a null callback just means nobody is told.
    /// </summary>
    public void InitData(Type type, UnitInfo unitInfo, Skill skill, Action<SkillInfoLayer, CallbackType>? callback)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        ArgumentNullException.ThrowIfNull(skill);
        this.type = type;
        this.unitInfo = unitInfo;
        this.callback = callback;
        skillThum?.InitData(unitInfo.skillPage, skill);
        dataList.Clear();
        // Must come after skillThum has its skill, because Lv reads it from there. An unlearned
        // skill gets 0 + 1 and so previews level 1; a learned one starts at its own level.
        addLv = Lv == 0 ? 1 : 0;
    }

    public void UpdateUI()
    {
        if (Row is not { } row || unitInfo is null)
        {
            return;
        }

        infoBtnObj?.SetActive(row.slotType == SkillSlotType.Main);
        skillThum?.ShowThum(true);
        skillThum?.ShowLvText(false);
        skillThum?.ShowNameText(false);
        skillThum?.ShowEquiped(true, unitInfo);
        // Item bonus levels are only shown next to the level and do not move the preview: level 3
        // with a bonus of 2 reads "(Lv.3 + 2)", while the lines below are still built for level 3.
        var bonus = Bonus(row, unitInfo.stats);
        GrowthUi.SetText(nameText, bonus >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0} (Lv.{1} + {2})", row.GetName(), PreviewLv, bonus)
            : string.Format(CultureInfo.InvariantCulture, "{0} (Lv.{1})", row.GetName(), PreviewLv));
        GrowthUi.SetText(skillTypeText, row.GetTypeText());
        UpdateButtons(row);
        // Each arrow disappears at its end of the range, so level 1 has no step back and maxLv no
        // step forward.
        lvBeforeObj?.SetActive(PreviewLv > 1);
        lvNextObj?.SetActive(PreviewLv < row.maxLv);
        BuildLines(row);
        if (listView is null)
        {
            return;
        }

        // The lines are already rebuilt at this point, so the count matches what the provider will
        // index.
        ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index) => ProptFrame.Row(view, index, dataList);

    public void OnClickUpgradeInfoBtn(int val)
    {
        MN_Sound.Instance?.PlayBtn();
        var next = addLv + val;
        // Keeps the preview within 1 to maxLv even if an arrow is pressed at the limit. With Lv 3
        // and addLv -2, another -1 gives 3 - 3 = 0 and is dropped, leaving addLv unchanged.
        if (Row is not { } row || Lv + next <= 0 || Lv + next > row.maxLv)
        {
            return;
        }

        addLv = next;
        UpdateUI();
    }

    public void OnClickEquipBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Row is not { } row || Skill is not { } skill || Own is not { } own)
        {
            return;
        }

        var page = own.unitInfo.skillPage;
        var lv = skill.GetLv(page);
        if (lv == 0)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg36"), StaticSet.COLOR_RED);
            return;
        }

        // Only a skill that is not in a slot has to meet the requirements; an equipped one skips
        // the test, so it can still be taken off when the stats no longer meet them.
        if (skill.GetSlotNo(page) <= 0 && GameUtil.IsValidEquipSkill(own.unitInfo.stats, row, lv, true) == 0)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg14"), StaticSet.COLOR_RED);
            return;
        }

        // Blocks a second press while the opener handles the first. SkillLayer enables the button
        // again when it turns the skill down, and otherwise closes the popup.
        if (equipBtn is not null)
        {
            equipBtn.Interactable = false;
        }

        callback?.Invoke(this, CallbackType.Equip);
    }

    /// <summary>
    /// Serves both learning and upgrading, since both ask for level Lv + 1. The first failing check
    /// decides the message: prerequisite, character level, maximum level, then points.
    /// </summary>
    public void OnClickUpgradeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Row is not { } row || Own is not { } own)
        {
            return;
        }

        if (MissingPrerequisite(row, own) is { } before)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg99", before.GetName()), StaticSet.COLOR_RED);
            return;
        }

        if (own.unitInfo.stats.LV < row.GetReqUnitLv(Lv + 1))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg14"), StaticSet.COLOR_RED);
            return;
        }

        if (Lv >= row.maxLv)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg33"), StaticSet.COLOR_RED);
            return;
        }

        if (!HasPoints(own))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg74"), StaticSet.COLOR_RED);
            return;
        }

        // Disabled before sending so that a second press cannot spend another point while the
        // answer is pending; ResUpgradeSkill enables them again.
        SetUpgradeButtons(false);
        ReqUpgradeSkill(row.no);
    }

    public void ReqUpgradeSkill(int skillNo)
    {
        var param = new RequestParameters();
        MN_Net.BaseParam(param, "us", true);
        MN_Net.AddParam(param, "pNo", Own?.unitInfo.skillPage ?? 1);
        MN_Net.AddParam(param, "sNo", skillNo);
        // The lambda carries the skill number along, because the answer handler needs it to find
        // the learned skill.
        MN_Net.Instance?.Request(param, root => ResUpgradeSkill(skillNo, root));
    }

    public void OnClickSkillInfoBtn()
    {
        var sample = MN_Layer.Instance?.PushLayer(UIName.SkillSampleLayer, false)?.GetComponent<SkillSampleLayer>();
        if (sample is not null && Skill is { } skill)
        {
            sample.Init(skill);
        }
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(this, CallbackType.Close);
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnPointerDown(PointerEventData eventData) => OnClickCloseBtn();

    protected override void OnCreated()
    {
        GrowthUi.SetText(lvBeforeText, MN_Local.Localize("uiCommoinBeforeLv"));
        GrowthUi.SetText(lvNextText, MN_Local.Localize("uiCommoinNextLv"));
        GrowthUi.SetText(equipText, MN_Local.Localize("uiCommonEquip"));
    }

    /// <summary>The bonus levels the character's items give a main skill of Blood, Dark or Poison.</summary>
    private static int Bonus(CfgSkill row, UnitStats s) => row.slotType != SkillSlotType.Main ? 0 : row.elemt switch
    {
        Elemental.Blood => s.ALL_SKILL_LV + s.BLOOD_SKILL_LV,
        Elemental.Dark => s.ALL_SKILL_LV + s.DARK_SKILL_LV,
        Elemental.Poison => s.ALL_SKILL_LV + s.POISON_SKILL_LV,
        _ => 0,
    };

    /// <summary>
    /// Returns the skill that must be learned first, or null when nothing stands in the way. A
    /// number of 0 or less means no prerequisite, and level 1 on the shown page is enough to
    /// satisfy one.
    /// </summary>
    private CfgSkill? MissingPrerequisite(CfgSkill row, User own)
    {
        if (row.beforeSkillNo <= 0)
        {
            return null;
        }

        var learned = own.unitInfo.skills.TryGetValue(row.beforeSkillNo, out var before) && before.GetLv(Page) > 0;
        return learned ? null : MN_Data.Cfg.cfgSkills.GetValueOrDefault(row.beforeSkillNo);
    }

    /// <summary>
    /// Pages count from 1 and the point array from 0, so page 1 reads index 0.
    /// </summary>
    private bool HasPoints(User own) => own.unitInfo.stats.SKILL_POINT[Page - 1] > 0;

    private void UpdateButtons(CfgSkill row)
    {
        if (type != Type.Default)
        {
            buyBtn?.GameObject.SetActive(false);
            equipBtn?.GameObject.SetActive(false);
            upgradeBtn?.GameObject.SetActive(false);
            if (proptPanelRectTr is not null)
            {
                var min = proptPanelRectTr.OffsetMin;
                proptPanelRectTr.OffsetMin = new System.Numerics.Vector2(min.X, min.X);
            }

            return;
        }

        var own = Own;
        if (own is null || Skill is not { } skill)
        {
            return;
        }

        if (Lv == 0)
        {
            buyBtn?.GameObject.SetActive(true);
            equipBtn?.GameObject.SetActive(false);
            upgradeBtn?.GameObject.SetActive(false);
            GrowthUi.SetText(buyText, MN_Local.Localize("uiCommonAcquisition"));
            // Repeats the checks of OnClickUpgradeBtn for the face alone. A gray button stays
            // pressable, and pressing it shows the message that names the reason.
            var canLearn = MissingPrerequisite(row, own) is null && own.unitInfo.stats.LV >= row.GetReqUnitLv(Lv + 1) && HasPoints(own);
            GrowthUi.SetFace(buyBtn, canLearn ? "button_1_green" : "button_1_gray");
            return;
        }

        buyBtn?.GameObject.SetActive(false);
        equipBtn?.GameObject.SetActive(true);
        if (skill.GetSlotNo(Page) > 0)
        {
            GrowthUi.SetText(equipText, MN_Local.Localize("uiCommonUnequip"));
            GrowthUi.SetFace(equipBtn, "button_1_yellow");
        }
        else if (skill.userNo != own.userNo)
        {
            equipBtn?.GameObject.SetActive(false);
        }
        else
        {
            GrowthUi.SetText(equipText, MN_Local.Localize("uiCommonEquip"));
            // A support skill is measured against the head skill in slot 11, so with that slot
            // empty it never fits; other kinds are measured against the player's stats and the
            // skill's level.
            var fits = row.slotType == SkillSlotType.Support
                ? unitInfo!.equipedAllSkills.TryGetValue(11, out var head) && GameUtil.IsValidLinkSkill2(head, skill) == 1
                : GameUtil.IsValidEquipSkill(own.unitInfo.stats, row, skill.GetLv(own.unitInfo.skillPage), true) == 1;
            GrowthUi.SetFace(equipBtn, fits ? "button_1_blue" : "button_1_gray");
        }

        upgradeBtn?.GameObject.SetActive(true);
        GrowthUi.SetText(upgradeText, MN_Local.Localize("uiCommonUpgrade"));
        var canRaise = own.unitInfo.stats.LV >= row.GetReqUnitLv(Lv + 1) && Lv < row.maxLv && HasPoints(own);
        GrowthUi.SetFace(upgradeBtn, canRaise ? "button_1_green" : "button_1_gray");
    }

    /// <summary>
    /// Rebuilds the whole list for the previewed level, since the texts depend on it: description,
    /// requirements, properties, then synergies if the skill has them. Dividers go on the
    /// requirements, the first property and the synergy heading.
    /// </summary>
    private void BuildLines(CfgSkill row)
    {
        dataList.Clear();
        var lv = PreviewLv;
        dataList.Add(Line("desc", row.GetDesc(lv)));
        dataList.Add(Line("propt", row.GetReqText(lv, unitInfo!.stats), drawLine: true));
        for (var i = 0; i < row.proptKeysForDesc.Count; i++)
        {
            dataList.Add(Line("propt", row.GetProptDesc(row.proptKeysForDesc[i], lv), drawLine: i == 0));
        }

        if (row.synergys.Count == 0)
        {
            return;
        }

        dataList.Add(Line("propt", MN_Local.Localize("uiSkillInfoSynergy"), drawLine: true));
        foreach (var syn in row.synergys)
        {
            // A synergy whose skill is not in the configuration keeps its line, with an empty
            // name.
            var name = MN_Data.Cfg.cfgSkills.TryGetValue(syn.no, out var other) ? other.GetName() : "";
            dataList.Add(Line("propt", MN_Local.Localize("PROPT_SYNERGY", name, syn.GetSynergy(lv))));
        }
    }

    private static Dictionary<string, string> Line(string type, string data, bool drawLine = false)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal) { ["type"] = type, ["data"] = data };
        if (drawLine)
        {
            map["drawLine"] = "true";
        }

        return map;
    }

    private void SetUpgradeButtons(bool on)
    {
        if (buyBtn is not null)
        {
            buyBtn.Interactable = on;
        }

        if (upgradeBtn is not null)
        {
            upgradeBtn.Interactable = on;
        }
    }

    private void ResUpgradeSkill(int skillNo, JsonObject root)
    {
        // Comes before the refusal check, so a refused request does not leave the buttons dead.
        SetUpgradeButtons(true);
        if (GrowthUi.IsRefused(root) || Own is not { } own)
        {
            return;
        }

        // Looks the skill up again because the popup may hold an object that is not in the
        // player's skills, such as a placeholder for an unlearned skill.
        if (own.unitInfo.skills.TryGetValue(skillNo, out var learned))
        {
            skillThum?.InitData(own.unitInfo.skillPage, learned);
        }

        // Drops the preview offset so the popup shows the level reached. After learning, 0 + 1
        // becomes 1 + 0; keeping the old offset would show level 2.
        addLv = 0;
        UpdateUI();
        var name = Row?.GetName() ?? "";

        // Learning and upgrading succeeded: the success colour, not the warning red.
        ToastLayer.Show(MN_Local.Localize(Lv < 2 ? "uiServerMsg79" : "uiServerMsg80", name), StaticSet.COLOR_GREEN);
        // Lets the opener refresh its points, slots and lists, which this popup does not touch.
        callback?.Invoke(this, CallbackType.UpdateContent);
    }
}
