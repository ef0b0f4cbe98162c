/*
 * Reflects over the assembly that holds CommandLine and pins the full names of its types ending in
 * "Scene", sorted ordinally, so adding, renaming or moving one fails here.
 */
namespace Arpg.Desktop.Tests;

public sealed class DesktopScenesTests
{
    [Fact]
    public void The_executable_brings_no_scene_of_its_own_besides_the_developer_tools()
    {
        var scenes = typeof(CommandLine).Assembly.GetTypes()
            .Where(t => t.Name.EndsWith("Scene", StringComparison.Ordinal))
            .Select(t => t.FullName)
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.Equal(["Arpg.Desktop.Debug.BattleDebugScene", "Arpg.Desktop.Debug.MapDebugScene", "Arpg.Desktop.Debug.WorldDebugScene"], scenes);
    }
}
