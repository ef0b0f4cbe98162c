/*
 * Exercises a dropdown built from an image, a caption and a list view with scrolling. The fixture
 * wires the parts together and records the values raised by OnValueChanged, so tests can compare
 * the exact sequence of notifications. Tests open the list with a simulated tap, then pick a row,
 * tap outside, or change the value by code, and check the caption, the rows and the expanded
 * state.
 */
using System.Numerics;
using Arpg.Engine.Testing;
using UiText = Arpg.Engine.Text;

namespace Arpg.Engine.Tests.UI;

public sealed class DropdownTests
{
    private sealed class Fixture
    {
        /// <summary>
        /// Builds the widget tree first and the Dropdown component last, once the caption and the
        /// list it refers to exist.
        /// </summary>
        public Fixture(EngineHost host, int options)
        {
            var canvas = Ui.Canvas(host, "screen", 300);
            var button = Ui.Image(canvas, "dropdown", new Vector2(0f, 400f), new Vector2(300f, 60f));
            Caption = Ui.Rect(button, "caption", Vector2.Zero, new Vector2(280f, 50f)).GameObject.AddComponent<UiText>();
            // The list hangs directly below the button: 30 (half the button) plus 200 (half the
            // list) gives the offset of 230.
            var listRoot = Ui.Image(button, "list", new Vector2(0f, -230f), new Vector2(300f, 400f));
            listRoot.GameObject.AddComponent<RectMask>();
            var content = Ui.Rect(listRoot, "content", Vector2.Zero, Vector2.One);
            var scroll = listRoot.GameObject.AddComponent<ScrollRect>();
            scroll.Content = content;
            var list = listRoot.GameObject.AddComponent<ListView>();
            // The builder sets up one row object: a 50 high image with a label and a tick, both
            // handed to DropdownItem so the dropdown can fill them in.
            list.AddTemplate(new Template("Item", o =>
            {
                ((RectTransform)o.Transform).SizeDelta = new Vector2(300f, 50f);
                o.AddComponent<Image>();
                var label = Ui.Rect(o.Transform, "label", Vector2.Zero, new Vector2(280f, 40f)).GameObject.AddComponent<UiText>();
                var tick = Ui.Image(o.Transform, "tick", new Vector2(120f, 0f), new Vector2(20f, 20f));
                var item = o.AddComponent<DropdownItem>();
                item.Label = label;
                item.Selected = tick;
            }, rect: true));
            Dropdown = button.GameObject.AddComponent<Dropdown>();
            Dropdown.CaptionText = Caption;
            Dropdown.ListRoot = listRoot.RectTransform;
            Dropdown.AddOptions(Enumerable.Range(0, options).Select(i => $"Option {i}"));
            // Subscribed after the options are added, so Changes holds only what happens once the
            // setup is done.
            Dropdown.OnValueChanged.AddListener(v => Changes.Add(v));
        }

        public Dropdown Dropdown { get; }

        public UiText Caption { get; }

        public List<int> Changes { get; } = [];
    }

    [Fact]
    public void Picking_an_option_sets_the_value_shows_it_and_closes_the_list()
    {
        using var host = new EngineHost();
        var f = new Fixture(host, 3);
        host.RunFrames(1);
        Assert.False(f.Dropdown.ListRoot!.GameObject.ActiveSelf);
        Assert.Equal("Option 0", f.Caption.Value);

        host.Tap(f.Dropdown);
        Assert.True(f.Dropdown.IsExpanded);
        var list = f.Dropdown.List!;
        Assert.Equal(3, list.ShownCount);
        // Value starts at 0, so the tick is on in row 0 and off in row 2.
        Assert.True(list.GetShownRow(0)!.GetComponent<DropdownItem>()!.Selected!.Enabled);
        Assert.False(list.GetShownRow(2)!.GetComponent<DropdownItem>()!.Selected!.Enabled);

        host.Tap(list.GetShownRow(2)!.RectTransform);
        Assert.False(f.Dropdown.IsExpanded);
        Assert.Equal(2, f.Dropdown.Value);
        Assert.Equal("Option 2", f.Caption.Value);
        Assert.Equal([2], f.Changes);
    }

    [Fact]
    public void The_blocker_closes_the_list_without_a_change_and_covers_other_widgets()
    {
        using var host = new EngineHost();
        var f = new Fixture(host, 3);
        var clicks = 0;
        var other = Ui.Canvas(host, "other", 300);
        // The button sits 500 below the centre, clear of the dropdown and its list, so only the
        // blocker can keep the first tap from reaching it.
        var underneath = Ui.Button(other, "b", new Vector2(0f, -500f), new Vector2(100f, 100f), () => clicks++);
        host.Tap(f.Dropdown);
        host.Tap(underneath);
        Assert.Equal(0, clicks);
        Assert.False(f.Dropdown.IsExpanded);
        Assert.Empty(f.Changes);
        // The same tap now counts, which proves the button was reachable and that the blocker went
        // away with the list.
        host.Tap(underneath);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Value_changes_by_code_notify_once_and_long_lists_scroll()
    {
        using var host = new EngineHost();
        var f = new Fixture(host, 40);
        // Of the four changes only two notify: 5 is raised once, its repeat is no change, 7 is set
        // silently, and 99 is clamped to 39, the last of 40 options.
        f.Dropdown.Value = 5;
        f.Dropdown.Value = 5;
        f.Dropdown.SetValueWithoutNotify(7);
        f.Dropdown.Value = 99;
        Assert.Equal([5, 39], f.Changes);
        Assert.Equal("Option 39", f.Caption.Value);

        host.Tap(f.Dropdown);
        var list = f.Dropdown.List!;
        // A 400 high list holds eight rows of 50, so the other 32 options get no row yet.
        Assert.Equal(8, list.ShownCount);
        list.ScrollToRow(39);
        Assert.True(list.IsRowShown(39));

        // Editing an option's text is followed by RefreshShownValue, which updates both the
        // caption and the row on show while the list is open.
        f.Dropdown.Options[39].Text = "Localised";
        f.Dropdown.RefreshShownValue();
        Assert.Equal("Localised", f.Caption.Value);
        Assert.Equal("Localised", list.GetShownRow(39)!.GetComponent<DropdownItem>()!.Label!.Value);

        f.Dropdown.GameObject.SetActive(false);
        Assert.False(f.Dropdown.IsExpanded);
    }

    [Fact]
    public void Not_interactable_dropdown_stays_closed()
    {
        using var host = new EngineHost();
        var f = new Fixture(host, 3);
        f.Dropdown.Interactable = false;
        host.Tap(f.Dropdown);
        Assert.False(f.Dropdown.IsExpanded);
    }
}
