using System.Numerics;
using Engine;

/// <summary>
/// The level-end popups' emoji. The face keeps its picture's own size, as the emoji views size it, inside a holder
/// of the laid-out size that scales it up; the success face jumps and turns, the fail face only squeezes.
/// </summary>
public static class EmojiTemplates
{
    // In the face's own units: the holder scales them with the picture.
    private const float JumpHeight = 14f;
    private static readonly float[] JumpRotations = [-10f, 10f, 0f];
    private static readonly float[] JumpRotationDurations = [0.12f, 0.16f, 0.12f];

    /// <summary>The popup's emoji image, at the top centre of <paramref name="popup"/>.</summary>
    public static UiImage Success(Transform popup, Vector2 size, Vector2 offset, Color tint)
    {
        var face = Face(popup, size, offset, EmojiSprites.Happy, tint);
        var view = face.SceneObject.AddComponent<SuccessEmojiView>();
        view._image = face.Image;
        view._emojis = [EmojiSprites.Happy];
        view._jumpHeight = JumpHeight;
        view._jumpDuration = 0.5f;
        view._squeezeInDuration = 0.12f;
        view._squeezeOutDuration = 0.12f;
        view._rotationDelay = 0.6f;
        view._jumpRotations = JumpRotations;
        view._jumpRotationDurations = JumpRotationDurations;
        return face;
    }

    public static UiImage Fail(Transform popup, Vector2 size, Vector2 offset, Color tint)
    {
        var face = Face(popup, size, offset, EmojiSprites.Sad, tint);
        var view = face.SceneObject.AddComponent<FailEmojiView>();
        view._image = face.Image;
        view._emojis = [EmojiSprites.Sad];
        view._squeezeInDuration = 0.5f;
        view._squeezeOutDuration = 0.5f;
        return face;
    }

    private static UiImage Face(Transform popup, Vector2 size, Vector2 offset, Sprite picture, Color tint)
    {
        var holder = UiBuilder.At("Emoji", popup, new Vector2(0.5f, 1f), size, offset);
        holder.Transform.LocalScale = new Vector3(size.X / picture.Size.X, size.Y / picture.Size.Y, 1f);
        var face = UiBuilder.Image(UiBuilder.At("Face", holder.Transform, new Vector2(0.5f), picture.Size), tint);
        face.Image.Sprite = picture;
        face.Image.RaycastTarget = false;
        return face;
    }
}
