/*
 * Pins the numbers produced by Easing.Evaluate and by AnimationCurve. Eases are sampled at their
 * start, middle and end; curves are checked for interpolation between keys, for holding the end
 * values outside them and for the order in which keys are stored.
 */
namespace Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// The In and Out midpoints of a family add up to 1, as with InQuad at 0.5 * 0.5 = 0.25 and
    /// OutQuad at 0.75. Back and Elastic go below 0 or above 1, so results must not be clamped to
    /// that range.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5)]
    [InlineData(Ease.InSine, 0.292893)]
    [InlineData(Ease.OutSine, 0.707107)]
    [InlineData(Ease.InOutSine, 0.5)]
    [InlineData(Ease.InQuad, 0.25)]
    [InlineData(Ease.OutQuad, 0.75)]
    [InlineData(Ease.InOutQuad, 0.5)]
    [InlineData(Ease.InCubic, 0.125)]
    [InlineData(Ease.OutCubic, 0.875)]
    [InlineData(Ease.InOutCubic, 0.5)]
    [InlineData(Ease.InQuart, 0.0625)]
    [InlineData(Ease.OutQuart, 0.9375)]
    [InlineData(Ease.InOutQuart, 0.5)]
    [InlineData(Ease.InQuint, 0.03125)]
    [InlineData(Ease.OutQuint, 0.96875)]
    [InlineData(Ease.InOutQuint, 0.5)]
    [InlineData(Ease.InExpo, 0.03125)]
    [InlineData(Ease.OutExpo, 0.96875)]
    [InlineData(Ease.InOutExpo, 0.5)]
    [InlineData(Ease.InCirc, 0.133975)]
    [InlineData(Ease.OutCirc, 0.866025)]
    [InlineData(Ease.InOutCirc, 0.5)]
    [InlineData(Ease.InBack, -0.087698)]
    [InlineData(Ease.OutBack, 1.087698)]
    [InlineData(Ease.InOutBack, 0.5)]
    [InlineData(Ease.InElastic, -0.015625)]
    [InlineData(Ease.OutElastic, 1.015625)]
    [InlineData(Ease.InOutElastic, 0.5)]
    [InlineData(Ease.InBounce, 0.234375)]
    [InlineData(Ease.OutBounce, 0.765625)]
    [InlineData(Ease.InOutBounce, 0.5)]
    public void Every_ease_runs_from_0_to_1_through_its_midpoint(Ease ease, double midpoint)
    {
        // Four decimals are strict enough to demand a true 0 here: a plain 2^(10t - 10) for InExpo
        // would give about 0.00098 and fail.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        Assert.Equal(midpoint, Easing.Evaluate(ease, 0.5f), 4);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 1.125f)]
    [InlineData(1f, 2f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(2f, 1f)]
    [InlineData(5f, 1f)]
    public void Curve_is_flat_outside_its_keys_and_passes_through_them(float time, float expected)
    {
        // The keys are given out of time order, so evaluation relies on sorting. Between 0 and 1
        // the curve is a cubic Hermite: at 0.5 the value 2 contributes 1 and the starting slope 1
        // contributes 0.125, which gives 1.125.
        var curve = new AnimationCurve(new Keyframe(2f, 1f), new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 2f));
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Theory]
    [InlineData(new[] { 0f, 1f, 2f }, new[] { 0f, 1f, 2f })]
    [InlineData(new[] { 2f, 1f, 0f }, new[] { 0f, 1f, 2f })]
    [InlineData(new[] { 1f, 3f, 0f, 2f }, new[] { 0f, 1f, 2f, 3f })]
    [InlineData(new[] { 1f }, new[] { 1f })]
    [InlineData(new float[0], new float[0])]
    public void Curve_keys_are_kept_in_time_order(float[] times, float[] expected)
    {
        var curve = new AnimationCurve([.. times.Select(time => new Keyframe(time, time))]);
        Assert.Equal(expected, curve.Keys.Select(key => key.Time));
    }

    [Fact]
    public void Curve_keys_at_the_same_time_keep_the_order_given()
    {
        // Needs a stable sort. List.Sort and Array.Sort do not promise to keep equal times in
        // order, so switching to one of them could swap the values 10, 20 and 30.
        var curve = new AnimationCurve(new Keyframe(1f, 10f), new Keyframe(0f, 0f), new Keyframe(1f, 20f), new Keyframe(1f, 30f));
        Assert.Equal([0f, 10f, 20f, 30f], curve.Keys.Select(key => key.Value));
    }

    [Fact]
    public void Linear_curve_is_a_straight_line()
    {
        var curve = AnimationCurve.Linear(0f, 10f, 2f, 20f);
        // The slope is (20 - 10) / 2 = 5, so 10 + 0.5 * 5 = 12.5. Points off the middle matter,
        // because a curve with flat ends would also pass through 15 halfway.
        Assert.Equal(12.5f, curve.Evaluate(0.5f), 4);
        Assert.Equal(17.5f, curve.Evaluate(1.5f), 4);
    }
}
