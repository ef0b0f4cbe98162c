/*
 * Checks how CommandRequest.Parse treats JSON string escapes: an unpaired surrogate in a value or
 * a property name must raise CommandFault with the Restart code, while complete escapes decode to
 * the characters sent.
 */
using Arpg.Server.Frame;

namespace Arpg.Server.Tests;

public class CommandRequestTests
{
    [Theory]
    [InlineData("{\"aKey\":\"lgn\",\"id\":\"\\ud800\"}")]
    [InlineData("{\"aKey\":\"lgn\",\"\\udc00x\":\"1\"}")]
    [InlineData("{\"aKey\":\"\\ud800\"}")]
    public void A_broken_character_escape_is_the_sender_s_fault(string json)
    {
        // Refused as a bad request, not left to surface as a failure inside the server.
        var fault = Assert.Throws<CommandFault>(() => CommandRequest.Parse(json));

        Assert.Equal(ResultCodes.Restart, fault.Code);
    }

    [Fact]
    public void Escaped_text_reads_back_as_sent()
    {
        var request = CommandRequest.Parse("{\"aKey\":\"el\",\"errorMsg\":\"a\\\"b\\\\c\\n\\u00e9\\ud83d\\ude00\"}");

        Assert.Equal("el", request.Key);
        Assert.Equal("a\"b\\c\n\u00e9\U0001F600", request.Require("errorMsg"));
    }
}
