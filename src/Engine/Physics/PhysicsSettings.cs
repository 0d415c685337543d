namespace Engine;

/// <summary>Scene-wide physics settings; there is no simulation, so these are only kept for whoever reads them.</summary>
public sealed class PhysicsSettings
{
    internal PhysicsSettings()
    {
    }

    public Vector3 Gravity3D { get; set; } = new(0f, -9.81f, 0f);

    public Vector2 Gravity2D { get; set; } = new(0f, -9.81f);
}
