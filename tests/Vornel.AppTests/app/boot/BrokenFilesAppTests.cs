/*
 * Damages or removes one file at a time and checks how start-up copes. Files of the player are
 * written into a data folder before the boot, while packaged files are changed in a copy of the
 * content that is passed as the content root. Where the run must end, the tests share one helper
 * that compares the message on screen, the exit code and the log. Where it may go on, they wait
 * for the app to be ready and look for a single new log entry, counted from before the boot
 * because the recorder is shared.
 */
using Engine;

namespace Vornel.Tests.app.boot;

/// <summary>
/// Start-up over broken files: the player's own files are logged and ignored; a packaged file the game cannot run
/// without ends the run with its name and fault on screen and in the log; a packaged file a feature can do without
/// switches that off with a log line.
/// </summary>
public sealed class BrokenFilesAppTests : IDisposable
{
    // A data folder the test gives stays the test's to remove.
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-app-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that only change packaged content do not create this folder, and deleting a
        // missing directory would throw.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Gives only the path, the same one throughout a test; the caller creates the directory.
    /// </summary>
    private string NewFolder() => _folder;

    /// <summary>
    /// Three ways to be broken: valid JSON with the wrong root, a property of the wrong type, and
    /// text that ends too early.
    /// </summary>
    [Theory]
    [InlineData(ConfigSecrets.FileName, "[1,2]", nameof(ConfigSecrets))]
    [InlineData(ConfigSecrets.FileName, """{"AdjustSecretId":"x"}""", nameof(ConfigSecrets))]
    [InlineData(ConfigSecrets.FileName, "{", nameof(ConfigSecrets))]
    public void A_broken_file_of_the_player_is_logged_and_ignored(string file, string content, string logger)
    {
        var folder = NewFolder();
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, file), content);
        var before = LogRecorder.Shared.MessagesOf(logger).Count;

        using var app = AppHarness.Boot(folder);
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        Assert.Equal(0, app.Host.ExitCode);
        // The secret keeps its zero, so nothing was taken over from the broken file.
        Assert.Equal(0, app.Contexts.config.service.AdjustSecretId);
        var warning = Assert.Single(LogRecorder.Shared.MessagesOf(logger).Skip(before));
        Assert.Equal(LogLevel.Warn, warning.Level);
        // The value found in the file must not be repeated in the log, as it may be a secret.
        Assert.DoesNotContain("\"x\"", warning.Message);
    }

    [Fact]
    public void A_broken_store_of_the_player_is_set_aside_and_the_game_starts_fresh()
    {
        var folder = NewFolder();
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, DeviceStore.FileName), "[1,2]");

        using var app = AppHarness.Boot(folder);
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        Assert.Equal(0, app.Host.ExitCode);
        // The unreadable store is kept under a new name beginning with its old one, so the
        // player's data is not overwritten by the fresh start.
        Assert.Single(Directory.GetFiles(folder, DeviceStore.FileName + ".corrupt-*"));
    }

    // Besides the one line that ends the run, a file the asset system read but could not decode is reported by the
    // engine, or, once the asset service has taken over, raised again onto the main thread: which depends on timing.
    private static readonly string[] UndecodableAssetReports = ["An asset failed to load.", "Unhandled exception in work run on the main thread."];

    public static TheoryData<string, string, string, bool> PackagedFilesTheGameNeeds => new()
    {
        { "config/AppConfig.json", "garbage", "AppConfig.json", true },
        { "config/ServiceConfig.json", "[1,2]", "ServiceConfig.json", true },
        { "catalog.json", "garbage", "catalog.json", false },
        { "themes/Themes.json", "garbage", "Themes.json", true },
        { "themes/Default.json", "garbage", "themes/Default.json", true },
        { "levels/LevelNames.json", "garbage", "LevelNames.json", false },
        { "levels/LevelNames.json", """{"LevelNames":[],"ChallengeLevelNames":[]}""", "LevelNames.json", false },
        { "config/ZelvraLevelConfig.json", "garbage", "ZelvraLevelConfig.json", false },
        { "config/ZelvraChallengeLevelMoves.json", """{"ChallengeLevelMoves":[]}""", "ZelvraChallengeLevelMoves.json", false },
        { "config/ZelvraChallengeLevelMoves.json", """{"ChallengeLevelMoves":[12,16,0]}""", "ZelvraChallengeLevelMoves.json", false },
    };

    /// <summary>
    /// The last column tells whether the extra reports about undecodable assets may appear besides
    /// the fatal line. Where it is false, the harness is told to expect only the fatal error. Some
    /// rows hold valid JSON with unusable content, such as an empty list of level names or a move
    /// count of 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(PackagedFilesTheGameNeeds))]
    public void A_broken_packaged_file_the_game_needs_ends_the_run_with_its_name_on_screen_and_in_the_log(string file, string content, string named,
        bool undecodableAsset)
    {
        using var packaged = new PackagedContentCopy();
        packaged.Write(file, content);

        AssertTheRunEndsNaming(packaged, named, undecodableAsset ? UndecodableAssetReports : []);
    }

    [Theory]
    [InlineData("levels/GeneratedLevel_0.json")]
    [InlineData("config/ServiceConfig.json")]
    public void A_missing_packaged_file_the_start_up_loads_first_ends_the_run_with_its_name(string file)
    {
        using var packaged = new PackagedContentCopy();
        File.Delete(Path.Combine(packaged.Root, file));

        // A missing file may also make the loading of its whole label fail, which is logged as one
        // more error.
        AssertTheRunEndsNaming(packaged, file, [.. UndecodableAssetReports, "Assets of the label failed to load."]);
    }

    [Fact]
    public void A_theme_colour_that_is_no_colour_ends_the_run()
    {
        using var packaged = new PackagedContentCopy();
        var theme = Path.Combine(packaged.Root, "themes", "Default.json");
        // The replacement has the right length and leading sign but no hex digits, so it is the
        // colour parsing that fails and not the JSON. The theme must contain #DDE7F2, or nothing
        // is changed and the run would not end.
        File.WriteAllText(theme, File.ReadAllText(theme).Replace("\"#DDE7F2\"", "\"#GGGGGG\""));

        AssertTheRunEndsNaming(packaged, "'#GGGGGG' is not a colour", UndecodableAssetReports);
    }

    [Fact]
    public void Level_files_that_are_all_broken_end_the_run()
    {
        using var packaged = new PackagedContentCopy();
        // Every generated level is damaged, so no readable one is left to fall back on; the error
        // is expected to name level 0.
        foreach (var level in Directory.GetFiles(Path.Combine(packaged.Root, "levels"), "GeneratedLevel_*.json"))
            File.WriteAllText(level, "garbage");

        AssertTheRunEndsNaming(packaged, "GeneratedLevel_0", ["is not valid level JSON"]);
    }

    [Fact]
    public void A_broken_sound_leaves_that_sound_out_with_a_log_line_and_the_game_plays()
    {
        using var packaged = new PackagedContentCopy();
        packaged.Write("audio/click.wav", "garbage");
        var logger = nameof(ThemeFiles);
        var before = LogRecorder.Shared.MessagesOf(logger).Count;

        using var app = AppHarness.Boot(contentRoot: packaged.Root);
        // Reaching this state shows that the broken sound did not hold up start-up.
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        Assert.Equal(0, app.Host.ExitCode);
        var warning = Assert.Single(LogRecorder.Shared.MessagesOf(logger).Skip(before));
        Assert.Contains("audio/click.wav", warning.Message);
    }

    [Fact]
    public void A_missing_game_sound_is_logged_as_an_error_by_name_and_the_game_plays()
    {
        using var packaged = new PackagedContentCopy();
        File.Delete(Path.Combine(packaged.Root, Zelvra.ZelvraSounds.IdleBuild));
        var logger = typeof(Zelvra.ZelvraTemplates).FullName!;
        var before = LogRecorder.Shared.MessagesOf(logger).Count;

        // Unlike the undecodable sound above, a missing game sound is logged as an error, so the
        // harness has to expect it.
        using var app = AppHarness.Boot(contentRoot: packaged.Root, expectedErrors: ["Left silent: the sound"]);
        app.RunUntil(() => app.Contexts.app.isGameReady, "the game ready");

        Assert.Equal(0, app.Host.ExitCode);
        var error = Assert.Single(LogRecorder.Shared.MessagesOf(logger).Skip(before));
        // Comparing the pair checks the level and the exact text at once.
        Assert.Equal((LogLevel.Error, $"Left silent: the sound '{Zelvra.ZelvraSounds.IdleBuild}' is missing or cannot be read."), error);
    }

    /// <summary>
    /// Boots on the damaged copy and follows the failure to its end. The text in named must appear
    /// both on screen and in the log; alsoLogged lists further errors that the harness should
    /// accept besides the fatal one.
    /// </summary>
    private static void AssertTheRunEndsNaming(PackagedContentCopy packaged, string named, string[] alsoLogged)
    {
        var before = LogRecorder.Shared.MessagesOf(nameof(GameCannotRun)).Count;
        using var app = AppHarness.Boot(contentRoot: packaged.Root, expectedErrors: [$"{nameof(GameCannotRun)}: ", .. alsoLogged]);

        // Waits for the message object and not for the services, which are not expected to become
        // ready in such a run.
        app.RunUntil(() => app.Host.Scenes.Find(AppScene.FatalErrorMessageName) is not null, "the error on screen");

        var message = app.Host.Scenes.Find(AppScene.FatalErrorMessageName)!.GetComponent<Text>()!.Value;
        Assert.Contains(named, message);
        Assert.Equal(EngineHost.FailureExitCode, app.Host.ExitCode);
        // Exactly one new fatal entry is allowed, so a fault that is reported twice fails here.
        var logged = Assert.Single(LogRecorder.Shared.MessagesOf(nameof(GameCannotRun)).Skip(before));
        Assert.Equal(LogLevel.Error, logged.Level);
        Assert.Contains(named, logged.Message);
        // The message has to stay on screen while further frames run, so that the player can read
        // it.
        app.Frames(30);
        Assert.NotNull(app.Host.Scenes.Find(AppScene.FatalErrorMessageName));
    }
}
