/*
 * Runs the level-complete popup from its entrance to the next level. Link fills in the title and
 * the coin reward; Show then resets the elements to their hidden state and plays one timed
 * sequence, which subclasses extend through AddToShow. The continue button goes through
 * LevelCompleteHelper, which is given StartNextLevel to start the level and flag the popup's
 * entity as destroyed.
 */
using Engine;

/// <summary>
/// The framework's level-complete popup: a random title, the level's coins with the multiplier offer, the balance
/// counter the coins fly to, and the continue button, which leads on to the next level.
/// </summary>
public class LevelCompleteCurrencyPopupView : ModalUiPopup, IModalDelegate, ILevelCompletePopup
{
    private const float RewardFade = 0.25f;
    private static readonly System.Numerics.Vector3 RewardPunch = new(0.1f, 0.1f, 0f);

    public UiImage Emoji = null!;
    public UiLabel Title = null!;
    public UiLabel Subtitle = null!;
    public BonusCurrencyView CurrencyReward = null!;
    public UiButton ContinueButton = null!;
    public CurrencyUiView CurrencyUiView = null!;

    private readonly PopupEntrance _initialPositions = new();
    private readonly TweenSlot _showTween = new();

    /// <summary>
    /// Looked up on each use; the reward's object must carry a CanvasGroup, or Show fails on the
    /// null.
    /// </summary>
    private CanvasGroup RewardGroup => CurrencyReward.SceneObject.GetComponent<CanvasGroup>()!;

    protected override void Awake()
    {
        _initialPositions.Record(Title, Subtitle, ContinueButton);
        _initialPositions.HoldLabel(ContinueButton);
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var titles = contexts.app.localizationEntity?.localization.value.LevelCompleteTitle ?? "";
        // Without a localization entity the titles are an empty string; the label's present text
        // is passed along as well.
        Title.Text = LevelEndPopupView.PickTitle(titles, Title.Text);
        CurrencyReward.Setup(contexts);
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        // Stops an entrance still running from an earlier Show, so it cannot animate the elements
        // being reset below.
        _showTween.Kill();
        _initialPositions.RefreshHeldLabels();
        // Zero duration and delay hide the counter at once and clear its visible state, so the
        // next gain fades it in again.
        CurrencyUiView.Hide(0, 0);
        PopupEntrance.MakeTransparent(Emoji.Image, Title.Label, Subtitle.Label);
        // The button fades in whole, so its label shows from the first frame its background does.
        PopupEntrance.MakeTransparent(ContinueButton);
        RewardGroup.Alpha = 0;
        _initialPositions.Lower();
        // Clicks stay off until 1.6 s, when the button begins its entrance.
        ContinueButton.IsInteractable = false;
        var sequence = Tween.Sequence().Insert(PopupEntrance.EmojiAt, PopupEntrance.FadeIn(Emoji.Image));
        _initialPositions.Enter(sequence, 0.4f, Title.Label, Title);
        _initialPositions.Enter(sequence, 0.5f, Subtitle.Label, Subtitle);
        AddToShow(sequence);
        // The reward fades in from 1.0 to 1.25 s while its punch runs until 1.5 s; its own
        // animation starts at 1.4 s, once it is fully opaque.
        sequence.Insert(1.0f, RewardGroup.TweenAlpha(1, RewardFade));
        sequence.Insert(1.0f, CurrencyReward.Transform.PunchScale(RewardPunch, 0.5f, 7, 1f));
        sequence.InsertCallback(1.4f, CurrencyReward.ShowAnimation);
        _initialPositions.Enter(sequence, 1.6f, ContinueButton);
        sequence.InsertCallback(1.6f, () => ContinueButton.IsInteractable = true);
        _showTween.Set(sequence);
    }

    /// <summary>Further steps of the entrance, placed by the time from its start.</summary>
    protected virtual void AddToShow(Sequence sequence)
    {
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // Keeps the sequence's callbacks from reaching the button and reward after the popup is
        // gone.
        _showTween.Kill();
    }

    UiButton ILevelCompletePopup.Continue => ContinueButton;

    public void AddListeners() => ContinueButton.AddClickListener(Continue);

    public void RemoveListeners() => ContinueButton.RemoveClickListener(Continue);

    public void Continue(UiButton button) => LevelCompleteHelper.Continue(_contexts!, button, StartNextLevel);

    public void StartNextLevel()
    {
        LevelService.StartNextLevel();
        // The entity may already be gone or disabled by now, so it is flagged only while enabled.
        if (_linkedEntity is { IsEnabled: true } entity)
            entity.isDestroyed = true;
    }
}
