/*
 * Pins the helpers of Util: time and number texts, version checks, cached waits, geometry, text
 * clean-up and the weighted pick. Plain conversions are called straight from data rows without a
 * host. Tests that need localised words register a small table under 01_UI/Localization and call
 * MN_Local.Read before they convert. The weighted pick is checked twice, by frequency on a seeded
 * game and exactly with ScriptedRandom, which also records the range it was asked for.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class UtilTests
{
    /// <summary>
    /// The hour field appears from 3600 on and has no upper limit: 360000 / 3600 gives 100 hours
    /// and no day field.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360000, "100:00:00")]
    public void Ticket_countdown_text(long t, string expected) => Assert.Equal(expected, Util.ConvertSecondToString3(t));

    /// <summary>
    /// Zero gives an empty text here, unlike the countdown form. 3661 splits into 1 hour, 1 minute
    /// and 1 second, and a full day puts a fourth field in front.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(5, "00:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3661, "01:01:01")]
    [InlineData(86400, "01:00:00:00")]
    public void Day_hour_minute_second_text(long t, string expected) => Assert.Equal(expected, Util.ConvertSecondToString2(t));

    /// <summary>
    /// Fractions are cut, not rounded, so 59.9 shows 59, and negative times show as zero. The short
    /// form keeps just the larger unit: 61 s becomes 1m.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00", "0s")]
    [InlineData(59.9f, "00:59", "59s")]
    [InlineData(61f, "01:01", "1m")]
    [InlineData(-3f, "00:00", "0s")]
    public void Battle_timer_texts(float t, string four, string five)
    {
        Assert.Equal(four, Util.ConvertSecondToString4(t));
        Assert.Equal(five, Util.ConvertSecondToString5(t));
    }

    [Fact]
    public void Remaining_time_past_a_day_uses_the_localised_day_word()
    {
        using var host = TestGame.Create().Build().Host;
        host.Resources.Register("01_UI/Localization/t", new TextAsset("t", "Key,English\nuiCommonDay,d\nuiCommonRemainTimeHourMin,{0}h {1}m\n"));
        // The table has to be read before the conversions below, which take the day word and the
        // hour and minute pattern from it.
        MN_Local.Read("01_UI/Localization");

        Assert.Equal("1d 01:01:01", Util.ConvertSecondToStringDayAsRemainTime2(86400 + 3661));
        // Below a day the day word is dropped, but the hour field stays even at zero.
        Assert.Equal("00:00:07", Util.ConvertSecondToStringDayAsRemainTime2(7));
        // 7500 = 2 x 3600 + 5 x 60, filled into the two places of the pattern.
        Assert.Equal("2h 5m", Util.ConvertSecondToStringDayAsRemainTime(7500));
    }

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(1234567L, "1,234,567")]
    [InlineData(-1234L, "-1,234")]
    public void Thousand_commas_in_invariant_culture(long n, string expected) => Assert.Equal(expected, Util.ConvertThousandCommaTextFromNum(n));

    /// <summary>
    /// Each letter stands for a further factor of 1000. 1234 becomes 1.23A. 999999 is 999.999
    /// thousands, which rounds to 1000 at two decimals and keeps its A, as the letter is chosen
    /// before the rounding.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1234", "1.23A")]
    [InlineData("999999", "1000A")]
    [InlineData("1000000", "1B")]
    public void Unit_forms(string n, string plain) => Assert.Equal(plain, Util.ConvertUnitFromNumForDamage(BigInteger.Parse(n, System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void Unit_forms_at_the_letter_boundaries_and_tags()
    {
        // Powers 1 to 26 take A to Z, and two letters begin at 27. ZZ is power 26 + 26 x 26 = 702,
        // the last with a name, so 703 gives "Infinity".
        Assert.Equal("1Z", Util.ConvertUnitFromNumForDamage(BigInteger.Pow(1000, 26)));
        Assert.Equal("1AA", Util.ConvertUnitFromNumForDamage(BigInteger.Pow(1000, 27)));
        Assert.Equal("1ZZ", Util.ConvertUnitFromNumForDamage(BigInteger.Pow(1000, 702)));
        Assert.Equal("Infinity", Util.ConvertUnitFromNumForDamage(BigInteger.Pow(1000, 703)));
        Assert.Equal("1.23<color=#FAEB78>A</color>", Util.ConvertUnitFromNum(1234));
        Assert.Equal("1<color=white>B</color>", Util.ConvertUnitFromNum2(1000000));
    }

    /// <summary>
    /// The required version comes first, the app's second. Components are compared as numbers, so
    /// 1.10 is above 1.2, and a missing component counts as zero, which makes 1.2 and 1.2.0 equal
    /// in both directions.
    /// </summary>
    [Theory]
    [InlineData("1.2.1", "1.2", false)]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.0", "1.2", true)]
    [InlineData("2.0", "1.9.9", false)]
    public void App_version_check(string req, string app, bool ok) => Assert.Equal(ok, Util.ChkAppVer(req, app));

    [Fact]
    public void A_version_component_that_is_no_number_is_reported()
    {
        Assert.Throws<FormatException>(() => Util.ChkAppVer("1.x", "1.2"));
        Assert.True(Util.ChkAppVer2("1.2.3", "1.3.0"));
        // ChkAppVer2 refuses equal versions, whereas ChkAppVer accepts them, so the two cannot be
        // swapped.
        Assert.False(Util.ChkAppVer2("1.2.3", "1.2.3"));
    }

    [Fact]
    public void Wait_tokens_are_cached_by_exact_float_per_host()
    {
        using var host = TestGame.Create().Build().Host;
        Assert.Same(Util.WaitForSeconds(0.1f), Util.WaitForSeconds(0.1f));
        // BitIncrement gives the next float above 0.1, the smallest possible difference, so this
        // shows that the lookup uses no tolerance.
        Assert.NotSame(Util.WaitForSeconds(0.1f), Util.WaitForSeconds(MathF.BitIncrement(0.1f)));
    }

    [Fact]
    public void Geometry_helpers()
    {
        // 90 degrees at distance 2 from (1, 1) leads straight up to (1, 3). The z of 5 is not
        // carried over; the result has 0.
        var p = Util.PosOnePointDegreeDistance(new Vector3(1f, 1f, 5f), 90f, 2f);
        Assert.Equal(1f, p.X, 4);
        Assert.Equal(3f, p.Y, 4);
        Assert.Equal(0f, p.Z);
        // The Z field holds an angle in degrees, 45 for the diagonal, and not a quaternion
        // component.
        Assert.Equal(45f, Util.QuaternionFromDirection(new Vector3(1f, 1f, 0f)).Z, 3);
        Assert.Equal(2f, Util.PosXBetweenTwoPointsWithPosY(new Vector3(2f, 0f, 0f), new Vector3(2f, 9f, 0f), 4f));
        // On a vertical line x = 4 is never reached, so there is no y to find and the result is 0;
        // the reverse question above has the answer 2 at any height.
        Assert.Equal(0f, Util.PosYBetweenTwoPointsWithPosX(new Vector3(2f, 0f, 0f), new Vector3(2f, 9f, 0f), 4f));
        // The test works on x and z. The centre (5, 6) is about 0.71 from the diagonal, within the
        // radius of 1; (5, 9) is about 2.83 away.
        Assert.True(Util.IsExistPointBetweenLineAndCircle(Vector3.Zero, new Vector3(10f, 0f, 10f), new Vector3(5f, 0f, 6f), 1f));
        Assert.False(Util.IsExistPointBetweenLineAndCircle(Vector3.Zero, new Vector3(10f, 0f, 10f), new Vector3(5f, 0f, 9f), 1f));
        // With false the square root is left out: 9 + 16 = 25.
        Assert.Equal(25f, Util.DistanceBetweenTwoPoints(Vector3.Zero, new Vector3(3f, 4f, 0f), false));
    }

    /// <summary>
    /// Blanks, the line break and the symbols go, while the dot and letters outside ASCII stay.
    /// </summary>
    [Fact]
    public void Convert_text_strips_blanks_and_symbols() =>
        Assert.Equal("ab가c.", Util.ConvertText(" a`~!@#$%^&*()_=|{}-+\\[]b\n가 c."));

    [Fact]
    public void Weighted_pick_gives_the_first_entry_one_extra_chance()
    {
        using var game = TestGame.Create().Seed(7).Build();
        var host = game.Host;
        Assert.Equal(-1, Util.WeightRandom([]));
        // With a total of zero the draw can just be 0, which the first entry takes although its
        // weight is 0.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(0, Util.WeightRandom([0, 0])));

        // Weights 1 and 1 allow the draws 0, 1 and 2, and the first entry takes 0 and 1. That is
        // two thirds of 3000, about 2000, with a margin of 150 on either side.
        var firsts = Enumerable.Range(0, 3000).Count(_ => Util.WeightRandom([1, 1]) == 0);
        Assert.InRange(firsts, 1850, 2150);
    }

    /// <summary>
    /// Weights are subtracted in turn until the draw is used up. With 2 and 3 a draw of 2 ends at
    /// index 0, while 3 leaves 1 over and ends at index 1. With 0, 4, 0 a draw of 0 still picks
    /// index 0, and the last entry is out of reach.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3 }, 0, 0)]
    [InlineData(new[] { 2, 3 }, 2, 0)]
    [InlineData(new[] { 2, 3 }, 3, 1)]
    [InlineData(new[] { 2, 3 }, 5, 1)]
    [InlineData(new[] { 0, 4, 0 }, 0, 0)]
    [InlineData(new[] { 0, 4, 0 }, 1, 1)]
    [InlineData(new[] { 0, 4, 0 }, 4, 1)]
    public void Weighted_pick_draws_below_one_plus_the_total_and_takes_the_first_index_the_draw_runs_out_at(int[] weights, int draw, int expected)
    {
        var random = new ScriptedRandom(draw);
        Assert.Equal(expected, Util.WeightRandom(weights, random));
        // Exactly one draw is made, and its upper bound is exclusive: weights 2 and 3 ask for 0 to
        // 6, so 5 is the highest draw.
        Assert.Equal([(0, 1 + weights.Sum())], random.Asked);
    }

    [Fact]
    public void Number_and_time_texts_ignore_the_machine_culture()
    {
        // Kept so that the finally block can restore it, even after a failed assertion; otherwise
        // later code on this thread would run with German formats.
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // Makes sure the culture really writes a decimal comma; without that the checks below
            // would pass without proving anything.
            Assert.Equal(",", System.Globalization.CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
            using var host = TestGame.Create().Build().Host;
            host.Resources.Register("01_UI/Localization/t", new TextAsset("t", "Key,English\nk,{0} / {1}\n"));
            MN_Local.Read("01_UI/Localization");

            Assert.Equal("1,234,567", Util.ConvertThousandCommaTextFromNum(1234567L));
            Assert.Equal("1.23A", Util.ConvertUnitFromNumForDamage(1234));
            Assert.Equal("01:01", Util.ConvertSecondToString4(61.5f));
            Assert.Equal("1.5 / 2", MN_Local.Localize("k", 1.5, 2));
            Assert.True(Util.ChkAppVer("1.2", "1.10"));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }
}
