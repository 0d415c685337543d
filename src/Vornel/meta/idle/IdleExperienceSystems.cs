using System.Numerics;
using Ecs;

/// <summary>Experience requests: one new entity each, with an optional start point for its particles.</summary>
public static class GameContextExperienceExtensions
{
    public static GameEntity CollectExperience(this GameContext game, int amount)
    {
        var entity = game.CreateEntity();
        entity.AddIdleGainExperience(amount);
        return entity;
    }

    public static GameEntity CollectExperienceAt(this GameContext game, float x, float y, int amount)
    {
        var entity = game.CollectExperience(amount);
        entity.AddCurrencySourceScreen(new Vector2(x, y));
        return entity;
    }

    public static GameEntity CollectExperienceAt(this GameContext game, float x, float y, float z, int amount)
    {
        var entity = game.CollectExperience(amount);
        entity.AddCurrencySourceWorld(new Vector3(x, y, z));
        return entity;
    }
}

/// <summary>A structure bought this pass grants its new level's experience; levels from the saved state grant nothing.</summary>
public sealed class IdleExperienceFromUpgradeSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleStructureLevel);

    protected override bool Filter(GameEntity entity) => entity is { hasIdleStructureConfig: true, doIdleStructureUpgrade: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var amount = entity.idleStructureConfig.Value.Experience;
            if (entity.hasPosition3)
            {
                var at = entity.position3.Value;
                contexts.game.CollectExperienceAt(at.X, at.Y, at.Z, amount);
            }
            else
            {
                contexts.game.CollectExperience(amount);
            }
        }
    }
}

/// <summary>Adds each experience gain and sends its particles from its start point.</summary>
public sealed class IdleGainExperienceSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleGainExperience);

    protected override bool Filter(GameEntity entity) => entity.hasIdleGainExperience;

    protected override void Execute(List<GameEntity> entities)
    {
        var camera = contexts.game.hasCamera ? contexts.game.camera.Value : null;
        var particles = contexts.config.hasCurrencyConfig ? contexts.config.currency.FlyingMoneyParticles : 0;
        foreach (var entity in entities)
        {
            var value = entity.idleGainExperience.Value;
            contexts.game.ReplaceIdleExperience((contexts.game.hasIdleExperience ? contexts.game.idleExperience.Value : 0) + value);
            if (CollectCurrencySystem.StartPoint(entity, camera) is { } start)
                contexts.game.CreateEntity().AddStartFlyingParticles(FlyingParticleTypeCollection.Experience, start, Math.Min(value, particles));
        }
    }
}

/// <summary>
/// Raises the idle level while the experience covers the next requirement. A requirement that is not positive
/// would never end the loop; such a table is refused by the validator, and here it stops the loop with an error.
/// </summary>
public sealed class IdleLevelUpSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleExperience);

    protected override bool Filter(GameEntity entity) => entity.hasIdleExperience;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        var level = game.hasIdleLevel ? game.idleLevel.Value : 0;
        var experience = game.idleExperience.Value;
        var gained = 0;
        while (IdleLevels.Required(level) is { } required && experience >= required)
        {
            experience -= required;
            level++;
            gained++;
            Tracking.Instance?.TrackIdleLevelUp(level);
        }
        if (gained == 0) return;
        game.ReplaceIdleLevel(level);
        game.ReplaceIdleExperience(experience);
    }
}

/// <summary>Rebuilds the idle level and experience from the structure levels, reporting no level-up.</summary>
public sealed class IdleInitializeLevelAndExperienceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => Rebuild(contexts);

    public static void Rebuild(Contexts contexts)
    {
        var total = 0;
        foreach (var structure in contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleStructureConfigs)))
        {
            var records = structure.idleStructureConfigs.Value;
            var level = Math.Min(structure.idleStructureLevel.Value, records.Length - 1);
            for (var k = 1; k <= level; k++) total += records[k].Experience;
        }
        var idleLevel = 0;
        while (IdleLevels.Required(idleLevel) is { } required && total >= required)
        {
            total -= required;
            idleLevel++;
        }
        contexts.game.ReplaceIdleLevel(idleLevel);
        contexts.game.ReplaceIdleExperience(total);
    }
}

public static class IdleLevels
{
    private static readonly ILogger Log = new NamedLogger(typeof(IdleLevels));

    /// <summary>The experience to rise from the level, or none when the table gives no positive requirement (logged).</summary>
    public static int? Required(int level)
    {
        var required = IdleService.GetRequiredExperienceForLevel(level);
        if (required > 0) return required;
        Log.Error($"The idle experience table gives {required} for level {level}; the idle level stays.");
        return null;
    }
}
