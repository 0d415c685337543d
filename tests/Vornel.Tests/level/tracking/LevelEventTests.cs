/*
 * Calls the level methods of Tracking and inspects the recorded events. Level positions go in
 * zero-based and come out one-based, while counts pass through unchanged. A new Tracking is made
 * for each test, so the event index starts at 0.
 */
namespace Vornel.Tests.level.tracking;

/// <summary>Each level event's exact name, parameters, order and value types, as the analytics stand-in records them.</summary>
public sealed class LevelEventTests
{
    readonly Tracking _tracking = new();

    /// <summary>
    /// Values are compared as boxed objects, so the type matters as well: an int 1 does not equal a
    /// long 1, nor the string "False" a bool.
    /// </summary>
    static (string, object?)[] Shape(TrackedEvent e) => [.. e.Parameters.Select(p => (p.Name, p.Value))];

    [Fact]
    public void Level_start_sends_one_based_numbers_then_the_flags_and_the_index()
    {
        _tracking.TrackLevelStart(2, 4, true, LevelTypes.Normal);

        var e = Assert.Single(_tracking.Events);
        Assert.Equal("level_start", e.Name);
        Assert.Equal(["level_id", "level", "reused", "level_start_ts", "previous_result", "progression", "version", "event_index"],
            e.Parameters.Select(p => p.Name));
        // Positions 2 and 4 are sent as 3 and 5. The casts unbox, so a number of another type
        // throws instead of being converted.
        Assert.Equal((3, 5, "True", "Normal", 2), ((int)e["level_id"]!, (int)e.Parameters[1].Value!, (string)e["reused"]!,
            (string)e["progression"]!, (int)e["version"]!));
        // The timestamp differs from run to run, so only its type is checked.
        Assert.IsType<long>(e["level_start_ts"]);
    }

    [Fact]
    public void Level_hint_sends_the_list_position_the_shown_number_and_reuse()
    {
        _tracking.TrackLevelHint(0, 6, false);

        var e = Assert.Single(_tracking.Events);
        Assert.Equal("level_hint", e.Name);
        Assert.Equal([("level", (object?)1), ("shown_level", 7), ("reused", "False"), ("version", 1), ("event_index", 0)], Shape(e));
    }

    [Fact]
    public void All_levels_completed_sends_the_position_and_both_counts_as_integers()
    {
        _tracking.TrackAllLevelsCompleted(499, 499, 500, false);

        var e = Assert.Single(_tracking.Events);
        Assert.Equal("level_all_complete", e.Name);
        // Position 499 becomes 500, but the completed count stays 499 and the total 500.
        Assert.Equal([("level", (object?)500), ("completed_levels", 499), ("total_levels", 500), ("version", 1), ("event_index", 0)], Shape(e));
    }

    [Theory]
    [InlineData(false, "complete")]
    [InlineData(true, "skip")]
    public void A_won_level_ends_as_complete_or_as_skip(bool skipped, string result)
    {
        // Both outcomes go through the same call; the Skipped flag of the record alone picks the
        // result text.
        _tracking.TrackLevelComplete(1, 1, false, new LevelMetaData { Skipped = skipped, Duration = 12.5f, Hint = true });

        var e = Assert.Single(_tracking.Events);
        Assert.Equal((result, 12.5f, "True"), ((string)e["result"]!, (float)e["duration"]!, (string)e["hint"]!));
    }

    [Fact]
    public void A_skip_is_only_a_debug_line()
    {
        _tracking.TrackLevelSkip(1, 1, false, new LevelMetaData());

        Assert.Empty(_tracking.Events);
    }
}
