/*
 * Checks when the strip reserved for an ad banner shows, how tall it is, and how the content
 * beside it makes room. Two sources drive it: the ads setting in the shared AdService, which acts
 * at once, and the app context, whose changes arrive when the event systems execute. Each test
 * gets a strip from NewBanner under a fresh canvas. Dispose puts the earlier AdService back,
 * because that instance is shared beyond this class.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

using Contexts = global::Contexts;

public sealed class UiBannerTests : IDisposable
{
    private readonly HeadlessBackend _backend = new(1080, 2400);
    private readonly EngineHost _host;
    private readonly Contexts _contexts = new();
    private readonly Feature _events = new();
    /// <summary>
    /// Captured by the initializer, which runs before the constructor body swaps the service.
    /// </summary>
    private readonly AdService _previousAds = AdService.Instance;

    public UiBannerTests()
    {
        _host = new EngineHost(_backend);
        Contexts.sharedInstance = _contexts;
        AdService.Use(new AdService { AdsDisabledStrategy = new SwitchedAdsDisabledStrategy() });
        ShippedTheme.Use(Contexts.sharedInstance);
        _events.Add(new AppEventSystems(_contexts));
        _events.CommitChanges();
    }

    public void Dispose()
    {
        _host.Dispose();
        Contexts.sharedInstance = null!;
        AdService.Use(_previousAds);
    }

    private UiBanner NewBanner()
    {
        var canvas = SceneObject.CreateUi("Canvas");
        canvas.AddComponent<Canvas>();
        var template = _host.Templates.Register("BannerStrip", () =>
        {
            var root = SceneObject.CreateUi("Strip");
            UiBuilder.AboveBanner(root.Transform);
            return root;
        });
        // The strip deactivates itself when no game runs, so the search has to include inactive
        // objects.
        return SceneObject.Instantiate(template, canvas.Transform).GetComponentInChildren<UiBanner>(includeInactive: true)!;
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    public void The_strip_is_there_only_while_ads_are_on_and_a_game_runs(bool adsDisabled, bool gameRunning, bool shown)
    {
        AdService.Instance.AdsDisabled = adsDisabled;
        _contexts.app.isActiveGame = gameRunning;

        // The state is set before the strip exists, so it must read both values when created; no
        // event is executed here.
        var banner = NewBanner();

        Assert.Equal(shown, banner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_strip_follows_the_game_and_the_ads_setting_while_it_exists()
    {
        var banner = NewBanner();
        Assert.False(banner.SceneObject.ActiveSelf);

        _contexts.app.isActiveGame = true;
        _events.Execute();
        Assert.True(banner.SceneObject.ActiveSelf);

        AdService.Instance.AdsDisabled = true;
        // No Execute before this check: the ads setting reaches the strip directly, unlike the
        // game flag above.
        Assert.False(banner.SceneObject.ActiveSelf);

        AdService.Instance.AdsDisabled = false;
        // Ads are back on, so the strip's absence below is due to the ended game alone.
        _contexts.app.isActiveGame = false;
        _events.Execute();
        Assert.False(banner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Its_height_is_the_banner_pixels_in_canvas_units_for_layout_and_for_its_own_rectangle()
    {
        var banner = NewBanner();
        // 75 pixels on a 2400-pixel screen whose canvas is 2040 units tall.
        SafeAreaUtil.SetSafeArea(_contexts.app, 50, 2300, 1080, 2400, new Vector2(1080, 1920));
        _events.Execute();

        // 75 * 2040 / 2400 = 63.75, which is cut down to 63 whole units.
        Assert.Equal(new Vector2(0, 63), banner.SceneObject.RectTransform!.SizeDelta);
        Assert.Equal(63, banner.SceneObject.GetComponent<LayoutElement>()!.PreferredHeight);
    }

    [Fact]
    public void The_content_beside_it_ends_on_its_top_while_it_shows_and_reaches_the_bottom_while_it_hides()
    {
        var banner = NewBanner();
        var content = banner.Content!;
        SafeAreaUtil.SetSafeArea(_contexts.app, 50, 2300, 1080, 2400, new Vector2(1080, 1920));
        _events.Execute();
        // The banner height is already known here, but a hidden strip takes no room from the
        // content.
        Assert.Equal(0, content.OffsetMin.Y);

        _contexts.app.isActiveGame = true;
        _events.Execute();
        Assert.Equal(63, content.OffsetMin.Y);

        AdService.Instance.AdsDisabled = true;
        Assert.Equal(0, content.OffsetMin.Y);
    }

    [Fact]
    public void It_keeps_the_banner_colour_without_drawing_it_and_lets_go_of_ads_and_events_when_destroyed()
    {
        var banner = NewBanner();
        var image = banner.SceneObject.GetComponent<UiImage>()!;
        Assert.Equal(ShippedTheme.Default.BannerBackgroundColor, image.Color);
        // The drawing component is off, yet the colour is kept and can still be changed, as the
        // next step shows.
        Assert.False(image.Image.Enabled);

        banner.SetBannerBackgroundColor(new Color(1f, 0f, 0f, 1f));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), image.Color);

        banner.SceneObject.Destroy();
        // Destruction takes effect with the next step, so the checks for leftover subscriptions
        // come after it.
        _host.Step();
        // Changing the setting now would reach a destroyed strip if it were still subscribed.
        AdService.Instance.AdsDisabled = true;
        Assert.Equal(0, _contexts.app.GetGroup(AppMatcher.AnySafeAreaListener).Count);
    }
}
