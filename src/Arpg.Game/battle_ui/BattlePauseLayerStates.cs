namespace Arpg.Game;

/// <summary>The battle in progress paused: the game clock stopped and the pause popup over the battle screen.</summary>
internal sealed class BattlePauseLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states) =>
        states.Add("battle-pause", ctx =>
        {
            BattleLayerStates.InProgress(ctx);
            BattleController.Instance!.StepController(GameEnum.BattleStep.Pause);
            ctx.Push(UIName.BattlePauseLayer);
        });
}
