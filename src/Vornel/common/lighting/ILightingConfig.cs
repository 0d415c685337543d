/*
 * Describes a scene's light and fog as read-only values, with one implementation that takes them
 * all through its constructor. ApplyLightingConfigSystem copies them into the render settings when
 * a configuration is set, so the settings keep the copied values until the next one.
 */
using Engine;

/// <summary>A scene's light and fog, as the lighting feature applies them.</summary>
[TemplateConfig]
public interface ILightingConfig
{
    /// <summary>
    /// When false, applying the configuration still removes the previous directional light and
    /// creates none.
    /// </summary>
    bool UseDirectionalLight { get; }
    Color AmbientColor { get; }
    bool Fog { get; }
    Color FogColor { get; }
    FogMode FogMode { get; }
    /// <summary>
    /// Copied to the render settings along with the other fog values even when Fog is false.
    /// </summary>
    float Density { get; }
    float FogStart { get; }
    float FogEnd { get; }
}

/// <summary>A lighting configuration packaged as an object with fixed values.</summary>
public sealed class TemplateLightingConfig(
    bool useDirectionalLight, Color ambientColor, bool fog, Color fogColor, FogMode fogMode, float density, float fogStart, float fogEnd)
    : SearchableBehaviour, ILightingConfig
{
    private readonly bool _useDirectionalLight = useDirectionalLight;
    private readonly Color _ambientColor = ambientColor;
    private readonly bool _fog = fog;
    private readonly Color _fogColor = fogColor;
    private readonly FogMode _fogMode = fogMode;
    private readonly float _density = density;
    private readonly float _fogStart = fogStart;
    private readonly float _fogEnd = fogEnd;

    public bool UseDirectionalLight => _useDirectionalLight;
    public Color AmbientColor => _ambientColor;
    public bool Fog => _fog;
    public Color FogColor => _fogColor;
    public FogMode FogMode => _fogMode;
    public float Density => _density;
    public float FogStart => _fogStart;
    public float FogEnd => _fogEnd;
}
