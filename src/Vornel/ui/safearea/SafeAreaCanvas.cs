using Engine;

/// <summary>Enlarges its canvas so the safe part keeps the reference resolution, and sizes the edge spacers.</summary>
public sealed class SafeAreaCanvas : AbstractSafeArea
{
    public RectTransform? Top;
    public RectTransform? Bottom;
    public RectTransform? Left;
    public RectTransform? Right;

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
    }

    int CanvasUnits(int pixels) => SafeAreaUtil.CalculatePhysicalHeight(Contexts.app, pixels, Screen.Height);
}
