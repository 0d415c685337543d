/*
 * Checks the reports sent when a challenge level ends. Each case passes one tracking extension
 * method as a delegate, calls it on a world whose level type is Challenge, and compares the logged
 * debug line and the level_end event. The zero-based index 3 must appear as level 4 in both.
 */
namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeTrackingTests
{
    /// <summary>
    /// Columns are the report, the Skipped flag, the debug line and the event's result. Skipped
    /// turns complete and fail into skip but leaves retry alone; a null result means that only the
    /// debug line is written, as for a restart.
    /// </summary>
    public static TheoryData<Action<ITracking, int, LevelMetaData>, bool, string, string?> Ends => new()
    {
        { ChallengeTrackingExtension.TrackChallengeLevelComplete, false, "TrackChallengeLevelComplete(4, 12.50, 2, 0)", "complete" },
        { ChallengeTrackingExtension.TrackChallengeLevelComplete, true, "TrackChallengeLevelComplete(4, 12.50, 2, 0)", "skip" },
        { ChallengeTrackingExtension.TrackChallengeLevelFail, false, "TrackChallengeLevelFail(4, 12.50, 2, 0)", "fail" },
        { ChallengeTrackingExtension.TrackChallengeLevelFail, true, "TrackChallengeLevelFail(4, 12.50, 2, 0)", "skip" },
        { ChallengeTrackingExtension.TrackChallengeLevelRetry, true, "TrackChallengeLevelRetry(4, 12.50, 2, 0)", "retry" },
        { ChallengeTrackingExtension.TrackChallengeLevelRestart, false, "TrackChallengeLevelRestart(4, 12.50, 2, 0)", null },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void Each_level_end_report_writes_its_debug_line_and_sends_the_level_end_with_its_result(Action<ITracking, int, LevelMetaData> report, bool skipped,
        string debugLine, string? result)
    {
        using var world = new ChallengeWorld(5);
        world.Game.ReplaceLevelType(LevelTypes.Challenge);
        var data = new LevelMetaData { Duration = 12.5f, Fails = 2, Retries = 1, Skipped = skipped };
        var logger = typeof(RecordingTracking).FullName!;
        // The log is shared between tests, so only messages after this count belong to the report.
        var before = LogRecorder.Shared.MessagesOf(logger).Count;

        report(world.Tracking, 3, data);

        Assert.Equal([debugLine], LogRecorder.Shared.MessagesOf(logger).Skip(before).Select(m => m.Message));
        if (result is null)
            Assert.Empty(world.Tracking.Sent);
        else
            Assert.Equal("level_end v3 level=4,level_id=4,level=4,reused=False,duration=12.5,hint=False,progression=Challenge," +
                $"level_start_ts=0,result={result},meta_data1=0,meta_data2=0,meta_data3=0", Assert.Single(world.Tracking.Sent));
    }
}
