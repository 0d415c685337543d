using Ecs;

/// <summary>
/// Draws the coins of the level just completed, seeded with the completed-level count so that a level always pays
/// the same, and drops them when the level-complete state ends.
/// </summary>
public sealed class LevelCompleteCurrencySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.LevelComplete.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (game.isLevelComplete)
        {
            if (contexts.config.hasLevelCurrencyConfig)
                game.ReplaceLevelEndCurrency(Amount(contexts.config.levelCurrency, LevelService.CompletedLevels));
        }
        else if (game.hasLevelEndCurrency)
            game.RemoveLevelEndCurrency();
    }

    public static int Amount(ILevelCurrencyConfig config, int completedLevels) =>
        new RandomService(completedLevels).Int(config.CurrencyFromLevelCompleteMin, config.CurrencyFromLevelCompleteMax + 1);
}

/// <summary>Places the level-end coin draw into the level flow, after the provider is set up and before the hints.</summary>
public sealed class LevelCurrencyFeature : Feature
{
    public LevelCurrencyFeature(Contexts contexts) : base("Level Currency") =>
        Insert(new LevelCompleteCurrencySystem(contexts), typeof(LevelFeature), typeof(InitializeLevelProviderSystem), typeof(LevelHintFeature));
}
