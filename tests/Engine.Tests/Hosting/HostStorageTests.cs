/*
 * Two hosts opened in turn on one temporary folder show that saved settings pass between them
 * through the file.
 */
namespace Engine.Tests.Hosting;

public class HostStorageTests
{
    [Fact]
    public void The_store_lives_in_the_given_data_folder_and_a_later_host_reads_what_was_saved()
    {
        using var folder = new TempFolder();
        using (var host = new EngineHost(new HeadlessBackend(), new DataFolder(folder.Path)))
        {
            Assert.Same(host.Store, host.Store);
            host.Store.SetInt("runs", 1);
            // Saved explicitly, so what the second host reads does not depend on what disposal
            // does.
            host.Store.Save();
        }

        using var second = new EngineHost(new HeadlessBackend(), new DataFolder(folder.Path));
        Assert.Equal(folder.File(DeviceStore.FileName), second.Store.FilePath);
        Assert.Equal(1, second.Store.GetInt("runs"));
    }
}
