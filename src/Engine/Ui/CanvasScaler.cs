namespace Engine;

/// <summary>
/// Scales a canvas so its reference resolution fits the screen, matching the width (0), the height (1) or a
/// blend between them, taken on a logarithmic scale so halving and doubling weigh the same.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            Transform.MarkDirty();
            SceneObject.Host.LayoutChanged();
        }
    } = new(800, 600);

    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = System.Math.Clamp(value, 0f, 1f);
            Transform.MarkDirty();
            SceneObject.Host.LayoutChanged();
        }
    }

    public float ScaleFor(Screen screen)
    {
        if (screen.Width <= 0 || screen.Height <= 0 || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0) return 1f;
        var logWidth = MathF.Log2(screen.Width / ReferenceResolution.X);
        var logHeight = MathF.Log2(screen.Height / ReferenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * MatchWidthOrHeight);
    }

    internal override bool RequiresRectTransform => true;

    protected override void CopyTo(Component target)
    {
        var other = (CanvasScaler)target;
        other.ReferenceResolution = ReferenceResolution;
        other.MatchWidthOrHeight = MatchWidthOrHeight;
    }
}
