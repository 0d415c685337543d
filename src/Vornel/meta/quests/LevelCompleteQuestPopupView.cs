/*
 * Ties the quest list to the popup's life: Link decides whether the quest window is active, Show
 * hides the list before the base animation starts, AddToShow brings it in partway through, and
 * Hide fades it out with a tween that OnDestroyed kills.
 */
using Engine;

/// <summary>The framework's level-complete popup with the quest list below the coins, shown while quests are on.</summary>
public sealed class LevelCompleteQuestPopupView : LevelCompleteCurrencyPopupView
{
    private const float ListFade = 0.25f;

    public QuestsView QuestsView = null!;
    public SceneObject QuestWindow = null!;

    private readonly TweenSlot _hideTween = new();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Missing switches count as quests being off.
        QuestWindow.SetActive(QuestsView.Switches()?.QuestsEnabled == true);
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        QuestsView.Hide();
        base.Show(onComplete);
    }

    protected override void AddToShow(Sequence sequence) => sequence.InsertCallback(0.7f, () => QuestsView.Show(ListFade, 0));

    public override void Hide(Action<ModalLinkedView>? onComplete = null)
    {
        base.Hide(onComplete);
        _hideTween.Set(QuestsView.CanvasGroup.TweenAlpha(0, ListFade));
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _hideTween.Kill();
    }
}
