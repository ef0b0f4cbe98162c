namespace Arpg.Desktop.Tests;

/// <summary>The developer switch that enters an Adventure map level from the village.</summary>
public sealed class BattleSwitchTests
{
    [Fact]
    public void The_map_level_is_read()
    {
        Assert.Equal(new CommandLine { Battle = 3 }, CommandLine.Parse(["--battle", "3"]));
        Assert.Equal(new CommandLine { Battle = 1, Frames = 60 }, CommandLine.Parse(["--battle", "1", "--frames", "60"]));
        Assert.Equal(new CommandLine { Battle = 1, Seed = 7 }, CommandLine.Parse(["--seed", "7", "--battle", "1"]));
    }

    [Theory]
    [InlineData(new[] { "--battle" }, "--battle needs a value")]
    [InlineData(new[] { "--battle", "0" }, "--battle needs a whole number above 0")]
    [InlineData(new[] { "--battle", "two" }, "--battle needs a whole number above 0")]
    [InlineData(new[] { "--seed", "0" }, "--seed needs a whole number above 0")]
    public void A_missing_or_wrong_level_is_refused(string[] args, string message) =>
        Assert.StartsWith(message, Assert.Throws<ArgumentException>(() => CommandLine.Parse(args)).Message, StringComparison.Ordinal);
}
