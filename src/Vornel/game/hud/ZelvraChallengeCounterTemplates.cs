using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube game's challenge counters: the moves left, or the time left, under the HUD's top, with the life
/// display in the corner above them.
/// </summary>
public static class ZelvraChallengeCounterTemplates
{
    public const string Moves = "Zelvra/ChallengeMovesView";
    public const string Time = "Zelvra/ChallengeTimeView";

    private static readonly Vector2 LifeOffset = new(230, -70);

    public static IEnumerable<Template> All() =>
    [
        new(Moves, BuildMoves),
        new(Time, BuildTime),
    ];

    private static SceneObject BuildMoves()
    {
        var (root, view) = ChallengeCounterTemplates.Root<ChallengeMovesView>(Moves);
        view.RemainingMovesLabel = ChallengeCounterTemplates.Counter(root.Transform, "RemainingMovesLabel", ChallengeCounterTemplates.CounterOffset);
        LifeTemplates.Display(root.Transform, new Vector2(0f, 1f), LifeOffset);
        return root;
    }

    private static SceneObject BuildTime()
    {
        var (root, view) = ChallengeCounterTemplates.Root<ChallengeTimerView>(Time);
        view.RemainingTimeLabel = ChallengeCounterTemplates.Counter(root.Transform, "RemainingTimeLabel", ChallengeCounterTemplates.CounterOffset);
        view.RemainingTimeLabel.Transform.LocalScale = Vector3.One;
        LifeTemplates.Display(root.Transform, new Vector2(0f, 1f), LifeOffset);
        return root;
    }
}
