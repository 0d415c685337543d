using Ecs;

/// <summary>Sets every quest's earned amount to 0 when a normal level starts, so it holds what the level adds.</summary>
public sealed class QuestEarnedAmountResetSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.StartLevel);

    protected override bool Filter(GameEntity entity) => entity.hasStartLevel && QuestService.IsNormalLevel(contexts.game);

    protected override void Execute(List<GameEntity> entities)
    {
        for (var category = 0; category < quests.Collections.Length; category++)
        {
            if (contexts.game.GetEntityWithQuestData(category) is not { questData: var q } entity) continue;
            entity.ReplaceQuestData(q.CategoryIndex, q.GoalIndex, q.Description, q.Type, q.Icon, 0, q.CurrentAmount, q.GoalAmount, q.Reward);
        }
    }
}

/// <summary>"EarnCoins" quests take every coin paid, quests' own rewards included.</summary>
public sealed class QuestEarnCoinSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.CurrencyAmount);

    protected override bool Filter(GameEntity entity) => entity.hasCurrencyAmount;

    protected override void Execute(List<GameEntity> entities)
    {
        var coins = 0L;
        foreach (var entity in entities) coins += entity.currencyAmount.Value;
        quests.UpdateQuestProgression(QuestType.EarnCoins, (int)Math.Clamp(coins, int.MinValue, int.MaxValue));
    }
}

/// <summary>
/// "UnlockSkin" quests count each frame in which a skin that is not unlocked by default unlocks. Skins unlocked in
/// the frame their entities are made come from the save, not from play, and count for nothing.
/// </summary>
public sealed class QuestGetSkinSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.SkinUnlocked);

    protected override bool Filter(GameEntity entity) => entity is { hasSkinType: true, isSkinUnlocked: true, isSkinInitializing: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            if (entity is not { hasSkinData: true, skinData.Value.UnlockedByDefault: false }) continue;
            quests.UpdateQuestProgression(QuestType.UnlockSkin, 1);
            return;
        }
    }
}

/// <summary>"CompleteLevels" quests count each completed normal level.</summary>
public sealed class QuestLevelCompletedSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete);

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete && QuestService.IsNormalLevel(contexts.game);

    protected override void Execute(List<GameEntity> entities) => quests.UpdateQuestProgression(QuestType.CompleteLevels, 1);
}

/// <summary>Every frame: counts the running cooldowns down by the frame time and removes those that end.</summary>
public sealed class QuestCooldownSystem(Contexts contexts, ITimeService time) : IExecuteSystem
{
    private readonly Group<GameEntity> _cooling = contexts.game.GetGroup(GameMatcher.QuestCooldown);
    private readonly List<GameEntity> _buffer = [];

    public void Execute()
    {
        if (_cooling.Count == 0) return;
        var delta = time.DeltaTime;
        foreach (var entity in _cooling.GetEntities(_buffer))
        {
            var left = entity.questCooldown.Value - delta;
            if (left > 0) entity.ReplaceQuestCooldown(left);
            else entity.RemoveQuestCooldown();
        }
    }
}
