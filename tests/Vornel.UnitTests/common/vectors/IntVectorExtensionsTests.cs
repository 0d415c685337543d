/*
 * Checks the integer vector extensions: setters, absolute values, quarter turns, bounds and
 * centres. Integer edge cases matter most here: wrapping instead of throwing, and a mean that must
 * not truncate. Bounds are measured as max minus min, not as cells covered.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.common.vectors;

public class IntVectorExtensionsTests
{
    [Fact]
    public void Setters_and_swizzles_return_changed_copies()
    {
        var v2 = new Vector2Int(1, 2);
        var v3 = new Vector3Int(1, 2, 3);

        Assert.Equal(new Vector2Int(9, 2), v2.SetX(9));
        Assert.Equal(new Vector2Int(1, 9), v2.SetY(9));
        Assert.Equal(new Vector3Int(9, 2, 3), v3.SetX(9));
        Assert.Equal(new Vector3Int(1, 9, 3), v3.SetY(9));
        Assert.Equal(new Vector3Int(1, 2, 9), v3.SetZ(9));
        Assert.Equal(new Vector2Int(1, 3), v3.XZ());
        Assert.Equal(new Vector2Int(1, 2), v2);
    }

    /// <summary>
    /// The smallest integer has no positive counterpart, so negating it wraps back to itself;
    /// Math.Abs would throw there.
    /// </summary>
    [Theory]
    [InlineData(-3, 3)]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(int.MinValue, int.MinValue)]
    public void Abs_negates_negatives_and_wraps_the_smallest_integer(int value, int expected)
    {
        Assert.Equal(new Vector2Int(expected, expected), new Vector2Int(value, value).Abs());
        Assert.Equal(new Vector3Int(expected, expected, expected), new Vector3Int(value, value, value).Abs());
    }

    [Fact]
    public void Quarter_turns_swap_components()
    {
        Assert.Equal(new Vector2Int(0, 1), new Vector2Int(1, 0).RotateCCW());
        Assert.Equal(new Vector2Int(0, -1), new Vector2Int(1, 0).RotateCW());
        // (x, y) becomes (-y, x); two different non-zero components show both the swap and the
        // sign.
        Assert.Equal(new Vector2Int(-4, 3), new Vector2Int(3, 4).RotateCCW());
    }

    [Fact]
    public void Bounds_measure_max_minus_min_so_one_point_has_no_size()
    {
        Assert.Equal(new RectInt(3, 4, 0, 0), new[] { new Vector2Int(3, 4) }.GetBounds());
        // x runs from -1 to 4 and y from 2 to 5, giving a size of 5 by 3. Counting the grid cells
        // covered would give 6 by 4.
        Assert.Equal(new RectInt(-1, 2, 5, 3), new[] { new Vector2Int(4, 2), new Vector2Int(-1, 5), new Vector2Int(0, 3) }.GetBounds());
        Assert.Equal(
            new BoundsInt(new Vector3Int(-2, 0, 1), new Vector3Int(4, 6, 0)),
            new[] { new Vector3Int(2, 0, 1), new Vector3Int(-2, 6, 1) }.GetBounds());
    }

    [Fact]
    public void Bounds_of_nothing_are_degenerate_and_do_not_throw()
    {
        // With no points the minimum is still int.MaxValue, and int.MinValue - int.MaxValue wraps
        // round to 1. The size therefore looks like a real one, so emptiness has to be tested on
        // the input.
        var rect = Array.Empty<Vector2Int>().GetBounds();
        var box = Array.Empty<Vector3Int>().GetBounds();

        Assert.Equal((int.MaxValue, int.MaxValue, 1, 1), (rect.X, rect.Y, rect.Width, rect.Height));
        Assert.Equal(new BoundsInt(new Vector3Int(int.MaxValue, int.MaxValue, int.MaxValue), new Vector3Int(1, 1, 1)), box);
    }

    [Fact]
    public void Centre_is_the_float_mean_and_zero_for_nothing()
    {
        // Integer division would give (0, 1) here; the mean is taken in floats.
        Assert.Equal(new Vector2(0.5f, 1.5f), new[] { Vector2Int.Zero, new Vector2Int(1, 3) }.GetCenter());
        Assert.Equal(new Vector3(1, 0.5f, 3), new[] { Vector3Int.Zero, new Vector3Int(2, 1, 6) }.GetCenter());
        Assert.Equal(Vector2.Zero, Array.Empty<Vector2Int>().GetCenter());
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3Int>().GetCenter());
    }

    [Fact]
    public void The_float_helpers_are_offered_on_the_integer_group_too()
    {
        // The largest magnitude wins, so -5 gives 5.
        Assert.Equal(5f, Vector3IntExtensions.Max(new Vector3(-5, 2, 3)));
        Assert.Equal(7f, Vector3IntExtensions.GetTotalLength([Vector3.Zero, new(3, 4, 0), new(3, 4, 2)]));
    }
}
