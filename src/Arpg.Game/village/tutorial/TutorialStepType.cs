namespace Arpg.Game;

/// <summary>How a tutorial step goes on.</summary>
public enum TutorialStepType
{
    /// <summary>Speech only; a touch goes on.</summary>
    Ment = 0,

    /// <summary>Speech, then highlighted buttons that go on.</summary>
    Ment_Button = 1,

    /// <summary>Highlighted buttons at once.</summary>
    Button = 2,
}
