/// <summary>Holds the one registered backend; every feature reaches user data and the wallet through it.</summary>
public sealed class BackendService : Singleton<BackendService>, IBackendService
{
    public static void StaticReload() => GenericStaticReload();

    private readonly NamedLogger _logger = new(typeof(BackendService));
    private IBackendFeature? _backend;

    public IBackendWallet? GetWallet() => _backend?.Wallet;

    public IBackendUserData? GetUserData() => _backend?.UserData;

    public void RegisterBackend(IBackendFeature backend)
    {
        if (_backend is not null)
            _logger.Warn("Re-registering an existing instance of IBackendFeature in BackendService. Was this on purpose?");
        _backend = backend;
    }

    /// <summary>Per frame, at the start of the execute pass: the user data saves when dirty, then the wallet updates.</summary>
    public void Update()
    {
        _backend?.UserData?.Update();
        _backend?.Wallet?.Update();
    }
}
