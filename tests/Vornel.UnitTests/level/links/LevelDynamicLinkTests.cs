namespace Vornel.Tests.level.links;

/// <summary>Deep links into the level flow: the link group reports them and the level processor starts its level.</summary>
public sealed class LevelDynamicLinkTests : LevelWorldTest
{
    private readonly Feature _root = new();
    private readonly DynamicLinkSystems _links;

    public LevelDynamicLinkTests()
    {
        _links = new DynamicLinkSystems(_world.Contexts);
        _root.Add(_links);
        _root.Add(_world.Feature);
        _root.CommitChanges();
        _world.Frame();
    }

    private void PlayerAt(int level)
    {
        LevelService.StartLevel(level);
        _world.Frame();
    }

    private void Open(string query)
    {
        _world.Contexts.app.ReplaceDynamicLink(new Uri("https://links.example/open?" + query));
        _links.Execute();
        _world.Frame();
    }

    private (int Current, int Completed, int Highest) Numbers => (LevelService.CurrentLevel, LevelService.CompletedLevels, LevelService.HighestLevel);

    [Theory]
    [InlineData(0, "-5", 0, 0, 0)]
    [InlineData(2, "2", 2, 2, 2)]
    // An earlier level plays again without touching the saved progress.
    [InlineData(6, "4", 4, 6, 6)]
    [InlineData(6, "+3", 3, 6, 6)]
    // Below the first level, or with two values to choose from, the player's own level opens.
    [InlineData(3, "-5", 3, 3, 3)]
    [InlineData(6, "4&level=2", 6, 6, 6)]
    // Past the highest level reached, the player's own level opens: a link never skips progress.
    [InlineData(2, "4", 2, 2, 2)]
    [InlineData(0, "2147483647", 0, 0, 0)]
    // At the end of the list, a link past it replays the list's last level.
    [InlineData(13, "13", 7, 13, 8)]
    [InlineData(13, "2147483647", 7, 13, 8)]
    public void A_level_link_replays_a_level_reached_and_never_moves_progress(int player, string value, int current, int completed, int highest)
    {
        PlayerAt(player);

        Open("level=" + value);

        Assert.Equal((current, completed, highest), Numbers);
        Assert.False(_world.Contexts.app.hasDynamicLink);
    }

    [Theory]
    [InlineData("level=abc")]
    [InlineData("level=-1")]
    [InlineData("level=")]
    [InlineData("level=99999999999")]
    public void A_level_value_that_is_not_a_start_value_is_consumed_and_starts_nothing(string query)
    {
        PlayerAt(3);
        var starts = _world.Game.totalLevels.Value;

        Open(query);

        Assert.Equal((3, 3, 3), Numbers);
        Assert.Equal(starts, _world.Game.totalLevels.Value);
        Assert.False(_world.Contexts.app.hasDynamicLink);
    }

    [Fact]
    public void A_link_without_a_level_is_reported_with_its_id_and_left_for_other_processors()
    {
        Open("id=campaign7");

        Assert.True(_world.Contexts.app.hasDynamicLink);
        Assert.Equal("campaign7", Assert.Single(_world.Events(FireabseTrackingEvents.DeeplinkOpen))["id"]);
    }

    // The report comes first: were the processor before it, the link would be consumed unreported.
    [Fact]
    public void A_level_link_without_an_id_is_reported_with_an_empty_id_and_opens_its_level()
    {
        PlayerAt(6);

        Open("level=5");

        Assert.Equal("", Assert.Single(_world.Events(FireabseTrackingEvents.DeeplinkOpen))["id"]);
        Assert.Equal(5, LevelService.CurrentLevel);
    }

    [Fact]
    public void A_replay_restarts_itself_and_continues_back_to_the_player_s_own_level()
    {
        PlayerAt(6);
        Open("level=4");

        LevelService.StartCurrentLevel();
        _world.Frame();
        Assert.Equal((4, 6, 6), Numbers);

        _world.Game.isLevelComplete = true;
        _world.Frame();
        LevelService.StartNextLevel();
        _world.Frame();
        Assert.Equal((6, 6, 6), Numbers);
        Assert.False(LevelService.IsReplayingEarlierLevel);
    }

    [Fact]
    public void Closing_on_a_completed_replay_reopens_the_player_s_own_level()
    {
        PlayerAt(6);
        Open("level=4");
        _world.Game.isLevelComplete = true;
        _world.Frame();

        Reboot();
        _world.Frame();

        Assert.Equal((6, 6, 6), Numbers);
    }
}
