using System.Globalization;
using System.Text;
using Arpg.Engine;

namespace Arpg.Game.Tests;

internal sealed partial class WholeBattle
{
    /// <summary>
    /// Plays with the arrow keys through the host's input, as the window's keyboard does, until the condition holds;
    /// returns the keys as an input script for the window from the given frame on: each stretch of play waits for its
    /// Play line first.
    /// </summary>
    public string PlayByKeysUntil(Func<bool> done, string what, int firstFrame)
    {
        var script = new StringBuilder();
        var frame = firstFrame;
        var held = GameKey.None;
        var plays = 0;
        var seenPlays = 0;
        void Count(LogEntry e)
        {
            if (e.Message == "BattleController >> Play")
            {
                plays++;
            }
        }

        _run.Host.Log.AddSink(Count);
        // The line that started the play this battle is in already.
        plays = 1;
        for (var i = 0; i < 60 * 170; i++)
        {
            if (done())
            {
                Line(script, frame, "release", held);
                return script.ToString();
            }

            if (plays > seenPlays)
            {
                // The window's script waits for each Play line; the frame after it gets the keys of this one.
                seenPlays = plays;
                script.Append(frame.ToString(CultureInfo.InvariantCulture)).Append(" wait BattleController >> Play\n");
            }

            var keys = _stick.Keys(Scene, 1f / 60f);
            Line(script, frame, "release", held & ~keys);
            Line(script, frame, "hold", keys & ~held);
            held = keys;
            _run.Host.NextInput.KeysHeld = keys;
            frame++;
            Frame();
        }

        Assert.Fail("Not reached in the battle by keys: " + what + " (step " + Scene.data.step + ", time " + Scene.data.battleTime + ")");
        return "";
    }

    private static void Line(StringBuilder script, int frame, string verb, GameKey keys)
    {
        foreach (var key in (ReadOnlySpan<GameKey>)[GameKey.Up, GameKey.Down, GameKey.Left, GameKey.Right])
        {
            if ((keys & key) != 0)
            {
                script.Append(frame.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(verb).Append(' ').Append(key).Append('\n');
            }
        }
    }
}
