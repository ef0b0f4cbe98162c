using System.Text.Json;

namespace Arpg.Protocol;

/// <summary>Reads a reply body: plain JSON from a development region, enciphered elsewhere.</summary>
public static class FrameReply
{
    /// <summary>
    /// Parses a reply body into its root object, deciphering it first when <paramref name="cipher"/> is
    /// given. Throws <see cref="FrameFormatException"/> when it does not decipher, is not JSON, is not
    /// an object or lacks "res"."rs".
    /// </summary>
    public static JsonDocument Parse(string replyText, FrameCipher? cipher)
    {
        ArgumentNullException.ThrowIfNull(replyText);
        var json = cipher is null ? replyText : cipher.Decipher(replyText);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new FrameFormatException("The reply is not JSON.", e);
        }

        try
        {
            _ = ResultCode(doc.RootElement);
            return doc;
        }
        catch
        {
            doc.Dispose();
            throw;
        }
    }

    /// <summary>The result code "res"."rs" of a reply root; throws <see cref="FrameFormatException"/> when absent.</summary>
    public static int ResultCode(JsonElement root)
    {
        if (root.ValueKind == JsonValueKind.Object
            && root.TryGetProperty("res", out var res)
            && res.ValueKind == JsonValueKind.Object
            && res.TryGetProperty("rs", out var rs)
            && rs.ValueKind == JsonValueKind.Number
            && rs.TryGetInt32(out var code))
        {
            return code;
        }

        throw new FrameFormatException("The reply has no result code.");
    }
}
