/*
 * Checks what the app makes of a damaged store file, from the file on disk to the running game.
 * Each test writes the file into a folder of its own, calls Boot to start the app there and wait
 * for the first level, then looks at three things: the progress in the game's contexts, the files
 * left in the folder and the captured log entries. Damage to a single entry must cost that entry
 * alone, while a file over the size limit is set aside whole. The store must be written before
 * Boot, because the start reads it.
 */
using Engine;

namespace Vornel.Tests.backend;

public sealed class StoreFileAppTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives every row of a theory its
    /// own folder and no case sees another's files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-store-" + Guid.NewGuid().ToString("N"));
    private readonly EngineLogCapture _log = new();
    private AppHarness? _app;

    public StoreFileAppTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// The app goes first, so that it no longer uses the folder when the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        _app?.Dispose();
        _log.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string StorePath => Path.Combine(_folder, DeviceStore.FileName);

    /// <summary>
    /// The harness is put in the field before the wait, so Dispose still ends the app when the
    /// first level never starts.
    /// </summary>
    private AppHarness Boot()
    {
        _app = AppHarness.Boot(_folder);
        _app.RunUntil(() => _app.Contexts.app.areAllServicesInitialized && _app.Contexts.game.hasCurrentLevel, "the first level started");
        return _app;
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_removed_at_the_next_start_and_the_progress_stays()
    {
        File.WriteAllText(StorePath, """{ "ints": { "Zelvra.CompletedLevels": 4, "Zelvra.HighestLevel": 4 } }""");
        File.WriteAllText(StorePath + ".tmp", """{ "ints": { "Zelvra.Compl""");

        var app = Boot();
        // The start's own save runs in the background, through a temporary file of the same name.
        app.Host.Store.WaitForWrites();

        Assert.False(File.Exists(StorePath + ".tmp"));
        Assert.Contains(_log.Entries, e => e.Message.Contains(StorePath + ".tmp"));
        Assert.Equal((4, 4), (app.Contexts.game.completedLevels.Value, app.Contexts.game.highestLevel.Value));
    }

    /// <summary>
    /// The bad values are a string for an int, a number written with an exponent and an object for
    /// a string. In the two "ints" rows the file holds that section twice, and CompletedLevels
    /// stands only in the first, so reading 2 shows that the later section does not replace the
    /// earlier one.
    /// </summary>
    [Theory]
    [InlineData("ints", "Game.Currency.GC", "\"lots\"")]
    [InlineData("ints", "Zelvra.HighestLevel", "1e3")]
    [InlineData("strings", "Game.Idle", "{ \"buildingLevels\": 5 }")]
    public void A_value_of_the_wrong_kind_is_kept_aside_alone_and_the_rest_of_the_progress_loads(string section, string key, string value)
    {
        File.WriteAllText(StorePath, $$"""
            { "ints": { "Zelvra.CompletedLevels": 2, "Zelvra.HighestLevel": 2 },
              "{{section}}": { "{{key}}": {{value}} } }
            """);

        var app = Boot();

        Assert.Equal(2, app.Contexts.game.completedLevels.Value);
        // No ".corrupt-" file may appear: that is how a whole file is set aside, and here only the
        // entry is.
        Assert.Empty(Directory.GetFiles(_folder, DeviceStore.FileName + ".corrupt-*"));
        Assert.Contains(key, File.ReadAllText(Path.Combine(_folder, "store.rejected.json")));
        Assert.Contains(_log.Entries, e => e.Severity == LogSeverity.Warning && e.Message.Contains("store.rejected.json"));
        Assert.Contains(_log.Entries, e => e.Severity == LogSeverity.Info && e.Message.Contains(key));
    }

    [Theory]
    [MemberData(nameof(UndecodableStoreFiles.Cases), MemberType = typeof(UndecodableStoreFiles))]
    public void An_entry_whose_bytes_make_no_text_is_kept_aside_alone_and_the_rest_of_the_progress_loads(string entry)
    {
        UndecodableStoreFiles.Write(_folder, entry);

        var app = Boot();

        Assert.Equal(2, app.Contexts.game.completedLevels.Value);
        Assert.Empty(Directory.GetFiles(_folder, DeviceStore.FileName + ".corrupt-*"));
        Assert.Contains("not valid text", File.ReadAllText(Path.Combine(_folder, "store.rejected.json")));
    }

    [Fact]
    public void A_store_file_over_16_mb_is_moved_aside_with_an_error_logged_and_the_game_starts_afresh()
    {
        // 16 shifted left by 20 is 16,777,216. The filler alone has that many one-byte characters,
        // so the JSON around it takes the file just over the limit, and the length check below can
        // ask for strictly more.
        const long sixteenMegabytes = 16L << 20;
        using (var writer = new StreamWriter(StorePath))
        {
            writer.Write("""{ "ints": { "Zelvra.CompletedLevels": 4, "Zelvra.HighestLevel": 4 }, "strings": { "filler": """ + "\"");
            writer.Write(new string('x', (int)sixteenMegabytes));
            writer.Write("\" } }");
        }

        var app = Boot();

        // The file is valid JSON with 4 completed levels, so zeros show that it was refused for
        // its size and not read in part.
        Assert.Equal((0, 0), (app.Contexts.game.completedLevels.Value, app.Contexts.game.highestLevel.Value));
        var aside = Assert.Single(Directory.GetFiles(_folder, DeviceStore.FileName + ".corrupt-*"));
        Assert.True(new FileInfo(aside).Length > sixteenMegabytes);
        Assert.Contains(_log.Entries, e => e.Severity == LogSeverity.Error && e.Message.Contains(aside));
    }
}
