/// <summary>
/// The consent-management SDK for the app's settings: its start (first layer when the player must be asked), the
/// second layer, the last consents received and the per-network setters. Every SDK callback is handed to the main
/// thread, and a start the SDK never answers ends after <see cref="InitTimeoutSeconds"/> as a failure (the player's
/// time on the first layer does not count).
/// </summary>
public abstract class UsercentricsCmpAdapter(IConsentManagementSdk sdk, Action<Action> toMainThread, IAdDelay delay)
{
    public const float InitTimeoutSeconds = 3f;
    public const string SettingsID = "Tq2WnbR7LpdXsV";
    public const string SdkVersion = "latest";
    /// <summary>
    /// This id and the ones below are matched exactly, case included, against the TemplateId of
    /// each received consent. A mistyped id raises no error: GetConsent answers false for it, and
    /// the switch in SetCmpConsents passes it by.
    /// </summary>
    public const string FirebaseAnalyticsTemplateId = "diWdt4yLB";
    public const string AdjustTemplateId = "Jy6PlrM3";
    public const string FacebookAudienceNetworkTemplateId = "ax0Nljnj2szF_r";
    public const string FacebookTemplateId = "ocv9HNX_g";
    public const string ApplovinMaxTemplateId = "v324c3_9o";
    public const string EngineTemplateId = "u5OQ-l0wp";
    public const string FirebaseCrashlyticsTemplateId = "cE0B0wy4Z";
    public const string ZendeskTemplateId = "54s8nFgf";
    public const string ChartboostTemplateId = "IEbRp3saT";
    public const string IronSourceTemplateId = "9dchbL797";
    public const string EngineAdsTemplateId = "hpb62D82I";
    public const string PangleTemplateId = "HWSNU_Ll1";
    public const string AppLovinTemplateId = "fHczTMzX8";
    public const string UsercentricsCMPTemplateId = "H1Vl5NidjWX";
    public const string FirebaseTemplateId = "42vRvlulK96R-F";

    /// <summary>
    /// Shared with the subclasses, so their lines appear under this base class's name.
    /// </summary>
    protected readonly NamedLogger Logger = new(typeof(UsercentricsCmpAdapter));

    /// <summary>
    /// Empty until the first answer, so GetConsent refuses everything before then. SetCmpConsents
    /// replaces the list whole and never edits it in place, so a caller holding an earlier Consents
    /// keeps the old answers.
    /// </summary>
    private IReadOnlyList<ServiceConsent> _consents = [];

    public IReadOnlyList<ServiceConsent> Consents => _consents;

    /// <summary>True when the SDK asked the player during this call; false after any failure, leaving every consent refused.</summary>
    public async Task<bool> Init()
    {
        try
        {
            // Collect is called inside the try, so a throw from the SDK's own start calls, an
            // error it reports and the timeout all end in the catch below.
            var (consents, asked) = await Collect();
            SetCmpConsents(consents);
            // False also covers a successful start in which nobody had to be asked; the stored
            // consents are then the ones that came with the status.
            return asked;
        }
        catch (Exception e)
        {
            Logger.Error($"The consent-management SDK failed: {e.GetType().Name}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Consents are stored and handed to the networks before onComplete runs, so the callback
    /// already reads the new choices through GetConsent.
    /// </summary>
    public void ShowSecondLayer(Action? onComplete) =>
        sdk.ShowSecondLayer(consents => toMainThread(() =>
        {
            SetCmpConsents(consents);
            onComplete?.Invoke();
        }));

    /// <summary>
    /// The first entry with the id decides. With entries A=true and B=false, A gives true, B gives
    /// false, and an unknown C gives false as well.
    /// </summary>
    public bool GetConsent(string templateId)
    {
        foreach (var consent in _consents)
            if (consent.TemplateId == templateId)
                return consent.Status;
        return false;
    }

    /// <summary>
    /// SetCmpConsents calls this and the four setters below on each answer that lists their
    /// network, even when the value has not changed, so an implementation must bear repeated calls.
    /// </summary>
    public abstract void ApplyAppLovinConsent(bool consent);

    public abstract void ApplyEngineAdsConsent(bool consent);

    public abstract void ApplyChartboostConsent(bool consent);

    public abstract void ApplyIronSourceConsent(bool consent);

    public abstract void ApplyPangleConsent(bool consent);

    /// <summary>
    /// Turns the SDK's callbacks into one task. Several of them may try to finish it, so each uses
    /// a TrySet method: the first wins and a later one changes nothing, where a plain Set would
    /// throw.
    /// </summary>
    private Task<(IReadOnlyList<ServiceConsent>, bool)> Collect()
    {
        var outcome = new TaskCompletionSource<(IReadOnlyList<ServiceConsent>, bool)>();
        var answered = false;
        sdk.Configure(SettingsID, SdkVersion, disableSystemBackButton: true);
        sdk.Initialize(
            status => toMainThread(() =>
            {
                // Set before the first layer opens, because it is what stops the timeout. If the
                // SDK answers after 1 s and the player reads for 20 s, the timer at 3 s finds it
                // true and leaves the task open until the choice arrives.
                answered = true;
                if (!status.ShouldCollectConsent)
                    outcome.TrySetResult((status.Consents, false));
                else
                    sdk.ShowFirstLayer(consents => toMainThread(() => outcome.TrySetResult((consents, true))));
            }),
            message => toMainThread(() =>
            {
                answered = true;
                // Logged here as well as by Init, so an error that arrives after the timeout, when
                // the task no longer takes it, still leaves a trace.
                Logger.Error(message);
                outcome.TrySetException(new InvalidOperationException(message));
            }));
        delay.After(InitTimeoutSeconds, () =>
        {
            // The order of the test matters: an answered start is left alone, and the warning is
            // written only when this timer is what ended the task.
            if (!answered && outcome.TrySetException(new TimeoutException(
                    $"no answer within {InitTimeoutSeconds:0} s; the game goes on as if every consent were refused")))
                Logger.Warn($"The consent-management SDK did not start within {InitTimeoutSeconds:0} s.");
        });
        return outcome.Task;
    }

    private void SetCmpConsents(IReadOnlyList<ServiceConsent> consents)
    {
        // Copied into a list of its own, so later changes to the list passed in do not reach
        // GetConsent.
        _consents = [.. consents];
        Logger.Info("Consents:");
        foreach (var consent in _consents)
            Logger.Info($"\t{consent.TemplateId}: {Flag(consent.Status)}");
        // A second loop, so the log holds the full set before any network is told.
        foreach (var consent in _consents)
        {
            // Only these five networks are told directly; other ids are just stored for
            // GetConsent. A network missing from the list gets no call at all, not a call with
            // false.
            switch (consent.TemplateId)
            {
                case ChartboostTemplateId: ApplyChartboostConsent(consent.Status); break;
                case IronSourceTemplateId: ApplyIronSourceConsent(consent.Status); break;
                case EngineAdsTemplateId: ApplyEngineAdsConsent(consent.Status); break;
                case PangleTemplateId: ApplyPangleConsent(consent.Status); break;
                case AppLovinTemplateId: ApplyAppLovinConsent(consent.Status); break;
            }
        }
    }

    protected static string Flag(bool value) => value ? "True" : "False";
}

/// <summary>The device adapter: the per-network setters are static calls on the maker's privacy plug-in class.</summary>
public sealed class AndroidUsercentricsCmpAdapter(IConsentManagementSdk sdk, IPlatformBridge bridge, Action<Action> toMainThread, IAdDelay delay)
    : UsercentricsCmpAdapter(sdk, toMainThread, delay)
{
    /// <summary>
    /// The class and the method names below go to the bridge as text, so the compiler does not
    /// check them; a rename on the native side must be repeated here.
    /// </summary>
    public const string PrivacyPluginClass = "com.tavrin.sdk.Privacy";

    public override void ApplyAppLovinConsent(bool consent) => Apply("Applovin", "setAppLovinGdprConsent", consent);

    public override void ApplyEngineAdsConsent(bool consent) => Apply("EngineAds", "setEngineAdsGdprConsent", consent);

    public override void ApplyChartboostConsent(bool consent) => Apply("Chartboost", "setChartboostGdprConsent", consent);

    public override void ApplyIronSourceConsent(bool consent) => Apply("ironSource", "setIronSourceGdprConsent", consent);

    public override void ApplyPangleConsent(bool consent) => Apply("Pangle", "setPangleGdprConsent", consent);

    private void Apply(string network, string method, bool consent)
    {
        // The network name serves only this line; the method name selects the setter. Refusals are
        // sent on just as grants are.
        Logger.Debug($"Has {network} consent: {Flag(consent)}");
        bridge.CallStatic(PrivacyPluginClass, method, consent);
    }
}

/// <summary>The editor's adapter: the per-network setters only say what they would set.</summary>
public sealed class EditorUsercentricsCmpAdapter(IConsentManagementSdk sdk, Action<Action> toMainThread, IAdDelay delay)
    : UsercentricsCmpAdapter(sdk, toMainThread, delay)
{
    /// <summary>
    /// Takes the same route from SetCmpConsents as on the device but stops at the log, which is why
    /// this adapter needs no bridge.
    /// </summary>
    public override void ApplyAppLovinConsent(bool consent) => Logger.Debug($"Has Applovin consent: {Flag(consent)}");

    public override void ApplyEngineAdsConsent(bool consent) => Logger.Debug($"Has EngineAds consent: {Flag(consent)}");

    public override void ApplyChartboostConsent(bool consent) => Logger.Debug($"Has Chartboost consent: {Flag(consent)}");

    public override void ApplyIronSourceConsent(bool consent) => Logger.Debug($"Has ironSource consent: {Flag(consent)}");

    public override void ApplyPangleConsent(bool consent) => Logger.Debug($"Has Pangle consent: {Flag(consent)}");
}
