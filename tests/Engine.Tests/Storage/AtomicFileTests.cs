/*
 * Checks that replacing a file is all or nothing, that damaged files can be set aside without
 * overwriting each other, and that a folder flush reports whether it worked. Each test works in
 * its own temporary folder and lists it to catch leftovers.
 */
namespace Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_write_replaces_the_file_and_leaves_no_temporary_file()
    {
        var path = _folder.File("data.json");
        File.WriteAllText(path, "old");
        AtomicFile.WriteAllBytes(path, "new"u8.ToArray());
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(["data.json"], _folder.Files());
    }

    [Fact]
    public void A_write_that_fails_midway_leaves_the_old_file_whole_and_no_temporary_file()
    {
        var path = _folder.File("data.json");
        File.WriteAllText(path, "old content");
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            // Some bytes are already written when the callback throws, so writing straight into
            // the target would have destroyed the old content.
            stream.Write("half of the new"u8);
            throw new IOException("disk full");
        }));
        Assert.Equal("old content", File.ReadAllText(path));
        Assert.Equal(["data.json"], _folder.Files());
    }

    [Fact]
    public void Moving_aside_twice_in_the_same_instant_keeps_both_copies()
    {
        var log = new EngineLog { WritesToConsole = false };
        var path = _folder.File("data.json");
        File.WriteAllText(path, "first");
        var first = AtomicFile.MoveAside(path, log, new InvalidDataException());
        File.WriteAllText(path, "second");
        // Both calls can fall on the same clock reading, so a name built from the time alone could
        // collide and lose the first copy.
        var second = AtomicFile.MoveAside(path, log, new InvalidDataException());
        Assert.NotEqual(first, second);
        Assert.Equal("first", File.ReadAllText(first!));
        Assert.Equal("second", File.ReadAllText(second!));
    }

    [Fact]
    public void A_folder_is_flushed_when_it_exists_and_refused_when_it_does_not()
    {
        Assert.True(FolderSync.Sync(_folder.Path));
        Assert.False(FolderSync.Sync(_folder.File("missing")));
    }
}
