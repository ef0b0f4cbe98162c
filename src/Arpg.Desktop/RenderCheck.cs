using System.Numerics;
using Arpg.Engine;

namespace Arpg.Desktop;

/// <summary>
/// The renderer's test pattern (<c>--render-check</c>): one case per 100-pixel cell of the top rows, each
/// with a known answer a test reads back from the screenshot: solid and half-transparent fills,
/// scissor clips (nested ones intersect), a turned quad, vertex colours of a mesh, straight-alpha
/// texels premultiplied on upload, mirrored texture coordinates, a mesh larger than a batch and a glyph;
/// then the edges of packed textures: bilinear sampling at a texture's border keeps its own colour,
/// coordinates past its edges clamp, and a textured mesh samples its own texture.
/// </summary>
internal sealed class RenderCheck(EngineHost host) : IEngineSystem
{
    private readonly MeshData _mesh = new();
    private readonly MeshData _bigMesh = new();
    private readonly MeshData _texturedMesh = new();
    private readonly TextLayout _glyph = new();
    private Texture? _halfRed;
    private Texture? _redBlue;
    private Texture? _green;

    /// <inheritdoc />
    public void Render(RenderList list)
    {
        _halfRed ??= new Texture("half-red", 2, 2, [.. Enumerable.Repeat<byte[]>([255, 0, 0, 128], 4).SelectMany(p => p)]) { Filter = FilterMode.Point };
        _redBlue ??= new Texture("red-blue", 2, 1, [255, 0, 0, 255, 0, 0, 255, 255]) { Filter = FilterMode.Point };
        _green ??= new Texture("green", 2, 2, [.. Enumerable.Repeat<byte[]>([0, 255, 0, 255], 4).SelectMany(p => p)]);
        var cell = new Vector2(100f, 100f);

        // Row 1: fills and clips.
        list.AddQuad(null, new Vector2(0f, 0f), cell, Vector2.Zero, Vector2.One, Color.Red);
        list.AddQuad(null, new Vector2(100f, 0f), cell, Vector2.Zero, Vector2.One, Color.White.WithAlpha(0.5f));
        list.PushClip(200f, 0f, 50f, 100f);
        list.AddQuad(null, new Vector2(200f, 0f), cell, Vector2.Zero, Vector2.One, Color.Green);
        list.PopClip();
        list.PushClip(300f, 0f, 100f, 100f);
        list.PushClip(350f, 50f, 100f, 100f);
        list.AddQuad(null, new Vector2(300f, 0f), new Vector2(200f, 200f), Vector2.Zero, Vector2.One, Color.Blue);
        list.PopClip();
        list.PopClip();

        // A quad turned 45 degrees about (550, 50): a diamond reaching 50 pixels out.
        var c = new Vector2(550f, 50f);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            P0 = c + new Vector2(0f, -50f),
            P1 = c + new Vector2(50f, 0f),
            P2 = c + new Vector2(0f, 50f),
            P3 = c + new Vector2(-50f, 0f),
            Uv1 = Vector2.One,
            Color = Color.White,
        });

        // Row 2: a mesh with one colour per corner, textures, a glyph.
        if (_mesh.Positions.Count == 0)
        {
            _mesh.Positions.AddRange([new Vector2(0f, 100f), new Vector2(100f, 100f), new Vector2(100f, 200f), new Vector2(0f, 200f)]);
            _mesh.Uvs.AddRange([Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero]);
            _mesh.Colors.AddRange([Color.Red, Color.Red, Color.Blue, Color.Blue]);
            _mesh.Indices.AddRange([0, 1, 2, 0, 2, 3]);
        }

        list.Add(new DrawCommand { Kind = DrawKind.Mesh, Mesh = _mesh, Color = Color.White });
        list.AddQuad(_halfRed, new Vector2(100f, 100f), cell, Vector2.Zero, Vector2.One, Color.White, FilterMode.Point);
        list.AddQuad(_redBlue, new Vector2(200f, 100f), cell, new Vector2(1f, 0f), new Vector2(0f, 1f), Color.White, FilterMode.Point);
        // A mesh of 20,000 vertices (a large tile map's size): more than one batch holds.
        if (_bigMesh.Positions.Count == 0)
        {
            for (var row = 0; row < 50; row++)
            {
                for (var col = 0; col < 100; col++)
                {
                    var v = _bigMesh.Positions.Count;
                    var p = new Vector2(400f + col, 100f + row * 2f);
                    _bigMesh.Positions.AddRange([p, p + new Vector2(1f, 0f), p + new Vector2(1f, 2f), p + new Vector2(0f, 2f)]);
                    _bigMesh.Indices.AddRange([v, v + 1, v + 2, v, v + 2, v + 3]);
                }
            }
        }

        list.Add(new DrawCommand { Kind = DrawKind.Mesh, Mesh = _bigMesh, Color = new Color(0f, 1f, 1f) });
        host.Fonts.Layout("■", new TextSettings { Width = 100f, Height = 100f, FontSize = 90f, Alignment = TextAlignment.Center, VerticalAlignment = TextVerticalAlignment.Middle }, _glyph);
        _glyph.AppendTo(list, Matrix3x2.CreateTranslation(300f, 100f), Color.Yellow);

        // Row 3: a 2 x 2 texture magnified with bilinear sampling, red-blue stretched over twice its width
        // (its right half is past the edge), red-blue on a mesh.
        list.AddQuad(_green, new Vector2(0f, 200f), cell, Vector2.Zero, Vector2.One, Color.White);
        list.AddQuad(_redBlue, new Vector2(100f, 200f), cell, Vector2.Zero, new Vector2(2f, 1f), Color.White, FilterMode.Point);
        if (_texturedMesh.Positions.Count == 0)
        {
            _texturedMesh.Positions.AddRange([new Vector2(200f, 200f), new Vector2(300f, 200f), new Vector2(300f, 300f), new Vector2(200f, 300f)]);
            _texturedMesh.Uvs.AddRange([Vector2.Zero, new Vector2(1f, 0f), Vector2.One, new Vector2(0f, 1f)]);
            _texturedMesh.Indices.AddRange([0, 1, 2, 0, 2, 3]);
        }

        list.Add(new DrawCommand { Kind = DrawKind.Mesh, Texture = _redBlue, Mesh = _texturedMesh, Color = Color.White, Filter = FilterMode.Point });
    }
}
