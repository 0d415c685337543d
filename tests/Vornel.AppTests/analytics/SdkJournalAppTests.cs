namespace Vornel.Tests.analytics;

/// <summary>What a headless run leaves in the SDK journal file, and a rewarded button played through the ad stand-in.</summary>
public sealed class SdkJournalAppTests
{
    [Fact]
    public void A_headless_start_journals_every_loading_step_once_and_then_the_loading_end()
    {
        using var app = AppHarness.Boot();
        var path = Path.Combine(app.DataFolderPath, SdkJournalFile.FileName);
        // Gives an empty list until the file exists, and keeps the analytics SDK's lines only.
        List<TrackedEvent> Journaled() => File.Exists(path)
            ? [.. TrackedEvent.ReadJournal(path).Where(line => line.Sdk == AnalyticsSdkStandIn.SdkName).Select(line => line.Event)]
            : [];
        // The journal reaches its file on a writer of its own; the flush puts everything sent so far there.
        app.RunUntil(() => app.Events(AppTrackingEvents.LoadingEnd).Any(), "loading_end sent");
        app.Frames(2);
        VornelService.Instance.SdkJournal!.Flush();
        Assert.Contains(Journaled(), e => e.Name == AppTrackingEvents.LoadingEnd);

        // The consent settings handed to the SDK are lines of their own, without an event index.
        var analytics = Journaled().Where(e => e[Tracking.EventIndex] is not null).ToList();
        var steps = analytics.Where(e => e.Name == AppTrackingEvents.LoadingStep).Select(e => (string)e[AppTrackingEvents.ParameterStepName]!).ToList();
        // Positions in the list stand for the order in the file, so the end event's index can be
        // compared with that of the last step.
        var end = analytics.FindIndex(e => e.Name == AppTrackingEvents.LoadingEnd);

        Assert.Equal(app.Loaders.Select(loader => loader.Name).Order(), steps.Order());
        Assert.True(end > analytics.FindLastIndex(e => e.Name == AppTrackingEvents.LoadingStep), "loading_end after the last step");
        // Indexes that start at 0 and have no gaps end at the count less one: five events end at
        // 4. A line lost from the file would leave the count too small.
        Assert.Equal(analytics.Count - 1, analytics.Select(e => (long)e[Tracking.EventIndex]!).Max());
        Assert.Contains(analytics, e => e.Name == LevelTrackingEvents.LevelStart);
        // Collects by reflection the constants whose names end in "Step", so a loader whose name
        // has no such constant fails the check below.
        var catalog = typeof(AppTrackingEvents).GetFields().Where(f => f.Name.EndsWith("Step", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!).ToHashSet();
        Assert.All(steps, step => Assert.Contains(step, catalog));
    }

    [Fact]
    public void The_installation_id_event_reaches_the_journal_file_with_a_mark_in_place_of_the_id()
    {
        using var app = AppHarness.Boot();
        const string fid = FirebaseInstallationsTrackingEvents.FirebaseInstallationsId;
        app.RunUntil(() => app.Events(fid).Any(), "the installation id event");
        var id = app.Analytics.InstallationId!;
        // The event as sent still carries the real id; only the line in the file has it replaced.
        Assert.Equal(id, app.Events(fid).Single()[FirebaseInstallationsTrackingEvents.ParameterInstallationId]);
        VornelService.Instance.SdkJournal!.Flush();

        var path = Path.Combine(app.DataFolderPath, SdkJournalFile.FileName);
        var journaled = TrackedEvent.ReadJournal(path).Select(line => line.Event).Single(e => e.Name == fid);
        Assert.Equal(AnalyticsSdkStandIn.IdentifierMark, journaled[FirebaseInstallationsTrackingEvents.ParameterInstallationId]);
        // Searches the raw text, so the id may not slip into another event or field either, in
        // whatever letter case.
        Assert.DoesNotContain(id, File.ReadAllText(path), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_skip_button_shows_the_placeholder_ad_and_then_skips_the_level()
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.game.hasCurrentLevel && app.Contexts.app.isRewardedVideoAvailable, "the first level and a loaded rewarded video");
        // The bar shows from the second level on, when a level number is played again.
        app.Contexts.game.ReplaceCompletedLevels(1);
        for (var start = 0; start < 2; start++)
        {
            // The count is taken before the start is requested, so the wait ends only when this
            // start has gone through.
            var starts = app.Contexts.gameState.totalLevelStarts.Value;
            LevelService.StartCurrentLevel();
            app.RunUntil(() => app.Contexts.gameState.totalLevelStarts.Value > starts, "the level started again");
        }
        app.Tap("PlayButton");
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<LevelSkipView>() is { _button.Responds: true }, "the skip button");
        var skip = app.Host.Scenes.FindObjectOfType<LevelSkipView>()!;

        // Clicks the button directly, once it is known to respond.
        skip._button.InvokeButtonClick();
        app.RunUntil(() => app.Host.Scenes.Find(AdPlaceholderCard.ObjectName) is not null, "the placeholder ad");
        // While the card is up the app must know that the pause is an ad's.
        Assert.True(app.Controller.AppPausedService!.IsShowingAd);
        app.RunUntil(() => app.Host.Scenes.Find(AdPlaceholderCard.ObjectName) is null, "the placeholder ad closed");

        app.RunUntil(() => app.Events(LevelTrackingEvents.LevelEnd).Any(), "the level end report");
        // Single also proves that the skip reported one level end and no second one.
        Assert.Equal(LevelEndResults.Skip, (string)app.Events(LevelTrackingEvents.LevelEnd).Single()["result"]!);
        Assert.Equal(1, AdService.Instance.TotalRewardedVideos);
        // The loading state raised around an ad must be cleared once the skip is done, or it would
        // outlast the ad.
        Assert.False(app.Contexts.app.isAsyncLoading);
    }
}
