/// <summary>A backend: where the user data and the wallet live.</summary>
public interface IBackendFeature
{
    /// <summary>Told about the user data when it has been made; may be unset.</summary>
    Action<IBackendUserData>? UserDataInitialized { get; set; }

    IBackendUserData? UserData { get; }

    IBackendWallet? Wallet { get; }
}
