/*
 * Checks the curves of Easing.Evaluate: end points and clamping for all Ease values, known points
 * on chosen curves, and the range of some that must not overshoot. A last test reads the ease a
 * new tween has when none is set.
 */
namespace Arpg.Engine.Tests.Tweening;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reads the enum itself, so a newly added ease is tested without editing a list.
        foreach (var e in Enum.GetValues<Ease>())
        {
            data.Add(e);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Time outside 0 to 1 is clamped, even for curves that overshoot in between.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 2f));
        // Just inside the ends the curve must already be close to 0 and 1, which catches a jump
        // beside an exactly handled end point.
        Assert.Equal(0f, Easing.Evaluate(ease, 1e-6f), 2);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f - 1e-6f), 2);
    }

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5² = 0.75, and OutExpo is 1 - 2^-5 = 0.96875. InOutFlash climbs to 1
    /// at a third, falls to 0 at two thirds and ends at 1, so it passes 0.5 at both 1/6 and 1/2.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InOutExpo, 0.75f, 0.984375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InOutFlash, 1f / 3f, 1f)]
    [InlineData(Ease.InOutFlash, 0.5f, 0.5f)]
    [InlineData(Ease.InOutFlash, 2f / 3f, 0f)]
    [InlineData(Ease.InOutFlash, 1f / 6f, 0.5f)]
    public void Known_mid_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.InOutFlash)]
    [InlineData(Ease.InOutBounce)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutExpo)]
    public void Overshoot_free_eases_stay_between_0_and_1(Ease ease)
    {
        // Steps of 1/300 land on the turning points of InOutFlash, at i = 100 and 200.
        for (var i = 0; i <= 300; i++)
        {
            var v = Easing.Evaluate(ease, i / 300f);
            Assert.InRange(v, 0f, 1f);
        }
    }

    [Fact]
    public void Linear_is_the_default_ease()
    {
        using var host = new EngineHost();
        Assert.Equal(Ease.Linear, host.Tweens.To(() => 0f, _ => { }, 1f, 1f).Ease);
    }
}
