/*
 * Checks how a DeviceStore loads, saves and recovers its file, using real files in a temporary
 * folder. Most tests write a file by hand or save through one store, then open another on the same
 * folder, so what they read back comes from disk. A file that can't be parsed is moved aside
 * whole, while single bad entries are left out and copied to a separate list of rejected values.
 * The log is collected in memory, as its severities and counts are part of what is checked.
 */
namespace Engine.Tests.Storage;

public sealed class DeviceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly EngineLog _log = new() { WritesToConsole = false };
    private readonly List<LogEntry> _logged = [];

    /// <summary>
    /// Subscribed before a test opens its store, because loading is where many of the checked
    /// entries are logged.
    /// </summary>
    public DeviceStoreTests() => _log.Written += _logged.Add;

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.File(DeviceStore.FileName);

    private DeviceStore Open() => new(new DataFolder(_folder.Path), _log);

    [Fact]
    public void Values_survive_a_save_and_a_new_instance_with_their_kinds()
    {
        var store = Open();
        store.SetInt("Vornel.Theme.Id", 3);
        store.SetFloat("volume", 0.25f);
        // Accents, quotes and a line break check that text survives JSON escaping in both
        // directions.
        store.SetString("Vornel.Localization.Language", "Français \"ü\"\n");
        store.SetString("empty", "");
        store.Save();

        var reopened = Open();
        Assert.Equal(3, reopened.GetInt("Vornel.Theme.Id"));
        Assert.Equal(0.25f, reopened.GetFloat("volume"));
        Assert.Equal("Français \"ü\"\n", reopened.GetString("Vornel.Localization.Language"));
        Assert.True(reopened.Has("empty"));
        // The key holds the int 3, yet a float read gives the default, as values aren't converted
        // between kinds.
        Assert.Equal(0f, reopened.GetFloat("Vornel.Theme.Id", 0f));
        Assert.False(reopened.IsDirty);
    }

    public enum Kind { Int, Float, String }

    [Theory]
    [InlineData(Kind.Int, Kind.Float)]
    [InlineData(Kind.Int, Kind.String)]
    [InlineData(Kind.Float, Kind.Int)]
    [InlineData(Kind.Float, Kind.String)]
    [InlineData(Kind.String, Kind.Int)]
    [InlineData(Kind.String, Kind.Float)]
    public void Reading_a_key_as_another_kind_answers_the_default(Kind stored, Kind read)
    {
        var store = Open();
        switch (stored)
        {
            case Kind.Int: store.SetInt("k", 5); break;
            case Kind.Float: store.SetFloat("k", 5f); break;
            default: store.SetString("k", "5"); break;
        }
        Assert.True(store.Has("k"));
        object answer = read switch
        {
            Kind.Int => store.GetInt("k", -1),
            Kind.Float => store.GetFloat("k", -1f),
            _ => store.GetString("k", "default"),
        };
        // The cast makes the switch yield object, so -1 stays a boxed int and -1f a boxed float,
        // and the comparison covers the kind as well as the number.
        Assert.Equal(read switch { Kind.Int => -1, Kind.Float => -1f, _ => (object)"default" }, answer);
    }

    [Fact]
    public void Setting_a_key_with_another_kind_replaces_it()
    {
        var store = Open();
        store.SetInt("k", 1);
        store.SetString("k", "one");
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal("one", store.GetString("k"));
    }

    [Fact]
    public void Reads_never_record_defaults_and_changes_make_the_store_dirty_until_saved()
    {
        var store = Open();
        Assert.Equal(7, store.GetInt("absent", 7));
        Assert.False(store.Has("absent"));
        Assert.False(store.IsDirty);
        // Deleting a key that isn't there changes nothing, so it must not cause a save.
        store.Delete("absent");
        Assert.False(store.IsDirty);

        store.SetInt("a", 1);
        store.SetInt("b", 2);
        Assert.True(store.IsDirty);
        store.Save();
        Assert.False(store.IsDirty);

        store.Delete("a");
        Assert.True(store.IsDirty);
        Assert.False(store.Has("a"));
        store.Save();
        store.DeleteAll();
        Assert.False(store.Has("b"));
        store.Save();
        Assert.False(Open().Has("b"));
    }

    [Fact]
    public void A_missing_file_is_an_empty_store_and_nothing_is_written_before_save()
    {
        var store = Open();
        store.SetInt("a", 1);
        Assert.False(File.Exists(StorePath));
        store.Save();
        // The exact list also shows that the save leaves no temporary file behind.
        Assert.Equal([DeviceStore.FileName], _folder.Files());
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_the_store_dirty()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.Save();
        var before = File.ReadAllBytes(StorePath);
        // A folder with the temporary file's name makes the save fail before it can replace the
        // real file.
        Directory.CreateDirectory(StorePath + ".tmp");

        store.SetInt("a", 2);
        store.Save();

        Assert.Equal(before, File.ReadAllBytes(StorePath));
        Assert.True(store.IsDirty);
        Assert.Equal(LogSeverity.Error, Assert.Single(_logged).Severity);
        Assert.Equal(1, Open().GetInt("a"));
    }

    [Fact]
    public void Saves_that_keep_failing_are_logged_once_and_the_first_to_succeed_again_says_so()
    {
        var store = Open();
        // A folder where the store file belongs makes each save fail, while opening had already
        // found no file and logged nothing.
        Directory.CreateDirectory(StorePath);

        for (var i = 0; i < 50; i++)
        {
            store.SetInt("a", i);
            store.Save();
        }

        var failure = Assert.Single(_logged);
        Assert.Contains("plays on without saving", failure.Message);
        Assert.Null(failure.Exception);

        Directory.Delete(StorePath);
        store.Save();
        Assert.False(store.IsDirty);
        // No value was set after the last failure, so 49 shows that the store kept its newest
        // values in memory through 50 failed saves.
        Assert.Equal(49, Open().GetInt("a"));
        Assert.Equal([LogSeverity.Error, LogSeverity.Info], _logged.Select(entry => entry.Severity));
    }

    /// <summary>
    /// The cases are text that isn't JSON, an empty file, valid JSON whose root isn't an object,
    /// and an object cut short. In the last one, "a" could be read before the break, but it isn't
    /// salvaged.
    /// </summary>
    [Theory]
    [InlineData("this is not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"ints":{"a":1}""")]
    public void A_corrupt_file_is_moved_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(StorePath, content);

        var store = Open();

        Assert.False(store.Has("a"));
        var aside = Assert.Single(_folder.Files(), f => f.StartsWith(DeviceStore.FileName + ".corrupt-"));
        Assert.Equal(content, File.ReadAllText(_folder.File(aside)));
        Assert.False(File.Exists(StorePath));
        Assert.Equal(LogSeverity.Error, Assert.Single(_logged).Severity);

        store.SetInt("a", 9);
        store.Save();
        Assert.Equal(9, Open().GetInt("a"));
    }

    /// <summary>
    /// Here 2147483648 is one above int.MaxValue and 1e39 lies beyond float's largest value, about
    /// 3.4e38. In the last case the value is a proper string, but its key is already taken by the
    /// int "kept", and the earlier entry wins.
    /// </summary>
    [Theory]
    [InlineData("ints", "a", "\"lots\"")]
    [InlineData("ints", "a", "1.5")]
    [InlineData("ints", "a", "2147483648")]
    [InlineData("ints", "a", "null")]
    [InlineData("ints", "a", "[1]")]
    [InlineData("floats", "a", "\"0.5\"")]
    [InlineData("floats", "a", "\"NaN\"")]
    [InlineData("floats", "a", "1e39")]
    [InlineData("floats", "a", "{}")]
    [InlineData("strings", "a", "null")]
    [InlineData("strings", "a", "7")]
    [InlineData("strings", "kept", "\"twice\"")]
    public void A_value_of_the_wrong_kind_is_left_out_alone_logged_once_and_kept_aside(string section, string key, string value)
    {
        // The tested section appears twice in this file, once with good values and once with the
        // bad one. Both are read, so a repeated section adds to the first instead of replacing it.
        var content = $$"""{ "ints": { "kept": 3 }, "floats": { "b": 1.5 }, "{{section}}": { "{{key}}": {{value}} }, "strings": { "name": "x" } }""";
        File.WriteAllText(StorePath, content);

        var store = Open();

        Assert.Equal((3, 1.5f, "x"), (store.GetInt("kept"), store.GetFloat("b"), store.GetString("name")));
        // In the repeated-key case the key does exist, as the int checked above.
        if (key != "kept") Assert.False(store.Has(key));
        Assert.Contains(RejectedPath, Assert.Single(_logged, e => e.Severity == LogSeverity.Warning).Message);
        Assert.Contains($"'{key}'", Assert.Single(_logged, e => e.Severity == LogSeverity.Info).Message);
        // Loading leaves the store file as it was; the bad value goes from it only at the next
        // save.
        Assert.Equal(content, File.ReadAllText(StorePath));
        Assert.DoesNotContain(_folder.Files(), f => f.Contains(".corrupt-"));
        var kept = Assert.Single(RejectedEntries());
        Assert.Equal((section, key), (kept.GetProperty("section").GetString(), kept.GetProperty("key").GetString()));
        // Comparing raw JSON text shows that the value was kept as it stood, with its quotes or
        // brackets, and not converted.
        Assert.Equal(System.Text.Json.JsonDocument.Parse(value).RootElement.GetRawText(), kept.GetProperty("value").GetRawText());
    }

    // What the file's bytes cannot make text of: lone surrogates as JSON escapes, and a byte no UTF-8 text holds (<FF>).
    public static TheoryData<string, string> Undecodable => new()
    {
        { "ints", """{ "\ud800": 1 }""" },
        { "ints", """{ "\udc00": 1 }""" },
        { "strings", """{ "a": "\ud800" }""" },
        { "strings", """{ "a": "x\udc00" }""" },
        { "ints", """{ "<FF>": 1 }""" },
        { "strings", """{ "a": "<FF>" }""" },
        { @"extra\ud800", """{ "a": 1 }""" },
    };

    [Theory]
    [MemberData(nameof(Undecodable))]
    public void An_entry_that_cannot_be_decoded_is_left_out_alone_and_kept_aside_at_every_start(string section, string entry)
    {
        // Encoding a string as UTF-8 can't give the byte 0xFF, so the helper turns the marker into
        // U+0001, which encodes as one byte, and swaps that byte afterwards. The content must
        // therefore hold no U+0001 of its own.
        WriteWithRawBytes(StorePath, $$"""{ "ints": { "kept": 3 }, "{{section}}": {{entry}}, "strings": { "name": "x" } }""");

        var store = Open();
        // The second opening meets the same bad entry again, which must not add another copy to
        // the kept list.
        var again = Open();

        Assert.Equal((3, "x"), (again.GetInt("kept"), again.GetString("name")));
        Assert.False(store.Has("a"));
        Assert.DoesNotContain(_logged, e => e.Severity == LogSeverity.Error);
        Assert.DoesNotContain(_folder.Files(), f => f.Contains(".corrupt-"));
        var kept = Assert.Single(RejectedEntries());
        // Only the part before the backslash can be compared: for the section with a lone
        // surrogate that is "extra", as the rest has no valid text form.
        Assert.StartsWith(section.Split('\\')[0], kept.GetProperty("section").GetString());
        Assert.Contains("not valid text", kept.GetProperty("reason").GetString());
    }

    /// <summary>Writes <paramref name="content"/> as UTF-8 with each "&lt;FF&gt;" as the byte 0xFF.</summary>
    internal static void WriteWithRawBytes(string path, string content) =>
        File.WriteAllBytes(path, [.. System.Text.Encoding.UTF8.GetBytes(content.Replace("<FF>", "\u0001")).SelectMany<byte, byte>(b => b == 1 ? [0xFF] : [b])]);

    [Theory]
    [InlineData("ints", "5")]
    [InlineData("floats", "[]")]
    [InlineData("strings", "\"text\"")]
    [InlineData("extra", """{ "a": 1 }""")]
    public void A_section_that_is_not_one_of_values_is_left_out_whole_and_kept_aside_and_the_others_load(string section, string value)
    {
        // When the tested section is "ints", the file has it twice: the first is refused whole and
        // the second still loads its value.
        File.WriteAllText(StorePath, $$"""{ "{{section}}": {{value}}, "ints": { "kept": 3 } }""");

        var store = Open();

        Assert.Equal(3, store.GetInt("kept"));
        Assert.Contains(section, Assert.Single(_logged, e => e.Severity == LogSeverity.Info).Message);
        var kept = Assert.Single(RejectedEntries());
        Assert.Equal(section, kept.GetProperty("section").GetString());
        // A section refused as a whole is recorded without a key, which tells it apart from a
        // single refused value.
        Assert.False(kept.TryGetProperty("key", out _));
    }

    [Fact]
    public void Values_left_out_at_each_start_are_added_once_to_the_kept_ones_and_gone_after_a_save()
    {
        File.WriteAllText(StorePath, """{ "ints": { "a": "lots" } }""");
        Open();
        // The second start finds "a" again along with the new "b", so only "b" may be added to the
        // list.
        File.WriteAllText(StorePath, """{ "ints": { "a": "lots", "b": "more" } }""");

        var store = Open();
        // Writes the file without the two refused values, so the third opening finds nothing to
        // warn about and the count stays at 2.
        store.Save();
        Open();

        Assert.Equal(["a", "b"], RejectedEntries().Select(e => e.GetProperty("key").GetString()));
        Assert.Equal(2, _logged.Count(e => e.Severity == LogSeverity.Warning));
    }

    [Theory]
    [InlineData("""{ "ints": { "a": [ 1, 2 ] } }""")]
    [InlineData("""{ "ints": { "a": "Grüße ✓" } }""")]
    [InlineData("""{ "ints": { "a": { "b": [ "c" ],   "d": null } } }""")]
    [InlineData("""{ "extra": [ 1, "Grüße" ] }""")]
    [InlineData("""{ "strings": { "a": "\udc00" } }""")]
    public void A_value_left_out_at_every_start_is_kept_once_however_the_list_was_written_since(string content)
    {
        File.WriteAllText(StorePath, content);

        // Nothing is saved in between, so each start refuses the same value again. It must be
        // recognised in the list even if spacing or escapes there differ from those in the store
        // file.
        for (var start = 0; start < 3; start++) Open();

        Assert.Single(RejectedEntries());
    }

    [Fact]
    public void Past_a_megabyte_the_kept_list_lets_its_oldest_entries_go_and_keeps_the_newest()
    {
        var filler = new string('x', 1000);
        // Eleven starts refuse 100 new values each, k0 to k1099, with 1000 characters apiece. That
        // comes to more than 1.1 million bytes, enough to pass the limit.
        for (var start = 0; start < 1100; start += 100)
        {
            File.WriteAllText(StorePath, $$"""{ "ints": { {{string.Join(", ", Enumerable.Range(start, 100).Select(n => $"\"k{n}\": \"{filler}\""))}} } }""");
            Open();
        }

        var kept = RejectedEntries().Select(e => e.GetProperty("key").GetString()).ToList();
        // An entry takes little more than 1000 bytes, so a list within 10,000 bytes of the limit
        // shows that only a few entries more than needed were dropped.
        Assert.InRange(new FileInfo(RejectedPath).Length, StoreFileReader.MaxKeptBytes - 10_000, StoreFileReader.MaxKeptBytes);
        Assert.Equal("k1099", kept[^1]);
        Assert.DoesNotContain("k0", kept);
    }

    [Fact]
    public void Values_left_out_at_a_start_make_one_warning_with_their_count_and_a_line_each_below_it()
    {
        File.WriteAllText(StorePath, """{ "ints": { "a": "lots", "b": "more", "c": 1.5 } }""");

        Open();

        Assert.Contains("3 stored values", Assert.Single(_logged, e => e.Severity == LogSeverity.Warning).Message);
        // The fifth word of each line is the quoted key, so this check depends on the wording of
        // the message. The lines follow the order of the file.
        Assert.Equal(["'a'", "'b'", "'c'"], _logged.Where(e => e.Severity == LogSeverity.Info).Select(e => e.Message.Split(' ')[4]));
    }

    [Fact]
    public void A_kept_list_that_cannot_be_read_is_moved_aside_and_a_new_one_begun()
    {
        var rejectedPath = RejectedPath;
        // The store gives the path even before a kept list exists.
        Assert.Equal(rejectedPath, Open().RejectedFilePath);
        File.WriteAllText(rejectedPath, "not json");
        File.WriteAllText(StorePath, """{ "ints": { "a": "lots" } }""");

        Open();

        Assert.Equal("a", Assert.Single(RejectedEntries()).GetProperty("key").GetString());
        Assert.Single(_folder.Files(), f => f.StartsWith(Path.GetFileName(rejectedPath) + ".corrupt-"));
    }

    [Fact]
    public void A_kept_list_that_cannot_be_written_is_logged_and_the_rest_still_loads()
    {
        // A folder at this path makes writing the list fail.
        Directory.CreateDirectory(RejectedPath);
        File.WriteAllText(StorePath, """{ "ints": { "a": "lots", "kept": 3 } }""");

        var store = Open();

        Assert.Equal(3, store.GetInt("kept"));
        Assert.Contains(RejectedPath, Assert.Single(_logged, e => e.Severity == LogSeverity.Error).Message);
        // The failed write must also clear away its temporary file.
        Assert.DoesNotContain(_folder.Files(), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    private string RejectedPath => _folder.File("store.rejected.json");

    private List<System.Text.Json.JsonElement> RejectedEntries()
    {
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllText(RejectedPath));
        // Elements read from a JsonDocument can't be used once it is disposed, so they are cloned
        // before the method returns.
        return [.. document.RootElement.EnumerateArray().Select(e => e.Clone())];
    }

    [Fact]
    public void A_file_written_by_hand_may_leave_out_sections()
    {
        File.WriteAllText(StorePath, """{ "strings": { "name": "x" } }""");
        Assert.Equal("x", Open().GetString("name"));
        // A missing section counts as empty and not as damage, so nothing is logged.
        Assert.Empty(_logged);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_that_is_not_a_finite_number_is_refused_and_the_key_keeps_its_value(float value)
    {
        var store = Open();
        store.SetFloat("volume", 0.25f);

        // The check comes before the change, so 0.25 is still there after the exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("volume", value));
        Assert.Equal(0.25f, store.GetFloat("volume"));
    }

    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("1e39")]
    public void A_stored_float_that_is_not_a_finite_number_reads_as_unset_and_the_rest_stays(string number)
    {
        File.WriteAllText(StorePath, $$"""{ "ints": { "kept": 3 }, "floats": { "a": {{number}}, "b": 1.5 } }""");

        var store = Open();

        // Unlike SetFloat, which throws, loading drops such a number and carries on, so one bad
        // value can't cost the user the others.
        Assert.False(store.Has("a"));
        Assert.Equal(7f, store.GetFloat("a", 7f));
        Assert.Equal((3, 1.5f), (store.GetInt("kept"), store.GetFloat("b")));
        Assert.Contains("'a'", Assert.Single(_logged, e => e.Severity == LogSeverity.Info).Message);
        Assert.True(File.Exists(StorePath));
    }

    [Fact]
    public void Opening_removes_the_temporary_file_of_a_save_cut_short_and_keeps_the_store()
    {
        File.WriteAllText(StorePath, """{ "ints": { "a": 4 } }""");
        // The text breaks off in the middle of a key, as after a crash during a save. The finished
        // store file is the one that counts, so "a" stays 4.
        File.WriteAllText(StorePath + ".tmp", """{ "ints": { "a""");

        var store = Open();

        Assert.Equal(4, store.GetInt("a"));
        Assert.Equal([DeviceStore.FileName], _folder.Files());
        Assert.Contains(".tmp", Assert.Single(_logged).Message);
    }

    [Fact]
    public void A_file_over_the_limit_is_moved_aside_unread_and_the_store_starts_empty()
    {
        // The block closes the writer before the store opens, so the whole text is on disk. The
        // filler alone has as many bytes as the limit, and the JSON around it takes the file over.
        using (var writer = new StreamWriter(StorePath))
            writer.Write($$"""{ "ints": { "a": 4 }, "strings": { "filler": "{{new string('x', (int)DeviceStore.MaxFileBytes)}}" } }""");

        var store = Open();

        Assert.False(store.Has("a"));
        Assert.Single(_folder.Files(), f => f.StartsWith(DeviceStore.FileName + ".corrupt-"));
        Assert.Contains("bytes", Assert.Single(_logged, e => e.Severity == LogSeverity.Error).Exception!.Message);
    }

    [Fact]
    public void A_save_over_the_limit_is_refused_and_keeps_the_old_file_and_the_store_dirty()
    {
        var store = Open();
        store.SetInt("a", 4);
        store.Save();
        var saved = File.ReadAllText(StorePath);

        // Each x takes one byte, so this string fills the limit by itself and the rest of the JSON
        // exceeds it.
        store.SetString("filler", new string('x', (int)DeviceStore.MaxFileBytes));
        store.Save();

        Assert.Equal(saved, File.ReadAllText(StorePath));
        Assert.True(store.IsDirty);
        Assert.Equal(LogSeverity.Error, Assert.Single(_logged).Severity);
        // The refused save leaves neither a temporary file nor a copy moved aside.
        Assert.Equal([DeviceStore.FileName], _folder.Files());
    }
}
