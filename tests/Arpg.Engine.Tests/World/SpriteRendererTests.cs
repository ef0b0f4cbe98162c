/*
 * Checks the draw commands that SpriteRenderer and MeshRenderer produce: position, order, colour,
 * slicing, tiling and culling. Setup gives a host with a camera at the world's origin and a 100 x
 * 50 sprite. Tests place renderers through WorldFixture.Sprite, or build a mesh object by hand,
 * and read the commands from WorldFixture.Render. Screen y runs down, so a higher world y gives a
 * smaller pixel y.
 */
using System.Numerics;
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.World;

public sealed class SpriteRendererTests
{
    // 720 x 1280 headless surface, ortho size 6.4: 100 pixels per unit, the camera's centre at (360, 640).
    private static (EngineHost Host, Sprite Sprite) Setup()
    {
        var host = new EngineHost();
        WorldFixture.Camera(host, Vector2.Zero, 6.4f);
        // Drawn at 100 pixels a unit, this texture covers 1 x 0.5 world units.
        var tex = WorldFixture.Solid("t", 100, 50);
        return (host, new Sprite("s", tex));
    }

    [Fact]
    public void Simple_sprite_lands_at_its_world_place_in_screen_pixels()
    {
        var (host, sprite) = Setup();
        using var _ = host;
        WorldFixture.Sprite(host, "a", new Vector2(1f, 2f), sprite);

        var list = WorldFixture.Render(host);
        Assert.Equal(1, list.Count);
        var q = list[0];
        Assert.Equal(DrawKind.Quad, q.Kind);
        // The centre (1, 2) falls on pixel (460, 440). Half the size, 50 x 25, taken off gives the
        // top left corner P0, and added gives the bottom right corner P2.
        Assert.Equal(new Vector2(410f, 415f), q.P0);
        Assert.Equal(new Vector2(510f, 465f), q.P2);
        Assert.Equal(Vector2.Zero, q.Uv0);
        Assert.Equal(Vector2.One, q.Uv1);
    }

    [Fact]
    public void Sorting_order_then_first_switch_on_order_decides_drawing_order()
    {
        var (host, sprite) = Setup();
        using var _ = host;
        var a = WorldFixture.Sprite(host, "a", new Vector2(-1f, 0f), sprite, order: 5);
        WorldFixture.Sprite(host, "b", new Vector2(0f, 0f), sprite, order: 5);
        WorldFixture.Sprite(host, "c", new Vector2(1f, 0f), sprite, order: -3);
        // An order of 40000 is above the limit and is held at 32767, the largest 16-bit signed
        // value.
        var d = WorldFixture.Sprite(host, "d", new Vector2(2f, 0f), sprite, order: 40000);

        // Switching off and on again keeps the first place among equals.
        a.Enabled = false;
        a.Enabled = true;

        var list = WorldFixture.Render(host);
        // The middle of a quad's top edge tells which sprite it is: c at 460, a at 260, b at 360
        // and d at 560.
        var xs = Enumerable.Range(0, list.Count).Select(i => (list[i].P0.X + list[i].P1.X) / 2f).ToArray();
        Assert.Equal([460f, 260f, 360f, 560f], xs);
        Assert.Equal(32767, d.SortingOrder);
    }

    [Fact]
    public void Flip_mirrors_about_the_origin_and_colour_alpha_carries()
    {
        var (host, _) = Setup();
        using var __ = host;
        var tex = WorldFixture.Solid("t", 100, 100);
        // The pivot on the left edge makes mirroring visible: unflipped, the sprite would cover
        // 360 to 460.
        var leftPivot = new Sprite("arrow", tex, new Vector2(0f, 0.5f));
        var r = WorldFixture.Sprite(host, "a", Vector2.Zero, leftPivot);
        r.FlipX = true;
        r.Color = new Color(1f, 0f, 0f, 0.5f);

        var q = WorldFixture.Render(host)[0];
        Assert.Equal(360f, q.P0.X);
        // Flipping swaps the corners themselves: P0 stays at the pivot and P1 goes 100 pixels to
        // its left.
        Assert.Equal(260f, q.P1.X);
        Assert.Equal(0.5f, q.Color.A);

        r.Color = Color.Clear;
        // A fully transparent sprite adds no command at all.
        Assert.Equal(0, WorldFixture.Render(host).Count);
    }

    [Fact]
    public void Sliced_draws_nine_parts_with_unscaled_borders_and_tiled_cuts_the_last_tile()
    {
        var (host, _) = Setup();
        using var __ = host;
        var tex = WorldFixture.Solid("t", 100, 100);
        var box = new Sprite("box", tex, new Vector2(0f, 0.5f), SliceBorder.All(10f));
        var r = WorldFixture.Sprite(host, "a", Vector2.Zero, box);
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = new Vector2(3f, 1f);

        var list = WorldFixture.Render(host);
        Assert.Equal(9, list.Count);
        // Parts run from the bottom row to the top one, so 6 to 8 are the top row. The box spans x
        // 360 to 660 and starts 50 pixels above the centre, at 590.
        Assert.Equal(new Vector2(360f, 590f), list[6].P0);
        // The corner stays 10 pixels wide although the box is stretched to three times its width.
        Assert.Equal(370f, list[6].P1.X);
        Assert.Equal(660f, list[8].P1.X);
        // The right border takes the last 10 of the texture's 100 pixels, hence a u of 0.9.
        Assert.Equal(new Vector2(0.9f, 0f), list[8].Uv0);

        r.DrawMode = SpriteDrawMode.Tiled;
        r.Size = new Vector2(2.5f, 1f);
        list = WorldFixture.Render(host);
        // A width of 2.5 tiles gives two whole ones and a half: it ends at 360 + 250 = 610, and
        // the last tile stops at u 0.5.
        Assert.Equal(3, list.Count);
        Assert.Equal(610f, list[2].P1.X);
        Assert.Equal(0.5f, list[2].Uv1.X, 4);
    }

    [Fact]
    public void Off_screen_hidden_and_cameraless_sprites_draw_nothing()
    {
        using var host = new EngineHost();
        var sprite = new Sprite("s", WorldFixture.Solid("t", 10, 10));
        var r = WorldFixture.Sprite(host, "a", Vector2.Zero, sprite);
        // No camera exists yet, so nothing is drawn and nothing is thrown.
        Assert.Equal(0, WorldFixture.Render(host).Count);

        WorldFixture.Camera(host, Vector2.Zero, 6.4f);
        Assert.Equal(1, WorldFixture.Render(host).Count);

        // The view reaches only 3.6 units to either side, so x = 50 is far outside it.
        r.Transform.Position = new Vector3(50f, 0f, 0f);
        Assert.Equal(0, WorldFixture.Render(host).Count);

        r.Transform.Position = Vector3.Zero;
        r.GameObject.SetActive(false);
        Assert.Equal(0, WorldFixture.Render(host).Count);
        // Nothing is asserted after this frame; it fails the test only by throwing while the
        // object is inactive.
        host.RunFrames(1);
    }

    [Fact]
    public void Mesh_renderer_draws_triangles_with_its_material_and_v_up_uvs()
    {
        var (host, _) = Setup();
        using var __ = host;
        var tex = WorldFixture.Solid("t", 4, 4);
        var obj = new SceneObject(host, "mesh");
        obj.AddComponent<MeshFilter>().Mesh = new Mesh
        {
            Vertices = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f)],
            Uv = [new(0f, 0f), new(1f, 0f), new(0f, 1f)],
            Triangles = [0, 1, 2],
        };
        var mr = obj.AddComponent<MeshRenderer>();
        mr.SharedMaterial = new Material("m", tex) { Color = new Color(1f, 1f, 1f, 0.5f) };

        var cmd = WorldFixture.Render(host)[0];
        Assert.Equal(DrawKind.Mesh, cmd.Kind);
        Assert.Same(tex, cmd.Texture);
        Assert.Equal(0.5f, cmd.Color.A);
        // World units become pixels around (360, 640), and the vertex one unit up lands 100 pixels
        // higher, at y 540.
        Assert.Equal([new Vector2(360f, 640f), new Vector2(460f, 640f), new Vector2(360f, 540f)], cmd.Mesh!.Positions);
        // The mesh's v runs up and the command's runs down, so (0, 0) becomes (0, 1).
        Assert.Equal(new Vector2(0f, 1f), cmd.Mesh.Uvs[0]);
        Assert.Equal([0, 1, 2], cmd.Mesh.Indices);
    }
}
