/// <summary>What the play modes ask of the running level, and the move a cube game spends from a budget.</summary>
public static class ChallengeModes
{
    /// <summary>The running challenge when the level is a challenge of <paramref name="type"/>; none otherwise.</summary>
    public static GameEntity? Running(Contexts contexts, string type) =>
        contexts.game is { hasLevelType: true, levelType.Value: LevelTypes.Challenge }
        && ChallengesService.GetRunningChallenge(contexts) is { hasChallengeType: true } challenge
        && challenge.challengeType.Value == type
            ? challenge
            : null;

    /// <summary>The level is neither won nor lost.</summary>
    public static bool IsPlaying(GameContext game) => !game.isLevelComplete && !game.isLevelFailed;

    /// <summary>A clock of the level runs: it is played, not paused, and no popup or screen is open.</summary>
    public static bool IsCounting(Contexts contexts) =>
        IsPlaying(contexts.game) && !contexts.gameState.isPause && ModalService.Instance?.HasAnyModalUi != true;

    /// <summary>
    /// Takes the frame's time off the time left. When that spends it, the level fails instead and the time stays as
    /// it was, so a countdown never stores 0 or less.
    /// </summary>
    public static bool TryCountDown(GameContext game, float timeLeft, float frame, out float left)
    {
        left = timeLeft - frame;
        if (left > 0)
            return true;
        game.isLevelFailed = true;
        return false;
    }

    /// <summary>A move budget of the running challenge has a move left.</summary>
    public static bool HasMoveLeft(GameContext game) =>
        game is { hasChallengeRemainingMoves: true, challengeRemainingMoves.Value: > 0 }
        || game is { hasChallengeRemainingMovesAndTime: true, challengeRemainingMovesAndTime.Moves: > 0 };

    /// <summary>Takes one move from the running challenge's budget.</summary>
    public static void SpendMove(GameContext game)
    {
        if (game.hasChallengeRemainingMoves)
            game.ReplaceChallengeRemainingMoves(game.challengeRemainingMoves.Value - 1);
        if (game.hasChallengeRemainingMovesAndTime)
        {
            var left = game.challengeRemainingMovesAndTime;
            game.ReplaceChallengeRemainingMovesAndTime(left.Moves - 1, left.Time);
        }
    }
}
