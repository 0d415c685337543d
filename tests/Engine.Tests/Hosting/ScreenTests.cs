/*
 * Checks the safe area on a 1080 by 1920 screen, first without insets, then with simulated ones.
 */
namespace Engine.Tests.Hosting;

public class ScreenTests : IDisposable
{
    private readonly TestHost _test = new(1080, 1920);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_safe_area_is_the_whole_screen_without_insets()
    {
        var screen = _test.Host.Screen;

        Assert.Equal((1080, 1920), (screen.Width, screen.Height));
        Assert.Equal(new Rect(0, 0, 1080, 1920), screen.SafeArea);
    }

    /// <summary>
    /// Left 40 and right 60 leave 1080 - 100 = 980, starting at x = 40. A left inset of 2000 is
    /// held to 1080, so the width ends at 0 and not below.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 50, 0, 50, 1080, 1770)]
    [InlineData(40, 0, 60, 0, 40, 0, 980, 1920)]
    [InlineData(2000, 0, 0, 0, 1080, 0, 0, 1920)]
    public void Simulated_insets_shrink_the_safe_area_measured_from_the_bottom_left(
        float left, float top, float right, float bottom, float x, float y, float width, float height)
    {
        _test.Host.Screen.SimulatedInsets = new ScreenInsets(left, top, right, bottom);

        Assert.Equal(new Rect(x, y, width, height), _test.Host.Screen.SafeArea);
    }
}
