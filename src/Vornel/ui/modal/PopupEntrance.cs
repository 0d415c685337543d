using System.Numerics;
using Engine;

/// <summary>
/// The entrance shared by the level-end popups: each sliding element starts transparent and 50 units
/// below where the template put it, then fades in and slides back up, each step taking half a second. A button
/// fades in whole, so its label shows from the first frame its background does.
/// </summary>
public sealed class PopupEntrance
{
    public const float SlideDistance = 50f;
    public const float StepDuration = 0.5f;

    /// <summary>The emoji comes in with the card, not after it, so the card never shows empty; later steps keep their times.</summary>
    public const float EmojiAt = 0f;

    private readonly Dictionary<RectTransform, Vector2> _initialPositions = [];
    private readonly List<UiLabel> _heldLabels = [];

    /// <summary>Remembers where the elements sit in the template; call once, when the popup is made.</summary>
    public void Record(params Component[] elements)
    {
        foreach (var element in elements)
            _initialPositions[Rect(element)] = Rect(element).AnchoredPosition;
    }

    /// <summary>Takes the button's label off the theme, which would put its alpha back while the entrance fades it.</summary>
    public void HoldLabel(UiButton button)
    {
        var element = UiElement.Of(button.Label!);
        if (element.IsThemeable) _heldLabels.Add(button.Label!);
        element.IsThemeable = false;
    }

    /// <summary>Gives the held labels their theme's look once more, before the entrance makes them transparent.</summary>
    public void RefreshHeldLabels()
    {
        foreach (var label in _heldLabels)
        {
            var element = UiElement.Of(label);
            element.IsThemeable = true;
            label.UpdateState();
            element.IsThemeable = false;
        }
    }

    /// <summary>Puts every recorded element below its place.</summary>
    public void Lower()
    {
        foreach (var (rect, position) in _initialPositions)
            rect.AnchoredPosition = position - new Vector2(0, SlideDistance);
    }

    public Tween SlideUp(Component element) => Rect(element).TweenAnchoredPosition(_initialPositions[Rect(element)], StepDuration);

    public static void MakeTransparent(params Graphic?[] graphics)
    {
        foreach (var graphic in graphics)
            if (graphic is not null) graphic.Color = graphic.Color.WithAlpha(0);
    }

    /// <summary>Makes the button's background and label transparent; call after its state has been set.</summary>
    public static void MakeTransparent(UiButton button) => MakeTransparent(button.Image.Image, button.Label?.Label);

    public static Tween FadeIn(Graphic graphic) => graphic.TweenAlpha(1, StepDuration);

    /// <summary>Fades the text in and slides its element up, both from <paramref name="at"/>.</summary>
    public void Enter(Sequence sequence, float at, Text? text, Component element)
    {
        if (text is not null) sequence.Insert(at, FadeIn(text));
        sequence.Insert(at, SlideUp(element));
    }

    /// <summary>Fades the button's background and label in and slides it up, all from <paramref name="at"/>.</summary>
    public void Enter(Sequence sequence, float at, UiButton button)
    {
        sequence.Insert(at, FadeIn(button.Image.Image));
        Enter(sequence, at, button.Label?.Label, button);
    }

    /// <summary>
    /// The entrance of the lost-level popups, from the moment of the show: the emoji, the texts, the offer (faded by
    /// its canvas group, usable at 2 s) and, last, the continue button (usable when the entrance ends). The
    /// elements must have been recorded in that order.
    /// </summary>
    public Sequence PlayFailEntrance(UiImage emoji, UiLabel title, UiLabel subtitle, UiButton offer, UiButton continueButton)
    {
        var offerGroup = offer.SceneObject.GetComponent<CanvasGroup>()!;
        MakeTransparent(emoji.Image, title.Label, subtitle.Label);
        offerGroup.Alpha = 0;
        Lower();
        continueButton.IsInteractable = false;
        offer.IsInteractable = false;
        MakeTransparent(continueButton);

        var sequence = Tween.Sequence().Insert(EmojiAt, FadeIn(emoji.Image));
        Enter(sequence, 0.4f, title.Label, title);
        Enter(sequence, 0.5f, subtitle.Label, subtitle);
        sequence.Insert(1.5f, offerGroup.TweenAlpha(1, StepDuration));
        Enter(sequence, 1.5f, null, offer);
        sequence.InsertCallback(OfferUsableAt, () => offer.IsInteractable = true);
        Enter(sequence, 3.4f, continueButton);
        sequence.OnComplete(() => continueButton.IsInteractable = true);
        return sequence;
    }

    /// <summary>Seconds into a lost-level popup's entrance at which its offer takes taps.</summary>
    public const float OfferUsableAt = 2f;

    private static RectTransform Rect(Component element) =>
        element.SceneObject.RectTransform ?? throw new InvalidOperationException($"{element.SceneObject.Name} is not a UI object.");
}
