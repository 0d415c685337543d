/*
 * Checks that a data folder has one holder at a time, whether that is an engine host or a lock
 * taken directly, and that a folder which cannot be created gives a telling error.
 */
namespace Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    [Fact]
    public void A_host_holds_its_data_folder_until_it_is_disposed()
    {
        var folder = new DataFolder(_root.Path);
        using (new EngineHost(new HeadlessBackend(), folder))
            Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(new DataFolder(_root.Path)));

        // Succeeds only if disposing the host released the folder; otherwise this throws.
        using var free = DataFolderLock.Take(folder);
    }

    [Fact]
    public void A_folder_held_elsewhere_refuses_the_host_and_says_the_game_is_already_running_there()
    {
        var folder = new DataFolder(_root.Path);
        using (DataFolderLock.Take(folder))
        {
            var refused = Assert.Throws<DataFolderInUseException>(() => new EngineHost(new HeadlessBackend(), folder));
            Assert.Contains("already running", refused.Message);
            Assert.Contains(folder.Path, refused.Message);
            // The failed constructor must not leave itself behind as the current host, and the
            // same folder must work once the lock is gone.
            Assert.Null(EngineHost.Current);
        }

        using var host = new EngineHost(new HeadlessBackend(), folder);
        Assert.Same(host, EngineHost.Current);
    }

    [Theory]
    [InlineData("a-file", "is a file")]
    [InlineData("a-file/below", "cannot be created")]
    public void A_folder_that_cannot_be_made_says_why(string path, string expected)
    {
        File.WriteAllText(_root.File("a-file"), "");

        var refused = Assert.Throws<IOException>(() => new DataFolder(Path.Combine(_root.Path, path)));

        Assert.Contains(expected, refused.Message);
        Assert.Contains(Path.Combine(_root.Path, path), refused.Message);
    }
}
