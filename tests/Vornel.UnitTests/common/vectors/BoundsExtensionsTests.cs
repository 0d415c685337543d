/*
 * Checks the extensions that enclose points or boxes in a Rect or Bounds, project a box onto a
 * plane, and pad a rectangle.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.common.vectors;

public class BoundsExtensionsTests
{
    [Fact]
    public void Point_bounds_span_the_smallest_to_the_largest_coordinates()
    {
        Assert.Equal(new Rect(-1, 2, 5, 3), new[] { new Vector2(4, 2), new Vector2(-1, 5) }.GetBounds());
        Assert.Equal(new Rect(3, 4, 0, 0), new[] { new Vector2(3, 4) }.GetBounds());

        var box = new[] { new Vector3(1, -2, 0), new Vector3(3, 2, 4) }.GetBounds();
        Assert.Equal(new Vector3(2, 0, 2), box.Center);
        Assert.Equal(new Vector3(1, 2, 2), box.Extents);
    }

    [Fact]
    public void Point_bounds_of_nothing_are_inverted()
    {
        // An empty input leaves the starting limits, smallest at plus infinity and largest at
        // minus infinity, so the size is minus infinity. Nothing is thrown, so callers have to
        // check for it.
        var rect = Array.Empty<Vector2>().GetBounds();

        Assert.Equal(float.PositiveInfinity, rect.X);
        Assert.Equal(float.NegativeInfinity, rect.Width);
        Assert.Equal(new Vector3(float.NegativeInfinity), Array.Empty<Vector3>().GetBounds().Size);
    }

    [Fact]
    public void Box_bounds_hold_every_box()
    {
        // Bounds takes a centre and a size, so the second box spans x 4 to 6, y -1 to 3 and z at
        // -1 alone.
        Bounds[] boxes = [new(new Vector3(0, 0, 0), new Vector3(2, 2, 2)), new(new Vector3(5, 1, -1), new Vector3(2, 4, 0))];

        var all = boxes.GetBounds();

        Assert.Equal(new Vector3(-1, -1, -1), all.Min);
        Assert.Equal(new Vector3(6, 3, 1), all.Max);
    }

    [Fact]
    public void A_box_projects_onto_its_xy_and_xz_rectangles()
    {
        var box = new Bounds(new Vector3(1, 2, 3), new Vector3(2, 4, 6));

        Assert.Equal(new Rect(0, 0, 2, 4), box.ToRect());
        Assert.Equal(new Rect(0, 0, 2, 6), box.ToRectXZ());
    }

    [Theory]
    [InlineData(2, 2, -1, -1, 12, 12)]
    [InlineData(4, 0, -2, 0, 14, 10)]
    [InlineData(-2, -2, 1, 1, 8, 8)]
    public void Padding_grows_half_on_each_side_and_negative_shrinks(float px, float py, float x, float y, float w, float h)
    {
        Assert.Equal(new Rect(x, y, w, h), new Rect(0, 0, 10, 10).AddPadding(new Vector2(px, py)));
        // The single-number overload can be compared only where both axes have the same padding: 2
        // moves the corner by 1 and adds 2 to the size.
        if (px == py)
            Assert.Equal(new Rect(x, y, w, h), new Rect(0, 0, 10, 10).AddPadding(px));
    }
}
