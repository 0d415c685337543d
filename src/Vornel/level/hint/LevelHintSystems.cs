/*
 * Keeps the held hint in step with the user data and drops it once it no longer fits the player's
 * progress. The hint component is the shared state: loading fills it from the stored key, and
 * adding or removing it writes or deletes that key. Removing an outdated hint therefore clears the
 * stored key too, through the first system's trigger.
 */
using Ecs;

/// <summary>Stores the bought hint, or deletes the stored key when the hint goes.</summary>
public sealed class LevelHintUserDataSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize() => LevelService.LoadLevelHint();

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelHint.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        var userData = BackendService.Instance.GetUserData()!;
        // Goes by the hint's present state, not the collected entities, so one removed and added
        // again before this runs is stored.
        if (contexts.game.hasLevelHint)
            userData.SetInt(LevelService.LevelHintKey, contexts.game.levelHint.Value, true);
        else
            userData.DeleteKey(LevelService.LevelHintKey);
    }
}

/// <summary>A hint belongs to one level number: it goes when <c>CompletedLevels</c> moves on.</summary>
public sealed class RemoveLevelHintSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.CompletedLevels.Added());

    protected override bool Filter(GameEntity entity) => entity.hasCompletedLevels && contexts.game.hasLevelHint;

    protected override void Execute(List<GameEntity> entities)
    {
        // A hint bought at 4 completed levels survives a repeated 4 and goes at 5.
        if (contexts.game.levelHint.Value != contexts.game.completedLevels.Value)
            contexts.game.levelHintEntity!.RemoveLevelHint();
    }
}

public sealed class LevelHintUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadLevelHint);

public sealed class LevelHintFeature : Feature
{
    public LevelHintFeature(Contexts contexts)
    {
        Add(new LevelHintUserDataSystem(contexts));
        Add(new LevelHintUserDataLoadedSystem());
        Add(new RemoveLevelHintSystem(contexts));
    }
}
