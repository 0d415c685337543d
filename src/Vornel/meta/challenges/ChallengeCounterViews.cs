using System.Globalization;
using Engine;

/// <summary>
/// The moves left in the running "Moves" challenge: 0 at first, a count-up to the budget after half a second, then
/// a small punch at every move.
/// </summary>
public sealed class ChallengeMovesView : GameUiView, IAnyChallengeRemainingMovesListener
{
    private const float SetupDelay = 0.5f;

    public UiLabel RemainingMovesLabel = null!;

    private bool _isSetup;
    private readonly TweenSlot _showSequence = new();
    private readonly TweenSlot _scaleSequence = new();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyChallengeRemainingMovesListener(this);
        _isSetup = false;
        ShowMoves(0);
        _showSequence.Set(Tween.DelayedCall(SetupDelay, Setup, unscaled: true));
    }

    // Moves made during the count-up are shown, then overwritten by its last value until the next move.
    private void Setup()
    {
        _isSetup = true;
        var moves = _contexts!.game.hasChallengeRemainingMoves ? _contexts.game.challengeRemainingMoves.Value : 0;
        _showSequence.Set(ChallengeCounters.CountUp(RemainingMovesLabel, value => ShowMoves((int)(value * moves))));
    }

    public void OnAnyChallengeRemainingMoves(GameEntity entity, int value)
    {
        if (!_isSetup)
            return;
        _scaleSequence.Complete();
        _scaleSequence.Set(ChallengeCounters.Punch(RemainingMovesLabel));
        ShowMoves(value);
    }

    private void ShowMoves(int moves) => RemainingMovesLabel.Text = ChallengeCounters.MovesText(_contexts!, moves);

    public override void OnDestroyed(GameEntity entity)
    {
        _showSequence.Kill();
        _scaleSequence.Kill();
        base.OnDestroyed(entity);
    }
}

/// <summary>The time left in the running "Time" challenge.</summary>
public sealed class ChallengeTimerView : GameUiView, IAnyChallengeRemainingTimeListener
{
    public UiLabel RemainingTimeLabel = null!;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyChallengeRemainingTimeListener(this);
    }

    public void OnAnyChallengeRemainingTime(GameEntity entity, float value) => RemainingTimeLabel.Text = ChallengeTimeText.Format(value);
}

/// <summary>Both amounts left in a running "MovesAndTime" challenge, each counted up after half a second.</summary>
public sealed class ChallengeMovesAndTimeView : GameUiView, IAnyChallengeRemainingMovesAndTimeListener
{
    private const float SetupDelay = 0.5f;

    public UiLabel RemainingMovesLabel = null!;
    public UiLabel RemainingTimeLabel = null!;

    private bool _isSetup;
    private int _currentValue;
    private readonly TweenSlot _showMoveSequence = new();
    private readonly TweenSlot _showTimeSequence = new();
    private readonly TweenSlot _scaleMoveSequence = new();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyChallengeRemainingMovesAndTimeListener(this);
        _isSetup = false;
        ShowMoves(0);
        ShowTime(0);
        _showMoveSequence.Set(Tween.DelayedCall(SetupDelay, SetupMoves, unscaled: true));
        _showTimeSequence.Set(Tween.DelayedCall(SetupDelay, SetupTime, unscaled: true));
    }

    private ChallengeRemainingMovesAndTimeComponent? Left =>
        _contexts!.game.hasChallengeRemainingMovesAndTime ? _contexts.game.challengeRemainingMovesAndTime : null;

    private void SetupMoves()
    {
        _isSetup = true;
        var moves = Left?.Moves ?? 0;
        _showMoveSequence.Set(ChallengeCounters.CountUp(RemainingMovesLabel, value => ShowMoves((int)(value * moves))));
    }

    private void SetupTime()
    {
        var time = Left?.Time ?? 0;
        _showTimeSequence.Set(ChallengeCounters.CountUp(RemainingTimeLabel, value => ShowTime(value * time)));
    }

    public void OnAnyChallengeRemainingMovesAndTime(GameEntity entity, int moves, float time)
    {
        if (!_isSetup)
            return;
        if (moves != _currentValue)
        {
            _scaleMoveSequence.Complete();
            _scaleMoveSequence.Set(ChallengeCounters.Punch(RemainingMovesLabel));
            ShowMoves(moves);
        }
        ShowTime(time);
    }

    private void ShowMoves(int moves)
    {
        _currentValue = moves;
        RemainingMovesLabel.Text = ChallengeCounters.MovesText(_contexts!, moves);
    }

    private void ShowTime(float seconds) => RemainingTimeLabel.Text = ChallengeTimeText.Format(seconds);

    public override void OnDestroyed(GameEntity entity)
    {
        _showMoveSequence.Kill();
        _showTimeSequence.Kill();
        _scaleMoveSequence.Kill();
        base.OnDestroyed(entity);
    }
}

/// <summary>The motions and texts the counters share.</summary>
internal static class ChallengeCounters
{
    private static readonly System.Numerics.Vector3 PunchScale = new(-0.2f);

    /// <summary>The label grows to full size, counts from 0 to its value in 0.4 s, then gives a punch.</summary>
    public static Sequence CountUp(UiLabel label, Action<float> show) => Tween.Sequence()
        .Append(label.Transform.TweenScale(1f, 0.5f))
        .Append(Tween.To(() => 0f, value => show(Math.Clamp(value, 0f, 1f)), 1f, 0.4f))
        .Append(label.Transform.PunchScale(PunchScale, 0.2f, vibrato: 0, elasticity: 0))
        .AppendCallback(() => FullSize(label));

    // Two punches that overlap (a move during the count-up's own) each start from where the other left the label.
    private static void FullSize(UiLabel label) => label.Transform.LocalScale = System.Numerics.Vector3.One;

    public static Tween Punch(UiLabel label) =>
        label.Transform.PunchScale(PunchScale, 0.15f, vibrato: 0, elasticity: 0).OnComplete(() => FullSize(label));

    public static string MovesText(Contexts contexts, int moves) =>
        contexts.app.localization.value.ChallengeMovesMovesLeft(moves.ToString(CultureInfo.InvariantCulture));
}
