/*
 * Checks that a BlockLayer placed over a button swallows the tap, and that it passes itself to its
 * callback when one is set.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

public sealed class BlockLayerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_blocker_never_reaches_the_button_below_and_goes_to_the_callback_when_set(bool withCallback)
    {
        using var game = TestGame.Create().Seed(1).Rethrow().Texts().SharedTemplates().Build();
        var host = game.Host;
        var root = new SceneObject(host, "Screen", rect: true);
        UiKit.Root(root);
        var (button, _) = UiKit.Button(root, "Button", "yellow", Vector2.Zero);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The guard is added after the button under the same root, which puts it in front at the
        // same spot. Without a callback, heard stays null and the tap must still not count as a
        // click.
        var blockerObj = UiKit.TouchGuard(root, "Block");
        var blocker = blockerObj.AddComponent<BlockLayer>();
        BlockLayer? heard = null;
        if (withCallback)
        {
            blocker.Callback = b => heard = b;
        }

        host.RunFrames(1);
        host.Tap(button);

        Assert.Equal(0, clicks);
        Assert.Same(withCallback ? blocker : null, heard);
    }
}
