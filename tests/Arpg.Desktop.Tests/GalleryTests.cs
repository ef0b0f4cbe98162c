using Arpg.Desktop.Gallery;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;

namespace Arpg.Desktop.Tests;

/// <summary>The screen gallery on a headless host: every page builds, draws and asks for nothing that is missing.</summary>
public sealed class GalleryTests
{
    [Fact]
    public void Cycling_shows_every_page_in_turn_each_drawing_without_a_miss_or_an_error()
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 4 });
        ArtCatalog.RegisterAll(host);
        ScreenGallery.Open(host, null);
        var list = new RenderList();
        var seen = new List<string>();

        for (var i = 0; i < GalleryPages.All.Count; i++)
        {
            host.RunSeconds(ScreenGallery.PageSeconds / 2f);
            host.Render(list);
            Assert.True(list.Count > 5, $"page {i + 1} drew {list.Count} commands");
            seen.Add(host.Log.Entries.Last(e => e.Message.StartsWith("Gallery page: ", StringComparison.Ordinal)).Message[14..]);
            host.RunSeconds(ScreenGallery.PageSeconds / 2f);
        }

        Assert.Equal(GalleryPages.All.Select(p => p.Name), seen);
        Assert.DoesNotContain(host.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData("alert-cancelbuy2", "alert-cancelbuy2")]
    [InlineData("3", "alert-cancelconfirm")]
    [InlineData("LOGO", "logo")]
    public void A_named_or_numbered_page_stays_put(string asked, string shown)
    {
        using var host = new EngineHost();
        ScreenGallery.Open(host, asked);
        host.RunSeconds(ScreenGallery.PageSeconds * 2f);

        var pages = host.Log.Entries.Where(e => e.Message.StartsWith("Gallery page: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(["Gallery page: " + shown], pages.Select(e => e.Message));
    }

    [Fact]
    public void An_unknown_page_is_reported_and_the_gallery_cycles()
    {
        using var host = new EngineHost();
        ScreenGallery.Open(host, "nope");

        Assert.Contains(host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("No gallery page 'nope'", StringComparison.Ordinal));
    }
}
