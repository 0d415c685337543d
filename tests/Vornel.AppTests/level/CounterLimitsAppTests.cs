/*
 * Boots the whole game on a device store holding extreme or malformed numbers, or sends it a level
 * link far past the player's progress, and checks that counters neither wrap nor lose progress. A
 * test that needs stored values writes them first through Store or a hand-made file, because Boot
 * makes the app read the same folder. WinAndContinue then plays one level end through to the next
 * level. Results are read both from the live contexts and from the user data behind
 * BackendService.
 */
using Engine;
using Vornel.Tests.game.view;

namespace Vornel.Tests.level;

public sealed class CounterLimitsAppTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each theory row, so the Guid gives each case its own folder
    /// and no stored number leaks into the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-limits-" + Guid.NewGuid().ToString("N"));
    private AppHarness? _app;

    /// <summary>
    /// The app is shut down before its folder is deleted, so nothing it does while closing can meet
    /// a missing directory. A test that failed before booting leaves _app null, and the folder may
    /// not exist either.
    /// </summary>
    public void Dispose()
    {
        _app?.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Returns only once the game is ready and a current level is set, so callers can read
    /// currentLevel straight away.
    /// </summary>
    private AppHarness Boot()
    {
        _app = AppHarness.Boot(_folder);
        _app.RunUntil(() => _app.Contexts.app.isGameReady && _app.Contexts.game.hasCurrentLevel, "the first level started");
        return _app;
    }

    /// <summary>
    /// Must run before Boot: the values go through a separate DeviceStore on the same folder, and
    /// Save puts them on disk for the app to load.
    /// </summary>
    private void Store(Action<DeviceStore> write)
    {
        var store = new DeviceStore(new DataFolder(_folder));
        write(store);
        store.Save();
    }

    private static void WinAndContinue(AppHarness app)
    {
        var player = new CubePlayer(app);
        // Taken before the win is flagged, since the wait below needs the number of the level that
        // follows the one being won.
        var next = app.Contexts.game.currentLevel.Value + 1;
        app.Contexts.game.isLevelComplete = true;
        app.RunUntil(() =>
        {
            player.TapOnwards();
            return app.Contexts.game is { isLevelComplete: false, currentLevel.Value: var current } && current == next;
        }, "the next level started", 900);
        // The numbers reach the store in the frame after the start that changed them.
        app.Frames(1);
    }

    /// <summary>
    /// The default of -1 tells a key that was not stored apart from a stored zero.
    /// </summary>
    private static (int Completed, int Highest) StoredProgress() =>
        (BackendService.Instance.GetUserData()!.GetInt("Zelvra.CompletedLevels", -1), BackendService.Instance.GetUserData()!.GetInt("Zelvra.HighestLevel", -1));

    [Theory]
    [InlineData("2147483647")]
    [InlineData("552")]
    [InlineData("9")]
    public void A_level_link_past_the_progress_opens_the_player_s_own_level_and_a_win_counts_one(string level)
    {
        var app = Boot();

        app.Contexts.app.ReplaceDynamicLink(new Uri("https://links.example/open?level=" + level));
        // Two frames give the link time to be acted on; only then does a current level still at 0
        // show that it was refused.
        app.Frames(2);
        Assert.Equal(0, app.Contexts.game.currentLevel.Value);
        WinAndContinue(app);

        Assert.Equal((1, 1), (app.Contexts.game.completedLevels.Value, app.Contexts.game.highestLevel.Value));
        Assert.Equal((1, 1), StoredProgress());
    }

    /// <summary>
    /// Each row spoils one key and leaves the other unset, so both numbers have to settle at 1
    /// after a single win.
    /// </summary>
    [Theory]
    [InlineData("Zelvra.HighestLevel", int.MaxValue)]
    [InlineData("Zelvra.HighestLevel", int.MinValue)]
    [InlineData("Zelvra.CompletedLevels", int.MinValue)]
    [InlineData("Zelvra.CompletedLevels", -1)]
    public void A_stored_level_number_outside_the_list_opens_the_first_level_and_a_win_counts_one(string key, int value)
    {
        Store(store => store.SetInt(key, value));
        var app = Boot();
        Assert.Equal(0, app.Contexts.game.currentLevel.Value);

        WinAndContinue(app);

        Assert.Equal((1, 1), (app.Contexts.game.completedLevels.Value, app.Contexts.game.highestLevel.Value));
        Assert.Equal((1, 1), StoredProgress());
    }

    [Fact]
    public void A_stored_completed_count_at_the_int_limit_stays_there_after_a_win()
    {
        Store(store => store.SetInt("Zelvra.CompletedLevels", int.MaxValue));
        var app = Boot();
        // Read after the boot, because the store holds no highest level here and the app chooses
        // the starting value itself.
        var highest = app.Contexts.game.highestLevel.Value;

        WinAndContinue(app);

        Assert.Equal(int.MaxValue, app.Contexts.game.completedLevels.Value);
        Assert.True(app.Contexts.game.highestLevel.Value >= highest);
        Assert.Equal(int.MaxValue, StoredProgress().Completed);
        // The reported level number is held at the limit too: adding one to int.MaxValue in
        // unchecked arithmetic would give -2147483648. The last "level" parameter of the latest
        // level_start is the one compared.
        Assert.Equal(int.MaxValue, app.Events("level_start").Last().Parameters
            .Where(p => p.Name == "level").Select(p => p.Integer).Last());
        Assert.Equal("2147483647", app.Analytics.UserProperties["highest_level"]);
    }

    [Theory]
    [InlineData("Zelvra.TotalLevelStart")]
    [InlineData("Zelvra.TotalLevelCompletes")]
    [InlineData("Zelvra.Level.TotalLevels")]
    public void A_stored_lifetime_counter_at_the_int_limit_stays_there_after_a_win(string key)
    {
        // The win has to pass through a level end and a new level start, so start and completion
        // counters both get their chance to step over the limit.
        Store(store => store.SetInt(key, int.MaxValue));
        var app = Boot();

        WinAndContinue(app);

        Assert.Equal(int.MaxValue, BackendService.Instance.GetUserData()!.GetInt(key, -1));
    }

    [Fact]
    public void A_stored_session_count_at_the_int_limit_stays_there_at_the_next_boot()
    {
        Store(store => store.SetInt(SessionsService.TotalSessionsKey, int.MaxValue));

        // No win is needed, as booting is itself what adds a session.
        Boot();

        Assert.Equal(int.MaxValue, VornelService.Instance.SessionsService!.TotalSessions);
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    public void A_stored_session_length_that_is_not_a_finite_number_reads_as_none_and_the_progress_stays(string length)
    {
        Directory.CreateDirectory(_folder);
        // Written as raw JSON so that the length can be a string such as "NaN". The two level
        // numbers share the file, which lets the last assertion show that one unusable value does
        // not cost the rest of the store.
        File.WriteAllText(Path.Combine(_folder, DeviceStore.FileName),
            $$"""{ "ints": { "Zelvra.CompletedLevels": 3, "Zelvra.HighestLevel": 3 }, "floats": { "{{SessionsService.TotalSessionLengthKey}}": "{{length}}" } }""");

        var app = Boot();

        Assert.True(float.IsFinite(VornelService.Instance.SessionsService!.TotalSessionLength));
        // What this session ran adds to none: at most the frames' time, however many a busy machine took to boot.
        Assert.InRange(VornelService.Instance.SessionsService!.TotalSessionLength, 0f, (float)app.Host.Clock.UnscaledTime);
        Assert.Equal((3, 3), (app.Contexts.game.completedLevels.Value, app.Contexts.game.highestLevel.Value));
    }
}
