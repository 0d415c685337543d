/*
 * Tests EnginePrefs, typed settings over the device store, and its isDirty flag. The last argument
 * of a setter tells whether the write raises the flag. Update saves only while the flag is up,
 * Save does so regardless, and both leave it down. Reads through Prefs show memory, while Reopen
 * shows what reached the disk.
 */
namespace Vornel.Tests.backend.prefs;

public class EnginePrefsTests : IDisposable
{
    private readonly TempStore _temp = new();

    private EnginePrefs Prefs => _temp.Prefs;

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_read_of_a_missing_key_answers_the_default_and_records_nothing()
    {
        Assert.Equal(7, Prefs.GetInt("k", 7));
        Assert.Equal(1.5f, Prefs.GetFloat("f", 1.5f));
        Assert.Equal("d", Prefs.GetString("s", "d"));
        // The default is not stored, unlike in LocalUserData, where a read of a missing key writes
        // it.
        Assert.False(Prefs.HasKey("k"));
        Assert.False(Prefs.isDirty);
    }

    [Fact]
    public void A_bool_is_the_integer_one_or_zero_and_only_one_reads_true()
    {
        Prefs.SetBool("k", true, false);

        Assert.Equal(1, Prefs.GetInt("k", 0));
        Assert.True(Prefs.GetBool("k", false));
        Assert.False(Prefs.isDirty);

        Prefs.SetInt("k", 2, false);
        // The key exists, so the default true is not used, and 2 is not 1, so it reads false.
        Assert.False(Prefs.GetBool("k", true));
        Assert.True(Prefs.GetBool("missing", true));
    }

    [Fact]
    public void A_quiet_write_never_clears_the_flag_and_Update_saves_once()
    {
        Prefs.SetInt("k", 1, true);
        Prefs.SetInt("k", 2, false);
        Assert.True(Prefs.isDirty);

        Prefs.Update();
        Assert.False(Prefs.isDirty);
        Assert.Equal(2, _temp.Reopen().GetInt("k"));

        // With the file gone, a second save would show up by bringing it back.
        File.Delete(_temp.Store.FilePath);
        Prefs.Update();
        // Waits for pending writes, so that a late one cannot slip past the check below.
        _temp.Store.WaitForWrites();
        Assert.False(File.Exists(_temp.Store.FilePath));
    }

    [Fact]
    public void Delete_keeps_the_flag_and_Save_always_clears_it()
    {
        Prefs.SetString("s", "v", true);
        Prefs.DeleteKey("s");
        Assert.True(Prefs.isDirty);
        Assert.False(Prefs.HasKey("s"));

        Prefs.Save();
        Assert.False(Prefs.isDirty);
        Assert.False(_temp.Reopen().Has("s"));
    }

    [Fact]
    public void A_quiet_write_reaches_disk_with_the_next_save_of_any_kind()
    {
        Prefs.SetFloat("f", 3.25f, false);
        Prefs.Update();
        // Update found the flag down and wrote nothing, so the value is still only in memory.
        Assert.False(_temp.Reopen().Has("f"));

        Prefs.Save();
        Assert.Equal(3.25f, _temp.Reopen().GetFloat("f"));
    }
}
