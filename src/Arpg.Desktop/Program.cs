using System.Globalization;
using Arpg.Engine;

// The window lands with the desktop backend; until then a headless run proves the host boots.
var frames = 60;
for (var i = 0; i < args.Length - 1; i++)
{
    if (args[i] == "--frames")
    {
        frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    }
}

using var host = new EngineHost(new EngineHostOptions { Headless = true, RethrowComponentExceptions = false });
host.Log.AddSink(e => Console.WriteLine($"[{e.Level}] {e.Message}"));
for (var i = 0; i < frames; i++)
{
    host.Step();
}

host.Log.Info(string.Create(CultureInfo.InvariantCulture, $"Ran {host.Time.FrameCount} frames headless."));
