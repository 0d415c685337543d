/*
 * Pairs two template keys with the builders of a challenge's moves and time counters. All hands
 * out both pairs. Each builder gets a root with its view component from ChallengeCounterTemplates,
 * hangs a counter label under it and stores that label in the view before returning the root, so
 * the view has its label from the start.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube game's challenge counters: the moves left, or the time left, under the challenge HUD's number.
/// </summary>
public static class ZelvraChallengeCounterTemplates
{
    public const string Moves = "Zelvra/ChallengeMovesView";
    public const string Time = "Zelvra/ChallengeTimeView";

    public static IEnumerable<Template> All() =>
    [
        new(Moves, BuildMoves),
        new(Time, BuildTime),
    ];

    private static SceneObject BuildMoves()
    {
        var (root, view) = ChallengeCounterTemplates.Root<ChallengeMovesView>(Moves);
        view.RemainingMovesLabel = ChallengeCounterTemplates.Counter(root.Transform, "RemainingMovesLabel", ChallengeCounterTemplates.CounterOffset);
        return root;
    }

    private static SceneObject BuildTime()
    {
        var (root, view) = ChallengeCounterTemplates.Root<ChallengeTimerView>(Time);
        view.RemainingTimeLabel = ChallengeCounterTemplates.Counter(root.Transform, "RemainingTimeLabel", ChallengeCounterTemplates.CounterOffset);
        view.RemainingTimeLabel.Transform.LocalScale = Vector3.One;
        return root;
    }
}
