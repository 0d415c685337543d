/*
 * Turns StartLevel requests into a running level. LevelService posts them as entities carrying a
 * start value, which can exceed the list; this system keys the record by that value but builds by
 * the mapped list index.
 */
using Ecs;

/// <summary>Starts the last requested level: cleans up, prepares its record, maps it to a list entry and builds it.</summary>
public sealed class StartLevelSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private readonly LevelRepeatOrder _repeatOrder = new();

    public void Initialize() => LevelService.StartCurrentLevel();

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.StartLevel.Added());

    protected override bool Filter(GameEntity entity) => entity.hasStartLevel && contexts.game.hasLevelProvider;

    protected override void Execute(List<GameEntity> entities)
    {
        // Flags each request, including the superseded ones, so none lingers; only the last is
        // played.
        foreach (var request in entities)
            request.isDestroyed = true;
        // Clears the complete flag before the new record is made, since LevelStores refuses to
        // save while it is set.
        LevelService.CleanUp();

        var game = contexts.game;
        var start = Math.Max(entities[^1].startLevel.Value, 0);
        game.isLevelReused = start >= LevelService.LevelCount;
        LevelService.InitializeMetaData(start);
        // With 10 levels, 4 of them removed, start 13 gives offset 3 in the first cycle, so entry
        // 3 of the shuffled indices 4 to 9.
        var index = _repeatOrder.ConvertLevelIndex(start, LevelService.LevelCount, LevelService.RemovedLowerLevels,
            contexts.config.level.ShuffleGroups);

        game.ReplaceLevelType(LevelTypes.Normal);
        game.ReplaceCurrentLevel(index);
        var provider = game.levelProvider.Value;
        provider.CreateLevel(index);
        provider.OnLevelStart(index);
        game.isTrackLevelStart = true;
        game.ReplaceTotalLevels((game.hasTotalLevels ? game.totalLevels.Value : 0).SaturatingIncrement());
    }
}
