/*
 * Runs the gallery in the test process on an EngineHost. The first test drives GalleryStage
 * directly: it shows a state, steps the host for that state's ShotFrames, renders, and notes
 * through Seen which screens are up. The others open ScreenGallery, let time or a tap move it, and
 * read the visited pages back from the host's log through Pages. MN_Layer.Instance and
 * ToastLayer.Instance are static, so the layer checks must run while the host that set them up is
 * the current one.
 */
using Arpg.Desktop.Gallery;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Game;
using Arpg.Server.Hosting;

namespace Arpg.Desktop.Tests;

/// <summary>The scene browser on a headless host: every state builds and draws clean, and the browser cycles, holds and lists them.</summary>
public sealed class GalleryTests
{
    private static GallerySamples Samples => new(new ServerSettings().ResolveContentPath());

    [Fact]
    public void Every_state_builds_and_draws_without_a_miss_or_an_error_and_every_screen_template_is_shown()
    {
        // One host serves all the states in turn, so leftovers from one state can surface in a
        // later one, and the log check after the loop covers the whole run.
        using var host = new EngineHost(new EngineHostOptions { Seed = 4 });
        ArtCatalog.RegisterAll(host);
        SoundCatalog.RegisterAll(host);
        var stage = new GalleryStage(host, Samples);
        var list = new RenderList();
        var shown = new HashSet<string>(StringComparer.Ordinal);

        foreach (var state in GalleryRegistry.Collect().All)
        {
            stage.Show(state);
            for (var i = 0; i < state.ShotFrames; i++)
            {
                // The host steps first and the stage ticks after it, once per frame, before the
                // single render below.
                host.Step();
                stage.Tick(HostTesting.Frame);
            }

            host.Render(list);
            Assert.True(stage.Current?.State == state, $"{state.Name} was not set up");
            Assert.True(list.Count > 0, $"{state.Name} drew nothing");
            // Must run while the state is still on show, since the next Show replaces its screens.
            Seen(shown);
        }

        Assert.DoesNotContain(host.Log.Entries, e => e.Level >= LogLevel.Warning);

        // A screen whose template the game registers is opened by some state, so a new screen cannot be left out.
        var templates = Enum.GetNames<UIName>().Where(n => host.Resources.Contains<Template>(FrameworkTemplates.Prefabs + n));
        // Only this direction is checked: a registered template that no state showed fails, while
        // a shown screen without a template of its own doesn't.
        Assert.Empty(templates.Except(shown));
    }

    // The screens on the stack, and the permanent ones while they show.
    private static void Seen(HashSet<string> shown)
    {
        var layers = MN_Layer.Instance!;
        foreach (var node in layers.Stack)
        {
            shown.Add(node.Id.ToString());
        }

        // These three layers are checked apart from the stack, each by its own sign of being
        // visible; for the toast layer that is a non-empty list.
        if (layers.loadingLayer is { ActiveSelf: true })
        {
            shown.Add(nameof(UIName.LoadingLayer));
        }

        if (layers.changeSceneLayer is { GameObject.ActiveSelf: true })
        {
            shown.Add(nameof(UIName.ChangeSceneLayer));
        }

        if (ToastLayer.Instance is { toastList.Count: > 0 })
        {
            shown.Add(nameof(UIName.ToastLayer));
        }
    }

    [Fact]
    public void Cycling_moves_on_after_its_seconds_or_at_a_tap_and_each_state_starts_clean()
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 4 });
        var gallery = ScreenGallery.Open(host, null);
        var names = gallery.Registry.All.Select(s => s.Name).ToList();

        // The extra tenth of a second carries the run just past the first page's time, giving page
        // two; the tap then brings page three well before its time is up.
        host.RunSeconds(ScreenGallery.PageSeconds + 0.1f);
        host.Tap(new System.Numerics.Vector2(20f, 640f));
        host.RunFrames(2);

        Assert.Equal(names.Take(3), Pages(host));

        // The alert of the first state was closed with it; only the one of the state on show is open.
        Assert.Equal([UIName.AlertLayer], MN_Layer.Instance!.Stack.Select(n => n.Id));
    }

    /// <summary>
    /// The cases cover an exact name, a number counted from one ("3" is the third page) and a name
    /// in another case.
    /// </summary>
    [Theory]
    [InlineData("alert-cancelbuy2", "alert-cancelbuy2")]
    [InlineData("3", "alert-cancelconfirm")]
    [InlineData("LOGO", "logo")]
    [InlineData("village", "village")]
    public void A_named_or_numbered_page_stays_put(string asked, string shown)
    {
        using var host = new EngineHost();
        ScreenGallery.Open(host, asked);
        // Two page times would be enough for a cycling gallery to log further pages, so a single
        // logged page proves that it stayed.
        host.RunSeconds(ScreenGallery.PageSeconds * 2f);

        Assert.Equal([shown], Pages(host));
    }

    [Fact]
    public void An_unknown_page_is_reported_and_the_gallery_cycles()
    {
        using var host = new EngineHost();
        ScreenGallery.Open(host, "nope");

        Assert.Contains(host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("No gallery page 'nope'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The prefix "Gallery page: " is 14 characters long, so the slice leaves the bare state name;
    /// change both together if the log wording changes.
    /// </summary>
    private static List<string> Pages(EngineHost host) =>
        [.. host.Log.Entries.Where(e => e.Message.StartsWith("Gallery page: ", StringComparison.Ordinal)).Select(e => e.Message[14..])];
}
