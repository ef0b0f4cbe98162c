using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// The content of tutorial 0: each step's speech key, type, where its single button lies (none for speech
/// only) and whether its speech frame sits at the top; the fifth step has the three choice buttons.
/// </summary>
internal static class TutorialSteps
{
    private static readonly Vector2 MenuY = new(0f, -585f);

    public static readonly (string Key, TutorialStepType Type, Vector2? Button, bool Top)[] Zero =
    [
        ("uiTutorial0-0", TutorialStepType.Ment, null, false),
        ("uiTutorial0-1", TutorialStepType.Ment_Button, Menu(0), false),
        ("uiTutorial0-2", TutorialStepType.Ment, null, true),
        ("uiTutorial0-3", TutorialStepType.Ment_Button, Menu(1), false),
        ("uiTutorial0-4", TutorialStepType.Ment_Button, null, true),
        ("uiTutorial0-5", TutorialStepType.Ment_Button, new Vector2(0f, -390f), true),
        ("uiTutorial0-6", TutorialStepType.Ment_Button, new Vector2(-150f, -395f), true),
        ("uiTutorial0-7", TutorialStepType.Ment_Button, new Vector2(-288f, 380f), false),
        ("uiTutorial0-8", TutorialStepType.Ment_Button, new Vector2(90f, 250f), false),
        ("uiTutorial0-9", TutorialStepType.Ment, null, false),
        ("uiTutorial0-10", TutorialStepType.Ment, null, false),
        ("uiTutorial0-11", TutorialStepType.Ment_Button, new Vector2(170f, 30f), false),
        ("uiTutorial0-12", TutorialStepType.Ment_Button, new Vector2(0f, -390f), true),
        ("uiTutorial0-13", TutorialStepType.Ment_Button, new Vector2(-150f, -395f), true),
        ("uiTutorial0-14", TutorialStepType.Ment_Button, new Vector2(-216f, 380f), false),
        ("uiTutorial0-15", TutorialStepType.Ment, null, false),
        ("uiTutorial0-16", TutorialStepType.Ment_Button, Menu(2), false),
        ("uiTutorial0-17", TutorialStepType.Ment, null, true),
        ("uiTutorial0-18", TutorialStepType.Ment_Button, new Vector2(-280f, -40f), true),
        ("uiTutorial0-19", TutorialStepType.Ment, null, true),
        ("uiTutorial0-20", TutorialStepType.Ment, null, true),
        ("uiTutorial0-21", TutorialStepType.Ment_Button, new Vector2(0f, -380f), true),
        ("uiTutorial0-22", TutorialStepType.Ment_Button, new Vector2(316f, 596f), false),
        ("uiTutorial0-23", TutorialStepType.Ment_Button, new Vector2(0f, 0f), false),
        ("uiTutorial0-24", TutorialStepType.Ment, null, true),
    ];

    /// <summary>The three choice buttons of the fifth step, over the first, seventh and thirteenth main skills.</summary>
    public static readonly Vector2[] Choices = [new(-220f, 120f), new(0f, 120f), new(220f, 120f)];

    private static Vector2 Menu(int i) => MenuY + new Vector2(-288f + i * 144f, 0f);
}
