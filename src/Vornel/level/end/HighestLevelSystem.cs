/*
 * Updates the stored highest level and the highest_level user property when a current level is
 * set, unless the level type is not normal. Separately, Initialize registers a counter that reads
 * CompletedLevels when called.
 */
using Ecs;

/// <summary>Keeps the highest list index reached by progressing.</summary>
public sealed class HighestLevelSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize() => LtvService.RegisterCounter(LtvService.LtvParam.MaxLevel, () => LevelService.CompletedLevels);

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.CurrentLevel.Added());

    protected override bool Filter(GameEntity entity) => entity.hasCurrentLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null))
            return;
        var lowest = Math.Min(LevelService.HighestLevel, LevelService.CompletedLevels);
        // With highest 7, completed 9 and 20 levels, current 5 gives 7, 12 gives 12 and 25 gives
        // 19. The inner Max keeps the upper bound from dropping below the lower, where Math.Clamp
        // throws.
        game.ReplaceHighestLevel(Math.Clamp(LevelService.CurrentLevel, lowest, Math.Max(lowest, LevelService.LevelCount - 1)));
        Tracking.Instance?.SetFirebaseUserProperty("highest_level", LevelService.CompletedLevels.SaturatingIncrement().ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
