/*
 * Plays a level-end popup's entrance as two tween sequences in turn, both kept in one slot. Awake
 * stores the coin size and row spacing, Show collapses them and plays the first sequence, and
 * AfterSkinAnimation replaces it with the second, which restores them and enables the button. The
 * handover comes from the panel's completion callback or from a timed one, depending on a flag
 * Show takes from SkinService. A tap on the button then goes through LevelCompleteHelper, which is
 * given StartNextLevel to run.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The body of the cube game's level-complete popups: the title, then the row of level-end coins and the
/// progress-skin panel, the quests window, and last the continue button, which leads on to the next level. While
/// a progress skin is locked its panel counts up first and the coins wait for it; otherwise the panel is hidden
/// and the coins follow at once.
/// </summary>
public abstract class LevelCompleteSkinPopupView : ModalUiPopup, IModalDelegate, ILevelCompletePopup
{
    /// <summary>
    /// Late enough for the row's fade, which ends at 0.5 + 0.25 = 0.75 s.
    /// </summary>
    private const float CoinsShownWithoutLockedSkinsAt = 0.8f;
    /// <summary>
    /// Counted from the start of the second sequence, not from Show: without locked skins the
    /// button works at 0.8 + 0.8 = 1.6 s.
    /// </summary>
    private const float ContinueUsableAfterSkinAnimation = 0.8f;
    private const float GroupFade = 0.25f;
    private static readonly Vector3 PanelPunch = new(0.01f, 0.01f, 0f);
    private static readonly Vector3 CoinPunch = new(0.1f, 0.1f, 0f);
    private const int PunchVibrato = 7;

    public UiImage Emoji = null!;
    public UiLabel Title = null!;
    public CustomBonusCurrencyView BonusCurrencyReward = null!;
    public UiButton ContinueButton = null!;
    public HorizontalLayoutGroup HorizontalLayoutGroup = null!;
    public CurrencyUiView CurrencyUiView = null!;
    public QuestsView QuestsView = null!;

    private readonly PopupEntrance _initialPositions = new();
    private Vector2 _initialPreferredSize;
    private float _initialSpacing;
    /// <summary>
    /// Read once per Show, so AfterSkinAnimation follows the same branch even if the locked skins
    /// change meanwhile.
    /// </summary>
    private bool _hasLockedSkins;
    private readonly TweenSlot _showTween = new();
    private readonly TweenSlot _hideTween = new();

    /// <summary>The popup's progress-skin panel.</summary>
    protected abstract SkinProgressView Panel { get; }

    /// <summary>The panel's show at 0.5 s when no progress skin is locked.</summary>
    protected abstract void ShowPanelWithoutLockedSkins();

    /// <summary>
    /// Called once the coin sequence has been started, not when it has finished.
    /// </summary>
    protected virtual void OnSkinAnimationDone()
    {
    }

    /// <summary>
    /// Looked up on every read; the row, coin and panel objects must carry these components, or the
    /// first use fails on null.
    /// </summary>
    private LayoutElement CoinLayout => BonusCurrencyReward.SceneObject.GetComponent<LayoutElement>()!;
    private CanvasGroup CoinGroup => BonusCurrencyReward.SceneObject.GetComponent<CanvasGroup>()!;
    private CanvasGroup PanelGroup => Panel.SceneObject.GetComponent<CanvasGroup>()!;
    private CanvasGroup RowGroup => HorizontalLayoutGroup.SceneObject.GetComponent<CanvasGroup>()!;

    protected override void Awake()
    {
        _initialPositions.Record(Title, ContinueButton);
        // Must be read before HideForEntrance sets the width and spacing to 0, since these are the
        // values the tweens return to.
        _initialPreferredSize = new Vector2(CoinLayout.PreferredWidth, CoinLayout.PreferredHeight);
        _initialSpacing = HorizontalLayoutGroup.Spacing;
        _initialPositions.HoldLabel(ContinueButton);
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Title.Text = LevelEndPopups.PickTitle(contexts, table => table.LevelCompleteTitle);
        BonusCurrencyReward.Setup(contexts);
        Panel.Setup(contexts);
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        _showTween.Kill();
        _initialPositions.RefreshHeldLabels();
        CurrencyUiView.Hide(0, 0);
        QuestsView.Hide();
        HideForEntrance();
        _hasLockedSkins = SkinService.GetLockedSkins(SkinUnlockType.Progress).Length > 0;
        Panel.SceneObject.SetActive(_hasLockedSkins);

        var sequence = Tween.Sequence().Insert(PopupEntrance.EmojiAt, PopupEntrance.FadeIn(Emoji.Image));
        _initialPositions.Enter(sequence, 0.4f, Title.Label, Title);
        sequence.Insert(0.5f, RowGroup.TweenAlpha(1, GroupFade));
        if (_hasLockedSkins)
        {
            sequence.Insert(0.5f, PanelGroup.TweenAlpha(1, GroupFade));
            // The second sequence waits for the panel to report completion, however long its
            // count-up takes.
            sequence.InsertCallback(0.5f, () => Panel.Show(0.2f, AfterSkinAnimation));
            sequence.Insert(0.6f, Panel.Transform.PunchScale(PanelPunch, PopupEntrance.StepDuration, PunchVibrato, 1f));
        }
        else
        {
            sequence.InsertCallback(0.5f, ShowPanelWithoutLockedSkins);
            sequence.InsertCallback(CoinsShownWithoutLockedSkinsAt, AfterSkinAnimation);
        }
        sequence.InsertCallback(0.7f, () => QuestsView.Show(GroupFade, 0));
        _showTween.Set(sequence);
    }

    public override void Hide(Action<ModalLinkedView>? onComplete = null)
    {
        base.Hide(onComplete);
        // Has its own slot, so fading the quests does not take the place of the entrance tween.
        _hideTween.Set(QuestsView.CanvasGroup.TweenAlpha(0, GroupFade));
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // The tweens' setters and callbacks reach into this popup's objects, so neither may
        // outlive it.
        _showTween.Kill();
        _hideTween.Kill();
    }

    /// <summary>The coins come in, then the continue button, which takes taps once it is up.</summary>
    public void AfterSkinAnimation()
    {
        // Without locked skins this stops the very sequence that is calling it, at 0.8 s, so
        // entrance steps placed later than that would be lost.
        _showTween.Kill();
        var sequence = Tween.Sequence();
        // With the panel inactive the spacing stays at the 0 set by HideForEntrance, leaving no
        // gap beside the coins.
        if (_hasLockedSkins)
            sequence.Insert(0, Tween.To(() => HorizontalLayoutGroup.Spacing, v => HorizontalLayoutGroup.Spacing = v, _initialSpacing,
                PopupEntrance.StepDuration));
        sequence.Insert(0, Tween.To(() => new Vector2(CoinLayout.PreferredWidth, CoinLayout.PreferredHeight), SetCoinSize,
            _initialPreferredSize, PopupEntrance.StepDuration));
        sequence.Insert(0, CoinGroup.TweenAlpha(1, GroupFade));
        sequence.Insert(0, BonusCurrencyReward.Transform.PunchScale(CoinPunch, PopupEntrance.StepDuration, PunchVibrato, 1f));
        _initialPositions.Enter(sequence, ContinueUsableAfterSkinAnimation, ContinueButton);
        sequence.InsertCallback(ContinueUsableAfterSkinAnimation, () => ContinueButton.IsInteractable = true);
        _showTween.Set(sequence);
        OnSkinAnimationDone();
    }

    UiButton ILevelCompletePopup.Continue => ContinueButton;

    public void AddListeners() => ContinueButton.AddClickListener(Continue);

    public void RemoveListeners() => ContinueButton.RemoveClickListener(Continue);

    public void Continue(UiButton button) => LevelCompleteHelper.Continue(_contexts!, button, StartNextLevel);

    public void StartNextLevel()
    {
        LevelService.StartNextLevel();
        LevelEndPopups.Close(this);
    }

    private void HideForEntrance()
    {
        PopupEntrance.MakeTransparent(Emoji.Image, Title.Label);
        CoinGroup.Alpha = 0;
        CoinLayout.PreferredWidth = 0;
        PanelGroup.Alpha = 0;
        RowGroup.Alpha = 0;
        HorizontalLayoutGroup.Spacing = 0;
        _initialPositions.Lower();
        // Stays off until the callback at the end of AfterSkinAnimation's sequence, so a tap
        // cannot leave the popup before the coins are in.
        ContinueButton.IsInteractable = false;
        PopupEntrance.MakeTransparent(ContinueButton);
    }

    /// <summary>
    /// Runs at each tween step: the width grows from 0, while the height starts from its current
    /// value because HideForEntrance leaves it alone.
    /// </summary>
    private void SetCoinSize(Vector2 size)
    {
        CoinLayout.PreferredWidth = size.X;
        CoinLayout.PreferredHeight = size.Y;
    }
}
