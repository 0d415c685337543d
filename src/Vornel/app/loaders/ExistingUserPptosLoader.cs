/*
 * Decides whether an earlier acceptance of the privacy policy still holds, and asks again when it
 * does not. Load hands Gate to PrivacyStep.Run; Gate returns at once for a valid acceptance,
 * otherwise it waits for the popup, records the answer and reports it. The consent state and the
 * popup both come from NewUserPptosLoader, so that step has to finish first.
 */
using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "existing_user_pptos_ui": a player who accepted the privacy policy before a change that has since started,
/// worldwide or in their region, accepts it again; "kelpo_pp_accept" follows.
/// </summary>
[LoadAfter(typeof(RemoteConfigLoader), typeof(NewUserPptosLoader), typeof(LocaleServiceLoader), typeof(ConfigLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader), typeof(BlockRestrictedRegionsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class ExistingUserPptosLoader() : Loader("existing_user_pptos_ui")
{
    protected override Task Load(LoaderCollection loaders) => PrivacyStep.Run(Logger, Name, () => Gate(loaders));

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    private async Task Gate(LoaderCollection loaders)
    {
        var privacy = Prerequisite<NewUserPptosLoader>(loaders);
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        var app = Prerequisite<ConfigLoader>(loaders).Configs.app;
        var consent = privacy.ConsentService;
        if (PrivacyPolicyValidity.CheckIfPrivacyPolicyIsValid(app.MigrationPeriodStart, app.RegionalPrivacyMigrations, spine.TimeService,
                Prerequisite<LocaleServiceLoader>(loaders).Service.Region, consent.PrivacyPolicyAcceptedTime))
            return;
        await privacy.PptosUIService.ShowPrivacyPolicyAndTosPopup(spine.VornelService.CurrentPlatform);
        // Reached only when the awaited popup completes. If the run ends while it is open, the old
        // acceptance time stays and the next start checks it again.
        consent.PrivacyPolicyAccepted = true;
        // The check above reads this time, so without the update the same migration would bring
        // the popup back on the next start.
        consent.UpdatePrivacyPolicyAcceptedTime();
        Prerequisite<CreateTrackingLoader>(loaders).Tracking.TrackGdprAndTosConsent();
    }
}
