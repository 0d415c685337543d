/*
 * Checks which edges belong to a rectangle and how its corners, size and centre relate.
 */
namespace Engine.Tests.Math;

public class RectTests
{
    /// <summary>
    /// The rectangle spans x 10 to 30 and y 20 to 60. With the maximum edges left out, rectangles
    /// side by side never both contain a point.
    /// </summary>
    [Theory]
    [InlineData(10, 20, true)]
    [InlineData(15, 25, true)]
    [InlineData(30, 20, false)]
    [InlineData(10, 60, false)]
    [InlineData(9.9f, 30, false)]
    public void Contains_includes_minimum_edges_and_excludes_maximum_edges(float x, float y, bool inside) =>
        Assert.Equal(inside, new Rect(10, 20, 20, 40).Contains(new Vector2(x, y)));

    [Fact]
    public void Min_max_and_center_follow_from_position_and_size()
    {
        var rect = Rect.FromMinMax(new Vector2(-2, 4), new Vector2(6, 10));

        Assert.Equal(new Rect(-2, 4, 8, 6), rect);
        Assert.Equal(new Vector2(6, 10), rect.Max);
        Assert.Equal(new Vector2(2, 7), rect.Center);
    }
}
