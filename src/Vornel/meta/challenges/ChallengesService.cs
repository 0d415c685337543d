using System.Numerics;

/// <summary>The challenges' saved records, the life keys, what the wallet can pay and the reward of a win.</summary>
public static class ChallengesService
{
    public const string LifeKey = "Game.Life";
    public const string LifeLastPlayDateKey = "Game.Life.LastPlayDate";
    public const string LifeLastKnownSecondsKey = "Game.Life.LastKnownSeconds";

    public const string UnlockTrigger = "unlock_challenge";
    public const string RewardTrigger = "challenge_complete";

    internal static IBackendUserData UserData =>
        BackendService.Instance.GetUserData() ?? throw new InvalidOperationException("The challenges need the user data.");

    /// <summary>"{game}.C.{index}": the record key of a challenge index of the active game.</summary>
    public static string GetDataPath(Contexts contexts, int level) =>
        $"{contexts.app.activeGameEntity!.game.GameName}.C.{level.ToString(System.Globalization.CultureInfo.InvariantCulture)}";

    /// <summary>
    /// The record of the index, or none while its text is empty. A text that is not a record is logged once: the user
    /// data keeps it beside the key, and an all-zero record takes its place and is answered.
    /// </summary>
    public static PlayerChallengeSave? GetChallengeSave(Contexts contexts, int level)
    {
        var path = GetDataPath(contexts, level);
        var userData = UserData;
        if (userData.GetObject<PlayerChallengeSave>(path) is { } save)
            return save;
        if (userData.GetString(path, "").Length == 0)
            return null;
        save = new PlayerChallengeSave();
        save.SeparateHard();
        userData.SetObject(path, save);
        return save;
    }

    /// <summary>The record of the index, an all-zero one while there is none.</summary>
    public static PlayerChallengeSave ReadChallengeSave(Contexts contexts, int level) =>
        GetChallengeSave(contexts, level) ?? new PlayerChallengeSave();

    /// <summary>Reads the record of the index, changes it and writes it whole.</summary>
    public static void UpdateChallengeSave(Contexts contexts, int level, Action<PlayerChallengeSave> change)
    {
        var save = ReadChallengeSave(contexts, level);
        change(save);
        UserData.SetObject(GetDataPath(contexts, level), save);
    }

    public static bool IsChallengeAffordable(int challengeCost) => Balance >= challengeCost;

    /// <summary>Whether some available challenge, of either difficulty, costs no more than the balance.</summary>
    public static bool AnyChallengeAffordable(Contexts contexts)
    {
        var balance = Balance;
        foreach (var challenge in contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ChallengeState, GameMatcher.ChallengeCosts)))
            if (challenge.challengeState.Value == ChallengeState.Available && challenge.challengeCosts.Value <= balance)
                return true;
        return false;
    }

    /// <summary>The challenge being played: the entity of <c>CurrentLevel</c> at <c>CurrentChallengeDifficulty</c>.</summary>
    public static GameEntity? GetRunningChallenge(Contexts contexts)
    {
        var game = contexts.game;
        return game.hasCurrentLevel && game.hasCurrentChallengeDifficulty
            ? game.GetEntityWithChallengeLevel(game.currentLevel.Value, game.currentChallengeDifficulty.Value)
            : null;
    }

    /// <summary>What a win of the challenge pays: the reward the first time, half of it (rounded down) after that.</summary>
    public static int GetRewardAmount(GameEntity challenge) =>
        challenge.isChallengeRewardClaimed ? challenge.challengeReward.Value / 2 : challenge.challengeReward.Value;

    /// <summary>
    /// Pays a won challenge: the coins fly from the screen point to the balance, the payment is reported, and the
    /// reward counts as claimed from then on.
    /// </summary>
    /// <returns>The coins paid.</returns>
    public static int PayReward(Contexts contexts, GameEntity challenge, Vector2 screenPoint)
    {
        var amount = GetRewardAmount(challenge);
        contexts.game.CollectCurrencyAt(CurrencyService.GoldCurrencyId, screenPoint, amount);
        Tracking.Instance?.TrackCurrencyReceived(RewardTrigger, amount, Balance, Details(challenge),
            CurrencyService.SoftCurrencyType);
        challenge.isChallengeRewardClaimed = true;
        return amount;
    }

    /// <summary>"challenge_" and the 0-based index, the details of the coin reports.</summary>
    public static string Details(GameEntity challenge) =>
        "challenge_" + challenge.challengeLevel.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal static IBackendWallet Wallet =>
        BackendService.Instance.GetWallet() ?? throw new InvalidOperationException("The challenges need the wallet.");

    internal static int Balance => Wallet.GetBalance(CurrencyService.GoldCurrencyId);
}
