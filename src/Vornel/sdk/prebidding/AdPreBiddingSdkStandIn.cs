/// <summary>
/// The pre-bidding SDK without an ad network: every call is journaled, each bid succeeds or fails by the script,
/// at once, on a worker thread, or when a test releases it.
/// </summary>
public sealed class AdPreBiddingSdkStandIn : IAdPreBiddingSdk
{
    private readonly Queue<Action> _heldAnswers = new();
    private readonly Lock _lock = new();

    public SdkJournal Journal { get; } = new();

    public bool BidSucceeds { get; set; } = true;

    public SdkCallbackThread CallbackThread { get; set; } = SdkCallbackThread.Caller;

    /// <summary>Keeps the answers until <see cref="AnswerHeld"/>.</summary>
    public bool HoldsAnswers { get; set; }

    public void Initialize(string appId) => Journal.Add(new SdkCall(nameof(Initialize), appId.Length > 0 ? "app id set" : ""));

    public void SetMediationNetwork(string network) => Journal.Add(new SdkCall(nameof(SetMediationNetwork), network));

    public void Send(AdBidRequest request, Action<object> onSuccess, Action<object> onFailure)
    {
        Journal.Add(new SdkCall(nameof(Send), $"{request.Kind} {request.Width}x{request.Height} {request.SlotId}"));
        var succeeds = BidSucceeds;
        void Answer() => SdkCallbacks.Deliver(CallbackThread, () =>
        {
            if (succeeds) onSuccess(new BidResponse(request));
            else onFailure(new BidError(request));
        });
        if (!HoldsAnswers) Answer();
        else lock (_lock) _heldAnswers.Enqueue(Answer);
    }

    /// <summary>Answers every held bid, oldest first.</summary>
    public void AnswerHeld()
    {
        Action[] held;
        lock (_lock)
        {
            held = [.. _heldAnswers];
            _heldAnswers.Clear();
        }
        foreach (var answer in held) answer();
    }

    public sealed record BidResponse(AdBidRequest Request);

    public sealed record BidError(AdBidRequest Request);
}
