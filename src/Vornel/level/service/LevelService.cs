/// <summary>The one entry point through which features start levels and read the level numbers.</summary>
public static partial class LevelService
{
    private static Contexts Contexts => Contexts.sharedInstance;

    private static GameContext Game => Contexts.game;

    public static int LevelCount => Game.levelCount.Value;

    public static int CurrentLevel => Game.currentLevel.Value;

    public static int HighestLevel => Game.highestLevel.Value;

    public static int CompletedLevels => Game.completedLevels.Value;

    public static bool IsAtLevelCap => HighestLevel >= LevelCount - 1;

    /// <summary>How many entries at the start of the list are never repeated.</summary>
    public static int RemovedLowerLevels => (int)(Contexts.config.level.RemovedLowerLevels * LevelCount);

    public static int RepeatingLevelCount => LevelCount - RemovedLowerLevels;

    public static void StartLevel(int level)
    {
        var start = Math.Max(level, 0);
        Game.ReplaceHighestLevel(Math.Min(start, LevelCount));
        Game.ReplaceCompletedLevels(start);
        PostStart(start);
    }

    public static void StartNextLevel()
    {
        // After a replay the player goes back to their own level; the replay earned no progress.
        if (IsReplayingEarlierLevel)
        {
            PostStart(PlayerStart);
            return;
        }
        var completed = CompletedLevels.SaturatingIncrement();
        Game.ReplaceCompletedLevels(completed);
        PostStart(HighestLevel < LevelCount - 1 ? HighestLevel + 1 : completed);
    }

    /// <summary>Restarts or resumes the level the player is on, or the earlier level being replayed.</summary>
    public static void StartCurrentLevel() => PostStart(IsReplayingEarlierLevel ? Game.currentLevelMetaData.Level : PlayerStart);

    /// <summary>
    /// Plays a level the player has reached again without touching the saved progress. The start comes from
    /// outside, so it is held to the list and to the highest level reached: past that it opens the player's own level.
    /// </summary>
    public static void ReplayOrStartLevel(int level)
    {
        var reached = Math.Clamp(level, 0, Math.Max(Math.Min(HighestLevel, LevelCount - 1), 0));
        PostStart(Math.Min(reached, PlayerStart));
    }

    /// <summary>Starts the level the player is on, leaving any replay.</summary>
    public static void StartPlayerLevel() => PostStart(PlayerStart);

    /// <summary>The running normal level lies below the level the player is on: a replay.</summary>
    public static bool IsReplayingEarlierLevel =>
        Game.hasCurrentLevelMetaData && Game.currentLevelMetaData.Type == LevelTypes.Normal && Game.currentLevelMetaData.Level < PlayerStart;

    /// <summary>The start value of the level the player is on.</summary>
    public static int PlayerStart => IsAtLevelCap ? CompletedLevels : HighestLevel;

    /// <summary>Keeps the stored record when it belongs to this normal start value; otherwise starts a fresh one.</summary>
    public static void InitializeMetaData(int level)
    {
        LoadMetaData();
        KeepOrRenew(level, LevelTypes.Normal);
    }

    /// <summary>Keeps the challenge's saved record when it belongs to this challenge; otherwise starts a fresh one.</summary>
    public static void InitializeChallengeMetaData(int level, string? savedMetaData)
    {
        if (LevelMetaDataJson.Parse(savedMetaData) is { } saved)
            Game.ReplaceCurrentLevelMetaData(saved.Level, LevelTypes.Challenge, saved.Data);
        KeepOrRenew(level, LevelTypes.Challenge);
    }

    public static void CleanUp()
    {
        Game.isLevelReused = false;
        Game.isLevelComplete = false;
        Game.isLevelFailed = false;
        if (Game.hasLevelProvider)
            Game.levelProvider.Value.CleanUp();
    }

    /// <summary>Changes the running record in place through <paramref name="change"/>, then replaces it so saves and listeners run.</summary>
    public static void UpdateMetaData(Action<LevelMetaData> change)
    {
        var record = Game.currentLevelMetaData;
        change(record.Data);
        Game.ReplaceCurrentLevelMetaData(record.Level, record.Type, record.Data);
    }

    private static void KeepOrRenew(int level, string type)
    {
        if (!Game.hasCurrentLevelMetaData || Game.currentLevelMetaData.Type != type || Game.currentLevelMetaData.Level != level)
            Game.ReplaceCurrentLevelMetaData(level, type, new LevelMetaData());
    }

    private static void PostStart(int start) => Game.CreateEntity().AddStartLevel(start);
}
