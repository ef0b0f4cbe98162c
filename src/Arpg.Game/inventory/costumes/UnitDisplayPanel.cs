/*
 * Shows a character as stacked pictures, each with an animator, over a circle that pulses while
 * the panel is enabled. The three update methods turn their input into a CostumeDress, and Apply
 * hands its numbers to ApplyModelForQix layer by layer and records them in Shown. UpdateUI also
 * sets the awakening aura, which the shop and event calls leave as it was. AnimIdle is a separate
 * step for callers to take after an update.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The standing character over a pulsing circle: four costume layers and the awakening aura. The costume tab
/// and the profile show a character as it is dressed, the shop one costume, the events a given set.
/// </summary>
public sealed class UnitDisplayPanel : Component
{
    public const string IdleTrigger = "Idle";

    /// <summary>The circle's pulse: down to this alpha and back, each way over <see cref="PulseStep"/>, then a pause.</summary>
    public const float PulseAlpha = 0.5f;
    public const float PulseStep = 1f;
    public const float PulsePause = 0.5f;

    public Image? magicCircleImg;
    public Image? cosHeadImg;
    public Animator? cosHeadAnim;
    public Image? cosHeadBackImg;
    public Animator? cosHeadBackAnim;
    public Image? cosBodyImg;
    public Animator? cosBodyAnim;
    public Image? cosSoulImg;
    public Animator? cosSoulAnim;
    public Image? awakenAuraImg;
    public Animator? awakenAuraAnim;
    /// <summary>
    /// The running pulse, or null while there is none; StartPulse uses it to avoid starting a
    /// second one.
    /// </summary>
    public TweenSequence? seq;

    /// <summary>The character last shown by <see cref="UpdateUI"/>; not owned.</summary>
    public UnitInfo? unitInfo;

    /// <summary>What the layers show now (what the last call set).</summary>
    public CostumeDress Shown { get; private set; } = new(CostumeDress.None, CostumeDress.None, CostumeDress.None, CostumeDress.None);

    public void UpdateUI(UnitInfo unitInfo)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        this.unitInfo = unitInfo;
        var gender = unitInfo.stats.GENDER;
        // Gender goes in twice: once to work out which numbers are worn, and again in Apply to
        // pick the artwork for them.
        Apply(gender, CostumeDress.Worn(gender, unitInfo.equipedCostumes));
        var job = unitInfo.stats.AWAKEN_JOB;
        var res = MN_Res.Instance;
        if (awakenAuraImg is not null)
        {
            // A job of 0 or below means no aura: the picture is hidden, and its sprite and
            // controller are cleared.
            awakenAuraImg.GameObject.SetActive(job > 0);
            awakenAuraImg.Sprite = job > 0 ? res?.GetAwakenAuraSprite(job) : null;
        }

        if (awakenAuraAnim is not null)
        {
            awakenAuraAnim.Controller = job > 0 ? res?.GetAwakenAuraAnimatorForDisplay(job) : null;
        }
    }

    public void UpdateUIForShop(string gender, CfgCostume cfgCostume)
    {
        ArgumentNullException.ThrowIfNull(cfgCostume);
        // When no dress comes back for the row, the layers and Shown keep what they had.
        if (CostumeDress.Single(gender, cfgCostume) is { } dress)
        {
            Apply(gender, dress);
        }
    }

    public void UpdateUIForEvent(string gender, CfgCostume cfgCostumeHead, CfgCostume cfgCostumeBody, CfgCostume cfgCostumeSoul)
    {
        // All three rows are checked before a layer is touched, so a null leaves the display
        // unchanged.
        ArgumentNullException.ThrowIfNull(cfgCostumeHead);
        ArgumentNullException.ThrowIfNull(cfgCostumeBody);
        ArgumentNullException.ThrowIfNull(cfgCostumeSoul);
        Apply(gender, CostumeDress.Set(gender, cfgCostumeHead, cfgCostumeBody, cfgCostumeSoul));
    }

    public void AnimIdle()
    {
        Idle(cosHeadAnim);
        // The back of the head is optional, so it is triggered only with a controller set and its
        // object active. A missing image does not stop it; an inactive one does.
        if (cosHeadBackAnim is { Controller: not null } back && back.GameObject.ActiveSelf && cosHeadBackImg is not { GameObject.ActiveSelf: false })
        {
            Idle(back);
        }

        Idle(cosBodyAnim);
        Idle(cosSoulAnim);
    }

    /// <summary>
    /// Sets one layer to a costume number. Zero counts as a real number, while a negative one
    /// clears the controller and hides the picture. The old sprite then stays on the hidden image
    /// until the next number replaces it. Parts without a layer fall through both lookups and
    /// change nothing.
    /// </summary>
    public void ApplyModelForQix(EquipType equipType, string gender, int no)
    {
        var res = MN_Res.Instance;
        if (GetAnimator(equipType) is { } anim)
        {
            anim.Controller = no >= 0 ? res?.GetCostumeModelAnimatorForDisplay(equipType, gender, no) : null;
        }

        if (GetImage(equipType) is { } image)
        {
            image.GameObject.SetActive(no >= 0);
            if (no >= 0)
            {
                image.Sprite = res?.GetCostumeModelSprite(equipType, gender, no);
            }
        }
    }

    public Animator? GetAnimator(EquipType equipType) => equipType switch
    {
        EquipType.CostumeHead => cosHeadAnim,
        EquipType.CostumeHeadBack => cosHeadBackAnim,
        EquipType.CostumeBody => cosBodyAnim,
        EquipType.CostumeSoul => cosSoulAnim,
        _ => null,
    };

    public Image? GetImage(EquipType equipType) => equipType switch
    {
        EquipType.CostumeHead => cosHeadImg,
        EquipType.CostumeHeadBack => cosHeadBackImg,
        EquipType.CostumeBody => cosBodyImg,
        EquipType.CostumeSoul => cosSoulImg,
        _ => null,
    };

    // The costume models are painted for the loaded tables; outside a battle nothing has asked for them yet.
    protected override void OnCreated()
    {
        if (MN_Data.Instance is { } data)
        {
            UnitArt.Register(Host, data);
        }
    }

    protected override void OnEnabled() => StartPulse();

    // A widget put together in code has its circle only after it was switched on.
    protected override void OnStarted() => StartPulse();

    protected override void OnDisabled()
    {
        seq?.Kill(true);
        // Clearing the field lets the next enabling build a new pulse; a leftover reference would
        // make StartPulse return early.
        seq = null;
    }

    private void StartPulse()
    {
        // Both OnEnabled and OnStarted come here. Whichever first finds the circle starts the
        // pulse, and the other does nothing.
        if (seq is not null || magicCircleImg is null)
        {
            return;
        }

        // Full alpha is the pulse's starting point, so one cut off halfway does not begin the next
        // from a faded circle. A loop takes 1 + 1 + 0.5 = 2.5.
        magicCircleImg.Color = Color.White;
        seq = Host.Tweens.Sequence().LinkTo(this)
            .Append(magicCircleImg.TweenAlpha(PulseAlpha, PulseStep).WithEase(Ease.InOutBounce))
            .Append(magicCircleImg.TweenAlpha(1f, PulseStep).WithEase(Ease.InOutBounce))
            .AppendInterval(PulsePause)
            .WithLoops(-1);
    }

    private void Apply(string gender, CostumeDress dress)
    {
        ApplyModelForQix(EquipType.CostumeHead, gender, dress.Head);
        // A null back means the dress says nothing about that layer, which is different from a
        // negative number that hides it.
        if (dress.HeadBack is { } back)
        {
            ApplyModelForQix(EquipType.CostumeHeadBack, gender, back);
        }

        ApplyModelForQix(EquipType.CostumeBody, gender, dress.Body);
        ApplyModelForQix(EquipType.CostumeSoul, gender, dress.Soul);
        // Keeps the former back number when the dress has none, to match the layer left alone
        // above: a back of 7 followed by null stays 7.
        Shown = new CostumeDress(dress.Head, dress.HeadBack ?? Shown.HeadBack, dress.Body, dress.Soul);
    }

    private static void Idle(Animator? anim)
    {
        if (anim is null)
        {
            return;
        }

        // Drops an Idle trigger that is still waiting before raising it again.
        anim.ResetTrigger(IdleTrigger);
        anim.SetTrigger(IdleTrigger);
    }
}
