/*
 * Restores the rated flag from the store at start-up and saves it as 1 or 0 after a change, such
 * as AppRating setting it when an organic rating ends.
 */
using Ecs;
using Engine;

/// <summary>Keeps the rated flag on the device.</summary>
public sealed class AppRatingUserDataSystem : ReactiveSystem<AppEntity>, IInitializeSystem
{
    public const string Key = "Vornel.AppRating.IsAppRated";

    private readonly AppContext _app;
    private readonly DeviceStore _store;

    public AppRatingUserDataSystem(Contexts contexts, DeviceStore store) : base(contexts.app)
    {
        _app = contexts.app;
        _store = store;
    }

    public void Initialize() => _app.isAppRated = _store.GetInt(Key) == 1;

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.AppRated.AddedOrRemoved());

    /// <summary>
    /// Accepts additions and removals alike, since Execute saves the context's current flag and
    /// ignores the entities.
    /// </summary>
    protected override bool Filter(AppEntity entity) => true;

    protected override void Execute(List<AppEntity> entities) => _store.SetInt(Key, _app.isAppRated ? 1 : 0);
}
