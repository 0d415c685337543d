using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "migration_notice_ui": inside the notice window, a player past their first session sees the notice of a
/// coming policy change once per window. A window that ends before it starts is refused and shows nothing.
/// </summary>
[LoadAfter(typeof(RemoteConfigLoader), typeof(LocaleServiceLoader), typeof(ConfigLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(BlockRestrictedRegionsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class MigrationNoticeLoader() : Loader("migration_notice_ui")
{
    /// <summary>When the notice was last shown (UTC, invariant general form), kept in the raw device store.</summary>
    public const string ShowTime = "Migration_Notification_Display_Time";
    public const string MigrationPopupEvent = "migration_popup";

    protected override Task Load(LoaderCollection loaders) => PrivacyStep.Run(Logger, Name, () => Gate(loaders));

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    private async Task Gate(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        var now = spine.TimeService.UtcNow;
        if (!TryGetNoticePeriod(Prerequisite<ConfigLoader>(loaders).Configs.app, out var start, out var end))
            return;
        if (start > end)
        {
            Logger.Warn($"The migration notice window starts ({start:u}) after it ends ({end:u}); no notice is shown.");
            return;
        }
        if (!now.IsBetween(start, end) || HasUserAlreadySeenPopup(spine.Prefs, start) || spine.VornelService.IsFirstSession)
            return;
        Prerequisite<CreateTrackingLoader>(loaders).Tracking.Track(
            t => t.Logger.Debug("MigrationNoticeLoader.Init"),
            t => t.LogFirebaseEvent(1, MigrationPopupEvent));
        await Prerequisite<NewUserPptosLoader>(loaders).PptosUIService.ShowMigrationNotice();
        spine.Prefs.SetString(ShowTime, PrivacyDates.Format(now), setDirty: true);
    }

    public static bool TryGetNoticePeriod(IAppConfig appConfig, out DateTime start, out DateTime end)
    {
        end = default;
        return PrivacyDates.TryParseUtc(appConfig.PrivacyPolicyMigrationPopupStartTime, out start)
            && PrivacyDates.TryParseUtc(appConfig.PrivacyPolicyMigrationPopupEndTime, out end);
    }

    /// <summary>Seen in this window: the stored time parses and is strictly later than the window's start.</summary>
    public static bool HasUserAlreadySeenPopup(IStringPrefs prefs, DateTime start) =>
        PrivacyDates.TryParseUtc(prefs.GetString(ShowTime, ""), out var shown) && shown > start;
}
