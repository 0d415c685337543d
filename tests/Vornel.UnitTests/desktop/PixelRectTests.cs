using Engine.Raylib;

namespace Vornel.Tests.desktop;

public class PixelRectTests
{
    // The supersampled pass puts the footprint's corner at one and a half times its pixels: only even ones land on
    // whole texels.
    [Theory]
    [InlineData(10, 20, 30, 40, 100, 10, 20, 30, 40)]
    [InlineData(11, 20, 30, 40, 100, 10, 20, 31, 40)]
    [InlineData(10, 20, 30, 41, 100, 10, 20, 30, 42)]
    [InlineData(11, 21, 29, 40, 101, 10, 21, 30, 40)]
    [InlineData(1, 0, 539, 961, 961, 0, 0, 540, 961)]
    public void The_corner_is_moved_left_and_down_onto_even_pixels_keeping_all_that_was_inside(
        int x, int y, int width, int height, int screenHeight, int evenX, int evenY, int evenWidth, int evenHeight)
    {
        Assert.Equal(new PixelRect(evenX, evenY, evenWidth, evenHeight), new PixelRect(x, y, width, height).WithEvenCorner(screenHeight));
    }

    [Fact]
    public void An_empty_footprint_stays_empty()
    {
        Assert.True(new PixelRect(3, 5, 0, 0).WithEvenCorner(100).IsEmpty);
    }
}
