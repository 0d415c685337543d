/*
 * Fixes what each tracking call hands to analytics. A test makes one call on the rig and inspects
 * the recorded events; the test framework builds a new instance, and so a new rig, for each case,
 * which is why the event index is 0 wherever it is checked.
 */
namespace Vornel.Tests.level.tracking;

/// <summary>Each level event's exact name, parameters, order and value types, as the analytics stand-in records them.</summary>
public sealed class LevelEventTests
{
    private readonly TrackingRig _rig = new();

    /// <summary>
    /// Pairs names with boxed values, so one comparison covers order, value and type: a boxed 1
    /// does not equal a boxed 1L.
    /// </summary>
    private static (string, object?)[] Shape(TrackedEvent e) => [.. e.Parameters.Select(p => (p.Name, p.Value))];

    [Fact]
    public void Level_start_sends_one_based_numbers_then_the_flags_and_the_index()
    {
        _rig.Tracking.TrackLevelStart(2, 4, true, LevelTypes.Normal);

        var e = Assert.Single(_rig.Events);
        Assert.Equal("level_start", e.Name);
        Assert.Equal(["level_id", "level", "reused", "level_start_ts", "previous_result", "progression", "version", "event_index"],
            e.Parameters.Select(p => p.Name));
        // Zero-based 2 and 4 go out as 3 and 5, and the reuse flag travels as the text "True".
        Assert.Equal((3, 5, "True", "Normal", 2), ((long)e["level_id"]!, (long)e.Parameters[1].Value!, (string)e["reused"]!,
            (string)e["progression"]!, (long)e["version"]!));
        // The value depends on the clock, so only its type can be checked.
        Assert.IsType<long>(e["level_start_ts"]);
    }

    [Fact]
    public void Level_hint_sends_the_list_position_the_shown_number_and_reuse()
    {
        _rig.Tracking.TrackLevelHint(0, 6, false);

        var e = Assert.Single(_rig.Events);
        Assert.Equal("level_hint", e.Name);
        Assert.Equal([("level", (object?)1L), ("shown_level", 7L), ("reused", "False"), ("version", 1L), ("event_index", 0L)], Shape(e));
    }

    [Fact]
    public void All_levels_completed_sends_the_position_and_both_counts_as_integers()
    {
        // Only the position is shifted: 499 becomes 500, while the completed count 499 and the
        // total 500 are sent unchanged.
        _rig.Tracking.TrackAllLevelsCompleted(499, 499, 500, false);

        var e = Assert.Single(_rig.Events);
        Assert.Equal("level_all_complete", e.Name);
        Assert.Equal([("level", (object?)500L), ("completed_levels", 499L), ("total_levels", 500L), ("version", 1L), ("event_index", 0L)], Shape(e));
    }

    [Theory]
    [InlineData(false, "complete")]
    [InlineData(true, "skip")]
    public void A_won_level_ends_as_complete_or_as_skip(bool skipped, string result)
    {
        // The Skipped flag in the meta data decides the result, the float duration arrives as a
        // double, and the hint flag as text.
        _rig.Tracking.TrackLevelComplete(1, 1, false, new LevelMetaData { Skipped = skipped, Duration = 12.5f, Hint = true });

        var e = Assert.Single(_rig.Events);
        Assert.Equal((result, 12.5, "True"), ((string)e["result"]!, (double)e["duration"]!, (string)e["hint"]!));
    }

    [Fact]
    public void A_skip_is_only_a_debug_line()
    {
        _rig.Tracking.TrackLevelSkip(1, 1, false, new LevelMetaData());

        Assert.Empty(_rig.Events);
    }
}
