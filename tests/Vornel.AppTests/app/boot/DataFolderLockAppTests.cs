/*
 * Tests who may own a data folder at a given time: a running app keeps DataFolderLock on its
 * folder, and a holder of that lock keeps a second app from booting there. Both refusals surface
 * as DataFolderInUseException.
 */
using Engine;

namespace Vornel.Tests.app.boot;

public sealed class DataFolderLockAppTests
{
    [Fact]
    public void The_app_holds_its_data_folder_while_it_runs_and_lets_it_go_when_it_quits()
    {
        var app = AppHarness.Boot();
        try
        {
            app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
            var folder = new DataFolder(app.DataFolderPath);
            var refused = Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(folder));
            Assert.Contains("already running", refused.Message);

            // Booting again on the same folder works only if quitting released the lock. The
            // variable is reassigned so that the finally block disposes the app that is current.
            app = app.Restart();
            app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised after a restart");
        }
        finally
        {
            app.Dispose();
        }
    }

    [Fact]
    public void A_second_game_on_a_data_folder_in_use_does_not_start()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zelvra-app-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try, so the lock is released before the finally block deletes
            // the folder.
            using var running = DataFolderLock.Take(new DataFolder(folder));

            var refused = Assert.Throws<DataFolderInUseException>(() => AppHarness.Boot(folder));

            Assert.Contains(folder, refused.Message);
            Assert.Null(EngineHost.Current);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
