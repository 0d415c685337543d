/// <summary>The wallet of the local backend: its balances live in the local user data.</summary>
public sealed class LocalWallet(IBackendUserData backendUserData, IAppConfig appConfig) : AbstractWallet(backendUserData, appConfig);
