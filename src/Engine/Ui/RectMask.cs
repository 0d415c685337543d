namespace Engine;

/// <summary>
/// Clips everything below its object to its rectangle: the parts outside are neither drawn nor hit by the pointer.
/// Masks inside masks clip to the overlap of their rectangles.
/// </summary>
public sealed class RectMask : Behaviour
{
    internal override bool RequiresRectTransform => true;

    /// <summary>The screen rectangle (origin top-left) left visible inside <paramref name="outer"/>, if any.</summary>
    internal Rect ClipWithin(Rect? outer)
    {
        var own = ((RectTransform)Transform).GetScreenRect();
        if (outer is not { } other) return own;
        var min = Vector2.Max(own.Min, other.Min);
        var max = Vector2.Max(min, Vector2.Min(own.Max, other.Max));
        return Rect.FromMinMax(min, max);
    }
}
