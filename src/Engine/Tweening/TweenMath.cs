/*
 * Supplies the arithmetic that lets one generic tween animate numbers, vectors, rotations and
 * colours. The runner picks the implementation for the value type and passes its shared Instance
 * along with the tween's setup; the implementations hold no state, so many tweens can use one at
 * once. Add, Difference and Scale must agree: adding Difference(to, from) to from gives to, apart
 * from rounding.
 */
using System.Numerics;

namespace Engine;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
internal interface ITweenMath<T>
{
    /// <summary>From <paramref name="from"/> to <paramref name="to"/> by <paramref name="t"/>, not clamped.</summary>
    T Interpolate(T from, T to, float t);

    /// <summary><paramref name="value"/> moved on by <paramref name="change"/>.</summary>
    T Add(T value, T change);

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    T Difference(T to, T from);

    /// <summary><paramref name="change"/> taken <paramref name="factor"/> times.</summary>
    T Scale(T change, float factor);
}

internal sealed class FloatMath : ITweenMath<float>
{
    public static readonly FloatMath Instance = new();

    /// <summary>
    /// A t outside 0 to 1 overshoots, as an ease may ask: from 10 to 20 at 1.1 gives 21.
    /// </summary>
    public float Interpolate(float from, float to, float t) => from + (to - from) * t;
    public float Add(float value, float change) => value + change;
    public float Difference(float to, float from) => to - from;
    public float Scale(float change, float factor) => change * factor;
}

internal sealed class Vector2Math : ITweenMath<Vector2>
{
    public static readonly Vector2Math Instance = new();

    public Vector2 Interpolate(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
    public Vector2 Add(Vector2 value, Vector2 change) => value + change;
    public Vector2 Difference(Vector2 to, Vector2 from) => to - from;
    public Vector2 Scale(Vector2 change, float factor) => change * factor;
}

internal sealed class Vector3Math : ITweenMath<Vector3>
{
    public static readonly Vector3Math Instance = new();

    public Vector3 Interpolate(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    public Vector3 Add(Vector3 value, Vector3 change) => value + change;
    public Vector3 Difference(Vector3 to, Vector3 from) => to - from;
    public Vector3 Scale(Vector3 change, float factor) => change * factor;
}

/// <summary>Rotations: spherical interpolation the short way; a change is the rotation applied after the value.</summary>
internal sealed class QuaternionMath : ITweenMath<Quaternion>
{
    public static readonly QuaternionMath Instance = new();

    /// <summary>
    /// Slerp turns toward the nearer of the two signs that stand for the same rotation; normalizing
    /// keeps rounding from changing the length.
    /// </summary>
    public Quaternion Interpolate(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));
    /// <summary>
    /// The right operand acts first, so the change turns the already rotated value. Swapping the
    /// operands would break the match with Difference.
    /// </summary>
    public Quaternion Add(Quaternion value, Quaternion change) => Quaternion.Normalize(change * value);
    /// <summary>
    /// Multiplying this by from cancels the inverse and leaves to, which is what Add relies on.
    /// </summary>
    public Quaternion Difference(Quaternion to, Quaternion from) => to * Quaternion.Inverse(from);
    /// <summary>
    /// Factor 0 gives no turn, and a 90 degree change at 0.5 gives 45. Slerp takes the short way,
    /// so a 270 degree change scales as 90 degrees in the other direction.
    /// </summary>
    public Quaternion Scale(Quaternion change, float factor) => Quaternion.Slerp(Quaternion.Identity, change, factor);
}

internal sealed class ColorMath : ITweenMath<Color>
{
    public static readonly ColorMath Instance = new();

    public Color Interpolate(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);
    public Color Add(Color value, Color change) => new(value.R + change.R, value.G + change.G, value.B + change.B, value.A + change.A);
    /// <summary>
    /// The result is a signed change rather than a visible colour: going from red 0.75 to 0.25
    /// gives -0.5. Alpha is treated like the other channels.
    /// </summary>
    public Color Difference(Color to, Color from) => new(to.R - from.R, to.G - from.G, to.B - from.B, to.A - from.A);
    public Color Scale(Color change, float factor) => new(change.R * factor, change.G * factor, change.B * factor, change.A * factor);
}
