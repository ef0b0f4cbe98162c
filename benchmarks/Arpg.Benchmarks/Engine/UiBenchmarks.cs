/*
 * Measures a dense UI screen whose scrolling list is dragged by a simulated finger. Setup builds
 * the widget tree under one root canvas, presses the finger down, and runs Frame 600 times as
 * warm-up, throwing if the list failed to scroll or to reuse its rows. Frame queues the next
 * finger move, steps the host, forces a layout of the whole tree and hit-tests fixed points;
 * FrameAndDraw does the same and then renders. Both advance the shared finger position and frame
 * counter, so each call depends on the calls before it.
 */
using System.Numerics;
using Arpg.Engine;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Engine;

/// <summary>
/// One frame of a busy screen: 300 widgets (panels, images, buttons, labels, a nested canvas, layout
/// helpers) laid out from scratch, hit-tested, and a 1,000-row recycling list dragged every frame.
/// </summary>
[MemoryDiagnoser]
public class UiBenchmarks
{
    private static readonly Vector2[] Probes = [new(100f, 100f), new(360f, 640f), new(600f, 1100f), new(360f, 300f)];

    private readonly RenderList _list = new();
    /// <summary>
    /// Row texts are built once in Setup, so binding a row during a frame only assigns an existing
    /// string.
    /// </summary>
    private readonly string[] _labels = new string[1000];
    private EngineHost _host = null!;
    private UiSystem _ui = null!;
    private RectTransform _root = null!;
    private Vector2 _finger;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        for (var i = 0; i < _labels.Length; i++)
        {
            _labels[i] = "Row " + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var canvasObj = new SceneObject(_host, "screen", rect: true);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.SortingOrder = 100;
        _root = canvas.RectTransform;
        _ui = UiSystem.Of(_host);

        // 12 panels, each a backdrop, a title, 4 buttons with labels, a radial icon and a gauge: 156 graphics.
        for (var p = 0; p < 12; p++)
        {
            // Two columns at x = -180 and 180, six rows going down by 120: p = 5 gives column 1,
            // row 2, so (180, 260).
            var panel = Rect(_root, "panel", new Vector2(-180f + (p % 2) * 360f, 500f - (p / 2) * 120f), new Vector2(340f, 110f));
            panel.GameObject.AddComponent<Image>();
            var layout = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
            layout.Spacing = 4f;
            layout.Padding = Padding.All(4f);
            Label(panel, "title", new Vector2(0f, 40f), "Panel");
            for (var b = 0; b < 4; b++)
            {
                var button = Rect(panel, "button", Vector2.Zero, new Vector2(60f, 60f));
                button.GameObject.AddComponent<Image>();
                // The empty listener gives the button a click handler without any work of its own.
                button.GameObject.AddComponent<Button>().OnClick.AddListener(static () => { });
                Label(button, "label", Vector2.Zero, "OK");
            }

            var icon = Rect(panel, "icon", Vector2.Zero, new Vector2(40f, 40f)).GameObject.AddComponent<Image>();
            icon.Type = ImageType.Filled;
            icon.FillMethod = FillMethod.Radial360;
            icon.FillAmount = 0.6f;
            var gauge = Rect(panel, "gauge", Vector2.Zero, new Vector2(40f, 10f)).GameObject.AddComponent<Image>();
            gauge.Type = ImageType.Filled;
            gauge.FillAmount = 0.3f;
        }

        // A nested pop-up canvas of 20 cells, drawn in its own order.
        var popup = Rect(_root, "popup", new Vector2(0f, -500f), new Vector2(600f, 200f));
        var popupCanvas = popup.GameObject.AddComponent<Canvas>();
        // Order 190 against the root canvas's 100 gives the pop-up its own, higher sorting value.
        popupCanvas.OverrideSorting = true;
        popupCanvas.SortingOrder = 190;
        for (var i = 0; i < 20; i++)
        {
            // Two rows of ten, 60 apart with 50-wide cells, which leaves gaps of 10: i = 13 lands
            // at (-90, 30).
            Rect(popup, "cell", new Vector2(-270f + (i % 10) * 60f, (i / 10) * 60f - 30f), new Vector2(50f, 50f)).GameObject.AddComponent<Image>();
        }

        // The list: viewport, content, and rows of an image and a label.
        var view = Rect(_root, "view", new Vector2(0f, -150f), new Vector2(600f, 400f));
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<RectMask>();
        var content = Rect(view, "content", Vector2.Zero, Vector2.One);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.MovementType = ScrollMovement.Elastic;
        var listView = view.GameObject.AddComponent<ListView>();
        listView.Spacing = 4f;
        // The name "Row" must match the one passed to NewListViewItem below. The Image and the
        // child Text made here are what a row consists of, and the binding callback relies on that
        // Text being present.
        listView.AddTemplate(new Template("Row", o =>
        {
            ((RectTransform)o.Transform).SizeDelta = new Vector2(580f, 40f);
            o.AddComponent<Image>();
            var label = new SceneObject(o.Host, "label", rect: true);
            label.Transform.SetParent(o.Transform, worldPositionStays: false);
            ((RectTransform)label.Transform).SizeDelta = new Vector2(300f, 36f);
            label.AddComponent<Text>().FontSize = 24f;
        }, rect: true));
        // Called with the index of a row to show. The text is set every time, because a recycled
        // row still carries the label of the index it showed before.
        listView.SetUp(1000, (lv, i) =>
        {
            var row = lv.NewListViewItem("Row")!;
            row.GameObject.GetComponentInChildren<Text>()!.Value = _labels[i];
            return row;
        });

        // Fill up to 300 shown graphics with a column of plain images under a vertical layout.
        var column = Rect(_root, "column", new Vector2(330f, 0f), new Vector2(40f, 1200f));
        column.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = 1f;
        var graphics = new List<Graphic>();
        // Counts the graphics really present, so the dots added below make up the difference to
        // 300 even if the widgets above change. With 300 or more already there, none are added.
        canvasObj.GetComponentsInChildren(graphics);
        for (var i = graphics.Count; i < 300; i++)
        {
            Rect(column, "dot", Vector2.Zero, new Vector2(8f, 8f)).GameObject.AddComponent<Image>();
        }

        // Hold a finger on the list; each frame drags it on, turning back at either end.
        _finger = new Vector2(360f, 640f + 150f);
        // Touch 0 is pressed once and is not released; the moves in Frame use the same id to
        // continue this drag. The first Frame call queues its move before stepping, so that step
        // receives both touches.
        _host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Began, _finger, Vector2.Zero));
        var firstRows = new HashSet<int>();
        // 600 frames are one full cycle of the drag, 300 steps of -12 and 300 of +12, so the
        // finger ends where it began and the measured calls start on a new cycle.
        for (var i = 0; i < 600; i++)
        {
            Frame();
            firstRows.Add(listView.FirstShownIndex);
        }

        // The figures mean nothing unless the list really scrolled and recycled its rows.
        graphics.Clear();
        canvasObj.GetComponentsInChildren(graphics);
        // Requires at least 20 different first rows, and at most four row objects beyond those
        // shown: with 10 shown, 14 pass and 15 throw. Rows created without reuse would pile up
        // under content and trip the second test.
        if (firstRows.Count < 20 || content.ChildCount > listView.ShownCount + 4)
        {
            throw new InvalidOperationException($"The list did not scroll as planned ({firstRows.Count} first rows, {content.ChildCount} row objects).");
        }

        // The leading slashes mark the line as informational in BenchmarkDotNet's console output.
        Console.WriteLine($"// UI benchmark: {graphics.Count} graphics shown, list rows {listView.ShownCount} of {listView.ItemCount}, {firstRows.Count} distinct first rows while warming up.");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int Frame()
    {
        // Up the list for 300 frames, then down again: rows keep scrolling in and out.
        var step = (_frame++ / 300) % 2 == 0 ? -12f : 12f;
        var next = _finger + new Vector2(0f, step);
        // The delta is taken against the old position, so _finger may only be updated after this
        // line.
        _host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Moved, next, next - _finger));
        _finger = next;
        _host.Step();
        // Lays out the tree from the root after the step, so the hit tests below see current
        // rectangles.
        _root.ForceLayout();
        var hits = 0;
        foreach (var p in Probes)
        {
            if (_ui.HitTest(p) is not null)
            {
                hits++;
            }
        }

        // Between 0 and 4, one per probe that hit something; returning it keeps the work from
        // being optimised away.
        return hits;
    }

    [Benchmark]
    public int FrameAndDraw()
    {
        var hits = Frame();
        _host.Render(_list);
        return hits + _list.Count;
    }

    /// <summary>
    /// Creates a child object under the parent, on the parent's own host. Passing false for
    /// worldPositionStays treats its placement as local to the parent, and size and position are
    /// set after that.
    /// </summary>
    private static RectTransform Rect(RectTransform parent, string name, Vector2 position, Vector2 size)
    {
        var o = new SceneObject(parent.GameObject.Host, name, rect: true);
        o.Transform.SetParent(parent, worldPositionStays: false);
        var rt = (RectTransform)o.Transform;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    private static void Label(RectTransform parent, string name, Vector2 position, string text)
    {
        // Takes its width from the parent, so the parent must be sized before it is labelled; Rect
        // sees to that.
        var t = Rect(parent, name, position, new Vector2(parent.Width, 30f)).GameObject.AddComponent<Text>();
        t.Value = text;
        t.FontSize = 20f;
    }
}
