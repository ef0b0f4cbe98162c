/*
 * Fails when the assembly that holds GameMarker directly references one whose name starts with
 * MonoGame, compared by ordinal.
 */
namespace Arpg.Game.Tests;

public sealed class GameAssemblyTests
{
    [Fact]
    public void Game_assembly_does_not_reference_the_graphics_backend()
    {
        var refs = typeof(GameMarker).Assembly.GetReferencedAssemblies().Select(a => a.Name);
        Assert.DoesNotContain(refs, n => n is not null && n.StartsWith("MonoGame", StringComparison.Ordinal));
    }
}
