using System.Numerics;
using Engine;

/// <summary>
/// The shared body of the default level-end popups: a random title from a comma list, an entrance that slides the
/// texts and the continue button in, and a continue that starts a level and closes the popup.
/// </summary>
public abstract class LevelEndPopupView : ModalUiPopup, IModalDelegate
{
    private const float SlideDistance = 50f;
    private const float FadeDuration = 0.5f;
    private const float EntranceEnd = 2f;

    public UiImage Emoji = null!;
    public UiLabel Title = null!;
    public UiLabel Subtitle = null!;
    public UiButton ContinueButton = null!;

    private readonly Dictionary<RectTransform, Vector2> _initialPositions = [];
    private readonly TweenSlot _showTween = new();

    /// <summary>The text table's list of titles for this popup.</summary>
    protected abstract string TitleList(Localization localization);

    /// <summary>Shown when the table's list holds no entry.</summary>
    protected abstract string DefaultTitle { get; }

    /// <summary>Seconds into the entrance at which the continue button takes taps.</summary>
    protected abstract float InteractableAt { get; }

    protected abstract void Continue(UiButton button);

    protected override void Awake()
    {
        foreach (var rect in SlidingRects)
            _initialPositions[rect] = rect.AnchoredPosition;
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var localization = contexts.app.localizationEntity?.localization.value;
        Title.Text = PickTitle(localization is null ? "" : TitleList(localization), DefaultTitle);
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        PlayEntrance();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _showTween.Kill();
    }

    public void AddListeners() => ContinueButton.AddClickListener(Continue);

    public void RemoveListeners() => ContinueButton.RemoveClickListener(Continue);

    /// <summary>A random entry of the trimmed, non-empty comma-separated titles, or the fallback when there is none.</summary>
    public static string PickTitle(string list, string fallback)
    {
        var titles = list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return titles.Length == 0 ? fallback : RandomService.View.Element(titles);
    }

    /// <summary>Requests a level through <paramref name="start"/>, then closes the popup unless something else closed it.</summary>
    protected void StartAndClose(Action start)
    {
        start();
        if (_linkedEntity is { IsEnabled: true } entity)
            entity.isDestroyed = true;
    }

    private IEnumerable<RectTransform> SlidingRects => [Title.SceneObject.RectTransform!, Subtitle.SceneObject.RectTransform!, ContinueButton.SceneObject.RectTransform!];

    private void PlayEntrance()
    {
        _showTween.Kill();
        Emoji.Alpha = 0;
        var buttonText = ContinueButton.Label?.Label;
        foreach (var text in new[] { Title.Label, Subtitle.Label, buttonText })
            if (text is not null) text.Color = text.Color.WithAlpha(0);
        foreach (var (rect, position) in _initialPositions)
            rect.AnchoredPosition = position - new Vector2(0, SlideDistance);
        ContinueButton.IsInteractable = false;

        var sequence = Tween.Sequence().Insert(PopupEntrance.EmojiAt, Emoji.Image.TweenAlpha(1, FadeDuration));
        SlideIn(sequence, 0.4f, Title.Label, Title.SceneObject.RectTransform!);
        SlideIn(sequence, 0.5f, Subtitle.Label, Subtitle.SceneObject.RectTransform!);
        SlideIn(sequence, 1.5f, buttonText, ContinueButton.SceneObject.RectTransform!);
        if (InteractableAt < EntranceEnd)
            sequence.InsertCallback(InteractableAt, MakeInteractable);
        else
            sequence.OnComplete(MakeInteractable);
        _showTween.Set(sequence);
    }

    private void SlideIn(Sequence sequence, float at, Text? text, RectTransform rect)
    {
        if (text is not null) sequence.Insert(at, text.TweenAlpha(1, FadeDuration));
        sequence.Insert(at, rect.TweenAnchoredPosition(_initialPositions[rect], FadeDuration));
    }

    private void MakeInteractable() => ContinueButton.IsInteractable = true;
}
