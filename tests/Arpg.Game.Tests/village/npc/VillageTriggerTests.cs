/*
 * Tests the same spots and exit as they are met in play: units move through a built village and
 * their floors raise the enter and exit events. Walk moves the character and Put places a given
 * unit, with positions taken from VillageLayout, so the tests follow the layout if it changes.
 * What counts is the crossing of a border: entering fires once, staying fires nothing more, and a
 * new visit needs a walk back out first. The last test leaves the triggers and checks that labels
 * follow the camera.
 */
using System.Numerics;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The spots and the exit heard through the units' floors as they walk in the village.</summary>
public sealed class VillageTriggerTests
{
    /// <summary>
    /// Single throws if a type has no spot or more than one, so a change in the layout fails loudly
    /// here.
    /// </summary>
    private static Vector3 SpotOf(NpcType type) => VillageLayout.Spots.Single(s => s.Type == type).At;

    [Theory]
    [InlineData(NpcType.Scarecrow, UIName.DmgMeterLayer)]
    [InlineData(NpcType.Gamble, UIName.NpcShortLayer)]
    [InlineData(NpcType.Storage, UIName.StorageLayer)]
    public void Walking_into_a_spot_opens_its_screen_once_however_long_the_character_stays(NpcType type, UIName screen)
    {
        using var v = new VillageWorldBed();

        v.Walk(SpotOf(type));
        // A second spent standing inside; a screen pushed again on later frames would appear twice
        // in the stack.
        v.Host.RunSeconds(1f);

        Assert.Equal([UIName.MainLayer, screen], v.Game.Stack);
    }

    [Fact]
    public void The_craftsman_speaks_once_per_visit()
    {
        using var v = new VillageWorldBed();
        var said = ostrel.MN_Local.Localize("uiServerMsg37");

        v.Walk(SpotOf(NpcType.Craft));
        v.Host.RunFrames(30);
        Assert.Single(v.Game.Toasts, t => t == said);

        // Walking back to the start leaves the spot, which is what lets the next entry speak
        // again.
        v.Walk(VillageLayout.Start);
        v.Walk(SpotOf(NpcType.Craft));
        Assert.Equal(2, v.Game.Toasts.Count(t => t == said));
    }

    [Fact]
    public void A_summoned_minion_walking_into_a_spot_or_the_exit_opens_nothing()
    {
        using var v = new VillageWorldBed();
        var skill = new Skill();
        skill.InitData(1);
        var minion = v.Scene.MakeSummon(v.Qix, 1040, VillageLayout.Start, skill)!;

        // The minion is taken through all the spots and then the exit, with one check at the end:
        // any screen opened on the way would still be on the stack.
        foreach (var (_, at) in VillageLayout.Spots)
        {
            v.Put(minion, at);
        }

        v.Put(minion, VillageLayout.WayPoint);

        Assert.Equal([UIName.MainLayer], v.Game.Stack);
    }

    [Fact]
    public void Walking_out_of_the_scarecrow_closes_its_meter_but_not_during_a_test()
    {
        using var v = new VillageWorldBed();
        v.Walk(SpotOf(NpcType.Scarecrow));
        v.Walk(VillageLayout.Start);
        Assert.Equal([UIName.MainLayer], v.Game.Stack);

        v.Walk(SpotOf(NpcType.Scarecrow));
        // The test starts while the character stands in the spot with the meter open, so the walk
        // out is the step that must be ignored.
        v.Controller.StepController(MainStep.DmgMeterCount);
        v.Walk(VillageLayout.Start);
        Assert.Equal([UIName.MainLayer, UIName.DmgMeterLayer], v.Game.Stack);
    }

    [Fact]
    public void Walking_into_the_exit_opens_the_stage_selection_on_its_first_tab_but_not_during_a_test()
    {
        using var v = new VillageWorldBed();
        v.Controller.StepController(MainStep.DmgMeterCount);
        v.Walk(VillageLayout.WayPoint);
        Assert.Equal([UIName.MainLayer], v.Game.Stack);
        // Ending the test opens nothing by itself, although the character stands in the exit. He
        // has to walk out so that the next walk is a fresh entry.
        v.Controller.StepController(MainStep.DmgMeterEnd);
        v.Walk(VillageLayout.Start);

        v.Walk(VillageLayout.WayPoint);

        Assert.Equal([UIName.MainLayer, UIName.SelectStageLayer], v.Game.Stack);
        Assert.Equal(0, v.Game.Layers.TopLayer.GetComponent<SelectStageLayer>()!.tabIdx);
    }

    [Fact]
    public void The_labels_and_the_name_plate_float_over_their_points_as_the_camera_moves()
    {
        using var v = new VillageWorldBed();
        var label = Label(v, NpcType.Storage);
        var plate = (Arpg.Engine.RectTransform)MainLayer.Instance!.nick!.Transform;
        // Positions are kept from before the walk because the checks below compare movement, not
        // absolute places.
        var (labelBefore, plateBefore) = (label.AnchoredPosition, plate.AnchoredPosition);

        // Up the street: the camera, held at its lowest on arrival, follows four units up, so the storage's
        // label slides down the screen by as much, and the plate keeps over the character, who rose by more.
        var to = CameraController.Instance!.minPos.Y + 4f;
        v.Walk(new Vector3(VillageLayout.Start.X, to, 0f));
        // Gives the camera time to catch up with the character before positions are read.
        v.Host.RunSeconds(2f);

        // The orthographic size is half the visible height in world units, so twice that size
        // spans the 1280 units of screen height.
        const float PixelsPerUnit = 1280f / (2f * CameraController.OrthographicSize);
        Assert.Equal(labelBefore.Y - 4f * PixelsPerUnit, label.AnchoredPosition.Y, 1f);
        // The character rises by to - Start.Y in the world and the camera takes back 4 of it; the
        // plate moves by the rest. Both checks allow a difference of one unit.
        Assert.Equal(plateBefore.Y + (to - VillageLayout.Start.Y - 4f) * PixelsPerUnit, plate.AnchoredPosition.Y, 1f);
    }

    private static Arpg.Engine.RectTransform Label(VillageWorldBed v, NpcType type)
    {
        var areas = new List<NpcArea>();
        v.Host.Scenes.FindRoot("Labels")!.GetComponentsInChildren(areas, includeInactive: false);
        // The text check keeps the area that carries a label, and Single requires exactly one for
        // the type.
        return (Arpg.Engine.RectTransform)areas.Single(a => a.npcType == type && a.text is not null).Transform;
    }
}
