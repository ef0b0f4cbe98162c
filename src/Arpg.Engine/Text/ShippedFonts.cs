namespace Arpg.Engine;

/// <summary>
/// The faces shipped inside the engine assembly. Their bytes are read once per process and shared by
/// every host: they never change, and each host builds its own face objects over them.
/// </summary>
public static class ShippedFonts
{
    /// <summary>Name of the Latin face (DejaVu Sans), first in the fallback order.</summary>
    public const string LatinName = "DejaVuSans";

    /// <summary>Name of the CJK face (WenQuanYi Micro Hei: Hangul, Traditional and Simplified Chinese).</summary>
    public const string CjkName = "WenQuanYiMicroHei";

    private static readonly Lazy<byte[]> LatinBytes = new(() => Read(LatinName));
    private static readonly Lazy<byte[]> CjkBytes = new(() => Read(CjkName));

    /// <summary>The Latin face's font file.</summary>
    public static ReadOnlyMemory<byte> Latin => LatinBytes.Value;

    /// <summary>The CJK face's font file.</summary>
    public static ReadOnlyMemory<byte> Cjk => CjkBytes.Value;

    internal static byte[] LatinPinned => LatinBytes.Value;

    internal static byte[] CjkPinned => CjkBytes.Value;

    private static byte[] Read(string name)
    {
        var resource = "Arpg.Engine.Fonts." + name + ".ttf";
        using var stream = typeof(ShippedFonts).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The engine assembly lacks the font resource '{resource}'.");

        // Pinned for the process lifetime: the rasteriser keeps raw pointers into the file.
        var bytes = GC.AllocateUninitializedArray<byte>(checked((int)stream.Length), pinned: true);
        stream.ReadExactly(bytes);
        return bytes;
    }
}
