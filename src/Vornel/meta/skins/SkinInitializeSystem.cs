using Ecs;

/// <summary>
/// One entity per catalogue record, in catalogue order, with the effective unlock order written back into the
/// record. Without an accepted catalogue there are no skins and the piece keeps its own look.
/// </summary>
public sealed class SkinInitializeSystem(Contexts contexts) : IInitializeSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(SkinInitializeSystem));

    /// <summary>
    /// Whether a skin's order is only its place in the lists. A Level skin's is its level, a Buy skin's its price and
    /// a Time skin's its delay, which a place in the remote list must not turn into nearly nothing.
    /// </summary>
    public static bool OrderIsPlace(SkinUnlockType type) => type is not (SkinUnlockType.Level or SkinUnlockType.Buy or SkinUnlockType.Time);

    public void Initialize()
    {
        if (!contexts.config.hasSkinsConfig) return;
        foreach (var record in contexts.config.skinsConfig.value.GetSkins())
        {
            var entity = contexts.game.CreateEntity();
            entity.isSkinInitializing = true;
            entity.AddSkinId(record.Id);
            entity.AddSkinType(record.Type);
            entity.AddSkinData(record);
            entity.AddSkinUnlockType(record.UnlockType);
            var remote = SkinService.GetSkinUnlockOrder(record.Id);
            if (remote != -1 && OrderIsPlace(record.UnlockType)) record.UnlockOrder = remote;
            else if (remote != -1)
                Log.Warn($"The remote unlock order names the {record.UnlockType} skin '{record.Id}', whose order is not a place; it keeps {record.UnlockOrder}.");
            entity.AddSkinUnlockOrder(record.UnlockOrder);
            if (record.UnlockedByDefault)
            {
                entity.isSkinUnlocked = true;
                entity.isSkinSeen = true;
            }
        }
    }
}

/// <summary>Unlocks every locked Level skin whose order the completed levels have reached, whenever a level is set up.</summary>
public sealed class SkinLevelUnlockSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _skins = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.SkinId, GameMatcher.SkinUnlockType, GameMatcher.SkinUnlockOrder));
    private readonly List<GameEntity> _buffer = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.CurrentLevel);

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        var completed = LevelService.CompletedLevels;
        foreach (var skin in _skins.GetEntities(_buffer))
            if (!skin.isSkinUnlocked && skin.skinUnlockType.Value == SkinUnlockType.Level && skin.skinUnlockOrder.Value <= completed)
                skin.isSkinUnlocked = true;
    }
}

/// <summary>Every frame: unlocks the Time skins whose unlock time has come.</summary>
public sealed class SkinTimeUnlockSystem(Contexts contexts, ITimeService time) : IExecuteSystem
{
    private readonly Group<GameEntity> _timed = contexts.game.GetGroup(GameMatcher.SkinUnlockTime);
    private readonly List<GameEntity> _buffer = [];

    public void Execute()
    {
        if (_timed.Count == 0) return;
        var now = time.UtcNow;
        foreach (var skin in _timed.GetEntities(_buffer))
            if (!skin.isSkinUnlocked && skin.skinUnlockTime.Value <= now)
                skin.isSkinUnlocked = true;
    }
}

/// <summary>Clears the progress skin once puzzles have taken it over.</summary>
public sealed class SkinProgressResetIfUnlockedByPuzzlesSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var game = contexts.game;
        if (!game.hasSkinProgressCurrentSkin) return;
        if (game.GetEntityWithSkinId(game.skinProgressCurrentSkin.Value) is not { skinUnlockType.Value: SkinUnlockType.Puzzle }) return;
        game.RemoveSkinProgressCurrentSkin();
        game.ReplaceSkinProgress(0);
    }
}
