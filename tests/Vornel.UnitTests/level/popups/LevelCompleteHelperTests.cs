/*
 * Checks the two ways LevelCompleteHelper.Continue can go: the rating path moves on at once, while
 * the interstitial path holds the callback until the ad ends. Each case sets interval, completed
 * count and rated flag before a single call, then reads the ad requests, callback count and
 * button.
 */
namespace Vornel.Tests.level.popups;

public sealed class LevelCompleteHelperTests : IDisposable
{
    private readonly HudWorld _hud = new();

    public void Dispose() => _hud.Dispose();

    [Theory]
    // rate start 5, interval 10: the prompt follows shown levels 5, 15, 25 while unrated.
    [InlineData(4, false, 10, true)]
    [InlineData(14, false, 10, true)]
    [InlineData(5, false, 10, false)]
    [InlineData(4, true, 10, false)]
    [InlineData(4, false, 0, true)]
    [InlineData(14, false, 0, false)]
    public void Continue_offers_the_rating_or_an_interstitial(int completed, bool rated, int interval, bool expectRating)
    {
        _hud.World.Contexts.config.ReplaceLevelConfig(new TestLevelConfig { RatePopupLevelInterval = interval });
        // The completed count is one below the shown level: 4 means level 5, 14 means 5 + 10, and
        // 5 means level 6, which misses. With interval 0 only the first prompt is left.
        _hud.Game.ReplaceCompletedLevels(completed);
        _hud.World.Contexts.app.isAppRated = rated;
        var button = _hud.Button();
        var continued = 0;

        LevelCompleteHelper.Continue(_hud.World.Contexts, button, () => continued++);

        if (expectRating)
        {
            Assert.Empty(_hud.Ads.Requests);
            Assert.Equal(1, continued);
            Assert.True(_hud.World.Contexts.app.isAppRated);
        }
        else
        {
            Assert.Equal(["level_complete"], _hud.Ads.Requests);
            Assert.Equal(0, continued);
            Assert.False(button.Enabled);
            _hud.Ads.Finish();
            Assert.Equal(1, continued);
            Assert.True(button.Enabled);
        }
    }
}
