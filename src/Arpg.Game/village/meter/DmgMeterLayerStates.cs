using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The damage meter at the scarecrow: before a test, counting down, and near the end of one.</summary>
internal sealed class DmgMeterLayerStates : IGalleryStates
{
    private const ulong SampleTotal = 123_456;

    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("damage-meter", ctx => ctx.Push<DmgMeterLayer>(UIName.DmgMeterLayer)));
        states.Add(MainSceneStates.OverVillage("damage-meter-count", ctx => ctx.Push<DmgMeterLayer>(UIName.DmgMeterLayer)) with
        {
            Update = Start,
        });
        states.Add(MainSceneStates.OverVillage("damage-meter-play", ctx => ctx.Push<DmgMeterLayer>(UIName.DmgMeterLayer)) with
        {
            Update = Play,
            ShotFrames = 400,
        });
    }

    // Once the village has been built (its Default step ran), the test is started as the start button does.
    private static void Start(GalleryContext ctx)
    {
        if (MainScene.Instance?.step == GameEnum.MainStep.Default && DmgMeterLayer.Instance is { } meter && ctx.Frame < 60)
        {
            meter.OnClickStartBtn();
        }
    }

    private static void Play(GalleryContext ctx)
    {
        Start(ctx);
        if (MainScene.Instance is { step: GameEnum.MainStep.DmgMeterPlay } scene)
        {
            scene.totalDmg += SampleTotal / 100;
            DmgMeterLayer.Instance?.UpdateTotalDmgText(scene.totalDmg);
        }
    }
}
