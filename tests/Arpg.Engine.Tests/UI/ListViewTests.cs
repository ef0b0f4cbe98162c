/*
 * Tests a virtualised list that builds row objects only for the part of the content in view and
 * reuses them as it scrolls. The fixture sets up a 200 by 300 viewport with 50-unit rows and acts
 * as the row provider, recording each index asked for and each distinct object handed out. Tests
 * move the list by drags or by setting ContentPosition, then compare those records with the rows
 * that should be in view. Rows that leave the view stay under the content as inactive children
 * until a request for the same template takes them.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.UI;

public sealed class ListViewTests
{
    private static readonly Vector2 Center = new(360f, 640f);

    private sealed class Fixture
    {
        public Fixture(EngineHost host, ListArrangement arrangement = ListArrangement.TopToBottom, Func<int, float>? height = null)
        {
            var canvas = Ui.Canvas(host);
            var view = Ui.Image(canvas, "view", Vector2.Zero, new Vector2(200f, 300f));
            view.GameObject.AddComponent<RectMask>();
            var content = Ui.Rect(view, "content", Vector2.Zero, Vector2.One);
            Scroll = view.GameObject.AddComponent<ScrollRect>();
            Scroll.Content = content;
            // Without inertia, and clamped to the content, the position after a drag is exactly
            // the distance dragged.
            Scroll.Inertia = false;
            Scroll.MovementType = ScrollMovement.Clamped;
            List = view.GameObject.AddComponent<ListView>();
            List.Arrangement = arrangement;
            var vertical = arrangement is ListArrangement.TopToBottom or ListArrangement.BottomToTop;
            // A row fills the viewport across the scroll axis and takes 50 along it: six rows fit
            // vertically in 300, four horizontally in 200.
            var rowSize = vertical ? new Vector2(200f, 50f) : new Vector2(50f, 300f);
            List.AddTemplate(new Template("Row", o =>
            {
                ((RectTransform)o.Transform).SizeDelta = rowSize;
                o.AddComponent<Image>();
            }, rect: true));
            List.AddTemplate(new Template("Title", o =>
            {
                ((RectTransform)o.Transform).SizeDelta = rowSize;
                o.AddComponent<Image>().Color = Color.Yellow;
            }, rect: true));
            Height = height;
        }

        public ScrollRect Scroll { get; }

        public ListView List { get; }

        public List<int> Calls { get; } = [];

        /// <summary>
        /// A set, so a reused row counts once and the count is the number of objects really
        /// created.
        /// </summary>
        public HashSet<ListViewItem> Made { get; } = [];

        public Func<int, float>? Height { get; }

        public Func<int, string> TemplateOf { get; set; } = _ => "Row";

        /// <summary>
        /// Answers the list's request for one row. The index is logged before the range check, so
        /// Calls would also reveal requests outside the list; those get null.
        /// </summary>
        public ListViewItem? Provide(ListView lv, int index)
        {
            Calls.Add(index);
            if (index < 0 || index >= lv.ItemCount)
            {
                return null;
            }

            var row = lv.NewListViewItem(TemplateOf(index))!;
            Made.Add(row);
            if (Height is not null)
            {
                // Set on each request, since a reused row still has the height of the index it
                // served before.
                row.RectTransform.SetSizeWithCurrentAnchors(vertical: true, Height(index));
            }

            return row;
        }

        public void SetUp(int count) => List.SetUp(count, Provide);
    }

    [Fact]
    public void Only_rows_inside_the_viewport_are_built_and_scrolled_out_rows_are_reused()
    {
        using var host = new EngineHost();
        var f = new Fixture(host);
        f.SetUp(1000);
        // Row 6 would start at 300, exactly the viewport's end, so it is not built.
        Assert.Equal([0, 1, 2, 3, 4, 5], f.Calls);
        Assert.Equal(6, f.List.ShownCount);
        Assert.Equal(50_000f, f.List.ContentSize);

        f.Calls.Clear();
        host.Drag(Center, Center - new Vector2(0f, 120f), frames: 4);
        Assert.Equal(120f, f.List.ContentPosition, 3);
        Assert.Equal(2, f.List.FirstShownIndex);
        // At position 120 the view covers 120 to 420, which is rows 2 to 8. Rows 0 and 1 are freed
        // and three rows are needed, so one new object brings the total to 7. The indices are
        // sorted because the order of the requests does not matter here.
        Assert.Equal([6, 7, 8], f.Calls.Order());
        Assert.Equal(7, f.Made.Count);
        Assert.False(f.List.IsRowShown(0));
        Assert.True(f.List.IsRowShown(8));

        // A long scroll keeps reusing the same few objects.
        for (var i = 0; i < 20; i++)
        {
            host.Drag(Center, Center - new Vector2(0f, 140f), frames: 2);
        }

        Assert.InRange(f.Made.Count, 7, 8);
        // Rows in the pool remain children of the content, so the children match the objects ever
        // made.
        Assert.Equal(f.List.Content.ChildCount, f.Made.Count);
        var shown = f.List.GetShownRow(f.List.FirstShownIndex)!;
        Assert.Equal(f.List.FirstShownIndex, shown.Index);
    }

    [Fact]
    public void Rows_sit_in_order_from_the_top_and_report_their_geometry()
    {
        using var host = new EngineHost();
        var f = new Fixture(host) { };
        f.List.Spacing = 10f;
        f.List.PaddingStart = 5f;
        f.SetUp(20);
        var row1 = f.List.GetShownRow(1)!;
        // Padding 5, row 0 of 50 and spacing 10 put row 1 at 65.
        Assert.Equal(65f, f.List.GetRowOffset(1));
        Assert.Equal(50f, f.List.GetRowSize(1));
        Assert.Equal(300f, f.List.ViewportSize);

        // Viewport top is at screen y 490; row 1 starts 65 below it.
        row1.RectTransform.GetScreenCorners(out var tl, out _, out var br, out _);
        Ui.AssertNear(new Vector2(260f, 555f), tl);
        Ui.AssertNear(new Vector2(460f, 605f), br);

        // Row 4 covers 245 to 295 and fits in 300; row 5 starts at 305 and is out of view.
        Assert.True(f.List.IsRowFullyVisible(4));
        Assert.True(f.List.IsRowVisible(4));
        Assert.False(f.List.IsRowFullyVisible(4 + 1));
        Assert.False(f.List.IsRowVisible(6));
        Assert.False(f.List.IsRowVisible(-1));
    }

    [Fact]
    public void Variable_row_heights_are_measured_when_the_rows_are_built()
    {
        using var host = new EngineHost();
        var f = new Fixture(host, height: i => i % 2 == 0 ? 50f : 100f);
        f.SetUp(100);
        // Heights of 50, 100, 50 and 100 fill the 300 exactly, so four rows are enough.
        Assert.Equal([0, 1, 2, 3], f.Calls);
        Assert.Equal(200f, f.List.GetRowOffset(3));
        Assert.Equal(100f, f.List.GetRowSize(3));

        // Row 3 covers 200 to 300, so its last 10 units are still in view at 290 and it remains
        // the first row shown. Row 4 starts at 300, which is -300 in the content because y points
        // up there.
        f.List.ContentPosition = 290f;
        Assert.Equal(3, f.List.FirstShownIndex);
        var row4 = f.List.GetShownRow(4)!;
        Assert.Equal(-300f, row4.RectTransform.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Bottom_to_top_puts_row_zero_at_the_bottom_and_scrolls_with_negative_positions()
    {
        using var host = new EngineHost();
        var f = new Fixture(host, ListArrangement.BottomToTop);
        f.SetUp(50);
        var row0 = f.List.GetShownRow(0)!;
        row0.RectTransform.GetScreenCorners(out _, out _, out var br, out _);
        // Screen y grows downwards, so the viewport's bottom edge is 640 + 150 = 790.
        Assert.Equal(790f, br.Y, 3);

        host.Drag(Center, Center + new Vector2(0f, 120f), frames: 3);
        Assert.Equal(-120f, f.List.ContentPosition, 3);
        Assert.Equal(2, f.List.FirstShownIndex);
        Assert.True(f.List.IsRowShown(8));
    }

    [Theory]
    [InlineData(ListArrangement.LeftToRight)]
    [InlineData(ListArrangement.RightToLeft)]
    public void Horizontal_lists_build_the_rows_across_the_viewport(ListArrangement arrangement)
    {
        using var host = new EngineHost();
        var f = new Fixture(host, arrangement);
        f.SetUp(30);
        Assert.Equal([0, 1, 2, 3], f.Calls);
        var row0 = f.List.GetShownRow(0)!;
        var x = row0.RectTransform.ScreenCenter.X;
        // The viewport spans x 260 to 460, and row 0's centre lies 25 in from the edge where the
        // list starts.
        Assert.Equal(arrangement == ListArrangement.LeftToRight ? 285f : 435f, x, 3);
    }

    [Fact]
    public void Refresh_asks_again_for_shown_rows_only_and_keeps_position_and_objects()
    {
        using var host = new EngineHost();
        var f = new Fixture(host);
        f.SetUp(100);
        f.List.ContentPosition = 500f;
        var before = f.List.GetShownRow(12);
        f.Calls.Clear();

        f.List.RefreshShownRows();
        // Position 500 divided by 50 gives row 10 as the first of six.
        Assert.Equal([10, 11, 12, 13, 14, 15], f.Calls);
        Assert.Equal(500f, f.List.ContentPosition);
        Assert.Same(before, f.List.GetShownRow(12));
    }

    [Fact]
    public void Set_count_goes_back_to_the_top_and_the_position_can_be_restored()
    {
        using var host = new EngineHost();
        var f = new Fixture(host);
        f.SetUp(100);
        f.List.ContentPosition = 500f;
        var kept = f.List.ContentPosition;
        f.Calls.Clear();

        f.List.SetCount(80);
        Assert.Equal(0f, f.List.ContentPosition);
        Assert.Equal([0, 1, 2, 3, 4, 5], f.Calls);
        Assert.Equal(4000f, f.List.ContentSize);

        // 500 can be restored because 80 rows still allow scrolling up to 4000 - 300 = 3700.
        f.List.ContentPosition = kept;
        Assert.Equal(10, f.List.FirstShownIndex);

        f.List.SetCount(2);
        Assert.Equal(2, f.List.ShownCount);
        f.List.SetCount(0);
        Assert.Equal(0, f.List.ShownCount);
        // An empty list reports -1 as its first row.
        Assert.Equal(-1, f.List.FirstShownIndex);
    }

    [Fact]
    public void Two_templates_in_one_list_are_pooled_apart()
    {
        using var host = new EngineHost();
        var f = new Fixture(host) { TemplateOf = i => i % 5 == 0 ? "Title" : "Row" };
        f.SetUp(100);
        Assert.Equal("Title", f.List.GetShownRow(0)!.TemplateName);
        Assert.Equal("Row", f.List.GetShownRow(1)!.TemplateName);
        Assert.Equal("Title", f.List.GetShownRow(5)!.TemplateName);

        // Jumps of 137 change which rows are in view and how many of them are titles, so both
        // pools are drawn on and refilled.
        for (var i = 0; i < 10; i++)
        {
            f.List.ContentPosition = i * 137f;
        }

        for (var i = f.List.FirstShownIndex; i < f.List.FirstShownIndex + f.List.ShownCount; i++)
        {
            Assert.Equal(f.TemplateOf(i), f.List.GetShownRow(i)!.TemplateName);
        }

        // The bound leaves room above the rows in view, since a spare object of one template
        // cannot stand in for the other.
        Assert.InRange(f.Made.Count, 6, 10);
    }

    [Fact]
    public void End_of_drag_callback_and_unknown_templates()
    {
        using var host = new EngineHost();
        var f = new Fixture(host) { TemplateOf = i => i == 2 ? "Missing" : "Row" };
        var ends = 0;
        f.List.OnEndDrag.AddListener(() => ends++);
        // Row 2 requests the unknown template straight from the list, which logs an error and
        // creates no object, so only two children exist.
        f.List.SetUp(3, (lv, i) => i == 2 ? lv.NewListViewItem("Missing") : f.Provide(lv, i));
        Assert.True(host.Log.Contains(LogLevel.Error, "Missing"));
        Assert.Equal(2, f.List.Content.ChildCount);

        // Three rows are shorter than the viewport, yet the end of the drag is still reported,
        // once.
        host.Drag(Center, Center - new Vector2(0f, 40f), frames: 2);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Rows_destroyed_by_the_game_are_never_handed_out_again()
    {
        using var host = new EngineHost();
        var f = new Fixture(host);
        f.SetUp(100);
        // Shrinking to two rows sends the others to the pool, where they are inactive; the loop
        // below finds them by that.
        f.List.SetCount(2);
        var pooledCount = f.List.Content.ChildCount - f.List.ShownCount;
        Assert.True(pooledCount > 0);
        for (var i = 0; i < f.List.Content.ChildCount; i++)
        {
            var row = f.List.Content.GetChild(i).GameObject;
            if (!row.ActiveSelf)
            {
                row.DestroyImmediate();
                // The destroyed child leaves the list at once and the next one moves into its
                // index, so the index is stepped back to avoid skipping it.
                i--;
            }
        }

        f.List.SetCount(100);
        for (var i = 0; i < 6; i++)
        {
            Assert.False(f.List.GetShownRow(i)!.IsDestroyed);
        }
    }

    [Fact]
    public void A_row_whose_provider_throws_stays_empty_and_the_list_and_frames_go_on()
    {
        // With rethrowing off, the host logs exceptions from callbacks and carries on, which lets
        // the test look at the state afterwards.
        using var host = new EngineHost(new EngineHostOptions { RethrowComponentExceptions = false });
        var f = new Fixture(host);
        var moved = 0;
        f.Scroll.OnValueChanged.AddListener(_ =>
        {
            // Counted before the throw, so the calls are still recorded although each one fails.
            moved++;
            throw new InvalidOperationException("listener fault");
        });
        f.List.SetUp(100, (lv, i) => i == 2 ? throw new InvalidOperationException("row fault") : f.Provide(lv, i));

        Assert.True(host.Log.Contains(LogLevel.Error, "row fault"));
        Assert.Null(f.List.GetShownRow(2));
        Assert.NotNull(f.List.GetShownRow(3));
        // Row 2 counts as shown but has no object, because its provider threw before asking for
        // one.
        Assert.Equal(f.List.ShownCount - 1, f.List.Content.ChildCount);

        // Released with speed, the content glides on in the UI's late step, raising the listener there too.
        f.Scroll.Inertia = true;
        host.Drag(Center, Center - new Vector2(0f, 200f), frames: 4);
        var atRelease = f.List.ContentPosition;
        host.RunFrames(10);

        Assert.True(f.List.ContentPosition > atRelease);

        Assert.True(moved > 0);
        Assert.True(host.Log.Contains(LogLevel.Error, "listener fault"));
        // Row 2 has scrolled out by now, so the rows shown and the active objects match one to one
        // again.
        Assert.True(f.List.FirstShownIndex > 2);
        var active = Enumerable.Range(0, f.List.Content.ChildCount).Count(i => f.List.Content.GetChild(i).GameObject.ActiveSelf);
        Assert.Equal(f.List.ShownCount, active);
    }
}
