/*
 * Checks the draw commands that the UI puts out: their order, corners, texture coordinates,
 * colours and clips. Each test sets up a canvas scene, has the host render it into a RenderList
 * and inspects the commands by index, so a change in the order of emission breaks tests as much as
 * a change in geometry. Scenes that should give one command go through Single. Corner positions
 * are screen pixels with y down, and texture v grows downwards too, so the bottom of a picture has
 * the larger v.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.UI;

public sealed class RenderTests
{
    [Fact]
    public void Canvases_draw_by_order_then_hierarchy_above_the_world_with_clips_around_masked_content()
    {
        using var host = new EngineHost();
        var top = Ui.Canvas(host, "top", 200);
        var bottom = Ui.Canvas(host, "bottom", 100);
        Ui.Image(top, "t", Vector2.Zero, new Vector2(10f, 10f)).Color = Color.Red;
        var view = Ui.Rect(bottom, "view", new Vector2(0f, 0f), new Vector2(100f, 50f));
        view.GameObject.AddComponent<RectMask>();
        Ui.Image(view, "inside", Vector2.Zero, new Vector2(10f, 10f)).Color = Color.Green;
        Ui.Image(bottom, "after", Vector2.Zero, new Vector2(10f, 10f)).Color = Color.Blue;

        // Green is enclosed by the clip pair because its parent has the mask; blue is a sibling
        // after that parent and so follows the pop. Red comes last although its canvas was created
        // first, because order 200 sorts after 100.
        var list = new RenderList();
        host.Render(list);
        Assert.Equal(5, list.Count);
        Assert.Equal(DrawKind.PushClip, list[0].Kind);
        // The clip is x, y, width and height, counted from the top-left: 360 - 50 = 310 and 640 -
        // 25 = 615.
        Assert.Equal(new Vector4(310f, 615f, 100f, 50f), list[0].Clip);
        Assert.Equal(Color.Green, list[1].Color);
        Assert.Equal(DrawKind.PopClip, list[2].Kind);
        Assert.Equal(Color.Blue, list[3].Color);
        Assert.Equal(Color.Red, list[4].Color);
        Assert.Equal(1000, UiSystem.Of(host).RenderOrder);
    }

    [Fact]
    public void Simple_image_maps_its_sprite_region_onto_the_rectangle_corners()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var tex = Ui.Texture(64, 32);
        tex.Filter = FilterMode.Point;
        var img = Ui.Image(canvas, "i", new Vector2(100f, 100f), new Vector2(40f, 20f));
        // The region starts at (16, 8) and is 32 x 16 in a 64 x 32 texture, so u and v both run
        // from 0.25 to 0.75.
        img.Sprite = new Sprite("s", tex, 16, 8, 32, 16);
        img.Color = new Color(1f, 1f, 1f, 0.5f);

        var d = Single(host);
        Assert.Same(tex, d.Texture);
        // Corners run clockwise from the top-left. The centre is at (360 + 100, 640 - 100) = (460,
        // 540), with half sizes of 20 and 10.
        Ui.AssertNear(new Vector2(440f, 530f), d.P0);
        Ui.AssertNear(new Vector2(480f, 530f), d.P1);
        Ui.AssertNear(new Vector2(480f, 550f), d.P2);
        Ui.AssertNear(new Vector2(440f, 550f), d.P3);
        Ui.AssertNear(new Vector2(0.25f, 0.25f), d.Uv0);
        Ui.AssertNear(new Vector2(0.75f, 0.75f), d.Uv1);
        Assert.Equal(0.5f, d.Color.A);
        Assert.Equal(FilterMode.Point, d.Filter);

        // A fully transparent image must give no command at all, not one that draws nothing
        // visible.
        img.Color = Color.Clear;
        var list = new RenderList();
        host.Render(list);
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void Sliced_image_keeps_its_borders_and_stretches_the_middle()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var tex = Ui.Texture(30, 30);
        var img = Ui.Image(canvas, "panel", Vector2.Zero, new Vector2(300f, 100f));
        img.Sprite = new Sprite("frame", tex, border: SliceBorder.All(10f));
        img.Type = ImageType.Sliced;

        var list = new RenderList();
        host.Render(list);
        Assert.Equal(9, list.Count);

        // Bottom-left corner piece: 10 x 10 units, the texture's bottom-left 10 x 10 pixels.
        var bl = list[0];
        // The panel spans x 210 to 510 and y 590 to 690, so its bottom-left corner is (210, 690).
        // The border is a third of the 30-pixel texture, and as v grows downwards the bottom third
        // is 2/3 to 1.
        Ui.AssertNear(new Vector2(210f, 680f), bl.P0);
        Ui.AssertNear(new Vector2(220f, 690f), bl.P2);
        Ui.AssertNear(new Vector2(0f, 2f / 3f), bl.Uv0);
        Ui.AssertNear(new Vector2(1f / 3f, 1f), bl.Uv1);

        // Centre piece stretches over 280 x 80.
        var centre = list[4];
        Ui.AssertNear(new Vector2(280f, 80f), centre.P2 - centre.P0);

        img.FillCenter = false;
        // The same list is passed in again; a count of 8 and not 17 shows that Render replaces the
        // earlier contents.
        host.Render(list);
        Assert.Equal(8, list.Count);

        // A rectangle smaller than its borders shrinks them instead of folding over.
        img.RectTransform.SizeDelta = new Vector2(10f, 10f);
        host.Render(list);
        // Two borders of 10 need 20 units but only 10 are there, so each is halved to 5.
        Ui.AssertNear(new Vector2(5f, 5f), list[0].P2 - list[0].P0);
    }

    /// <summary>
    /// The gauge spans x 310 to 410, and 0.3 of it is 30 pixels. Filled from the left that is 310
    /// to 340 with u 0 to 0.3, from the right 380 to 410 with u 0.7 to 1: the texture is cut, not
    /// squeezed into the smaller quad.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 310f, 340f, 0f, 0.3f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 380f, 410f, 0.7f, 1f)]
    public void Horizontal_fill_cuts_the_quad_and_its_texture_coordinates(FillMethod method, FillOrigin origin, float left, float right, float u0, float u1)
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var img = Ui.Image(canvas, "gauge", Vector2.Zero, new Vector2(100f, 20f));
        img.Sprite = new Sprite("s", Ui.Texture(10, 10));
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = 0.3f;

        var d = Single(host);
        Assert.Equal(left, d.P0.X, 3);
        Assert.Equal(right, d.P1.X, 3);
        Assert.Equal(u0, d.Uv0.X, 3);
        Assert.Equal(u1, d.Uv1.X, 3);
    }

    [Fact]
    public void Vertical_fill_grows_from_the_bottom()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var img = Ui.Image(canvas, "bar", Vector2.Zero, new Vector2(20f, 100f));
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Vertical;
        img.FillAmount = 0.25f;
        var d = Single(host);
        // The bar spans y 590 to 690, so a quarter is its lowest 25 pixels. Its texture
        // coordinates are cut the same way, to the last quarter of v, although no sprite is set.
        Assert.Equal(665f, d.P0.Y, 3);
        Assert.Equal(690f, d.P3.Y, 3);
        Assert.Equal(0.75f, d.Uv0.Y, 3);
        Assert.Equal(1f, d.Uv1.Y, 3);
    }

    /// <summary>
    /// The fan consists of the centre, the start point, one vertex per corner of the square that
    /// the sweep passes, and the end point. Corners come at 45, 135, 225 and 315 degrees: a sweep
    /// of 90 passes one and gives 4 vertices, 180 passes two and gives 5, and 324 passes all four
    /// and gives 7.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 4)]
    [InlineData(0.5f, 5)]
    [InlineData(0.9f, 7)]
    public void Radial_fill_draws_a_fan_covering_the_amount(float amount, int vertices)
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var img = Ui.Image(canvas, "cooldown", Vector2.Zero, new Vector2(100f, 100f));
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillAmount = amount;

        var d = Single(host);
        Assert.Equal(DrawKind.Mesh, d.Kind);
        var mesh = d.Mesh!;
        Assert.Equal(vertices, mesh.Positions.Count);
        // All triangles share the centre, so n vertices make n - 2 of them: 5 vertices need 9
        // indices.
        Assert.Equal((vertices - 2) * 3, mesh.Indices.Count);
        Ui.AssertNear(new Vector2(360f, 640f), mesh.Positions[0]);

        // Starts straight down and sweeps clockwise (towards the left on screen).
        Ui.AssertNear(new Vector2(360f, 690f), mesh.Positions[1]);
        Ui.AssertNear(new Vector2(310f, 690f), mesh.Positions[2]);

        var area = 0f;
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var b = mesh.Positions[mesh.Indices[i + 1]];
            var c = mesh.Positions[mesh.Indices[i + 2]];
            // Half the cross product of two edges is the triangle's area; taking the absolute
            // value keeps the sum independent of the winding.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }

        // Equal angles do not cover equal areas of a square, but the quarter and half sweeps do.
        if (amount is 0.25f or 0.5f)
        {
            // For 0.9 the uncovered wedge of 36 degrees has an area of 50 * 50 * tan(36) / 2,
            // about 908, so the fan covers about 9092 and not 9000.
            Assert.Equal(10000f * amount, area, 1);
        }
    }

    [Fact]
    public void Raw_image_shows_its_texture_part()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var raw = Ui.Rect(canvas, "video", Vector2.Zero, new Vector2(100f, 100f)).GameObject.AddComponent<RawImage>();
        var tex = Ui.Texture(8, 8);
        raw.Texture = tex;
        // The rectangle is x, y, width and height, so this part runs from (0, 0.5) to (1, 1), the
        // lower half of the texture.
        raw.UvRect = new Vector4(0f, 0.5f, 1f, 0.5f);
        var d = Single(host);
        Assert.Same(tex, d.Texture);
        Ui.AssertNear(new Vector2(0f, 0.5f), d.Uv0);
        Ui.AssertNear(Vector2.One, d.Uv1);
    }

    [Fact]
    public void Hidden_objects_and_disabled_graphics_do_not_draw()
    {
        using var host = new EngineHost();
        var canvas = Ui.Canvas(host);
        var a = Ui.Image(canvas, "a", Vector2.Zero, new Vector2(10f, 10f));
        var b = Ui.Image(canvas, "b", Vector2.Zero, new Vector2(10f, 10f));
        var list = new RenderList();
        host.Render(list);
        Assert.Equal(2, list.Count);
        a.GameObject.SetActive(false);
        b.Enabled = false;
        host.Render(list);
        Assert.Equal(0, list.Count);
        // Now a is active by itself but sits under an inactive canvas, which must keep it hidden;
        // b is still disabled and cannot affect the count.
        canvas.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        host.RunFrames(1);
        host.Render(list);
        Assert.Equal(0, list.Count);
    }

    /// <summary>
    /// Renders into a fresh list and returns the only command. No command, or more than one, fails
    /// the test here, so callers must set up a scene with exactly one visible quad or mesh.
    /// </summary>
    private static DrawCommand Single(EngineHost host)
    {
        var list = new RenderList();
        host.Render(list);
        Assert.Equal(1, list.Count);
        return list[0];
    }
}
