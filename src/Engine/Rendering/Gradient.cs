namespace Engine;

public readonly record struct GradientColorKey(Color Color, float Time);

public readonly record struct GradientAlphaKey(float Alpha, float Time);

/// <summary>Colour keys and alpha keys along 0 to 1; at most <see cref="MaxKeys"/> of each, as shaders take them.</summary>
public sealed class Gradient
{
    public const int MaxKeys = 8;

    public IReadOnlyList<GradientColorKey> ColorKeys { get; private set; } = [];

    public IReadOnlyList<GradientAlphaKey> AlphaKeys { get; private set; } = [];

    public void SetKeys(IReadOnlyList<GradientColorKey> colorKeys, IReadOnlyList<GradientAlphaKey> alphaKeys)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(colorKeys.Count, MaxKeys, nameof(colorKeys));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(alphaKeys.Count, MaxKeys, nameof(alphaKeys));
        ColorKeys = [.. colorKeys];
        AlphaKeys = [.. alphaKeys];
    }
}
