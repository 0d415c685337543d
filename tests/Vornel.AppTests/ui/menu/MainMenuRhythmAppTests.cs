using Engine;
using Vornel.Tests.ui.layout;

namespace Vornel.Tests.ui.menu;

/// <summary>
/// The main menu's column, as a returning player sees it with the islands open, in a portrait and a landscape
/// window, with and without a cut-out at the bottom: one even gap between its rows, and the last row clear of the banner.
/// </summary>
public sealed class MainMenuRhythmAppTests
{
    // Rounding of the layout to whole pixels.
    private const float Slack = 1.5f;

    public static TheoryData<int, int, int> Windows => BannerRoomAppTests.Windows;

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_menu_s_rows_stand_one_even_gap_apart_and_clear_of_the_banner(int width, int height, int bottomInset)
    {
        using var app = BannerRoomAppTests.BootReturning(width, height, bottomInset);
        app.RunUntil(() => app.Host.Scenes.Find("IdleWorldButton")?.ActiveInHierarchy == true, "the islands' button shown");
        var banner = BannerRoomAppTests.BannerAd(app);
        var rows = new[] { "IdleWorldButton", "PlayButton", "SkinButton", "SettingsButton" }
            .Select(name => app.Host.Scenes.Find(name)!.RectTransform!.GetScreenRect()).ToArray();
        var gaps = rows.Zip(rows.Skip(1), (above, below) => below.YMin - above.YMax).ToArray();

        var scale = height / AppLayout.ReferenceResolution.Y;
        foreach (var gap in gaps) Assert.Equal(MainMenuTemplate.ColumnGap * scale, gap, Slack);
        Assert.Equal(rows[^1].YMin, app.Host.Scenes.Find("RateButton")!.RectTransform!.GetScreenRect().YMin, Slack);
        Assert.True(banner.YMin - rows[^1].YMax >= gaps[0], $"the last row ends at y {rows[^1].YMax:F0}, {banner.YMin - rows[^1].YMax:F0} px above the banner");
    }
}
