/*
 * Decides when the bar shows and fades its canvas group to match. Link registers the view for
 * level start, win and fail events and resets it to hidden. Each of those events leads to
 * UpdateVisible, which asks IsVisible and then calls Show or Hide. The start event also sets
 * _active, by comparing the completed count with the one remembered from the previous start.
 */
using Engine;

/// <summary>
/// The bar under the level: hidden the first time a level number is played, faded in when the same number is
/// started again or a hint is held, and faded out when the level ends or the HUD is blocked.
/// </summary>
public class BottomUiView : DefaultGameUiView, IAnyCurrentLevelListener, IAnyLevelCompleteListener,
    IAnyLevelCompleteRemovedListener, IAnyLevelFailedListener, IAnyLevelFailedRemovedListener
{
    private const float FadeDuration = 0.5f;

    public BottomUiButton[] _bottomUiButtons = [];
    public CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// The completed count at the previous start, not the current level's value; -1 until a start
    /// follows Link.
    /// </summary>
    private int _lastLevel = -1;
    private bool _active;
    private readonly TweenSlot _fade = new();

    protected override void Awake()
    {
        foreach (var button in _bottomUiButtons)
            button.Setup(Contexts.sharedInstance);
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrentLevelListener(this);
        entity.AddAnyLevelCompleteListener(this);
        entity.AddAnyLevelCompleteRemovedListener(this);
        entity.AddAnyLevelFailedListener(this);
        entity.AddAnyLevelFailedRemovedListener(this);
        Transform.SetAsFirstSibling();
        _lastLevel = -1;
        _active = false;
        // The running fade is stopped before the alpha is set, or it could go on changing the
        // value.
        _fade.Kill();
        _canvasGroup.Alpha = 0;
        SetButtonsActive(false);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _fade.Kill();
        base.OnDestroyed(entity);
    }

    public override bool IsVisible
    {
        get
        {
            var game = _contexts!.game;
            // _active alone is not enough: an ended level hides the bar, and the completed count
            // must be at least MinLevelForBottomUi.
            return base.IsVisible && _active && !game.isLevelComplete && !game.isLevelFailed
                && game.hasCompletedLevels && game.completedLevels.Value >= _contexts.config.level.MinLevelForBottomUi;
        }
    }

    // The bar's own object stays active; only its fade and buttons follow visibility.
    public override void UpdateVisible()
    {
        // IsVisible dereferences the contexts, so nothing can be decided before they are set.
        if (_contexts is null) return;
        if (IsVisible) Show();
        else Hide(FadeDuration);
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value)
    {
        var game = _contexts!.game;
        var completed = game.hasCompletedLevels ? game.completedLevels.Value : -1;
        // Without a hint, the first start at 7 completed levels finds -1 and hides the bar, a
        // second at 7 shows it, and a start at 8 hides it again.
        _active = _lastLevel == completed || game.hasLevelHint;
        _lastLevel = completed;
        UpdateVisible();
    }

    public void OnAnyLevelComplete(GameEntity entity) => UpdateVisible();

    public void OnAnyLevelCompleteRemoved(GameEntity entity) => UpdateVisible();

    public void OnAnyLevelFailed(GameEntity entity) => UpdateVisible();

    public void OnAnyLevelFailedRemoved(GameEntity entity) => UpdateVisible();

    private void Show()
    {
        SetButtonsActive(true);
        _fade.Set(_canvasGroup.TweenAlpha(1, FadeDuration));
    }

    private void Hide(float time)
    {
        // The buttons go inactive only when the fade completes, so they do not vanish at its
        // start.
        _fade.Set(_canvasGroup.TweenAlpha(0, time).OnComplete(() => SetButtonsActive(false)));
    }

    private void SetButtonsActive(bool active)
    {
        foreach (var button in _bottomUiButtons)
            button.SceneObject.SetActive(active);
    }
}
