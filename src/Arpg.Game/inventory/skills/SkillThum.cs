/*
 * Draws the parts of a skill's thumbnail one by one from the skill and page that InitData stores.
 * InitData redraws nothing, so the Show methods have to be called after it. Each of them combines
 * the caller's wish with its own conditions, so asking to show a part of an empty thumbnail hides
 * it.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A skill's thumbnail: its icon (greyed while unlearned on the page), level, name and equipped mark.</summary>
public sealed class SkillThum : Component
{
    private static readonly Color Unlearned = new(0.5f, 0.5f, 0.5f, 0.9f);

    public Image? thumImg;
    public SceneObject? equipedObj;
    public Text? lvText;
    public Text? nameText;
    public int skillPage;
    public Skill? skill;

    public void InitData(int skillPage, Skill? skill)
    {
        this.skillPage = skillPage;
        this.skill = skill;
    }

    public void ShowThum(bool isShow)
    {
        if (thumImg is null)
        {
            return;
        }

        var on = isShow && skill?.cfg is not null;
        thumImg.GameObject.SetActive(on);
        if (on)
        {
            thumImg.Sprite = MN_Res.Instance?.GetSkillThumSprite(skill!.cfg!.no);
            thumImg.Color = Lv > 0 ? Color.White : Unlearned;
        }
    }

    public void ShowNameText(bool isShow)
    {
        var on = isShow && skill?.cfg is not null;
        nameText?.GameObject.SetActive(on);
        if (on)
        {
            GrowthUi.SetText(nameText, skill!.cfg!.GetName());
        }
    }

    public void ShowLvText(bool isShow)
    {
        var on = isShow && skill is not null && Lv > 0;
        lvText?.GameObject.SetActive(on);
        if (on)
        {
            GrowthUi.SetText(lvText, "Lv." + GrowthUi.N(Lv));
        }
    }

    public void ShowEquiped(bool isShow, UnitInfo? unitInfo)
    {
        // The page comes from the argument, not from the stored skillPage. A null unit gives 0,
        // which fails the range test, so the mark hides and GetSlotNo is not called.
        var page = unitInfo?.skillPage ?? 0;
        equipedObj?.SetActive(isShow && skill is not null && page is >= 1 and <= Skill.PageCount && skill.GetSlotNo(page) > 0);
    }

    /// <summary>
    /// Gives 0 without a skill or for a page outside 1 to PageCount, which the callers treat like
    /// an unlearned skill: grey icon, no level text.
    /// </summary>
    private int Lv => skill is not null && skillPage is >= 1 and <= Skill.PageCount ? skill.GetLv(skillPage) : 0;
}
