/*
 * Loops an emoji animation for as long as the component is enabled. Awake records the transform
 * and its resting position, which OnEnable needs to reset the pose before it builds one sequence
 * of squeeze, pause and turns with a jump laid alongside. OnDisable kills the loop through the
 * slot, and the next enabling picks an emoji and starts afresh.
 */
using System.Numerics;
using Engine;

/// <summary>A picked emoji that squeezes, turns and jumps, over and over, while it is shown.</summary>
public sealed class SuccessEmojiView : Behaviour
{
    public Image _image = null!;
    public Sprite[] _emojis = [];
    public AnimationCurve _jumpCurve = new(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));
    public float _jumpDuration = 0.5f;
    public float _jumpHeight = 40f;
    public float _squeezeInDuration = 0.1f;
    public float _squeezeOutDuration = 0.1f;
    public float _rotationDelay = 0.1f;
    public float[] _jumpRotations = [];
    public float[] _jumpRotationDurations = [];

    private RectTransform _emojiTransform = null!;
    private Vector2 _initialEmojiPosition;
    private readonly TweenSlot _emojiSequence = new();

    protected override void Awake()
    {
        _emojiTransform = _image.RectTransform;
        _initialEmojiPosition = _emojiTransform.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        EmojiAnimation.ShowRandomEmoji(_image, _emojis);
        // A killed loop can stop mid-jump or mid-turn, so the pose is restored before new tweens
        // start from it.
        _emojiTransform.AnchoredPosition = _initialEmojiPosition;
        _emojiTransform.LocalScale = Vector3.One;
        _emojiTransform.LocalRotation = Quaternion.Identity;

        var sequence = Tween.Sequence().AppendSqueeze(_emojiTransform, _squeezeInDuration, _squeezeOutDuration)
            .AppendInterval(_rotationDelay);
        // Pairs rotations with durations by index; with three rotations and two durations, the
        // third rotation is ignored.
        for (var i = 0; i < Math.Min(_jumpRotations.Length, _jumpRotationDurations.Length); i++)
            sequence.Append(_emojiTransform.TweenLocalRotation(Mathf.Euler(0f, 0f, _jumpRotations[i]),
                _jumpRotationDurations[i]));
        // With the defaults the curve reaches 1 at 0.25 s, 40 units up, and is back at 0 at 0.5 s.
        var top = new Vector2(_initialEmojiPosition.X, _initialEmojiPosition.Y + _jumpHeight);
        // The curve shapes the whole jump, up and back down, over the straight path to the top.
        sequence.Insert(0f, _emojiTransform.TweenAnchoredPosition(top, _jumpDuration).SetEase(_jumpCurve));
        _emojiSequence.Set(sequence.SetLoops(-1));
    }

    protected override void OnDisable() => _emojiSequence.Kill();
}
