/*
 * Takes the first challenge through a booted app, from loading to bought, won, paid and restarted,
 * by writing the game's own components and services and waiting for its systems to react. Each
 * stage waits for the state that the one before leads to, since the change comes while frames are
 * stepped and not on the write itself. The restart at the end boots the app again, so what is read
 * after it must have been saved.
 */
using System.Numerics;

namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeAppTests
{
    /// <summary>
    /// Null until the entity exists and carries its state, so that callers can poll it while the
    /// challenges load.
    /// </summary>
    private static GameEntity? First(AppHarness app) =>
        app.Contexts.game.GetEntityWithChallengeLevel(0, ChallengeDifficulty.Normal) is { hasChallengeState: true } challenge ? challenge : null;

    /// <summary>
    /// Looked up on every use, so after the restart it is the wallet of the service then in place.
    /// </summary>
    private static IBackendWallet Wallet => BackendService.Instance.GetWallet()!;

    [Fact]
    public void A_bought_challenge_starts_as_a_challenge_level_is_won_and_its_reward_is_still_in_the_wallet_after_a_restart()
    {
        // No using declaration here, because the variable is given a new app at the restart; the
        // finally block disposes whichever is current.
        var app = AppHarness.Boot();
        try
        {
            app.RunUntil(() => First(app) is not null && app.Contexts.game.hasCurrentLevel, "the challenges loaded");
            Assert.Equal(50, app.Contexts.game.GetGroup(GameMatcher.ChallengeState).Count / 2);
            var challenge = First(app)!;
            Assert.Equal((10, 100, 40), (challenge.challengeUnlockLevel.Value, challenge.challengeCosts.Value, challenge.challengeReward.Value));

            LevelService.StartLevel(9);
            // Exactly the price goes in, so a balance of zero after the purchase shows it was
            // charged once.
            Wallet.AddCurrency("GC", challenge.challengeCosts.Value);
            app.RunUntil(() => challenge.challengeState.Value == ChallengeState.Available, "the first challenge available");
            challenge.isChallengeUnlock = true;
            app.RunUntil(() => challenge.challengeState.Value == ChallengeState.Unlocked, "the first challenge bought");
            Assert.Equal(0, Wallet.GetBalance("GC"));

            app.Contexts.game.CreateEntity().AddStartChallenge(0);
            app.RunUntil(() => app.Contexts.game is { isZelvraChallenge: true, zelvraLevelEntity.hasView: true }, "the challenge level built");
            Assert.Equal((LevelTypes.Challenge, 0), (app.Contexts.game.levelType.Value, app.Contexts.game.currentLevel.Value));

            app.Contexts.game.isLevelComplete = true;
            app.RunUntil(() => challenge.challengeState.Value == ChallengeState.Completed, "the challenge won");
            Assert.Equal(40, ChallengesService.PayReward(app.Contexts, ChallengesService.GetRunningChallenge(app.Contexts)!, Vector2.Zero));
            app.Frames(2);

            app = app.Restart();
            app.RunUntil(() => First(app) is not null, "the challenges loaded again");
            app.Frames(2);

            Assert.Equal(40, Wallet.GetBalance("GC"));
            Assert.Equal((ChallengeState.Completed, true), (First(app)!.challengeState.Value, First(app)!.isChallengeRewardClaimed));
            // Once claimed, the reward of 40 is worth 40 / 2 = 20 on a replay.
            Assert.Equal(20, ChallengesService.GetRewardAmount(First(app)!));
            Assert.Equal(ChallengeState.Available,
                app.Contexts.game.GetEntityWithChallengeLevel(0, ChallengeDifficulty.Hard)!.challengeState.Value);
        }
        finally
        {
            app.Dispose();
        }
    }
}
