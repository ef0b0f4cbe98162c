namespace Arpg.Engine.Tests.Scene;

public sealed class SceneReseedTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reseeding_host_builds_each_scene_from_the_same_numbers_however_many_were_drawn_before(bool reseed)
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 99, ReseedEachScene = reseed });
        var drawn = new List<int>();
        host.Scenes.Register("Battle", h => drawn.Add(h.Services.Random.Range(0, int.MaxValue)));

        host.Scenes.Load("Battle");
        host.Step();
        // Village frames of a length set by real replies draw a varying count of numbers in between.
        for (var i = 0; i < 17; i++)
        {
            host.Services.Random.Range(0, 10);
        }

        host.Scenes.Load("Battle");
        host.Step();

        Assert.Equal(reseed, drawn[0] == drawn[1]);
    }
}
