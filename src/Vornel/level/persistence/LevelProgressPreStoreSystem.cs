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
        var completed = LevelService.CompletedLevels + 1;
        var highest = LevelService.HighestLevel;
        var next = highest < LevelService.LevelCount - 1 ? highest + 1 : completed;
        var lowest = Math.Min(highest, completed);
        userData.SetInt(LevelService.CompletedLevelsKey, completed, true);
        userData.SetInt(LevelService.HighestLevelKey, Math.Clamp(next, lowest, Math.Max(lowest, LevelService.LevelCount - 1)), true);
    }
}
