using System.Numerics;
using Engine;

/// <summary>The cross-promotion card: the clip on the left, the caption and the game's name on the right.</summary>
public static class XpromoTemplate
{
    private static readonly Vector2 CardSize = new(640, 180);
    private static readonly Vector2 VideoSize = new(270, 152);

    /// <summary>The card hanging from <paramref name="top"/> units above (below, if negative) <paramref name="anchor"/>.</summary>
    public static XpromoView Build(Transform parent, Vector2 anchor, float top)
    {
        var card = UiBuilder.At("Xpromo", parent, anchor, CardSize, new Vector2(0, top - CardSize.Y / 2));
        UiBuilder.Raised(UiBuilder.Image(card, new Color(1f, 1f, 1f, 0.16f)).Image, 28, shadow: false);
        var video = UiBuilder.At("Video", card.Transform, new Vector2(0f, 0.5f), VideoSize, new Vector2(16 + VideoSize.X / 2, 0));
        // The clip's colours tint the card's picture as it plays.
        var screen = UiBuilder.Image(video, Color.White);
        screen.Image.Sprite = UiPictures.PromotionCard.Sprite;
        var caption = UiBuilder.At("Caption", card.Transform, new Vector2(1f, 0.7f), new Vector2(320, 50), new Vector2(-176, 0));
        UiBuilder.Label(caption, Localization.KeyMainMenuXpromoButton, UiLabelStyle.Copy, 32, "More games");
        var title = UiBuilder.At("Title", card.Transform, new Vector2(1f, 0.38f), new Vector2(320, 80), new Vector2(-176, 0));
        var view = card.AddComponent<XpromoView>();
        // The card sits among the menu's buttons: a short slide and a slight turn, not a sweep across the screen.
        (view.ShowAnimationPositionOffset, view.ShowAnimationRotationOffset) = (new Vector3(0f, -80f, 0f), new Vector3(0f, 0f, -6f));
        view.Title = UiBuilder.Label(title, null, UiLabelStyle.Title, 48);
        view.VideoPlayer = video.AddComponent<VideoPlayer>();
        view.VideoPlayer.Target = screen.Image;
        view.CanvasGroup = card.AddComponent<CanvasGroup>();
        return view;
    }
}
