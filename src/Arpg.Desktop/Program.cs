using Arpg.Desktop;
using Arpg.Engine;
using Arpg.Engine.MonoGame.Audio;
using Arpg.Engine.MonoGame.Hosting;
using Arpg.Engine.MonoGame.Input;
using Arpg.Game;

// The composition root: desktop services into the engine host, the game's resources, the first screen.
CommandLine options;
InputScript? script = null;
try
{
    options = CommandLine.Parse(args);
    if (options.InputScript is { } scriptPath)
    {
        script = InputScript.Parse(File.ReadAllText(scriptPath));
    }
}
catch (Exception e) when (e is ArgumentException or FormatException or IOException or UnauthorizedAccessException)
{
    // One line says what is wrong; the switches are a --help away.
    Console.Error.WriteLine($"{e.Message} (--help lists the switches)");
    return 2;
}

if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

if (options.GalleryList)
{
    foreach (var state in Arpg.Game.GalleryRegistry.Collect().All)
    {
        Console.WriteLine(state.Name);
    }

    return 0;
}

using var host = new EngineHost(new EngineHostOptions
{
    Headless = false,
    RethrowComponentExceptions = false,
    Seed = options.Seed,
    ReseedEachScene = options.Seed is not null,
    // The local sign-in's account id is the install id, and the game keeps a copy of it: a damaged
    // install-id file is restored from that copy instead of starting a new account.
    Services = h => EngineServices.CreateDesktop(h, new DesktopServiceOptions { Audio = MonoGameAudio.Open, InstallIdCopyKey = StaticSet.KEY_ID }),
});
static void Print(LogEntry e) => Console.WriteLine($"[{e.Level}] {e.Message}");

// Lines written while the host was being made (data folder, audio device) come first.
foreach (var e in host.Log.Entries)
{
    Print(e);
}

host.Log.AddSink(Print);
var logShots = options.ScreenshotOn.Count > 0 ? new LogShots(options.Screenshot!, options.ScreenshotOn) : null;
if (logShots is not null)
{
    host.Log.AddSink(logShots.Hear);
}

ArtCatalog.RegisterAll(host);
SoundCatalog.RegisterAll(host);
if (options.ShowMissing)
{
    ArtCatalog.ShowMisses(host);
}

using var server = LocalServerBoot.Start(host, options);

// The game starts in its start-up scene unless a developer switch asks for a tool.
Arpg.Desktop.Gallery.ScreenGallery? gallery = null;
if (options.DebugWorld)
{
    Arpg.Desktop.Debug.WorldDebugScene.Register(host);
}
else if (options.DebugMap is { } mapView)
{
    Arpg.Desktop.Debug.MapDebugScene.Register(host, mapView);
}
else if (options.DebugBattle)
{
    if (options.DebugSkills)
    {
        Arpg.Desktop.Debug.BattleDebugScene.RegisterSkills(host);
    }
    else
    {
        Arpg.Desktop.Debug.BattleDebugScene.Register(host, options.DebugFight);
    }
}
else if (options.Gallery)
{
    gallery = Arpg.Desktop.Gallery.ScreenGallery.Open(host, options.GalleryPage, options.GalleryShots);
}
else if (options.RenderCheck)
{
    host.AddSystem(new RenderCheck(host));
}
else if (options.BenchBattle)
{
    Arpg.Desktop.Bench.BattleDrawBenchmark.Register(host, options.Frames ?? Arpg.Desktop.Bench.BattleDrawBenchmark.DefaultFrames);
}
else if (options.Bench)
{
    host.AddSystem(new DrawBenchmark(host, options.Frames ?? DrawBenchmark.DefaultFrames));
}
else
{
    StartupScreens.RegisterGame(host);
    if (options.Battle is { } mapLv)
    {
        DevBattleEntry.Add(host, mapLv);
    }

    host.Scenes.Load(InitScene.SceneName);
}

// Gallery screenshots run as fast as the machine draws, on a steady 60 Hz game clock, drawing only
// the frames they keep.
var shots = options.GalleryShots is not null;
DesktopGame? window = null;
void ShotDrawn(int frame)
{
    if (gallery!.ShotDue(frame) is { } path)
    {
        window!.SaveScreenshotLater(path, gallery.ShotDone);
    }
}

var logShotsWritten = true;
void LogShotDrawn(int frame) => logShotsWritten &= logShots!.FrameDrawn(window!.SaveScreenshot);

// The battle bench steps a full 60 Hz frame of game time whatever the machine's speed, as the game must keep up.
var drawBench = host.GetSystem<IDrawBench>();
using var game = new DesktopGame(host, new DesktopGameOptions
{
    Frames = drawBench?.TotalFrames ?? options.Frames,
    ScreenshotPath = options.Screenshot,
    InputScript = script,
    Unlimited = options.Bench || shots,
    StepSeconds = shots || options.BenchBattle ? 1f / 60f : null,
    DrawOnly = shots ? f => gallery!.ShotDue(f) is not null : null,
    FrameDrawn = drawBench is not null ? drawBench.FrameDrawn : shots ? ShotDrawn : logShots is not null ? LogShotDrawn : null,
});
window = game;
if (drawBench is not null)
{
    drawBench.DrawCalls = () => game.Renderer?.DrawCalls ?? 0;
}

try
{
    game.Run();
}
catch (Exception e) when (e is not OutOfMemoryException)
{
    // Component faults are logged by the host and the game goes on; this is a fault outside them.
    host.Log.Error($"The game stopped: {e}");
    return 1;
}

host.Log.Info($"Ran {host.Time.FrameCount} frames.");
return game.Succeeded && logShotsWritten && gallery?.ShotsFailed is null or 0 ? 0 : 1;
