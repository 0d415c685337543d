/*
 * Checks how log files are named, rolled over and given up on, using real files in a temporary
 * folder. Opening a log moves earlier files up one number and starts a new unnumbered one;
 * reaching the size limit does the same during a run. The helpers read the folder directly, so the
 * tests see what is on disk and not what the log reports.
 */
namespace Engine.Tests.Logging;

public class LogFileTests
{
    private static string LogsOf(TempFolder folder) => folder.File(LogFile.FolderName);

    /// <summary>
    /// Sorted because the directory listing has no guaranteed order.
    /// </summary>
    private static string[] Files(TempFolder folder) =>
        [.. Directory.GetFiles(LogsOf(folder)).Select(Path.GetFileName).Order()!];

    private static string Read(TempFolder folder, string name) => File.ReadAllText(Path.Combine(LogsOf(folder), name));

    [Fact]
    public void Each_run_begins_a_file_and_keeps_the_last_few_runs_newest_first()
    {
        using var folder = new TempFolder();
        var data = new DataFolder(folder.Path);

        // Two runs more than are kept, so the oldest must drop out: with five files, runs 0 to 6
        // leave 6 in game.log and 2 in game.4.log.
        for (var run = 0; run < LogFile.KeptFiles + 2; run++)
        {
            // Disposed at the end of each pass, so the file is closed before the next run has to
            // rename it.
            using var log = LogFile.Open(data, "game");
            Assert.True(log.WriteLine($"run {run}"));
        }

        Assert.Equal(["game.1.log", "game.2.log", "game.3.log", "game.4.log", "game.log"], Files(folder));
        Assert.Equal($"run {LogFile.KeptFiles + 1}\n", Read(folder, "game.log"));
        Assert.Equal($"run {LogFile.KeptFiles}\n", Read(folder, "game.1.log"));
        Assert.Equal("run 2\n", Read(folder, "game.4.log"));
    }

    [Fact]
    public void A_line_reaches_the_file_as_it_is_written()
    {
        using var folder = new TempFolder();
        using var log = LogFile.Open(new DataFolder(folder.Path), "game");

        log.WriteLine("first");

        // Read while the log is still open, so the line cannot be waiting for disposal to flush
        // it.
        Assert.Equal("first\n", Read(folder, "game.log"));
    }

    [Fact]
    public void A_file_at_its_limit_moves_up_so_the_folder_stays_bounded()
    {
        using var folder = new TempFolder();
        const int limit = 100;
        using var log = LogFile.Open(new DataFolder(folder.Path), "game", maxBytes: limit);

        // Each line takes 9 bytes with its newline, so 11 fit in 100. The 9000 bytes written far
        // exceed the 500 that five files can hold, which forces many rollovers and deletions.
        for (var i = 0; i < 1000; i++)
            Assert.True(log.WriteLine($"line {i:000}"));

        Assert.Equal(LogFile.KeptFiles, Files(folder).Length);
        Assert.All(Directory.GetFiles(LogsOf(folder)), file => Assert.InRange(new FileInfo(file).Length, 1, limit));
        Assert.EndsWith("line 999\n", Read(folder, "game.log"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_fails_once_and_tries_no_more()
    {
        using var folder = new TempFolder();
        // The first line alone exceeds 10 bytes, so the second cannot be written without a
        // rollover.
        using var log = LogFile.Open(new DataFolder(folder.Path), "game", maxBytes: 10);
        log.WriteLine("a line longer than the limit");
        // The next line rolls the file over, and the folder it rolls in is gone.
        Directory.Delete(LogsOf(folder), recursive: true);

        Assert.False(log.WriteLine("lost"));
        // With the folder back, a new attempt could succeed; the false result and the empty folder
        // show that none is made.
        Directory.CreateDirectory(LogsOf(folder));
        Assert.False(log.WriteLine("not tried"));
        Assert.Empty(Files(folder));
    }
}
