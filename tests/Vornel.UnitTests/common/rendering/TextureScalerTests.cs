/*
 * Checks TextureScaler, which resizes a texture in place by point or bilinear sampling. Numbered
 * paints each pixel with a colour derived from its position, so a result reveals which source
 * pixels were read. Small cases are worked by hand, larger ones are compared with Expected, a
 * plain per-pixel version of the rule, and the rest cover parallel use and refused sizes.
 */
using Engine;

namespace Vornel.Tests.common.rendering;

public class TextureScalerTests
{
    [Fact]
    public void Point_sampling_takes_the_pixel_at_the_start_of_each_cell()
    {
        var texture = Numbered(4, 4);

        TextureScaler.Point(texture, 2, 2);

        Assert.Equal((2, 2), (texture.Width, texture.Height));
        // The ratio is 4 / 2 = 2 source pixels per target pixel, so target (1, 1) reads source (2,
        // 2) and not an average of its cell.
        Assert.Equal([Pixel(0, 0, 4), Pixel(2, 0, 4), Pixel(0, 2, 4), Pixel(2, 2, 4)], texture.GetPixels());
        Assert.False(texture.IsDirty);
    }

    [Fact]
    public void Bilinear_sampling_blends_the_four_neighbours()
    {
        var texture = Numbered(3, 3);

        TextureScaler.Bilinear(texture, 4, 4);

        // Ratios are 2/4 = 0.5 source pixels per target pixel, so target (1, 1) lies midway between source (0, 0) and (1, 1).
        var pixels = texture.GetPixels();
        Assert.Equal(Pixel(0, 0, 3), pixels[0]);
        AssertClose(Color.LerpUnclamped(Pixel(0, 0, 3), Pixel(1, 1, 3), 0.5f), pixels[1 * 4 + 1]);
        // Target 3 maps to 3 * 0.5 = 1.5, so the last source pixel is blended in but never reached
        // exactly.
        AssertClose(Color.LerpUnclamped(Pixel(1, 1, 3), Pixel(2, 2, 3), 0.5f), pixels[3 * 4 + 3]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rows_sliced_over_threads_match_the_sampling_rule_everywhere(bool bilinear)
    {
        var texture = Numbered(64, 64);
        // Taken before scaling, because Scale changes the texture itself.
        var source = texture.GetPixels();

        Scale(texture, 37, 101, bilinear);

        var pixels = texture.GetPixels();
        for (var y = 0; y < 101; y++)
            for (var x = 0; x < 37; x++)
                AssertClose(Expected(source, 64, 64, 37, 101, x, y, bilinear), pixels[y * 37 + x]);
    }

    /// <summary>The sampling rule for one target pixel, as a single pass would apply it.</summary>
    private static Color Expected(Color[] source, int w, int h, int w2, int h2, int x, int y, bool bilinear)
    {
        // Casting to int drops the fraction: with 64 columns scaled to 37, x = 36 maps to 62.27
        // and reads column 62.
        if (!bilinear)
            return source[(int)(h / (float)h2 * y) * w + (int)(w / (float)w2 * x)];
        // The ratio uses w - 1, so x * rx stays below w - 1 for each x under w2, and the neighbour
        // at xf + 1 still exists.
        float rx = 1f / (w2 / (float)(w - 1)), ry = 1f / (h2 / (float)(h - 1));
        int xf = (int)MathF.Floor(x * rx), yf = (int)MathF.Floor(y * ry);
        var top = Color.LerpUnclamped(source[yf * w + xf], source[yf * w + xf + 1], x * rx - xf);
        var bottom = Color.LerpUnclamped(source[(yf + 1) * w + xf], source[(yf + 1) * w + xf + 1], x * rx - xf);
        return Color.LerpUnclamped(top, bottom, y * ry - yf);
    }

    [Fact]
    public async Task Apps_running_side_by_side_resize_at_the_same_time_each_with_its_own_state()
    {
        var expected = Numbered(64, 64);
        TextureScaler.Point(expected, 37, 101);
        // Holds both workers until each has entered its scope, so that their loops overlap;
        // without it one could finish before the other starts.
        using var bothReady = new Barrier(2);

        Task ResizeInAnAppOfItsOwn() => Task.Run(() =>
        {
            // Each worker enters a fresh ambient scope, so state kept per app is not shared
            // between the two.
            using var scope = AmbientScope.EnterNew();
            bothReady.SignalAndWait();
            for (var i = 0; i < 20; i++)
            {
                var texture = Numbered(64, 64);
                TextureScaler.Point(texture, 37, 101);
                Assert.Equal(expected.GetPixels(), texture.GetPixels());
            }
        });

        await Task.WhenAll(ResizeInAnAppOfItsOwn(), ResizeInAnAppOfItsOwn());
    }

    [Fact]
    public void Sizes_outside_the_limits_are_refused_and_the_texture_is_kept()
    {
        var thin = Numbered(1, 4);

        // A width of 1 leaves no right-hand neighbour to blend with, so bilinear refuses it; point
        // sampling accepts the same texture below.
        Assert.Throws<ArgumentException>(() => TextureScaler.Bilinear(thin, 2, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => TextureScaler.Point(thin, 0, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => TextureScaler.Point(thin, 2, -1));
        Assert.Equal((1, 4), (thin.Width, thin.Height));
        TextureScaler.Point(thin, 3, 1);
        Assert.Equal([Pixel(0, 0, 1), Pixel(0, 0, 1), Pixel(0, 0, 1)], thin.GetPixels());
    }

    private static void Scale(Texture2D texture, int width, int height, bool bilinear)
    {
        if (bilinear) TextureScaler.Bilinear(texture, width, height);
        else TextureScaler.Point(texture, width, height);
    }

    /// <summary>Each pixel's colour names its place: red grows with x, green with y.</summary>
    private static Texture2D Numbered(int width, int height)
    {
        var texture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, Pixel(x, y, Math.Max(width, height)));
        return texture;
    }

    /// <summary>
    /// Pass the size Numbered used, the larger side, or the colours will not match. Only (0, 0)
    /// looks the same for any size.
    /// </summary>
    private static Color Pixel(int x, int y, int size) => new(x / (float)size, y / (float)size, 0.5f);

    /// <summary>
    /// Allows for float rounding in the blends; 1e-5 is far below 1/64, the step between
    /// neighbouring pixels in the largest texture here. Blue is constant and not compared.
    /// </summary>
    private static void AssertClose(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) < 1e-5f && MathF.Abs(expected.G - actual.G) < 1e-5f, $"expected {expected}, got {actual}");
}
