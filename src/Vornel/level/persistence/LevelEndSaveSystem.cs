using Ecs;
using Engine;

/// <summary>
/// A won level's completion and everything its end pays reach the disk together, in one save, or not at all, so a
/// level replayed after a crash never pays twice. From the win until the next start the store's background saves
/// wait; at the win the numbers the next start will make are stored at once, so that a save made meanwhile (the app
/// paused or closed on a level-end popup) holds the completion with whatever was paid, and the next launch opens the
/// next level. A completed replay of an earlier level earns nothing: the next launch goes back to the player's own
/// level. A won challenge moves no normal level on.
/// </summary>
public sealed class LevelEndSaveSystem(Contexts contexts, DeviceStore store) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem, ITearDownSystem
{
    public void Initialize() => store.HoldBackgroundSavesWhile(() => contexts.game.isLevelComplete);

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete.Added());

    protected override bool Filter(GameEntity entity) => contexts.game.isLevelComplete;

    protected override void Execute(List<GameEntity> entities) => StoreTheNextStart();

    public void TearDown()
    {
        StoreTheNextStart();
        store.HoldBackgroundSavesWhile(null);
    }

    private void StoreTheNextStart()
    {
        if (!LevelStores.HoldTheNextStart(contexts.game) || BackendService.Instance.GetUserData() is not { } userData)
            return;
        if (LevelService.IsReplayingEarlierLevel)
        {
            userData.SetString(LevelService.LevelMetaDataKey,
                LevelMetaDataJson.Write(LevelService.PlayerStart, LevelTypes.Normal, new LevelMetaData()), true);
            return;
        }
        var completed = LevelService.CompletedLevels.SaturatingIncrement();
        var highest = LevelService.HighestLevel;
        var next = highest < LevelService.LevelCount - 1 ? highest + 1 : completed;
        var lowest = Math.Min(highest, completed);
        var nextHighest = Math.Clamp(next, lowest, Math.Max(lowest, LevelService.LevelCount - 1));
        userData.SetInt(LevelService.CompletedLevelsKey, completed, true);
        userData.SetInt(LevelService.HighestLevelKey, nextHighest, true);
        // The won level's record would read as a replay of an earlier level and open it again: the record is the
        // next launch's own, for the start value it will play (as the level service picks it).
        var nextStart = nextHighest >= LevelService.LevelCount - 1 ? completed : nextHighest;
        userData.SetString(LevelService.LevelMetaDataKey, LevelMetaDataJson.Write(nextStart, LevelTypes.Normal, new LevelMetaData()), true);
    }
}
