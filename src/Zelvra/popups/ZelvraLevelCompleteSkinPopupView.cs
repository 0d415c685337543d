using Engine;

/// <summary>
/// The body of the cube game's level-complete popups: the title, then the row of level-end coins and the
/// progress-skin panel, the quests window, and last the continue button, which leads on to the next level. While
/// a progress skin is locked its panel counts up first and the coins wait for it; otherwise the panel is hidden
/// and the coins follow at once.
/// </summary>
public abstract class ZelvraLevelCompleteSkinPopupView : LevelCompleteSkinPopupView
{
    private const float CoinsShownWithoutLockedSkinsAt = 0.8f;

    public CustomBonusCurrencyView BonusCurrencyReward = null!;
    public QuestsView QuestsView = null!;

    private bool _hasLockedSkins;
    private readonly TweenSlot _hideTween = new();

    /// <summary>The panel's show at 0.5 s when no progress skin is locked.</summary>
    protected abstract void ShowPanelWithoutLockedSkins();

    protected override Behaviour CoinsPanel => BonusCurrencyReward;

    protected override float ContinueAt => 0.8f;

    protected override bool GrowsSpacing => _hasLockedSkins;

    private CanvasGroup RowGroup => HorizontalLayoutGroup.SceneObject.GetComponent<CanvasGroup>()!;

    protected override void SetupCoins(Contexts contexts) => BonusCurrencyReward.Setup(contexts);

    protected override void HideForEntrance()
    {
        QuestsView.Hide();
        base.HideForEntrance();
        RowGroup.Alpha = 0;
        _hasLockedSkins = SkinService.GetLockedSkins(SkinUnlockType.Progress).Length > 0;
        SkinProgress.SceneObject.SetActive(_hasLockedSkins);
    }

    protected override void AddSkinEntrance(Sequence sequence)
    {
        sequence.Insert(0.5f, RowGroup.TweenAlpha(1, GroupFade));
        if (_hasLockedSkins)
            base.AddSkinEntrance(sequence);
        else
        {
            sequence.InsertCallback(0.5f, ShowPanelWithoutLockedSkins);
            sequence.InsertCallback(CoinsShownWithoutLockedSkinsAt, AfterSkinAnimation);
        }
        sequence.InsertCallback(0.7f, () => QuestsView.Show(GroupFade, 0));
    }

    // The game's coins panel offers no multiplier, so it has no entrance of its own.
    protected override void AddCoinsAnimation(Sequence sequence)
    {
    }

    public override void Hide(Action<ModalLinkedView>? onComplete = null)
    {
        base.Hide(onComplete);
        _hideTween.Set(QuestsView.CanvasGroup.TweenAlpha(0, GroupFade));
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _hideTween.Kill();
    }
}
