/*
 * Boots the app to the main menu and follows the cross-promotion card through its slide-in, clip
 * rotation, hiding and taps. BootToMenu waits for both the services and the card, and Card then
 * finds the view even when it is inactive. Sessions are made by restarting or by writing store
 * keys in the configure callback. The card's tween and video are advanced by running frames.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.ads.xpromo;

/// <summary>The cross-promotion card on the main menu, as a player meets it over sessions.</summary>
public sealed class XpromoAppTests
{
    /// <summary>
    /// Inactive objects are included because the card hides itself when ads are disabled and must
    /// still be found then.
    /// </summary>
    private static XpromoView Card(AppHarness app) => app.Host.Scenes.FindObjectOfType<XpromoView>(includeInactive: true)
        ?? throw new InvalidOperationException("The main menu has no cross-promotion card.");

    private static AppHarness BootToMenu(string? dataFolder = null, string? contentRoot = null, Action<EngineHost>? configure = null)
    {
        var app = AppHarness.Boot(dataFolder, contentRoot: contentRoot, configure: configure);
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized && app.Host.Scenes.FindObjectOfType<XpromoView>(includeInactive: true) is not null,
            "the main menu");
        return app;
    }

    [Fact]
    public void In_the_first_session_the_card_stays_transparent_and_from_the_second_it_slides_in()
    {
        var app = BootToMenu();
        var card = Card(app);
        app.Frames(200);
        Assert.Equal(0f, card.CanvasGroup.Alpha);
        Assert.Null(card.ShowTween);

        app = app.Restart();
        // A using variable can't be reassigned, so the restarted app gets one of its own for the
        // rest of the test.
        using var second = app;
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<XpromoView>() is { ShowTween: not null }, "the slide-in started");
        card = Card(app);
        var rect = card.SceneObject.RectTransform!;
        var offset = rect.AnchoredPosition;
        // Seconds become frames at 60 a second, less two to stop just short of the slide-in. A sum
        // of 1.5 seconds, for example, would give 88 frames, with the card still transparent.
        app.Frames((int)((card.ShowDelay + XpromoView.SlideInStart) * 60) - 2);
        Assert.Equal(0f, card.CanvasGroup.Alpha);
        app.RunUntil(() => card.ShowTween is { IsActive: false }, "the slide-in ended");

        Assert.Equal(1f, card.CanvasGroup.Alpha);
        // The position was read before the movement began, so the card must end exactly one offset
        // away from it.
        Assert.Equal(offset - new Vector2(card.ShowAnimationPositionOffset.X, card.ShowAnimationPositionOffset.Y), rect.AnchoredPosition);
        Assert.Equal(Quaternion.Identity, card.Transform.LocalRotation);
        Assert.True(card.VideoPlayer.IsPlaying);
    }

    [Fact]
    public void Each_clip_s_end_moves_to_the_next_game_and_after_the_last_the_first_plays_again()
    {
        using var app = BootToMenu();
        var card = Card(app);
        var first = card.CurrentEntry!;
        var seen = new List<string> { first.Name };

        // One step per entry leads back to the start. With three entries the names run A, B, C, A:
        // four seen, three distinct.
        for (var i = 0; i < card.Entries.Count; i++)
        {
            var before = card.CurrentEntry;
            // A whole clip has to play out before the entry changes, hence the explicit frame
            // limit.
            app.RunUntil(() => card.CurrentEntry != before, "the next clip", frameLimit: 2000);
            seen.Add(card.CurrentEntry!.Name);
            Assert.Equal(card.CurrentEntry.Name, card.Title.Text);
        }

        Assert.Same(first, card.CurrentEntry);
        Assert.Equal(card.Entries.Count, seen.Distinct().Count());
    }

    [Fact]
    public void With_ads_disabled_the_card_hides_and_plays_nothing()
    {
        // The key is written while the host is being configured, so it is in the store before the
        // app reads it.
        using var app = BootToMenu(configure: host => host.Store.SetInt(DefaultAdsDisabledStrategy.AreAdsDisabledKey, 1));
        var card = Card(app);
        // The kept choice is read when ads start, which may be after the menu is up.
        app.RunUntil(() => AdService.Instance.AdsDisabled, "the no-ads choice read");
        app.Frames(1);

        Assert.False(card.SceneObject.ActiveSelf);
        Assert.False(card.VideoPlayer.IsPlaying);
    }

    [Fact]
    public void The_game_never_promotes_itself_and_a_tap_opens_the_store_page_even_when_the_tracker_fails()
    {
        using var content = new PackagedContentCopy();
        // Adds an entry whose store id is the running app's own bundle id, which is what the card
        // must leave out.
        content.EditJson("config/ServiceConfig.json", config => config["XpromoEntries"]!.AsArray().Add(new System.Text.Json.Nodes.JsonObject
        {
            ["Name"] = "Zelvra", ["GooglePlayAppId"] = Vornel.Desktop.DesktopGame.Identity.BundleId, ["AndroidTracker"] = "self", ["VideoClip"] = "self",
        }));
        // A returning player: in the first session the card stays faded out, and what is not seen takes no tap.
        using var app = BootToMenu(contentRoot: content.Root, configure: host => host.Store.SetInt(InitFirstSessionLoader.Key, 0));
        var card = Card(app);
        var opened = new List<string>();
        // Takes the place of opening a real page: it records the address and reports success.
        card.OpenUrl = url =>
        {
            opened.Add(url);
            return true;
        };

        // The list holds three entries without the added one, so the filter drops that one alone.
        Assert.Equal(3, card.Entries.Count);
        Assert.DoesNotContain(card.Entries, entry => entry.Name == "Zelvra");
        app.RunUntil(() => card.CanvasGroup.Alpha == 1f, "the card faded in");
        // Taken before the tap, since the card may move on to another clip while the test waits
        // for the page.
        var tapped = card.CurrentEntry!;
        app.Tap("Xpromo");
        app.RunUntil(() => opened.Count > 0, "the store page opened");

        Assert.Equal(["market://details?id=" + tapped.GooglePlayAppId], opened);
        Assert.Single(app.Events(AnalyticsSdkNames.EventAddToWishlist));
    }
}
