using System.Numerics;
using Engine;

/// <summary>Where the scripted ad provider shows a full-screen ad.</summary>
public interface IAdPlaceholder
{
    /// <summary>Shows the ad for <paramref name="seconds"/> of unscaled time, or until closed; then calls back once.</summary>
    void Show(string title, float seconds, Action onClosed);
}

/// <summary>
/// A full-screen ad as the window shows it without an ad network: a dark card above every canvas, its title, and a
/// close button. It catches every pointer, so nothing under it can be tapped.
/// </summary>
public sealed class AdPlaceholderCard : IAdPlaceholder
{
    public const string ObjectName = "AdPlaceholderCard";
    public const string CloseButtonName = "CloseButton";
    private const short SortOrder = short.MaxValue - 1;

    public void Show(string title, float seconds, Action onClosed)
    {
        var card = Build(title);
        Tween? timer = null;
        var closed = false;
        void Close()
        {
            if (closed) return;
            closed = true;
            timer?.Kill();
            card.Destroy();
            onClosed();
        }
        card.GetComponentInChildren<Button>()!.Click += Close;
        timer = Tween.DelayedCall(seconds, Close, unscaled: true);
    }

    private static SceneObject Build(string title)
    {
        var card = SceneObject.CreateUi(ObjectName);
        card.AddComponent<Canvas>().SortOrder = SortOrder;
        card.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
        Stretch(card.RectTransform!);
        card.AddComponent<Image>().Color = new Color(0.08f, 0.09f, 0.12f, 1f);
        // The ad's own area, as a network's creative would fill it.
        var creative = SceneObject.CreateUi("Creative", card.Transform);
        var creativeRect = creative.RectTransform!;
        creativeRect.AnchorMin = creativeRect.AnchorMax = creativeRect.Pivot = new Vector2(0.5f);
        creativeRect.SizeDelta = new Vector2(900f, 1300f);
        creative.AddComponent<Image>().Color = new Color(0.16f, 0.18f, 0.24f, 1f);
        Label(creative.Transform, "Badge", "AD", 44f, new Color(0.08f, 0.09f, 0.12f, 1f), new Vector2(0f, 1f), new Vector2(120f, 70f),
            new Vector2(40f, -40f), new Color(0.98f, 0.8f, 0.3f, 1f));
        Label(creative.Transform, "Title", title, 84f, Color.White, new Vector2(0.5f), new Vector2(860f, 160f), new Vector2(0f, 60f), null);
        Label(creative.Transform, "Note", "A stand-in: no ad network here", 44f, new Color(1f, 1f, 1f, 0.6f), new Vector2(0.5f),
            new Vector2(860f, 90f), new Vector2(0f, -70f), null);
        var close = Label(card.Transform, CloseButtonName, "X", 64f, Color.White, new Vector2(1f, 1f), new Vector2(140f, 140f),
            new Vector2(-40f, -40f), new Color(1f, 1f, 1f, 0.25f));
        close.AddComponent<Button>();
        return card;
    }

    // A text on an optional backing, at an anchor of the parent; the text sits in a child named "Label".
    private static SceneObject Label(Transform parent, string name, string value, float fontSize, Color color, Vector2 anchor, Vector2 size,
        Vector2 position, Color? backing)
    {
        var node = SceneObject.CreateUi(name, parent);
        var rect = node.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        if (backing is { } fill) node.AddComponent<Image>().Color = fill;
        var label = SceneObject.CreateUi("Label", node.Transform);
        Stretch(label.RectTransform!);
        var text = label.AddComponent<Text>();
        text.Value = value;
        text.Color = color;
        text.FontSize = fontSize;
        text.Alignment = TextAlignment.Center;
        return node;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
