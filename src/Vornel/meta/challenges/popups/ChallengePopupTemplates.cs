/*
 * Registers three templates, each pairing a name with a builder that runs when an instance is
 * wanted. A builder makes the root node, adds the view component to it, then creates the child
 * nodes and assigns them to the view's public fields by hand. Those fields are declared non-null
 * without a value, so a new one on a view has to be filled here too. Title, Subtitle, Panel and
 * Plain hold what the builders share.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The challenge popups and the start fade, built in code: a panel with an emoji or the reward at the top and
/// the buttons at the bottom, sized for the 1080-wide canvas so they read at 540x960.
/// </summary>
public static class ChallengePopupTemplates
{
    public const string CompletePopup = "Challenge/CompletePopup";
    public const string FailPopup = "Challenge/FailPopup";
    public const string FadeScreen = "Challenge/FadeScreen";

    private const float Width = 900f;
    /// <summary>
    /// Shared by the buttons of both popups, so a new height also changes the gap between the two
    /// stacked buttons of the fail popup.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(600, 130);
    private static readonly Color FailEmoji = new(0.9f, 0.22f, 0.27f);
    private static readonly Color FlareColor = new(1f, 0.93f, 0.6f, 0.55f);
    private static readonly Sprite Round = UiPictures.Circle.Sprite;

    public static void Register(Templates templates, ContentAssets content)
    {
        foreach (var template in (ReadOnlySpan<Template>)[new(CompletePopup, BuildComplete), new(FailPopup, BuildFail), new(FadeScreen, BuildFade)])
            templates.RegisterOnce(content, template);
    }

    private static SceneObject BuildComplete()
    {
        // The height is given per popup, while offsets from the top and bottom edges are fixed
        // numbers, so changing it moves the two ends apart or together without rescaling what is
        // between.
        var root = Panel(CompletePopup, 1100);
        var view = root.AddComponent<ChallengeCompletePopup>();
        view.Title = Title(root, -120);
        view.Subtitle = Subtitle(root, Localization.KeyChallengeCompletePopupDescription, "You beat the challenge!", -230);
        // Has the same anchor and the same -520 offset as the reward below, which keeps the two
        // centred on each other; move both together.
        var flare = UiBuilder.At("Flare", root.Transform, new Vector2(0.5f, 1f), new Vector2(420, 420), new Vector2(0, -520));
        view.Flare = Plain(flare, FlareColor);
        var reward = UiBuilder.At("ChallengeReward", root.Transform, new Vector2(0.5f, 1f), new Vector2(420, 300), new Vector2(0, -520));
        var inside = UiBuilder.Fill("Inside", reward.Transform);
        var coin = UiBuilder.At("Coin", inside.Transform, new Vector2(0.5f), new Vector2(170, 170), new Vector2(0, 50));
        // Plain assigns the round sprite first, so the coin sprite has to be set after it. White
        // leaves the sprite's colours untinted.
        Plain(coin, Color.White).Sprite = UiPictures.Coin.Sprite;
        var amount = UiBuilder.At("RewardLabel", inside.Transform, new Vector2(0.5f), new Vector2(400, 100), new Vector2(0, -95));
        view.ChallengeReward = reward.AddComponent<ChallengeRewardUiView>(widget =>
        {
            widget.Inside = inside.RectTransform!;
            widget.RewardLabel = UiBuilder.Label(amount, null, UiLabelStyle.PopupTitle, 80, "x0");
        });
        view.ContinueButton = UiBuilder.Button("ContinueButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
            Localization.KeyLevelCompleteContinue, "Continue", offset: new Vector2(0, 150), fontSize: 52);
        return root;
    }

    private static SceneObject BuildFail()
    {
        var root = Panel(FailPopup, 1000);
        var view = root.AddComponent<ChallengeFailPopup>();
        var emoji = UiBuilder.At("Emoji", root.Transform, new Vector2(0.5f, 1f), new Vector2(170, 170), new Vector2(0, -150));
        view.Emoji = UiBuilder.Image(emoji, FailEmoji);
        view.Emoji.Image.Sprite = EmojiSprites.Sad;
        view.Emoji.Image.RaycastTarget = false;
        view.Title = Title(root, -330);
        view.Subtitle = Subtitle(root, Localization.KeyChallengeFailPopupDescription, "So close!", -450);
        // The texts given here remain only when the popup finds Shortfall.Other; for the other
        // outcomes ChallengeFailPopup.Link overwrites them. The offsets 330 and 160 with a height
        // of 130 leave a gap of 40 above the give-up button.
        view.RetryButton = UiBuilder.Button("RetryButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
            Localization.KeyChallengeFailPopupRetry, "Try again", UiButtonStyle.Reward, new Vector2(0, 330), 46);
        UiBuilder.VideoBadge(view.RetryButton.Transform);
        view.RetryButton.SceneObject.AddComponent<CanvasGroup>();
        view.ContinueButton = UiBuilder.Button("ContinueButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
            Localization.KeyChallengeFailPopupContinue, "Give up", UiButtonStyle.Subtle, new Vector2(0, 160), 48);
        return root;
    }

    private static SceneObject BuildFade()
    {
        var root = UiBuilder.Fill(FadeScreen, null);
        root.AddComponent<UiElement>();
        var view = root.AddComponent<ChallengeFadeView>();
        view.Image = root.AddComponent<Image>();
        // Alpha starts at 0 because ChallengeFadeView animates alpha alone; the dark tint comes
        // from the other three numbers.
        view.Image.Color = new Color(0.05f, 0.06f, 0.1f, 0f);
        return root;
    }

    private static SceneObject Panel(string name, float height) => UiBuilder.ButtonsOnlyPopup(name, new Vector2(Width, height));

    /// <summary>
    /// The offset is measured from the panel's top edge, so it is negative to go down. The width of
    /// 840 leaves 60 of the panel's 900 free.
    /// </summary>
    private static UiLabel Title(SceneObject root, float top)
    {
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0.5f, 1f), new Vector2(840, 110), new Vector2(0, top));
        // No localization key is passed, since the title depends on the outcome:
        // ChallengeFailPopup.Link, for one, writes it when the popup is linked.
        return UiBuilder.Label(title, null, UiLabelStyle.PopupTitle, 72);
    }

    private static UiLabel Subtitle(SceneObject root, string key, string text, float top)
    {
        var subtitle = UiBuilder.At("Subtitle", root.Transform, new Vector2(0.5f, 1f), new Vector2(820, 80), new Vector2(0, top));
        return UiBuilder.Label(subtitle, key, UiLabelStyle.PopupCopy, 42, text);
    }

    // A round picture that keeps its own colour whatever the theme.
    private static Image Plain(SceneObject node, Color color) => node.AddComponent<Image>(image =>
    {
        image.Sprite = Round;
        image.Color = color;
        // The picture is decoration, so it is kept out of pointer hits.
        image.RaycastTarget = false;
    });
}
