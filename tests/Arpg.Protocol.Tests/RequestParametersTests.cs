/*
 * Checks how RequestParameters keeps its keys unique and turns typed values into the strings that
 * are sent.
 */
using System.Globalization;

namespace Arpg.Protocol.Tests;

public class RequestParametersTests
{
    [Fact]
    public void A_key_is_added_once()
    {
        var p = new RequestParameters().Add("aKey", "cf");

        // The refused second Add must leave the first value and the count as they were.
        Assert.Throws<ArgumentException>(() => p.Add("aKey", "ct"));
        Assert.Equal("cf", p.Get("aKey"));
        Assert.Null(p.Get("missing"));
        Assert.Single(p);
    }

    /// <summary>
    /// A float keeps seven significant digits, so 1.23456789f becomes 1.234568, and a double keeps
    /// fifteen. Whole doubles lose their fraction and booleans become 1 or 0.
    /// </summary>
    public static TheoryData<Func<RequestParameters, RequestParameters>, string> Encodings => new()
    {
        { p => p.Add("v", 42), "42" },
        { p => p.Add("v", -7), "-7" },
        { p => p.Add("v", 1234567890123L), "1234567890123" },
        { p => p.Add("v", 1.5f), "1.5" },
        { p => p.Add("v", 0.1f), "0.1" },
        { p => p.Add("v", 1.23456789f), "1.234568" },
        { p => p.Add("v", -12.25f), "-12.25" },
        { p => p.Add("v", 0.1), "0.1" },
        { p => p.Add("v", 1.0 / 3.0), "0.333333333333333" },
        { p => p.Add("v", 2.0), "2" },
        { p => p.Add("v", true), "1" },
        { p => p.Add("v", false), "0" },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Values_are_written_in_the_invariant_culture(Func<RequestParameters, RequestParameters> add, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        // German writes 1.5 as "1,5", so formatting by the current culture would show up here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(expected, add(new RequestParameters()).Get("v"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
