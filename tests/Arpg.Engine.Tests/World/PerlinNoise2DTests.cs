/*
 * Checks that PerlinNoise2D.Sample stays within 0 to 1, is smooth, repeats exactly and gives 0.5
 * at whole-number points and for NaN or infinite input.
 */
namespace Arpg.Engine.Tests.World;

public sealed class PerlinNoise2DTests
{
    [Fact]
    public void Values_stay_between_0_and_1_and_use_most_of_that_range()
    {
        // Each starts at the opposite end of the range, so the first sample replaces them.
        var min = 1f;
        var max = 0f;
        for (var i = 0; i < 200; i++)
        {
            for (var j = 0; j < 200; j++)
            {
                // Fractional steps spread 40,000 samples over many cells, x from -13 to about 14.3
                // and y from 5 to about 23.1. Whole steps would only ever meet the middle value.
                var v = PerlinNoise2D.Sample(i * 0.137f - 13f, j * 0.091f + 5f);
                min = MathF.Min(min, v);
                max = MathF.Max(max, v);
            }
        }

        Assert.InRange(min, 0f, 0.2f);
        Assert.InRange(max, 0.8f, 1f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, 0f)]
    [InlineData(-7f, 12f)]
    [InlineData(1000f, -256f)]
    public void Lattice_points_give_the_middle_value(float x, float y) => Assert.Equal(0.5f, PerlinNoise2D.Sample(x, y));

    [Fact]
    public void Nearby_inputs_give_nearby_values_and_repeat_exactly()
    {
        for (var t = 0f; t < 20f; t += 0.01f)
        {
            var a = PerlinNoise2D.Sample(t, 0f);
            Assert.Equal(a, PerlinNoise2D.Sample(t, 0f));
            Assert.True(MathF.Abs(a - PerlinNoise2D.Sample(t + 0.01f, 0f)) < 0.05f, $"jump at {t}");
        }

        // Not constant along the camera's line y = 0 either.
        Assert.NotEqual(PerlinNoise2D.Sample(0.5f, 0f), PerlinNoise2D.Sample(1.5f, 0f));
    }

    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(0f, float.PositiveInfinity)]
    public void Inputs_that_are_no_numbers_give_the_middle_value(float x, float y) => Assert.Equal(0.5f, PerlinNoise2D.Sample(x, y));
}
