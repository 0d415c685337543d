/*
 * Checks the safe-area arithmetic without an engine: SetSafeArea stores insets and canvas factors
 * in an app context, CalculatePhysicalHeight converts lengths with them, and FitCamera computes a
 * size and an upward shift from its arguments alone. A second class checks that a resolution is
 * read from JSON.
 */
using System.Numerics;

namespace Vornel.Tests.ui.safearea;

public class SafeAreaUtilTests
{
    private readonly AppContext _app = new Contexts().app;

    [Fact]
    public void Insets_give_the_enlarged_canvas_and_the_conversion()
    {
        // The rectangle's edges count from the bottom, so the top inset is 2400 - 2300 = 100. The
        // canvas grows to 1920 + 150 * 1920 / 2400 = 2040, and the border is 150 * 2040 / 2400 =
        // 127.5.
        SafeAreaUtil.SetSafeArea(_app, rectBottom: 50, rectTop: 2300, 1080, 2400, new Vector2(1080, 1920));

        Assert.Equal((100, 50), (_app.safeArea.Top, _app.safeArea.Bottom));
        Assert.Equal(2040f, _app.safeAreaFactor.RequiredCanvasSize.Y, 3);
        Assert.Equal(127.5f, _app.safeAreaFactor.BorderCanvasSize.Y, 3);
        Assert.Equal(85, SafeAreaUtil.CalculatePhysicalHeight(_app, 100, 2400));
    }

    [Fact]
    public void Without_insets_the_canvas_keeps_its_reference_and_lengths_still_convert()
    {
        SafeAreaUtil.SetSafeArea(_app, 0, 1080, 1920, 1080, new Vector2(1080, 1920));

        Assert.Equal(new Vector2(1080, 1920), _app.safeAreaFactor.RequiredCanvasSize);
        // 150 * 1920 / 1080 is 266.67, so the result is cut off, not rounded.
        Assert.Equal(266, SafeAreaUtil.CalculatePhysicalHeight(_app, 150, 1080));
        // A screen height of zero returns the length unchanged instead of dividing by it.
        Assert.Equal(150, SafeAreaUtil.CalculatePhysicalHeight(_app, 150, 0));
    }

    [Fact]
    public void The_safe_area_is_set_once_and_a_second_setting_fails()
    {
        SafeAreaUtil.SetSafeArea(_app, 0, 2400, 1080, 2400, new Vector2(1080, 1920));

        var error = Assert.Throws<EcsException>(() => SafeAreaUtil.SetSafeArea(_app, 50, 2300, 1080, 2400, new Vector2(1080, 1920)));

        Assert.Equal("Could not set SafeArea!\nApp already has an entity with SafeAreaComponent!", error.Message);
        // The failed second call must leave the first values in place.
        Assert.Equal(0, _app.safeArea.Bottom);
    }

    [Fact]
    public void A_top_inset_above_300_counts_as_none()
    {
        // 2400 - 2099 gives 301, just over the limit.
        SafeAreaUtil.SetSafeArea(_app, 0, 2099, 1080, 2400, new Vector2(1080, 1920));
        Assert.Equal(0, _app.safeArea.Top);
    }

    /// <summary>
    /// The last row's insets use up all 100 pixels of height; with no room left to fit into, the
    /// size stays 1 and the shift 0. In the fourth row 1900 of 2000 pixels remain, so the size is
    /// 2000 / 1900 and the shift is that size / 2000 * 100.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 100, 50, 1.25f, 1.25f / 2400f * 50f)]
    [InlineData(1080, 1920, 0, 0, 1f, 0f)]
    [InlineData(1920, 1080, 0, 0, 1f, 0f)]
    [InlineData(1440, 2000, 100, 0, 2000f / 1900f, 2000f / 1900f / 2000f * 100f)]
    [InlineData(1080, 100, 60, 40, 1f, 0f)]
    public void The_camera_fits_the_target_aspect_inside_the_safe_area(int width, int height, int top, int bottom,
        float size, float shift)
    {
        var (orthographic, up) = SafeAreaUtil.FitCamera(width, height, top, bottom, 0, 0, 0.5625f, 1f);
        Assert.Equal(size, orthographic, 4);
        Assert.Equal(shift, up, 5);
    }
}

public class GameResolutionInfoTests
{
    [Fact]
    public void An_authored_resolution_reads_with_its_platform_by_name()
    {
        var info = ConfigJson.Read<Morvane.Resolutions.GameResolutionInfo>(
            System.Text.Encoding.UTF8.GetBytes("""{"Resolution":{"X":1080,"Y":2400},"Platform":"iOS"}"""), "resolution.json");

        // Equality here compares the values of two separate objects, so both the size and the
        // platform must have been read.
        Assert.Equal(new Morvane.Resolutions.GameResolutionInfo(new Engine.Vector2Int(1080, 2400), Morvane.Resolutions.ResolutionPlatform.iOS), info);
    }
}
