/*
 * Checks the texts behind the adventure result's seven buttons and the next-opponent button in
 * three languages. The sheets are registered with the host before MN_Local reads them, and the
 * language is set before the lookups.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The result screens' button captions: one key each.</summary>
public sealed class ResultCaptionTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    [InlineData("ChineseTraditional")]
    public void The_seven_adventure_buttons_and_the_next_opponent_button_each_have_their_own_caption(string language)
    {
        using var host = new EngineHost();
        LocalizationResources.Register(host);
        MN_Local.Read("01_UI/Localization");
        MN_Local.Language = language;

        // The adventure result labels its seven buttons "uiResultButton0" to "uiResultButton6", as they stand.
        var adventure = Enumerable.Range(0, 7).Select(i => MN_Local.Localize("uiResultButton" + i)).ToList();
        var nextOpponent = MN_Local.Localize("uiResultButton7", "x3");

        // These captions are looked up without arguments, so a placeholder in one of them would
        // reach the screen as raw braces.
        Assert.All(adventure, caption => Assert.DoesNotContain("{", caption, StringComparison.Ordinal));
        Assert.Equal(7, adventure.Distinct(StringComparer.Ordinal).Count());
        // This caption takes an argument, and finding "x3" in the result proves that the text has
        // a place for it.
        Assert.Contains("x3", nextOpponent, StringComparison.Ordinal);
        Assert.DoesNotContain(nextOpponent.Replace("x3", "{0}", StringComparison.Ordinal), adventure);
    }
}
