/*
 * Tests the Typewriter, which reveals laid-out text over time. Start takes a layout or a plain
 * character count, Advance adds seconds, and Update takes its time step from the host's clock.
 * Progress is counted in characters, including spaces and line breaks, and
 * TextLayout.VisibleGlyphCount converts it to the glyphs to draw.
 */
namespace Arpg.Engine.Tests.Text;

public sealed class TypewriterTests
{
    [Theory]
    [InlineData("<color=#31A4DF>Lv. 12</color> up", 9)]
    [InlineData("강화\n<color=yellow>성공</color>", 5)]
    [InlineData("<lt>tag>", 5)]
    [InlineData("", 0)]
    public void Counts_every_shown_character_and_no_tag(string text, int count)
    {
        var fonts = FontSet.CreateDefault();
        var layout = new TextLayout();
        fonts.Layout(text, new TextSettings(), layout);

        // The layout and RichText must count alike: "<lt>tag>" shows "<tag>", which is 5, and the
        // line break in the Korean case counts as one.
        Assert.Equal(count, layout.CharacterCount);
        Assert.Equal(count, RichText.CountCharacters(text));
    }

    [Fact]
    public void Reveals_characters_at_its_rate_and_glyphs_follow_their_characters()
    {
        var fonts = FontSet.CreateDefault();
        var layout = new TextLayout();
        fonts.Layout("<color=red>ab</color> cd", new TextSettings(), layout);
        var typer = new Typewriter { CharactersPerSecond = 20f };
        typer.Start(layout);
        // "ab cd" has 5 characters, so at 20 per second it takes 0.25 s.
        Assert.Equal(0.25f, typer.Duration, 0.0001f);

        typer.Advance(0.05f);
        Assert.Equal(1, typer.VisibleCharacters);
        typer.Advance(0.1f);
        // After 0.15 s three characters are visible, "ab" and the space, but the space has no
        // glyph, so only two are drawn.
        Assert.Equal(3, typer.VisibleCharacters);
        Assert.Equal(2, layout.VisibleGlyphCount(typer.VisibleCharacters));
        typer.Advance(0.05f);
        Assert.Equal(3, layout.VisibleGlyphCount(typer.VisibleCharacters));
        Assert.False(typer.IsComplete);

        typer.Advance(1f);
        Assert.True(typer.IsComplete);
        // Advancing far past the end stops at the full count.
        Assert.Equal(5, typer.VisibleCharacters);
        Assert.Equal(4, layout.VisibleGlyphCount(typer.VisibleCharacters));
    }

    [Fact]
    public void Complete_shows_everything_at_once_and_completion_is_raised_once()
    {
        var typer = new Typewriter();
        var completed = 0;
        typer.Completed += () => completed++;
        typer.Start(100);

        typer.Complete();
        typer.Complete();
        // Neither a second Complete nor later time raises the event again.
        typer.Advance(10f);

        Assert.Equal(100, typer.VisibleCharacters);
        Assert.False(typer.IsPlaying);
        Assert.Equal(1, completed);

        // A new Start allows another completion, and with nothing to reveal it comes at once,
        // making two in total.
        typer.Start(0);
        Assert.True(typer.IsComplete);
        Assert.Equal(2, completed);
    }

    [Fact]
    public void Game_time_stops_with_the_time_scale_while_real_time_goes_on()
    {
        using var host = new EngineHost();
        var game = new Typewriter { CharactersPerSecond = 10f };
        var real = new Typewriter { CharactersPerSecond = 10f, UseRealTime = true };
        game.Start(50);
        real.Start(50);
        host.Time.TimeScale = 0f;

        for (var i = 0; i < 30; i++)
        {
            // The host must step first, since Update reads the time of the current step. Thirty
            // steps of 0.1 s are 3 s, which at 10 per second is 30 characters of real time and
            // none of game time.
            host.Step(0.1f);
            game.Update(host.Time);
            real.Update(host.Time);
        }

        Assert.Equal(0, game.VisibleCharacters);
        Assert.Equal(30, real.VisibleCharacters);
    }

    [Fact]
    public void Stop_freezes_the_reveal_where_it_is()
    {
        var typer = new Typewriter { CharactersPerSecond = 10f };
        typer.Start(10);
        typer.Advance(0.3f);
        // Stopping keeps the 3 characters reached after 0.3 s and does not count as completion.
        typer.Stop();
        typer.Advance(5f);
        Assert.Equal(3, typer.VisibleCharacters);
        Assert.False(typer.IsComplete);
    }
}
