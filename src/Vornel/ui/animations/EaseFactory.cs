/// <summary>An ease of elapsed time and duration (overshoot or amplitude and period are for eases that use them).</summary>
public delegate float EaseFunction(float time, float duration, float overshootOrAmplitude, float period);

public static class EaseFactory
{
    /// <summary>
    /// A cubic ease-in over the attack share of the duration, constant speed, then a cubic ease-out over the decay
    /// share; the pieces meet with equal value and slope.
    /// </summary>
    public static EaseFunction EaseAttackDecay(float attackRatio, float decayRatio)
    {
        if (attackRatio + decayRatio > 1f)
            throw new ArgumentException("Sum of attack and decay ratio must not be bigger than 1.");
        var k = 1f / (1f - 2f * attackRatio / 3f - 2f * decayRatio / 3f);
        return (time, duration, _, _) =>
        {
            var attack = attackRatio * duration;
            var decay = decayRatio * duration;
            if (time <= attack)
                return Bezier.GetPoint(0f, 0f, 0f, attackRatio * k / 3f, Share(time, attack));
            if (time >= duration - decay)
                return 1f - Bezier.GetPoint(0f, 0f, 0f, decayRatio * k / 3f, Share(duration - time, decay));
            return attackRatio * k / 3f + (time - attack) * k / duration;
        };
    }

    /// <summary>The ease as a map of progress 0..1, the form the tweens take.</summary>
    public static Func<float, float> AsProgressEase(this EaseFunction ease) => progress => ease(progress, 1f, 0f, 0f);

    // An empty share has nothing to ease over: it counts as already at its end (0/0 would make the ends NaN).
    private static float Share(float part, float whole) => whole > 0f ? Math.Clamp(part / whole, 0f, 1f) : 0f;
}
