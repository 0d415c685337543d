using Ecs;

/// <summary>
/// Closing the app on a completed level stores the numbers the next start will make, so the next launch opens
/// the next level. A completed replay of an earlier level earns nothing: the next launch goes back to the
/// player's own level.
/// </summary>
public sealed class LevelProgressPreStoreSystem(Contexts contexts) : ITearDownSystem
{
    public void TearDown()
    {
        if (!contexts.game.isLevelComplete || BackendService.Instance.GetUserData() is not { } userData)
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
