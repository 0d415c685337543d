/*
 * Covers the small rules around the tutorial: when the hint shows, how completion is stored, which
 * events it sends and how the hand's view is requested. The tests share a headless engine whose
 * store backs the completion flag; otherwise they stand alone. Tracking is checked twice, once as
 * recorded text and once through the facade, where analytics and social events arrive separately.
 */
using Zelvra;

namespace Vornel.Tests.game.tutorial;

public sealed class TutorialMembersTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Levels count from zero, so 0 to 2 are the first three and 3 is the first without a free
    /// hint. The challenge rule outranks a bought hint.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, true, "a new player")]
    [InlineData(false, 2, false, true, "the last of the first three levels")]
    [InlineData(false, 3, false, false, "past the first three levels")]
    [InlineData(false, 3, true, true, "a bought hint shows it in any level")]
    [InlineData(false, 40, true, true, "a bought hint shows it in any level")]
    [InlineData(true, 0, false, false, "a challenge never shows it")]
    [InlineData(true, 5, true, false, "not even with a bought hint")]
    public void The_hint_shows_in_the_first_three_levels_and_with_a_bought_hint_but_never_in_a_challenge(
        bool isChallenge, int currentLevel, bool hasLevelHint, bool expected, string because)
    {
        Assert.True(expected == HintRule.ShouldShow(isChallenge, hasLevelHint, currentLevel), because);
    }

    [Fact]
    public void The_tutorial_complete_flag_is_an_int_in_the_device_store()
    {
        var store = _engine.Host.Store;
        Assert.False(SavegameService.TutorialComplete);

        SavegameService.TutorialComplete = true;
        Assert.Equal(1, store.GetInt("Zelvra.TutorialComplete"));
        Assert.True(SavegameService.TutorialComplete);

        // Reading 7 as true shows that the getter does not insist on the 1 that the setter writes.
        store.SetInt("Zelvra.TutorialComplete", 7);
        Assert.True(SavegameService.TutorialComplete);
        SavegameService.TutorialComplete = false;
        Assert.Equal(0, store.GetInt("Zelvra.TutorialComplete"));
    }

    [Fact]
    public void Tutorial_complete_sends_the_analytics_event_and_the_social_app_event()
    {
        var tracking = new RecordingTracking();

        tracking.TrackTutorialComplete(2);

        Assert.Equal(["Tutorial_complete v1 level=2", "app tutorial_complete level=2"], tracking.Sent);
    }

    [Fact]
    public void The_facade_keeps_app_events_apart_from_analytics_events()
    {
        var rig = new TrackingRig();

        rig.Tracking.TrackTutorialComplete(5);

        var analytics = Assert.Single(rig.Events);
        // The caller supplies just the level; version and event_index are added on the way to
        // analytics and must not appear in the social event. The level also differs in type, the
        // number 5 here and the text "5" there.
        Assert.Equal(["level", "version", "event_index"], analytics.Parameters.Select(p => p.Name));
        Assert.Equal(5L, analytics["level"]);
        var social = Assert.Single(rig.Social.Events);
        Assert.Equal("tutorial_complete", social.Argument);
        Assert.Equal([new AnalyticsParameter("level", "5")], social.Parameters!);
    }

    [Fact]
    public void The_tutorial_system_flags_the_hand_entity_and_asks_for_its_view()
    {
        var contexts = new Contexts();

        var feature = new TutorialFeature(contexts);
        feature.CommitChanges();
        feature.Initialize();

        // The lookup gives null when no entity carries the flag, so the null check must come
        // before the asset name is read.
        var entity = contexts.game.zelvraTutorialEntity;
        Assert.NotNull(entity);
        Assert.Equal("Zelvra TutorialView", entity.asset.Value);
    }
}
