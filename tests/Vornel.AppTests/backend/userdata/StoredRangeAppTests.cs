/*
 * Starts the app on saves whose numbers and times lie far outside what the game allows, and checks
 * both the live values and what is saved afterwards. BootAndWin does the shared work: it writes
 * the store, boots, completes the first level and returns once the coins are paid and the second
 * level runs. Playing on matters because a bad value may do its harm only when something is added
 * to it or counted down from it. The tests then compare the user data with the range and, where
 * there is one, with the matching value in the contexts.
 */
using System.Globalization;
using System.Text.Json;
using Engine;
using Vornel.Tests.game.view;

namespace Vornel.Tests.backend.userdata;

/// <summary>Saves holding values out of their range, played on by the whole app: nothing throws and the next save holds them in range.</summary>
public sealed class StoredRangeAppTests : IDisposable
{
    /// <summary>
    /// The upper limits the tests expect: a stored life count of 2147483647 must come back as 5,
    /// and a life timer must lie between 0 and 1200 seconds.
    /// </summary>
    private const int MaxLives = 5;
    private const int RechargeSeconds = 1200;
    // Stands for what the first level pays: the amount is drawn from the packaged range.
    private const int LevelCoins = -1;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-ranges-" + Guid.NewGuid().ToString("N"));
    private AppHarness? _app;

    public StoredRangeAppTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        _app?.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Writes the store before booting, since the start reads it, and returns the app with one
    /// level won. The paid coins make the wallet change on top of the stored balance.
    /// </summary>
    private AppHarness BootAndWin(string store)
    {
        File.WriteAllText(Path.Combine(_folder, DeviceStore.FileName), store);
        _app = AppHarness.Boot(_folder);
        _app.RunUntil(() => _app.Contexts.app.isGameReady && _app.Contexts.game.hasCurrentLevel, "the first level started");
        var player = new CubePlayer(_app);
        var paid = false;
        // The handler is attached before the level is marked complete, so the payment cannot slip
        // by unnoticed.
        BackendService.Instance.GetWallet()!.OnBalanceChanged += (_, _) => paid = true;
        _app.Contexts.game.isLevelComplete = true;
        // The tap is repeated at each check, because the screens on the way to the next level
        // appear over time. Payment and level change are both awaited, so it does not matter which
        // comes first. Level index 1 is the second level.
        _app.RunUntil(() =>
        {
            player.TapOnwards();
            return paid && _app.Contexts.game is { isLevelComplete: false, currentLevel.Value: 1 };
        }, "the level's coins paid and the next level started", 900);
        _app.Frames(2);
        return _app;
    }

    /// <summary>
    /// The current wall time moved by the offset, in the round-trip format "O", which keeps full
    /// precision and does not depend on the machine's culture.
    /// </summary>
    private static string Now(TimeSpan offset) => (EngineClock.Wall.GetUtcNow().UtcDateTime + offset).ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// A balance of -500 must count as 0, so the save ends up holding just the level's coins.
    /// 2147483642 is 5 below int.MaxValue: a payment above 5 would wrap round to a negative number
    /// in plain int addition, but the balance must stop at int.MaxValue. The other rows expect the
    /// nearest end of their range, such as -5 lives saved as 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "ints": { "Game.Currency.GC": -500 } }""", "Game.Currency.GC", LevelCoins)]
    [InlineData("""{ "ints": { "Game.Currency.GC": 2147483647 } }""", "Game.Currency.GC", int.MaxValue)]
    [InlineData("""{ "ints": { "Game.Currency.GC": 2147483642 } }""", "Game.Currency.GC", int.MaxValue)]
    [InlineData("""{ "ints": { "Game.CurrencySpent.GC": -7 } }""", "Game.CurrencySpent.GC", 0)]
    [InlineData("""{ "ints": { "Game.Life": -5 } }""", "Game.Life", 0)]
    [InlineData("""{ "ints": { "Game.Life": 2147483647 } }""", "Game.Life", MaxLives)]
    [InlineData("""{ "ints": { "Game.TotalIdleCollect": -3 } }""", "Game.TotalIdleCollect", 0)]
    [InlineData("""{ "ints": { "Zelvra.Skin.Progress": 2147483647 } }""", "Zelvra.Skin.Progress", 100)]
    public void A_stored_number_out_of_its_range_is_played_on_in_range_and_saved_so(string store, string key, int saved)
    {
        var app = BootAndWin(store);

        // LevelCoins is -1, which no row expects as a real result, so it can mark the rows whose
        // amount has to be worked out from the config for level index 0.
        if (saved == LevelCoins) saved = LevelCompleteCurrencySystem.Amount(app.Contexts.config.levelCurrency, 0);
        // The default of -1 differs from every fixed expected value, so a key missing from the
        // save fails the test instead of passing as 0.
        Assert.Equal(saved, BackendService.Instance.GetUserData()!.GetInt(key, -1));
        if (key == "Game.Life") Assert.Equal(saved, app.Contexts.game.life.Value);
    }

    /// <summary>
    /// The last row's span is negated below, which puts the leaving time 100,000 days in the
    /// future, as after a clock that was set back. The first two rows leave at the present moment,
    /// so the stored timer alone is out of range.
    /// </summary>
    [Theory]
    [InlineData(1e30f, "00:00:00")]
    [InlineData(-1e30f, "00:00:00")]
    [InlineData(1e30f, "-100000.00:00:00")]
    public void A_stored_life_timer_out_of_its_range_runs_within_one_recharge_and_is_saved_so(float timer, string sinceLeaving)
    {
        var leftAt = Now(-TimeSpan.Parse(sinceLeaving, CultureInfo.InvariantCulture));
        var app = BootAndWin($$"""
            { "ints": { "Game.Life": 1 }, "floats": { "Game.Life.LastKnownSeconds": {{timer.ToString("R", CultureInfo.InvariantCulture)}} },
              "strings": { "Game.Life.LastPlayDate": "{{leftAt}}" } }
            """);

        Assert.InRange(app.Contexts.game.lifeTimer.Value, 0, RechargeSeconds);
        app.Pause();
        // The default of -1 lies below the range, so a timer that was not saved fails here too.
        Assert.InRange(BackendService.Instance.GetUserData()!.GetFloat("Game.Life.LastKnownSeconds", -1), 0, RechargeSeconds);
    }

    /// <summary>
    /// Each row names a map inside the idle record and the raw JSON value to fill it with. The
    /// first value carries its own quotes, because it goes into the JSON as a string.
    /// </summary>
    public static TheoryData<string, string> IdleRecords => new()
    {
        { "areaLastCollected", "\"3155378975999999999\"" },
        { "buildingLevels", "2147483647" },
        { "decorationLevels", "2147483647" },
        { "islandUpgradeLevels", "-2147483648" },
        { "decorationAdsWatched", "-1" },
    };

    [Theory]
    [MemberData(nameof(IdleRecords))]
    public void An_idle_record_out_of_its_range_is_played_on_in_range_and_saved_so(string map, string value)
    {
        // Every address gets the value, except that in buildingLevels each odd position gets -5.
        // One record thus tests both ends: the first building has 2147483647 and the second -5.
        // Areas have 4 × 8 = 32 keys such as "0-3", structures 4 × 8 × 8 = 256 keys such as
        // "0-3-5".
        var entries = string.Join(", ", AllAddresses(map == "areaLastCollected").Select((key, n) =>
            $"\"{key}\": {(map == "buildingLevels" && n % 2 == 1 ? "-5" : value)}"));
        // The store keeps the idle record as a string, so the JSON is serialized once more into a
        // quoted, escaped literal. Parsing it first makes a mistake in the template fail here and
        // not in the app.
        var record = JsonSerializer.Serialize(JsonDocument.Parse($$"""{ "{{map}}": { {{entries}} } }""").RootElement.GetRawText());

        var app = BootAndWin($$"""{ "strings": { "Game.Idle": {{record}} } }""");

        var saved = BackendService.Instance.GetUserData()!.GetObject<PlayerIdleLevelSave>(IdleService.IdleKey)!;
        // Taken after the save was made, so the time that passed during play cannot push a
        // properly limited value over this bound.
        var latest = EngineClock.Wall.GetUtcNow().UtcDateTime + StoredRange.LatestAhead;
        foreach (var area in app.Contexts.game.GetGroup(GameMatcher.IdleArea))
            Assert.InRange(saved.GetAreaLastCollected(area.idleArea.IslandIndex, area.idleArea.AreaIndex, DateTime.MinValue), DateTime.MinValue, latest);
        foreach (var structure in app.Contexts.game.GetGroup(GameMatcher.IdleStructureLevel))
        {
            var (island, area, index) = IdleStructures.AddressOf(structure)!.Value;
            // The kind of structure decides which map holds its level; one that is neither
            // building nor decoration is looked up among the island structures.
            var level = structure.hasIdleBuilding ? saved.GetBuildingLevel(island, area, index)
                : structure.hasIdleDecoration ? saved.GetDecorationLevel(island, area, index)
                : saved.GetIslandStructureLevel(island, area, index);
            Assert.InRange(level, 0, structure.idleStructureMaxLevel.Value);
            // The live level must equal the saved one, otherwise the next start would show a
            // different world from the one just played.
            Assert.Equal(level, structure.idleStructureLevel.Value);
            if (structure.hasIdleDecoration) Assert.True(saved.GetDecorationAdsWatched(island, area, index) >= 0);
        }
    }

    // More islands, areas and structures than the packaged world has: entries it lacks are only carried along.
    private static IEnumerable<string> AllAddresses(bool areasOnly) =>
        from island in Enumerable.Range(0, 4)
        from area in Enumerable.Range(0, 8)
        from index in areasOnly ? [-1] : Enumerable.Range(0, 8)
        select areasOnly ? $"{island}-{area}" : $"{island}-{area}-{index}";
}
