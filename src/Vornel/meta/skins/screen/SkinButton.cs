/*
 * Keeps the button's visibility and badge current through two refresh paths. Awake hooks up the
 * entity listener, the click and the wallet; level events lead to UpdateVisible, while
 * unseen-skin, price and balance events lead to UpdateNotificationVisible. Price and balance
 * changes first go through CheckAffordable, which stores its answer in _anySkinReadyToBuy for
 * later badge refreshes. OnDestroy detaches from the wallet and destroys the listener entity.
 */
using Engine;

/// <summary>
/// The main menu's way to the skin screen. It shows from the level whose number is the skin unlock level, and wears
/// its badge while a skin is unlocked but not yet seen or a Money skin is within the balance.
/// </summary>
public class SkinButton : Behaviour, IAnyUnseenThemesListener, IAnyUnseenThemesRemovedListener, IAnyCurrentLevelListener,
    IAnySkinCostListener
{
    public UiButton Button = null!;
    public UiAnimation[] Animations = [];

    private Contexts _contexts = null!;
    private GameEntity? _gameListener;
    private Ecs.Group<GameEntity>? _unseenSkinEntities;
    private IBackendWallet? _wallet;
    /// <summary>
    /// The answer of the last CheckAffordable, kept so that an unseen-skin event can refresh the
    /// badge without going through prices again.
    /// </summary>
    private bool _anySkinReadyToBuy;

    /// <summary>
    /// The animations are toggled together, so the first one speaks for the rest; without any, the
    /// badge counts as off.
    /// </summary>
    public bool IsBadgeOn => Animations.Length > 0 && Animations[0].Active;

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        _gameListener = _contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyUnseenThemesListener(this);
        _gameListener.AddAnyUnseenThemesRemovedListener(this);
        _gameListener.AddAnyCurrentLevelListener(this);
        _gameListener.AddAnySkinCostListener(this);
        Button.AddClickListener(_ => OnClick());
        _unseenSkinEntities = _contexts.game.GetGroup(GameMatcher.UnseenThemes);
        _wallet = BackendService.Instance.GetWallet();
        _wallet?.OnBalanceChanged += AnySkinReadyToBuy;
    }

    protected override void Start()
    {
        CheckAffordable();
        UpdateVisible();
    }

    protected override void OnEnable() => UpdateNotificationVisible();

    protected override void OnDestroy()
    {
        _wallet?.OnBalanceChanged -= AnySkinReadyToBuy;
        _wallet = null;
        _gameListener?.DestroyListenerEntity(this);
        _gameListener = null;
    }

    public virtual void OnAnyUnseenThemes(GameEntity entity, string value) => UpdateNotificationVisible();

    public virtual void OnAnyUnseenThemesRemoved(GameEntity entity) => UpdateNotificationVisible();

    public virtual void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateVisible();

    /// <summary>A new price can bring a Money skin within the balance, or take it out of reach.</summary>
    public void OnAnySkinCost(GameEntity entity, string type, int value) => CheckAffordable();

    public virtual void OnClick()
    {
        Tracking.Instance?.TrackSkinSelectorButton();
        _contexts.game.CreateGamePopup(_contexts.config.assetsCatalog.Value.Skin.SkinScreenRef, isPooled: true);
    }

    private void UpdateVisible()
    {
        var game = _contexts.game;
        // Without a skin config the level becomes int.MaxValue, which keeps the button hidden.
        var unlockLevel = _contexts.config.hasSkinConfig ? _contexts.config.skin.SkinUnlockLevel : int.MaxValue;
        // With an unlock level of 5 the button needs 4 completed levels, that is, the player has
        // reached level 5; with 3 it stays hidden.
        SceneObject.SetActive(_contexts.config.hasSkinsConfig && game.hasCompletedLevels && game.completedLevels.Value >= unlockLevel - 1);
    }

    private void AnySkinReadyToBuy(string id, int balance)
    {
        // Changes in other currencies are ignored, and the balance delivered with the event is
        // used without asking the wallet again.
        if (id == CurrencyService.GoldCurrencyId) CheckAffordable(balance);
    }

    /// <summary>
    /// With no wallet the balance counts as 0.
    /// </summary>
    private void CheckAffordable() => CheckAffordable(_wallet?.GetBalance(CurrencyService.GoldCurrencyId) ?? 0);

    private void CheckAffordable(int balance)
    {
        _anySkinReadyToBuy = false;
        foreach (var type in SkinService.GetSkinTypes())
        {
            // A type counts only if it has a locked Money skin and a price entity. At a price of
            // 100, a balance of 100 is enough and 99 is not. One such type settles the answer.
            if (SkinService.GetLockedSkins<SkinData>(type, SkinUnlockType.Money).Length > 0 &&
                _contexts.game.GetEntityWithSkinCost(type) is { } cost && balance >= cost.skinCost.Value)
            {
                _anySkinReadyToBuy = true;
                break;
            }
        }
        UpdateNotificationVisible();
    }

    private void UpdateNotificationVisible()
    {
        // The group exists only once Awake has run; an earlier refresh does nothing, and Start
        // brings the badge up to date through CheckAffordable.
        if (_unseenSkinEntities is null) return;
        var on = _unseenSkinEntities.Count > 0 || _anySkinReadyToBuy;
        foreach (var animation in Animations) animation.Toggle(on);
    }
}
