/*
 * Checks DesktopOptions.Parse, which turns the command line into one options value or throws an
 * ArgumentException. The cases fix the defaults, the form each value must have, the limits of the
 * frame count, and options that affect or rule out one another.
 */
using Vornel.Desktop;

namespace Vornel.Tests.desktop;

public class DesktopOptionsTests
{
    [Fact]
    public void NoArgumentsOpensAWindowUntilClosed()
    {
        var options = DesktopOptions.Parse([]);
        Assert.False(options.Headless);
        Assert.Null(options.Frames);
    }

    [Fact]
    public void ReadsEveryOption()
    {
        var options = DesktopOptions.Parse(["--frames", "30", "--screenshot", "a.png", "--data-dir", "/tmp/d"]);
        // Comparing whole values also catches an option that changes a property other than its
        // own.
        Assert.Equal(new DesktopOptions { Frames = 30, ScreenshotPath = "a.png", DataDirectory = "/tmp/d" }, options);
    }

    [Fact]
    public void SafeAreaInsetsAreLeftTopRightBottomAndNoneByDefault()
    {
        Assert.Equal(Engine.ScreenInsets.None, DesktopOptions.Parse([]).SafeAreaInsets);
        // Fractions are accepted, with a point as the decimal mark since commas part the four
        // values.
        Assert.Equal(new Engine.ScreenInsets(0, 100, 0, 50.5f),
            DesktopOptions.Parse(["--safe-area-insets", "0,100,0,50.5"]).SafeAreaInsets);
    }

    [Fact]
    public void A_link_is_taken_as_the_address_that_opened_the_app()
    {
        Assert.Null(DesktopOptions.Parse([]).Link);
        Assert.Equal(new Uri("https://zelvra.example/open?level=12"), DesktopOptions.Parse(["--link", "https://zelvra.example/open?level=12"]).Link);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsAskedForByEitherSpelling(string option) => Assert.True(DesktopOptions.Parse([option]).Help);

    [Fact]
    public void TheLargestFrameCountIsTaken() =>
        Assert.Equal(int.MaxValue, DesktopOptions.Parse(["--frames", "2147483647"]).Frames);

    /// <summary>
    /// A screenshot alone sets the count to 1; otherwise it would stay null and the run would go on
    /// until the window is closed.
    /// </summary>
    [Fact]
    public void ScreenshotWithoutFrameCountTakesTheFirstFrame() =>
        Assert.Equal(1, DesktopOptions.Parse(["--screenshot", "a.png"]).Frames);

    /// <summary>
    /// The first string is a piece of the expected message, the rest are the arguments. --headless
    /// is not taken as a folder name, so --data-dir lacks its value, while -3 is read as a value
    /// and refused as not positive. 2147483648 is one above int.MaxValue and gets the message for
    /// large numbers.
    /// </summary>
    [Theory]
    [InlineData("unknown option", "--fast")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a positive", "--frames", "0")]
    [InlineData("--frames needs a positive", "--frames", "ten")]
    [InlineData("--frames needs a positive", "--frames", "-3")]
    [InlineData("too large", "--frames", "99999999999")]
    [InlineData("too large", "--frames", "2147483648")]
    [InlineData("--data-dir needs a folder", "--data-dir", "")]
    [InlineData("--data-dir needs a folder", "--data-dir", "  ")]
    [InlineData("--data-dir needs a value", "--data-dir", "--headless")]
    [InlineData("needs a window", "--headless", "--screenshot", "a.png")]
    [InlineData("four pixel counts", "--safe-area-insets", "0,100,0")]
    [InlineData("four pixel counts", "--safe-area-insets", "0,100,0,x")]
    [InlineData("four pixel counts", "--safe-area-insets", "0,-5,0,50")]
    [InlineData("--link needs an absolute address", "--link", "open?level=3")]
    [InlineData("--link needs a value", "--link")]
    public void RejectsBadCommandLines(string expectedMessage, params string[] args)
    {
        var error = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(args));
        Assert.Contains(expectedMessage, error.Message);
    }
}
