using Ecs;

/// <summary>
/// Closing the app on a completed level stores the numbers the next start will make, so the next launch opens
/// the next level. A completed replay of an earlier level earns nothing, so nothing is stored for it.
/// </summary>
public sealed class LevelProgressPreStoreSystem(Contexts contexts) : ITearDownSystem
{
    public void TearDown()
    {
        if (!contexts.game.isLevelComplete || LevelService.IsReplayingEarlierLevel || BackendService.Instance.GetUserData() is not { } userData)
            return;
        var completed = LevelService.CompletedLevels + 1;
        var highest = LevelService.HighestLevel;
        var next = highest < LevelService.LevelCount - 1 ? highest + 1 : completed;
        var lowest = Math.Min(highest, completed);
        userData.SetInt(LevelService.CompletedLevelsKey, completed, true);
        userData.SetInt(LevelService.HighestLevelKey, Math.Clamp(next, lowest, Math.Max(lowest, LevelService.LevelCount - 1)), true);
    }
}
