/// <summary>The calls the game makes on the ad network's pre-bidding SDK. Its answers come on the SDK's threads.</summary>
public interface IAdPreBiddingSdk
{
    void Initialize(string appId);

    /// <summary>Declares the mediation SDK the bids are for.</summary>
    void SetMediationNetwork(string network);

    /// <summary>Sends a bid request; exactly one of the two callbacks runs, with the SDK's raw response or error.</summary>
    void Send(AdBidRequest request, Action<object> onSuccess, Action<object> onFailure);
}

public enum AdBidKind
{
    Banner,
    Video,
}

public sealed record AdBidRequest(AdBidKind Kind, int Width, int Height, string SlotId);
