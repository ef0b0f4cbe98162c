/*
 * Pins down the exact text `FlatJson` writes, directly and through `RequestParameters.ToJson`.
 * Member order, the lack of blanks and the choice of escapes are compared character by character
 * with fixed strings, and one test reads the text back with the platform's JSON parser.
 */
namespace Arpg.Protocol.Tests;

public class FlatJsonTests
{
    [Fact]
    public void Writes_members_in_insertion_order_without_blanks()
    {
        var p = new RequestParameters()
            .Add("dev", "dev").Add("aKey", "cav").Add("mk", "G").Add("av", "1.0.0")
            .Add("la", "English").Add("sr", "DevLocal").Add("un", 0).Add("ut", "");

        Assert.Equal(Vectors.DevLocalCavJson, p.ToJson());
    }

    [Fact]
    public void Empty_map_is_an_empty_object() => Assert.Equal("{}", FlatJson.Write([]));

    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("quote\"", "\"quote\\\"\"")]
    [InlineData("back\\slash", "\"back\\\\slash\"")]
    [InlineData("\b\f\n\r\t", "\"\\b\\f\\n\\r\\t\"")]
    [InlineData("\u0000\u0001\u001f", "\"\\u0000\\u0001\\u001f\"")]
    [InlineData("/ < > & ' \u007f", "\"/ < > & ' \u007f\"")]
    [InlineData("\uB2C9\u00e9\U0001F600", "\"\uB2C9\u00e9\U0001F600\"")]
    [InlineData("", "\"\"")]
    public void Escapes_only_quote_backslash_and_control_characters(string value, string expectedLiteral)
    {
        var json = FlatJson.Write([new("k", value)]);

        Assert.Equal("{\"k\":" + expectedLiteral + "}", json);
    }

    [Fact]
    public void Escaped_value_matches_the_fixed_body()
    {
        var p = new RequestParameters().Add("aKey", "sn").Add("nick", Vectors.EscapedNick);

        Assert.Equal(Vectors.EscapedJson, p.ToJson());
    }

    [Fact]
    public void Escaped_body_reads_back_as_the_same_values()
    {
        // The extra member has a quote in its name, so names must be escaped as well as values.
        var p = new RequestParameters().Add("aKey", "sn").Add("nick", Vectors.EscapedNick).Add("k\"ey", "\u001f");

        using var doc = System.Text.Json.JsonDocument.Parse(p.ToJson());

        Assert.Equal(Vectors.EscapedNick, doc.RootElement.GetProperty("nick").GetString());
        Assert.Equal("\u001f", doc.RootElement.GetProperty("k\"ey").GetString());
    }
}
