using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// Draws a <see cref="RenderList"/>: every quad, glyph and mesh goes through one premultiplied vertex
/// batch (stock BasicEffect, no custom shaders), flushed when the texture, sampling or clip changes.
/// Textures, glyphs and a white patch for solid fills share atlas pages, so the texture changes only
/// between pages, whatever the drawing order. Quads keep their four corners, so rotated and mirrored
/// sprites need no special path.
/// </summary>
public sealed class RenderListRenderer : IDisposable
{
    private const int BatchVertices = 16384;
    private static readonly BlendState Premultiplied = BlendState.AlphaBlend;
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly RasterizerState _rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[BatchVertices];
    private int[] _indices = new int[BatchVertices * 3];
    private readonly Stack<Rectangle> _clips = new();
    private int _vertexCount;
    private int _indexCount;
    private Texture2D? _batchTexture;
    private AtlasPage? _batchPage;
    private SamplerState _batchSampler = SamplerState.LinearClamp;
    private Rectangle _target;
    private int _framesSinceSweep;

    /// <summary>Creates a renderer on the device; glyphs come from the rasteriser (none: text is not drawn).</summary>
    public RenderListRenderer(GraphicsDevice device, IGlyphRasterizer? glyphs)
    {
        _device = device;
        _effect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = true, LightingEnabled = false };
        Textures = new TextureCache(device, GlyphAtlas.Size);
        Glyphs = new GlyphAtlas(Textures.FirstPageTexture, 0, glyphs);

        // Glyphs batched before an atlas overflow must reach the GPU before their places are rewritten.
        Glyphs.BeforeReset = Flush;
    }

    /// <summary>Uploaded textures.</summary>
    public TextureCache Textures { get; }

    /// <summary>The glyph atlas.</summary>
    public GlyphAtlas Glyphs { get; }

    /// <summary>Draw calls issued by the last <see cref="Draw"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the list into the bound target of the given size (list coordinates are that target's pixels).</summary>
    public void Draw(RenderList list, int width, int height)
    {
        // About every ten seconds at 60 Hz, give back the GPU copies of textures nobody holds any more.
        if (++_framesSinceSweep >= 600)
        {
            _framesSinceSweep = 0;
            Textures.Sweep();
        }

        DrawCalls = 0;
        _target = new Rectangle(0, 0, width, height);
        _clips.Clear();
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0f, width, height, 0f, 0f, 1f);
        _device.BlendState = Premultiplied;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _rasterizer;
        _device.ScissorRectangle = _target;
        _batchTexture = null;
        _batchPage = null;

        for (var i = 0; i < list.Count; i++)
        {
            ref var cmd = ref list[i];
            switch (cmd.Kind)
            {
                case DrawKind.Quad:
                    AddQuad(ref cmd);
                    break;
                case DrawKind.Glyph:
                    AddGlyph(ref cmd);
                    break;
                case DrawKind.Mesh:
                    AddMesh(ref cmd);
                    break;
                case DrawKind.PushClip:
                    Flush();
                    var r = ToRectangle(cmd.Clip);
                    _clips.Push(Rectangle.Intersect(_clips.Count > 0 ? _clips.Peek() : _target, r));
                    _device.ScissorRectangle = _clips.Peek();
                    break;
                case DrawKind.PopClip:
                    Flush();
                    if (_clips.Count > 0)
                    {
                        _clips.Pop();
                    }

                    _device.ScissorRectangle = _clips.Count > 0 ? _clips.Peek() : _target;
                    break;
            }
        }

        Flush();
        _device.ScissorRectangle = _target;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Textures.Dispose();
        _effect.Dispose();
        _rasterizer.Dispose();
    }

    private static Rectangle ToRectangle(System.Numerics.Vector4 clip)
    {
        var x0 = (int)MathF.Floor(clip.X);
        var y0 = (int)MathF.Floor(clip.Y);
        var x1 = (int)MathF.Ceiling(clip.X + Math.Max(0f, clip.Z));
        var y1 = (int)MathF.Ceiling(clip.Y + Math.Max(0f, clip.W));
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    private static XnaColor Premultiply(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    private static Vector3 At(System.Numerics.Vector2 p) => new(p.X, p.Y, 0f);

    private static SamplerState Sampler(FilterMode filter) => filter == FilterMode.Point ? SamplerState.PointClamp : SamplerState.LinearClamp;

    private void Use(Texture2D texture, AtlasPage? page, SamplerState sampler, int vertices, int indices)
    {
        if (!ReferenceEquals(texture, _batchTexture) || !ReferenceEquals(sampler, _batchSampler)
            || _vertexCount + vertices > _vertices.Length || _indexCount + indices > _indices.Length)
        {
            Flush();
            _batchTexture = texture;
            _batchPage = page;
            _batchSampler = sampler;
        }

        // A mesh larger than a whole batch (a big tile map) gets room of its own, kept for later frames.
        if (vertices > _vertices.Length)
        {
            _vertices = new VertexPositionColorTexture[(int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)vertices)];
        }

        if (indices > _indices.Length)
        {
            _indices = new int[(int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)indices)];
        }
    }

    // Solid colour samples the white patch of the page being batched (any sampling reads white there).
    private void UseWhite(FilterMode filter, int vertices, int indices, out System.Numerics.Vector2 uv)
    {
        var page = _batchPage ?? Textures.FirstPage;
        Use(page.Texture, page, _batchPage is null ? Sampler(filter) : _batchSampler, vertices, indices);
        uv = page.WhiteUv;
    }

    private void AddQuad(ref DrawCommand cmd)
    {
        if (cmd.Color.A <= 0f)
        {
            return;
        }

        if (cmd.Texture is null)
        {
            UseWhite(cmd.Filter, 4, 6, out var white);
            EmitQuad(ref cmd, white.X, white.Y, white.X, white.Y);
            return;
        }

        var slot = Textures.Get(cmd.Texture);
        float u0 = cmd.Uv0.X, v0 = cmd.Uv0.Y, u1 = cmd.Uv1.X, v1 = cmd.Uv1.Y;
        if (slot.Covers(u0, v0, u1, v1))
        {
            Use(slot.Gpu, slot.Page, Sampler(cmd.Filter), 4, 6);
            EmitQuad(ref cmd, slot.MapU(u0), slot.MapV(v0), slot.MapU(u1), slot.MapV(v1));
        }
        else
        {
            // Past the edge ring a page would show the neighbours: clamp on a texture of its own instead.
            Use(Textures.GetSolo(cmd.Texture, slot), null, Sampler(cmd.Filter), 4, 6);
            EmitQuad(ref cmd, u0, v0, u1, v1);
        }
    }

    private void EmitQuad(ref DrawCommand cmd, float u0, float v0, float u1, float v1)
    {
        var c = Premultiply(cmd.Color);
        var v = _vertexCount;
        _vertices[v] = new VertexPositionColorTexture(At(cmd.P0), c, new Vector2(u0, v0));
        _vertices[v + 1] = new VertexPositionColorTexture(At(cmd.P1), c, new Vector2(u1, v0));
        _vertices[v + 2] = new VertexPositionColorTexture(At(cmd.P2), c, new Vector2(u1, v1));
        _vertices[v + 3] = new VertexPositionColorTexture(At(cmd.P3), c, new Vector2(u0, v1));
        var i = _indexCount;
        _indices[i] = v;
        _indices[i + 1] = v + 1;
        _indices[i + 2] = v + 2;
        _indices[i + 3] = v;
        _indices[i + 4] = v + 2;
        _indices[i + 5] = v + 3;
        _vertexCount += 4;
        _indexCount += 6;
    }

    private void AddGlyph(ref DrawCommand cmd)
    {
        if (cmd.Color.A <= 0f || !Glyphs.TryGet(cmd.FontId, cmd.GlyphId, cmd.FontPixelSize, out var uv))
        {
            return;
        }

        Use(Glyphs.Texture, Textures.FirstPage, Sampler(cmd.Filter), 4, 6);
        EmitQuad(ref cmd, uv.X, uv.Y, uv.Z, uv.W);
    }

    private void AddMesh(ref DrawCommand cmd)
    {
        var mesh = cmd.Mesh;
        if (mesh is null || mesh.Indices.Count == 0)
        {
            return;
        }

        var n = mesh.Positions.Count;
        var hasUvs = mesh.Uvs.Count == n;

        // Texture coordinates go through one mapping: onto a page, unchanged, or all to the white patch.
        float ou = 0f, ov = 0f, su = 1f, sv = 1f;
        if (cmd.Texture is null)
        {
            UseWhite(cmd.Filter, n, mesh.Indices.Count, out var white);
            (ou, ov, su, sv) = (white.X, white.Y, 0f, 0f);
        }
        else
        {
            var slot = Textures.Get(cmd.Texture);
            if (slot.Page is null || MeshCovered(mesh, slot, hasUvs))
            {
                Use(slot.Gpu, slot.Page, Sampler(cmd.Filter), n, mesh.Indices.Count);
                (ou, ov, su, sv) = (slot.U0, slot.V0, slot.Du, slot.Dv);
            }
            else
            {
                Use(Textures.GetSolo(cmd.Texture, slot), null, Sampler(cmd.Filter), n, mesh.Indices.Count);
            }
        }

        var tint = cmd.Color;
        var hasColors = mesh.Colors.Count == n;
        var v = _vertexCount;
        for (var k = 0; k < n; k++)
        {
            var c = hasColors ? mesh.Colors[k] * tint : tint;
            var uv = hasUvs ? mesh.Uvs[k] : System.Numerics.Vector2.Zero;
            _vertices[v + k] = new VertexPositionColorTexture(At(mesh.Positions[k]), Premultiply(c), new Vector2(ou + uv.X * su, ov + uv.Y * sv));
        }

        var i = _indexCount;
        for (var k = 0; k < mesh.Indices.Count; k++)
        {
            var index = mesh.Indices[k];
            _indices[i + k] = (uint)index < (uint)n ? v + index : v;
        }

        _vertexCount += n;
        _indexCount += mesh.Indices.Count;
    }

    private static bool MeshCovered(MeshData mesh, TextureSlot slot, bool hasUvs)
    {
        if (!hasUvs)
        {
            return true;
        }

        var uvs = mesh.Uvs;
        for (var k = 0; k < uvs.Count; k++)
        {
            if (!slot.Covers(uvs[k].X, uvs[k].Y, uvs[k].X, uvs[k].Y))
            {
                return false;
            }
        }

        return true;
    }

    private void Flush()
    {
        if (_indexCount == 0 || _batchTexture is null)
        {
            _vertexCount = _indexCount = 0;
            return;
        }

        // Uploading a texture (SetData) binds it behind the device's back, so the device's own record of
        // what is bound can be stale: clearing the slot makes the effect bind its texture for real.
        _device.Textures[0] = null;
        _effect.Texture = _batchTexture;
        _device.SamplerStates[0] = _batchSampler;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        }

        DrawCalls++;
        _vertexCount = _indexCount = 0;
    }
}
