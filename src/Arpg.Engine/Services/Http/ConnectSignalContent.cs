using System.Net;

namespace Arpg.Engine;

/// <summary>
/// A byte body that tells its request it got a connection: the client only starts writing the body
/// once a connection (new or pooled) is ready, which is the line between connect and request time-outs.
/// </summary>
internal sealed class ConnectSignalContent : HttpContent
{
    private readonly byte[] _body;
    private readonly HttpRequestHandle _handle;

    public ConnectSignalContent(byte[] body, HttpRequestHandle handle)
    {
        _body = body;
        _handle = handle;
    }

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancellationToken)
    {
        _handle.MarkConnected();
        await stream.WriteAsync(_body, cancellationToken).ConfigureAwait(false);
    }

    protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancellationToken)
    {
        _handle.MarkConnected();
        stream.Write(_body);
    }

    protected override bool TryComputeLength(out long length)
    {
        length = _body.Length;
        return true;
    }
}
