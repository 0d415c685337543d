namespace Engine;

/// <summary>Pixels taken from each screen edge by cut-outs and system bars.</summary>
public readonly record struct ScreenInsets(float Left, float Top, float Right, float Bottom)
{
    public static readonly ScreenInsets None = default;
}
