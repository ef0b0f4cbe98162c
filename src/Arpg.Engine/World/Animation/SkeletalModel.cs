using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Stand-in for a skeletal model: the animator drives it like any sprite, and it draws each frame as a
/// textured mesh through the object's <see cref="MeshRenderer"/>, so sorting and tint behave as a mesh's do.
/// </summary>
public sealed class SkeletalModel : Component, IAnimatorTarget
{
    private readonly Mesh _mesh = new()
    {
        Name = "skeleton",
        Vertices = new Vector3[4],
        Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        Uv = new Vector2[4],
        Triangles = [],
    };

    private readonly Material _material = new("skeleton");
    private MeshRenderer? _renderer;

    /// <summary>The renderer drawing the model (added with its filter when the model is created).</summary>
    public MeshRenderer Renderer => _renderer ?? throw new InvalidOperationException("The model is not created yet.");

    /// <inheritdoc />
    public void ShowFrame(Sprite? frame)
    {
        if (frame is null)
        {
            _mesh.Triangles = [];
            return;
        }

        var size = frame.WorldSize;
        var x0 = -frame.Pivot.X * size.X;
        var y0 = -frame.Pivot.Y * size.Y;
        var v = _mesh.Vertices;
        v[0] = new Vector3(x0, y0, 0f);
        v[1] = new Vector3(x0 + size.X, y0, 0f);
        v[2] = new Vector3(x0 + size.X, y0 + size.Y, 0f);
        v[3] = new Vector3(x0, y0 + size.Y, 0f);
        var tex = frame.Texture;
        var u0 = frame.X / (float)tex.Width;
        var u1 = (frame.X + frame.Width) / (float)tex.Width;
        var vb = 1f - (frame.Y + frame.Height) / (float)tex.Height;
        var vt = 1f - frame.Y / (float)tex.Height;
        var uv = _mesh.Uv;
        uv[0] = new Vector2(u0, vb);
        uv[1] = new Vector2(u1, vb);
        uv[2] = new Vector2(u1, vt);
        uv[3] = new Vector2(u0, vt);
        if (_mesh.Triangles.Length == 0)
        {
            _mesh.Triangles = [0, 1, 2, 0, 2, 3];
        }

        _material.MainTexture = tex;
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        GameObject.GetOrAddComponent<MeshFilter>().Mesh = _mesh;
        _renderer = GameObject.GetOrAddComponent<MeshRenderer>();
        _renderer.SharedMaterial = _material;
    }
}
