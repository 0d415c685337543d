/*
 * Builds the canvases and rectangles that the UI tests share, and reads rectangles back in world
 * space. ImageAt goes through Panel after turning top-left screen coordinates into bottom-left
 * ones.
 */
namespace Engine.Tests.Ui;

internal static class UiFixture
{
    public static Canvas MakeCanvas(string name = "Canvas", int sortOrder = 0)
    {
        var canvas = SceneObject.CreateUi(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public static RectTransform Panel(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var rect = SceneObject.CreateUi(name, parent).RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = anchoredPosition;
        // With the anchors apart the size is added to the span between them, so zero fills the
        // parent; with the anchors together it is the size itself.
        rect.SizeDelta = sizeDelta;
        return rect;
    }

    /// <summary>An image covering a screen rectangle (origin top-left) on a canvas without a scaler.</summary>
    public static Image ImageAt(string name, Transform parent, Rect screenRect, int screenHeight)
    {
        // The position is the lower left corner measured upwards: y 100 and height 100 on a screen
        // 800 high give 800 - 200 = 600. The parent must start at the screen's bottom left.
        var rect = Panel(name, parent, Vector2.Zero, Vector2.Zero, Vector2.Zero,
            new Vector2(screenRect.X, screenHeight - screenRect.YMax), screenRect.Size);
        return rect.SceneObject.AddComponent<Image>();
    }

    /// <summary>The world corners as a rectangle in UI world space (origin bottom-left).</summary>
    public static Rect WorldRect(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return Rect.FromMinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }
}
