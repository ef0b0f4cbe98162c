namespace Arpg.Game;

/// <summary>The intro story's 19 steps: the kind of each and where the picture strip stands after it.</summary>
public static class StorySteps
{
    /// <summary>Number of steps.</summary>
    public const int Count = 19;

    /// <summary>Units between two pictures of the strip.</summary>
    public const float PictureWidth = 720f;

    /// <summary>Seconds of every fade and slide.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>Characters typed per second (0.05 s each).</summary>
    public const float CharactersPerSecond = 20f;

    private static readonly StoryStepKind[] Kinds =
    [
        StoryStepKind.None,
        StoryStepKind.Opening, StoryStepKind.Line, StoryStepKind.Slide, StoryStepKind.Line, StoryStepKind.Slide,
        StoryStepKind.Line, StoryStepKind.Slide, StoryStepKind.Line, StoryStepKind.Slide, StoryStepKind.Line,
        StoryStepKind.Slide, StoryStepKind.Line, StoryStepKind.Slide, StoryStepKind.Line, StoryStepKind.Darken,
        StoryStepKind.SlowLine, StoryStepKind.Brighten, StoryStepKind.Line, StoryStepKind.Closing,
    ];

    /// <summary>The kind of step <paramref name="step"/> (1 to 19); None outside.</summary>
    public static StoryStepKind KindOf(int step) => step is >= 1 and <= Count ? Kinds[step] : StoryStepKind.None;

    /// <summary>The strip's x after slide step <paramref name="step"/> (3 → −720 … 13 → −4320).</summary>
    public static float SlideTarget(int step) => -PictureWidth * ((step - 1) / 2);

    /// <summary>The strip's x of the last picture, reached by jumping.</summary>
    public const float LastPictureX = -5040f;

    /// <summary>The localisation key of a text step's line.</summary>
    public static string LineKey(int step) => "uiStory" + step.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
