using System.Numerics;
using Engine;

/// <summary>Where a rectangle transform lies on screen (origin bottom left), and its margins inside another.</summary>
public static class WebViewRectExtensions
{
    // One buffer for the corners: these run on the main thread only.
    private static readonly Vector3[] Corners = new Vector3[4];

    /// <summary>The axis-aligned box around the transform's four world corners.</summary>
    public static (Vector3 Min, Vector3 Max) GetWorldCornersBounds(RectTransform rectTransform)
    {
        rectTransform.GetWorldCorners(Corners);
        var min = Corners[0];
        var max = Corners[0];
        for (var i = 1; i < Corners.Length; i++)
        {
            min = Vector3.Min(min, Corners[i]);
            max = Vector3.Max(max, Corners[i]);
        }
        return (min, max);
    }

    /// <summary>The transform's box in screen pixels, origin bottom left.</summary>
    public static Rect GetScreenRect(RectTransform rectTransform)
    {
        var (min, max) = GetWorldCornersBounds(rectTransform);
        return FromCenterAndSize(ToVector2XY((min + max) / 2f), ToVector2XY(max - min));
    }

    public static Rect FromCenterAndSize(Vector2 center, Vector2 size) => new(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);

    public static Vector2 ToVector2XY(Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Left, top, right and bottom distances from the container's edges to the contained rectangle's.</summary>
    public static Vector4 GetMarginsFromContainedInsideContainer(Rect container, Rect contained) => new(
        contained.XMin - container.XMin,
        container.YMax - contained.YMax,
        container.XMax - contained.XMax,
        contained.YMin - container.YMin);
}
