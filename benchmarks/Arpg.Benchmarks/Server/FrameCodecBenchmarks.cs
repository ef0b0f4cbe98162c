/*
 * Times the two halves of one frame separately over the same fixed request. Setup encodes it once
 * with the shared codec, so the server half gets a ready body and signature and none of the
 * client's cost.
 */
using System.Text;
using Arpg.Protocol;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Server;

/// <summary>The per-request cost of the frame on either side: write, encipher, sign; verify, decipher.</summary>
[MemoryDiagnoser]
public class FrameCodecBenchmarks
{
    private readonly FrameCodec _codec = new("Bench-Pass1", "BenchKey10");
    private RequestParameters _parameters = null!;
    private EncodedRequest _encoded;
    private byte[] _bodyBytes = null!;

    [GlobalSetup]
    public void Setup()
    {
        _parameters = new RequestParameters()
            .Add("dev", "dev").Add("aKey", "cf").Add("mk", "G").Add("av", "1.0.0").Add("la", "English")
            .Add("sr", "DevLocal").Add("ltAKey", "gud").Add("ltTime", 42).Add("un", 1234)
            .Add("ut", "3q2-7wEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQE").Add("isOn", true);
        _encoded = _codec.EncodeRequest(_parameters);
        _bodyBytes = Encoding.UTF8.GetBytes(_encoded.Body);
    }

    [Benchmark]
    public EncodedRequest ClientEncode() => _codec.EncodeRequest(_parameters);

    /// <summary>
    /// The signature is checked over the body's bytes, the decipher step reads its text. A failed
    /// check would return "" and leave the decipher cost out of the figure.
    /// </summary>
    [Benchmark]
    public string ServerVerifyAndDecipher() =>
        _codec.Signature.Verify(_bodyBytes, _encoded.Signature) ? _codec.Cipher.Decipher(_encoded.Body) : "";
}
