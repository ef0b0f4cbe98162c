using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The developer devices' debug console opened over the village, with one sample entry.</summary>
internal sealed class DebugConsoleOverlayStates : IGalleryStates
{
    private const string SampleEntry = "Sample entry";

    public GalleryShelf Shelf => GalleryShelf.Platform;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("debug-console", DebugConsole) with { Update = OpenOnce });

    // The overlay hears the console from its first frame on, so the console opens once that has begun.
    private static void OpenOnce(GalleryContext ctx)
    {
        if (ctx.Frame == 1)
        {
            ctx.Host.Services.DebugConsole.Open();
        }
    }

    private static void DebugConsole(GalleryContext ctx)
    {
        var host = ctx.Host;
        if (host.Services.DebugConsole is not Arpg.Engine.DebugConsole console)
        {
            throw new InvalidOperationException("No local debug console.");
        }

        var wasEnabled = console.IsEnabled;
        console.IsEnabled = true;
        console.AddEntry(SampleEntry, () => host.Log.Info("Gallery: the sample entry ran."));
        DebugConsoleOverlay.Attach(host);
        ctx.OnLeave(() =>
        {
            console.Close();
            console.RemoveEntry(SampleEntry);
            console.IsEnabled = wasEnabled;
        });
    }
}
