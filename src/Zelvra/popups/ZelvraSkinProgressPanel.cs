using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The progress-skin panel of the level-complete popups: the target's icon in a frame beside the bar and its
/// percentage, and, over the quest window, the card that offers a full bar's skin.
/// </summary>
public static class ZelvraSkinProgressPanel
{
    private static readonly Color Ink = new(0.16f, 0.18f, 0.26f);
    private static readonly Color PanelColor = new(0.93f, 0.95f, 0.97f);
    private static readonly Color FrameColor = new(1f, 0.86f, 0.4f);
    // Deepens the flare's pale rays so they read on the pale panel.
    private static readonly Color FlareTint = new(1f, 0.8f, 0.4f);
    private static readonly Color BarBack = new(0.8f, 0.83f, 0.9f);
    private static readonly Color BarFill = new(0.98f, 0.62f, 0.16f);
    private static readonly Color CardColor = new(1f, 0.97f, 0.88f);
    // Below the balance counter in the corner.
    private const float TallCardTop = 130f;
    private const float BarEnds = 20f;

    /// <summary>
    /// Builds the panel into the popup's reward row and its choice card over the quest window; the popup's title and
    /// emoji fade while the card shows.
    /// </summary>
    public static T Build<T>(SceneObject row, SceneObject root, UiLabel title, UiImage emoji, SceneObject questWindow)
        where T : SkinProgressView, new()
    {
        var panel = UiBuilder.At("SkinProgress", row.Transform, new Vector2(0.5f), new Vector2(460, 170));
        panel.AddComponent<CanvasGroup>();
        var layout = panel.AddComponent<LayoutElement>();
        (layout.PreferredWidth, layout.PreferredHeight) = (460, 170);
        UiBuilder.Raised(UiBuilder.Image(panel, PanelColor).Image, 24, shadow: false).RaycastTarget = false;
        // The grown icon and its turning flare stay inside the panel.
        panel.AddComponent<RectMask>();
        var view = panel.AddComponent<T>();

        var group = UiBuilder.At("ImageGroup", panel.Transform, new Vector2(0f, 0.5f), new Vector2(150, 150), new Vector2(85, 0));
        view.ImageGroup = group.Transform;
        // The coin's round flare: its rays reach as far whichever way it has turned, out past the frame and, grown,
        // still within the panel's height.
        var flare = Plain(UiBuilder.At("Flare", group.Transform, new Vector2(0.5f), new Vector2(166, 166)), FlareTint);
        flare.Sprite = UiPictures.Flare.Sprite;
        view.Flare = flare.SceneObject;
        view.Flare.AddComponent<FlareView>();
        view.Frame = UiBuilder.Raised(Plain(UiBuilder.At("Frame", group.Transform, new Vector2(0.5f), new Vector2(120, 120)), FrameColor),
            UiBuilder.ButtonCorner, shadow: false);
        view.Icon = Plain(UiBuilder.At("Icon", group.Transform, new Vector2(0.5f), new Vector2(104, 104)), Color.White);

        var bar = UiBuilder.At("Bar", panel.Transform, new Vector2(0f, 0.5f), new Vector2(260, 40), new Vector2(305, -35));
        UiBuilder.Raised(Plain(bar, BarBack), BarEnds, shadow: false);
        view.Fill = UiBuilder.Raised(Plain(UiBuilder.Fill("Fill", bar.Transform), BarFill), BarEnds, shadow: false);
        view.Fill.Type = ImageType.Filled;
        view.Fill.FillMethod = FillMethod.Horizontal;
        var progress = UiBuilder.At("ProgressText", panel.Transform, new Vector2(0f, 0.5f), new Vector2(280, 70), new Vector2(305, 30));
        view.ProgressTextCanvasGroup = progress.AddComponent<CanvasGroup>();
        view.ProgressText = UiBuilder.Label(progress, null, UiLabelStyle.PopupTitle, 50, "0%");
        view.ProgressText.Label.Color = Ink;

        var quests = questWindow.GetComponent<CanvasGroup>() ?? questWindow.AddComponent<CanvasGroup>();
        view.HideOnCompleteGroup = [quests];
        if (view is SkinProgressGameView) BuildTallChoice(view, root, questWindow.RectTransform!);
        else BuildChoice(view, root, questWindow.RectTransform!);
        if (view is SkinProgressGameView game)
        {
            game.TitleText = title;
            game.Emoji = emoji.Image;
        }
        else view.ButtonLabel = view.GetSkinButton.Label;
        return view;
    }

    // The card over the quest window.
    private static void BuildChoice(SkinProgressView view, SceneObject root, RectTransform questWindow) =>
        ChoiceButtons(view, Card(root, questWindow.AnchorMin, questWindow.SizeDelta, questWindow.AnchoredPosition));

    /// <summary>
    /// The game's card, with the skin's picture, name and kind: the popup's heading fades while it shows, so it
    /// reaches from near the popup's top down to the quest window's bottom and leaves no empty band above it.
    /// </summary>
    private static void BuildTallChoice(SkinProgressView view, SceneObject root, RectTransform questWindow)
    {
        var bottom = -questWindow.AnchoredPosition.Y + questWindow.SizeDelta.Y / 2;
        var height = bottom - TallCardTop;
        var card = Card(root, new Vector2(0.5f, 1f), new Vector2(questWindow.SizeDelta.X, height), new Vector2(0, -(TallCardTop + height / 2)));
        var preview = UiBuilder.At("Preview", card.Transform, new Vector2(0.5f, 1f), new Vector2(320, 320), new Vector2(0, -230));
        var game = (SkinProgressGameView)view;
        game.Preview = preview.Transform;
        game.SkinPreview = Plain(preview, Color.White);
        game.SkinNameText = Text(card, "SkinName", new Vector2(0, -470), 56, UiLabelStyle.PopupTitle);
        game.SkinDescriptionText = game.SkinDescriptionTitleText = Text(card, "SkinDescription", new Vector2(0, -540), 38, UiLabelStyle.PopupCopy);
        ChoiceButtons(view, card);
    }

    private static SceneObject Card(SceneObject root, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var card = UiBuilder.At("ShowOnComplete", root.Transform, anchor, size, offset);
        UiBuilder.Raised(Plain(card, CardColor), 28, shadow: false);
        card.SetActive(false);
        return card;
    }

    private static void ChoiceButtons(SkinProgressView view, SceneObject card)
    {
        view.ShowOnComplete = card.AddComponent<CanvasGroup>();
        view.GetSkinButton = UiBuilder.Button("GetSkinButton", card.Transform, new Vector2(0.5f, 0f), new Vector2(560, 120),
            Localization.KeySkinProgressUnlockLabel, "Watch to unlock", UiButtonStyle.Reward, new Vector2(0, 200), 48);
        UiBuilder.VideoBadge(view.GetSkinButton.Transform);
        view.LoseSkinButton = UiBuilder.Button("LoseSkinButton", card.Transform, new Vector2(0.5f, 0f), new Vector2(420, 90),
            Localization.KeySkinProgressLoseButton, "No, thanks", UiButtonStyle.Subtle, new Vector2(0, 75), 40);
        view.LoseSkinButton.SceneObject.AddComponent<CanvasGroup>();
    }

    private static Image Plain(SceneObject node, Color color)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    private static UiLabel Text(SceneObject card, string name, Vector2 offset, float size, UiLabelStyle style)
    {
        var label = UiBuilder.Label(UiBuilder.At(name, card.Transform, new Vector2(0.5f, 1f), new Vector2(760, 70), offset), null, style, size);
        label.Label.Color = Ink;
        return label;
    }
}
