/*
 * Treats a camera position and rotation as one value, which IdleWorldView reads from the camera,
 * blends between a start and an end pose on each step of a flight, and writes back.
 */
using System.Numerics;
using Engine;

/// <summary>A camera pose in world space.</summary>
public readonly record struct TransformData(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Linear between the positions and normalised linear between the rotations; t is clamped to 0..1.</summary>
    public static TransformData Lerp(TransformData from, TransformData to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var rotation = new Quaternion(
            from.Rotation.X + (to.Rotation.X - from.Rotation.X) * t,
            from.Rotation.Y + (to.Rotation.Y - from.Rotation.Y) * t,
            from.Rotation.Z + (to.Rotation.Z - from.Rotation.Z) * t,
            from.Rotation.W + (to.Rotation.W - from.Rotation.W) * t);
        // Blending component by component shortens the quaternion: halfway between rotations 90
        // degrees apart its length is about 0.92, so it is scaled back to 1.
        return new TransformData(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Normalize(rotation));
    }
}

public static class TransformExtensions
{
    public static void Apply(this Transform transform, TransformData data)
    {
        transform.Position = data.Position;
        transform.Rotation = data.Rotation;
    }

    public static TransformData GetTransformData(this Transform transform) => new(transform.Position, transform.Rotation);
}
