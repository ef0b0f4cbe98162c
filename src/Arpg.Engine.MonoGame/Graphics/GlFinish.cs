using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// Waits until the device has carried out every drawing command given so far. A read-back of a render
/// target does not always wait for them on a software renderer: it can hand back an earlier frame's
/// pixels, or half of each. MonoGame keeps its GL entry points internal, so glFinish is found by name;
/// where it is not found, reads go on unsynchronised (drivers that sync reads themselves are unaffected).
/// </summary>
internal static class GlFinish
{
    private static readonly Delegate? Finish = Find();

    /// <summary>Blocks until the drawing so far is done (on the thread that owns the device).</summary>
    public static void Run() => Finish?.DynamicInvoke();

    private static Delegate? Find() =>
        typeof(GraphicsDevice).Assembly.GetType("MonoGame.OpenGL.GL")
            ?.GetField("Finish", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?.GetValue(null) as Delegate;
}
