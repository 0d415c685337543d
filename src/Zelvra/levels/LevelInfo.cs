namespace Zelvra;

/// <summary>A level-name list of the same shape as <see cref="ZelvraLevelService.LevelInfo"/>; nothing reads it.</summary>
public sealed record LevelInfo(string[] LevelNames, string[] ChallengeLevelNames);
