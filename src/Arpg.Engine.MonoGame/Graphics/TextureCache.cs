using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Arpg.Engine.Texture;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// GPU copies of the engine's textures, uploaded premultiplied on first use and again whenever the
/// texture's version moves. The copy hangs off the texture's backend handle, so a lookup is one field read.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly List<(WeakReference<EngineTexture> Owner, Texture2D Gpu)> _owned = [];
    private byte[] _scratch = [];

    /// <summary>Creates a cache uploading to the device.</summary>
    public TextureCache(GraphicsDevice device) => _device = device;

    /// <summary>Textures uploaded so far (re-uploads not counted).</summary>
    public int UploadCount { get; private set; }

    /// <summary>The GPU copy of the texture, uploading it when new or changed.</summary>
    public Texture2D Get(EngineTexture texture)
    {
        if (texture.BackendHandle is Uploaded up && up.Version == texture.Version && !up.Gpu.IsDisposed)
        {
            return up.Gpu;
        }

        var gpu = (texture.BackendHandle as Uploaded)?.Gpu;
        if (gpu is null || gpu.IsDisposed || gpu.Width != texture.Width || gpu.Height != texture.Height)
        {
            gpu = new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color) { Name = texture.Name };
            _owned.Add((new WeakReference<EngineTexture>(texture), gpu));
            UploadCount++;
        }

        var pixels = texture.Pixels;
        if (_scratch.Length < pixels.Length)
        {
            _scratch = new byte[pixels.Length];
        }

        Premultiply(pixels, _scratch);
        gpu.SetData(_scratch, 0, pixels.Length);
        texture.BackendHandle = new Uploaded(gpu, texture.Version);
        return gpu;
    }

    /// <summary>GPU textures held now.</summary>
    public int Count => _owned.Count;

    /// <summary>
    /// Frees the GPU copies of textures the engine let go of (unloaded resources, finished scenes) and of
    /// copies replaced by a resize. Cheap enough to call every few seconds.
    /// </summary>
    public void Sweep()
    {
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            var (owner, gpu) = _owned[i];
            var alive = owner.TryGetTarget(out var t) && t.BackendHandle is Uploaded up && ReferenceEquals(up.Gpu, gpu);
            if (!alive)
            {
                gpu.Dispose();
                _owned.RemoveAt(i);
            }
        }
    }

    /// <summary>Converts straight-alpha RGBA to premultiplied RGBA (rounded), the one convention the renderer blends with.</summary>
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        for (var i = 0; i + 3 < straight.Length; i += 4)
        {
            int a = straight[i + 3];
            if (a == 255)
            {
                premultiplied[i] = straight[i];
                premultiplied[i + 1] = straight[i + 1];
                premultiplied[i + 2] = straight[i + 2];
            }
            else
            {
                premultiplied[i] = (byte)((straight[i] * a + 127) / 255);
                premultiplied[i + 1] = (byte)((straight[i + 1] * a + 127) / 255);
                premultiplied[i + 2] = (byte)((straight[i + 2] * a + 127) / 255);
            }

            premultiplied[i + 3] = (byte)a;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var (_, gpu) in _owned)
        {
            gpu.Dispose();
        }

        _owned.Clear();
    }

    private sealed record Uploaded(Texture2D Gpu, int Version);
}
