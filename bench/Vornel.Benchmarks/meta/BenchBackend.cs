namespace Vornel.Benchmarks.meta;

/// <summary>A backend over the user data and wallet a benchmark made.</summary>
internal sealed class BenchBackend(IBackendUserData userData, IBackendWallet? wallet = null) : IBackendFeature
{
    public Action<IBackendUserData>? UserDataInitialized { get; set; }
    public IBackendUserData? UserData => userData;
    public IBackendWallet? Wallet => wallet;
}
