using System.Text.Encodings.Web;
using System.Text.Json;

namespace Arpg.Server.Json;

/// <summary>How replies and stored records are written.</summary>
public static class ReplyJson
{
    /// <summary>
    /// Non-ASCII text (nicknames, table texts) stays as it is; quotes and control characters are still
    /// escaped. Replies go to the game client, never into an HTML page.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}
