/*
 * Follows the start report while a popup covers the HUD. The constructor registers the blocker
 * before the first frame, so the first level starts covered, and Unblock removes it and runs a
 * frame in which the report can go out.
 */
namespace Vornel.Tests.level.tracking;

/// <summary>"level_start" goes out once per started level, when nothing covers the HUD.</summary>
public sealed class LevelStartReportTests : LevelWorldTest
{
    private readonly object _popup = new();

    public LevelStartReportTests()
    {
        _world.Game.SetGameUiBlockers(new HashSet<object>(ReferenceEqualityComparer.Instance) { _popup });
        _world.Frame();
    }

    private void Unblock()
    {
        var blockers = _world.Game.gameUiBlockers.Value;
        blockers.Remove(_popup);
        _world.Game.ReplaceGameUiBlockers(blockers);
        _world.Frame();
    }

    private int[] ReportedLevels => [.. _world.Events("level_start").Select(e => (int)(long)e["level_id"]!)];

    [Fact]
    public void A_level_started_under_a_popup_is_reported_when_the_popup_closes()
    {
        _world.Frame();
        Assert.Empty(ReportedLevels);

        Unblock();
        // The second call finds no blocker to remove but publishes the set again, which must not
        // send a second report.
        Unblock();

        Assert.Equal([1], ReportedLevels);
    }

    [Fact]
    public void A_level_left_again_while_covered_is_not_reported_only_the_one_running_when_it_clears()
    {
        LevelService.StartLevel(3);
        _world.Frame();

        Unblock();

        // List entry 3 is reported as 4; entry 0, left while covered, gets no report.
        Assert.Equal([4], ReportedLevels);
    }
}
