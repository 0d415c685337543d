/*
 * Tests LocalUserData: typed values and JSON records over the device store, its own IsDirty flag,
 * and the MigrateAsync run that raises Loaded. A read of a missing key stores its default, so
 * reading can change both the store and the flag. The flag is separate from the one in Prefs, and
 * Update goes by IsDirty. The tests look at _temp.Store for the value in memory and at Reopen for
 * what was saved.
 */
namespace Vornel.Tests.backend.userdata;

public class LocalUserDataTests : IDisposable
{
    private readonly TempStore _temp = new();

    private LocalUserData UserData => _temp.UserData;

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void The_first_read_of_a_missing_key_writes_the_default_and_later_reads_keep_it()
    {
        Assert.Equal(5, UserData.GetInt("k", 5));
        Assert.Equal(5, _temp.Store.GetInt("k"));
        Assert.True(UserData.IsDirty);
        // The first read stored 5, so the new default 9 has no effect.
        Assert.Equal(5, UserData.GetInt("k", 9));
        Assert.Equal(5, UserData.DefaultInts["k"]);
    }

    [Fact]
    public void A_bool_default_is_stored_as_one_and_only_one_reads_true()
    {
        Assert.True(UserData.GetBool("b", true));
        Assert.Equal(1, _temp.Store.GetInt("b"));

        UserData.SetInt("b", 2, false);
        // A stored 2 counts as present, so it reads false and the default is not used.
        Assert.False(UserData.GetBool("b", true));
    }

    [Fact]
    public void A_quiet_write_leaves_the_user_data_clean_but_the_settings_dirty()
    {
        UserData.SetInt("k", 3, false);

        Assert.False(UserData.IsDirty);
        // The write passes through the settings and raises their flag, even when the caller asks
        // for a quiet one.
        Assert.True(_temp.Prefs.isDirty);
    }

    [Fact]
    public void Update_saves_only_after_a_dirty_write()
    {
        UserData.SetString("s", "v", false);
        UserData.Update();
        // The quiet write left IsDirty false, so Update did not save although the settings are
        // dirty.
        Assert.False(File.Exists(_temp.Store.FilePath));

        UserData.SetString("s", "w", true);
        UserData.Update();
        Assert.False(UserData.IsDirty);
        Assert.Equal("w", _temp.Reopen().GetString("s"));
    }

    [Fact]
    public void Defaults_and_important_keys_are_recorded_without_writing()
    {
        UserData.SetDefaultBool("b", true);
        UserData.SetDefaultFloat("f", 2f);
        UserData.SetDefaultObject("o", "{}");
        UserData.MarkImportant("k");
        UserData.MarkImportant("k");

        // Defaults are recorded in their stored form: a bool as an int of 1 or 0, an object as its
        // text.
        Assert.Equal(1, UserData.DefaultInts["b"]);
        Assert.Equal(2f, UserData.DefaultFloats["f"]);
        Assert.Equal("{}", UserData.DefaultStrings["o"]);
        // Marking the same key twice records it once.
        Assert.Single(UserData.ImportantValues);
        Assert.False(_temp.Store.Has("b"));
    }

    /// <summary>
    /// The data sits in public fields, so the serializer has to include fields. Their names and
    /// order give the JSON text expected below.
    /// </summary>
    public sealed class Progress
    {
        public int Level;
        public List<string> Skins = [];
        public Mood State;
    }

    /// <summary>
    /// Records store the number, Calm as 0 and Happy as 1, so reordering the members would change
    /// what saved records mean.
    /// </summary>
    public enum Mood { Calm, Happy }

    [Fact]
    public void A_record_round_trips_as_compact_json_with_enumerations_as_numbers()
    {
        UserData.SetObject("p", new Progress { Level = 4, Skins = ["a"], State = Mood.Happy });

        Assert.Equal("""{"Level":4,"Skins":["a"],"State":1}""", _temp.Store.GetString("p"));
        var read = UserData.GetObject<Progress>("p")!;
        Assert.Equal(4, read.Level);
        Assert.Equal(["a"], read.Skins);
        Assert.Equal(Mood.Happy, read.State);
        Assert.True(UserData.IsDirty);
    }

    [Fact]
    public void A_record_reads_unknown_members_away_and_absent_ones_as_initial()
    {
        _temp.Store.SetString("p", """{"Level":2,"Extra":true}""");

        var read = UserData.GetObject<Progress>("p")!;

        Assert.Equal(2, read.Level);
        // The JSON has no "Skins", so the list from the field initializer stays, and it is empty
        // rather than null.
        Assert.Empty(read.Skins);
    }

    [Fact]
    public void A_missing_record_is_none_and_leaves_the_empty_text()
    {
        Assert.Null(UserData.GetObject<Progress>("p"));
        // The fallback "absent" would come back if the key did not exist, so this shows that the
        // read created it with empty text.
        Assert.Equal("", _temp.Store.GetString("p", "absent"));
    }

    [Fact]
    public void An_unreadable_record_is_logged_answered_with_none_and_kept_under_a_side_key()
    {
        _temp.Store.SetString("p", "{broken");

        Assert.Null(UserData.GetObject<Progress>("p"));
        // Overwrites the record after the failed read. The broken text survives because that read
        // had already copied it to the side key.
        UserData.SetObject("p", new Progress { Level = 1 });

        Assert.Equal("{broken", _temp.Store.GetString("p" + AbstractUserData.UnreadableSuffix));
        Assert.Contains(LogRecorder.Shared.MessagesOf(typeof(LocalUserData).FullName ?? nameof(LocalUserData)),
            m => m.Level == LogLevel.Error && m.Message.Contains("p.Unreadable"));
    }

    [Fact]
    public async Task The_first_Loaded_handler_sees_IsLoaded_false_and_an_empty_run_still_saves()
    {
        var seen = new List<bool>();
        UserData.Loaded += () => seen.Add(UserData.IsLoaded);
        // A quiet write, so IsDirty is false and the saved value checked below comes from the
        // migration run itself.
        UserData.SetInt("k", 1, false);

        await UserData.MigrateAsync();
        await UserData.MigrateAsync();

        // IsLoaded turns true after the handlers of the first run have been called and stays true,
        // so the second run's handler sees true.
        Assert.Equal([false, true], seen);
        Assert.True(UserData.IsLoaded);
        Assert.Equal(1, _temp.Reopen().GetInt("k"));
    }

    [Fact]
    public async Task A_migration_run_reloads_the_registered_user_data_systems()
    {
        // The service is static: resetting it here drops systems left by other tests, and
        // resetting it at the end drops this one.
        UserDataService.GenericStaticReload();
        var system = new CountingSystem();
        UserDataService.Instance.AddSystem(system);

        await UserData.MigrateAsync();

        // Counts the loads since the system was created, across AddSystem and the migration run.
        Assert.Equal(2, system.Loads);
        UserDataService.GenericStaticReload();
    }

    private sealed class CountingSystem : IUserDataSystem
    {
        public int Loads { get; private set; }

        public void Load() => Loads++;
    }
}
