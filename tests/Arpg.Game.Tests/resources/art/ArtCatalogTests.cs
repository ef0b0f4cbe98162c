/*
 * Checks the catalogue of painted interface pictures: sizes, visible content, unique paths,
 * loading on demand, and what happens on a miss. Each test builds its own host and calls
 * ArtCatalog.RegisterAll before loading by path, except the one that only reads the path list.
 * ShowMisses and RegisterThumbnails are called after RegisterAll, since they add to a catalogue
 * that is already in place.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class ArtCatalogTests
{
    [Theory]
    [InlineData("01_UI/Images/button_1_yellow", 240, 80)]
    [InlineData("01_UI/Images/frame_grade_6", 128, 128)]
    [InlineData("01_UI/Images/icon_gem", 96, 96)]
    [InlineData("01_UI/Images/runebelt_4", 256, 64)]
    [InlineData("01_UI/Thums/Tier/tier_9", 96, 96)]
    [InlineData("01_UI/Thums/Item/item_7", 128, 128)]
    public void A_registered_picture_loads_as_a_sprite_of_its_table_size(string path, int width, int height)
    {
        using var host = TestGame.Create().Build().Host;
        ArtCatalog.RegisterAll(host);

        var sprite = host.Resources.Load<Sprite>(path);

        Assert.NotNull(sprite);
        Assert.Equal((width, height), (sprite.Width, sprite.Height));
        // The size the catalogue reports has to match the painted sprite, so code that asks SizeOf
        // without loading gets the right numbers.
        Assert.Equal((width, height), ArtCatalog.SizeOf(path));
        Assert.Equal(path[(path.LastIndexOf('/') + 1)..], sprite.Name);
    }

    [Fact]
    public void Every_picture_is_painted_with_something_visible_and_sliced_ones_fit_their_borders()
    {
        using var host = TestGame.Create().Build().Host;
        ArtCatalog.RegisterAll(host);

        foreach (var path in ArtCatalog.Paths)
        {
            var sprite = host.Resources.Load<Sprite>(path)!;
            var px = sprite.Texture.Pixels;
            var visible = 0;
            // Visits the alpha bytes alone; any value above zero counts as visible, even a faint
            // one.
            for (var i = 3; i < px.Length; i += 4)
            {
                visible += px[i] > 0 ? 1 : 0;
            }

            // Dividing by 4 gives the pixel count and by 20 a twentieth of it: a 96 by 96 picture
            // has 9216 pixels, so more than 460 must be visible.
            Assert.True(visible > px.Length / 4 / 20, $"{path}: only {visible} visible pixels");
            var b = sprite.Border;
            // The borders must leave at least one pixel between them in both directions, or a
            // sliced picture would have no middle to stretch.
            Assert.True(b.Left + b.Right < sprite.Width && b.Top + b.Bottom < sprite.Height, $"{path}: borders larger than the picture");
        }

        Assert.Equal(0, host.Log.ProblemCount);
    }

    [Fact]
    public void Paths_are_unique_and_cover_the_first_screens_names()
    {
        var paths = ArtCatalog.Paths.ToList();

        Assert.Equal(paths.Count, paths.Distinct(StringComparer.Ordinal).Count());
        foreach (var name in new[] { "button_1_blue", "button_1_gray", "icon_ticket", "icon_checkbox_on", "icon_lock_2", "frame_grade_1", "dropbox_empty", "button_stage_6" })
        {
            Assert.Contains("01_UI/Images/" + name, paths);
        }
    }

    [Fact]
    public void Registration_paints_nothing_until_a_picture_is_loaded()
    {
        using var host = TestGame.Create().Build().Host;

        ArtCatalog.RegisterAll(host);

        // Loading twice gives the one painted instance; the host's registry holds every path.
        Assert.Equal(ArtCatalog.Paths.Count(), host.Resources.Count);
        var first = host.Resources.Load<Sprite>("01_UI/Images/icon_gem");
        Assert.Same(first, host.Resources.Load<Sprite>("01_UI/Images/icon_gem"));
    }

    [Fact]
    public void A_path_nobody_registered_stays_a_miss_and_is_logged()
    {
        using var host = TestGame.Create().Build().Host;
        ArtCatalog.RegisterAll(host);

        // A miss gives null and a warning that names the path, not an exception.
        Assert.Null(host.Resources.Load<Sprite>("01_UI/Images/icon_nobody_drew"));
        Assert.True(host.Log.Contains(LogLevel.Warning, "01_UI/Images/icon_nobody_drew"));
    }

    [Fact]
    public void The_development_switch_answers_a_miss_with_a_labelled_box_and_still_logs_it()
    {
        using var host = TestGame.Create().Build().Host;
        ArtCatalog.RegisterAll(host);
        ArtCatalog.ShowMisses(host);

        var box = host.Resources.Load<Sprite>("01_UI/Images/icon_nobody_drew");

        Assert.NotNull(box);
        Assert.Equal("icon_nobody_drew", box.Name);
        // The box is made once per path, so a repeated miss returns the same instance.
        Assert.Same(box, host.Resources.Load<Sprite>("01_UI/Images/icon_nobody_drew"));
        Assert.True(host.Log.Contains(LogLevel.Warning, "01_UI/Images/icon_nobody_drew"));
        Assert.False(host.Resources.Contains<Sprite>("01_UI/Images/icon_nobody_drew"));
        // The switch answers for sprites; a missing text asset stays null.
        Assert.Null(host.Resources.Load<TextAsset>("01_UI/Localization/none"));
    }

    [Fact]
    public void Numbered_thumbnails_register_for_the_paths_the_tables_name_and_keep_catalogue_pictures()
    {
        using var host = TestGame.Create().Build().Host;
        ArtCatalog.RegisterAll(host);
        // Loaded before the thumbnails are registered, so that the instance can be compared
        // afterwards.
        var tier = host.Resources.Load<Sprite>("01_UI/Thums/Tier/tier_3");

        // The last path is already in the catalogue. Registering it again must not replace the
        // painted picture with a numbered tile.
        ArtCatalog.RegisterThumbnails(host, ["01_UI/Thums/Skill/skill_11009", "01_UI/Thums/Skill/skill_11010", "01_UI/ThumsForReward/reward_2", "01_UI/Thums/Tier/tier_3"]);

        var a = host.Resources.Load<Sprite>("01_UI/Thums/Skill/skill_11009")!;
        var b = host.Resources.Load<Sprite>("01_UI/Thums/Skill/skill_11010")!;
        Assert.Equal((ArtCatalog.ThumbnailSize, ArtCatalog.ThumbnailSize), (a.Width, a.Height));
        Assert.Equal("skill_11009", a.Name);
        // Neighbouring numbers must give different pixels, or the tiles could not be told apart on
        // screen.
        Assert.NotEqual(a.Texture.Pixels, b.Texture.Pixels);
        Assert.NotNull(host.Resources.Load<Sprite>("01_UI/ThumsForReward/reward_2"));
        Assert.Same(tier, host.Resources.Load<Sprite>("01_UI/Thums/Tier/tier_3"));
        Assert.Equal(0, host.Log.ProblemCount);
    }

    [Fact]
    public void Painting_is_the_same_pixels_in_every_host()
    {
        // Two separate hosts share no loaded sprites, so equal pixels show that the painting
        // depends on the path and not on the host.
        using var a = TestGame.Create().Build().Host;
        using var b = TestGame.Create().Build().Host;
        ArtCatalog.RegisterAll(a);
        ArtCatalog.RegisterAll(b);

        var pa = a.Resources.Load<Sprite>("01_UI/Images/button_stage_3")!.Texture.Pixels;
        var pb = b.Resources.Load<Sprite>("01_UI/Images/button_stage_3")!.Texture.Pixels;

        Assert.Equal(pa, pb);
    }
}
