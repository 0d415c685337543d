/*
 * Tests SdkJournalFile, which appends events to a file as JSON lines, SdkJournal, which keeps
 * recent calls in memory, and AnalyticsSdkStandIn, which feeds both. The usual path is to write,
 * call Flush and read the file back with ReadLines while the journal is still open. Each test
 * works in a temporary folder of its own. Time comes from a TimeProvider where a test needs an
 * exact stamp or has to reach the retry delay.
 */
namespace Vornel.Tests.sdk;

/// <summary>The JSON-lines journal of what the stand-ins would have sent.</summary>
public sealed class SdkJournalFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vornel-journal-").FullName;

    /// <summary>
    /// Runs after the test method's own using has closed the journal, so nothing holds a file in
    /// the folder any more.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private sealed class FixedTime(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    [Fact]
    public void Each_event_is_one_line_with_time_sdk_name_and_its_parameters_in_order()
    {
        using var file = new SdkJournalFile(_folder, time: new FixedTime(new DateTimeOffset(2026, 5, 4, 3, 2, 1, TimeSpan.Zero)));

        // The key "level" comes twice on purpose: parameters are written as a list of one-property
        // objects, so duplicates and their order survive. The long and the double must come out as
        // JSON numbers, the quotes escaped with a backslash and the ü unchanged.
        file.Write("analytics", "level_end", [new("level", 3L), new("level", 4L), new("duration", 12.5), new("result", "a \"quoted\" ü")]);
        file.Write("social", "tutorial_complete", []);
        file.Flush();

        Assert.Equal([
            """{"time":"2026-05-04T03:02:01Z","sdk":"analytics","name":"level_end","parameters":[{"level":3},{"level":4},{"duration":12.5},{"result":"a \"quoted\" ü"}]}""",
            """{"time":"2026-05-04T03:02:01Z","sdk":"social","name":"tutorial_complete","parameters":[]}""",
        ], ReadLines(file.Path));
    }

    [Fact]
    public void At_the_size_limit_the_file_moves_aside_and_a_new_one_begins()
    {
        // A line here takes a little over 120 bytes, so two fit into 300 and a third would pass
        // the limit.
        using var file = new SdkJournalFile(_folder, rotationBytes: 300);
        for (var i = 0; i < 6; i++)
            file.Write("analytics", "loading_step", [new("step_name", "step" + i), new("event_index", (long)i)]);
        file.Flush();

        var rotated = ReadLines(file.RotatedPath);
        var current = ReadLines(file.Path);
        Assert.True(new FileInfo(file.Path).Length <= 300 && new FileInfo(file.RotatedPath).Length <= 300);
        Assert.Contains("\"step5\"", current[^1]);
        // The current file ends with step5, so the rotated one must end just before the current
        // one begins: with two current lines that is step 5 - 2 = 3. A gap would mean an event was
        // lost at the switch.
        Assert.Contains("\"step" + (5 - current.Length) + "\"", rotated[^1]);
        Assert.All(rotated.Concat(current), line => System.Text.Json.JsonDocument.Parse(line).Dispose());
    }

    [Fact]
    public async Task Lines_reach_the_disk_shortly_without_anyone_flushing()
    {
        using var file = new SdkJournalFile(_folder);

        file.Write("analytics", "session_start", []);

        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The file may be missing or still empty at first, so both are polled. The 5 s are a bound
        // for a busy machine, not the expected delay.
        while (!File.Exists(file.Path) || ReadLines(file.Path).Length == 0)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), "the line never reached the disk");
            await Task.Delay(20);
        }
        Assert.Single(ReadLines(file.Path));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_is_left_alone_and_the_caller_goes_on()
    {
        // Nothing creates this folder, so the file cannot be opened. Apart from the assertion, the
        // test rests on the writes and the closing dispose not throwing.
        using var file = new SdkJournalFile(Path.Combine(_folder, "missing"));

        file.Write("analytics", "session_start", []);
        file.Write("analytics", "session_end", []);

        Assert.False(File.Exists(file.Path));
    }

    [Fact]
    public void A_journal_on_a_full_disk_says_so_once_keeps_whole_lines_and_writes_again_once_it_can()
    {
        var log = LogRecorder.Shared;
        var time = new ManualTimeProvider(new DateTimeOffset(2026, 5, 4, 3, 2, 1, TimeSpan.Zero));
        // Every write to it fails as on a full disk.
        var journal = Path.Combine(_folder, SdkJournalFile.FileName);
        // Leads the journal's path to /dev/full, a Linux device that refuses every write for lack
        // of space, so the test needs a system that has it.
        File.CreateSymbolicLink(journal, "/dev/full");
        using var file = new SdkJournalFile(_folder, time: time);

        // The clock stands still through these three rounds, so they all fall within the retry
        // delay, and together they may log only one "cannot be written" message.
        for (var i = 0; i < 3; i++)
        {
            file.Write("analytics", "lost", [new("padding", new string('x', 8000))]);
            file.Flush();
        }
        // Deleting removes the link and not the device, which frees the path for an ordinary file.
        // The clock moves only when told, so the advance by RetryDelay is what makes the next
        // attempt due.
        File.Delete(journal);
        time.Advance(SdkJournalFile.RetryDelay);
        file.Write("analytics", "after", []);
        file.Flush();

        // The lost events are not written later: the new file holds only what came after the
        // recovery.
        Assert.Equal(["after"], ReadLines(file.Path).Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()));
        // The recorder is shared, so messages are narrowed to this test's path, which its
        // temporary folder makes unique.
        var said = log.MessagesOf(typeof(SdkJournalFile).FullName!).Select(m => m.Message).Where(m => m.Contains(journal)).ToList();
        Assert.Single(said, message => message.Contains("cannot be written"));
        Assert.Single(said, message => message.Contains("written again"));
    }

    [Fact]
    public void The_analytics_stand_in_writes_events_only_while_collection_is_on_and_never_the_user_id_or_properties()
    {
        using var file = new SdkJournalFile(_folder);
        var analytics = new AnalyticsSdkStandIn(file);

        analytics.SetUserId("device-id-123");
        analytics.SetUserProperty("device_ram", "2048");
        analytics.LogEvent("session_start", [new("version", 1L)]);
        analytics.SetAnalyticsCollectionEnabled(false);
        analytics.LogEvent("session_end", []);
        file.Flush();

        // The two lines are session_start and the switching off itself, noted with its value
        // False. The session_end that follows is kept out of the file.
        var lines = ReadLines(file.Path);
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"session_start\"", lines[0]);
        Assert.Contains("\"SetAnalyticsCollectionEnabled\"", lines[1]);
        Assert.Contains("\"False\"", lines[1]);
        Assert.DoesNotContain("device-id-123", File.ReadAllText(file.Path));
        // The in-memory journal takes all five calls, including the user calls and the late event
        // that the file leaves out.
        Assert.Equal(["SetUserId", "SetUserProperty", "LogEvent", "SetAnalyticsCollectionEnabled", "LogEvent"],
            analytics.Journal.Calls.Select(call => call.Operation));
    }

    [Fact]
    public void The_consent_setting_names_each_status_in_order()
    {
        var analytics = new AnalyticsSdkStandIn();

        // 7 has no name in the enum, so it appears as its number.
        analytics.SetConsent(new AnalyticsConsent(ConsentStatus.Granted, ConsentStatus.Denied, ConsentStatus.Granted, (ConsentStatus)7));

        Assert.Equal(new SdkCall("SetConsent", "Granted,Denied,Granted,7"), analytics.Journal.Calls.Single());
    }

    [Fact]
    public async Task The_dependency_check_answers_from_its_script_on_a_worker_when_told()
    {
        var analytics = new AnalyticsSdkStandIn { DependencyStatus = "missing", CallbackThread = SdkCallbackThread.Worker };
        var answer = new TaskCompletionSource<(string, int)>();

        analytics.CheckAndFixDependencies(status => answer.SetResult((status, Environment.CurrentManagedThreadId)));

        var (status, thread) = await answer.Task.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal("missing", status);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void The_in_memory_journal_keeps_the_latest_calls_in_order()
    {
        var journal = new SdkJournal(capacity: 3);
        foreach (var name in new[] { "a", "b", "c", "d", "e" })
            journal.Add(new SdkCall("LogEvent", name));

        // Five calls into three places: the oldest two, a and b, drop out.
        Assert.Equal(["c", "d", "e"], journal.Calls.Select(call => call.Argument));
    }

    private static string[] ReadLines(string path)
    {
        // Shares writing and deleting, so that reading does not collide with a journal that still
        // has the file open. The newline after the last event would leave an empty entry, which
        // the split removes.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
