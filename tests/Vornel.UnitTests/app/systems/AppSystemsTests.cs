/*
 * Pins down how the app's root system tree is put together and how the safe area turns into insets
 * and canvas sizes. The order test builds AppSystems with real services, lets a backend feature
 * insert its systems, commits, and reads the order back from the printed tree. The other tests
 * call a single system or SafeAreaUtil directly and read the outcome from the app context. Each
 * test makes its own Contexts, so nothing carries over between them.
 */
using Engine;

namespace Vornel.Tests.app.systems;

public class AppSystemsTests
{
    /// <summary>
    /// Compared element by element with the root's direct members, so adding, removing or moving a
    /// system in the root means changing this list too.
    /// </summary>
    private static readonly string[] RootOrder =
    [
        "BackendSystem", "TimeFeature", "QueueOnMainThreadSystem", "InitAppCanvasSystem", "InitAppCameraSystem",
        "InitGameCanvasSystem", "AppRatingUserDataSystem", "AdsFeature", "VibrationUserDataSystem", "GoBackSystem",
        "AsyncLoadingSystem", "InitAppStoreSystem", "InitNativeUiSystem", "FirebaseFeature",
        "AddAdjustSessionCallbackParameterSystem", "AddAdjustGameSwitchSessionCallbackParameterSystem",
        "ReachabilityFeature", "ViewBarrier", "ModalFeature", "GameUiFeature", "AddViewFromResourcesSystem",
        "AddViewFromAssetReferenceSystem", "DynamicLinkSystems", "AppEventSystems", "ConfigEventSystems",
        "InputEventSystems", "GameStateEventSystems", "AudioEventSystems", "GameEventSystems", "AudioFeature",
        "TapticFeedbackSystem", "AppCleanupSystems", "ConfigCleanupSystems", "InputCleanupSystems",
        "GameCleanupSystems", "GameStateCleanupSystems", "AudioCleanupSystems", "AfterEventsBarrier",
        "GameSwitcherFeature", "UserDataMigrationSystem",
    ];

    [Fact]
    public void The_root_tree_runs_its_members_in_the_fixed_order_with_module_insertions_last()
    {
        var contexts = new Contexts();
        // A path with a new GUID keeps preferences stored by another run out of this test.
        var store = new DeviceStore(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N") + ".json"));
        var tree = new AppSystems(contexts, new AppSystemsServices(new Routines(), new MainThreadDispatcher(Thread.CurrentThread),
            new TimeService(new EngineTimeProvider()), new EnginePrefs(store), new AppPausedService(),
            new EngineViewAssets(new Templates(), new ContentAssets()), []));
        // The insertions must come before CommitChanges, so that the committed tree which is
        // printed below contains them.
        new LocalBackendFeature().AddSystems(contexts, tree);
        tree.CommitChanges();

        // One leading tab marks a direct member of the root. The root's own line has none and
        // deeper members have two or more, so both are left out.
        var members = PrintedTree.Of(tree).Split('\n')
            .Where(line => line.StartsWith('\t') && !line.StartsWith("\t\t"))
            .Select(line => line.Trim());

        Assert.Equal(RootOrder, members);
        // Both barriers can be read from the app context although the test never calls Initialize
        // on the tree.
        Assert.IsType<ViewBarrier>(contexts.app.appSystemsViewBarrier.Value);
        Assert.IsType<AfterEventsBarrier>(contexts.app.appSystemsAfterEventsBarrier.Value);
    }

    [Fact]
    public void The_dispatcher_is_published_between_the_initialise_and_tear_down_passes()
    {
        var contexts = new Contexts();
        var dispatcher = new MainThreadDispatcher(Thread.CurrentThread);
        var system = new QueueOnMainThreadSystem(contexts, dispatcher);

        system.Initialize();
        Assert.Same(dispatcher, contexts.app.mainThreadDispatcher.Value);
        system.TearDown();
        // A second tear-down must pass without an error, even though the component is already
        // gone.
        system.TearDown();

        Assert.False(contexts.app.hasMainThreadDispatcher);
    }

    /// <summary>
    /// The top inset is the height minus safeTop. 1920 - 1620 = 300 is kept, but 1920 - 1619 = 301
    /// gives 0, not 300. The last row gives 1920 - 1800 = 120 with the bottom passed through as 40.
    /// </summary>
    [Theory]
    [InlineData(1920, 1620f, 0f, 300, 0)]
    [InlineData(1920, 1619f, 0f, 0, 0)]
    [InlineData(1920, 1800f, 40f, 120, 40)]
    public void The_safe_area_caps_the_top_inset_at_300_pixels_and_never_the_bottom(int height, float safeTop, float safeBottom, int top, int bottom)
    {
        var contexts = new Contexts();
        SafeAreaUtil.SetSafeArea(contexts.app, safeBottom, safeTop, 1080, height, new System.Numerics.Vector2(1080, 1920));

        Assert.Equal((top, bottom), (contexts.app.safeArea.Top, contexts.app.safeArea.Bottom));
    }

    [Fact]
    public void The_canvas_grows_by_the_borders_so_the_safe_part_keeps_the_reference_size()
    {
        var reference = new System.Numerics.Vector2(1080, 1920);
        var contexts = new Contexts();
        // A safe top of 1920 - 96 leaves a border of 96 pixels. The required height is then 96 +
        // 1920 = 2016, and the border takes 96 / 1920 of that, which is 100.8.
        SafeAreaUtil.SetSafeArea(contexts.app, 0, 1920 - 96, 1080, 1920, reference);
        var notch = contexts.app.safeAreaFactor;

        Assert.Equal((96f + 1920f) / 1920f * 1920f, notch.RequiredCanvasSize.Y, 3);
        Assert.Equal(96f / 1920f * notch.RequiredCanvasSize.Y, notch.BorderCanvasSize.Y, 3);
        var plain = new Contexts();
        SafeAreaUtil.SetSafeArea(plain.app, 0, 1920, 1080, 1920, reference);
        // Without borders the reference size must come back exactly, so no tolerance is given
        // here.
        Assert.Equal(reference, plain.app.safeAreaFactor.RequiredCanvasSize);
    }
}
