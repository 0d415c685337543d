using Engine;

/// <summary>
/// Enlarges its canvas so the safe part keeps the reference resolution, sizes the edge spacers and keeps the
/// safe content between them.
/// </summary>
public sealed class SafeAreaCanvas : AbstractSafeArea
{
    public RectTransform? Top;
    public RectTransform? Bottom;
    public RectTransform? Left;
    public RectTransform? Right;
    /// <summary>A layer stretched over the canvas that is to stay out of the insets.</summary>
    public RectTransform? SafeContent;

    public override void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        SceneObject.GetComponent<CanvasScaler>()!.ReferenceResolution = Contexts.app.safeAreaFactor.RequiredCanvasSize;
        if (Top is not null)
            Top.SizeDelta = Top.SizeDelta with { Y = CanvasUnits(top) };
        if (Bottom is not null)
            Bottom.SizeDelta = Bottom.SizeDelta with { Y = CanvasUnits(bottom) };
        if (Left is not null)
            Left.SizeDelta = Left.SizeDelta with { X = CanvasUnits(left) };
        if (Right is not null)
            Right.SizeDelta = Right.SizeDelta with { X = CanvasUnits(right) };
        if (SafeContent is not null)
        {
            SafeContent.OffsetMin = new(CanvasUnits(left), CanvasUnits(bottom));
            SafeContent.OffsetMax = new(-CanvasUnits(right), -CanvasUnits(top));
        }
    }

    private int CanvasUnits(int pixels) => SafeAreaUtil.CalculatePhysicalHeight(Contexts.app, pixels, Screen.Height);
}
