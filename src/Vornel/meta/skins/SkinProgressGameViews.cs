/*
 * Supplies the hooks through which SkinProgressView drives the panels of the level-complete
 * popups. Setup picks the target and calls ResetLooks, StoredProgress and SetTexts; after the
 * count-up, a full bar leads through CheckUnlock to OfferChoice, and either answer of the player
 * ends in AfterChoice. CheckUnlock removes the current target before the choice appears, so the
 * choice hooks here leave it alone. They share the endless pulse in _scaleTween, which has to be
 * killed explicitly.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The cube game's progress-skin panels: a random target, the bar stored modulo full so a filled target is over at
/// once, and a full bar that swaps the popup's title and quests for a big preview of the skin with the choice.
/// </summary>
public abstract class SkinProgressGameView : SkinProgressView
{
    private const float LoseShownAfter = 2.5f;
    private const float GroupFade = 0.4f;
    private static readonly Vector3 Pulse = new(1.05f);

    public Image SkinPreview = null!;
    public UiLabel SkinDescriptionText = null!;
    public UiLabel SkinDescriptionTitleText = null!;
    public UiLabel SkinNameText = null!;
    public Image? RowImage;
    public Image? Emoji;
    public Transform Preview = null!;
    public UiLabel? TitleText;

    private readonly TweenSlot _scaleTween = new();

    private CanvasGroup LoseGroup => LoseSkinButton.SceneObject.GetComponent<CanvasGroup>()!;

    /// <summary>
    /// Presence is enough here: CheckUnlock removes the component, and the overrides below keep
    /// EndTarget from blanking its id.
    /// </summary>
    protected override bool HasCurrentTarget() => Game.hasSkinProgressCurrentSkin;

    protected override SkinData FromNotLost(SkinData[] candidates) => RandomService.View.Element(candidates);

    /// <summary>
    /// A stored target of another unlock type makes GetSkinData fail, so Setup keeps no skin and
    /// Show merely waits out the count-up time.
    /// </summary>
    protected override bool IsTarget(SkinData skin) => skin.UnlockType == SkinUnlockType.Progress;

    /// <summary>
    /// From 90, a roll of 25 is capped at 100 and stored as 0, while _newProgress stays 100, so
    /// CheckUnlock still sees a full bar.
    /// </summary>
    protected override int StoredProgress(int progress) => progress % Full;

    protected override void ResetLooks()
    {
        base.ResetLooks();
        ProgressText.Transform.LocalScale = Vector3.One;
        ImageGroup.LocalScale = Vector3.One;
        _scaleTween.Kill();
    }

    protected override void SetTexts(SkinData skin)
    {
        SkinPreview.Sprite = skin.Icon;
        var description = Texts?.LevelCompleteRewardDescription(TypeName(skin)) ?? skin.Type;
        SkinDescriptionText.Text = description;
        SkinDescriptionTitleText.Text = description;
        SkinNameText.Text = skin.TitleIn(Texts);
    }

    protected override void OfferChoice(Tween grow)
    {
        GetSkinButton.IsInteractable = true;
        LoseSkinButton.IsInteractable = false;
        LoseGroup.Alpha = 0;
        // The lose button starts fading in after 2.5 s and accepts clicks only once fully visible,
        // at 3 s.
        LoseGroup.TweenAlpha(1, FadeDuration).SetDelay(LoseShownAfter).SetTarget(this).OnComplete(() => LoseSkinButton.IsInteractable = true);
        _scaleTween.Set(Tween.Sequence()
            .Append(GetSkinButton.Transform.TweenScale(Pulse, FadeDuration))
            .Append(GetSkinButton.Transform.TweenScale(Vector3.One, FadeDuration))
            .SetLoops(-1));
        // The swap waits for the icon's one-second growth, started in CheckUnlock, to finish.
        grow.OnComplete(() =>
        {
            foreach (var group in HideOnCompleteGroup) group.TweenAlpha(0, GroupFade).SetTarget(this);
            ShowOnComplete.SceneObject.SetActive(true);
            ShowOnComplete.TweenAlpha(1, FadeDuration).SetTarget(this);
            FadeHeading(0);
            Preview.TweenScale(Vector3.One, FadeDuration).SetTarget(this);
        });
    }

    /// <summary>
    /// Empty so that EndTarget is not called: the target is already removed and the stored bar
    /// already 0.
    /// </summary>
    protected override void BeforeRewardedResult()
    {
    }

    /// <summary>
    /// Runs before the selection is replaced, so an existing selection keeps its method; a newly
    /// created entity has none and gets Automatic.
    /// </summary>
    protected override string SelectionMethod(GameEntity selection) =>
        selection.hasSkinSelected ? selection.skinSelected.Method : SkinSelectionMethod.Automatic;

    protected override void ShowLostLabel() => SetLabel(Localization.KeySkinProgressLostLabel);

    protected override void AfterLose()
    {
    }

    protected override void AfterChoice()
    {
        _scaleTween.Kill();
        foreach (var group in HideOnCompleteGroup) group.TweenAlpha(1, FadeDuration).SetTarget(this);
        FadeHeading(1);
        Preview.TweenScale(Vector3.Zero, FadeDuration).SetTarget(this);
        LoseGroup.TweenAlpha(0, FadeDuration).SetTarget(this);
    }

    /// <summary>
    /// Undoes the growth from CheckUnlock after a loss; a won skin stays enlarged until the next
    /// Setup calls ResetLooks.
    /// </summary>
    protected override void OnLostChoiceHidden()
    {
        ProgressText.Transform.LocalScale = Vector3.One;
        Icon.Transform.LocalScale = Vector3.One;
        ImageGroup.LocalScale = Vector3.One;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _scaleTween.Kill();
    }

    private void FadeHeading(float alpha)
    {
        TitleText?.Label.TweenAlpha(alpha, FadeDuration).SetTarget(this);
        Emoji?.TweenAlpha(alpha, FadeDuration).SetTarget(this);
        RowImage?.TweenAlpha(alpha, FadeDuration).SetTarget(this);
    }
}

/// <summary>The panel of the level-complete popup without quests.</summary>
public sealed class SkinProgressDailyView : SkinProgressGameView;

/// <summary>The panel of the level-complete popup with quests; its icon is always the skin's own.</summary>
public sealed class QuestSkinProgressView : SkinProgressGameView
{
    protected override Sprite? IconOf(SkinData skin) => skin.Icon;
}
