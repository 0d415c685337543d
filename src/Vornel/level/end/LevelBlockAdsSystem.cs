/*
 * Compares the completed-level count with MinLevelForAds each time the count is set: with a
 * minimum of 3, counts 0 to 2 block ads and 3 unblocks them. The system passes itself to AdService
 * as the blocker.
 */
using Ecs;

/// <summary>Keeps ads blocked until the player has completed enough levels.</summary>
public sealed class LevelBlockAdsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), ITearDownSystem
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.CompletedLevels.Added());

    protected override bool Filter(GameEntity entity) => entity.hasCompletedLevels;

    protected override void Execute(List<GameEntity> entities)
    {
        if (contexts.game.hasCompletedLevels && contexts.game.completedLevels.Value >= contexts.config.level.MinLevelForAds)
            AdService.Instance.Unblock(this);
        else
            AdService.Instance.Block(this);
    }

    /// <summary>
    /// Withdraws this system's block, so it does not outlast the system.
    /// </summary>
    public void TearDown() => AdService.Instance.Unblock(this);
}
