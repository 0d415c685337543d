using Engine;

/// <summary>
/// Opens the privacy popups of start-up as app popups in place of the splash screen, once the app canvas exists,
/// and the privacy settings as a game popup carrying the consent service they serve.
/// </summary>
public sealed class PptosUIService(Contexts contexts) : IPptosUIService
{
    private static readonly NamedLogger Logger = new(nameof(PptosUIService));

    public Task ShowPrivacyPolicyAndTosPopup(CurrentPlatformData currentPlatform)
    {
        var catalog = Assets.CatalogCollection.Gdpr;
        var popup = currentPlatform.isAndroid ? catalog.PolicyAgreementPopupNativeAndroidRef : catalog.PolicyAgreementPopupNativeiOSRef;
        return ShowStartUpPopup(contexts, popup, SplashScreenBlockerReason.Gdpr);
    }

    /// <summary>Completes when the player closes the notice.</summary>
    public Task ShowMigrationNotice() =>
        ShowStartUpPopup(contexts, Assets.CatalogCollection.Gdpr.PrivacyPolicyMigrationPopupRef, SplashScreenBlockerReason.TosNotification);

    /// <summary>The consent dialog; its answer is whether the player accepted all.</summary>
    public Task<bool> AskForConsent() =>
        ShowStartUpPopup(contexts, new AssetReference(ConsentDialogPopupView.TemplateName), SplashScreenBlockerReason.Gdpr);

    public void ShowOptOutPopup(ConsentService consentService) => OpenOptOutPopup(consentService);

    /// <summary>
    /// Without a popup in the content or among the built-in templates nothing opens: a request that finds no template
    /// would leave an empty modal for good.
    /// </summary>
    public GameEntity? OpenOptOutPopup(ConsentService consentService)
    {
        var reference = Assets.CatalogCollection.Gdpr.GdprOptOutPopupRef;
        if (Assets.Content.Load<Template>(reference.Key) is null && EngineHost.Current?.Templates.Contains(reference.Key) != true)
        {
            Logger.Warn($"There is no privacy choices popup ({reference.Key}) to open.");
            return null;
        }
        var popup = contexts.game.CreateGamePopup(reference.Key, isPooled: false);
        popup.AddGdprOptOutData(consentService);
        return popup;
    }

    /// <summary>A start-up popup in place of the splash for <paramref name="reason"/>; its answer once it completes.</summary>
    public static async Task<bool> ShowStartUpPopup(Contexts contexts, AssetReference popup, SplashScreenBlockerReason reason)
    {
        // Start-up can get here before the root systems have built the app canvas and the splash blockers.
        while (!IsReady(contexts))
            await AsyncExtensions.WaitForFrame(0);
        var completion = new TaskCompletionSource<bool>();
        contexts.game.CreateAsyncAppPopup(popup.Key, false, completion);
        return await SplashScreenService.HideSplashScreenAndRunTask(contexts, reason, completion.Task);
    }

    private static bool IsReady(Contexts contexts) => contexts.game.appCanvasEntity is { hasView: true } && contexts.app.hasSplashScreenBlockers;
}
