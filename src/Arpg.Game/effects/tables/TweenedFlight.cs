namespace Arpg.Game;

/// <summary>How a tweened projectile flies to its aimed point.</summary>
public enum TweenedFlight
{
    /// <summary>Straight, growing to its final scale, then explodes at the target and ends.</summary>
    StraightThenExplode,

    /// <summary>Along a curved path, then ends.</summary>
    Curve,

    /// <summary>Ticks while it flies straight and grows, then fades (and with its legendary line, grows twice as large).</summary>
    FlyThenFade,
}
