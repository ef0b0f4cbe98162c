/*
 * Instantiates the story screen from the template that StartupScreens registers and checks the
 * skip caption in three languages. A reflection test then guards against a second way to register
 * the screen, by requiring that StoryLayer declares no static method with "Template" in its name.
 */
using System.Reflection;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The intro story's screen as the start-up registers it.</summary>
public sealed class StoryTemplateTests
{
    [Theory]
    [InlineData("English", "SKIP")]
    [InlineData("Korean", "건너뛰기")]
    [InlineData("ChineseTraditional", "略過")]
    public void The_skip_button_reads_in_the_players_language(string language, string caption)
    {
        using var host = new EngineHost();
        // The texts are loaded and the language is chosen before the screen exists, since the
        // caption is filled in from them.
        LocalizationResources.Register(host);
        MN_Local.Read("01_UI/Localization");
        MN_Local.Language = language;
        StartupScreens.Register(host);

        var story = host.Instantiate(StartupScreens.Prefabs + nameof(UIName.StoryLayer))!;
        host.RunFrames(1);

        // The button waits hidden until the first line; its caption is set all the same.
        var skip = story.Transform.Find("SkipBtn")!.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
        Assert.Equal(caption, skip.Value);
        Assert.NotNull(story.GetComponent<StoryLayer>());
    }

    [Fact]
    public void The_start_up_template_is_the_only_way_the_story_screen_is_registered()
    {
        // Non-public methods are searched too, so a private helper would also be found.
        var registrations = typeof(StoryLayer).GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(m => m.Name.Contains("Template", StringComparison.Ordinal));

        Assert.Empty(registrations);
    }
}
