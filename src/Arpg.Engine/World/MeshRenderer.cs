/*
 * Transforms the filter's mesh into screen pixels on the CPU and queues it as a single draw
 * command. Draw refills one buffer per renderer and hands that same buffer to the command, so its
 * contents hold only until this renderer draws again.
 */
using System.Numerics;

namespace Arpg.Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with a material, in the world sorting space.</summary>
public sealed class MeshRenderer : Renderer2D
{
    private readonly MeshData _screen = new();
    private MeshFilter? _filter;

    /// <summary>The material (its main texture and tint); null draws untextured white.</summary>
    public Material? SharedMaterial { get; set; }

    internal override void Draw(RenderList list, in Matrix3x2 worldToScreen, Vector2 screenSize)
    {
        _filter ??= GetComponent<MeshFilter>();
        var mesh = _filter?.Mesh;
        // An emptied triangle array hides the mesh, which is how SkeletalModel shows a null frame.
        if (mesh is null || mesh.Triangles.Length < 3)
        {
            return;
        }

        var color = Color * (SharedMaterial?.Color ?? Color.White);
        if (color.A <= 0f)
        {
            return;
        }

        var m = LocalToScreen(worldToScreen);
        _screen.Clear();
        var verts = mesh.Vertices;
        var uvs = mesh.Uv;
        // Inverted start values let the first vertex set both corners; with no vertices they stay
        // inverted and the off-screen test returns.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < verts.Length; i++)
        {
            var p = Vector2.Transform(new Vector2(verts[i].X, verts[i].Y), m);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
            _screen.Positions.Add(p);
            var uv = i < uvs.Length ? uvs[i] : Vector2.Zero;
            // Mesh v runs up, so it is flipped: 0.25 becomes 0.75.
            _screen.Uvs.Add(new Vector2(uv.X, 1f - uv.Y));
        }

        if (max.X < 0f || max.Y < 0f || min.X > screenSize.X || min.Y > screenSize.Y)
        {
            return;
        }

        var tris = mesh.Triangles;
        // Drops an incomplete last triangle: 8 indices give 6.
        var n = tris.Length - tris.Length % 3;
        for (var i = 0; i < n; i++)
        {
            var index = tris[i];
            // The unsigned cast turns negative indices into huge ones, so one comparison catches
            // both ends; vertex 0 exists by now.
            _screen.Indices.Add((uint)index < (uint)verts.Length ? index : 0);
        }

        var tex = SharedMaterial?.MainTexture;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Mesh,
            Texture = tex,
            Color = color,
            Filter = tex?.Filter ?? FilterMode.Bilinear,
            Mesh = _screen,
        });
    }
}
