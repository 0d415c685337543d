using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The tutorial hand: while a hint exists it loops a drag gesture in the hinted direction, pressing, sliding and
/// lifting, and fades out when the hint goes.
/// </summary>
public sealed class TutorialView : LinkedView, IZelvraAnyTutorialDragListener, IZelvraAnyTutorialDragRemovedListener
{
    public const float ShowHideDuration = 0.15f;
    public const float FadeDuration = 0.3f;
    public const float PressPause = 0.01f;
    public const float LiftPause = 0.3f;
    public const float PlaneHeight = 10f;
    public const int PathResolution = 10;

    /// <summary>Where each direction's drag starts and ends, in the gesture plane, indexed by direction.</summary>
    public static readonly IReadOnlyList<(Vector2 From, Vector2 To)> _positions =
    [
        (new Vector2(3, -4), new Vector2(-3, -4)),
        (new Vector2(-3, -4), new Vector2(3, -4)),
        (new Vector2(3, -5), new Vector2(3, 0)),
        (new Vector2(3, 0), new Vector2(3, -5)),
    ];

    public SpriteRenderer _hand = null!;
    public Sprite? _fingerUp;
    public Sprite? _fingerDown;
    public float _durationPerSegment = 0.5f;
    public Ease _ease = Ease.InOutSine;
    public PathType _pathType = PathType.CatmullRom;
    public float _delay = 1f;

    private bool _visible;
    private Tween? _showHideTween;
    private Sequence? _sequence;
    private Tween? _delayedPlay;

    public bool IsVisible => _visible;

    /// <summary>The gesture loop, while one exists; it waits paused until the first delay has passed.</summary>
    public Sequence? Gesture => _sequence;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Hidden until the first hint.
        SceneObject.SetActive(false);
        entity.AddZelvraAnyTutorialDragListener(this);
        entity.AddZelvraAnyTutorialDragRemovedListener(this);
        // The template places the gesture plane in front of the camera, so the hand follows the camera when it moves.
        if (contexts.game.hasCamera)
            Transform.SetParent(contexts.game.camera.Value.Transform, worldPositionStays: false);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _delayedPlay?.Kill();
        _sequence?.Kill();
        _showHideTween?.Kill();
        base.OnDestroyed(entity);
    }

    public void OnZelvraAnyTutorialDrag(GameEntity entity, Direction value)
    {
        UpdateVisible();
        var (from, to) = _positions[(int)value];
        Vector3[] path = [OnPlane(from), OnPlane(to)];
        _sequence?.Kill();
        _showHideTween?.Kill();
        _hand.Color = _hand.Color.WithAlpha(0f);
        _hand.Transform.LocalPosition = path[0];

        var sequence = Tween.Sequence()
            .AppendCallback(() => _hand.Sprite = _fingerUp)
            .Append(_hand.TweenAlpha(1f, FadeDuration))
            .AppendInterval(PressPause)
            .AppendCallback(() => _hand.Sprite = _fingerDown)
            .Append(_hand.Transform.TweenLocalPath(path, _durationPerSegment * path.Length, _pathType, PathResolution).SetEase(_ease))
            .AppendCallback(() => _hand.Sprite = _fingerUp)
            .AppendInterval(LiftPause)
            .Append(_hand.TweenAlpha(0f, FadeDuration))
            .SetLoops(-1, LoopType.Restart);
        sequence.OnKill(() =>
        {
            _hand.Sprite = _fingerUp;
            if (_sequence == sequence) _sequence = null;
        });
        sequence.Pause();
        _sequence = sequence;
        ScheduleFirstPlay();
    }

    public void OnZelvraAnyTutorialDragRemoved(GameEntity entity) => UpdateVisible();

    /// <summary>Shows the hand while a hint exists and hides it when none does, fading either way.</summary>
    public void UpdateVisible()
    {
        var visible = _contexts?.game.hasZelvraTutorialDrag ?? false;
        if (visible == _visible) return;
        _visible = visible;
        _sequence?.Kill();
        _showHideTween?.Complete();
        var fade = _hand.TweenAlpha(visible ? 1f : 0f, ShowHideDuration);
        fade.OnKill(() =>
        {
            if (_showHideTween == fade) _showHideTween = null;
        });
        _showHideTween = fade;
        if (visible) SceneObject.SetActive(true);
        else fade.OnComplete(() => SceneObject.SetActive(false));
    }

    public void SetTutorialHandActive(bool active) => _hand.SceneObject.SetActive(active);

    // Only the first gesture waits; the wait runs in real time, so a slowed or paused game does not hold it back.
    // A call already waiting plays whichever gesture is current when it comes, so one is enough.
    private void ScheduleFirstPlay()
    {
        if (_delayedPlay is not null) return;
        var call = Tween.DelayedCall(_delay, () =>
        {
            _delay = 0f;
            _sequence?.Play();
        }, unscaled: true);
        call.OnKill(() =>
        {
            if (_delayedPlay == call) _delayedPlay = null;
        });
        _delayedPlay = call;
    }

    private static Vector3 OnPlane(Vector2 point) => new(point.X, PlaneHeight, point.Y);
}
