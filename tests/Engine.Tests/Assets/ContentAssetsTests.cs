/*
 * Checks loading from a content folder, by relative path or catalog key, through direct loads,
 * handles, labels and preloads. The constructor writes a small content folder inside a temporary
 * one and builds ContentAssets last, because the catalog is read during construction. Errors the
 * loader reports are collected in _reported. The Wait helper blocks until a handle completes,
 * while two tests install a MainThreadContext to control when completion happens.
 */
using System.Text;
using Engine.Tests.Audio;
using Engine.Tests.Threading;

namespace Engine.Tests.Assets;

public sealed class ContentAssetsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _root;
    private readonly List<Exception> _reported = [];
    private readonly ContentAssets _assets;

    public sealed record LevelConfig(string Name, int Moves);

    public ContentAssetsTests()
    {
        _root = Path.Combine(_folder.Path, "content");
        // The trailing comma is not strict JSON, so decoding this file to a LevelConfig also shows
        // that such commas are accepted.
        Write("config/level.json", """{ "Name": "one", "Moves": 3, }""");
        // The file starts with the three-byte UTF-8 preamble, which a load as string drops and a
        // load as bytes keeps.
        File.WriteAllBytes(Path.Combine(Dir("texts"), "base.txt"), [.. Encoding.UTF8.GetPreamble(), .. "Title=Zelvra"u8.ToArray()]);
        // Two bytes of 16-bit mono make exactly one sample frame.
        File.WriteAllBytes(Path.Combine(Dir("audio"), "click.wav"), new WavBuilder().Format(1, 1, 100, 16).Chunk("data", [0, 0x40]).Build());
        // Lies one level above the content root, so a path that climbs out would find a real file,
        // and a null result cannot be put down to a missing one.
        File.WriteAllText(Path.Combine(_folder.Path, "outside.txt"), "secret");
        // Escape leads out of the root by way of the catalog. PreWarm names the same file twice,
        // by key and by path, and Broken joins a member that loads with one that does not exist.
        Write("catalog.json", """
            {
              "keys": { "Level": "config/level.json", "Base": "texts/base.txt", "Click": "audio/click.wav", "Escape": "../outside.txt" },
              "labels": { "PreWarm": ["Level", "config/level.json"], "Broken": ["Level", "Missing"] }
            }
            """);
        _assets = new ContentAssets(_root, new EngineLog { WritesToConsole = false }) { ExceptionHandler = _reported.Add };
    }

    public void Dispose() => _folder.Dispose();

    private string Dir(string name) => Directory.CreateDirectory(Path.Combine(_root, name)).FullName;

    /// <summary>
    /// Overwrites a file that is already there, which the catalog tests rely on to replace the
    /// catalog written by the constructor.
    /// </summary>
    private void Write(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    [Fact]
    public void Files_load_as_text_bytes_json_or_clips_by_path_or_catalog_key()
    {
        Assert.Equal("Title=Zelvra", _assets.Load<string>("Base"));
        Assert.Equal("Title=Zelvra", _assets.Load<string>("texts/base.txt"));
        // The 3 preamble bytes plus the 12 of the text.
        Assert.Equal(3 + 12, _assets.Load<byte[]>("texts/base.txt")!.Length);
        Assert.Equal(new LevelConfig("one", 3), _assets.Load<LevelConfig>("Level"));
        var clip = _assets.Load<AudioClip>("Click")!;
        // The clip is named after the file without its extension, not after the catalog key, which
        // has a capital C.
        Assert.Equal(("click", 1), (clip.Name, clip.SampleFrames));
    }

    /// <summary>
    /// An unknown key, an absent file and four ways out of the root: through the catalog, by a
    /// parent step, by parent steps behind a real folder and by an absolute path.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData("texts/none.txt")]
    [InlineData("Escape")]
    [InlineData("../outside.txt")]
    [InlineData("texts/../../outside.txt")]
    [InlineData("/etc/hostname")]
    public void What_is_missing_or_outside_the_content_folder_loads_as_nothing(string key)
    {
        Assert.Null(_assets.Load<string>(key));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("../outside.txt")]
    [InlineData("/etc/hostname")]
    public void A_handle_to_a_path_outside_the_content_folder_fails(string key)
    {
        var handle = _assets.LoadAsync<string>(key);
        Assert.Null(handle.WaitForCompletion());
        Assert.Equal(AssetStatus.Failed, handle.Status);
        // A direct load gives only null, but the handle keeps the cause, and a refused path
        // differs here from the FileNotFoundException of a missing file.
        Assert.IsType<UnauthorizedAccessException>(handle.Error);
    }

    [Fact]
    public async Task A_handle_can_be_awaited_or_waited_on()
    {
        var awaited = _assets.LoadAsync<LevelConfig>("Level");
        Assert.Equal(new LevelConfig("one", 3), await awaited);
        Assert.Equal((AssetStatus.Succeeded, true, true), (awaited.Status, awaited.IsDone, awaited.IsValid));
        Assert.Null(awaited.Error);

        var waited = _assets.LoadAsync<string>("Base");
        Assert.Equal("Title=Zelvra", waited.WaitForCompletion());
        // A handle that was already waited on can still be awaited through its task.
        Assert.Equal("Title=Zelvra", await waited.Task);
    }

    [Fact]
    public void A_handler_that_rethrows_still_lets_the_failed_handle_complete()
    {
        var log = new EngineLog { WritesToConsole = false };
        var logged = new List<LogEntry>();
        log.Written += logged.Add;
        var context = new MainThreadContext(log);
        // Replaces the collecting handler with one that throws in the middle of the completion.
        _assets.ExceptionHandler = error => throw error;

        // Started under the context, the load queues its completion there, so the handle does not
        // finish until Tick runs it.
        var handle = ContextScope.With(context, () => _assets.LoadAsync<string>("Missing"));
        // The completion is queued from another thread while this one spins; a Tick before it
        // arrives would have nothing to run. The time limit turns a hang into a failed test.
        Assert.True(SpinWait.SpinUntil(() => context.PendingCount == 1, TimeSpan.FromSeconds(10)));
        context.Tick();

        Assert.True(handle.Task.IsCompletedSuccessfully);
        Assert.Equal(AssetStatus.Failed, handle.Status);
        // The rethrown exception ends up as a single entry in the log given to the context, while
        // the handle's task completes without a fault.
        Assert.IsType<FileNotFoundException>(Assert.Single(logged).Exception);
    }

    [Fact]
    public async Task A_missing_asset_fails_its_handle_without_faulting_it_and_is_reported()
    {
        var handle = _assets.LoadAsync<string>("Missing");
        Assert.Null(await handle);
        Assert.Equal(AssetStatus.Failed, handle.Status);
        Assert.IsType<FileNotFoundException>(handle.Error);
        // The handler gets the same exception object that the handle holds, and gets it once.
        Assert.Same(handle.Error, Assert.Single(_reported));
    }

    [Fact]
    public void A_failed_load_is_not_cached_so_it_can_succeed_later()
    {
        Assert.Equal(AssetStatus.Failed, Wait(_assets.LoadAsync<string>("texts/later.txt")).Status);
        // Had the failure been cached, the load after this write would fail again.
        Write("texts/later.txt", "here now");
        Assert.Equal("here now", _assets.LoadAsync<string>("texts/later.txt").WaitForCompletion());
    }

    [Fact]
    public void Handles_share_one_copy_counted_until_released_and_unloaded()
    {
        var first = Wait(_assets.LoadAsync<LevelConfig>("Level"));
        var second = Wait(_assets.LoadAsync<LevelConfig>("Level"));
        Assert.Same(first.Result, second.Result);
        Assert.Equal(2, _assets.HandleCount<LevelConfig>("Level"));

        first.Release();
        // A second release of the same handle must not count again: 2 handles less 1 leaves 1, not
        // 0.
        first.Release();
        Assert.False(first.IsValid);
        Assert.Null(first.Result);
        Assert.Equal(1, _assets.HandleCount<LevelConfig>("Level"));
        // The second handle still holds the copy, so unloading must leave it, and the next load
        // returns the same object.
        _assets.UnloadUnused();
        Assert.Same(second.Result, Wait(_assets.LoadAsync<LevelConfig>("Level")).Result);

        // The load just above left a handle open, so the count was 2 and drops to 1 here. Loading
        // and releasing in one go then takes it to 2 and back to 1.
        second.Release();
        _assets.LoadAsync<LevelConfig>("Level").Release();
        Assert.Equal(1, _assets.HandleCount<LevelConfig>("Level"));
        var kept = Wait(_assets.LoadAsync<LevelConfig>("Level"));
        // Open handles remain, so the early release above must not have cost them the shared copy.
        _assets.UnloadUnused();
        Assert.Same(kept.Result, Wait(_assets.LoadAsync<LevelConfig>("Level")).Result);
    }

    [Fact]
    public async Task A_preloaded_asset_is_read_once_held_by_no_handle_and_shared_by_the_loads_after_it()
    {
        var reads = 0;
        // The decoder stores the number of the read in Moves, so Moves and reads both being 1 at
        // the end shows that one read served two preloads and two loads.
        _assets.RegisterDecoder((bytes, path) => new LevelConfig(path, Interlocked.Increment(ref reads)));
        await _assets.Preload<LevelConfig>("Level");
        await _assets.Preload<LevelConfig>("Level");
        // The preloaded copy is kept although no handle counts for it.
        Assert.Equal(0, _assets.HandleCount<LevelConfig>("Level"));

        var first = Wait(_assets.LoadAsync<LevelConfig>("Level"));
        Assert.Same(first.Result, Wait(_assets.LoadAsync<LevelConfig>("Level")).Result);
        Assert.Equal((1, 1), (first.Result!.Moves, reads));
    }

    [Fact]
    public async Task A_failed_preload_is_neither_reported_nor_kept_so_the_next_load_reads_again_and_reports()
    {
        await _assets.Preload<string>("texts/later.txt");
        // Nothing has been reported so far, so the single report checked below must come from the
        // load and not from the preload.
        Assert.Empty(_reported);

        var failed = Wait(_assets.LoadAsync<string>("texts/later.txt"));
        Assert.Equal(AssetStatus.Failed, failed.Status);
        Assert.Same(failed.Error, Assert.Single(_reported));

        // Fails once more because the file still does not exist. The load after the write must
        // read the file and not take over this failure.
        await _assets.Preload<string>("texts/later.txt");
        Write("texts/later.txt", "here now");
        Assert.Equal("here now", _assets.LoadAsync<string>("texts/later.txt").WaitForCompletion());
    }

    [Fact]
    public void Unloading_unused_copies_makes_the_next_load_read_again()
    {
        var handle = Wait(_assets.LoadAsync<LevelConfig>("Level"));
        var before = handle.Result;
        handle.Release();
        _assets.UnloadUnused();
        Assert.Equal(0, _assets.HandleCount<LevelConfig>("Level"));
        // LevelConfig is a record, so a copy read again equals the old one by value; only
        // comparing references shows that it was read anew.
        Assert.NotSame(before, Wait(_assets.LoadAsync<LevelConfig>("Level")).Result);
    }

    [Fact]
    public void A_label_loads_every_asset_carrying_it_in_catalog_then_registration_order()
    {
        var template = new LevelConfig("made in code", 1);
        _assets.Register("Template", template, "PreWarm");
        // A key the catalog gives the label already is loaded once.
        _assets.Register("Level", new LevelConfig("registered over the file", 2), "PreWarm");
        var handle = Wait(_assets.LoadByLabelAsync<LevelConfig>("PreWarm"));
        Assert.Equal(AssetStatus.Succeeded, handle.Status);
        // The catalog members come first: Level gives the registered asset instead of the file,
        // while the plain path still reads the file. Template follows as the one member that only
        // registration adds.
        Assert.Equal([new LevelConfig("registered over the file", 2), new LevelConfig("one", 3), template], handle.Result);
        Assert.Equal(1, _assets.HandleCount<LevelConfig>("Level"));
        // Releasing the label's handle also lowers the handle count of its members.
        handle.Release();
        Assert.Equal(0, _assets.HandleCount<LevelConfig>("Level"));
    }

    /// <summary>
    /// One missing member fails the whole label, although Level alone would load, and an unknown
    /// label fails instead of giving an empty list.
    /// </summary>
    [Theory]
    [InlineData("Broken")]
    [InlineData("NoSuchLabel")]
    public void A_label_with_a_missing_member_or_no_members_fails(string label)
    {
        var handle = Wait(_assets.LoadByLabelAsync<LevelConfig>(label));
        Assert.Equal(AssetStatus.Failed, handle.Status);
        Assert.NotNull(handle.Error);
        Assert.Null(handle.Result);
    }

    [Fact]
    public void Registered_assets_load_by_key_as_their_own_type_only()
    {
        var clip = AudioClip.Create("generated", new float[10], 1, 10);
        _assets.Register("Sounds/Generated", clip);
        Assert.Same(clip, _assets.Load<AudioClip>("Sounds/Generated"));
        Assert.Same(clip, Wait(_assets.LoadAsync<AudioClip>("Sounds/Generated")).Result);
        // The key is known but holds a clip, which is not converted to text, so the error is a
        // failed cast and not a missing file.
        var wrongType = Wait(_assets.LoadAsync<string>("Sounds/Generated"));
        Assert.IsType<InvalidCastException>(wrongType.Error);
    }

    [Fact]
    public void A_json_file_that_does_not_fit_the_type_fails_the_load()
    {
        // Name is a string in LevelConfig, so the number 5 does not fit it.
        Write("config/bad.json", """{ "Name": 5 }""");
        Assert.Equal(AssetStatus.Failed, Wait(_assets.LoadAsync<LevelConfig>("config/bad.json")).Status);
    }

    [Fact]
    public void Decoders_can_be_added_for_more_types()
    {
        _assets.RegisterDecoder((bytes, path) => new Uri("file://" + path + "#" + bytes.Length));
        // The decoder gets the raw bytes with the preamble, hence 15 and not 12.
        Assert.EndsWith("base.txt#15", _assets.Load<Uri>("Base")!.ToString());
    }

    [Fact]
    public void On_the_main_thread_a_handle_completes_in_a_frame_drain_or_when_waited_on()
    {
        var context = new MainThreadContext(new EngineLog { WritesToConsole = false });
        var (drained, waited) = ContextScope.With(context, () => (_assets.LoadAsync<string>("Base"), _assets.LoadAsync<string>("config/level.json")));
        // Waiting completes this handle without a Tick. Asked for as a string, the JSON file comes
        // back as its raw text, trailing comma included.
        Assert.Equal("{ \"Name\": \"one\", \"Moves\": 3, }", waited.WaitForCompletion());
        // Both loads queue a completion, also the one whose handle was already waited on, so the
        // count reaches 2.
        Assert.True(SpinWait.SpinUntil(() => context.PendingCount == 2, TimeSpan.FromSeconds(10)));
        // The completion of this handle is queued by now, but it is not done until Tick runs it.
        Assert.False(drained.IsDone);
        context.Tick();
        Assert.Equal("Title=Zelvra", drained.Result);
        Assert.True(drained.Task.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Broken syntax, an empty file, a root that is not an object, members of the wrong kind,
    /// content after the end and a missing brace all stop the constructor with the same exception
    /// type.
    /// </summary>
    [Theory]
    [InlineData("""{ "keys": [ }""")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "keys": { "Level": 3 } }""")]
    [InlineData("""{ "keys": { "Level": null } }""")]
    [InlineData("""{ "labels": { "PreWarm": "Level" } }""")]
    [InlineData("""{ "labels": { "PreWarm": [3] } }""")]
    [InlineData("""{ "keys": {} } {}""")]
    [InlineData("""{ "keys": { "Level": "config/level.json" }""")]
    public void A_broken_catalog_is_refused_at_start(string catalog)
    {
        Write("catalog.json", catalog);
        Assert.Throws<InvalidDataException>(() => new ContentAssets(_root));
    }

    /// <summary>
    /// Null labels are accepted. In the second case Level appears twice and the later entry must
    /// win, since the text file named first would not decode as a LevelConfig.
    /// </summary>
    [Theory]
    [InlineData("""{ "keys": { "Level": "config/level.json", }, "labels": null, }""")]
    [InlineData("""
        // the packaged catalog
        { "version": { "made": [1, 2] }, /* by the build */ "keys": { "Level": "texts/base.txt", "Level": "config/level.json" } }
        """)]
    [InlineData("\uFEFF{ \"keys\": { \"Level\": \"config/level.json\" }, \"labels\": { \"PreWarm\": [] } }")]
    public void A_catalog_may_carry_comments_trailing_commas_a_byte_order_mark_and_members_it_does_not_use(string catalog)
    {
        Write("catalog.json", catalog);
        Assert.Equal(new LevelConfig("one", 3), new ContentAssets(_root).Load<LevelConfig>("Level"));
    }

    [Fact]
    public void The_default_root_is_the_content_folder_beside_the_program()
    {
        Assert.Equal(Path.Combine(System.AppContext.BaseDirectory, "content"), new ContentAssets().Root);
    }

    /// <summary>
    /// Returns the same handle once it is done, so a test can go on to check its status, error or
    /// result. A failed load does not throw here; the failure is read from the handle.
    /// </summary>
    private static AssetHandle<T> Wait<T>(AssetHandle<T> handle)
    {
        handle.WaitForCompletion();
        return handle;
    }
}
