namespace Engine;

/// <summary>
/// Tweens of scene objects' properties. Each is targeted at the component it moves, so it is killed with the
/// component (or its object), and <see cref="TweenRunner.KillAll"/> on the component stops it.
/// </summary>
public static class TweenTargets
{
    public static Tweener<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Target(Tween.To(() => transform.Position, value => transform.Position = value, end, duration), transform);

    public static Tweener<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Target(Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration), transform);

    /// <summary>Moves the object in its parent's space from where it stands through the waypoints.</summary>
    public static PathTweener TweenLocalPath(this Transform transform, Vector3[] waypoints, float duration,
        PathType pathType = PathType.Linear, int resolution = 10) =>
        Tween.Path(() => transform.LocalPosition, value => transform.LocalPosition = value, waypoints, duration, pathType, resolution)
            .SetTarget(transform);

    public static Tweener<Quaternion> TweenRotation(this Transform transform, Quaternion end, float duration) =>
        Target(Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, duration), transform);

    public static Tweener<Quaternion> TweenLocalRotation(this Transform transform, Quaternion end, float duration) =>
        Target(Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, duration), transform);

    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        Target(Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration), transform);

    public static Tweener<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    public static Tweener<Vector3> PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Target(Tween.Punch(() => transform.LocalScale, value => transform.LocalScale = value, punch, duration, vibrato, elasticity), transform);

    public static Tweener<Vector3> PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Target(Tween.Punch(() => transform.LocalPosition, value => transform.LocalPosition = value, punch, duration, vibrato, elasticity), transform);

    public static Tweener<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        Target(Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration), rect);

    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 end, float duration) =>
        Target(Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration), rect);

    public static Tweener<Vector2> TweenAnchorMin(this RectTransform rect, Vector2 end, float duration) =>
        Target(Tween.To(() => rect.AnchorMin, value => rect.AnchorMin = value, end, duration), rect);

    public static Tweener<Vector2> TweenAnchorMax(this RectTransform rect, Vector2 end, float duration) =>
        Target(Tween.To(() => rect.AnchorMax, value => rect.AnchorMax = value, end, duration), rect);

    public static Tweener<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Target(Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration), graphic);

    public static Tweener<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Target(Tween.To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), end, duration), graphic);

    public static Tweener<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Target(Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration), group);

    public static Tweener<float> TweenAlpha(this SpriteRenderer renderer, float end, float duration) =>
        Target(Tween.To(() => renderer.Color.A, value => renderer.Color = renderer.Color.WithAlpha(value), end, duration), renderer);

    public static Tweener<float> TweenFillAmount(this Image image, float end, float duration) =>
        Target(Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, duration), image);

    public static Tweener<Color> TweenColor(this Material material, Color end, float duration) =>
        Target(Tween.To(() => material.Color, value => material.Color = value, end, duration), material);

    private static Tweener<T> Target<T>(Tweener<T> tween, object target) where T : struct
    {
        tween.SetTarget(target);
        return tween;
    }
}
