/*
 * Checks the curve that EaseFactory.EaseAttackDecay builds from an attack and a decay share, by
 * calling the returned function with a time and a duration.
 */
namespace Vornel.Tests.ui.animations;

public class EaseFactoryTests
{
    /// <summary>
    /// With shares of 0.3 the points at 0.3, 0.5 and 0.7 lie on one line of slope 5/3; with shares
    /// of 0 the value equals the time.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, 0.3f, 1f / 6f)]
    [InlineData(0.3f, 0.3f, 0.5f, 0.5f)]
    [InlineData(0.3f, 0.3f, 0.7f, 5f / 6f)]
    [InlineData(0f, 0f, 0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    public void The_curve_runs_through_the_expected_values(float attack, float decay, float time, float expected) =>
        Assert.Equal(expected, EaseFactory.EaseAttackDecay(attack, decay)(time, 1f, 0f, 0f), 4);

    [Theory]
    [InlineData(0f, 0.3f)]
    [InlineData(0.3f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.4f, 0.6f)]
    public void The_curve_starts_at_0_and_ends_at_1_for_any_shares(float attack, float decay)
    {
        // 0.4 and 0.6 add up to exactly 1, which is still allowed. The duration of 2 shows that
        // time is taken relative to it.
        var ease = EaseFactory.EaseAttackDecay(attack, decay);
        Assert.Equal(0f, ease(0f, 2f, 0f, 0f), 5);
        Assert.Equal(1f, ease(2f, 2f, 0f, 0f), 5);
    }

    [Fact]
    public void Shares_above_1_fail()
    {
        var error = Assert.Throws<ArgumentException>(() => EaseFactory.EaseAttackDecay(0.6f, 0.5f));
        Assert.Equal("Sum of attack and decay ratio must not be bigger than 1.", error.Message);
    }
}
