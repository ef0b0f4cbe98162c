namespace Arpg.Game;

/// <summary>
/// What a use sets on its effect beside the scale: a stop point one past the range, guidance off, walls and hits
/// passed when the skill's second legendary line is worn, the image put at its start, and the sound and the delay
/// copied from the warning area.
/// </summary>
public readonly record struct EffectStartFlags(
    bool StopPoint = false,
    bool NotGuided = false,
    bool LegendaryPasses = false,
    bool ImageAtStart = false,
    bool SoundFromArea = false,
    bool DelayFromArea = false);
