/// <summary>Analytics names for challenge levels.</summary>
public static class ChallengeTrackingEvents
{
    public const string ChallengeLevelComplete = "challenge_complete";
    public const string ChallengeLevelFail = "challenge_fail";
    public const string ChallengeLevelRetry = "challenge_retry";
    public const string ChallengeLevelRestart = "challenge_restart";
    /// <summary>
    /// From here on the names are parameter keys, not events. Moves left and time left have
    /// separate keys, so either can be sent without the other.
    /// </summary>
    public const string LevelParamChallengeType = "challenge_type";
    public const string LevelParamChallengeMoves = "challenge_moves_left";
    public const string LevelParamChallengeTime = "challenge_time_left";
}
