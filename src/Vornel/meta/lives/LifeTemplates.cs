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
    public static readonly Color HeartColor = new(0.84f, 0.18f, 0.26f);
    private static readonly Sprite Circle = new("life_circle", "themes/sprites/knob.png", new Rect(0, 0, 32, 32));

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

    /// <summary>A heart of <paramref name="size"/> pixels: two circles over a point of narrowing bars.</summary>
    public static SceneObject Heart(Transform parent, Vector2 anchor, float size, Vector2 offset = default)
    {
        var heart = UiBuilder.At("Heart", parent, anchor, new Vector2(size), offset);
        var lobe = size * 0.56f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var circle = UiBuilder.At("Lobe", heart.Transform, new Vector2(0.5f), new Vector2(lobe), new Vector2(side * size * 0.2f, size * 0.14f));
            Part(circle).Sprite = Circle;
        }
        const int bars = 12;
        var (top, bottom) = (size * 0.02f, -size * 0.46f);
        var height = (top - bottom) / bars;
        for (var i = 0; i < bars; i++)
        {
            var width = size * 0.92f * (1 - (i + 0.5f) / bars);
            Part(UiBuilder.At("Point", heart.Transform, new Vector2(0.5f), new Vector2(width, height + 1), new Vector2(0, top - height * (i + 0.5f))));
        }
        return heart;
    }

    // A plain image, not a themed one: the heart keeps its red whatever the theme.
    private static Image Part(SceneObject node) => node.AddComponent<Image>(image =>
    {
        image.Color = HeartColor;
        image.RaycastTarget = false;
    });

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
        });
        view.FullLabel.SceneObject.SetActive(false);
        return root;
    }
}
