/*
 * Picks an emoji each time it is enabled and loops a squeeze on it until it is disabled, which
 * kills the sequence.
 */
using System.Numerics;
using Engine;

/// <summary>A picked emoji that squeezes, over and over, while it is shown.</summary>
public sealed class FailEmojiView : Behaviour
{
    public Image _image = null!;
    public Sprite[] _emojis = [];
    public float _squeezeInDuration = 0.1f;
    public float _squeezeOutDuration = 0.1f;

    private readonly TweenSlot _emojiSequence = new();

    protected override void OnEnable()
    {
        EmojiAnimation.ShowRandomEmoji(_image, _emojis);
        // Disabling can stop a squeeze halfway, so each showing starts again from the unsqueezed
        // scale.
        _image.Transform.LocalScale = Vector3.One;
        _emojiSequence.Set(Tween.Sequence().AppendSqueeze(_image.Transform, _squeezeInDuration, _squeezeOutDuration)
            .SetLoops(-1));
    }

    protected override void OnDisable() => _emojiSequence.Kill();
}
