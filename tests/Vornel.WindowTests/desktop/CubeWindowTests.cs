using Engine;
using StbImageSharp;
using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.desktop;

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
    private const int EnoughRows = 100;
    private const int OutlineDepth = 3;
    private const int SeamWidth = 3;
    // The body is dark: a looser match would take the tutorial hand's grey outline for it.
    private const int BodyTolerance = 4;
    // The level label and the progress bar, in light text over the background.
    private const int HudHeight = 160;
    // The tutorial hand, light grey with dark lines, points from lower down; it would read as floor with seams.
    private const float AboveTheHand = 0.58f;
    // Floor in the light: in the shade it is as dark as a lit block.
    private const float LitFloor = 0.75f;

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

    [SkippableFact]
    public void The_cubes_outline_is_smoothed_into_the_background()
    {
        var image = StartAndPlay.Value[0];
        var background = image.Pixel(4, image.Height / 2);

        // Along every row the first pixel off the background, against the solid colour a few pixels in: with
        // smoothing it is a blend of the two on most rows of a slanted outline, without it it is the solid colour.
        var (rows, blended) = (0, 0);
        for (var y = 0; y < image.Height; y++)
        {
            var x = Enumerable.Range(0, image.Width - OutlineDepth).FirstOrDefault(x => Distance(image.Pixel(x, y), background) > ChannelTolerance, -1);
            if (x < image.Width / 8) continue;
            rows++;
            var share = Distance(image.Pixel(x, y), background) / Math.Max(1f, Distance(image.Pixel(x + OutlineDepth, y), background));
            if (share is > 0.1f and < 0.9f) blended++;
        }

        Assert.True(rows >= EnoughRows, $"only {rows} rows cross the cube");
        Assert.True(blended * 3 >= rows, $"{blended} of the {rows} rows that cross the cube's outline blend it into the background");
    }

    [SkippableFact]
    public void At_rest_no_gap_between_floor_tiles_shows_the_background_or_the_cubes_body()
    {
        var image = StartAndPlay.Value[0];
        var background = image.Pixel(4, image.Height / 2);
        bool IsFloor(int x, int y) => x >= 0 && y >= 0 && x < image.Width && y < image.Height
            && IsLit(CubeTemplates.FloorColor, image.Pixel(x, y), darkest: LitFloor);

        var gaps = new List<string>();
        var floor = 0;
        for (var y = HudHeight; y < image.Height * AboveTheHand; y++)
            for (var x = 0; x < image.Width; x++)
            {
                if (IsFloor(x, y)) floor++;
                var pixel = image.Pixel(x, y);
                if (Distance(pixel, background) > ChannelTolerance && !IsLit(CubeTemplates.BodyColor, pixel, BodyTolerance)) continue;
                bool Across(int dx, int dy) => Enumerable.Range(1, SeamWidth).Any(d => IsFloor(x - d * dx, y - d * dy))
                    && Enumerable.Range(1, SeamWidth).Any(d => IsFloor(x + d * dx, y + d * dy));
                if (Across(1, 0) || Across(0, 1)) gaps.Add($"({x}, {y})");
            }

        Assert.True(floor >= EnoughPixels, $"only {floor} floor pixels");
        Assert.True(gaps.Count == 0, $"{gaps.Count} pixels between floor tiles show the background or the body: {string.Join(" ", gaps.Take(20))}");
    }

    private static float Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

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
    private static bool IsLit(Color colour, (byte R, byte G, byte B) pixel, int tolerance = ChannelTolerance, float darkest = Darkest)
    {
        var (r, g, b) = (colour.R * 255f, colour.G * 255f, colour.B * 255f);
        var light = (pixel.R * r + pixel.G * g + pixel.B * b) / (r * r + g * g + b * b);
        return light >= darkest && light <= Brightest
            && Math.Abs(pixel.R - Math.Min(255f, r * light)) <= tolerance
            && Math.Abs(pixel.G - Math.Min(255f, g * light)) <= tolerance
            && Math.Abs(pixel.B - Math.Min(255f, b * light)) <= tolerance;
    }
}
