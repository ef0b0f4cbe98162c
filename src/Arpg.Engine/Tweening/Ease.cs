namespace Arpg.Engine;

/// <summary>
/// Shapes of a tween's progress over time. <see cref="Linear"/> is the default of every tween.
/// Every shape maps 0 to 0 and 1 to 1; the Back and Elastic shapes overshoot in between.
/// </summary>
public enum Ease
{
    /// <summary>Constant speed (the default).</summary>
    Linear,

    /// <summary>Sine, slow start.</summary>
    InSine,

    /// <summary>Sine, slow end.</summary>
    OutSine,

    /// <summary>Sine, slow start and end.</summary>
    InOutSine,

    /// <summary>Square, slow start.</summary>
    InQuad,

    /// <summary>Square, slow end.</summary>
    OutQuad,

    /// <summary>Square, slow start and end.</summary>
    InOutQuad,

    /// <summary>Cube, slow start.</summary>
    InCubic,

    /// <summary>Cube, slow end.</summary>
    OutCubic,

    /// <summary>Cube, slow start and end.</summary>
    InOutCubic,

    /// <summary>Exponential, slow start.</summary>
    InExpo,

    /// <summary>Exponential, slow end.</summary>
    OutExpo,

    /// <summary>Exponential, slow start and end.</summary>
    InOutExpo,

    /// <summary>Circular, slow start.</summary>
    InCirc,

    /// <summary>Circular, slow end.</summary>
    OutCirc,

    /// <summary>Circular, slow start and end.</summary>
    InOutCirc,

    /// <summary>Pulls back below the start before leaving.</summary>
    InBack,

    /// <summary>Overshoots the end, then settles.</summary>
    OutBack,

    /// <summary>Both of the above.</summary>
    InOutBack,

    /// <summary>Springs away from the start.</summary>
    InElastic,

    /// <summary>Springs about the end.</summary>
    OutElastic,

    /// <summary>Bounces off the start.</summary>
    InBounce,

    /// <summary>Bounces onto the end.</summary>
    OutBounce,

    /// <summary>Bounces off the start, then onto the end.</summary>
    InOutBounce,

    /// <summary>
    /// A flash without overshoot: three in-out sine strokes of a third of the time each, start to end,
    /// end back to start, start to end. The value reaches the end at one third, is back at the start at
    /// two thirds and holds the end when the tween ends.
    /// </summary>
    InOutFlash,
}
