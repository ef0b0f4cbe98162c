using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class UnitModel
{
    /// <summary>The default models of the costume slots when nothing is worn there.</summary>
    public const int DefaultHead = 0;
    public const int DefaultBody = 1;
    public const int DefaultSoul = 2;

    /// <summary>
    /// Dresses the character in its worn costumes, head, body then soul, or the default models; a head with a
    /// back layer shows it on a female character only; the awakening aura of its job, or none.
    /// </summary>
    public void ApplyModelsForQix(UnitInfo unitInfo)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        var g = unitInfo.stats.GENDER;
        foreach (var slot in (ReadOnlySpan<EquipType>)[EquipType.CostumeHead, EquipType.CostumeBody, EquipType.CostumeSoul])
        {
            if (unitInfo.equipedCostumes.TryGetValue(slot, out var worn) && worn.cfg is { } row)
            {
                ApplyModelForQix(slot, g, row.no);
                if (slot == EquipType.CostumeHead)
                {
                    if (!row.isAddBack || g == "M")
                    {
                        ApplyModelForQix(EquipType.CostumeHeadBack, g, -1);
                    }
                    else if (g == "F")
                    {
                        ApplyModelForQix(EquipType.CostumeHeadBack, g, row.no);
                    }
                }

                continue;
            }

            switch (slot)
            {
                case EquipType.CostumeHead:
                    ApplyModelForQix(slot, g, DefaultHead);
                    if (g == "M")
                    {
                        ApplyModelForQix(EquipType.CostumeHeadBack, g, -1);
                    }
                    else if (g == "F")
                    {
                        ApplyModelForQix(EquipType.CostumeHeadBack, g, DefaultHead);
                    }

                    break;
                case EquipType.CostumeBody:
                    ApplyModelForQix(slot, g, DefaultBody);
                    break;
                default:
                    ApplyModelForQix(slot, g, DefaultSoul);
                    break;
            }
        }

        var res = MN_Res.Instance;
        var job = unitInfo.stats.AWAKEN_JOB;
        if (awakenAuraRender is not null)
        {
            awakenAuraRender.Sprite = job > 0 ? res?.GetAwakenAuraSprite(job) : null;
        }

        if (awakenAuraAnim is not null)
        {
            awakenAuraAnim.Controller = job > 0 ? res?.GetAwakenAuraAnimator(job) : null;
        }
    }

    /// <summary>One slot's model (none for a number below 0); the soul slot also rebuilds its attack effects.</summary>
    public void ApplyModelForQix(EquipType equipType, string gender, int no)
    {
        var res = MN_Res.Instance;
        if (GetAnimator(equipType) is { } anim)
        {
            anim.Controller = no >= 0 ? res?.GetCostumeModelAnimator(equipType, gender, no) : null;
        }

        if (GetRender(GameEnum.UnitType.Qix, equipType) is { } render)
        {
            render.Sprite = no >= 0 ? res?.GetCostumeModelSprite(equipType, gender, no) : null;
        }

        if (equipType == EquipType.CostumeSoul && cosEffects is not null)
        {
            cosEffects.ResetEffects();
            cosEffects.AddEffects(no);
        }
    }

    /// <summary>The animator of a slot: the character's layer, or the monster's body for any other kind.</summary>
    public Animator? GetAnimator(EquipType equipType)
    {
        if (!IsQix)
        {
            return monBodyAnim;
        }

        return equipType switch
        {
            EquipType.CostumeHead => cosHeadAnim,
            EquipType.CostumeHeadBack => cosHeadBackAnim,
            EquipType.CostumeBody => cosBodyAnim,
            EquipType.CostumeSoul => cosSoulAnim,
            _ => null,
        };
    }

    /// <summary>The renderer of a slot for a kind of unit.</summary>
    public SpriteRenderer? GetRender(UnitType unitType, EquipType equipType)
    {
        if (!GameUtil.IsQix(unitType))
        {
            return monSpriteRender;
        }

        return equipType switch
        {
            EquipType.CostumeHead => cosHeadRender,
            EquipType.CostumeHeadBack => cosHeadBackRender,
            EquipType.CostumeBody => cosBodyRender,
            EquipType.CostumeSoul => cosSoulRender,
            _ => null,
        };
    }
}
