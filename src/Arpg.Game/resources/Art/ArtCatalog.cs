using System.Globalization;
using Arpg.Engine;
using SkiaSharp;
using static Arpg.Game.ArtPictures;

namespace Arpg.Game;

/// <summary>
/// The generated art: every named picture with its size and painter, registered as sprites under its
/// resource path. Pictures are painted on first load, so a host that never draws never paints; sizes
/// come from the table, so headless and desktop hosts agree on them. Adding a picture is one row.
/// </summary>
public static class ArtCatalog
{
    /// <summary>Folder of the UI pictures.</summary>
    public const string UiImages = "01_UI/Images/";

    /// <summary>Folder of the tier badges.</summary>
    public const string TierThumbs = "01_UI/Thums/Tier/";

    /// <summary>Folder of the item pictures.</summary>
    public const string ItemThumbs = "01_UI/Thums/Item/";

    private static readonly string[] ButtonColours = ["yellow", "blue", "gray", "green", "orange", "red"];

    // Empty-slot pictures of the equipment and costume slots, by picture number (0 the head costume, 1 the
    // helmet and body costume, 2 the armour and soul, then gloves, belt, boots, amulet, ring).
    private static readonly string[] SlotInitials = ["C", "H", "A", "G", "B", "S", "N", "R"];

    // The badge letter of an equipment picture {equip type}00{grade}, by its first digit; 8 and 9 are the boss amulet and ring, and the plain helmet.
    private const string PieceInitials = "HAGBSNRNH";

    // Curtain artworks in destination order: name, sky top, sky bottom, hill colour, landmark.
    private static readonly (string Name, SKColor Top, SKColor Bottom, SKColor Hills, ArtScreens.Landmark Mark)[] SceneArts =
    [
        ("village", new(0x2E, 0x5C, 0x9A), new(0xF2, 0xB8, 0x78), new(0x4C, 0x8A, 0x4A), ArtScreens.Landmark.Village),
        ("act_1", new(0x1E, 0x3A, 0x5A), new(0x8C, 0xC0, 0xA0), new(0x3A, 0x6E, 0x3A), ArtScreens.Landmark.Gate),
        ("act_2", new(0x3A, 0x2A, 0x18), new(0xE0, 0xB0, 0x60), new(0x9A, 0x74, 0x40), ArtScreens.Landmark.Tower),
        ("act_3", new(0x20, 0x08, 0x08), new(0xE0, 0x50, 0x20), new(0x5A, 0x28, 0x20), ArtScreens.Landmark.Volcano),
        ("act_4", new(0x0C, 0x0C, 0x20), new(0x70, 0x50, 0xA8), new(0x3A, 0x30, 0x5A), ArtScreens.Landmark.Castle),
        ("invasion", new(0x28, 0x06, 0x10), new(0xB0, 0x30, 0x40), new(0x50, 0x18, 0x20), ArtScreens.Landmark.Swords),
        ("rifts", new(0x06, 0x10, 0x24), new(0x30, 0x90, 0xC0), new(0x18, 0x38, 0x58), ArtScreens.Landmark.Portal),
    ];

    private static readonly IReadOnlyList<ArtEntry> Table = Build();

    /// <summary>Every path the catalogue paints, in table order.</summary>
    public static IEnumerable<string> Paths => Table.Select(e => e.Path);

    /// <summary>Registers every picture with the host's resources (painted when first loaded).</summary>
    public static void RegisterAll(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var painter = new ArtPainter();
        foreach (var entry in Table)
        {
            var e = entry;
            host.Resources.Register(e.Path, () => Paint(painter, e));
        }
    }

    /// <summary>
    /// Development switch: pictures nobody registered are answered with a labelled magenta box (still
    /// logged as misses), so a missing name shows on screen instead of leaving a hole.
    /// </summary>
    public static void ShowMisses(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var painter = new ArtPainter();
        var made = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        host.Resources.MissStandIn = (path, type) =>
        {
            if (!type.IsAssignableFrom(typeof(Sprite)))
            {
                return null;
            }

            if (!made.TryGetValue(path, out var sprite))
            {
                var entry = new ArtEntry(path, 128, 128, SliceBorder.All(12f), MissingBox(ArtEntry.NameOf(path)));
                made[path] = sprite = Paint(painter, entry);
            }

            return sprite;
        };
    }

    /// <summary>Size of numbered thumbnails.</summary>
    public const int ThumbnailSize = 128;

    /// <summary>
    /// Registers the pictures the loaded tables name: the result screens' figures of the character and of
    /// each monster row, then a numbered tile for every other thumbnail.
    /// </summary>
    public static void RegisterThumbnails(EngineHost host, MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(data);
        ResultArt.Register(host, data);
        RegisterThumbnails(host, MN_Res.ThumbnailPaths(data));
    }

    /// <summary>
    /// Registers numbered thumbnails the game's tables name (items by picture number, skills, rewards,
    /// products, costumes, costume sets: "01_UI/Thums/Skill/skill_11009" and the like). Each is a tile
    /// with its family's initial and its number, in a hue taken from its path. Paths already registered
    /// keep their picture.
    /// </summary>
    public static void RegisterThumbnails(EngineHost host, IEnumerable<string> paths)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(paths);
        var painter = new ArtPainter();
        foreach (var path in paths)
        {
            if (host.Resources.Contains<Sprite>(path))
            {
                continue;
            }

            var name = ArtEntry.NameOf(path);
            var cut = name.IndexOf('_', StringComparison.Ordinal);
            var number = cut < 0 ? name : name[(cut + 1)..];
            var entry = new ArtEntry(path, ThumbnailSize, ThumbnailSize, default, Numbered(Initial(path), number, Hue(path)));
            host.Resources.Register(path, () => Paint(painter, entry));
        }
    }

    /// <summary>The size a path is painted at, or null when the catalogue has no such picture.</summary>
    public static (int Width, int Height)? SizeOf(string path)
    {
        foreach (var e in Table)
        {
            if (e.Path == path)
            {
                return (e.Width, e.Height);
            }
        }

        return null;
    }

    // The family letter of a thumbnail folder.
    private static string Initial(string path) => path switch
    {
        _ when path.Contains("/Skill/", StringComparison.Ordinal) => "S",
        _ when path.Contains("/Item/", StringComparison.Ordinal) => "I",
        _ when path.Contains("Reward", StringComparison.Ordinal) => "R",
        _ when path.Contains("/Prod/", StringComparison.Ordinal) => "P",
        _ when path.Contains("Monster", StringComparison.Ordinal) => "M",
        _ when path.Contains("Costume", StringComparison.Ordinal) => "C",
        _ => "?",
    };

    // A saturated hue of the path's own, so neighbouring numbers are told apart.
    private static SKColor Hue(string path)
    {
        var h = 2166136261u;
        foreach (var c in path)
        {
            h = (h ^ c) * 16777619u;
        }

        // Paths differing in their last digit differ only in the hash's low bits: mix them up first.
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return SKColor.FromHsv(h % 360, 55f + h / 360 % 30, 80f);
    }

    private static Sprite Paint(ArtPainter painter, ArtEntry e)
    {
        var texture = new Texture(e.Path, e.Width, e.Height, painter.Paint(e));
        return new Sprite(e.Name, texture, border: e.Border);
    }

    private static List<ArtEntry> Build()
    {
        var t = new List<ArtEntry>();
        void Add(string path, int w, int h, float slice, Action<ArtPainter, ArtEntry> paint) =>
            t.Add(new ArtEntry(path, w, h, slice > 0f ? SliceBorder.All(slice) : default, paint));
        static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

        foreach (var c in ButtonColours)
        {
            Add(UiImages + "button_1_" + c, 240, 80, 28f, Button(ArtPalette.Buttons[c]));
        }

        // Stage buttons in pairs, open then locked: plain, marked, an act's boss.
        for (var i = 1; i <= 6; i++)
        {
            Add(UiImages + "button_stage_" + N(i), 150, 150, 0f, StageButton((i - 1) / 2, i % 2 == 1));
        }

        Add(UiImages + "panel_dark", 96, 96, 32f, Panel(ArtPalette.PanelDark, ArtPalette.Border, 24f, 3f));
        Add(UiImages + "panel_light", 96, 96, 32f, Panel(ArtPalette.PanelLight, ArtPalette.Border, 24f, 3f));
        Add(UiImages + "panel_popup", 128, 128, 44f, Panel(ArtPalette.PanelDark, ArtPalette.Border, 34f, 5f));
        Add(UiImages + "panel_cell", 96, 96, 24f, Panel(ArtPalette.PanelLight, ArtPalette.Darker(ArtPalette.Border, 0.35f), 16f, 2f));
        Add(UiImages + "gauge_back", 64, 24, 11f, Bar(false));
        Add(UiImages + "gauge_fill", 64, 24, 11f, Bar(true));
        Add(UiImages + "white", 4, 4, 0f, Solid(SKColors.White));
        Add(UiImages + "joystick_ring", 256, 256, 0f, Ring(new SKColor(255, 255, 255, 150), 10f));
        Add(UiImages + "joystick_knob", 128, 128, 0f, Badge(new SKColor(0xE6, 0xE6, 0xE6, 220), ""));
        Add(UiImages + "skill_slot_empty", 128, 128, 0f, Panel(ArtPalette.PanelDark, ArtPalette.Darker(ArtPalette.Border, 0.3f), 64f, 3f));
        Add(UiImages + "cooldown_cover", 128, 128, 0f, Circle());
        Add(UiImages + "badge_new", 32, 32, 0f, Dot(new SKColor(0xF0, 0x32, 0x32)));
        Add(UiImages + "arrow_up", 64, 64, 0f, Arrow(true));
        Add(UiImages + "arrow_down", 64, 64, 0f, Arrow(false));
        Add(UiImages + "tab_on", 160, 64, 20f, Panel(ArtPalette.PanelLight, ArtPalette.Border, 16f, 3f));
        Add(UiImages + "tab_off", 160, 64, 20f, Panel(ArtPalette.PanelDark, ArtPalette.Darker(ArtPalette.Border, 0.45f), 16f, 2f));

        // Menu and HUD icons: a disc in its colour with an initial.
        (string Name, SKColor Colour, string Glyph)[] icons =
        [
            ("icon_close", new(0xF0, 0x32, 0x32), "X"), ("icon_back", new(0x55, 0x5C, 0x6A), "<"),
            ("icon_setting", new(0x7A, 0x84, 0x9A), "S"), ("icon_mail", new(0x31, 0xA4, 0xDF), "M"),
            ("icon_quest", new(0xFA, 0xB8, 0x3C), "Q"), ("icon_shop", new(0x31, 0xDE, 0x8F), "$"),
            ("icon_bag", new(0xE0, 0xBB, 0x93), "B"), ("icon_skill", new(0x9C, 0x4D, 0xCC), "K"),
            ("icon_rank", new(0xFF, 0xD7, 0x00), "1"), ("icon_clock", new(0xD7, 0xD7, 0xD7), "T"),
            ("icon_ad", new(0xE5, 0x5F, 0x40), "AD"), ("icon_notice", new(0x31, 0xA4, 0xDF), "!"),
        ];
        foreach (var (name, colour, glyph) in icons)
        {
            Add(UiImages + name, 96, 96, 0f, Badge(colour, glyph));
        }
        Add(UiImages + "circle", 128, 128, 0f, Circle());

        for (var g = 1; g <= 6; g++)
        {
            Add(UiImages + "frame_grade_" + N(g), 128, 128, 24f, GradeFrame(g));
            Add(UiImages + "bg_grade_" + N(g), 128, 128, 24f, GradeBackground(g));
        }

        Add(UiImages + "frame_awaken_blood", 128, 128, 28f, ColouredFrame(new SKColor(0xC0, 0x1E, 0x2E)));
        Add(UiImages + "frame_awaken_darkness", 128, 128, 28f, ColouredFrame(new SKColor(0x6A, 0x3C, 0xB0)));
        Add(UiImages + "frame_awaken_poison", 128, 128, 28f, ColouredFrame(new SKColor(0x5C, 0xB8, 0x2E)));

        Add(UiImages + "icon_gem", 96, 96, 0f, Gem());
        Add(UiImages + "icon_ticket", 96, 96, 0f, Ticket());
        Add(UiImages + "icon_google", 96, 96, 0f, Badge(new SKColor(0xF2, 0xF2, 0xF2), "G"));
        Add(UiImages + "icon_lock", 96, 96, 0f, Lock(false));
        Add(UiImages + "icon_lock_2", 96, 96, 0f, Lock(true));
        Add(UiImages + "icon_checkbox_on", 64, 64, 0f, Checkbox(true));
        Add(UiImages + "icon_checkbox_off", 64, 64, 0f, Checkbox(false));
        Add(UiImages + "icon_normal", 96, 96, 0f, Shield(new SKColor(0x4C, 0xAF, 0x50), "N"));
        Add(UiImages + "icon_nightmare", 96, 96, 0f, Shield(new SKColor(0x9C, 0x4D, 0xCC), "NM"));
        Add(UiImages + "icon_hell", 96, 96, 0f, Shield(new SKColor(0xD0, 0x2E, 0x2E), "H"));
        Add(UiImages + "icon_hell2", 96, 96, 0f, Shield(new SKColor(0x80, 0x10, 0x10), "H2"));
        Add(UiImages + "icon_wing_1", 128, 96, 0f, Wing(1));
        Add(UiImages + "icon_wing_2", 128, 96, 0f, Wing(2));
        Add(UiImages + "frame_boss_gauge_on", 96, 96, 0f, Badge(new SKColor(0xF0, 0x32, 0x32), "B"));
        Add(UiImages + "frame_boss_gauge_off", 96, 96, 0f, Badge(new SKColor(0x55, 0x5C, 0x6A), "B"));

        Add(UiImages + "dropbox_empty", 96, 96, 0f, Chest(0));
        for (var g = 1; g <= 5; g++)
        {
            Add(UiImages + "dropbox_" + N(g), 96, 96, 0f, Chest(g));
        }

        for (var i = 1; i <= 4; i++)
        {
            Add(UiImages + "runebelt_" + N(i), 256, 64, 0f, Belt(i));
            var (_, top, bottom, hills, mark) = SceneArts[i];
            Add(UiImages + "frame_battle_end_act_" + N(i), 640, 200, 0f, ArtScreens.FramedScene(top, bottom, hills, mark));
        }

        Add(UiImages + "bg_title", 4, 256, 0f, Gradient(new SKColor(0x10, 0x16, 0x28), new SKColor(0x2A, 0x1A, 0x3A)));
        Add(UiImages + "title_logo", 600, 200, 0f, Banner(new SKColor(0xC9, 0xA4, 0x5C), "ARPG"));
        Add(UiImages + "frame_battle_end_village_1", 640, 200, 48f, Banner(new SKColor(0x31, 0xA4, 0xDF), "VILLAGE"));

        // The overlay screens: curtain artworks by destination, busy ring, close button, studio logo.
        foreach (var (name, top, bottom, hills, mark) in SceneArts)
        {
            Add(UiImages + "bg_scene_" + name, 360, 640, 0f, ArtScreens.SceneArt(top, bottom, hills, mark));
        }

        Add(UiImages + "icon_loading", 128, 128, 0f, ArtScreens.BusyRing());
        Add(UiImages + "button_close", 80, 80, 0f, ArtScreens.CloseButton());
        Add(UiImages + "logo_studio", 480, 320, 0f, ArtScreens.StudioLogo("OSTREL"));

        // Tier badges: numerals 1..8 climb through the grade colours; 9 is "no tier".
        for (var i = 1; i <= 9; i++)
        {
            var colour = i == 9 ? new SKColor(0x55, 0x5C, 0x6A) : ArtPalette.Grade(1 + (i - 1) * 5 / 8);
            Add(TierThumbs + "tier_" + N(i), 96, 96, 0f, Shield(colour, i == 9 ? "-" : N(i)));
        }

        for (var i = 0; i < SlotInitials.Length; i++)
        {
            Add(ItemThumbs + "item_" + N(i), 128, 128, 0f, Slot(SlotInitials[i]));
        }

        // Item pictures by picture number: equipment {equip type}00{grade}, materials and event items from
        // 20001, runes from 30001; each a badge of its kind in its grade's colour.
        for (var type = 1; type <= 9; type++)
        {
            for (var grade = 1; grade <= 5; grade++)
            {
                Add(ItemThumbs + "item_" + N(type * 1000 + grade), 128, 128, 0f, Shield(ArtPalette.Grade(grade), PieceInitials[type - 1].ToString()));
            }
        }

        foreach (var (first, last, mark) in new[] { (20001, 20020, "M"), (20100, 20110, "M"), (30001, 30079, "R") })
        {
            for (var no = first; no <= last; no++)
            {
                Add(ItemThumbs + "item_" + N(no), 128, 128, 0f, Shield(ArtPalette.Grade(1 + no % 5), mark));
            }
        }

        return t;
    }
}
