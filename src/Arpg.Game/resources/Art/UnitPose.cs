namespace Arpg.Game;

/// <summary>
/// How a figure stands in one frame: a bob, the stride of its legs, its arms' swing and lift, the strike of an
/// attack, a lean, how far it has risen from the ground (appearing) or fallen (dying), and a flinch.
/// Every layer of the character is painted from the same pose, so the layers stay together.
/// </summary>
internal readonly record struct UnitPose(
    float Bob = 0f,
    float Stride = 0f,
    float Swing = 0f,
    float Lift = 0f,
    float Strike = -1f,
    float Lean = 0f,
    float Rise = 1f,
    float Fall = 0f,
    float Flinch = 0f,
    float Glow = 0f)
{
    /// <summary>The pose of a clip's frame.</summary>
    public static UnitPose Of(string state, int frame, int frames)
    {
        var t = frames <= 1 ? 0f : frame / (float)(frames - 1);
        var cycle = frame * MathF.Tau / Math.Max(frames, 1);
        return state switch
        {
            "Idle" => new UnitPose(Bob: MathF.Sin(cycle) * 1.5f + 1.5f, Swing: MathF.Sin(cycle) * 4f),
            "Move" => new UnitPose(Bob: MathF.Abs(MathF.Sin(cycle)) * 3f, Stride: MathF.Sin(cycle), Swing: MathF.Sin(cycle) * 30f, Lean: 2f),
            "Cast" => new UnitPose(Bob: 1f + frame % 2, Lift: 1f, Glow: 0.6f + 0.4f * (frame % 2)),
            "Appear" => new UnitPose(Rise: 0.25f + 0.75f * t, Glow: 1f - t),
            "Hit" => new UnitPose(Lean: -5f * (1f - t), Flinch: 1f - t),
            "Die" => new UnitPose(Fall: t, Lean: -4f * t),
            _ when state.StartsWith("Skill", StringComparison.Ordinal) => Attack(t, state.Length > 5 ? state[5] - '0' : 1),
            _ => default,
        };
    }

    // Wind-up, strike, follow-through and back; the variants of a monster's four attacks differ in reach and lift.
    private static UnitPose Attack(float t, int variant)
    {
        var strike = t < 0.35f ? -1f + t / 0.35f * 0.2f : MathF.Min(1f, (t - 0.35f) / 0.3f);
        var back = t > 0.8f ? (1f - t) / 0.2f : 1f;
        return variant switch
        {
            2 => new UnitPose(Strike: strike, Lean: 6f * back * MathF.Max(strike, 0f), Bob: 2f),
            3 => new UnitPose(Strike: strike, Lift: t < 0.5f ? 1f : back, Glow: 0.8f * back),
            4 => new UnitPose(Strike: strike, Lean: 3f * back, Bob: 4f * MathF.Sin(t * MathF.PI), Glow: 0.4f),
            _ => new UnitPose(Strike: strike, Lean: 4f * back * MathF.Max(strike, 0f)),
        };
    }
}
