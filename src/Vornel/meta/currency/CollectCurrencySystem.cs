using System.Numerics;
using Ecs;

/// <summary>Turns each collection with a start point into a coin flight, and discards every collection.</summary>
public sealed class CollectCurrencySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.AllOf(GameMatcher.CurrencyAmount, GameMatcher.CurrencyCollected));

    protected override bool Filter(GameEntity entity) => entity is { hasCurrencyAmount: true, isCurrencyCollected: true };

    protected override void Execute(List<GameEntity> entities)
    {
        var camera = contexts.game.hasCamera ? contexts.game.camera.Value : null;
        var particles = contexts.config.currency.FlyingMoneyParticles;
        foreach (var entity in entities)
        {
            if (StartPoint(entity, camera) is { } start)
                contexts.game.CreateEntity().AddStartFlyingParticles(FlyingParticleTypeCollection.Currency, start,
                    Math.Min(entity.currencyAmount.Value, particles));
            entity.isDestroyed = true;
        }
    }

    /// <summary>Where a flight from the entity starts: its screen point, else its world point as the camera sees it.</summary>
    public static Vector2? StartPoint(GameEntity entity, Engine.Camera? camera)
    {
        if (entity.hasCurrencySourceScreen) return entity.currencySourceScreen.Value;
        if (!entity.hasCurrencySourceWorld || camera is null) return null;
        var screen = camera.WorldToScreenPoint(entity.currencySourceWorld.Value);
        return new Vector2(screen.X, screen.Y);
    }
}
