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
    private static readonly Color FlareColor = new(1f, 0.95f, 0.6f, 0.8f);
    private static readonly Color BarBack = new(0.8f, 0.83f, 0.9f);
    private static readonly Color BarFill = new(0.98f, 0.62f, 0.16f);
    private static readonly Color CardColor = new(1f, 0.97f, 0.88f);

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
        UiBuilder.Image(panel, PanelColor).Image.RaycastTarget = false;
        var view = panel.AddComponent<T>();

        var group = UiBuilder.At("ImageGroup", panel.Transform, new Vector2(0f, 0.5f), new Vector2(150, 150), new Vector2(85, 0));
        view.ImageGroup = group.Transform;
        view.Flare = Plain(UiBuilder.At("Flare", group.Transform, new Vector2(0.5f), new Vector2(190, 190)), FlareColor).SceneObject;
        view.Flare.AddComponent<FlareView>();
        view.Frame = Plain(UiBuilder.Fill("Frame", group.Transform), FrameColor);
        view.Icon = Plain(UiBuilder.At("Icon", group.Transform, new Vector2(0.5f), new Vector2(130, 130)), Color.White);

        var bar = UiBuilder.At("Bar", panel.Transform, new Vector2(0f, 0.5f), new Vector2(260, 40), new Vector2(305, -35));
        Plain(bar, BarBack);
        view.Fill = Plain(UiBuilder.Fill("Fill", bar.Transform), BarFill);
        view.Fill.Type = ImageType.Filled;
        view.Fill.FillMethod = FillMethod.Horizontal;
        var progress = UiBuilder.At("ProgressText", panel.Transform, new Vector2(0f, 0.5f), new Vector2(280, 70), new Vector2(305, 30));
        view.ProgressTextCanvasGroup = progress.AddComponent<CanvasGroup>();
        view.ProgressText = UiBuilder.Label(progress, null, UiLabelStyle.PopupTitle, 50, "0%");
        view.ProgressText.Label.Color = Ink;

        var quests = questWindow.GetComponent<CanvasGroup>() ?? questWindow.AddComponent<CanvasGroup>();
        view.HideOnCompleteGroup = [quests];
        BuildChoice(view, root, questWindow.RectTransform!);
        if (view is SkinProgressGameView game)
        {
            game.TitleText = title;
            game.Emoji = emoji.Image;
        }
        else view.ButtonLabel = view.GetSkinButton.Label;
        return view;
    }

    private static void BuildChoice(SkinProgressView view, SceneObject root, RectTransform questWindow)
    {
        var card = UiBuilder.At("ShowOnComplete", root.Transform, questWindow.AnchorMin, questWindow.SizeDelta, questWindow.AnchoredPosition);
        Plain(card, CardColor);
        view.ShowOnComplete = card.AddComponent<CanvasGroup>();
        card.SetActive(false);
        var preview = UiBuilder.At("Preview", card.Transform, new Vector2(0.5f, 1f), new Vector2(200, 200), new Vector2(-230, -130));
        var name = Text(card, "SkinName", new Vector2(120, -95), 56, UiLabelStyle.PopupTitle);
        var description = Text(card, "SkinDescription", new Vector2(120, -165), 38, UiLabelStyle.PopupCopy);
        if (view is SkinProgressGameView game)
        {
            game.Preview = preview.Transform;
            game.SkinPreview = Plain(preview, Color.White);
            game.SkinNameText = name;
            game.SkinDescriptionText = game.SkinDescriptionTitleText = description;
        }
        view.GetSkinButton = UiBuilder.Button("GetSkinButton", card.Transform, new Vector2(0.5f, 0f), new Vector2(560, 120),
            Localization.KeySkinProgressUnlockLabel, "Watch to unlock", UiButtonStyle.Reward, new Vector2(0, 200), 48);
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
        var label = UiBuilder.Label(UiBuilder.At(name, card.Transform, new Vector2(0.5f, 1f), new Vector2(520, 70), offset), null, style, size);
        label.Label.Color = Ink;
        return label;
    }
}
