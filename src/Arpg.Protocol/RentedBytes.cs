using System.Buffers;
using System.Text;

namespace Arpg.Protocol;

/// <summary>
/// Bytes in a buffer rented from the shared pool. Disposing wipes what was written (a reply carries
/// tokens) and gives the buffer back; the bytes must not be used after that.
/// </summary>
public sealed class RentedBytes : IDisposable
{
    private readonly int _capacity;
    private byte[]? _buffer;

    internal RentedBytes(int capacity)
    {
        _capacity = capacity;
        _buffer = ArrayPool<byte>.Shared.Rent(capacity);
    }

    /// <summary>The number of bytes held.</summary>
    public int Length { get; private set; }

    /// <summary>The bytes held.</summary>
    public ReadOnlyMemory<byte> Memory => new(Buffer, 0, Length);

    /// <summary>The bytes held.</summary>
    public ReadOnlySpan<byte> Span => new(Buffer, 0, Length);

    /// <summary>The room to write into, as large as asked for when renting.</summary>
    internal Span<byte> Room => Buffer.AsSpan(0, _capacity);

    private byte[] Buffer => _buffer ?? throw new ObjectDisposedException(nameof(RentedBytes));

    /// <summary>The UTF-8 bytes of a text.</summary>
    public static RentedBytes Utf8Of(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var bytes = new RentedBytes(Encoding.UTF8.GetByteCount(text));
        bytes.Written(Encoding.UTF8.GetBytes(text, bytes.Room));
        return bytes;
    }

    /// <summary>Marks the first <paramref name="length"/> bytes of the room as held.</summary>
    internal void Written(int length) => Length = length;

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_buffer is not { } buffer)
        {
            return;
        }

        _buffer = null;
        Length = 0;
        buffer.AsSpan(0, _capacity).Clear();
        ArrayPool<byte>.Shared.Return(buffer);
    }
}
