using System.Numerics;
using Engine;

/// <summary>
/// The way into the idle world on the main screen: shown from the configured level on, wearing its badge while
/// something can be bought or collected there. A tap loads the world's assets behind the loading overlay first;
/// without them the no-internet popup shows instead.
/// </summary>
public sealed class IdleWorldOpenButton : Behaviour, IAnyCompletedLevelsListener, IAnyIdleStructureUnlockableListener,
    IAnyIdleStructureUnlockableRemovedListener, IAnyIdleAreaReadyToCollectListener, IAnyIdleAreaReadyToCollectRemovedListener
{
    public UiButton Button = null!;
    public UiAnimation[] Animations = [];
    /// <summary>What the button hides and shows; the button's own object keeps listening.</summary>
    public SceneObject Content = null!;

    private Contexts _contexts = null!;
    private GameEntity? _gameListener;
    private Group<GameEntity>? _upgradableBuildings;
    private Group<GameEntity>? _collectableAreas;
    private readonly List<GameEntity> _structures = [];
    private readonly List<GameEntity> _areas = [];
    private bool _opening;
    private bool _badge;

    public bool BadgeShown => _badge;

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        Button.AddClickListener(button => { _ = OpenAsync(); });
        _gameListener = _contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyCompletedLevelsListener(this);
        _gameListener.AddAnyIdleStructureUnlockableListener(this);
        _gameListener.AddAnyIdleStructureUnlockableRemovedListener(this);
        _gameListener.AddAnyIdleAreaReadyToCollectListener(this);
        _gameListener.AddAnyIdleAreaReadyToCollectRemovedListener(this);
        _upgradableBuildings = _contexts.game.GetGroup(GameMatcher.IdleStructureUpgradable);
        _collectableAreas = _contexts.game.GetGroup(GameMatcher.IdleAreaReadyToCollect);
        if (IdleWorldFeedback.Wallet is { } wallet) wallet.OnBalanceChanged += OnBalanceChanged;
    }

    protected override void OnEnable() => UpdateVisibility();

    protected override void OnDestroy()
    {
        Button.RemoveAllClickListeners();
        if (IdleWorldFeedback.Wallet is { } wallet) wallet.OnBalanceChanged -= OnBalanceChanged;
        _gameListener?.DestroyListenerEntity(this);
        _gameListener = null;
    }

    public void OnAnyCompletedLevels(GameEntity entity, int value) => UpdateVisibility();
    public void OnAnyIdleStructureUnlockable(GameEntity entity) => UpdateBadge();
    public void OnAnyIdleStructureUnlockableRemoved(GameEntity entity) => UpdateBadge();
    public void OnAnyIdleAreaReadyToCollect(GameEntity entity) => UpdateBadge();
    public void OnAnyIdleAreaReadyToCollectRemoved(GameEntity entity) => UpdateBadge();

    private void OnBalanceChanged(string currency, int balance)
    {
        if (IdleWorldFeedback.IsCoins(currency)) UpdateVisibility();
    }

    private void UpdateVisibility()
    {
        Content.SetActive(_contexts.config.hasIdleConfig && IdleWorldEntry.IsShown(_contexts.game, _contexts.config.idle));
        UpdateBadge();
    }

    private void UpdateBadge()
    {
        if (_upgradableBuildings is null || _collectableAreas is null) return;
        _badge = IdleWorldEntry.HasSomethingToDo(_upgradableBuildings.GetEntities(_structures), _collectableAreas.GetEntities(_areas));
        if (_badge) Animations.Play();
        else Animations.Stop();
    }

    /// <summary>Opens the world unless a level has ended, a popup is open or the cube is moving.</summary>
    public async Task OpenAsync()
    {
        if (_opening || !_contexts.config.hasIdleConfig || IdleWorldEntry.IsRefused(_contexts.game, IsPopupOpen())) return;
        _opening = true;
        // Opened from the pause menu, the game stays paused for the menu to resume.
        var ownsPause = !_contexts.gameState.isPause;
        _contexts.gameState.isPause = true;
        _contexts.app.isAsyncLoading = true;
        // The group itself stays loaded with the content, so a later opening finds its finished load.
        var group = Assets.LoadAssetReference<PreWarmGroup>(Assets.GetCatalogCollection(_contexts).PreWarm.IdlePreWarmGroupRef, out var groupHandle);
        var handle = group?.Execute("");
        groupHandle.Release();
        var loaded = true;
        if (handle is not null)
        {
            await handle.Task;
            loaded = handle.Status == AssetStatus.Succeeded;
        }
        if (ownsPause) _contexts.gameState.isPause = false;
        _contexts.app.isAsyncLoading = false;
        _opening = false;
        if (loaded) _contexts.game.CreateEntity().isIdleOpenWorld = true;
        else _contexts.game.CreateAppPopup(Assets.GetCatalogCollection(_contexts).NoInternet.NoInternetPopupRef, false);
    }

    private bool IsPopupOpen() => _contexts.app.GetEntityWithModalStack(ModalCategory.Popup) is { } stack && stack.modalStack.Value.Count > 0;
}

/// <summary>
/// Leaves the idle world, by a tap or by the back key while it shows; its animations stop five seconds after it
/// shows.
/// </summary>
public sealed class IdleWorldCloseButton : Behaviour
{
    public const float AnimationSeconds = 5f;

    public UiButton Button = null!;
    public UiAnimation[] Animations = [];

    private readonly TweenSlot _delayedStopAnimations = new();

    protected override void Awake() => Button.AddClickListener(_ => GoBack());

    protected override void OnEnable()
    {
        _delayedStopAnimations.Set(Tween.DelayedCall(AnimationSeconds, Animations.Stop, unscaled: true));
        GoBackEntries.Append(GoBack);
    }

    protected override void OnDisable()
    {
        _delayedStopAnimations.Kill();
        GoBackEntries.Remove(GoBack);
    }

    // The loading overlay covers the button from taps while the world loads; the key waits for it the same way.
    private void GoBack()
    {
        var contexts = Contexts.sharedInstance;
        if (!contexts.app.isAsyncLoading) Close(contexts.game);
    }

    public static void Close(GameContext game)
    {
        IdleAreaSelection.Remove(game);
        if (game.hasIdleCameraTargetPosition) game.RemoveIdleCameraTargetPosition();
        game.CreateEntity().isIdleCloseWorld = true;
    }
}

/// <summary>Jumps to the first area and its build panel; it draws the eye for five seconds after it shows.</summary>
public sealed class IdleWorldBuyButton : Behaviour
{
    public UiButton Button = null!;
    public UiAnimation[] Animations = [];

    private readonly TweenSlot _delayedStopAnimations = new();

    protected override void Awake() => Button.AddClickListener(_ => Contexts.sharedInstance.game.ReplaceIdleAreaSelected(0, 0));

    protected override void OnEnable()
    {
        Animations.Play();
        _delayedStopAnimations.Set(Tween.DelayedCall(IdleWorldCloseButton.AnimationSeconds, Animations.Stop, unscaled: true));
    }

    protected override void OnDisable() => _delayedStopAnimations.Kill();
}

/// <summary>
/// Collects every ready area at once for a rewarded video, times the multiplier. It shows while an area is ready,
/// with the ready areas' income together.
/// </summary>
public sealed class IdleCollectAllButton : LinkedView, IAnyIdleAreaReadyToCollectListener, IAnyIdleAreaReadyToCollectRemovedListener,
    IAnyIdleAreaSelectedRemovedListener
{
    public const float FadeSeconds = 0.5f;

    public CanvasGroup CanvasGroup = null!;
    public UiButton Button = null!;
    public UiLabel Amount = null!;
    public UiLabel Multiplier = null!;

    private readonly TweenSlot _showHideTween = new();
    private bool? _visible;

    public bool Visible => _visible == true;

    protected override void Awake()
    {
        var contexts = Contexts.sharedInstance;
        Button.AddClickListener(_ => IdlePurchases.WatchAdForCollectAll(contexts, TimeService.Instance, ScreenPoint()));
        Link(contexts, contexts.game.CreateEntity());
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var multiplier = IdleWorldFeedback.Number(contexts.config.idle.CollectAllMultiplier);
        Multiplier.Text = IdleWorldFeedback.Texts(contexts)?.IdleCollectAll(multiplier) ?? "x" + multiplier;
        entity.AddAnyIdleAreaReadyToCollectListener(this);
        entity.AddAnyIdleAreaReadyToCollectRemovedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        CanvasGroup.Alpha = 0f;
        _visible = null;
        Refresh();
    }

    protected override void OnDestroy()
    {
        _showHideTween.Kill();
        var entity = _linkedEntity;
        Unlink();
        if (entity is { IsEnabled: true }) entity.Destroy();
        base.OnDestroy();
    }

    public void OnAnyIdleAreaReadyToCollect(GameEntity entity) => Refresh();
    public void OnAnyIdleAreaReadyToCollectRemoved(GameEntity entity) => Refresh();
    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity) => ShowAmount();

    private void Refresh()
    {
        ShowAmount();
        var visible = _contexts!.game.GetGroup(GameMatcher.IdleAreaReadyToCollect).Count > 0;
        if (_visible == visible) return;
        _visible = visible;
        _showHideTween.Set(CanvasGroup.TweenAlpha(visible ? 1f : 0f, FadeSeconds));
        // Faded out, it must not catch the taps meant for the world under it.
        CanvasGroup.Interactable = visible;
        CanvasGroup.BlocksRaycasts = visible;
        Button.IsInteractable = visible;
    }

    private void ShowAmount() => Amount.Text = "+" + IdleWorldFeedback.Number(IdleCollection.ReadyIncome(_contexts!));

    // UI world space counts pixels from the bottom-left, as the coins' flight does.
    private Vector2 ScreenPoint() => new(Transform.Position.X, Transform.Position.Y);
}
