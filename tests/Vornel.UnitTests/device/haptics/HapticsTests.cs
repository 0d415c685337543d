/*
 * Runs the haptics systems over real contexts and a temporary store, and judges them by the
 * plug-in calls that reach the captured engine log. Requests are entities in the app context: a
 * test initializes the tree, creates them, then calls Frame, which executes and cleans up once.
 * What the tree does with the stored vibration setting is read back from the store and from the
 * isVibrationEnabled flag. The allocation test goes round the tree and calls the service directly.
 */
using Ecs;

namespace Vornel.Tests.device.haptics;

public class HapticsTests : IDisposable
{
    private const string Plugin = "com.tavrin.engineplugins.TapticFeedback";

    private readonly EngineLogCapture _log = new();
    private readonly TempStore _store = new();
    private readonly TestDeviceSettings _settings = new();
    private readonly Contexts _contexts = new();
    private readonly Feature _tree = new("Haptics");

    public HapticsTests()
    {
        _tree.Add(new VibrationUserDataSystem(_contexts, _store.Store, _settings));
        _tree.Add(new TapticFeedbackSystem(_contexts));
        _tree.Add(new AppCleanupSystems(_contexts));
        _tree.CommitChanges();
    }

    public void Dispose()
    {
        _log.Dispose();
        _store.Dispose();
        // The service in use is static and would outlive this test, so it is cleared here.
        TapticFeedbackService.Use(null);
    }

    /// <summary>
    /// Execute must come first: Cleanup removes the request entities, so the systems have to have
    /// read them by then.
    /// </summary>
    private void Frame()
    {
        _tree.Execute();
        _tree.Cleanup();
    }

    /// <summary>
    /// Takes the text between the first bracket and the last character of each logged call, so a
    /// line ending in ".vibrate(20)" gives "20".
    /// </summary>
    private IReadOnlyList<string> Vibrations() =>
        _log.PluginCalls(Plugin).Where(c => c.Contains(".vibrate(")).Select(c => c[(c.IndexOf('(') + 1)..^1]).ToList();

    /// <summary>
    /// Impacts alone give the largest of Light 10, Medium 20 and Heavy 50. A notification other
    /// than None gives 20 even beside a Heavy impact, as the first row shows, and selections or
    /// None values give no vibration.
    /// </summary>
    public static TheoryData<string, ImpactFeedback[], NotificationFeedback[], int, string[]> Frames => new()
    {
        { "heavy impact and success", [ImpactFeedback.Heavy], [NotificationFeedback.Success], 0, ["20"] },
        { "light, heavy, medium", [ImpactFeedback.Light, ImpactFeedback.Heavy, ImpactFeedback.Medium], [], 0, ["50"] },
        { "light", [ImpactFeedback.Light], [], 0, ["10"] },
        { "medium and a selection", [ImpactFeedback.Medium], [], 1, ["20"] },
        { "warning", [], [NotificationFeedback.Warning], 0, ["20"] },
        { "error and none", [], [NotificationFeedback.None, NotificationFeedback.Error], 0, ["20"] },
        { "selections only", [], [], 3, [] },
        { "none values only", [ImpactFeedback.None], [NotificationFeedback.None], 0, [] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_of_requests_vibrates_at_most_once_for_the_strongest(string frame, ImpactFeedback[] impacts,
        NotificationFeedback[] notifications, int selections, string[] vibrations)
    {
        _tree.Initialize();
        foreach (var impact in impacts)
            _contexts.app.CreateEntity().AddTapticImpactFeedback(impact);
        foreach (var notification in notifications)
            _contexts.app.CreateEntity().AddTapticNotificationFeedback(notification);
        for (var i = 0; i < selections; i++)
            _contexts.app.CreateEntity().isTapticSelectionFeedback = true;

        Frame();

        Assert.True(vibrations.SequenceEqual(Vibrations()), frame);
        Assert.Single(_log.PluginCalls(Plugin), c => c.Contains(".init("));
        // The requests are gone by now. The one entity left carries the vibration flag; with
        // vibration off, as tested below, the context ends up empty.
        Assert.Single(_contexts.app.GetEntities());
    }

    [Fact]
    public void Each_vibration_is_logged_at_debug_and_only_the_plug_in_s_start_at_info()
    {
        _tree.Initialize();
        _contexts.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Light);

        Frame();

        var calls = _log.Entries.Where(e => e.Message.Contains(Plugin)).ToList();
        // Exactly two lines are expected, in this order: the plug-in's start, then the vibration,
        // which is why the text is checked on calls[1].
        Assert.Equal([Engine.LogSeverity.Info, Engine.LogSeverity.Debug], calls.Select(e => e.Severity));
        Assert.Contains(".vibrate(10)", calls[1].Message);
    }

    [Fact]
    public void A_vibration_whose_debug_line_the_log_drops_builds_no_text()
    {
        Engine.EngineLog.Shared.Least = Engine.LogSeverity.Info;
        // Built before the measuring starts, so the allocation of the service itself is not
        // counted.
        var service = new TapticFeedbackService();

        var allocated = Allocations.Of(() =>
        {
            service.Impact(ImpactFeedback.Heavy);
            service.Notification(NotificationFeedback.Success);
        });

        Assert.Equal(0, allocated);
        Assert.Empty(Vibrations());
    }

    [Fact]
    public void With_vibration_off_requests_reach_no_plug_in_and_still_go_at_the_frame_s_end()
    {
        // Stored before Initialize, because that is when the setting is loaded.
        _store.Store.SetInt(VibrationUserDataSystem.Key, 0);
        _tree.Initialize();
        _contexts.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Heavy);

        Frame();

        Assert.Empty(Vibrations());
        Assert.Empty(_contexts.app.GetEntities());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void Without_a_stored_value_the_default_setting_is_taken_and_a_set_flag_written(bool enabledByDefault, int stored)
    {
        _settings.TapticFeedbackEnabledByDefault = enabledByDefault;
        _tree.Initialize();

        Frame();

        Assert.Equal(enabledByDefault, _contexts.app.isVibrationEnabled);
        // The fallback of -1 tells a missing key from a stored 0: with the default off, nothing is
        // written.
        Assert.Equal(stored, _store.Store.GetInt(VibrationUserDataSystem.Key, -1));
    }

    [Fact]
    public void Clearing_the_setting_raises_the_removed_event_and_stores_zero()
    {
        var removed = 0;
        var events = new AppEventSystems(_contexts);
        events.CommitChanges();
        _tree.Initialize();
        // This frame lets the flag settle as set, so that clearing it below is a real change.
        Frame();
        _contexts.app.CreateEntity().AddAnyVibrationEnabledRemovedListener(new RemovedListener(() => removed++));

        _contexts.app.isVibrationEnabled = false;
        Frame();
        // The event systems are not part of the tree, so they are run by hand after the frame that
        // stores the zero.
        events.Execute();

        Assert.Equal(1, removed);
        Assert.Equal(0, _store.Store.GetInt(VibrationUserDataSystem.Key, -1));
    }

    private sealed class RemovedListener(Action onRemoved) : IAnyVibrationEnabledRemovedListener
    {
        public void OnAnyVibrationEnabledRemoved(AppEntity entity) => onRemoved();
    }
}
