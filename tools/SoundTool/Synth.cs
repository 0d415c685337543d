using Engine;

namespace SoundTool;

/// <summary>A mono sample buffer that sounds are mixed into, at the rate of the game's other clips.</summary>
public sealed class Synth(float seconds)
{
    public const int Rate = 22050;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    /// <summary>A struck tone: partials at whole multiples, each fading faster than the one below.</summary>
    public Synth Tone(float start, float duration, float frequency, float amplitude, params float[] partials)
    {
        float[] weights = partials.Length == 0 ? [1f] : partials;
        Mix(start, duration, t =>
        {
            var sum = 0f;
            for (var p = 0; p < weights.Length; p++)
                sum += weights[p] * MathF.Sin(Tau * frequency * (p + 1) * t) * MathF.Exp(-t * (p + 1) * 4f / duration);
            return amplitude * sum * Attack(t);
        });
        return this;
    }

    /// <summary>A tone whose pitch glides from one frequency to another, swelling and fading.</summary>
    public Synth Glide(float start, float duration, float from, float to, float amplitude)
    {
        var phase = 0.0;
        Mix(start, duration, t =>
        {
            var frequency = from + (to - from) * (t / duration);
            phase += Tau * frequency / Rate;
            return amplitude * MathF.Sin((float)phase) * MathF.Sin(MathF.PI * t / duration);
        });
        return this;
    }

    /// <summary>Soft noise, darkened by a one-pole filter, in a fading burst.</summary>
    public Synth Noise(float start, float duration, float amplitude, float smoothing, SeededGenerator random)
    {
        var last = 0f;
        Mix(start, duration, t =>
        {
            last += (1f - smoothing) * ((float)random.NextDouble() * 2f - 1f - last);
            return amplitude * last * MathF.Exp(-t * 6f / duration) * Attack(t);
        });
        return this;
    }

    /// <summary>Scales the loudest sample to <paramref name="peak"/>.</summary>
    public float[] Normalised(float peak) => Normalise(Samples, peak);

    public static float[] Normalise(float[] samples, float peak)
    {
        var loudest = samples.Max(MathF.Abs);
        return loudest == 0 ? samples : [.. samples.Select(s => s * peak / loudest)];
    }

    private const float Tau = MathF.PI * 2f;

    // A few milliseconds of rise, so no tone starts with a click.
    private static float Attack(float t) => MathF.Min(1f, t / 0.004f);

    private void Mix(float start, float duration, Func<float, float> sample)
    {
        var first = (int)(start * Rate);
        var count = (int)(duration * Rate);
        for (var i = 0; i < count && first + i < Samples.Length; i++)
        {
            var t = i / (float)Rate;
            // The last few milliseconds fade out for the same reason.
            var release = MathF.Min(1f, (count - i) / (0.004f * Rate));
            Samples[first + i] += sample(t) * release;
        }
    }
}
