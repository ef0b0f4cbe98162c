using Arpg.Engine;

namespace Arpg.Desktop.Tests;

public sealed class LogShotsTests
{
    [Fact]
    public void Each_named_line_asks_for_the_next_drawn_frame_numbered_beside_the_last_frame()
    {
        var shots = new LogShots(Path.Combine("out", "run.png"), ["waits", "RankLayer >>"]);
        var saved = new List<string>();

        shots.Hear(new LogEntry(LogLevel.Info, "StoryLayer >> step 1 waits for a touch.", 10));
        shots.Hear(new LogEntry(LogLevel.Info, "MainScene >> the village is shown.", 10));
        shots.Hear(new LogEntry(LogLevel.Info, "RankLayer >> 24 rows listed.", 10));
        Assert.True(shots.FrameDrawn(p => { saved.Add(p); return true; }));
        // The engine's note of a written picture names no moment, even when it holds a text.
        shots.Hear(new LogEntry(LogLevel.Info, "Screenshot of frame 11 written to out/run-01.png (waits)", 11));
        shots.Hear(new LogEntry(LogLevel.Info, "TutorialLayer >> step 0 (uiTutorial0-0) waits.", 12));
        Assert.False(shots.FrameDrawn(p => { saved.Add(p); return false; }));

        Assert.Equal([Path.Combine("out", "run-01.png"), Path.Combine("out", "run-02.png"), Path.Combine("out", "run-03.png")], saved);
        Assert.True(shots.FrameDrawn(_ => throw new InvalidOperationException("nothing is due")));
    }
}
