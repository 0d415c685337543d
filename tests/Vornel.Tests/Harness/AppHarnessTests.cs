/*
 * Checks what AppHarness keeps across a restart: who owns the data folder, and whether the host
 * setup is applied again. Restart returns the harness to use from then on, so the tests reassign
 * their variable and dispose the last one.
 */
using Engine;

namespace Vornel.Tests.Harness;

public class AppHarnessTests
{
    [Fact]
    public void A_data_folder_the_caller_gives_outlives_the_harness_and_its_restarts()
    {
        using var folder = new TempStore();
        var app = AppHarness.Boot(folder.Folder.Path);
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        app = app.Restart();
        app.Dispose();

        Assert.True(File.Exists(folder.Store.FilePath));
    }

    [Fact]
    public void A_data_folder_the_harness_makes_goes_with_the_last_restart()
    {
        var app = AppHarness.Boot();
        app.Frames(2);
        app = app.Restart();
        var folder = app.DataFolderPath;
        app.Frames(2);
        Assert.True(Directory.Exists(folder), "the first app saved its store at quit");

        app.Dispose();

        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_restart_sets_up_the_new_host_as_the_first_was()
    {
        var configured = new List<EngineHost>();
        var app = AppHarness.Boot(configure: configured.Add);
        try
        {
            app = app.Restart();

            // The callback adds one host per boot, so one restart leaves exactly two entries, with
            // the running host second.
            Assert.Equal([configured[0], app.Host], configured);
            Assert.NotSame(configured[0], configured[1]);
        }
        finally
        {
            app.Dispose();
        }
    }
}
