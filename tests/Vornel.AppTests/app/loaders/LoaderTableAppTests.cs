/*
 * Compares the loaders that a booted app registers with a hand-written table, row by row and in
 * order. The test boots through AppHarness, waits until the services are initialised, then turns
 * each registered loader into a tuple of the same five parts as a table row. Bare and Names bring
 * loader types into the short form the table uses. Adding, removing, renaming or moving a loader,
 * or changing its kind or its declarations, therefore needs the matching edit in the table.
 */
using System.Reflection;

namespace Vornel.Tests.app.loaders;

/// <summary>The start-up graph as built: every loader in registration order with its step name, kind and declarations.</summary>
public sealed class LoaderTableAppTests
{
    // Class without "Loader", step name, kind, waits for, is waited for by.
    private static readonly (string Class, string Step, LoaderType Kind, string After, string Before)[] Table =
    [
        // Registered first, so the content opens on the pool while the spine is built.
        ( "Assets", "assets_async", LoaderType.Async, "", "" ),
        ( "DisableSplashScreen", "disable_splash_screen", LoaderType.Simple, "Att, BlockRestrictedRegions, NewUserPptos, ShowForceUpdatePopup, LtvService, InitAudio, PreWarm, InitLocalization, FirebaseModules, FacebookAtt, RemoteConfigABTesting, MigrationNotice", "CheckNotificationsPermissions" ),
        ( "GameSwitcher", "game_switcher", LoaderType.Simple, "DisableSplashScreen", "" ),
        ( "BlockRestrictedRegions", "block_restricted_regions_ui", LoaderType.UI, "LocaleService, RemoteConfig, Att, InitAppSystems", "" ),
        ( "NewUserPptos", "new_user_pptos_ui", LoaderType.UI, "LocaleService, Firebase, InitFirstSession, CreateTracking, CreateAppSystems, InitFacebook, InitAppSystems, Assets", "" ),
        ( "ExistingUserPptos", "existing_user_pptos_ui", LoaderType.UI, "RemoteConfig, NewUserPptos, LocaleService, Config, CreateTracking, CreateAppSystems, BlockRestrictedRegions", "" ),
        ( "MigrationNotice", "migration_notice_ui", LoaderType.UI, "RemoteConfig, LocaleService, Config, CreateAppSystems, CreateTracking, BlockRestrictedRegions", "" ),
        ( "Att", "att_ui", LoaderType.UI, "NewUserPptos, CreateAppSystems, Config, CreateTracking, InitAppInstall", "" ),
        ( "RemoteConfig", "remote_config_async", LoaderType.Async, "Config, Firebase, CreateAppSystems, CreateTracking, InitializeAnalytics", "" ),
        ( "CreateAppSystems", "create_app_systems", LoaderType.Simple, "", "" ),
        ( "Firebase", "firebase_async", LoaderType.Async, "CreateTracking", "" ), // the SDK stand-ins are made with the analytics facade
        ( "FirebaseInstallations", "firebase_installations_async", LoaderType.Async, "Firebase, CreateTracking", "" ),
        ( "Config", "configs_assets", LoaderType.AsyncAssets, "Assets", "" ),
        ( "LocaleService", "locale_service_async", LoaderType.Async, "CreateAppSystems, Config", "" ), // the configuration names the region probe's host
        ( "InitAppSystems", "init_app_systems", LoaderType.Simple, "Assets, Config, CreateAppSystems, InitThemes", "" ),
        ( "CreateAds", "create_ads_async", LoaderType.Async, "Assets, InitFirstSession, Config, InitAppInstall, CreateAppSystems, CreateTracking, LocalBackendUserData, NewUserPptos, ConversionValueService", "" ),
        ( "PreWarm", "prewarm_assets", LoaderType.AsyncAssets, "Assets, Config", "" ),
        ( "RevenueThreshold", "revenue_threshold_async", LoaderType.Async, "LocaleService, Config", "" ),
        ( "InitAdjust", "init_adjust_assets", LoaderType.AsyncAssets, "Assets, Config", "" ), // the configuration step puts the catalog collection that names the template
        ( "InitializeAnalytics", "initialize_analytics", LoaderType.Simple, "NewUserPptos, Firebase, InitFirstSession, CreateTracking, CreateAppSystems", "" ),
        ( "ShowForceUpdatePopup", "force_update_popup_ui", LoaderType.UI, "Att, Config", "" ),
        ( "InitFacebook", "init_facebook_async", LoaderType.Async, "CreateTracking", "" ), // the SDK stand-ins are made with the analytics facade
        ( "FacebookAtt", "facebook_att", LoaderType.Simple, "InitFacebook, Att, CreateAppSystems", "" ),
        ( "InitAds", "initialize_ads", LoaderType.Simple, "NewUserPptos, ExistingUserPptos, CreateAds, RemoteConfig, CreateTracking, AggregatedRevenue, ConversionValueService, Att", "" ),
        ( "EngineServices", "engine_services_async", LoaderType.Async, "Att", "" ),
        ( "RemoteConfigABTesting", "remote_config_ab_testing", LoaderType.Simple, "RemoteConfig, InitializeAnalytics, CreateTracking, CreateAppSystems", "" ),
        ( "AttributionService", "attribution_service", LoaderType.Simple, "CreateAppSystems, CreateTracking, CreateAds", "" ),
        ( "StartAdjust", "start_adjust", LoaderType.Simple, "NewUserPptos, ExistingUserPptos, Config, InitAdjust, CreateTracking, InitAppSystems, AttributionService, Att", "" ),
        ( "EngineCrashReporter", "engine_crash_reporter", LoaderType.Simple, "NewUserPptos", "" ),
        ( "FirebaseModules", "firebase_modules", LoaderType.Simple, "NewUserPptos, ExistingUserPptos, Firebase", "" ),
        ( "LtvService", "ltv_service", LoaderType.Simple, "ExistingUserPptos, InitAppInstall, CreateTracking, LocalBackendUserData, CreateAppSystems, Config, Att, LocaleService, RemoteConfig", "" ),
        ( "InitAppInstall", "init_app_install", LoaderType.Simple, "CreateAppSystems", "" ),
        ( "CreateTracking", "create_tracking", LoaderType.Simple, "Config, CreateAppSystems", "" ), // the SDK stand-ins keep their settings in the device store
        ( "InitFirstSession", "init_first_session", LoaderType.Simple, "CreateAppSystems", "" ),
        ( "InitThemes", "init_themes_assets", LoaderType.AsyncAssets, "CreateAppSystems, Assets", "" ),
        ( "InitAudio", "init_audio_assets", LoaderType.AsyncAssets, "Assets, Config", "" ), // the configuration step puts the catalog collection that names the templates
        ( "InitLocalization", "init_localization", LoaderType.Simple, "CreateAppSystems", "" ),
        ( "InitFirebaseMessaging", "init_firebase_messaging", LoaderType.Simple, "Firebase, CreateAppSystems, CreateTracking", "" ),
        ( "InitNotifications", "init_notifications", LoaderType.Simple, "CreateAppSystems", "" ),
        ( "AggregatedRevenue", "aggregated_revenue", LoaderType.Simple, "LocalBackendUserData, CreateAppSystems, Config, CreateTracking, RevenueThreshold", "" ),
        ( "SetDefaultAdsDisabledStrategy", "set_default_ads_disabled_strategy", LoaderType.Simple, "CreateAds, LocalBackendUserData", "InitAds, DisableSplashScreen" ),
        ( "InitSessionService", "init_session_service", LoaderType.Simple, "InitFirebaseMessaging, Config, CreateTracking, CreateAppSystems, InitNotifications, LocalBackendUserData", "" ),
        ( "CheckNotificationsPermissions", "check_notifications_permissions_ui", LoaderType.UI, "InitSessionService, InitNotifications, CreateTracking, CreateAppSystems", "" ),
        ( "ConversionValueService", "conversion_value_service", LoaderType.Simple, "Config, CreateAppSystems, LocaleService, LtvService, Att, CreateTracking", "" ),
        ( "CreateLocalBackend", "create_local_backend", LoaderType.Simple, "", "" ),
        ( "LocalBackendUserData", "local_backend_user_data_async", LoaderType.Simple, "CreateAppSystems, CreateLocalBackend, Config", "" ),
        ( "AggregatedRevenueConfig", "aggregated_revenue_config_assets", LoaderType.AsyncAssets, "RemoteConfig", "" ),
        ( "AggregatedRevenueService", "aggregated_revenue_service", LoaderType.Simple, "AggregatedRevenueConfig, CreateAds", "" ),
    ];

    /// <summary>
    /// Joins the short names with a comma and a space, in the order the loader declares them. The
    /// result is compared as plain text, so swapping two declared loaders fails the test even
    /// though the set is the same. A loader that declares nothing gives an empty string, which is
    /// why such columns hold "" in the table.
    /// </summary>
    private static string Names(IEnumerable<Type> loaders) => string.Join(", ", loaders.Select(Bare));

    /// <summary>
    /// Cuts the last six characters, the length of "Loader", without checking what they are:
    /// EngineServicesLoader becomes EngineServices. A loader class whose name ended differently
    /// would lose six other characters and show up in the table under a clipped name.
    /// </summary>
    private static string Bare(Type loader) => loader.Name[..^"Loader".Length];

    /// <summary>
    /// The order of rows matters as much as their content. A loader put in the wrong place shifts
    /// the rows after it, so one misplaced registration can look like many differences; the first
    /// differing row is the one to look at.
    /// </summary>
    [Fact]
    public void The_start_registers_the_built_in_loaders_then_the_modules_ones_each_with_its_step_kind_and_declarations()
    {
        using var app = AppHarness.Boot();
        // Waits for the whole start-up to succeed before looking at the graph, so a set of
        // declarations that kept the services from initialising would fail here, ahead of the
        // comparison.
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        // The kind is read from the LoaderTypeAttribute on the class, and a class without the
        // attribute counts as Simple. The step name plays no part in it: LocalBackendUserData has
        // a step name ending in _async and is still listed as Simple. The two declaration columns
        // come from PreviousLoaders and NextLoaders, each flattened to text by Names, so a row
        // such as GameSwitcher ends with "DisableSplashScreen" and "".
        var built = app.Loaders.Select(loader => (Bare(loader.Type), loader.Name,
            loader.Type.GetCustomAttribute<LoaderTypeAttribute>()?.Type ?? LoaderType.Simple,
            Names(loader.PreviousLoaders), Names(loader.NextLoaders))).ToList();

        // Fixes the size of the table itself, so a row cannot be added or dropped without changing
        // this number too.
        Assert.Equal(48, Table.Length);
        // The tuples compare by value, field by field, and the sequences element by element, so a
        // difference in length, order or a single field fails the test.
        Assert.Equal(Table, built);
    }
}
