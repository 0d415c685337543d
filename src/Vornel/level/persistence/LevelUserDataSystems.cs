// One stored value each: a writer on change and a reloader on the user data's loaded event.
public sealed class HighestLevelUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameEntity>(c.game, GameMatcher.HighestLevel, LevelService.LoadHighestLevel, u => LevelStores.Progress(c, u, LevelService.HighestLevelKey, c.game.highestLevel.Value));

/// <summary>
/// Initialize here only subscribes to the loaded event; the first load comes from the Initialize of
/// the paired writer, so the value needs both systems registered to be read at startup and after
/// later loads.
/// </summary>
public sealed class HighestLevelUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadHighestLevel);

/// <summary>
/// The write is skipped while a won normal level is still flagged complete. Both that flag and the
/// count are read when the system executes, not when the count changed, so moving it relative to
/// StartLevelSystem, whose clean-up clears the flag, can change what is saved.
/// </summary>
public sealed class CompletedLevelsUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameEntity>(c.game, GameMatcher.CompletedLevels, LevelService.LoadCompletedLevels, u => LevelStores.Progress(c, u, LevelService.CompletedLevelsKey, c.game.completedLevels.Value));

public sealed class CompletedLevelsUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadCompletedLevels);

/// <summary>
/// Fires when the record component is replaced, which is why LevelService.UpdateMetaData replaces
/// it after an in-place change. The type tested before saving is the game's level type, not the one
/// in the record, so the two must agree by the time this executes.
/// </summary>
public sealed class CurrentLevelMetaDataUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameEntity>(c.game, GameMatcher.CurrentLevelMetaData, LevelService.LoadMetaData, u => LevelStores.MetaData(c, u));

/// <summary>
/// The same loader also runs at each normal start through LevelService.InitializeMetaData, so a
/// change to it affects both paths.
/// </summary>
public sealed class CurrentLevelMetaDataUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadMetaData);

/// <summary>
/// Besides saving, this reports the total as a tracking user property. StartLevelSystem raises the
/// total at each normal start, and a won level does not hold this write back.
/// </summary>
public sealed class TotalLevelUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameEntity>(c.game, GameMatcher.TotalLevels, LevelService.LoadTotalLevels, u => LevelStores.TotalLevels(c, u));

public sealed class TotalLevelUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadTotalLevels);

/// <summary>
/// Lives in the game state context and writes straight to its key, without the hold that
/// LevelStores.Progress applies after a win.
/// </summary>
public sealed class TotalLevelStartsUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameStateEntity>(c.gameState, GameStateMatcher.TotalLevelStarts, LevelService.LoadTotalLevelStart, u => u.SetInt(LevelService.TotalLevelStartKey, c.gameState.totalLevelStarts.Value, true));

public sealed class TotalLevelStartsUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadTotalLevelStart);

public sealed class TotalLevelStartsFirstSessionUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameStateEntity>(c.gameState, GameStateMatcher.TotalLevelStartsFirstSession, LevelService.LoadTotalLevelStartsFirstSession, u => u.SetInt(LevelService.TotalLevelStartsFirstSessionKey, c.gameState.totalLevelStartsFirstSession.Value, true));

public sealed class TotalLevelStartsFirstSessionUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadTotalLevelStartsFirstSession);

/// <summary>
/// Matcher, loader, key and component value must all name the same number; a mix-up between these
/// int counters would still compile.
/// </summary>
public sealed class TotalLevelCompletesUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameStateEntity>(c.gameState, GameStateMatcher.TotalLevelCompletes, LevelService.LoadTotalLevelCompletes, u => u.SetInt(LevelService.TotalLevelCompletesKey, c.gameState.totalLevelCompletes.Value, true));

public sealed class TotalLevelCompletesUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadTotalLevelCompletes);

public sealed class TotalLevelCompletesFirstSessionUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameStateEntity>(c.gameState, GameStateMatcher.TotalLevelCompletesFirstSession, LevelService.LoadTotalLevelCompletesFirstSession, u => u.SetInt(LevelService.TotalLevelCompletesFirstSessionKey, c.gameState.totalLevelCompletesFirstSession.Value, true));

public sealed class TotalLevelCompletesFirstSessionUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadTotalLevelCompletesFirstSession);

public sealed class TotalLevelRetriesUserDataSystem(Contexts c)
    : LevelUserDataSystem<GameStateEntity>(c.gameState, GameStateMatcher.TotalLevelRetries, LevelService.LoadTotalLevelRetries, u => u.SetInt(LevelService.TotalLevelRetriesKey, c.gameState.totalLevelRetries.Value, true));

public sealed class TotalLevelRetriesUserDataLoadedSystem() : LevelUserDataLoadedSystem(LevelService.LoadTotalLevelRetries);
