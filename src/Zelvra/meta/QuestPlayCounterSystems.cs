using Ecs;
using Zelvra;

// The quest systems that read the cube's play counters belong with the game that declares the counters.

/// <summary>
/// At a level's completion, of either type, takes one of the cube's play counters into the quests of its type and
/// removes it, so the next level counts from nothing.
/// </summary>
public abstract class QuestLevelCounterSystem(Contexts contexts, QuestService quests, string type,
    Func<GameContext, int?> read, Action<GameContext> remove) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete);

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete && read(contexts.game) is not null;

    protected override void Execute(List<GameEntity> entities)
    {
        var value = read(contexts.game)!.Value;
        remove(contexts.game);
        quests.UpdateQuestProgression(type, value);
    }
}

public sealed class QuestPaintDistanceSystem(Contexts contexts, QuestService quests) : QuestLevelCounterSystem(contexts, quests,
    ZelvraQuestTypes.PaintDistance, game => game.hasZelvraUnitsColored ? game.zelvraUnitsColored.Value : null, game => game.RemoveZelvraUnitsColored());

public sealed class QuestCubeRotationsSystem(Contexts contexts, QuestService quests) : QuestLevelCounterSystem(contexts, quests,
    ZelvraQuestTypes.FlipTheCube, game => game.hasZelvraCubeRotations ? game.zelvraCubeRotations.Value : null, game => game.RemoveZelvraCubeRotations());

public sealed class QuestPaintPathsSystem(Contexts contexts, QuestService quests) : QuestLevelCounterSystem(contexts, quests,
    ZelvraQuestTypes.PaintPaths, game => game.hasZelvraPaintedPaths ? game.zelvraPaintedPaths.Value : null, game => game.RemoveZelvraPaintedPaths());

/// <summary>"BounceWall" quests count each frame in which a swipe sets the move direction.</summary>
public sealed class QuestBumpBlockSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.ZelvraMoveDirection);

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities) => quests.UpdateQuestProgression(ZelvraQuestTypes.BounceWall, 1);
}
