/*
 * Checks how a modal's template name becomes a reported screen name, and when reports are made.
 * The timing tests run frames on the fixture and read its Reports list, which gathers entries
 * until it is cleared.
 */
namespace Vornel.Tests.ui.modal;

public class ScreenReportTests
{
    private readonly ModalFixture _f = new();

    /// <summary>
    /// "zelvralevelcompletepopup" loses "zelvra" and "popup" and leaves "levelcomplete". The
    /// template arrives in lower case but the game name does not, so matching must ignore case. A
    /// name made only of filter words ends empty.
    /// </summary>
    [Theory]
    [InlineData("Settings Screen", null, "settings")]
    [InlineData("MainMenu", null, "main")]
    [InlineData("ZelvraLevelCompletePopup", "Zelvra", "levelcomplete")]
    [InlineData("popupscreenmenu", null, "")]
    [InlineData("Shop Popup Offer", "Zelvra", "shopoffer")]
    public void Screen_names_lose_spaces_the_game_name_and_the_filter_words(string template, string? game,
        string expected) =>
        Assert.Equal(expected, TrackTopModalSystem.ScreenName(template.ToLowerInvariant(), game));

    [Fact]
    public void The_first_frame_reports_game_and_ads_report_ad_at_once()
    {
        _f.ActiveGameName = "Zelvra";
        _f.Frame();
        Assert.Equal([("Zelvra", "game")], _f.Reports);

        _f.IsShowingAd = true;
        // No frame runs between these settings, so each change must report by itself.
        _f.IsShowingAd = false;
        Assert.Equal(["game", "ad", "game"], _f.Reports.Select(r => r.Screen));
    }

    [Fact]
    public void A_modal_reaches_the_report_one_frame_after_it_became_top()
    {
        GameEntity lower = null!, top = null!;
        _f.Frame(() => lower = _f.Request("Shop Popup"));
        _f.Frame(() => top = _f.Request("Settings Screen"));
        // Without this extra frame "settings" would still be missing from the list.
        _f.Frame();
        Assert.Equal(["game", "shop", "settings"], _f.Reports.Select(r => r.Screen));

        _f.Reports.Clear();
        _f.Frame(() => top.isDestroyed = true);
        _f.Frame();
        Assert.Equal(["shop", "shop"], _f.Reports.Select(r => r.Screen));
    }
}
