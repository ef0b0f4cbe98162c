namespace Arpg.Protocol.Tests;

/// <summary>
/// Fixed vectors computed once with openssl, independently of the code under test:
/// key = sha256(Passphrase), `openssl enc -aes-256-cbc -K key -iv 0 | base64 -w0` for the cipher text,
/// `openssl dgst -sha256 -hmac SignatureKey -binary | base64 -w0` over the cipher text for the signature.
/// </summary>
internal static class Vectors
{
    public const string Passphrase = "Test-Pass11";
    public const string SignatureKey = "TestKey-10";

    public const string DevLocalCavJson =
        "{\"dev\":\"dev\",\"aKey\":\"cav\",\"mk\":\"G\",\"av\":\"1.0.0\",\"la\":\"English\",\"sr\":\"DevLocal\",\"un\":\"0\",\"ut\":\"\"}";
    public const string DevLocalCavCipher =
        "sVe5ndiC/5019A8IoB/HU42eUMnG23jnS1kmW69VmeoiTJ6GMXpvsbHbY09cK6lUN0Kfu4JweGAMlExHBrlQsArfOFmkRu9F/QRTlmeaDLhsqAs1XoLqdu1EflYgF4f8+5aeqp6oKL19Qcv2xwNVBA==";
    public const string DevLocalCavSignature = "dN3BtMN0ghhg+CSuhlsj6DZtpdVBJKfERjwE3RCyAMI=";

    // Exactly one block of plain text, so PKCS#7 adds a whole block of padding.
    public const string OneBlockJson = "{\"aKey\":\"cf123\"}";
    public const string OneBlockCipher = "rKGMAn5A2ClBsPd3NM/vNIpS1DnelsQpcZFyKd/udso=";
    public const string OneBlockSignature = "28H/8tvpnj+tyV7icg6M/T6uSAay0lKcOqcfkYW1TaE=";

    // Escapes plus a non-ASCII character written raw (U+B2C9, three UTF-8 bytes).
    public const string EscapedNick = "a\"b\\c\n\t\u0001\uB2C9";
    public const string EscapedJson = "{\"aKey\":\"sn\",\"nick\":\"a\\\"b\\\\c\\n\\t\\u0001\uB2C9\"}";
    public const string EscapedCipher = "nokcZOBK+WkAm+7Gue/lIlYlSl16qiSDP8qcKt898xZ8TWwCUXvSn8hbEiVcuxdz";
    public const string EscapedSignature = "pww4VNe0qFGUJHcms08xV6fqm374YBvuFUvTx5pCvfo=";

    public const string EmptyTextCipher = "+A4LIPd05NodwvkNz+ez8A==";

    public static TheoryData<string, string, string> All => new()
    {
        { DevLocalCavJson, DevLocalCavCipher, DevLocalCavSignature },
        { OneBlockJson, OneBlockCipher, OneBlockSignature },
        { EscapedJson, EscapedCipher, EscapedSignature },
    };
}
