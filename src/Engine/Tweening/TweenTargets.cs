/*
 * Starts tweens on positions, rotations, scales, rectangles, colours and fill amounts by pairing a
 * static reader and writer with the object they act on. Most methods go through To, which asks the
 * shared runner for a plain value tween; punches, shakes and the path call the runner's own
 * methods for those shapes. In every case the tween is then given the same object as its target.
 * ShakeOffsets works out a whole shake in advance as an array, which the tween steps through
 * evenly.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Tweens of scene objects' properties. Each is targeted at the component it moves, so it is killed with the
/// component (or its object), and <see cref="TweenRunner.KillAll"/> on the component stops it. Their accessors are
/// static and take the target, so making one allocates nothing.
/// </summary>
public static class TweenTargets
{
    /// <summary>
    /// These four accessors are fields because several tweens share them: moves, paths, punches and
    /// shakes all use the local position pair. The casts hold because each accessor is handed the
    /// transform its tween was made with.
    /// </summary>
    private static readonly Func<object, Vector3> LocalPosition = static t => ((Transform)t).LocalPosition;
    private static readonly Action<object, Vector3> SetLocalPosition = static (t, v) => ((Transform)t).LocalPosition = v;
    private static readonly Func<object, Vector3> LocalScale = static t => ((Transform)t).LocalScale;
    private static readonly Action<object, Vector3> SetLocalScale = static (t, v) => ((Transform)t).LocalScale = v;

    public static Tweener<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        To(Vector3Math.Instance, transform, static t => ((Transform)t).Position, static (t, v) => ((Transform)t).Position = v, end, duration);

    public static Tweener<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        To(Vector3Math.Instance, transform, LocalPosition, SetLocalPosition, end, duration);

    /// <summary>Moves the object in its parent's space from where it stands through the waypoints.</summary>
    public static PathTweener TweenLocalPath(this Transform transform, Vector3[] waypoints, float duration,
        PathType pathType = PathType.Linear, int resolution = 10) =>
        Tween.Runner.PathOf(new(transform, LocalPosition, SetLocalPosition), waypoints, duration, pathType, resolution).SetTarget(transform);

    public static Tweener<Quaternion> TweenRotation(this Transform transform, Quaternion end, float duration) =>
        To(QuaternionMath.Instance, transform, static t => ((Transform)t).Rotation, static (t, v) => ((Transform)t).Rotation = v, end, duration);

    public static Tweener<Quaternion> TweenLocalRotation(this Transform transform, Quaternion end, float duration) =>
        To(QuaternionMath.Instance, transform, static t => ((Transform)t).LocalRotation, static (t, v) => ((Transform)t).LocalRotation = v, end, duration);

    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        To(Vector3Math.Instance, transform, LocalScale, SetLocalScale, end, duration);

    /// <summary>
    /// Sets all three axes to the same number, so an uneven scale ends up uniform: (1, 2, 1)
    /// tweened to 3 ends at (3, 3, 3).
    /// </summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// The punch is added to the starting scale as a fading sine wave of vibrato + 1 half swings,
    /// the backward ones multiplied by elasticity. With the default 10 there are 11 half swings; at
    /// eased progress 1/22 the wave is at its first crest, so a punch of 0.2 on a scale of 1 gives
    /// about 1.19.
    /// </summary>
    public static Tweener<Vector3> PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Target(Tween.Runner.PunchOf(Vector3Math.Instance, new(transform, LocalScale, SetLocalScale), punch, duration, vibrato, elasticity), transform);

    public static Tweener<Vector3> PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Target(Tween.Runner.PunchOf(Vector3Math.Instance, new(transform, LocalPosition, SetLocalPosition), punch, duration, vibrato, elasticity), transform);

    /// <summary>
    /// Shakes the local position round where it stands, <paramref name="vibrato"/> swings a second, each swing
    /// turning back by 180 degrees give or take up to <paramref name="randomness"/>, as far as
    /// <paramref name="strength"/> on each axis (shrinking to nothing when <paramref name="fadeOut"/>), and ends
    /// where it started. The swings are drawn from the host's seeded generator.
    /// </summary>
    public static Tweener<Vector3> ShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        Target(Tween.Runner.ShakeOf(Vector3Math.Instance, new(transform, LocalPosition, SetLocalPosition),
            ShakeOffsets(duration, strength, vibrato, randomness, fadeOut, EngineHost.Current?.Random ?? new SeededGenerator(0)), duration), transform);

    /// <summary>
    /// Takes its generator as an argument, so the offsets depend only on the arguments and the
    /// generator's state. The draws come in a fixed order, angle then tilt, first for the start and
    /// then for each swing; reordering them changes every shake made from a given seed.
    /// </summary>
    internal static Vector3[] ShakeOffsets(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, SeededGenerator random)
    {
        // The fraction is dropped and at least one swing is kept, even for a zero or negative
        // vibrato or duration: 10 a second over 0.5 seconds gives 5 swings, over 0.05 seconds 1.
        var swings = Math.Max(1, (int)(Math.Max(0, vibrato) * duration));
        // The first and last entries are never written and stay zero, which makes the shake begin
        // and end at the start value. Five swings give 7 entries, so 6 equal steps of eased
        // progress.
        var offsets = new Vector3[swings + 2];
        var angle = (float)(random.NextDouble() * 360.0);
        var tilt = (float)(random.NextDouble() * 360.0);
        for (var i = 1; i <= swings; i++)
        {
            // Angles are in degrees and build on the previous swing. A randomness of 90 turns by
            // 90 to 270 degrees, and 0 swings exactly back and forth.
            angle += 180f + (float)((random.NextDouble() * 2.0 - 1.0) * randomness);
            tilt += 180f + (float)((random.NextDouble() * 2.0 - 1.0) * randomness);
            var (a, b) = (angle * MathF.PI / 180f, tilt * MathF.PI / 180f);
            // The first swing has full size and the last still has 1 / swings of it: with 5 swings
            // the sizes are 1, 0.8, 0.6, 0.4 and 0.2, and the closing zero entry does the rest.
            var size = fadeOut ? 1f - (i - 1f) / swings : 1f;
            offsets[i] = strength * new Vector3(MathF.Cos(a), MathF.Sin(a), MathF.Sin(b)) * size;
        }
        return offsets;
    }

    public static Tweener<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        To(Vector2Math.Instance, rect, static r => ((RectTransform)r).AnchoredPosition, static (r, v) => ((RectTransform)r).AnchoredPosition = v, end, duration);

    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 end, float duration) =>
        To(Vector2Math.Instance, rect, static r => ((RectTransform)r).SizeDelta, static (r, v) => ((RectTransform)r).SizeDelta = v, end, duration);

    public static Tweener<Vector2> TweenAnchorMin(this RectTransform rect, Vector2 end, float duration) =>
        To(Vector2Math.Instance, rect, static r => ((RectTransform)r).AnchorMin, static (r, v) => ((RectTransform)r).AnchorMin = v, end, duration);

    public static Tweener<Vector2> TweenAnchorMax(this RectTransform rect, Vector2 end, float duration) =>
        To(Vector2Math.Instance, rect, static r => ((RectTransform)r).AnchorMax, static (r, v) => ((RectTransform)r).AnchorMax = v, end, duration);

    /// <summary>
    /// Writes the whole colour, alpha included, so an alpha tween running on the same graphic
    /// competes with it and the later write in a frame wins.
    /// </summary>
    public static Tweener<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        To(ColorMath.Instance, graphic, static g => ((Graphic)g).Color, static (g, v) => ((Graphic)g).Color = v, end, duration);

    /// <summary>
    /// Each write reads the colour afresh and replaces only its alpha, so changes made to red,
    /// green and blue meanwhile are kept.
    /// </summary>
    public static Tweener<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        To(FloatMath.Instance, graphic, static g => ((Graphic)g).Color.A, static (g, v) => ((Graphic)g).Color = ((Graphic)g).Color.WithAlpha(v), end, duration);

    /// <summary>
    /// Fades the whole subtree, since a canvas multiplies group alphas down the tree; once the
    /// alpha reaches 0, the graphics below stop blocking raycasts.
    /// </summary>
    public static Tweener<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        To(FloatMath.Instance, group, static g => ((CanvasGroup)g).Alpha, static (g, v) => ((CanvasGroup)g).Alpha = v, end, duration);

    public static Tweener<float> TweenAlpha(this SpriteRenderer renderer, float end, float duration) =>
        To(FloatMath.Instance, renderer, static r => ((SpriteRenderer)r).Color.A,
            static (r, v) => ((SpriteRenderer)r).Color = ((SpriteRenderer)r).Color.WithAlpha(v), end, duration);

    public static Tweener<float> TweenFillAmount(this Image image, float end, float duration) =>
        To(FloatMath.Instance, image, static i => ((Image)i).FillAmount, static (i, v) => ((Image)i).FillAmount = v, end, duration);

    /// <summary>
    /// The target is the material itself, so stopping this tween by target takes the material, not
    /// a component that draws with it.
    /// </summary>
    public static Tweener<Color> TweenColor(this Material material, Color end, float duration) =>
        To(ColorMath.Instance, material, static m => ((Material)m).Color, static (m, v) => ((Material)m).Color = v, end, duration);

    /// <summary>
    /// The object goes in twice: into the accessors, which read and write it, and into the tween as
    /// its target. A caller's later SetTarget replaces only the second, so the tween still moves
    /// the original object.
    /// </summary>
    private static Tweener<T> To<T>(ITweenMath<T> math, object target, Func<object, T> read, Action<object, T> write, T end, float duration)
        where T : struct =>
        Target(Tween.Runner.Value(math, new ValueAccess<T>(target, read, write), end, duration), target);

    private static Tweener<T> Target<T>(Tweener<T> tween, object target) where T : struct
    {
        tween.SetTarget(target);
        return tween;
    }
}
