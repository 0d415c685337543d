/*
 * Puts a randomly picked emoji on an image and adds a squeeze to a tween sequence, which stays the
 * caller's to keep and stop.
 */
using System.Numerics;
using Engine;

/// <summary>What the success and failure emoji share: the picked picture and the squeeze.</summary>
internal static class EmojiAnimation
{
    private static readonly Vector3 Squeezed = new(1.05f, 0.95f, 1f);

    public static void ShowRandomEmoji(Image image, Sprite[] emojis)
    {
        // With nothing to pick from, the image keeps its sprite and size.
        if (emojis.Length == 0)
            return;
        image.Sprite = emojis[RandomService.View.Int(emojis.Length)];
        image.SetNativeSize();
    }

    public static Sequence AppendSqueeze(this Sequence sequence, Transform transform, float squeezeIn, float squeezeOut) =>
        sequence.Append(transform.TweenScale(Squeezed, squeezeIn)).Append(transform.TweenScale(Vector3.One, squeezeOut));
}
