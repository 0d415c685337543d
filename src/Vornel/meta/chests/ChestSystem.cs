using Ecs;

/// <summary>
/// Decides at each Normal level completion whether the chest popup is due: on the chest interval while a Chest skin
/// is locked, or with every Chest skin owned when chests with coins only are allowed.
/// </summary>
public sealed class ChestSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete.Added());

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null) || !contexts.config.hasSkinConfig) return;
        game.isChestReady = IsDue(contexts.config.skin, game.completedLevels.Value);
    }

    /// <summary>Whether a level end with <paramref name="completedLevels"/> levels done before it offers chests.</summary>
    public static bool IsDue(ISkinConfig config, int completedLevels)
    {
        if (!completedLevels.IsInIntervalSequence(config.ChestLevelStart - 1, config.ChestLevelInterval)) return false;
        if (SkinService.GetLockedSkins(SkinUnlockType.Chest).Length > 0) return true;
        return SkinService.GetAllSkinsByType<SkinData>(SkinUnlockType.Chest).Length > 0 && config.ChestWithoutSkinsEnabled;
    }
}

/// <summary>
/// The chest group of the skin feature. Its decision runs in the level flow just before the completed level is
/// presented, so the popup chosen for that level already knows whether chests are due.
/// </summary>
public sealed class ChestsFeature : Feature
{
    public ChestsFeature(Contexts contexts) : base("Chests") =>
        Insert(new ChestSystem(contexts), typeof(LevelFeature), typeof(LevelFailedSystem), typeof(LevelCompleteSystem));
}
