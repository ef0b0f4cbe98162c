/*
 * Exercises UIDropDown on a test host: opening, picking a row, closing by the blocker, scrolling
 * to the picked row and asking the service hook. NewDropDown does the shared set-up and hands back
 * the list that Callback fills, so a test reads its picks there. The list is opened by a tap on
 * btn or by calling OnClickDropDownBtn, and its rows are then fetched through listView.
 * RecordingHook stands in for the services and logs the calls it gets in order.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class UIDropDownTests
{
    private static (UIDropDown DropDown, List<int> Picks) NewDropDown(EngineHost host, int rows, int value, int shownRows = 4)
    {
        var screen = new SceneObject(host, "Screen", rect: true);
        ((RectTransform)screen.Transform).Stretch();
        screen.AddComponent<Canvas>().SortingOrder = 300;
        var dropDown = UIDropDown.Build(screen, "DropDown", new Vector2(0f, 300f), new Vector2(300f, 70f), (RectTransform)screen.Transform);
        for (var i = 0; i < rows; i++)
        {
            dropDown.AddData("Row " + i, null);
        }

        // Set after the rows exist, because UpdateValue leaves the text alone when the value lies
        // beyond them.
        dropDown.value = value;
        dropDown.UpdateValue();
        // The true selects the vertical axis. With the default of four rows of 70 the frame
        // becomes 280 high, the height that the scroll tests calculate with.
        dropDown.listViewFrame!.SetSizeWithCurrentAnchors(true, 70f * shownRows);
        var picks = new List<int>();
        // Attached after UpdateValue, so picks holds nothing from the set-up, just what the test
        // itself causes.
        dropDown.Callback = d => picks.Add(d.value);
        host.RunFrames(1);
        return (dropDown, picks);
    }

    // The framework asks the services only through the hook: with a hook of the test's own it gets that hook's answers,
    // with none bound it works without sound or sprites.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_drop_down_asks_the_services_only_through_the_hook(bool bound)
    {
        using var host = TestGame.Create().Build().Host;
        var hook = new RecordingHook();
        // In the unbound case the hook object still exists but is not handed over, so its Calls
        // list must stay empty.
        IServiceHook.Bind(host, bound ? hook : null);

        var (dropDown, picks) = NewDropDown(host, 2, 1);
        host.Tap(dropDown.btn!);
        var cell = dropDown.listView!.GetShownRow(0)!.GetComponent<UIDropDownCell>()!;
        host.Tap(cell);
        Assert.Equal([0], picks);
        // The first "button" is the tap that opens the list. Row 0 then asks for the blue sprite
        // and row 1, the picked one, for the yellow; the last "button" is the tap on the cell.
        Assert.Equal(bound ? ["button", "sprite button_1_blue", "sprite button_1_yellow", "button"] : [], hook.Calls);
        Assert.Equal(bound ? ["dev-x"] : [], Util.DEV_DEVICES);
    }

    private sealed class RecordingHook : IServiceHook
    {
        public List<string> Calls { get; } = [];

        public IReadOnlyList<string> DevDevices => ["dev-x"];

        public TextAsset? LoadText(string path) => null;

        /// <summary>
        /// Answers true with a null sprite, so the drop-down also has to cope with a request that
        /// succeeds without a picture.
        /// </summary>
        public bool TryGetUISprite(string name, out Sprite? sprite)
        {
            Calls.Add("sprite " + name);
            sprite = null;
            return true;
        }

        public void PlayBtn() => Calls.Add("button");
    }

    [Fact]
    public void Opening_shows_the_rows_with_the_picked_one_lit_and_a_pick_selects_closes_and_calls_back()
    {
        using var host = TestGame.Create().Build().Host;
        ArtCatalog.RegisterAll(host);
        var (dropDown, picks) = NewDropDown(host, 3, 0);
        Assert.False(dropDown.IsOpen);
        Assert.Equal("Row 0", dropDown.text!.Value);

        host.Tap(dropDown.btn!);
        Assert.True(dropDown.IsOpen);
        Assert.True(dropDown.blocker!.GameObject.ActiveSelf);
        // While the list is open the blocker hangs under the root canvas rect and not under the
        // drop-down, so it does not follow the drop-down's own active state.
        Assert.Same(dropDown.rootCanvasRectTr, dropDown.blocker.Parent);
        var lit = host.Resources.Load<Sprite>("01_UI/Images/button_1_yellow");
        var cells = Enumerable.Range(0, 3).Select(i => dropDown.listView!.GetShownRow(i)!.GetComponent<UIDropDownCell>()!).ToList();
        Assert.Equal(["Row 0", "Row 1", "Row 2"], cells.Select(c => c.text!.Value));
        // Sprites are compared by reference: the picked row must show the very object loaded
        // above, and row 1 another one.
        Assert.Same(lit, ((Image)cells[0].button!.TargetGraphic!).Sprite);
        Assert.NotSame(lit, ((Image)cells[1].button!.TargetGraphic!).Sprite);

        host.Tap(cells[2]);
        Assert.False(dropDown.IsOpen);
        Assert.False(dropDown.blocker.GameObject.ActiveSelf);
        Assert.Equal(2, dropDown.value);
        Assert.Equal("Row 2", dropDown.text.Value);
        Assert.Equal([2], picks);

        // Picking the row that is already picked still tells the owner.
        host.Tap(dropDown.btn!);
        host.Tap(dropDown.listView!.GetShownRow(2)!.GetComponent<UIDropDownCell>()!);
        Assert.Equal([2, 2], picks);
    }

    [Fact]
    public void The_blocker_closes_the_list_without_a_pick_and_switching_off_removes_it()
    {
        using var host = TestGame.Create().Build().Host;
        var (dropDown, picks) = NewDropDown(host, 3, 1);
        host.Tap(dropDown.btn!);
        // A screen point away from the drop-down, so the tap lands on the blocker and not on a
        // row.
        host.Tap(new Vector2(40f, 1240f));
        Assert.False(dropDown.IsOpen);
        Assert.Equal(1, dropDown.value);
        Assert.Empty(picks);

        host.Tap(dropDown.btn!);
        // The list is opened again first, so the blocker is on. Being parented to the canvas, it
        // has to be switched off explicitly when the drop-down goes.
        dropDown.GameObject.SetActive(false);
        Assert.False(dropDown.blocker!.GameObject.ActiveSelf);
    }

    // Ten rows of 70 under a top padding of 10 (content 710) in a frame 280 high: a row below it scrolls to
    // min(70 x value, 710 - 280 + 20) 0.1 s after opening.
    [Theory]
    [InlineData(6, 420f)]
    [InlineData(2, 0f)]
    public void A_picked_row_below_the_frame_is_scrolled_to_a_tenth_of_a_second_after_opening(int value, float expected)
    {
        using var host = TestGame.Create().Build().Host;
        var (dropDown, _) = NewDropDown(host, 10, value);
        // Called directly instead of through a tap, so no frame runs between the opening and the
        // next check, which must still see position 0.
        dropDown.OnClickDropDownBtn();
        Assert.Equal(0f, dropDown.listView!.ContentPosition);
        Assert.Equal((710f, 280f), (dropDown.listView.ContentSize, dropDown.listViewFrame!.Height));
        // 0.05 s stays short of the 0.1 s delay; the next 0.1 s brings the total to 0.15 s and
        // past it.
        host.RunSeconds(0.05f);
        Assert.Equal(0f, dropDown.listView.ContentPosition);
        host.RunSeconds(0.1f);
        // Value 6 gives min(420, 450) = 420. Row 2 spans 150 to 220 below the top, which already
        // fits in the 280 high frame, so the list stays at 0.
        Assert.Equal(expected, dropDown.listView.ContentPosition, 3);
    }

    [Fact]
    public void UpdateValue_beyond_the_rows_and_the_frame_size_follow_the_rules()
    {
        using var host = TestGame.Create().Build().Host;
        var (dropDown, _) = NewDropDown(host, 3, 1);
        // There are just three rows, so 7 matches none and the text of the last valid value, "Row
        // 1", must stay.
        dropDown.value = 7;
        dropDown.UpdateValue();
        Assert.Equal("Row 1", dropDown.text!.Value);

        dropDown.UpdateListViewFrame();
        // Three rows of 70 plus 20 give 230, which replaces the 280 from the set-up.
        Assert.Equal(70f * 3 + 20f, dropDown.listViewFrame!.Height);

        dropDown.SetEnable(false);
        Assert.False(dropDown.btn!.Interactable);
    }

    [Theory]
    [InlineData(ListArrangement.BottomToTop, false)]
    [InlineData(ListArrangement.LeftToRight, true)]
    public void Other_arrangements_scroll_by_their_own_rule(ListArrangement arrangement, bool logged)
    {
        using var host = TestGame.Create().Build().Host;
        var (dropDown, _) = NewDropDown(host, 10, 6);
        // Changed before the opening, since the delayed scroll picks its rule by the arrangement.
        dropDown.listView!.Arrangement = arrangement;
        dropDown.OnClickDropDownBtn();
        host.RunSeconds(0.15f);
        // Bottom to top: -(70 x 6 - 280 + 70 x 1.5).
        var expected = arrangement == ListArrangement.BottomToTop ? -245f : 0f;
        Assert.Equal(expected, dropDown.listView.ContentPosition, 3);
        // The left-to-right case does not scroll and leaves a log entry instead; bottom to top
        // scrolls and must not write it.
        Assert.Equal(logged, host.Log.Entries.Any(e => e.Message.Contains("UIDropDown >> UpdateListView()", StringComparison.Ordinal)));
    }
}
