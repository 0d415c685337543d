/// <summary>
/// The saved progress of one challenge index, shared by its Normal and Hard entity; stored as JSON under its member
/// names. The Hard claim and score have members of their own, so a reload never hands one difficulty's payout or
/// best score to the other; records written before those existed leave them null.
/// </summary>
public sealed class PlayerChallengeSave
{
    public int rewardClaimed;
    public int score;
    public int state;
    public string metaData = "";
    public int hardMoveScore;
    public int hardTimeScore;
    public int hardState;
    public int? hardRewardClaimed;
    public int? hardScore;

    /// <summary>Whether the Hard members of its own are still missing.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsSharedForm => hardRewardClaimed is null || hardScore is null;

    /// <summary>
    /// Gives the Hard entity its own claim and score, taken from the shared ones it was loaded with until now, so the
    /// Hard payout and best score stay what they were.
    /// </summary>
    public void SeparateHard()
    {
        hardRewardClaimed ??= rewardClaimed;
        hardScore ??= score;
    }

    public bool IsRewardClaimed(ChallengeDifficulty difficulty) =>
        (difficulty == ChallengeDifficulty.Hard ? hardRewardClaimed ?? rewardClaimed : rewardClaimed) == 1;

    public void SetRewardClaimed(ChallengeDifficulty difficulty, bool claimed)
    {
        if (difficulty == ChallengeDifficulty.Hard) hardRewardClaimed = claimed ? 1 : 0;
        else rewardClaimed = claimed ? 1 : 0;
    }

    public int Score(ChallengeDifficulty difficulty) => difficulty == ChallengeDifficulty.Hard ? hardScore ?? score : score;

    public void SetScore(ChallengeDifficulty difficulty, int value)
    {
        if (difficulty == ChallengeDifficulty.Hard) hardScore = value;
        else score = value;
    }

    public int State(ChallengeDifficulty difficulty) => difficulty == ChallengeDifficulty.Hard ? hardState : state;

    public void SetState(ChallengeDifficulty difficulty, ChallengeState value)
    {
        if (difficulty == ChallengeDifficulty.Hard) hardState = (int)value;
        else state = (int)value;
    }
}
