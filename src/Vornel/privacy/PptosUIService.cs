using Engine;

/// <summary>
/// Opens the privacy popups as app popups in place of the splash screen, once the app canvas exists, and the
/// privacy settings as a game popup carrying the consent service they serve.
/// </summary>
public sealed class PptosUIService(Contexts contexts) : IPptosUIService
{
    private static readonly NamedLogger Logger = new(nameof(PptosUIService));

    public Task ShowPrivacyPolicyAndTosPopup(CurrentPlatformData currentPlatform) =>
        ShowAppPopup(PrivacyPolicyPopupView.TemplateName, SplashScreenBlockerReason.Gdpr);

    /// <summary>The consent dialog; its answer is whether the player accepted all.</summary>
    public Task<bool> AskForConsent() => ShowAppPopup(ConsentDialogPopupView.TemplateName, SplashScreenBlockerReason.Gdpr);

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

    private async Task<bool> ShowAppPopup(string templateName, SplashScreenBlockerReason reason)
    {
        // Start-up can get here before the root systems have built the app canvas and the splash blockers.
        while (!IsReady)
            await AsyncExtensions.WaitForFrame(0);
        var completion = new TaskCompletionSource<bool>();
        contexts.game.CreateAsyncAppPopup(templateName, false, completion);
        return await SplashScreenService.HideSplashScreenAndRunTask(contexts, reason, completion.Task);
    }

    private bool IsReady => contexts.game.appCanvasEntity is { hasView: true } && contexts.app.hasSplashScreenBlockers;
}
