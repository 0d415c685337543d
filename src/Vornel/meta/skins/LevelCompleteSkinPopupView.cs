using System.Numerics;
using Engine;

/// <summary>
/// The framework's level-complete popup with the progress-skin bar: the bar counts up first, then the row makes room
/// for the level's coins with the multiplier offer, and last the continue button comes up and leads on to the next
/// level. A game's own popups derive from it and bring their own coins panel.
/// </summary>
public class LevelCompleteSkinPopupView : ModalUiPopup, IModalDelegate, ILevelCompletePopup
{
    protected const float Duration = 0.5f;
    protected const float GroupFade = 0.25f;
    private static readonly Vector3 PanelPunch = new(0.01f, 0.01f, 0f);
    private static readonly Vector3 CoinPunch = new(0.1f, 0.1f, 0f);
    private const int PunchVibrato = 7;

    public UiImage Emoji = null!;
    public UiLabel Title = null!;
    public BonusCurrencyView CurrencyReward = null!;
    public SkinProgressView SkinProgress = null!;
    public UiButton ContinueButton = null!;
    public HorizontalLayoutGroup HorizontalLayoutGroup = null!;
    public CurrencyUiView CurrencyUiView = null!;

    private readonly PopupEntrance _initialPositions = new();
    private Vector2 _initialPreferredSize;
    private float _initialSpacing;
    private readonly TweenSlot _showTween = new();

    /// <summary>The coins panel of the row: the multiplier offer here, a game's own panel in its popups.</summary>
    protected virtual Behaviour CoinsPanel => CurrencyReward;

    /// <summary>When, after the bar, the continue button comes up and takes taps.</summary>
    protected virtual float ContinueAt => 0.6f;

    /// <summary>Whether the row's spacing grows back with the coins.</summary>
    protected virtual bool GrowsSpacing => true;

    private LayoutElement CoinLayout => CoinsPanel.SceneObject.GetComponent<LayoutElement>()!;
    private CanvasGroup CoinGroup => CoinsPanel.SceneObject.GetComponent<CanvasGroup>()!;
    protected CanvasGroup PanelGroup => SkinProgress.SceneObject.GetComponent<CanvasGroup>()!;

    protected override void Awake()
    {
        _initialPositions.Record(Title, ContinueButton);
        _initialPreferredSize = new Vector2(CoinLayout.PreferredWidth, CoinLayout.PreferredHeight);
        _initialSpacing = HorizontalLayoutGroup.Spacing;
        _initialPositions.HoldLabel(ContinueButton);
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Title.Text = LevelEndPopups.PickTitle(contexts, table => table.LevelCompleteTitle);
        SetupCoins(contexts);
        SkinProgress.Setup(contexts);
    }

    protected virtual void SetupCoins(Contexts contexts) => CurrencyReward.Setup(contexts);

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        _showTween.Kill();
        _initialPositions.RefreshHeldLabels();
        CurrencyUiView.Hide(0, 0);
        HideForEntrance();
        var sequence = Tween.Sequence().Insert(PopupEntrance.EmojiAt, PopupEntrance.FadeIn(Emoji.Image));
        _initialPositions.Enter(sequence, 0.4f, Title.Label, Title);
        AddSkinEntrance(sequence);
        _showTween.Set(sequence);
    }

    /// <summary>Everything the entrance brings in starts out of sight, and the coins take no room yet.</summary>
    protected virtual void HideForEntrance()
    {
        PopupEntrance.MakeTransparent(Emoji.Image, Title.Label);
        CoinGroup.Alpha = 0;
        CoinLayout.PreferredWidth = 0;
        PanelGroup.Alpha = 0;
        HorizontalLayoutGroup.Spacing = 0;
        _initialPositions.Lower();
        ContinueButton.IsInteractable = false;
        PopupEntrance.MakeTransparent(ContinueButton);
    }

    /// <summary>The bar's part of the entrance: it fades in and counts up from 0.5 s, and the coins follow it.</summary>
    protected virtual void AddSkinEntrance(Sequence sequence)
    {
        sequence.Insert(0.5f, PanelGroup.TweenAlpha(1, GroupFade));
        sequence.InsertCallback(0.5f, () => SkinProgress.Show(0.2f, AfterSkinAnimation));
        sequence.Insert(0.6f, SkinProgress.Transform.PunchScale(PanelPunch, Duration, PunchVibrato, 1f));
    }

    /// <summary>The coins come in, then the continue button, which takes taps once it is up.</summary>
    public void AfterSkinAnimation()
    {
        _showTween.Kill();
        var sequence = Tween.Sequence();
        if (GrowsSpacing)
            sequence.Insert(0, Tween.To(() => HorizontalLayoutGroup.Spacing, v => HorizontalLayoutGroup.Spacing = v, _initialSpacing, Duration));
        sequence.Insert(0, Tween.To(() => new Vector2(CoinLayout.PreferredWidth, CoinLayout.PreferredHeight), SetCoinSize,
            _initialPreferredSize, Duration));
        sequence.Insert(0, CoinGroup.TweenAlpha(1, GroupFade));
        sequence.Insert(0, CoinsPanel.Transform.PunchScale(CoinPunch, Duration, PunchVibrato, 1f));
        AddCoinsAnimation(sequence);
        _initialPositions.Enter(sequence, ContinueAt, ContinueButton);
        sequence.InsertCallback(ContinueAt, () => ContinueButton.IsInteractable = true);
        _showTween.Set(sequence);
        OnSkinAnimationDone();
    }

    protected virtual void AddCoinsAnimation(Sequence sequence) => sequence.InsertCallback(0.4f, CurrencyReward.ShowAnimation);

    protected virtual void OnSkinAnimationDone()
    {
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _showTween.Kill();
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

    private void SetCoinSize(Vector2 size)
    {
        CoinLayout.PreferredWidth = size.X;
        CoinLayout.PreferredHeight = size.Y;
    }
}
