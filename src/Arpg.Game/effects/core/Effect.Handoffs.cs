using System.Numerics;

namespace Arpg.Game;

public sealed partial class Effect
{
    /// <summary>The effect's own sound, from its template; none for a silent effect.</summary>
    public EffectSound? effectSound;

    /// <summary>Sets off the skill's explosion at the point, with the skill's shake when asked.</summary>
    public void MakeEffectExplosion(Vector3 pos, bool isShake) => EffectExplosion.Make(this, pos, isShake);

    // Hands the skill's battle buff to the unit, from the effect's owner.
    private void GiveBattleBuff(Unit target)
    {
        if (skill is not null && ownerUnit is not null)
        {
            target.MakeEffectBuff(skill.BattleBuff, ownerUnit);
        }
    }

    // Plays the effect's own sound, for a use whose sound is on.
    private void PlayEffectSound() => effectSound?.ActSound();
}
