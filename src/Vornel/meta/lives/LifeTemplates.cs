using System.Numerics;
using Engine;

/// <summary>
/// The life store popup and the life display, built in code: a red heart with the count on it and the time to the
/// next life beside it.
/// </summary>
public static class LifeTemplates
{
    public const string StorePopup = "Lives/LifeStorePopup";

    // Deep enough for the white count on it.
    private static readonly Color HeartColor = new(0.84f, 0.18f, 0.26f);

    /// <summary>Registered by name and as a keyed asset, as it is opened through its catalog reference.</summary>
    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(StorePopup, BuildStorePopup));

    /// <summary>A life display of <paramref name="height"/> pixels, its heart at the left, at a point of the parent.</summary>
    public static LifeUiView Display(Transform parent, Vector2 anchor, Vector2 offset, float height = 110)
    {
        var root = UiBuilder.At("LifeUiView", parent, anchor, new Vector2(height * 3.2f, height), offset);
        var heart = Heart(root.Transform, new Vector2(0f, 0.5f), height, new Vector2(height / 2, 0));
        var count = UiBuilder.Fill("LifeLabel", heart.Transform);
        var timer = UiBuilder.Node("TimerLabel", root.Transform, Vector2.Zero, Vector2.One, new Vector2(height * 0.55f, 0),
            new Vector2(-height * 1.1f, 0));
        var view = root.AddComponent<LifeUiView>(display =>
        {
            display.Icon = heart.Transform;
            display.LifeLabel = UiBuilder.Label(count, null, UiLabelStyle.ButtonText, height * 0.42f);
            // Half the heart's height: the time to the next life is read at a glance.
            display.TimerLabel = UiBuilder.Label(timer, Localization.KeyLifeStoreGetButtonTitleFull, UiLabelStyle.Title, height * 0.5f);
        });
        return view;
    }

    /// <summary>A heart of <paramref name="size"/> pixels, in its own red whatever the theme.</summary>
    public static SceneObject Heart(Transform parent, Vector2 anchor, float size, Vector2 offset = default)
    {
        var heart = UiBuilder.At("Heart", parent, anchor, new Vector2(size), offset);
        heart.AddComponent<Image>(image => (image.Sprite, image.Color, image.RaycastTarget) = (UiPictures.Heart.Sprite, HeartColor, false));
        return heart;
    }

    private static SceneObject BuildStorePopup()
    {
        var root = DevicePopupLayout.Panel(StorePopup, canGoBack: true);
        DevicePopupLayout.Title(root, Localization.KeyLifeStorePopupTitle);
        var offer = UiBuilder.At("LifeCanvas", root.Transform, new Vector2(0.5f), new Vector2(400, 240), new Vector2(0, 50));
        var group = offer.AddComponent<CanvasGroup>();
        var heart = Heart(offer.Transform, new Vector2(0.5f), 200);
        UiBuilder.Label(UiBuilder.Fill("Amount", heart.Transform), null, UiLabelStyle.ButtonText, 80, "+1");
        var full = UiBuilder.At("FullLabel", root.Transform, new Vector2(0.5f), new Vector2(760, 120), new Vector2(0, 50));
        var view = root.AddComponent<LifeStorePopupView>(popup =>
        {
            popup.LifeCanvas = group;
            popup.FullLabel = UiBuilder.Label(full, Localization.KeyLifeStoreGetButtonTitleFull, UiLabelStyle.PopupTitle, 60);
            popup.GetButton = UiBuilder.Button("GetButton", root.Transform, new Vector2(0.5f, 0f), new Vector2(560, 140),
                Localization.KeyLifeStoreGetButtonTitleGet, "", UiButtonStyle.Accent2, new Vector2(0, 150), 50);
            UiBuilder.VideoBadge(popup.GetButton.Transform);
        });
        view.FullLabel.SceneObject.SetActive(false);
        return root;
    }
}
