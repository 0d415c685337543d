using System.Numerics;
using Engine;

/// <summary>Builds themed controls as UI objects, for the code-built templates.</summary>
public static class UiBuilder
{
    public static SceneObject Node(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 position = default, Vector2 size = default)
    {
        var node = SceneObject.CreateUi(name, parent);
        var rect = node.RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return node;
    }

    public static SceneObject Fill(string name, Transform? parent) => Node(name, parent, Vector2.Zero, Vector2.One);

    /// <summary>A fixed-size node around a point given as a fraction of the parent.</summary>
    public static SceneObject At(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        Node(name, parent, anchor, anchor, offset, size);

    /// <summary>An image for a control that tints it from the theme when it becomes active.</summary>
    public static UiImage Image(SceneObject node) => Image(node, Color.White);

    public static UiImage Image(SceneObject node, Color color)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        var wrapper = node.AddComponent<UiImage>();
        wrapper.Image = image;
        return wrapper;
    }

    public static UiLabel Label(SceneObject node, string? key, UiLabelStyle style, float fontSize, string text = "")
    {
        var textComponent = node.AddComponent<Text>();
        textComponent.FontSize = fontSize;
        textComponent.Alignment = TextAlignment.Center;
        textComponent.Value = text;
        textComponent.RaycastTarget = false;
        node.AddComponent<UiElement>();
        var label = node.AddComponent<UiLabel>();
        label.Label = textComponent;
        label.Style = style;
        if (key is not null) label.LocalizeTextKey = key;
        return label;
    }

    public static UiButton Button(string name, Transform parent, Vector2 anchor, Vector2 size, string? key, string text,
        UiButtonStyle style = UiButtonStyle.Button, Vector2 offset = default, float fontSize = 32) =>
        Button<UiButton>(name, parent, anchor, size, key, text, style, offset, fontSize);

    public static T Button<T>(string name, Transform parent, Vector2 anchor, Vector2 size, string? key, string text,
        UiButtonStyle style = UiButtonStyle.Button, Vector2 offset = default, float fontSize = 32) where T : UiButton, new()
    {
        var node = At(name, parent, anchor, size, offset);
        node.AddComponent<UiElement>();
        var button = node.AddComponent<T>();
        button.Image = Image(node);
        Raised(button.Image.Image, ButtonCorner);
        button.Style = style;
        button.Label = Label(Fill("Label", node.Transform), key, UiLabelStyle.ButtonText, fontSize, text);
        return button;
    }

    /// <summary>A button that shows a drawn icon, half its smaller side, in place of a label; the icon takes no taps.</summary>
    /// <summary>A button that is only its picture, coloured by the theme's image-button style.</summary>
    public static UiImageButton ImageButton(string name, Transform parent, Vector2 anchor, Vector2 size, UiPicture picture)
    {
        var node = At(name, parent, anchor, size);
        node.AddComponent<UiElement>();
        var button = node.AddComponent<UiImageButton>();
        button.Image = Image(node);
        button.Image.Image.Sprite = picture.Sprite;
        return button;
    }

    public static UiButton IconButton(string name, Transform parent, Vector2 anchor, Vector2 size, UiPicture icon,
        UiButtonStyle style = UiButtonStyle.Subtle, Vector2 offset = default)
    {
        var node = At(name, parent, anchor, size, offset);
        node.AddComponent<UiElement>();
        var button = node.AddComponent<UiButton>();
        button.Image = Image(node);
        var side = MathF.Min(size.X, size.Y);
        Raised(button.Image.Image, side / 4f, shadow: false);
        button.Style = style;
        At("Icon", node.Transform, new Vector2(0.5f), new Vector2(side / 2f)).AddComponent<Engine.Image>(image =>
            (image.Sprite, image.RaycastTarget) = (icon.Sprite, false));
        return button;
    }

    /// <summary>A popup's close button in its top right corner.</summary>
    public static UiButton CloseButton(Transform popup, float size = 96, float inset = 60) =>
        IconButton("BackButton", popup, Vector2.One, new Vector2(size), UiPictures.CloseIcon, offset: new Vector2(-inset));

    /// <summary>A bottom-bar button: an icon beside its label on a frame, all faded together by its group.</summary>
    public static UiBottomUiButton BottomButton(string name, Transform parent, Vector2 anchor, Vector2 size, UiPicture icon, string? key,
        string text, float fontSize = 32)
    {
        var node = At(name, parent, anchor, size);
        node.AddComponent<UiElement>();
        var button = node.AddComponent<UiBottomUiButton>();
        button.Group = node.AddComponent<CanvasGroup>();
        button.HitArea = Image(node, new Color(0, 0, 0, 0));
        button.Frame = Image(Fill("Frame", node.Transform));
        Raised(button.Frame.Image, ButtonCorner);
        var iconNode = At("Icon", node.Transform, new Vector2(0f, 0.5f), new Vector2(52, 52), new Vector2(44, 0));
        button.Icon = Image(iconNode);
        button.Icon.Image.Sprite = icon.Sprite;
        foreach (var part in (ReadOnlySpan<UiImage>)[button.Frame, button.Icon]) part.Image.RaycastTarget = false;
        var label = Node("Label", node.Transform, Vector2.Zero, Vector2.One, new Vector2(28, 0), new Vector2(-56, 0));
        button.Label = Label(label, key, UiLabelStyle.ButtonText, fontSize, text);
        // The button colours its label itself.
        button.Label.UiElement.IsThemeable = false;
        return button;
    }

    public const string VideoBadgeName = "VideoBadge";

    private static readonly Color VideoBadgeInk = new(0.18f, 0.2f, 0.32f);

    /// <summary>
    /// The mark of a button that plays a rewarded video: the shared video icon, white on a dark disc ringed in white,
    /// on the button's top right corner, where it reads on every button colour and leaves the caption its room.
    /// </summary>
    public static SceneObject VideoBadge(Transform button)
    {
        var size = System.Math.Clamp(button.SceneObject.RectTransform!.SizeDelta.Y * 0.5f, 40f, 60f);
        var badge = At(VideoBadgeName, button, Vector2.One, new Vector2(size), new Vector2(-size * 0.3f));
        BadgePart(badge, Color.White, UiPictures.Circle);
        var disc = Node("Disc", badge.Transform, Vector2.Zero, Vector2.One, default, new Vector2(-6));
        BadgePart(disc, VideoBadgeInk, UiPictures.Circle);
        var icon = Node("Icon", disc.Transform, Vector2.Zero, Vector2.One, default, new Vector2(-size * 0.36f));
        BadgePart(icon, Color.White, UiPictures.VideoIcon);
        return badge;
    }

    private static void BadgePart(SceneObject node, Color color, UiPicture picture)
    {
        var image = node.AddComponent<Engine.Image>();
        (image.Color, image.Sprite, image.RaycastTarget) = (color, picture.Sprite, false);
    }

    public static UiSwitch Switch(string name, Transform parent, Vector2 anchor, Vector2 offset)
    {
        var node = At(name, parent, anchor, new Vector2(96, 52), offset);
        node.AddComponent<UiElement>();
        var toggle = node.AddComponent<UiSwitch>();
        toggle.Outer = Image(node);
        var inner = Node("Inner", node.Transform, Vector2.Zero, Vector2.One, default, new Vector2(-8, -8));
        toggle.Inner = Image(inner);
        inner.GetComponent<Image>()!.RaycastTarget = false;
        var knob = At("Knob", node.Transform, new Vector2(0.5f, 0.5f), new Vector2(40, 40));
        toggle.Knob = Image(knob);
        knob.GetComponent<Image>()!.RaycastTarget = false;
        toggle.ToggleOnPosition = new Vector2(22, 0);
        toggle.ToggleOffPosition = new Vector2(-22, 0);
        return toggle;
    }

    /// <summary>
    /// Rounds an image's corners and, with <paramref name="shadow"/>, lifts it off the screen on a soft shadow: the
    /// look every popup and card shares.
    /// </summary>
    public static Engine.Image Raised(Engine.Image image, float corner = PanelCorner, bool shadow = true)
    {
        image.CornerRadius = corner;
        image.Shadow = shadow;
        return image;
    }

    public const float PanelCorner = 44;

    public const float ButtonCorner = 22;

    /// <summary>A centred popup panel of <paramref name="size"/> with its motion; its back button is the caller's to add.</summary>
    public static UiPopup Popup(string name, Vector2 size)
    {
        var root = Node(name, null, new Vector2(0.5f), new Vector2(0.5f), size: size);
        root.AddComponent<UiElement>();
        var popup = root.AddComponent<UiPopup>();
        popup.CanvasGroup = root.AddComponent<CanvasGroup>();
        popup.Popup = Image(root);
        Raised(popup.Popup.Image);
        return popup;
    }

    /// <summary>
    /// A popup panel whose back button stays hidden, so the back key is swallowed: the popup is left only through
    /// its own buttons.
    /// </summary>
    public static SceneObject ButtonsOnlyPopup(string name, Vector2 size)
    {
        var popup = Popup(name, size);
        var root = popup.SceneObject;
        popup.BackButton = CloseButton(root.Transform, 90);
        popup.BackButton.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// The banner ad's strip along the bottom of <paramref name="parent"/>, as tall as the banner the window shows;
    /// it draws nothing itself and keeps <paramref name="content"/> (a sibling filling the parent) above it.
    /// </summary>
    public static UiBanner Banner(Transform parent, RectTransform? content)
    {
        var node = Node("Banner", parent, Vector2.Zero, new Vector2(1f, 0f));
        node.RectTransform!.Pivot = new Vector2(0.5f, 0f);
        Image(node);
        node.AddComponent<LayoutElement>();
        return node.AddComponent<UiBanner>(banner => (banner.Height, banner.Content) = (AdViewPlaceholders.BannerHeight, content));
    }

    /// <summary>A layer filling <paramref name="parent"/> that ends above the banner strip made with it.</summary>
    public static SceneObject AboveBanner(Transform parent)
    {
        var content = Fill("AboveBanner", parent);
        Banner(parent, content.RectTransform);
        return content;
    }

    /// <summary>
    /// The dimming backdrop of the popups, under <paramref name="parent"/> beside the views it goes beneath. It
    /// fades its background's colour itself, so the background does not follow the theme's colour; the backdrop
    /// hands it the theme's sprite.
    /// </summary>
    public static UiPopupBackground PopupBackground(Transform parent)
    {
        var node = Fill("PopupBackground", parent);
        node.AddComponent<UiElement>();
        var background = Background(Fill("Background", node.Transform), UiBackgroundStyle.PopupBackground);
        background.UiElement.IsThemeable = false;
        var backdrop = node.AddComponent<UiPopupBackground>();
        backdrop.Background = background;
        return backdrop;
    }

    public static UiBackground Background(SceneObject node, UiBackgroundStyle style)
    {
        node.AddComponent<UiElement>();
        var background = node.AddComponent<UiBackground>();
        background.Image = Image(node);
        background.Style = style;
        return background;
    }
}
