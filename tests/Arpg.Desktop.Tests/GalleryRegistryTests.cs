/*
 * Checks which names GalleryRegistry accepts, how IndexOf resolves a name or number, and how
 * Collect orders what the IGalleryStates classes register. The nested Shared, Battle and Shop
 * classes are small registrants with known shelves, so the expected order doesn't depend on the
 * game's own list. The last test calls Collect without arguments and checks that real list.
 */
using Arpg.Game;

namespace Arpg.Desktop.Tests;

/// <summary>The scene browser's list: names that make safe file names, one state a name, a stable order.</summary>
public sealed class GalleryRegistryTests
{
    [Theory]
    [InlineData("")]
    [InlineData("Alert")]
    [InlineData("two words")]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData("-lead")]
    [InlineData("trail-")]
    [InlineData("double--dash")]
    [InlineData("shot.png")]
    public void A_name_that_is_no_plain_file_name_is_refused(string name)
    {
        var registry = new GalleryRegistry();

        // The empty list afterwards shows that the name is checked before anything is stored.
        Assert.Throws<ArgumentException>(() => registry.Add(name, _ => { }));
        Assert.Empty(registry.All);
    }

    [Fact]
    public void A_name_is_given_once_and_found_by_name_in_any_case_or_by_number_from_one()
    {
        var registry = new GalleryRegistry();
        registry.Add("alert-default", _ => { });
        registry.Add("curtain-act1", _ => { });

        Assert.Throws<ArgumentException>(() => registry.Add("alert-default", _ => { }));
        Assert.Throws<ArgumentException>(() => registry.Add(new GalleryState("no-frames", _ => { }) { ShotFrames = 0 }));
        // IndexOf gives a zero-based index, while a number in the text counts from one, so "1" is
        // index 0 and "0" is no entry. "3" giving -1 also shows that the two refused additions
        // above left nothing behind.
        Assert.Equal(
            [1, 1, 0, -1, -1, -1],
            new[] { "curtain-act1", "CURTAIN-ACT1", "1", "0", "3", "missing" }.Select(registry.IndexOf));
    }

    [Fact]
    public void States_come_by_shelf_then_by_registering_class_each_class_in_its_own_order()
    {
        // Passed in as shop, shared, battle so that the result can't come from argument order;
        // shared-b before shared-a shows that names within a class aren't sorted.
        var registry = GalleryRegistry.Collect([new Shop(), new Shared(), new Battle()]);

        Assert.Equal(["shared-b", "shared-a", "battle", "shop"], registry.All.Select(s => s.Name));
    }

    [Fact]
    public void The_game_registers_its_states_once_each()
    {
        var names = GalleryRegistry.Collect().All.Select(s => s.Name).ToList();

        Assert.Equal(names.Distinct().Count(), names.Count);
        Assert.Contains("alert-default", names);
        Assert.Contains("village", names);
    }

    private sealed class Shared : IGalleryStates
    {
        public GalleryShelf Shelf => GalleryShelf.Shared;

        public void Register(GalleryRegistry states)
        {
            states.Add("shared-b", _ => { });
            states.Add("shared-a", _ => { });
        }
    }

    private sealed class Battle : IGalleryStates
    {
        public GalleryShelf Shelf => GalleryShelf.Battle;

        public void Register(GalleryRegistry states) => states.Add("battle", _ => { });
    }

    private sealed class Shop : IGalleryStates
    {
        public GalleryShelf Shelf => GalleryShelf.Shop;

        public void Register(GalleryRegistry states) => states.Add("shop", _ => { });
    }
}
