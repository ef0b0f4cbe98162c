using System.Globalization;
using Arpg.Engine;
using Arpg.Game;

namespace Arpg.Desktop;

/// <summary>The executable's switches.</summary>
internal sealed record CommandLine
{
    /// <summary>What --help prints.</summary>
    public const string Usage = """
        Usage: Arpg.Desktop [options]
          --frames N            end the run by itself after N frames
          --screenshot FILE     with --frames: write the last frame as a PNG (720 x 1280)
          --screenshot-on TEXT  with --screenshot: also write the frame drawn after each log line containing
                                TEXT, as FILE-01.png, FILE-02.png... (may be given more than once)
          --input-script FILE   play scripted touches and keys (one "FRAME VERB ARGS" a line, see the
                                README) instead of the mouse and keyboard
          --show-missing        draw pictures nobody registered as labelled boxes (development)
          --bench               draw 1,000 sprites and 100 text strings as fast as possible, sorted by
                                picture and then interleaved, and print fps and draw calls of each
          --bench battle        draw a steady fight as fast as possible (the character firing fans at 50
                                monsters, 20 minions, damage numbers, 64 warning areas, the battle screen),
                                each frame 1/60 s of game time, and print fps, the slowest 60 frames' fps
                                and draw calls (--frames N: frames measured after a 300-frame warm-up)
          --render-check        draw the renderer's test pattern instead of the game (for tests)
          --debug-world         open the world debug scene (tile map, walkers, trigger areas)
          --debug-map MAP       open a built battle map with its idle monsters: MAP is N[:LOOK[:X,Y]], a map
                                number, a look (village, act_1 to act_4, invasion, rifts) and, for the
                                game's own view, the point it looks at (otherwise the whole map)
          --debug-battle        open the battle debug scene (the character and each monster kind
                                idling, walking and attacking, with their gauges)
          --debug-fight         open the battle debug scene as a fight: monsters chase and hit the
                                character, whose own control attacks them
          --debug-skills        open the battle debug scene cycling through the sample skills, one
                                every 2.5 s: the character's on dummies, the bosses' on the character
          --seed N              seed the game's random source with N (whole number above 0) at every
                                scene's start, so maps, spawns and rolls repeat from run to run
                                (development, scripted runs)
          --mid-player          a new account on the embedded local server starts as a mid-game player
                                (level 45, 50 pieces of equipment, some worn and locked) (development)
          --battle MAPLV        once the village is shown, enter the Adventure map level MAPLV through the
                                server, as the stage panel does (development)
          --server URL          play on the game server at URL (https; http only to this machine)
                                instead of the embedded local server
          --gallery             show each prepared screen state in turn (every screen built so far)
          --gallery-page PAGE   with the gallery: stay on one state (its name or number from 1)
          --gallery-list        print the names of the gallery's states, one a line, and stop
          --gallery-shots DIR   step each gallery state (or the --gallery-page one) and write DIR/NAME.png,
                                then end
          --help                print this text
        """;

    /// <summary>Frames to run before ending by itself, or null.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write the last frame, or null.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Texts of the log lines after which the drawn frame is also written (empty: none).</summary>
    public IReadOnlyList<string> ScreenshotOn { get; init; } = [];

    /// <summary>Input script file, or null.</summary>
    public string? InputScript { get; init; }

    /// <summary>Draw misses as labelled boxes.</summary>
    public bool ShowMissing { get; init; }

    /// <summary>Run the drawing benchmark.</summary>
    public bool Bench { get; init; }

    /// <summary>With <see cref="Bench"/>: draw the steady fight instead of the sprites and strings.</summary>
    public bool BenchBattle { get; init; }

    /// <summary>Open the world debug scene.</summary>
    public bool DebugWorld { get; init; }

    /// <summary>The map debug scene's map, look and view, or null.</summary>
    public MapView? DebugMap { get; init; }
    /// <summary>Open the battle debug scene.</summary>
    public bool DebugBattle { get; init; }

    /// <summary>Open the battle debug scene as a fight.</summary>
    public bool DebugFight { get; init; }

    /// <summary>The battle debug scene cycles through the sample skills.</summary>
    public bool DebugSkills { get; init; }

    /// <summary>Seed of the game's random source, or null for one from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>New accounts on the embedded local server start as the mid-game sample player.</summary>
    public bool MidPlayer { get; init; }

    /// <summary>Open the screen gallery.</summary>
    public bool Gallery { get; init; }

    /// <summary>The one gallery page to stay on, or null to cycle.</summary>
    public string? GalleryPage { get; init; }

    /// <summary>Print the gallery's state names and stop.</summary>
    public bool GalleryList { get; init; }

    /// <summary>The folder the gallery writes one screenshot per state into, or null.</summary>
    public string? GalleryShots { get; init; }

    /// <summary>Draw the renderer's test pattern.</summary>
    public bool RenderCheck { get; init; }

    /// <summary>The Adventure map level to enter from the village, or null.</summary>
    public int? Battle { get; init; }

    /// <summary>The game server to play on instead of the embedded local one, or null.</summary>
    public string? Server { get; init; }

    /// <summary>Print usage and stop.</summary>
    public bool Help { get; init; }

    /// <summary>Parses the arguments; throws <see cref="ArgumentException"/> with a message for the user.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var result = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new ArgumentException($"{a} needs a value.");
                }

                return args[++i];
            }

            result = a switch
            {
                "--frames" => result with { Frames = PositiveInt(a, Value()) },
                "--screenshot" => result with { Screenshot = Value() },
                "--screenshot-on" => result with { ScreenshotOn = [.. result.ScreenshotOn, Value()] },
                "--input-script" => result with { InputScript = Value() },
                "--show-missing" => result with { ShowMissing = true },
                "--bench" => result with { Bench = true, BenchBattle = BenchScene(args, ref i) },
                "--render-check" => result with { RenderCheck = true },
                "--debug-world" => result with { DebugWorld = true },
                "--debug-map" => result with { DebugMap = MapView.Parse(a, Value()) },
                "--debug-battle" => result with { DebugBattle = true },
                "--debug-fight" => result with { DebugBattle = true, DebugFight = true },
                "--debug-skills" => result with { DebugBattle = true, DebugSkills = true },
                "--mid-player" => result with { MidPlayer = true },
                "--seed" => result with { Seed = PositiveInt(a, Value()) },
                "--battle" => result with { Battle = PositiveInt(a, Value()) },
                "--server" => result with { Server = ServerAddress(a, Value()) },
                "--gallery" => result with { Gallery = true },
                "--gallery-page" => result with { Gallery = true, GalleryPage = Value() },
                "--gallery-list" => result with { GalleryList = true },
                "--gallery-shots" => result with { Gallery = true, GalleryShots = Value() },
                "--help" or "-h" => result with { Help = true },
                _ => throw new ArgumentException($"Unknown option '{a}'."),
            };
        }

        if (result.Screenshot is not null && result.Frames is null)
        {
            throw new ArgumentException("--screenshot needs --frames (the run must end by itself).");
        }

        if (result.ScreenshotOn.Count > 0 && result.Screenshot is null)
        {
            throw new ArgumentException("--screenshot-on needs --screenshot (its pictures are named after it).");
        }

        if (result.GalleryShots is not null && result.Frames is not null)
        {
            throw new ArgumentException("--gallery-shots ends by itself after the last state; it takes no --frames.");
        }

        return result;
    }

    // Refused here, before anything starts, rather than played on into the network alert. The message names
    // only the scheme and host: a refused address may carry a user name and password.
    private static string ServerAddress(string option, string text) =>
        BuildSettings.IsAllowedServerAddress(text)
            ? text
            : throw new ArgumentException(
                $"{option} needs an absolute https address (plain http only to this machine) with no user name or password, not {UrlPolicy.Describe(text)}.");

    // The benchmark's optional scene: only "battle" is one; any other word after it is refused.
    private static bool BenchScene(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            return false;
        }

        var scene = args[++i];
        return scene == "battle" ? true : throw new ArgumentException($"--bench takes no scene or 'battle', not '{scene}'.");
    }

    private static int PositiveInt(string option, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new ArgumentException($"{option} needs a whole number above 0, not '{text}'.");
}
