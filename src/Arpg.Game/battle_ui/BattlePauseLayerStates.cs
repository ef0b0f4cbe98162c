namespace Arpg.Game;

/// <summary>The battle in progress paused: the game clock stopped and the pause screen's stand-in over the battle.</summary>
internal sealed class BattlePauseLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states) =>
        states.Add("battle-pause", ctx =>
        {
            BattleLayerStates.InProgress(ctx);
            BattleController.Instance!.StepController(GameEnum.BattleStep.Pause);
            ctx.StandIn<BattlePauseLayer>(UIName.BattlePauseLayer,
            [
                "Battle step: " + BattleScene.Instance!.data.step,
                "Game clock: " + (ctx.Host.Time.TimeScale == 0f ? "stopped" : "running"),
            ], y: -330f);
        });
}
