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
        var label = SceneObject.CreateUi("Title", card.Transform);
        Stretch(label.RectTransform!);
        var text = label.AddComponent<Text>();
        text.Value = title;
        text.Color = Color.White;
        text.FontSize = 72f;
        text.Alignment = TextAlignment.Center;
        var close = SceneObject.CreateUi(CloseButtonName, card.Transform);
        var rect = close.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(1f, 1f);
        rect.SizeDelta = new Vector2(140f, 140f);
        rect.AnchoredPosition = new Vector2(-40f, -40f);
        close.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0.25f);
        close.AddComponent<Button>();
        var cross = SceneObject.CreateUi("Label", close.Transform);
        Stretch(cross.RectTransform!);
        var crossText = cross.AddComponent<Text>();
        crossText.Value = "X";
        crossText.Color = Color.White;
        crossText.FontSize = 64f;
        crossText.Alignment = TextAlignment.Center;
        return card;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }
}
