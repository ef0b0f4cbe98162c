namespace Arpg.Game;

/// <summary>The tutorial over the village: its first line, the choice of a skill, the way-point step, and the skip question.</summary>
internal sealed class TutorialLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("tutorial", ctx => At(ctx, 0)));
        states.Add(MainSceneStates.OverVillage("tutorial-choice", ctx => At(ctx, TutorialStepPanel.ChoiceStep)));
        states.Add(MainSceneStates.OverVillage("tutorial-waypoint", ctx => At(ctx, 23)));
        states.Add(MainSceneStates.OverVillage("tutorial-skip", ctx => At(ctx, 0).tutorialLayer!.OnClickSkipBtn()));
    }

    // As the village opens it for a new player, moved on to a step with its line typed out.
    private static TutorialPanel At(GalleryContext ctx, int step)
    {
        var user = ctx.User;
        var tutoNo = user.tutoNo;
        user.tutoNo = 0;
        ctx.OnLeave(() => user.tutoNo = tutoNo);
        var layer = ctx.Push<TutorialLayer>(UIName.TutorialLayer);
        var panel = layer.panels[0];
        while (panel.step < step)
        {
            panel.NextStep();
        }

        var shown = panel.stepPanels[panel.step];
        shown.OnTouch();
        return panel;
    }
}
