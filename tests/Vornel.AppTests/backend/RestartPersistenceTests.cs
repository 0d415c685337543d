/*
 * Sets a progress value and adds coins in one app session, restarts the app and checks that both
 * are still there.
 */
namespace Vornel.Tests.backend;

public class RestartPersistenceTests
{
    private const string ProgressKey = "Tests.ReachedLevel";

    private static void Boot(AppHarness app) =>
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

    [Fact]
    public void Progress_and_coins_set_in_one_session_are_there_after_quitting_and_booting_again()
    {
        var app = AppHarness.Boot();
        try
        {
            Boot(app);
            // The starting balance is read rather than assumed, so the final check holds whatever
            // a new player is given.
            var coinsAtStart = BackendService.Instance.GetWallet()!.GetBalance("GC");
            BackendService.Instance.GetUserData()!.SetInt(ProgressKey, 7, setDirty: true);
            BackendService.Instance.GetWallet()!.AddCurrency("GC", 250);

            // The services must be fetched again through Instance after the restart, since they
            // belong to the new session.
            app = app.Restart();
            Boot(app);

            Assert.Equal(7, BackendService.Instance.GetUserData()!.GetInt(ProgressKey, 0));
            Assert.Equal(coinsAtStart + 250, BackendService.Instance.GetWallet()!.GetBalance("GC"));
        }
        finally
        {
            app.Dispose();
        }
    }
}
