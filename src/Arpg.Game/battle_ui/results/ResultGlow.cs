using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The slow amber breathing of the glow behind a reward list, and the frame pulse of the battle results.</summary>
public static class ResultGlow
{
    /// <summary>The glow's colour.</summary>
    public static readonly Color GlowColor = new(0.8784314f, 0.5764706f, 0.21960784f, 0.5f);

    /// <summary>Seconds of each half of the glow.</summary>
    public const float GlowHalf = 3f;

    /// <summary>Seconds of each half of the frame pulse.</summary>
    public const float PulseHalf = 1f;

    /// <summary>Starts the endless glow on the image and keeps it in the list.</summary>
    public static void Start(Component owner, Image? glow, List<Tween> seqList)
    {
        if (glow is null)
        {
            return;
        }

        var seq = owner.Host.Tweens.Sequence().LinkTo(owner)
            .Append(glow.TweenColor(GlowColor, GlowHalf))
            .Append(glow.TweenAlpha(1f, GlowHalf))
            .WithLoops(-1);
        seqList.Add(seq);
    }

    /// <summary>Kills every sequence of the list and empties it.</summary>
    public static void Kill(List<Tween> seqList)
    {
        foreach (var seq in seqList)
        {
            seq.Kill();
        }

        seqList.Clear();
    }

    /// <summary>The frame pulse: to half alpha in a second and back, endlessly.</summary>
    public static TweenSequence? Pulse(Component owner, Image? frame) =>
        frame is null
            ? null
            : owner.Host.Tweens.Sequence().LinkTo(owner)
                .Append(frame.TweenAlpha(0.5f, PulseHalf))
                .Append(frame.TweenAlpha(1f, PulseHalf))
                .WithLoops(-1);
}
