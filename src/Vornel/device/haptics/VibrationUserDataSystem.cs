/*
 * Loads the stored setting into the context's vibration flag at start-up, then writes the flag
 * back as 1 or 0 when it is added or removed.
 */
using Ecs;
using Engine;

/// <summary>Keeps the player's vibration setting on the device.</summary>
public sealed class VibrationUserDataSystem : ReactiveSystem<AppEntity>, IInitializeSystem
{
    public const string Key = "Vornel.Vibration.Enabled";

    private readonly AppContext _app;
    private readonly DeviceStore _store;
    private readonly IDeviceSettings _settings;

    public VibrationUserDataSystem(Contexts contexts, DeviceStore store, IDeviceSettings settings) : base(contexts.app)
    {
        _app = contexts.app;
        _store = store;
        _settings = settings;
    }

    /// <summary>
    /// The settings' default applies only until a value is stored; a stored number other than 1
    /// reads as off.
    /// </summary>
    public void Initialize() =>
        _app.isVibrationEnabled = _store.GetInt(Key, _settings.TapticFeedbackEnabledByDefault ? 1 : 0) == 1;

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.VibrationEnabled.AddedOrRemoved());

    /// <summary>
    /// Removals must pass too, because switching vibration off removes the component.
    /// </summary>
    protected override bool Filter(AppEntity entity) => true;

    protected override void Execute(List<AppEntity> entities) => _store.SetInt(Key, _app.isVibrationEnabled ? 1 : 0);
}
