/*
 * Initialises the current level provider at startup and again on each InitializeLevelProvider
 * request, and cleans it up at tear-down. SwitchLevelProviderSystem posts no request from its own
 * Initialize, so it has to run before this one for the first provider to be initialised here.
 */
using Ecs;

public sealed class InitializeLevelProviderSystem(Contexts contexts)
    : ReactiveSystem<InputEntity>(contexts.input), IInitializeSystem, ITearDownSystem
{
    public void Initialize() => Provider?.Initialize();

    public void TearDown() => Provider?.CleanUp();

    protected override Collector<InputEntity> GetTrigger(Context<InputEntity> context) =>
        context.CreateCollector(InputMatcher.InitializeLevelProvider.Added());

    protected override bool Filter(InputEntity entity) => entity.isInitializeLevelProvider;

    protected override void Execute(List<InputEntity> entities) => Provider?.Initialize();

    private ILevelProvider? Provider => contexts.game.hasLevelProvider ? contexts.game.levelProvider.Value : null;
}
