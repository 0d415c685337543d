using Engine;

namespace Vornel.Tests.meta;

using Contexts = global::Contexts;

/// <summary>
/// Shared contexts over a temporary store with the local wallet and user data registered, the recording facade and
/// the "Zelvra" game active: what the meta features find when the game module attaches.
/// </summary>
public sealed class MetaWorld : IDisposable
{
    private readonly bool _ownsStore;
    private GameCleanupSystems? _cleanup;

    public MetaWorld(TempStore? store = null)
    {
        _ownsStore = store is null;
        Store = store ?? new TempStore();
        Contexts.sharedInstance = null!;
        Contexts = Contexts.sharedInstance;
        Wallet = new LocalWallet(Store.UserData, Store.AppConfig);
        Wallet.Initialize();
        BackendService.GenericStaticReload();
        BackendService.Instance.RegisterBackend(new Backend(Store.UserData, Wallet));
        Tracking = new RecordingTracking();
        global::Tracking.Use(Tracking);
        var game = Contexts.app.CreateEntity();
        game.AddGame("Zelvra", new Zelvra.Zelvra());
        game.isActiveGame = true;
    }

    public TempStore Store { get; }

    public Contexts Contexts { get; }

    public LocalWallet Wallet { get; }

    public RecordingTracking Tracking { get; }

    /// <summary>Commits and initialises the systems, as the game module's attachment does.</summary>
    public T Start<T>(T systems) where T : Feature
    {
        systems.CommitChanges();
        systems.Initialize();
        return systems;
    }

    /// <summary>One frame's execute and cleanup passes of the systems, with the Game cleanup pass after them.</summary>
    public void Frame(Feature systems)
    {
        systems.Execute();
        systems.Cleanup();
        if (_cleanup is null)
        {
            _cleanup = new GameCleanupSystems(Contexts);
            _cleanup.CommitChanges();
        }
        _cleanup.Cleanup();
    }

    public void Dispose()
    {
        global::Tracking.Use(null);
        BackendService.GenericStaticReload();
        if (_ownsStore) Store.Dispose();
    }

    private sealed class Backend(IBackendUserData userData, IBackendWallet wallet) : IBackendFeature
    {
        public Action<IBackendUserData>? UserDataInitialized { get; set; }
        public IBackendUserData? UserData => userData;
        public IBackendWallet? Wallet => wallet;
    }
}
