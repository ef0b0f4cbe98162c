/*
 * Draws a title screen straight into the render list and handles its start button by hand, without
 * UI widgets. OnFrameStart turns the back key and the first touch into a quit or a counted press;
 * Render loads the art on its first call and then adds everything from back to front. The two
 * share _pressed, which darkens the button while a press is held. ButtonPos and ButtonSize serve
 * the hit test, the button picture, its label and the play mark, so these move together.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Desktop;

/// <summary>
/// The stand-in first screen until the game's own scenes exist: the title, a start button that answers
/// a touch, and a strip of the generated art. Back quits.
/// </summary>
internal sealed class TitleScreen(EngineHost host) : IEngineSystem
{
    /// <summary>
    /// Top left corner, with y growing downwards. With the width below, the button is centred on a
    /// screen 720 wide: 180 + 360 + 180.
    /// </summary>
    private static readonly Vector2 ButtonPos = new(180f, 850f);
    private static readonly Vector2 ButtonSize = new(360f, 110f);
    private readonly MeshData _play = new();
    private readonly TextLayout _startLabel = new();
    private readonly TextLayout _languages = new();
    private readonly TextLayout _hint = new();
    /// <summary>
    /// Null until Load has run, and still null afterwards for a sprite that was not found; Render
    /// tests each before drawing it.
    /// </summary>
    private Sprite? _logo, _panel, _button, _glow, _gem, _ticket;
    private readonly Sprite?[] _grades = new Sprite?[5];
    private bool _loaded;
    /// <summary>
    /// True from a touch that began on the button until it ends or is cancelled, even while the
    /// finger has slid off.
    /// </summary>
    private bool _pressed;

    /// <summary>Times the start button was pressed.</summary>
    public int StartPresses { get; private set; }

    /// <inheritdoc />
    public int RenderOrder => 100;

    /// <inheritdoc />
    public void OnFrameStart()
    {
        var input = host.Input;
        // Back wins over a touch in the same frame: the return leaves the touch unread.
        if (input.BackKeyDown)
        {
            host.Log.Info("Back on the title screen: quitting.");
            host.Quit();
            return;
        }

        if (!input.TryGetTouch(0, out var touch))
        {
            return;
        }

        var inside = Inside(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // Only a touch that begins inside arms the button, so sliding in from outside and
                // letting go does nothing.
                _pressed = inside;
                break;
            case TouchPhase.Ended when _pressed:
                _pressed = false;
                // The release must be inside too. A touch from (200, 900) released at (600, 900)
                // is disarmed but not counted, as the button ends at x = 540.
                if (inside)
                {
                    StartPresses++;
                    host.Log.Info("Start pressed on the title screen.");
                }

                break;
            case TouchPhase.Cancelled:
                _pressed = false;
                break;
        }
    }

    /// <inheritdoc />
    public void Render(RenderList list)
    {
        Load();
        var size = host.ScreenSize;

        // Background: a vertical gradient in bands.
        const int bands = 32;
        var top = Color.FromBytes(0x10, 0x16, 0x28);
        var bottom = Color.FromBytes(0x2A, 0x1A, 0x3A);
        for (var i = 0; i < bands; i++)
        {
            // Each band is one pixel taller than its share, so rounding leaves no gap between
            // neighbours: at a height of 1280 they start 40 apart and are 41 high. Dividing by
            // bands - 1 makes the first band exactly the top colour and the last, 31 / 31, exactly
            // the bottom one.
            var y0 = size.Y * i / bands;
            list.AddQuad(null, new Vector2(0f, y0), new Vector2(size.X, size.Y / bands + 1f), Vector2.Zero, Vector2.One, Color.Lerp(top, bottom, i / (bands - 1f)));
        }

        if (_glow is not null)
        {
            SpriteDrawing.Draw(list, _glow, new Vector2(-120f, 120f), new Vector2(960f, 600f), new Color(0.55f, 0.45f, 1f, 0.12f));
            SpriteDrawing.Draw(list, _glow, new Vector2(160f, 760f), new Vector2(400f, 400f), new Color(1f, 0.75f, 0.3f, 0.10f));
        }

        if (_logo is not null)
        {
            SpriteDrawing.Draw(list, _logo, new Vector2(60f, 300f), new Vector2(600f, 200f), Color.White);
        }

        if (_panel is not null)
        {
            SpriteDrawing.Draw(list, _panel, new Vector2(110f, 760f), new Vector2(500f, 290f), Color.White);
        }

        var tint = _pressed ? new Color(0.8f, 0.8f, 0.8f) : Color.White;
        if (_button is not null)
        {
            SpriteDrawing.Draw(list, _button, ButtonPos, ButtonSize, tint);
        }

        var ink = _pressed ? new Color(0.15f, 0.12f, 0.1f) : Color.FromBytes(0x2A, 0x1E, 0x12);
        // Needs no null test, as Load builds this mesh whether or not the sprites were found.
        list.Add(new DrawCommand { Kind = DrawKind.Mesh, Mesh = _play, Color = ink });
        // The label's box starts 96 right of the button's edge to leave room for the play mark,
        // and being 110 narrower it stops 14 short of the right edge.
        Text(list, _startLabel, "START", new Vector2(ButtonPos.X + 96f, ButtonPos.Y), new Vector2(ButtonSize.X - 110f, ButtonSize.Y), 44f, ink);
        Text(list, _languages, "English · 한국어 · 繁体中文", new Vector2(0f, 540f), new Vector2(size.X, 60f), 34f, Color.FromBytes(0xE6, 0xE6, 0xE6));
        Text(list, _hint, "Press <color=#FAB83C>START</color> to begin", new Vector2(0f, 1000f), new Vector2(size.X, 40f), 26f, Color.FromBytes(0xA0, 0xA0, 0xA0));

        // A strip of the catalogue: currency icons and the five grade frames.
        var x = 70f;
        foreach (var s in (ReadOnlySpan<Sprite?>)[_gem, _ticket])
        {
            if (s is not null)
            {
                SpriteDrawing.Draw(list, s, new Vector2(x, 1120f), new Vector2(72f, 72f), Color.White);
            }

            // Advances outside the null test, so a missing icon leaves its place empty and the
            // rest keep theirs: icons at 70 and 150, grade frames from 230 to 550.
            x += 80f;
        }

        foreach (var s in _grades)
        {
            if (s is not null)
            {
                SpriteDrawing.Draw(list, s, new Vector2(x, 1120f), new Vector2(72f, 72f), Color.White);
            }

            x += 80f;
        }
    }

    /// <summary>
    /// Lays the text out again on each call, centred in a box that starts at the origin, then moves
    /// it to topLeft. The caller's layout object is reused from frame to frame.
    /// </summary>
    private void Text(RenderList list, TextLayout layout, string text, Vector2 topLeft, Vector2 box, float size, Color color)
    {
        host.Fonts.Layout(text, new TextSettings
        {
            Width = box.X,
            Height = box.Y,
            FontSize = size,
            Alignment = TextAlignment.Center,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Wrap = false,
        }, layout);
        layout.AppendTo(list, Matrix3x2.CreateTranslation(topLeft), color);
    }

    /// <summary>
    /// Left and top edges count as inside, right and bottom do not: x from 180 up to but not
    /// including 540, y from 850 up to but not including 960.
    /// </summary>
    private static bool Inside(Vector2 p) =>
        p.X >= ButtonPos.X && p.Y >= ButtonPos.Y && p.X < ButtonPos.X + ButtonSize.X && p.Y < ButtonPos.Y + ButtonSize.Y;

    private void Load()
    {
        if (_loaded)
        {
            return;
        }

        // Set before the work, so loading is tried once: a missing sprite is not looked up again
        // each frame, and the play mark's points are not added to the mesh twice.
        _loaded = true;
        var res = host.Resources;
        _logo = res.Load<Sprite>("01_UI/Images/title_logo");
        _panel = res.Load<Sprite>("01_UI/Images/panel_popup");
        _button = res.Load<Sprite>("01_UI/Images/button_1_yellow");
        _glow = res.Load<Sprite>("01_UI/Images/circle");
        _gem = res.Load<Sprite>("01_UI/Images/icon_gem");
        _ticket = res.Load<Sprite>("01_UI/Images/icon_ticket");
        for (var g = 0; g < _grades.Length; g++)
        {
            // Index 0 holds grade 1. The invariant culture keeps the resource path the same under
            // every system language.
            _grades[g] = res.Load<Sprite>("01_UI/Images/frame_grade_" + (g + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // The play mark on the button, as a mesh.
        var c = ButtonPos + new Vector2(80f, ButtonSize.Y / 2f);
        // A triangle pointing right, in screen coordinates: c is (260, 905), so it spans x 242 to
        // 286 and y 879 to 931.
        _play.Positions.AddRange([c + new Vector2(-18f, -26f), c + new Vector2(26f, 0f), c + new Vector2(-18f, 26f)]);
        _play.Uvs.AddRange([Vector2.Zero, Vector2.Zero, Vector2.Zero]);
        _play.Indices.AddRange([0, 1, 2]);
    }
}
