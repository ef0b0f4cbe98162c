using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One tutorial: its steps shown in turn; past the last one the tutorial ends.</summary>
public sealed class TutorialPanel : Component
{
    /// <summary>Seconds before a step's line starts.</summary>
    public const float StepDelay = 0.1f;

    public TutorialLayer? tutorialLayer;
    public TutorialStepPanel[] stepPanels = [];
    public int step = -1;

    public void NextStep()
    {
        if (step >= 0 && step < stepPanels.Length)
        {
            stepPanels[step].GameObject.SetActive(false);
        }

        step++;
        if (step < stepPanels.Length)
        {
            stepPanels[step].GameObject.SetActive(true);
            stepPanels[step].UpdateUI(StepDelay);
        }
        else
        {
            tutorialLayer?.End(false);
        }
    }

    protected override void OnCreated() => step = -1;

    protected override void OnEnabled()
    {
        foreach (var panel in stepPanels)
        {
            panel.GameObject.SetActive(false);
        }

        step = -1;
        NextStep();
    }
}
