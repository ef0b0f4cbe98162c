namespace Arpg.Game;

/// <summary>
/// A skill number's emission: its behaviour and what it varies by. Step is a fan's angle between neighbours; a
/// fan with a Reach sends its effects to the range plus the reach instead of to the aimed point. SoundFirstOnly
/// gives the sound to the first effect alone; ShakeEvery shakes for every area, not just the first; CopyLast and
/// CopyDelay take the last mark and the delay from each area; FlipY mirrors the effect as the weapon is.
/// </summary>
public readonly record struct EmissionRule(
    EmissionKind Kind,
    SingleShot Shot = SingleShot.None,
    float Step = 0f,
    float? Reach = null,
    bool RollsCrit = true,
    bool SoundFirstOnly = false,
    bool ShakeEvery = false,
    bool CopyLast = false,
    bool CopyDelay = false,
    bool FlipY = false,
    ListEnd End = ListEnd.Kept);
