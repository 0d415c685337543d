using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "new_user_pptos_ui": makes the consent service of the player's region and waits for its start, which asks
/// a new player to accept the privacy policy; "kelpo_pp_accept" goes out when the player was asked.
/// </summary>
[LoadAfter(typeof(LocaleServiceLoader), typeof(FirebaseLoader), typeof(InitFirstSessionLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader), typeof(InitFacebookLoader), typeof(InitAppSystemsLoader), typeof(AssetsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class NewUserPptosLoader(Contexts contexts) : Loader("new_user_pptos_ui")
{
    /// <summary>The debug options' switch: the next start takes the editor's consent service, whatever the region.</summary>
    public const string UseEditorConsentServiceKey = "Vornel.Debug.UseEditorConsentService";

    public Contexts Contexts { get; } = contexts;

    public ConsentService ConsentService { get; private set; } = null!;

    public PptosUIService PptosUIService { get; private set; } = null!;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        var trackingLoader = Prerequisite<CreateTrackingLoader>(loaders);
        var sdks = trackingLoader.Sdks;
        var platform = spine.VornelService.CurrentPlatform;
        var dispatcher = spine.VornelService.Dispatcher!;
        PptosUIService = new PptosUIService(Contexts);
        sdks.ConsentManagement.AskPlayer = PptosUIService.AskForConsent;
        var regimePlatform = spine.Prefs.GetBool(UseEditorConsentServiceKey, false)
            ? new CurrentPlatformData(isEditor: true, platform.isAndroid, platform.isIos, platform.isDevelopmentBuild)
            : platform;
        ConsentService = ConsentRegime.Select(regimePlatform, new GdprLocaleService(Prerequisite<LocaleServiceLoader>(loaders).Service),
            spine.TimeService, PptosUIService, sdks.ConsentGates,
            () => new AndroidUsercentricsCmpAdapter(sdks.ConsentManagement, sdks.PlatformBridge, dispatcher.Queue, TweenAdDelay.Instance));
        if (await ConsentService.Init(spine.Prefs, platform))
            trackingLoader.Tracking.TrackGdprAndTosConsent();
    }
}
