using System.Numerics;
using Engine;

/// <summary>
/// The game's first screen and its pause screen. Play resumes a pause or starts the round, and either closes the
/// menu; every show marks the game ready. It also opens the settings, the store rating, the game's social page
/// and, while a privacy reminder is due, the privacy choices.
/// </summary>
public class MainMenuView : ModalUiScreen, IModalDelegate, IAnyStartRoundListener, IAnyPauseRemovedListener,
    IAnyGdprConsentUpdatedListener
{
    public const int GdprAnimationDelay = 2;
    private static readonly Vector2 Offset = new(0, 150);

    /// <summary>The first show of the run is still to come.</summary>
    public static bool IsFirstShow
    {
        get => AmbientIsFirstShow.Value;
        set => AmbientIsFirstShow.Value = value;
    }

    private static readonly Ambient<bool> AmbientIsFirstShow = new(static () => true);

    public UiButton PlayButton = null!;
    public UiButton? SettingsButton;
    public UiButton? RateButton;
    public UiButton? InstagramButton;
    public UiButton? GdprReminderButton;
    public CanvasGroup? GdprReminderButtonCanvasGroup;

    public Vector2 InitialGdprReminderButtonPosition;
    private AppEntity? _appStateListener;
    private GameStateEntity? _gameStateListener;
    private readonly TweenSlot _playButtonTween = new();
    private readonly TweenSlot _gdprReminderButtonTween = new();
    private AdService? _adService;
    private bool _opensOnPause;

    public static void StaticReload() => IsFirstShow = true;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _opensOnPause = contexts.gameState.isPause;
        _appStateListener = contexts.app.CreateListenerEntity(this);
        _appStateListener.AddAnyGdprConsentUpdatedListener(this);
        _adService = AdService.Instance;
        _adService.AdsDisabledChanged += AdsDisabledEventHandler;
        _gameStateListener = contexts.gameState.CreateListenerEntity(this);
        _gameStateListener.AddAnyStartRoundListener(this);
        _gameStateListener.AddAnyPauseRemovedListener(this);
        PlayButton.Transform.LocalScale = new Vector3(0.95f);
        _playButtonTween.Set(PlayButton.Transform.TweenScale(1f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        var contexts = _contexts!;
        InstagramButton?.SceneObject.SetActive(contexts.config.hasAppConfig && contexts.config.app.EnableInstagramButton);
        base.Show(onComplete);
        UpdateGdprReminderButton();
        if (IsFirstShow && !VornelService.Instance.IsFirstSession)
        {
            IsFirstShow = false;
            UiScreen.ShowTween?.Complete();
        }
        contexts.app.isGameReady = true;
    }

    public override void Resume(Action<ModalLinkedView>? onComplete = null)
    {
        base.Resume(onComplete);
        UpdateGdprReminderButton();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _appStateListener?.DestroyListenerEntity(this);
        _appStateListener = null;
        _gameStateListener?.DestroyListenerEntity(this);
        _gameStateListener = null;
        DropAdService();
        _playButtonTween.Kill();
        _gdprReminderButtonTween.Kill();
    }

    public void OnAnyStartRound(GameStateEntity entity) => Close();

    public void OnAnyGdprConsentUpdated(AppEntity entity) => UpdateGdprReminderButton();

    /// <summary>Shows the reminder, sliding down and fading in after a delay, only while ads are on and one is due.</summary>
    public virtual void UpdateGdprReminderButton()
    {
        if (GdprReminderButton is null) return;
        var due = _adService is { AdsDisabled: false } && ConsentService.Instance is { NeedToShowGdprBanner: true };
        GdprReminderButton.SceneObject.SetActive(due);
        var rect = GdprReminderButton.SceneObject.RectTransform!;
        rect.AnchoredPosition = InitialGdprReminderButtonPosition + Offset;
        GdprReminderButtonCanvasGroup?.Alpha = 0f;
        GdprReminderButton.IsInteractable = false;
        var sequence = Tween.Sequence();
        if (GdprReminderButtonCanvasGroup is { } group) sequence.Insert(GdprAnimationDelay, group.TweenAlpha(1f, 2f));
        sequence.Insert(GdprAnimationDelay, rect.TweenAnchoredPosition(InitialGdprReminderButtonPosition, 2f));
        sequence.InsertCallback(GdprAnimationDelay, () => GdprReminderButton.IsInteractable = true);
        _gdprReminderButtonTween.Set(sequence);
    }

    public void AddListeners()
    {
        PlayButton.AddClickListener(OnPlay);
        SettingsButton?.AddClickListener(_ => _contexts!.game.CreateGameScreen(Assets.GetCatalogCollection(_contexts).Settings.SettingsScreenRef, isPooled: false));
        RateButton?.AddClickListener(_ => AppRating.RateUserInitiated("main_menu"));
        GdprReminderButton?.AddClickListener(_ => OpenGdprOptOutPopup());
        InstagramButton?.AddClickListener(_ => OpenInstagram());
    }

    // The reminder opens the game's own privacy choices, whichever consent regime the player is under.
    private void OpenGdprOptOutPopup()
    {
        if (ConsentService.Instance is { } consent && _contexts is { } contexts)
            new PptosUIService(contexts).OpenOptOutPopup(consent);
    }

    public void RemoveListeners()
    {
        PlayButton.RemoveAllClickListeners();
        SettingsButton?.RemoveAllClickListeners();
        RateButton?.RemoveAllClickListeners();
        GdprReminderButton?.RemoveAllClickListeners();
        InstagramButton?.RemoveAllClickListeners();
    }

    /// <summary>Only the pause the menu was opened for closes it; a pause another feature set and cleared does not.</summary>
    public virtual void OnAnyPauseRemoved(GameStateEntity entity)
    {
        if (_opensOnPause) Close();
    }

    // The ad service outlives the menu: an object destroyed with the app, not through its entity, lets go of it too.
    protected override void OnDestroy() => DropAdService();

    private void DropAdService()
    {
        _adService?.AdsDisabledChanged -= AdsDisabledEventHandler;
        _adService = null;
    }

    private void AdsDisabledEventHandler(bool disabled)
    {
        if (disabled) GdprReminderButton?.SceneObject.SetActive(false);
    }

    protected override void Awake()
    {
        base.Awake();
        if (GdprReminderButton is not null)
            InitialGdprReminderButtonPosition = GdprReminderButton.SceneObject.RectTransform!.AnchoredPosition;
    }

    private void OnPlay(UiButton button)
    {
        var gameState = _contexts!.gameState;
        if (gameState.isPause) gameState.isPause = false;
        else gameState.isStartRound = true;
    }

    private void OpenInstagram()
    {
        Tracking.Instance?.TrackButtonClicked("instagram");
        if (_contexts!.app.localizationEntity?.localization.value is { } texts) WebLinks.Open(texts.LinksInstagram);
    }

    private void Close()
    {
        if (_linkedEntity is { IsEnabled: true } entity) entity.isDestroyed = true;
    }
}
