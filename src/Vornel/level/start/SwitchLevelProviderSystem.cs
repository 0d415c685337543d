using Ecs;

/// <summary>Takes the level provider of the game module that became active.</summary>
public sealed class SwitchLevelProviderSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public void Initialize() => Update(initialise: false);

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) => context.CreateCollector(AppMatcher.ActiveGame.Added());

    protected override bool Filter(AppEntity entity) => true;

    protected override void Execute(List<AppEntity> entities) => Update(initialise: true);

    private void Update(bool initialise)
    {
        if (contexts.app.activeGameEntity?.game.Game is not { } game)
            return;
        // A game module without levels under the level feature is a wiring fault: the cast says so.
        contexts.game.ReplaceLevelProvider(((ILevelBasedGame)game).LevelProvider);
        if (initialise)
            contexts.input.CreateEntity().isInitializeLevelProvider = true;
    }
}
