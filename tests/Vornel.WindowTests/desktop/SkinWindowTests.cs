using StbImageSharp;
using Zelvra;

namespace Vornel.Tests.desktop;

/// <summary>
/// The real app in a window (see CubePlayChild): the piece shows the default look, and after another skin is
/// selected it shows that skin's look: the gold bar's gold, which nothing else on the first level wears.
/// </summary>
public class SkinWindowTests
{
    private const int ChannelTolerance = 40;
    private const int EnoughPixels = 200;

    private static readonly Lazy<ImageResult[]> DefaultAndGold = new(() => VirtualDisplay.Screenshots("CubePlayChild.dll", 2,
        (screenshots, workDir) => [screenshots[0], screenshots[1], Path.Combine(workDir, "data"), "--skin", ZelvraSkinLooks.Ingot.Id]));

    [SkippableFact]
    public void The_piece_takes_the_look_of_a_newly_selected_skin()
    {
        var (before, after) = (DefaultAndGold.Value[0], DefaultAndGold.Value[1]);

        var (goldBefore, goldAfter) = (GoldPixels(before), GoldPixels(after));
        Assert.True(goldBefore < EnoughPixels / 4 && goldAfter >= EnoughPixels, $"gold pixels: {goldBefore} before, {goldAfter} after");
    }

    // Gold under any light: red high, green a little lower, blue far below both.
    private static int GoldPixels(ImageResult image)
    {
        var count = 0;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var (r, g, b) = image.Pixel(x, y);
                if (r > 120 && g > r * 0.6f && g < r - 10 && b < g * 0.45f && Math.Abs(g - r * 0.8f) < ChannelTolerance) count++;
            }
        return count;
    }
}
