using StbImageSharp;

namespace Vornel.Tests.desktop;

/// <summary>
/// The real app in a window (see CubePlayChild): a challenge level shows the life display's red heart in the top
/// left corner, which the first normal level does not.
/// </summary>
public class ChallengeWindowTests
{
    private const int EnoughPixels = 300;

    private static readonly Lazy<ImageResult[]> LevelAndChallenge = new(() => VirtualDisplay.Screenshots("CubePlayChild.dll", 2,
        (screenshots, workDir) => [screenshots[0], screenshots[1], Path.Combine(workDir, "data"), "--challenge", workDir]));

    [SkippableFact]
    public void A_challenge_level_shows_the_life_display()
    {
        var (level, challenge) = (LevelAndChallenge.Value[0], LevelAndChallenge.Value[1]);

        var (before, after) = (HeartPixels(level), HeartPixels(challenge));
        Assert.True(before < EnoughPixels / 10 && after >= EnoughPixels, $"heart pixels: {before} on the level, {after} on the challenge");
    }

    // The heart's red in the top left eighth of the frame.
    private static int HeartPixels(ImageResult image)
    {
        var count = 0;
        for (var y = 0; y < image.Height / 8; y++)
            for (var x = 0; x < image.Width / 4; x++)
            {
                var (r, g, b) = image.Pixel(x, y);
                if (r > 180 && g < 110 && b < 120) count++;
            }
        return count;
    }
}
