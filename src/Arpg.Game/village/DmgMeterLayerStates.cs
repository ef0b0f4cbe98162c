namespace Arpg.Game;

/// <summary>The village damage test under way, its total so far on the damage meter's stand-in.</summary>
internal sealed class DmgMeterLayerStates : IGalleryStates
{
    private const uint SampleTotal = 123_456;

    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states) =>
        states.Add(new GalleryState("damage-meter", DamageTest) { Scene = MainScene.SceneName });

    private static void DamageTest(GalleryContext ctx)
    {
        MainSceneStates.Village(ctx, withMainLayer: false);
        var meter = new DmgMeterLayer();
        DmgMeterLayer.Instance = meter;
        ctx.OnLeave(static () => DmgMeterLayer.Instance = null);
        MainController.Instance!.StepController(GameEnum.MainStep.DmgMeterPlay);
        if (MainScene.Instance is { } scene)
        {
            scene.totalDmg = SampleTotal;
        }

        meter.UpdateTotalDmgText(SampleTotal);
        ctx.StandIn(nameof(UIName.DmgMeterLayer),
        [
            "Village step: " + GameEnum.MainStep.DmgMeterPlay,
            "Total damage: " + meter.totalDmgText,
        ], y: -330f);
    }
}
