using Arpg.Protocol;

namespace ostrel;

/// <summary>The request frame's text helpers: the flat JSON body and the request cipher.</summary>
public static partial class Util
{
    /// <summary>The JSON text of a request map: one flat object, every value a string, in map order.</summary>
    public static string ConvertDictToJson(IEnumerable<KeyValuePair<string, string>> map) => FlatJson.Write(map);

    /// <summary>The request cipher: Base64 of the text enciphered under the passphrase.</summary>
    public static string EncryptForServer(string text, string passphrase) => new FrameCipher(passphrase).Encipher(text);

    /// <summary>The reverse of <see cref="EncryptForServer"/>; throws <see cref="FrameFormatException"/> for text that does not decipher.</summary>
    public static string DecryptFromServer(string base64Text, string passphrase) => new FrameCipher(passphrase).Decipher(base64Text);
}
