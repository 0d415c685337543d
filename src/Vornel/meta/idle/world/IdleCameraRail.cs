using System.Numerics;
using Engine;

/// <summary>
/// Where the idle camera may stand: on a line at the focus height and depth of the configured offset, held softly
/// within the camera line along x. The soft clamp keeps one velocity across calls, so a camera outside the line is
/// pulled back over a few frames.
/// </summary>
public sealed class IdleCameraRail
{
    /// <summary>How far past either end of the camera line the camera can ever be.</summary>
    public const float HardMargin = 15f;

    private float _clampXVelocity;

    /// <summary>The ground point under a screen point, on the whole line of the camera's ray.</summary>
    public static Vector3 GetInputPosition(Plane plane, Camera camera, Vector2 input) => plane.IntersectLine(camera.ScreenPointToRay(input));

    /// <summary>The camera pose for a point; it keeps the camera's rotation and only moves it.</summary>
    public TransformData GetTransformData(Vector3 position, Quaternion rotation, Vector3 cameraOffset, IdleIslandCameraLineComponent? line,
        float deltaTime)
    {
        var forward = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, rotation));
        var focusPlane = new Plane(Vector3.UnitZ, -cameraOffset.Z);
        var point = focusPlane.IntersectLine(new Ray(position, forward));
        point.Y = cameraOffset.Y;
        if (line is not null) point.X = ClampX(point.X, line.MinX, line.MaxX, deltaTime);
        return new TransformData(point - cameraOffset.X * forward, rotation);
    }

    private float ClampX(float x, float minX, float maxX, float deltaTime)
    {
        var target = Math.Clamp(x, minX, maxX);
        var smoothTime = 0.5f - 0.3f * MathF.Min(MathF.Abs(x - target) / HardMargin, 1f);
        x = Mathf.SmoothDamp(x, target, ref _clampXVelocity, smoothTime, deltaTime);
        return Math.Clamp(x, minX - HardMargin, maxX + HardMargin);
    }
}

/// <summary>The drag velocity a flick leaves behind, in screen pixels per second.</summary>
public static class IdleFlick
{
    public const float MaxVelocity = 2500f;

    public static Vector2 Velocity(Vector2 pointerDelta, float deltaTime)
    {
        if (deltaTime <= 0f) return Vector2.Zero;
        var velocity = pointerDelta / deltaTime;
        var speed = velocity.Length();
        return speed <= 1e-5f ? Vector2.Zero : velocity * (MathF.Min(speed, MaxVelocity) / speed);
    }

    /// <summary>The smoothing time that brings a flick to rest: longer when slow, shorter when fast.</summary>
    public static float SmoothTime(Vector2 velocity) => 0.4f - 0.15f * MathF.Min(velocity.Length() / MaxVelocity, 1f);
}
