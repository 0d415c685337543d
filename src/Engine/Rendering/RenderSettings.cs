namespace Engine;

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    /// <summary>From none at <see cref="RenderSettings.FogStart"/> to full at <see cref="RenderSettings.FogEnd"/>.</summary>
    Linear = 1,

    /// <summary>1 − e^(−density · distance).</summary>
    Exponential = 2,

    /// <summary>1 − e^(−(density · distance)²).</summary>
    ExponentialSquared = 3,
}

/// <summary>
/// Scene-wide lighting: ambient light and distance fog. The host holds the current settings; a scene with a look of
/// its own keeps a profile and copies it in.
/// </summary>
public sealed class RenderSettings
{
    public RenderSettings Clone() => (RenderSettings)MemberwiseClone();

    public void CopyFrom(RenderSettings profile)
    {
        AmbientColor = profile.AmbientColor;
        FogEnabled = profile.FogEnabled;
        FogColor = profile.FogColor;
        FogMode = profile.FogMode;
        FogDensity = profile.FogDensity;
        FogStart = profile.FogStart;
        FogEnd = profile.FogEnd;
    }

    public Color AmbientColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public FogMode FogMode { get; set; } = FogMode.Linear;

    /// <summary>Thickness of the exponential fog modes.</summary>
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>Distance from the camera where linear fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>Distance where linear fog is complete.</summary>
    public float FogEnd { get; set; } = 300f;

    /// <summary>How much fog covers a point at <paramref name="distance"/> from the eye: 0 clear to 1 fully fogged.</summary>
    public float FogAmount(float distance)
    {
        if (!FogEnabled) return 0f;
        return FogMode switch
        {
            FogMode.Exponential => 1f - MathF.Exp(-FogDensity * distance),
            FogMode.ExponentialSquared => 1f - MathF.Exp(-MathF.Pow(FogDensity * distance, 2)),
            _ => Linear(distance),
        };
    }

    private float Linear(float distance)
    {
        var span = FogEnd - FogStart;
        return span <= 0 ? (distance >= FogEnd ? 1f : 0f) : Math.Clamp((distance - FogStart) / span, 0f, 1f);
    }
}
