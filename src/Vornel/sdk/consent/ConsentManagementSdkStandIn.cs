/// <summary>How the consent-management stand-in answers its start.</summary>
public enum ConsentSdkStart
{
    Ready,
    Error,
    NeverAnswers,
}

/// <summary>
/// The consent-management SDK as a player meets it without the service: it keeps the player's last answer in the
/// device store, asks when it has none, and answers from its script. In the window a layer is the two-button consent
/// dialog (<see cref="AskPlayer"/>); without it a layer answers with <see cref="ScriptedAnswer"/>.
/// </summary>
public sealed class ConsentManagementSdkStandIn(IStringPrefs? store = null) : IConsentManagementSdk
{
    public const string StoreKey = "Vornel.ConsentSdk.AcceptedAll";
    public const string ErrorMessage = "The consent service could not be reached.";

    /// <summary>Every service the app's settings name, in their order at the service.</summary>
    public static readonly string[] TemplateIds =
    [
        UsercentricsCmpAdapter.FirebaseAnalyticsTemplateId, UsercentricsCmpAdapter.AdjustTemplateId,
        UsercentricsCmpAdapter.FacebookAudienceNetworkTemplateId, UsercentricsCmpAdapter.FacebookTemplateId,
        UsercentricsCmpAdapter.ApplovinMaxTemplateId, UsercentricsCmpAdapter.EngineTemplateId,
        UsercentricsCmpAdapter.FirebaseCrashlyticsTemplateId, UsercentricsCmpAdapter.ZendeskTemplateId,
        UsercentricsCmpAdapter.ChartboostTemplateId, UsercentricsCmpAdapter.IronSourceTemplateId,
        UsercentricsCmpAdapter.EngineAdsTemplateId, UsercentricsCmpAdapter.PangleTemplateId,
        UsercentricsCmpAdapter.AppLovinTemplateId,
    ];

    public SdkJournal Journal { get; } = new();

    public ConsentSdkStart Start { get; set; } = ConsentSdkStart.Ready;

    public SdkCallbackThread CallbackThread { get; set; } = SdkCallbackThread.Caller;

    /// <summary>Whether the player must be asked; by default when no answer is kept.</summary>
    public bool? ShouldCollectConsent { get; set; }

    /// <summary>The consents a layer answers with when no dialog asks the player.</summary>
    public IReadOnlyList<ServiceConsent> ScriptedAnswer { get; set; } = Every(true);

    /// <summary>Whether a layer is the consent dialog in the window rather than the scripted answer.</summary>
    public bool AsksInDialog { get; set; }

    /// <summary>Opens the consent dialog and answers whether the player accepted all; set by the app that shows it.</summary>
    public Func<Task<bool>>? AskPlayer { get; set; }

    // A loop, not LINQ: LINQ over this value type is compiled at run time, on the start's main thread.
    public static IReadOnlyList<ServiceConsent> Every(bool status)
    {
        var every = new ServiceConsent[TemplateIds.Length];
        for (var i = 0; i < every.Length; i++)
            every[i] = new ServiceConsent(TemplateIds[i], status);
        return every;
    }

    public void Configure(string settingsId, string version, bool disableSystemBackButton) =>
        Journal.Add(new SdkCall(nameof(Configure), $"{settingsId} {version} back-button-disabled={disableSystemBackButton}"));

    public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError)
    {
        Journal.Add(new SdkCall(nameof(Initialize)));
        switch (Start)
        {
            case ConsentSdkStart.Ready:
                var kept = Kept;
                var status = new ConsentReadyStatus(ShouldCollectConsent ?? kept is null, kept ?? Every(false));
                SdkCallbacks.Deliver(CallbackThread, () => onReady(status));
                break;
            case ConsentSdkStart.Error:
                SdkCallbacks.Deliver(CallbackThread, () => onError(ErrorMessage));
                break;
        }
    }

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) => ShowLayer(nameof(ShowFirstLayer), onDismissed);

    public void ShowSecondLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) => ShowLayer(nameof(ShowSecondLayer), onDismissed);

    private void ShowLayer(string layer, Action<IReadOnlyList<ServiceConsent>> onDismissed)
    {
        Journal.Add(new SdkCall(layer));
        if (AsksInDialog && AskPlayer is { } ask)
            _ = AskInDialog(ask, onDismissed);
        else
            Answer(ScriptedAnswer, onDismissed);
    }

    private async Task AskInDialog(Func<Task<bool>> ask, Action<IReadOnlyList<ServiceConsent>> onDismissed)
    {
        var acceptedAll = await ask();
        store?.SetString(StoreKey, acceptedAll ? "True" : "False", setDirty: true);
        Answer(Every(acceptedAll), onDismissed);
    }

    private void Answer(IReadOnlyList<ServiceConsent> consents, Action<IReadOnlyList<ServiceConsent>> onDismissed) =>
        SdkCallbacks.Deliver(CallbackThread, () => onDismissed(consents));

    private IReadOnlyList<ServiceConsent>? Kept => store?.GetString(StoreKey, "") switch
    {
        "True" => Every(true),
        "False" => Every(false),
        _ => null,
    };
}
