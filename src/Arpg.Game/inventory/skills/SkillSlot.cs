/*
 * Draws one skill slot from its thumbnail, which holds the bound skill, and from a user, whose
 * unit info supplies the page and stats. Owners bind with InitData or SetData and then call
 * UpdateUI, since binding alone redraws nothing. ShowSelectUI is a separate pass that colours the
 * selection frame and leaves its verdict in isValidEquip. Link checks read the head slot's skill
 * at the time of the call, so dependent slots need another pass after the head changes.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// A skill slot: in a list, or in an equipped row where it stands for a slot number, shows whether its
/// skill links to the main skill, and frames itself green or red while a skill is being placed.
/// </summary>
public sealed class SkillSlot : Component
{
    public enum ViewType
    {
        ListPanel = 0,
        EquipedPanel = 1,
    }

    public Image? frameImg;
    public Text? slotNameText;
    public SkillThum? skillThum;
    public SceneObject? linkedObj;
    public Image? selectImg;
    public SceneObject? invalidEquipObj;
    /// <summary>
    /// Slot whose skill is the head in the link checks; while it is null or empty, a support slot's
    /// link mark stays hidden.
    /// </summary>
    public SkillSlot? headSlot;
    public ViewType viewType;
    public int slotNo;
    public int skillNo;
    public int cellIdx;
    public User? user;
    public Action<SkillSlot>? callback;
    /// <summary>
    /// Verdict of the latest ShowSelectUI call, true for a link result of 1; a call with isShow
    /// false resets it.
    /// </summary>
    public bool isValidEquip;

    public Skill? Skill => skillThum?.skill;

    public void InitData(int cellIdx, User user, Skill? skill)
    {
        this.cellIdx = cellIdx;
        SetData(user, skill);
    }

    public void SetData(User user, Skill? skill)
    {
        this.user = user;
        // The thumbnail keeps a copy of the page number. After a page change the slot must be
        // bound again, or the level text and grey tint follow the old page while the equipped mark
        // reads the unit's current one.
        skillThum?.InitData(user.unitInfo.skillPage, skill);
    }

    public void ShowFrame(bool isShow) => frameImg?.GameObject.SetActive(isShow);

    public void ShowSlotName(bool isShow)
    {
        if (slotNameText is null)
        {
            return;
        }

        slotNameText.GameObject.SetActive(isShow);
        if (!isShow)
        {
            return;
        }

        // Other slot types, such as Random, have no case, so the label is shown with whatever text
        // it already had.
        switch (GameUtil.GetSlotTypeFromSlot(slotNo))
        {
            case GameEnum.SkillSlotType.Support:
                slotNameText.Value = "S";
                slotNameText.FontSize = 40f;
                break;
            case GameEnum.SkillSlotType.Main:
                slotNameText.Value = "M";
                slotNameText.FontSize = 46f;
                break;
        }
    }

    /// <summary>The selection frame for placing <paramref name="skill"/>: hidden where it cannot go, red where it may not, green where it may.</summary>
    public void ShowSelectUI(bool isShow, Skill? skill)
    {
        isValidEquip = false;
        if (!isShow || skill?.cfg is null || user is null)
        {
            selectImg?.GameObject.SetActive(false);
            return;
        }

        // The result has three outcomes: -1 hides the frame, 1 shows it green and any other value,
        // such as 0, shows it red.
        var valid = GameUtil.IsValidLinkSkill(slotNo, user.unitInfo, headSlot?.Skill, skill);
        // Stored before the image check, so the verdict is right even for a slot without a
        // selection image.
        isValidEquip = valid == 1;
        if (selectImg is null)
        {
            return;
        }

        selectImg.GameObject.SetActive(valid != -1);
        selectImg.Color = valid == 1 ? StaticSet.COLOR_GREEN : StaticSet.COLOR_RED;
    }

    /// <summary>Whether the selection frame shows.</summary>
    public bool IsSelectShown => selectImg is not null && selectImg.GameObject.ActiveSelf;

    public void UpdateUI()
    {
        var thum = skillThum;
        thum?.ShowThum(true);
        thum?.ShowNameText(false);
        var skill = Skill;
        if (skill?.cfg is null || user is null)
        {
            thum?.ShowLvText(false);
            thum?.ShowEquiped(false, null);
            linkedObj?.SetActive(false);
            invalidEquipObj?.SetActive(false);
            return;
        }

        var info = user.unitInfo;
        if (viewType == ViewType.EquipedPanel)
        {
            thum?.ShowLvText(false);
            thum?.ShowEquiped(true, info);
            // A Random slot is marked when its skill sits in some slot of the current page, a Main
            // slot is never marked, and the rest need a head skill and a link result of 1.
            linkedObj?.SetActive(GameUtil.GetSlotTypeFromSlot(slotNo) switch
            {
                GameEnum.SkillSlotType.Random => skill.GetSlotNo(info.skillPage) > 0,
                GameEnum.SkillSlotType.Main => false,
                _ => headSlot?.Skill is { } head && GameUtil.IsValidLinkSkill(slotNo, info, head, skill) == 1,
            });
        }
        else
        {
            thum?.ShowLvText(true);
            thum?.ShowEquiped(true, info);
            linkedObj?.SetActive(false);
        }

        // Another player's skills never show it, whatever their levels.
        var own = MN_Data.Existing?.user?.userNo;
        // The level checked is the one on the unit's current page, so the same skill can be locked
        // on one page and free on another.
        invalidEquipObj?.SetActive(skill.userNo == own
            && GameUtil.IsValidEquipSkill(info.stats, skill.cfg, skill.GetLv(info.skillPage), true) != 1);
    }

    public void OnClickSlotBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(this);
    }
}
