/*
 * Drives a text field through taps and typed characters and checks its text, focus, placeholder,
 * caret and events. The fixture builds a box with a text and a placeholder inside it, and records
 * OnValueChanged and OnEndEdit in two lists. Typing only counts while the field has focus, so most
 * tests tap it first. Leaving the edit by Enter or by a tap elsewhere raises OnEndEdit, while
 * hiding the screen does not.
 */
using System.Numerics;
using Arpg.Engine.Testing;
using UiText = Arpg.Engine.Text;

namespace Arpg.Engine.Tests.UI;

public sealed class InputFieldTests
{
    private sealed class Fixture
    {
        /// <summary>
        /// The default limit of 0 does not cap the text: the nine characters of "Hello 용사!" all go
        /// in.
        /// </summary>
        public Fixture(EngineHost host, int limit = 0)
        {
            Canvas = Ui.Canvas(host);
            var box = Ui.Image(Canvas, "field", Vector2.Zero, new Vector2(400f, 60f));
            var text = Ui.Rect(box, "text", Vector2.Zero, Vector2.Zero);
            text.Stretch(10f, 5f, 10f, 5f);
            var placeholder = Ui.Rect(box, "placeholder", Vector2.Zero, Vector2.Zero);
            placeholder.Stretch(10f, 5f, 10f, 5f);
            Field = box.GameObject.AddComponent<InputField>();
            Field.TextComponent = text.GameObject.AddComponent<UiText>();
            var ph = placeholder.GameObject.AddComponent<UiText>();
            ph.Value = "Nickname";
            Field.Placeholder = ph;
            Field.CharacterLimit = limit;
            Field.OnValueChanged.AddListener(v => Changes.Add(v));
            Field.OnEndEdit.AddListener(v => Ends.Add(v));
            Field.Text = string.Empty;
        }

        public Canvas Canvas { get; }

        public InputField Field { get; }

        public List<string> Changes { get; } = [];

        public List<string> Ends { get; } = [];
    }

    [Fact]
    public void Tap_focuses_typed_characters_go_in_backspace_removes_and_enter_ends_the_edit()
    {
        using var host = new EngineHost();
        var f = new Fixture(host);
        // Typed before any tap, so the field has no focus and drops the characters.
        host.TypeText("ignored");
        Assert.Equal("", f.Field.Text);
        Assert.True(f.Field.Placeholder!.Enabled);

        host.Tap(f.Field);
        Assert.True(f.Field.IsFocused);
        // Two backspaces turn "Hero" into "He", and "llo 용사" completes it. The whole call yields a
        // single change event carrying the final text.
        host.TypeText("Hero\b\bllo 용사");
        Assert.Equal("Hello 용사", f.Field.Text);
        Assert.Equal("Hello 용사", f.Field.TextComponent!.Value);
        Assert.False(f.Field.TextComponent.RichText);
        Assert.False(f.Field.Placeholder.Enabled);
        Assert.Equal(["Hello 용사"], f.Changes);

        // The carriage return ends the edit, so " more" arrives without focus and is lost.
        host.TypeText("!\r more");
        Assert.Equal("Hello 용사!", f.Field.Text);
        Assert.False(f.Field.IsFocused);
        Assert.Equal(["Hello 용사!"], f.Ends);
    }

    [Fact]
    public void Character_limit_caps_typing_and_assignment()
    {
        using var host = new EngineHost();
        var f = new Fixture(host, limit: 5);
        host.Tap(f.Field);
        host.TypeText("abcdefgh");
        Assert.Equal("abcde", f.Field.Text);
        // Backspace frees one place, which x takes; y and z are over the limit again.
        host.TypeText("\bxyz");
        Assert.Equal("abcdx", f.Field.Text);

        f.Field.Text = "0123456789";
        Assert.Equal("01234", f.Field.Text);

        // A character outside the basic plane is never split.
        f.Field.Text = "abcd";
        // The emoji takes two UTF-16 units, so 4 + 2 would exceed 5 and it is refused whole. After
        // two backspaces 2 + 2 fits, and one more backspace removes both units together.
        host.TypeText("😀");
        Assert.Equal("abcd", f.Field.Text);
        host.TypeText("\b\b😀");
        Assert.Equal("ab😀", f.Field.Text);
        host.TypeText("\b");
        Assert.Equal("ab", f.Field.Text);
    }

    [Fact]
    public void Tapping_elsewhere_ends_the_edit_and_a_closing_screen_drops_the_focus_quietly()
    {
        using var host = new EngineHost();
        var f = new Fixture(host);
        host.Tap(f.Field);
        host.TypeText("abc");
        // The field spans y 610 to 670 on screen, so a tap at y 100 misses it.
        host.Tap(new Vector2(360f, 100f));
        Assert.False(f.Field.IsFocused);
        Assert.Equal(["abc"], f.Ends);

        host.Tap(f.Field);
        f.Canvas.GameObject.SetActive(false);
        Assert.False(f.Field.IsFocused);
        // Still the one entry from the first edit: deactivating the canvas drops the focus without
        // raising OnEndEdit.
        Assert.Single(f.Ends);
        host.TypeText("zzz");
        Assert.Equal("abc", f.Field.Text);
    }

    [Fact]
    public void Caret_blinks_at_the_end_of_the_text_while_focused()
    {
        using var host = new EngineHost();
        var f = new Fixture(host);
        host.Tap(f.Field);
        var caret = f.Field.Caret!;
        Assert.True(caret.Enabled);
        var emptyX = caret.RectTransform.ScreenCenter.X;
        host.TypeText("WWW");
        host.RunFrames(1);
        Assert.True(caret.RectTransform.ScreenCenter.X > emptyX + 30f);

        // Collects the states seen over 70 frames; two entries mean the caret was both on and off,
        // without tying the test to an exact blink time.
        var seen = new HashSet<bool>();
        for (var i = 0; i < 70; i++)
        {
            host.RunFrames(1);
            seen.Add(caret.Enabled);
        }

        Assert.Equal(2, seen.Count);
        f.Field.EndEdit();
        host.RunFrames(1);
        Assert.False(caret.Enabled);
    }

    [Fact]
    public void Not_interactable_field_ignores_taps()
    {
        using var host = new EngineHost();
        var f = new Fixture(host);
        f.Field.Interactable = false;
        host.Tap(f.Field);
        Assert.False(f.Field.IsFocused);
    }
}
