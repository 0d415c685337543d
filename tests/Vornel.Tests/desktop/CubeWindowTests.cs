using Engine;
using StbImageSharp;
using Vornel.Tests.Game.Levels;
using Zelvra;

namespace Vornel.Tests.Desktop;

/// <summary>
/// The real app in a window, played by scripted pointer drags (see CubePlayChild): after two swipes of the first
/// level, its cube shows unpainted floor, blocks and painted floor, each in its own colour, and more painted floor
/// than before the first swipe, when only the piece wears the paint colour.
/// </summary>
public class CubeWindowTests
{
    // Faces turned from the light come out darker; a lit face a little brighter.
    private const float Darkest = 0.55f;
    private const float Brightest = 1.2f;
    private const int ChannelTolerance = 14;
    private const int EnoughPixels = 150;

    private static readonly IZelvraConfig Config = AssetZelvraConfig.Parse(
        ShippedContent.Read("config/ZelvraConfig.json"), ShippedContent.Read("config/ZelvraChallengeLevelMoves.json"));

    public static TheoryData<string, Color> TileColours => new()
    {
        { "unpainted floor", CubeTemplates.FloorColor },
        { "block", CubeTemplates.BlockColor },
        { "painted floor", Painted },
    };

    private static readonly Lazy<ImageResult[]> StartAndPlay = new(() => VirtualDisplay.Screenshots("CubePlayChild.dll", 2,
        (screenshots, workDir) => [screenshots[0], screenshots[1], Path.Combine(workDir, "data")]));

    private static Color Painted => PaintColors.For(Config, skin: null, level: 0);

    [SkippableTheory]
    [MemberData(nameof(TileColours))]
    public void A_level_in_play_shows_each_kind_of_tile_in_its_colour(string tile, Color colour)
    {
        var image = StartAndPlay.Value[1];

        Assert.Equal((540, 960), (image.Width, image.Height));
        var matching = PixelsOf(image, colour);
        Assert.True(matching >= EnoughPixels, $"{tile}: only {matching} pixels near {colour} under some light");
    }

    [SkippableFact]
    public void Two_swipes_paint_floor_that_was_not_painted_at_the_start()
    {
        var (start, play) = (StartAndPlay.Value[0], StartAndPlay.Value[1]);

        var (before, after) = (PixelsOf(start, Painted), PixelsOf(play, Painted));
        Assert.True(after - before >= EnoughPixels, $"painted pixels: {before} at the start, {after} after two swipes");
    }

    // The background plane is lit too: its pixels never count, so a tile lost in it is not found.
    private static int PixelsOf(ImageResult image, Color colour)
    {
        var background = Config.BackgroundColors[0];
        var count = 0;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var pixel = image.Pixel(x, y);
                if (IsLit(colour, pixel) && !IsLit(background, pixel)) count++;
            }
        return count;
    }

    /// <summary>The pixel is the colour scaled by some light between the darkest and brightest face.</summary>
    private static bool IsLit(Color colour, (byte R, byte G, byte B) pixel)
    {
        var (r, g, b) = (colour.R * 255f, colour.G * 255f, colour.B * 255f);
        var light = (pixel.R * r + pixel.G * g + pixel.B * b) / (r * r + g * g + b * b);
        return light is >= Darkest and <= Brightest
            && Math.Abs(pixel.R - Math.Min(255f, r * light)) <= ChannelTolerance
            && Math.Abs(pixel.G - Math.Min(255f, g * light)) <= ChannelTolerance
            && Math.Abs(pixel.B - Math.Min(255f, b * light)) <= ChannelTolerance;
    }
}
