namespace Engine;

/// <summary>Scene-wide lighting: ambient light and linear distance fog.</summary>
public sealed class RenderSettings
{
    internal RenderSettings()
    {
    }

    public Color AmbientColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>Distance where fog is complete.</summary>
    public float FogEnd { get; set; } = 300f;
}
