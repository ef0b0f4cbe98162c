using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Arpg.Engine.Texture;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// GPU copies of the engine's textures, uploaded premultiplied on first use and again whenever the
/// texture's version moves. Small textures share atlas pages, so drawing them in any order needs no
/// texture change; a texture with a side over <see cref="LargestPacked"/> gets a texture of its own. The
/// place hangs off the texture's backend handle, so a lookup is one field read.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Side of a page's packed square.</summary>
    public const int PageSize = 2048;

    /// <summary>Longest side packed into a page; larger textures would leave too little room for the rest.</summary>
    public const int LargestPacked = PageSize / 2;

    private readonly GraphicsDevice _device;
    private readonly List<AtlasPage> _pages = [];
    private readonly List<(WeakReference<EngineTexture> Owner, TextureSlot Slot)> _owned = [];
    private long[] _liveArea = [];
    private byte[] _scratch = [];

    /// <summary>Creates a cache uploading to the device; the first page keeps a band of the given height above its square.</summary>
    public TextureCache(GraphicsDevice device, int band = 0)
    {
        _device = device;
        _pages.Add(new AtlasPage(device, PageSize, band, "atlas-0"));
    }

    /// <summary>Places given so far: first uploads, and textures placed again after their page started over (re-uploads in place not counted).</summary>
    public int UploadCount { get; private set; }

    /// <summary>Textures the cache keeps a place or a copy of (one whose page started over counts until the next sweep after it is drawn again).</summary>
    public int Count => _owned.Count;

    /// <summary>Atlas pages held now.</summary>
    public int PageCount => _pages.Count;

    /// <summary>The first page's texture; its band (rows 0 up to the band's height) is free for the caller.</summary>
    public Texture2D FirstPageTexture => _pages[0].Texture;

    internal AtlasPage FirstPage => _pages[0];

    /// <summary>
    /// Frees the places of textures the engine let go of (unloaded resources, finished scenes): their own
    /// GPU textures at once, and a page once at least half of what it placed is gone, by starting it over
    /// (its living textures find a place again when next drawn). Cheap enough to call every few seconds,
    /// but only between frames.
    /// </summary>
    public void Sweep()
    {
        if (_liveArea.Length < _pages.Count)
        {
            _liveArea = new long[_pages.Count];
        }

        Array.Clear(_liveArea);
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            var (owner, slot) = _owned[i];
            var alive = owner.TryGetTarget(out var t) && ReferenceEquals(t.BackendHandle, slot);
            if (!alive)
            {
                if (slot.Page is null)
                {
                    slot.Gpu.Dispose();
                }

                slot.Solo?.Dispose();
                _owned.RemoveAt(i);
            }
            else if (slot.Page is { } page && slot.IsCurrent)
            {
                _liveArea[_pages.IndexOf(page)] += slot.Area;
            }
        }

        for (var p = 0; p < _pages.Count; p++)
        {
            var page = _pages[p];
            if (page.PlacedArea > 0 && _liveArea[p] * 2 <= page.PlacedArea)
            {
                page.Reset();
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

    /// <summary>
    /// Premultiplies a width x height image into a (width + 2) x (height + 2) one that repeats its edge texels
    /// once all round, so sampling up to half a texel past its edges reads the edge, as clamping would.
    /// </summary>
    public static void PremultiplyWithEdges(ReadOnlySpan<byte> straight, int width, int height, Span<byte> withEdges)
    {
        var row = width * 4;
        var stride = row + 8;
        for (var y = 0; y < height; y++)
        {
            var line = withEdges.Slice((y + 1) * stride, stride);
            Premultiply(straight.Slice(y * row, row), line.Slice(4, row));
            line.Slice(4, 4).CopyTo(line);
            line.Slice(row, 4).CopyTo(line[(row + 4)..]);
        }

        withEdges.Slice(stride, stride).CopyTo(withEdges);
        withEdges.Slice(height * stride, stride).CopyTo(withEdges[((height + 1) * stride)..]);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var (_, slot) in _owned)
        {
            if (slot.Page is null)
            {
                slot.Gpu.Dispose();
            }

            slot.Solo?.Dispose();
        }

        foreach (var page in _pages)
        {
            page.Dispose();
        }

        _owned.Clear();
        _pages.Clear();
    }

    /// <summary>The texture's place, uploading it when new, changed or moved out.</summary>
    internal TextureSlot Get(EngineTexture texture)
    {
        var slot = texture.BackendHandle as TextureSlot;
        if (slot is not null && slot.Version == texture.Version && slot.IsCurrent)
        {
            return slot;
        }

        if (slot is not null && slot.IsCurrent)
        {
            Write(slot, texture);
            slot.Version = texture.Version;
            return slot;
        }

        var placed = Place(texture);
        if (slot is not null)
        {
            // A copy of its own made earlier stays with the texture.
            placed.Solo = slot.Solo;
            placed.SoloVersion = slot.SoloVersion;
            slot.Solo = null;
        }

        texture.BackendHandle = placed;
        _owned.Add((new WeakReference<EngineTexture>(texture), placed));
        Write(placed, texture);
        return placed;
    }

    /// <summary>A texture of its own for the texture, for coordinates a page cannot serve (past its edges).</summary>
    internal Texture2D GetSolo(EngineTexture texture, TextureSlot slot)
    {
        if (slot.Page is null)
        {
            return slot.Gpu;
        }

        if (slot.Solo is null || slot.Solo.IsDisposed)
        {
            slot.Solo = new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color) { Name = texture.Name };
        }
        else if (slot.SoloVersion == texture.Version)
        {
            return slot.Solo;
        }

        Upload(slot.Solo, texture);
        slot.SoloVersion = texture.Version;
        return slot.Solo;
    }

    private TextureSlot Place(EngineTexture texture)
    {
        UploadCount++;
        int w = texture.Width, h = texture.Height;
        if (w <= LargestPacked && h <= LargestPacked)
        {
            foreach (var page in _pages)
            {
                if (page.TryPlace(w, h, out var x, out var y))
                {
                    return new TextureSlot(page, x, y, w, h, texture.Version);
                }
            }

            var added = new AtlasPage(_device, PageSize, 0, "atlas-" + _pages.Count);
            _pages.Add(added);
            if (added.TryPlace(w, h, out var ax, out var ay))
            {
                return new TextureSlot(added, ax, ay, w, h, texture.Version);
            }
        }

        var gpu = new Texture2D(_device, w, h, false, SurfaceFormat.Color) { Name = texture.Name };
        return new TextureSlot(gpu, texture.Version);
    }

    private void Write(TextureSlot slot, EngineTexture texture)
    {
        if (slot.Page is not { } page)
        {
            Upload(slot.Gpu, texture);
            return;
        }

        int w = texture.Width, h = texture.Height;
        var bytes = (w + 2) * (h + 2) * 4;
        if (_scratch.Length < bytes)
        {
            _scratch = new byte[bytes];
        }

        PremultiplyWithEdges(texture.Pixels, w, h, _scratch);
        page.Write(slot.X, slot.Y, w, h, _scratch);
    }

    private void Upload(Texture2D gpu, EngineTexture texture)
    {
        var pixels = texture.Pixels;
        if (_scratch.Length < pixels.Length)
        {
            _scratch = new byte[pixels.Length];
        }

        Premultiply(pixels, _scratch);
        gpu.SetData(_scratch, 0, pixels.Length);
    }
}
