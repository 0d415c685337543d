/*
 * Checks the float vector extensions against values worked out by hand. Setters, swizzles and
 * turns return new vectors, while MirrorVertical and Scale, called through Vector2IntExtensions,
 * write into their argument. Results that pass through sines and cosines are compared within a
 * tolerance, the rest exactly.
 */
using System.Numerics;

namespace Vornel.Tests.common.vectors;

public class VectorExtensionsTests
{
    private const float Precision = 1e-6f;

    [Fact]
    public void Setters_and_swizzles_return_changed_copies()
    {
        var v2 = new Vector2(1, 2);
        var v3 = new Vector3(1, 2, 3);

        Assert.Equal(new Vector2(9, 2), v2.SetX(9));
        Assert.Equal(new Vector2(1, 9), v2.SetY(9));
        // XZ puts the old Y into Z and the argument into Y; ZY puts the old X into Z and the
        // argument into X.
        Assert.Equal(new Vector3(1, 7, 2), v2.XZ(7));
        Assert.Equal(new Vector3(7, 2, 1), v2.ZY(7));
        Assert.Equal(new Vector3(9, 2, 3), v3.SetX(9));
        Assert.Equal(new Vector3(1, 9, 3), v3.SetY(9));
        Assert.Equal(new Vector3(1, 2, 9), v3.SetZ(9));
        Assert.Equal(new Vector2(1, 3), v3.XZ());
        Assert.Equal(new Vector2(1, 2), v2);
    }

    [Fact]
    public void Abs_and_max_ignore_signs()
    {
        Assert.Equal(new Vector2(1, 2), new Vector2(-1, 2).Abs());
        Assert.Equal(new Vector3(1, 2, 3), new Vector3(-1, -2, 3).Abs());
        Assert.Equal(5f, new Vector3(-5, 2, 3).Max());
        Assert.Equal(3f, new Vector3(1, -2, 3).Max());
    }

    [Theory]
    [InlineData(1, 0, 90, 0, 1)]
    [InlineData(1, 0, -90, 0, -1)]
    [InlineData(0, 2, 180, 0, -2)]
    [InlineData(3, 4, 360, 3, 4)]
    [InlineData(1, 1, 0, 1, 1)]
    public void Rotate_turns_counter_clockwise_for_positive_degrees(float x, float y, float degrees, float ex, float ey)
    {
        var rotated = new Vector2(x, y).Rotate(degrees);

        // Sines and cosines of these angles are not exact in floats, and the error grows with the
        // vector's length, so ten times the base tolerance is allowed.
        Assert.Equal(ex, rotated.X, Precision * 10);
        Assert.Equal(ey, rotated.Y, Precision * 10);
    }

    [Fact]
    public void Quarter_turns_swap_components()
    {
        Assert.Equal(new Vector2(0, 1), new Vector2(1, 0).RotateCCW());
        Assert.Equal(new Vector2(0, -1), new Vector2(1, 0).RotateCW());
        Assert.Equal(new Vector2(-4, 3), new Vector2(3, 4).RotateCCW());
        Assert.Equal(new Vector2(4, -3), new Vector2(3, 4).RotateCW());
    }

    /// <summary>
    /// X of the vector is the yaw and Y the pitch. The third case fixes the order: yaw takes (0, 0,
    /// 1) to (-1, 0, 0), which lies on the pitch axis and stays there; pitching first would end at
    /// (0, -1, 0).
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, 1, -1, 0, 0)]
    [InlineData(0, 90, 0, 0, 1, 0, -1, 0)]
    [InlineData(90, 90, 0, 0, 1, -1, 0, 0)]
    [InlineData(90, 90, 0, 1, 0, 0, 0, 1)]
    public void Rotation_turns_about_down_first_and_then_about_right(
        float yaw, float pitch, float px, float py, float pz, float ex, float ey, float ez)
    {
        var turned = Vector3.Transform(new Vector3(px, py, pz), new Vector2(yaw, pitch).ToRotation());

        Assert.Equal(ex, turned.X, Precision);
        Assert.Equal(ey, turned.Y, Precision);
        Assert.Equal(ez, turned.Z, Precision);
    }

    [Fact]
    public void Centre_is_the_mean_and_zero_for_nothing()
    {
        Assert.Equal(new Vector2(0.5f, 1.5f), new[] { Vector2.Zero, new Vector2(1, 3) }.GetCenter());
        Assert.Equal(new Vector3(1, 2, 3), new[] { Vector3.Zero, new Vector3(2, 4, 6) }.GetCenter());
        Assert.Equal(Vector2.Zero, Array.Empty<Vector2>().GetCenter());
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().GetCenter());
    }

    [Fact]
    public void Total_length_sums_the_straight_distances_in_order()
    {
        Vector3[] path = [Vector3.Zero, new(3, 4, 0), new(3, 4, 2)];

        Assert.Equal(7f, path.GetTotalLength());
        Assert.Equal(0f, new[] { new Vector3(1, 1, 1) }.GetTotalLength());
        // Unlike GetCenter, which gives zero for no points, the length needs a first point to
        // start from. A single point gives 0.
        Assert.Throws<InvalidOperationException>(() => Array.Empty<Vector3>().GetTotalLength());
    }

    [Fact]
    public void Mirroring_and_scaling_change_the_points_in_place()
    {
        var point = new Vector2(5, 2);
        Vector2[] points = [new(1, 1), new(4, -3)];

        // The mirrored point is measured from the centre: (5, 2) about (1, 10) becomes (5 - 1, 10
        // - 2) = (4, 8), and halving gives (2, 4). About zero, the array's points just change the
        // sign of Y before they are doubled.
        Vector2IntExtensions.MirrorVertical(ref point, new Vector2(1, 10));
        Vector2IntExtensions.MirrorVertical(points, Vector2.Zero);
        Vector2IntExtensions.Scale(points, 2);
        Vector2IntExtensions.Scale(ref point, 0.5f);

        Assert.Equal(new Vector2(2, 4), point);
        Assert.Equal([new Vector2(2, -2), new Vector2(8, 6)], points);
    }
}
