using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>
/// Plays a new player's tutorial as a person does: speech touched on, each button step's highlight looked at and its
/// real button tapped (the step's own highlight where it has no screen button, as the way point).
/// </summary>
internal static class TutorialTour
{
    /// <summary>One button step just before its tap: the step, its highlight and the real button it lies over, if any.</summary>
    public delegate void ButtonStep(TutorialStepPanel step, RectTransform highlight, RectTransform? target);

    /// <summary>Plays every step, picking the given skill choice; <paramref name="before"/> and <paramref name="after"/> see each button step.</summary>
    public static void Play(TestGame run, TutorialPanel panel, int choice, ButtonStep before, Action<TutorialStepPanel>? after = null)
    {
        for (var guard = 0; guard < 100 && panel.GameObject.ActiveSelf && panel.step < panel.stepPanels.Length; guard++)
        {
            var step = panel.stepPanels[panel.step];
            run.Host.RunSeconds(0.2f);
            step.OnTouch();
            run.Host.Step();
            if (panel.step >= panel.stepPanels.Length || panel.stepPanels[panel.step] != step)
            {
                continue;
            }

            if (step.selectBtn is null && step.selectBtns.Length == 0)
            {
                // A speech step whose line the touch completed: the next touch goes on.
                step.OnTouch();
                continue;
            }

            var (highlight, target) = step.selectBtns.Length > 0
                ? (step.selectBtns[choice], TutorialTargets.Choice(choice))
                : (step.selectBtn!, TutorialTargets.Of(step.mentKey));
            var shown = (RectTransform)highlight.Transform;
            before(step, shown, target);
            run.TapAt(target?.ScreenCenter ?? shown.ScreenCenter);
            MetaRun.Settle(run);
            after?.Invoke(step);
        }
    }
}
