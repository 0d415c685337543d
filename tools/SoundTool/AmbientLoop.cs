using Engine;

namespace SoundTool;

/// <summary>
/// A soft pad over a slow wash of noise that ends where it begins: every partial and swell fits a whole number of
/// times into the loop, and the noise is filtered round the loop, so it can repeat without a seam.
/// </summary>
public static class AmbientLoop
{
    public static float[] Make(int seconds, SeededGenerator random)
    {
        var count = seconds * Synth.Rate;
        var samples = new float[count];
        (float Frequency, float Amplitude, int Swells)[] pad = [(110f, 0.30f, 1), (165f, 0.22f, 2), (220f, 0.16f, 3), (277f, 0.08f, 1), (330f, 0.06f, 2)];
        var wash = FilteredRing(count, 0.985f, random);
        for (var i = 0; i < count; i++)
        {
            var loop = i / (float)count;
            var t = i / (float)Synth.Rate;
            var sum = 0f;
            foreach (var (frequency, amplitude, swells) in pad)
                sum += amplitude * MathF.Sin(2f * MathF.PI * frequency * t) * (0.6f + 0.4f * MathF.Sin(2f * MathF.PI * (swells * loop + frequency / 1000f)));
            // Two waves of the wash per loop, like a shore heard from far off.
            sum += wash[i] * (0.5f + 0.5f * MathF.Sin(2f * MathF.PI * 2f * loop));
            samples[i] = sum;
        }
        return samples;
    }

    // The filter runs round the ring twice, so its state at the start is the one the end leaves.
    private static float[] FilteredRing(int count, float smoothing, SeededGenerator random)
    {
        var white = new float[count];
        for (var i = 0; i < count; i++) white[i] = (float)random.NextDouble() * 2f - 1f;
        var filtered = new float[count];
        var last = 0f;
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < count; i++)
                filtered[i] = last += (1f - smoothing) * (white[i] - last);
        return Synth.Normalise(filtered, 0.5f);
    }
}
