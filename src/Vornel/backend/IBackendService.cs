/// <summary>
/// Gives access to the registered backend's wallet and user data, null without one.
/// </summary>
public interface IBackendService
{
    IBackendWallet? GetWallet();

    IBackendUserData? GetUserData();

    void RegisterBackend(IBackendFeature backend);

    void Update();
}
