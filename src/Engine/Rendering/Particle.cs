namespace Engine;

/// <summary>One live particle; its position and velocity are in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>Radians the particle has turned in the view's plane, and how fast it turns, per second.</summary>
    public float Rotation;
    public float Spin;
}
