namespace Arpg.Game;

/// <summary>The village damage test under way, its total so far on the damage meter's stand-in.</summary>
internal sealed class DmgMeterLayerStates : IGalleryStates
{
    private const uint SampleTotal = 123_456;

    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("damage-meter", DamageTest));

    private static void DamageTest(GalleryContext ctx)
    {
        var meter = new DmgMeterLayer();
        DmgMeterLayer.Instance = meter;
        ctx.OnLeave(static () => DmgMeterLayer.Instance = null);
        // OverVillage enters the village, which sets the controller, before it runs this setup, so
        // the instance is there to use.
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
