namespace Zelvra;

/// <summary>Which popup follows a completed cube level; the first rule that holds wins.</summary>
public static class LevelCompletePopupChoice
{
    public static AssetReference Choose(AssetsCatalogCollection catalogs, LevelCompleteFacts facts)
    {
        if (facts.IsChallenge)
            return catalogs.Challenge.ChallengeCompletePopupRef;
        if (facts.ChestReady)
            return catalogs.Chests.ChestsPopupRef;
        if (facts.HasLockedProgressSkin && facts.Level >= facts.MinLevelForProgressSkin - 1)
            return facts.QuestsEnabled ? catalogs.ZelvraLevel.ZelvraLevelCompleteSkinPopupRef : catalogs.ZelvraLevel.ZelvraLevelCompleteSkinPopupOldRef;
        return catalogs.ZelvraLevel.ZelvraLevelCompletePopupRef;
    }
}

/// <summary>What the popup choice reads at the end of a level.</summary>
public readonly record struct LevelCompleteFacts(
    int Level, bool IsChallenge, bool ChestReady, bool HasLockedProgressSkin, int MinLevelForProgressSkin, bool QuestsEnabled);
