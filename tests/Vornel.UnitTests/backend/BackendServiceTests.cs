/*
 * Tests the static BackendService: its answers before a backend registers, the effect of a second
 * registration, and a LocalBackendFeature that loads user data and a wallet which BackendSystem
 * then saves. The service outlives a test, so both the constructor and Dispose reset it to keep
 * one test's backend out of the next.
 */
namespace Vornel.Tests.backend;

public class BackendServiceTests : IDisposable
{
    private readonly TempStore _temp = new();

    public BackendServiceTests() => BackendService.GenericStaticReload();

    public void Dispose()
    {
        BackendService.GenericStaticReload();
        UserDataService.GenericStaticReload();
        _temp.Dispose();
    }

    [Fact]
    public void Nothing_is_reachable_before_a_backend_registers()
    {
        Assert.Null(BackendService.Instance.GetUserData());
        Assert.Null(BackendService.Instance.GetWallet());
        // Passes by not throwing while no backend is registered.
        BackendService.Instance.Update();
    }

    [Fact]
    public void Registering_again_warns_and_replaces()
    {
        var first = new LocalBackendFeature();
        var second = new LocalBackendFeature();
        // The recorder is shared and may hold earlier messages, so the test compares against this
        // count.
        var before = LogRecorder.Shared.MessagesOf(nameof(BackendService)).Count;

        Assert.Same(BackendService.Instance, first.Register());
        second.Register();

        var log = LogRecorder.Shared.MessagesOf(nameof(BackendService));
        Assert.Equal(before + 1, log.Count);
        Assert.Equal((LogLevel.Warn, "Re-registering an existing instance of IBackendFeature in BackendService. Was this on purpose?"), log[^1]);
    }

    [Fact]
    public async Task Loading_builds_user_data_and_wallet_and_the_backend_system_saves_them()
    {
        var feature = new LocalBackendFeature();
        IBackendUserData? told = null;
        feature.UserDataInitialized = data => told = data;
        feature.Register();
        // Stored before loading, because the wallet takes its balances from the store when it is
        // built.
        _temp.Store.SetInt("Game.Currency.GC", 12);

        var userData = await feature.LoadUserDataAsync(_temp.Prefs, _temp.AppConfig);

        Assert.Same(userData, told);
        Assert.Same(userData, BackendService.Instance.GetUserData());
        Assert.True(userData.IsLoaded);
        Assert.Equal(12, BackendService.Instance.GetWallet()!.GetBalance("GC"));

        BackendService.Instance.GetWallet()!.AddCurrency("GC", 3);
        new BackendSystem(new Contexts()).Execute();
        // Reopen reads what was saved: 12 loaded plus 3 added.
        Assert.Equal(15, _temp.Reopen().GetInt("Game.Currency.GC"));
    }
}
