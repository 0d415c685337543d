/*
 * Lists the localisation getters that take fill-in values, as rows for a parameterised test. Each
 * row joins a text key, the names of its placeholders and a delegate that calls the matching typed
 * getter with values from an array. A test can thus work out the expected text from the key and
 * names, call the delegate with the same values and compare the two. Getter names follow from the
 * keys with the dots taken out, so "Challenge.Moves.MovesLeft" is reached through
 * ChallengeMovesMovesLeft.
 */
namespace Vornel.Tests.localization;

/// <summary>Every fill-in getter with its key and parameter names, and a call through it.</summary>
public static class FillInGetters
{
    /// <summary>
    /// Names and array positions must stay in step: in "Quests.Progress" the names are current and
    /// goal, so the values "3" and "10" reach the getter as a[0] for current and a[1] for goal. The
    /// compiler cannot catch a slip, because all the arguments are strings: swapped positions or a
    /// neighbouring getter, such as QuestUnlocksInLevel for QuestUnlocksInLevels, would still
    /// build. An array shorter than the names throws when the delegate indexes it, and extra values
    /// are ignored. The table is built anew on each read, so changing one copy does not affect
    /// another.
    /// </summary>
    public static TheoryData<string, string[], Func<Localization, string[], string>> All => new()
    {
        { "Challenge.GameUi.ChallengeLevel", ["level"], (l, a) => l.ChallengeGameUiChallengeLevel(a[0]) },
        { "Challenge.GroupVariant.BarLabel", ["first", "second"], (l, a) => l.ChallengeGroupVariantBarLabel(a[0], a[1]) },
        { "Challenge.GroupVariant.GroupLabel", ["first", "second"], (l, a) => l.ChallengeGroupVariantGroupLabel(a[0], a[1]) },
        { "Challenge.GroupVariant.Level", ["level"], (l, a) => l.ChallengeGroupVariantLevel(a[0]) },
        { "Challenge.GroupVariant.Reach", ["level"], (l, a) => l.ChallengeGroupVariantReach(a[0]) },
        { "Challenge.GroupVariant.ReachHard", ["level"], (l, a) => l.ChallengeGroupVariantReachHard(a[0]) },
        { "Challenge.GroupVariant.UnlockAll", ["number"], (l, a) => l.ChallengeGroupVariantUnlockAll(a[0]) },
        { "Challenge.Moves.MovesLeft", ["moves"], (l, a) => l.ChallengeMovesMovesLeft(a[0]) },
        { "Challenge.Screen.Button.Unavailable", ["level"], (l, a) => l.ChallengeScreenButtonUnavailable(a[0]) },
        { "Challenge.Screen.Completed.Progress", ["current", "target"], (l, a) => l.ChallengeScreenCompletedProgress(a[0], a[1]) },
        { "Challenge.Screen.Completed.Score.Moves", ["score"], (l, a) => l.ChallengeScreenCompletedScoreMoves(a[0]) },
        { "Challenge.Screen.Completed.Score.Time", ["score"], (l, a) => l.ChallengeScreenCompletedScoreTime(a[0]) },
        { "Challenge.Screen.Hard.Button.Unavailable", ["level"], (l, a) => l.ChallengeScreenHardButtonUnavailable(a[0]) },
        { "Currency.Multiplier", ["multiplier"], (l, a) => l.CurrencyMultiplier(a[0]) },
        { "ForceUpdate.Popup.Title", ["GameName"], (l, a) => l.ForceUpdatePopupTitle(a[0]) },
        { "GameMenu.Level", ["level"], (l, a) => l.GameMenuLevel(a[0]) },
        { "Gdpr.Details.Title", ["productName"], (l, a) => l.GdprDetailsTitle(a[0]) },
        { "Gdpr.Title", ["productName"], (l, a) => l.GdprTitle(a[0]) },
        { "Idle.CollectAll", ["multiplier"], (l, a) => l.IdleCollectAll(a[0]) },
        { "Idle.IslandUnlock.Levels", ["current", "target"], (l, a) => l.IdleIslandUnlockLevels(a[0], a[1]) },
        { "Idle.Structure.Level", ["level", "maxLevel"], (l, a) => l.IdleStructureLevel(a[0], a[1]) },
        { "LevelComplete.RewardDescription", ["reward"], (l, a) => l.LevelCompleteRewardDescription(a[0]) },
        { "Life.Amount", ["amount"], (l, a) => l.LifeAmount(a[0]) },
        { "Life.Cooldown", ["cooldown"], (l, a) => l.LifeCooldown(a[0]) },
        { "Puzzle.Screen.Puzzle.Header", ["puzzle"], (l, a) => l.PuzzleScreenPuzzleHeader(a[0]) },
        { "Quest.Cooldown.Description", ["cooldown"], (l, a) => l.QuestCooldownDescription(a[0]) },
        { "Quest.UnlocksInLevel", ["level"], (l, a) => l.QuestUnlocksInLevel(a[0]) },
        { "Quest.UnlocksInLevels", ["level"], (l, a) => l.QuestUnlocksInLevels(a[0]) },
        { "Quests.Description", ["description"], (l, a) => l.QuestsDescription(a[0]) },
        { "Quests.Progress", ["current", "goal"], (l, a) => l.QuestsProgress(a[0], a[1]) },
        { "Quests.RewardLabel", ["coins"], (l, a) => l.QuestsRewardLabel(a[0]) },
        { "Quests.Unlock", ["time"], (l, a) => l.QuestsUnlock(a[0]) },
        { "SkinProgress.GetSkinButton", ["skinName"], (l, a) => l.SkinProgressGetSkinButton(a[0]) },
        { "SkinProgress.ProgressLabel", ["progress"], (l, a) => l.SkinProgressProgressLabel(a[0]) },
        { "SkinProgress.Skin.Title", ["skinName"], (l, a) => l.SkinProgressSkinTitle(a[0]) },
        { "SkinSelector.SkinButton.ChallengeLock", ["complete", "target"], (l, a) => l.SkinSelectorSkinButtonChallengeLock(a[0], a[1]) },
        { "SkinSelector.SkinButton.LevelLock", ["current", "total"], (l, a) => l.SkinSelectorSkinButtonLevelLock(a[0], a[1]) },
        { "Zelvra.GameMenu.Level", ["level"], (l, a) => l.ZelvraGameMenuLevel(a[0]) },
    };
}
