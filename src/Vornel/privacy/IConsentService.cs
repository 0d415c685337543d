/// <summary>The player's consent as the facades read it.</summary>
public interface IConsentService
{
    /// <summary>Attribution may run and its tracker links may be requested.</summary>
    bool AdjustOptIn { get; }

    /// <summary>The consent handed to the ad mediation.</summary>
    bool MaxSdkOptIn { get; }

    bool IsUserAffectedByCcpa { get; }
}
