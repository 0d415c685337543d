namespace Engine;

/// <summary>
/// A view into the 3D scene from its transform, looking along <see cref="Transform.Forward"/> (+z) with
/// <see cref="Transform.Up"/> up. Each camera clears to its background colour; cameras draw in ascending depth.
/// </summary>
public sealed class Camera : Behaviour
{
    public bool Orthographic { get; set; }

    /// <summary>Vertical field of view in degrees, for perspective cameras.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the view's height in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public float Depth { get; set; }

    /// <summary>Width over height of the screen.</summary>
    public float Aspect
    {
        get
        {
            var screen = SceneObject.Host.Screen;
            return screen.Height == 0 ? 1f : (float)screen.Width / screen.Height;
        }
    }

    /// <summary>
    /// Where a world point shows: x and y in screen pixels (origin bottom-left, y up, as the UI's world space), z its
    /// distance in front of the camera along <see cref="Transform.Forward"/>.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world) =>
        ViewToScreenPoint(Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation)));

    /// <summary>From the world into the camera's own axes: x right, y up, z the distance ahead.</summary>
    public Matrix4x4 WorldToViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>
    /// The screen rectangle (pixels, origin bottom-left, not clipped to the screen) that holds all of a box as this
    /// camera shows it, and the nearest and farthest distance ahead of its corners. The box is given in its own space,
    /// turned into the camera's axes by <paramref name="toView"/> (its local-to-world matrix times
    /// <see cref="WorldToViewMatrix"/>). Null when a perspective camera has part of the box at or behind its own
    /// plane, where the box's picture has no bounds.
    /// </summary>
    public ScreenBox? ScreenBoxOf(Bounds box, Matrix4x4 toView)
    {
        var low = new Vector2(float.PositiveInfinity);
        var high = new Vector2(float.NegativeInfinity);
        var (nearest, farthest) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = ViewToScreenPoint(Vector3.Transform(box.Corner(corner), toView));
            if (!Orthographic && point.Z <= 0f) return null;
            low = Vector2.Min(low, new Vector2(point.X, point.Y));
            high = Vector2.Max(high, new Vector2(point.X, point.Y));
            (nearest, farthest) = (MathF.Min(nearest, point.Z), MathF.Max(farthest, point.Z));
        }
        return new ScreenBox(Rect.FromMinMax(low, high), nearest, farthest);
    }

    private Vector3 ViewToScreenPoint(Vector3 local)
    {
        var halfHeight = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * MathF.PI / 360f) * local.Z;
        var screen = SceneObject.Host.Screen;
        var x = (local.X / (halfHeight * Aspect) + 1f) * 0.5f * screen.Width;
        var y = (local.Y / halfHeight + 1f) * 0.5f * screen.Height;
        return new Vector3(x, y, local.Z);
    }

    /// <summary>
    /// The ray from the camera through a screen point (pixels, origin bottom-left): from the camera's position for a
    /// perspective camera, from the point on the camera's plane along <see cref="Transform.Forward"/> for an orthographic one.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var screen = SceneObject.Host.Screen;
        var x = screen.Width == 0 ? 0f : screenPoint.X / screen.Width * 2f - 1f;
        var y = screen.Height == 0 ? 0f : screenPoint.Y / screen.Height * 2f - 1f;
        var rotation = Transform.Rotation;
        if (Orthographic)
        {
            var offset = new Vector3(x * OrthographicSize * Aspect, y * OrthographicSize, 0f);
            return new Ray(Transform.Position + Vector3.Transform(offset, rotation), Transform.Forward);
        }
        var halfHeight = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(x * halfHeight * Aspect, y * halfHeight, 1f);
        return new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(local, rotation)));
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (Camera)target;
        other.Orthographic = Orthographic;
        other.FieldOfView = FieldOfView;
        other.OrthographicSize = OrthographicSize;
        other.NearClipPlane = NearClipPlane;
        other.FarClipPlane = FarClipPlane;
        other.BackgroundColor = BackgroundColor;
        other.Depth = Depth;
    }
}
