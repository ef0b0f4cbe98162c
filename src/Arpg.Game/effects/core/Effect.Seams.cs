using System.Numerics;

namespace Arpg.Game;

public sealed partial class Effect
{
    /// <summary>
    /// Spawns and starts the skill's explosion at the point. The explosion itself is built beside the explosion
    /// effect; until it is, a use that would explode simply does not.
    /// </summary>
    public void MakeEffectExplosion(Vector3 pos, bool isShake) => SetOffExplosion(pos, isShake);

    // The explosion side's half: takes the skill's explosion from its pool and starts it.
    partial void SetOffExplosion(Vector3 pos, bool isShake);

    // The buff side's half: hands the skill's battle buff to the unit, from the effect's owner.
    partial void GiveBattleBuff(Unit target);

    // The sound side's half: plays the effect's own sound, for a use whose sound is on.
    partial void PlayEffectSound();
}
