using Engine;

/// <summary>
/// The popup of a lost challenge: revive by a rewarded video (more moves or time, or a fresh start when neither
/// ran out), or give up after an interstitial and go back to the challenges screen.
/// </summary>
public sealed class ChallengeFailPopup : AdFailPopup, IModalDelegate
{
    public const string GiveUpLocation = "challenge_fail";
    public const string ReviveLocation = "challenge_fail_retry";
    public const int ReviveMoves = 3;
    public const float ReviveSeconds = 15f;

    public UiButton RetryButton = null!;

    /// <summary>What ran out in the lost challenge, which decides the texts and the revive.</summary>
    public enum Shortfall
    {
        Moves,
        Time,
        Both,
        Neither,
        Other,
    }

    protected override UiButton VideoButton => RetryButton;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var texts = contexts.app.localization.value;
        var type = ChallengesService.GetRunningChallenge(contexts)?.challengeType.Value ?? "";
        switch (ShortfallOf(contexts.game, type))
        {
            case Shortfall.Moves: (Title.Text, RetryButton.Text) = (texts.ChallengeFailPopupTitleMoves, texts.ChallengeFailPopupReviveMoves); break;
            case Shortfall.Time: (Title.Text, RetryButton.Text) = (texts.ChallengeFailPopupTitleTime, texts.ChallengeFailPopupReviveTime); break;
            case Shortfall.Both: (Title.Text, RetryButton.Text) = (texts.ChallengeFailPopupTitleMovesAndTime, texts.ChallengeFailPopupReviveMovesAndTime); break;
            case Shortfall.Neither: (Title.Text, RetryButton.Text) = (texts.ChallengeFailPopupTitleAccident, texts.ChallengeFailPopupRetry); break;
            default: Title.Text = texts["Challenge.FailPopup.Title." + type]; break;
        }
    }

    public void AddListeners()
    {
        RetryButton.AddClickListener(Retry);
        ContinueButton.AddClickListener(Continue);
    }

    public void RemoveListeners()
    {
        RetryButton.RemoveClickListener(Retry);
        ContinueButton.RemoveClickListener(Continue);
    }

    public void Retry(UiButton button) => ShowRewardedVideo(new AdCallParameters(ChallengeLauncher.Feature, ReviveLocation), Revive);

    public void Continue(UiButton button) =>
        ShowInterstitial(new AdCallParameters(ChallengeLauncher.Feature, GiveUpLocation), _ => CompleteChallenge());

    /// <summary>
    /// Gives the lost challenge up. The loss itself was reported when the level failed, so nothing is reported
    /// again here.
    /// </summary>
    public void CompleteChallenge()
    {
        var contexts = _contexts!;
        LevelService.StartCurrentLevel();
        ChallengeExits.OpenChallengesScreen(contexts);
        LevelEndPopups.Close(this);
    }

    /// <summary>More of what ran out, and the level goes on; a challenge lost otherwise starts again.</summary>
    public void Revive()
    {
        var contexts = _contexts!;
        var game = contexts.game;
        var type = ChallengesService.GetRunningChallenge(contexts)?.challengeType.Value ?? "";
        var shortfall = ShortfallOf(game, type);
        if (shortfall == Shortfall.Neither)
        {
            game.CreateEntity().AddStartChallenge(game.currentLevel.Value);
        }
        else
        {
            game.isLevelComplete = false;
            game.isLevelFailed = false;
            switch (type)
            {
                case ChallengeType.Moves when game.hasChallengeRemainingMoves:
                    game.ReplaceChallengeRemainingMoves(game.challengeRemainingMoves.Value + ReviveMoves);
                    break;
                case ChallengeType.Time when game.hasChallengeRemainingTime:
                    game.ReplaceChallengeRemainingTime(game.challengeRemainingTime.Value + ReviveSeconds);
                    break;
                case ChallengeType.MovesAndTime when game.hasChallengeRemainingMovesAndTime:
                    var left = game.challengeRemainingMovesAndTime;
                    var moves = shortfall is Shortfall.Moves or Shortfall.Both ? left.Moves + ReviveMoves : left.Moves;
                    var time = shortfall is Shortfall.Time or Shortfall.Both ? left.Time + ReviveSeconds : left.Time;
                    game.ReplaceChallengeRemainingMovesAndTime(moves, time);
                    game.isChallengeFirstMove = false;
                    break;
            }
        }
        if (game.hasCurrentLevelMetaData)
            Tracking.Instance?.TrackChallengeLevelRetry(game.currentLevel.Value, game.currentLevelMetaData.Data);
        LevelEndPopups.Close(this);
    }

    /// <summary>What ran out: for "MovesAndTime" from its counters (0.1 s or less counts as no time).</summary>
    public static Shortfall ShortfallOf(GameContext game, string type)
    {
        switch (type)
        {
            case ChallengeType.Moves: return Shortfall.Moves;
            case ChallengeType.Time: return Shortfall.Time;
            case ChallengeType.MovesAndTime:
                var (moves, time) = game.hasChallengeRemainingMovesAndTime
                    ? (game.challengeRemainingMovesAndTime.Moves, game.challengeRemainingMovesAndTime.Time)
                    : (0, 0f);
                return (moves <= 0, time <= 0.1f) switch
                {
                    (true, true) => Shortfall.Both,
                    (true, false) => Shortfall.Moves,
                    (false, true) => Shortfall.Time,
                    _ => Shortfall.Neither,
                };
            default: return Shortfall.Other;
        }
    }
}
