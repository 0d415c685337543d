/*
 * Fills the build panel for the selected area and turns taps on its items into purchases. On a
 * selection IdleBuildUiView destroys the old items, spawns a view per building plus one offer or
 * bonus line, and slides the panel by its pivot. A structure item is linked to its entity and
 * redraws from it when a listener fires, so Link must come before anything reads Structure. The
 * base Link calls update methods that subclasses override, so those run before the subclass's own
 * Link has finished. Buying itself is left to IdlePurchases.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The build panel: it slides up when an area is selected with the area's buildings and one further item (the
/// decoration or island upgrade giving the least experience next, or the bonus line once all are done), and slides
/// away when the selection goes.
/// </summary>
public class IdleBuildUiView : IdleWorldScreen, IAnyIdleAreaSelectedListener, IAnyIdleAreaSelectedRemovedListener
{
    public const float ShownPivotY = 0f;
    /// <summary>
    /// A pivot counts in the panel's own heights, so going from 0 to 1.5 moves the panel down by
    /// one and a half times its height.
    /// </summary>
    public const float HiddenPivotY = 1.5f;
    public const float SlideSeconds = 0.5f;

    public RectTransform Panel = null!;
    public UiLabel AreaHeaderText = null!;
    public ScrollRect AreaItemsScrollRect = null!;

    /// <summary>The second tab's list; no item goes into it.</summary>
    public ScrollRect DecorationItemsScrollView = null!;
    /// <summary>
    /// Buildings, the offer and the bonus line all go under this parent, in the order they are
    /// instantiated.
    /// </summary>
    public Transform AreaItemsParent = null!;
    public IdleBuildUiHeaderView AreaHeader = null!;
    public IdleBuildUiHeaderView DecorationHeader = null!;

    private readonly TweenSlot _showHideTween = new();
    /// <summary>
    /// The panel owns these items. They are destroyed at the next selection, not on closing, so
    /// they stay in view while the panel slides away.
    /// </summary>
    private readonly List<LinkedView> _views = [];
    /// <summary>
    /// Loaded templates by asset key. Reopening the panel reuses them, and their handles are held
    /// until the panel is destroyed.
    /// </summary>
    private readonly Dictionary<string, (Template Template, AssetHandle<Template> Handle)> _templates = [];

    public IReadOnlyList<LinkedView> Items => _views;

    /// <summary>
    /// True during a slide in either direction; it turns false when the pivot reaches the hidden
    /// value.
    /// </summary>
    public bool IsShown => Panel.Pivot.Y < HiddenPivotY;

    protected override void Awake()
    {
        base.Awake();
        AreaHeader.Button.AddClickListener(_ => ShowList(AreaItemsScrollRect, DecorationItemsScrollView));
        DecorationHeader.Button.AddClickListener(_ => ShowList(DecorationItemsScrollView, AreaItemsScrollRect));
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        // Zero seconds puts the panel out of view at once, without a visible slide at the start.
        Slide(HiddenPivotY, 0f);
        // A selection made before this view was linked raises no event for it, so it is applied by
        // hand.
        if (contexts.game.hasIdleAreaSelected) OnAnyIdleAreaSelected(entity, contexts.game.idleAreaSelected.IslandIndex, contexts.game.idleAreaSelected.AreaIndex);
    }

    protected override void OnDestroy()
    {
        _showHideTween.Kill();
        foreach (var (_, handle) in _templates.Values)
            if (handle.IsValid) handle.Release();
        _templates.Clear();
        base.OnDestroy();
    }

    /// <summary>
    /// Also runs when the selection moves from one area to another: the items are rebuilt while the
    /// panel is already up.
    /// </summary>
    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex)
    {
        var contexts = _contexts!;
        var game = contexts.game;
        var catalog = Assets.GetCatalogCollection(contexts).Idle;
        // Destroying the scene objects lets each item drop its listeners and icon in its own
        // OnDestroy.
        foreach (var view in _views) view.SceneObject.Destroy();
        _views.Clear();
        // Without texts, or without an entry for the area, the header shows the key itself.
        AreaHeaderText.Text = IdleWorldFeedback.Texts(contexts)?[IdleService.AreaNameKey(areaIndex)] ?? IdleService.AreaNameKey(areaIndex);
        // Sorted so that the panel's order does not hang on the order in which the lookup yields
        // entities.
        foreach (var building in game.GetEntitiesWithIdleBuilding(islandIndex, areaIndex).OrderBy(b => b.idleBuilding.BuildingIndex))
        {
            // A missing maximum, or a maximum of 1, takes the layout without a level bar.
            var multiLevel = building is { hasIdleStructureMaxLevel: true, idleStructureMaxLevel.Value: > 1 };
            Add(multiLevel ? catalog.IdleBuildingUiRef : catalog.IdleBuildingSingleLevelUiRef, building);
        }
        // Read before the branch because both outcomes show it: the offer as progress towards the
        // goal, the bonus line as income.
        var (progress, goal) = IdleBuildOffer.Progress(game, islandIndex, areaIndex);
        // The branch depends on the candidate alone. If its view cannot be created, Add returns
        // null, the progress call is skipped and no bonus line appears in its place.
        if (IdleBuildOffer.Candidate(game, islandIndex, areaIndex) is { } candidate)
            (Add(candidate.hasIdleIslandUpgrade ? catalog.IdleIslandUiRef : catalog.IdleDecorationUiRef, candidate) as IdleStructureUiView)
                ?.SetDecorationProgress(progress, goal);
        else if (Instantiate(catalog.IdleHollowUiRef)?.GetComponent<IdleHollowUiView>() is { } bonus)
        {
            // The bonus line has no entity and is not linked; it joins the list so that the next
            // selection destroys it too.
            bonus.SetBonusAmount(progress);
            _views.Add(bonus);
        }
        // Both lists go back to their start, so the scroll offset of the previous area is not
        // carried over.
        AreaItemsScrollRect.NormalizedPosition = Vector2.Zero;
        DecorationItemsScrollView.NormalizedPosition = Vector2.Zero;
        ShowList(AreaItemsScrollRect, DecorationItemsScrollView);
        // The slide starts from the current pivot, so a panel that is already up stays where it
        // is.
        Slide(ShownPivotY, SlideSeconds);
    }

    private static void ShowList(ScrollRect shown, ScrollRect hidden)
    {
        shown.SceneObject.SetActive(true);
        hidden.SceneObject.SetActive(false);
    }

    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity) => Slide(HiddenPivotY, SlideSeconds);

    private LinkedView? Add(AssetReference reference, GameEntity structure)
    {
        // A template that fails to load or carries no LinkedView leaves the structure out of the
        // panel instead of failing the whole rebuild.
        if (Instantiate(reference)?.GetComponent<LinkedView>() is not { } view) return null;
        view.Link(_contexts!, structure);
        _views.Add(view);
        return view;
    }

    private SceneObject? Instantiate(AssetReference reference)
    {
        // Only successful loads are stored, so a failed one is tried again at the next selection.
        if (!_templates.TryGetValue(reference.Key, out var loaded))
        {
            if (Assets.LoadAssetReference<Template>(reference, out var handle) is not { } template) return null;
            _templates[reference.Key] = loaded = (template, handle);
        }
        return SceneObject.Instantiate(loaded.Template, AreaItemsParent);
    }

    private void Slide(float pivotY, float seconds)
    {
        var target = Panel.Pivot with { Y = pivotY };
        if (seconds <= 0f)
        {
            // A slide still running would go on writing the pivot after it is set here.
            _showHideTween.Kill();
            Panel.Pivot = target;
            return;
        }
        _showHideTween.Set(Tween.To(() => Panel.Pivot, value => Panel.Pivot = value, target, seconds).SetEase(Ease.OutQuad).SetTarget(Panel));
    }
}

/// <summary>A tab header of the build panel: its button switches the panel's list.</summary>
public sealed class IdleBuildUiHeaderView : Behaviour
{
    public UiButton Button = null!;

    /// <summary>The header looks the same whichever list shows.</summary>
    public void SetActive(bool active)
    {
    }
}

/// <summary>
/// One structure in the build panel: its level, the experience its next level gives and its buy button, with
/// parts switched on by whether it is maxed or locked. A tap asks the economy for the purchase.
/// </summary>
public abstract class IdleStructureUiView : LinkedView, IIdleStructureNextConfigListener, IIdleStructureLevelListener,
    IIdleStructureMaxLevelListener, IIdleStructureUpgradableListener, IIdleStructureUpgradableRemovedListener,
    IIdleStructureMaxedListener, IIdleStructureMaxedRemovedListener, IIdleStructureLockedListener, IIdleStructureLockedRemovedListener
{
    private static readonly Color Pressed = new(0.7f, 0.7f, 0.7f, 1f);

    public RawImage? Icon;
    public Image Background = null!;
    public UiLabel Level = null!;
    public Image LevelProgress = null!;
    public UiLabel ExperienceGain = null!;
    public UiButton BuyButton = null!;
    /// <summary>
    /// This list and the next follow the maxed flag, the two after them the locked flag. A part put
    /// in both kinds of list ends up as the last update left it, and Link runs the locked one last.
    /// </summary>
    public SceneObject[] EnabledOnNotMaxed = [];
    public SceneObject[] EnabledOnMaxed = [];
    public SceneObject[] EnabledOnUnlocked = [];
    public SceneObject[] EnabledOnLocked = [];

    private readonly TweenSlot _flash = new();
    /// <summary>
    /// Keeps the current icon's texture loaded; released when another icon is shown and when the
    /// view is destroyed.
    /// </summary>
    private AssetHandle<Texture2D>? _iconHandle;

    /// <summary>
    /// There is no entity before Link, so this may be read only after it.
    /// </summary>
    protected GameEntity Structure => _linkedEntity!;

    /// <summary>
    /// A subclass that overrides Awake must call this one, or its buy button does nothing.
    /// </summary>
    protected override void Awake() => BuyButton.AddClickListener(_ => OnBuyClicked());

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleStructureNextConfigListener(this);
        entity.AddIdleStructureLevelListener(this);
        entity.AddIdleStructureMaxLevelListener(this);
        entity.AddIdleStructureUpgradableListener(this);
        entity.AddIdleStructureUpgradableRemovedListener(this);
        entity.AddIdleStructureMaxedListener(this);
        entity.AddIdleStructureMaxedRemovedListener(this);
        entity.AddIdleStructureLockedListener(this);
        entity.AddIdleStructureLockedRemovedListener(this);
        // Listeners report later changes only, so the present state is drawn here once. The
        // contexts and entity must already be set by base.Link, as the overrides read them.
        UpdateLevel();
        UpdateBuyButton();
        UpdateNextConfig();
        UpdateMaxed();
        UpdateLocked();
    }

    protected override void OnDestroy()
    {
        _flash.Kill();
        // Done outside the entity check: the texture has to be released even when the structure is
        // already gone.
        ReleaseIcon();
        if (_linkedEntity is { IsEnabled: true } entity)
        {
            if (entity.hasIdleStructureNextConfigListener) entity.RemoveIdleStructureNextConfigListener(this);
            if (entity.hasIdleStructureLevelListener) entity.RemoveIdleStructureLevelListener(this);
            if (entity.hasIdleStructureMaxLevelListener) entity.RemoveIdleStructureMaxLevelListener(this);
            if (entity.hasIdleStructureUpgradableListener) entity.RemoveIdleStructureUpgradableListener(this);
            if (entity.hasIdleStructureUpgradableRemovedListener) entity.RemoveIdleStructureUpgradableRemovedListener(this);
            if (entity.hasIdleStructureMaxedListener) entity.RemoveIdleStructureMaxedListener(this);
            if (entity.hasIdleStructureMaxedRemovedListener) entity.RemoveIdleStructureMaxedRemovedListener(this);
            if (entity.hasIdleStructureLockedListener) entity.RemoveIdleStructureLockedListener(this);
            if (entity.hasIdleStructureLockedRemovedListener) entity.RemoveIdleStructureLockedRemovedListener(this);
            // Subclasses remove their own listeners before calling base.OnDestroy, while the
            // entity is still linked.
            Unlink();
        }
        base.OnDestroy();
    }

    public void OnIdleStructureNextConfig(GameEntity entity, IdleStructureConfig value) => UpdateNextConfig();
    public void OnIdleStructureLevel(GameEntity entity, int value) => UpdateLevel();
    /// <summary>
    /// The text and the bar both depend on the maximum, so it shares the level's update.
    /// </summary>
    public void OnIdleStructureMaxLevel(GameEntity entity, int value) => UpdateLevel();
    public virtual void OnIdleStructureUpgradable(GameEntity entity) => UpdateBuyButton();
    public virtual void OnIdleStructureUpgradableRemoved(GameEntity entity) => UpdateBuyButton();
    public void OnIdleStructureMaxed(GameEntity entity) => UpdateMaxed();
    public void OnIdleStructureMaxedRemoved(GameEntity entity) => UpdateMaxed();
    public void OnIdleStructureLocked(GameEntity entity) => UpdateLocked();
    public void OnIdleStructureLockedRemoved(GameEntity entity) => UpdateLocked();

    /// <summary>The built levels over all levels of the area's decorations and island upgrades.</summary>
    public virtual void SetDecorationProgress(int progress, int goal)
    {
    }

    protected abstract void OnBuy();

    /// <summary>
    /// A structure without the component counts as level 0, and likewise for the maximum below.
    /// </summary>
    protected int LevelValue => Structure.hasIdleStructureLevel ? Structure.idleStructureLevel.Value : 0;
    protected int MaxLevelValue => Structure.hasIdleStructureMaxLevel ? Structure.idleStructureMaxLevel.Value : 0;

    protected virtual void UpdateLevel()
    {
        Level.Text = IdleWorldFeedback.Texts(_contexts!)?.IdleStructureLevel(IdleWorldFeedback.Number(LevelValue), IdleWorldFeedback.Number(MaxLevelValue))
            ?? $"{LevelValue}/{MaxLevelValue}";
        // Level 2 of 5 fills 0.4; the cast avoids integer division, and a maximum of 0 gives an
        // empty bar instead of a division by zero.
        LevelProgress.FillAmount = MaxLevelValue == 0 ? 0f : (float)LevelValue / MaxLevelValue;
    }

    protected virtual void UpdateNextConfig() =>
        ExperienceGain.Text = Structure.hasIdleStructureNextConfig ? IdleWorldFeedback.Number(Structure.idleStructureNextConfig.Value.Experience) : "";

    protected virtual void UpdateMaxed()
    {
        foreach (var part in EnabledOnMaxed) part.SetActive(Structure.isIdleStructureMaxed);
        foreach (var part in EnabledOnNotMaxed) part.SetActive(!Structure.isIdleStructureMaxed);
    }

    private void UpdateBuyButton() => BuyButton.SceneObject.SetActive(Structure.isIdleStructureUpgradable);

    private void UpdateLocked()
    {
        foreach (var part in EnabledOnLocked) part.SetActive(Structure.isIdleStructureLocked);
        foreach (var part in EnabledOnUnlocked) part.SetActive(!Structure.isIdleStructureLocked);
    }

    /// <summary>Shows the thumbnail of the level at the index in the list, or none, in the icon and in <paramref name="also"/>.</summary>
    protected void ShowIcon(IReadOnlyList<AssetReference>? references, int index, RawImage? also = null)
    {
        // The old texture's handle is let go before a new one is stored, since the field holds
        // just one.
        ReleaseIcon();
        if (Icon is null && also is null) return;
        // An index outside the list, such as -1 for a structure without levels, gives no texture.
        // The "is var" pattern always matches: it names the loaded texture, while the assignment
        // beside it keeps the handle for ReleaseIcon.
        var texture = references is not null && index >= 0 && index < references.Count
            ? Assets.LoadAssetReference<Texture2D>(references[index], out var handle) is var loaded && (_iconHandle = handle) is not null ? loaded : null
            : null;
        // Both images share one texture and so one handle; null clears whatever they showed
        // before.
        Icon?.Texture = texture;
        also?.Texture = texture;
    }

    private void ReleaseIcon()
    {
        if (_iconHandle is { IsValid: true } handle) handle.Release();
        // Cleared so that a second release finds nothing to do.
        _iconHandle = null;
    }

    /// <summary>
    /// Indices past the end of the catalog give null, which callers turn into an empty icon. Both
    /// indices must be zero or more.
    /// </summary>
    protected IdleAssetsCatalog.Area? CatalogArea(int island, int area)
    {
        var islands = Assets.GetCatalogCollection(_contexts!).Idle.Islands;
        return island < islands.Length && area < islands[island].Areas.Count ? islands[island].Areas[area] : null;
    }

    private void OnBuyClicked()
    {
        // A click can arrive before Link or after the structure's entity is gone; neither may
        // reach OnBuy.
        if (_linkedEntity is not { IsEnabled: true }) return;
        // The flash answers the tap itself, so it plays whether or not the purchase goes through.
        _flash.Set(Tween.Sequence().Append(Background.TweenColor(Pressed, 0.1f)).Append(Background.TweenColor(Color.White, 0.1f)));
        OnBuy();
    }
}

/// <summary>A building in the panel: its price and next income, bought with coins; without enough a message says so.</summary>
public class IdleBuildingUiView : IdleStructureUiView, IIdleCurrencyCostsListener
{
    /// <summary>
    /// How far below its resting place the message starts before it rises.
    /// </summary>
    public const float NotEnoughCoinsDrop = 50f;

    public UiLabel CurrencyCosts = null!;
    public UiLabel CurrencyGain = null!;
    public CanvasGroup NotEnoughCoins = null!;
    public SceneObject? Lock;

    /// <summary>The thumbnail again, where a maxed building shows it.</summary>
    public RawImage? IconCenter;
    public SceneObject? LeftIcon;
    public SceneObject? CenterIcon;

    private readonly TweenSlot _notEnoughCoinsSequence = new();
    private Vector2 _initialPosition;

    /// <summary>
    /// Covers the message's whole run: 0.2 seconds in, 2 standing and 0.2 out.
    /// </summary>
    public bool NotEnoughCoinsShowing => _notEnoughCoinsSequence.IsPlaying;
    public Vector2 NotEnoughCoinsPosition => NotEnoughCoins.SceneObject.RectTransform!.AnchoredPosition;

    protected override void Awake()
    {
        base.Awake();
        // The resting place is read once, before any tween moves the message. Reading it during a
        // run would make the message settle lower with each tap.
        _initialPosition = NotEnoughCoins.SceneObject.RectTransform!.AnchoredPosition;
        NotEnoughCoins.Alpha = 0f;
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleCurrencyCostsListener(this);
        // Costs already on the entity raise no event, so they are written by hand.
        if (entity.hasIdleCurrencyCosts) OnIdleCurrencyCosts(entity, entity.idleCurrencyCosts.Value);
        UpdateAffordability();
        if (IdleWorldFeedback.Wallet is { } wallet) wallet.OnBalanceChanged += OnBalanceChanged;
    }

    protected override void OnDestroy()
    {
        _notEnoughCoinsSequence.Kill();
        // Must come before base.OnDestroy, which unlinks the entity.
        if (_linkedEntity is { IsEnabled: true, hasIdleCurrencyCostsListener: true } entity) entity.RemoveIdleCurrencyCostsListener(this);
        if (IdleWorldFeedback.Wallet is { } wallet) wallet.OnBalanceChanged -= OnBalanceChanged;
        base.OnDestroy();
    }

    public void OnIdleCurrencyCosts(GameEntity entity, int value) => CurrencyCosts.Text = IdleWorldFeedback.Number(value);

    private void OnBalanceChanged(string currency, int balance)
    {
        // Wallet events do not depend on the entity's life, so it is checked before Structure is
        // read.
        if (IdleWorldFeedback.IsCoins(currency) && _linkedEntity is { IsEnabled: true }) UpdateAffordability();
    }

    private void UpdateAffordability()
    {
        // Despite the method's name no price is compared: the button stays for a player short of
        // coins, whose tap then brings up the message.
        BuyButton.SceneObject.SetActive(Structure.isIdleStructureUnlockable && !Structure.isIdleStructureMaxed);
        Lock?.SetActive(!Structure.isIdleStructureUnlockable);
        // A maxed building shows its thumbnail in the centre instead of on the left; ShowIcon
        // gives both images the same texture.
        LeftIcon?.SetActive(!Structure.isIdleStructureMaxed);
        CenterIcon?.SetActive(Structure.isIdleStructureMaxed);
    }

    protected override void UpdateLevel()
    {
        base.UpdateLevel();
        var at = Structure.idleBuilding;
        var thumbnails = CatalogArea(at.IslandIndex, at.AreaIndex)?.BuildingThumbnails;
        var materials = _contexts!.config.idle.BuildingMaterials.Count;
        // Shows the next level's look, capped by the maximum level and the number of configured
        // materials. Level 2 of 5 with 4 materials gives min(3, 5, 4) - 1 = 2, the third
        // thumbnail; level 5 gives 3, the last one allowed. A maximum of 0 gives -1 and no icon.
        var index = Math.Min(Math.Min(LevelValue + 1, MaxLevelValue), materials) - 1;
        ShowIcon(thumbnails is not null && at.BuildingIndex < thumbnails.Count ? thumbnails[at.BuildingIndex].BuildingThumbnailLevelRefs : null, index,
            IconCenter);
    }

    protected override void UpdateNextConfig()
    {
        base.UpdateNextConfig();
        // The income is read from a building's level config; with no next config, or one of
        // another type, the label is emptied.
        CurrencyGain.Text = Structure is { hasIdleStructureNextConfig: true, idleStructureNextConfig.Value: IdleBuildingLevelConfig next }
            ? "+" + IdleWorldFeedback.Number(next.CurrencyGain) : "";
    }

    protected override void OnBuy()
    {
        // Checked at the moment of the tap, so it goes by the current balance and not by what the
        // panel last drew.
        if (!IdleService.IsIdleStructureAffordable(Structure))
        {
            PlayNotEnoughCoins();
            return;
        }
        IdlePurchases.BuyBuilding(_contexts!, Structure);
    }

    private void PlayNotEnoughCoins()
    {
        var rect = NotEnoughCoins.SceneObject.RectTransform!;
        // A message still showing is stopped and put back to its starting state below, so repeated
        // taps replay it from the beginning.
        _notEnoughCoinsSequence.Kill();
        rect.AnchoredPosition = _initialPosition - new Vector2(0f, NotEnoughCoinsDrop);
        NotEnoughCoins.Alpha = 0f;
        // Join runs the rise alongside the fade-in, so both finish after 0.2 seconds.
        _notEnoughCoinsSequence.Set(Tween.Sequence()
            .Append(NotEnoughCoins.TweenAlpha(1f, 0.2f))
            .Join(rect.TweenAnchoredPosition(_initialPosition, 0.2f))
            .AppendInterval(2f)
            .Append(NotEnoughCoins.TweenAlpha(0f, 0.2f)));
    }
}

/// <summary>A building with a single level, laid out without a level bar.</summary>
public sealed class IdleBuildingSingleLevelUiView : IdleBuildingUiView;

/// <summary>A decoration or island upgrade in the panel, bought with a rewarded video.</summary>
public abstract class IdleExtraUiView : IdleStructureUiView, IIdleStructureUnlockableListener, IIdleStructureUnlockableRemovedListener
{
    public SceneObject? Lock;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleStructureUnlockableListener(this);
        entity.AddIdleStructureUnlockableRemovedListener(this);
        // Comes after base.Link, which sets the same button by the upgradable flag alone; the
        // stricter rule here has the last word at linking.
        UpdateBuyable();
    }

    protected override void OnDestroy()
    {
        // Removed before the base call, which unlinks the entity.
        if (_linkedEntity is { IsEnabled: true } entity)
        {
            if (entity.hasIdleStructureUnlockableListener) entity.RemoveIdleStructureUnlockableListener(this);
            if (entity.hasIdleStructureUnlockableRemovedListener) entity.RemoveIdleStructureUnlockableRemovedListener(this);
        }
        base.OnDestroy();
    }

    public void OnIdleStructureUnlockable(GameEntity entity) => UpdateBuyable();
    public void OnIdleStructureUnlockableRemoved(GameEntity entity) => UpdateBuyable();

    private void UpdateBuyable()
    {
        // Both flags are needed, and the lock is the exact opposite of the button, so one of the
        // two shows whichever flag is missing.
        var buyable = Structure.isIdleStructureUnlockable && Structure.isIdleStructureUpgradable;
        BuyButton.SceneObject.SetActive(buyable);
        Lock?.SetActive(!buyable);
    }

    /// <summary>The thumbnail of the next level, the last once maxed.</summary>
    protected int ThumbnailIndex => Math.Min(LevelValue + 1, MaxLevelValue) - 1;
}

/// <summary>A decoration: its levels count towards the area's progress, shown instead of its own level.</summary>
public sealed class IdleDecorationUiView : IdleExtraUiView
{
    /// <summary>
    /// Does not call the base method: the label and bar carry the area's progress here, and a level
    /// change would overwrite it. Only the icon follows the decoration's own level.
    /// </summary>
    protected override void UpdateLevel()
    {
        var at = Structure.idleDecoration;
        var decorations = CatalogArea(at.IslandIndex, at.AreaIndex)?.Decorations;
        // At level 1 of 3 the index is min(2, 3) - 1 = 1, the second thumbnail. A decoration
        // missing from the catalog gets no icon.
        ShowIcon(decorations is not null && at.DecorationIndex < decorations.Count ? decorations[at.DecorationIndex].DecorationThumbnailLevelRefs : null, ThumbnailIndex);
    }

    /// <summary>
    /// Left empty so that the maxed lists of the base class have no effect on a decoration.
    /// </summary>
    protected override void UpdateMaxed()
    {
    }

    public override void SetDecorationProgress(int progress, int goal)
    {
        Level.Text = $"{progress} / {goal}";
        // Progress 3 of 12 fills 0.25; an area with nothing to build has a goal of 0 and shows an
        // empty bar.
        LevelProgress.FillAmount = goal == 0 ? 0f : (float)progress / goal;
    }

    protected override void OnBuy() => IdlePurchases.WatchAdForDecoration(Structure);
}

/// <summary>An island upgrade: its own level, and the area's progress beside it.</summary>
public sealed class IdleIslandUpgradeUiView : IdleExtraUiView
{
    public UiLabel LevelCostProgress = null!;
    public Image LevelCostProgressImage = null!;

    protected override void UpdateLevel()
    {
        // The base call stays here, unlike in the decoration view, because the area's progress has
        // a label and bar of its own.
        base.UpdateLevel();
        var at = Structure.idleIslandUpgrade;
        var upgrades = CatalogArea(at.IslandIndex, at.AreaIndex)?.IslandUpgrades;
        ShowIcon(upgrades is not null && at.IslandUpgradeIndex < upgrades.Count ? upgrades[at.IslandUpgradeIndex].IslandUpgradeThumbnailLevelRefs : null, ThumbnailIndex);
    }

    public override void SetDecorationProgress(int progress, int goal)
    {
        // Writes to the separate pair of fields, so the upgrade's own level in Level and
        // LevelProgress is untouched.
        LevelCostProgress.Text = $"{progress} / {goal}";
        LevelCostProgressImage.FillAmount = goal == 0 ? 0f : (float)progress / goal;
    }

    protected override void OnBuy() => IdlePurchases.WatchAdForIslandUpgrade(Structure);
}

/// <summary>The line shown once an area's decorations and island upgrades are all complete: the income they add.</summary>
public sealed class IdleHollowUiView : LinkedView
{
    public UiLabel Label = null!;

    /// <summary>
    /// Takes the shared contexts because the panel does not link this view. The built levels are
    /// multiplied by the bonus per level; without localized texts, BonusText builds the line from
    /// the level count.
    /// </summary>
    public void SetBonusAmount(int progress) => Label.Text = IdleWorldFeedback.Texts(Contexts.sharedInstance)?.IdleBonus(IdleWorldFeedback.Number(progress * IdleBuildOffer.BonusPercentPerLevel))
        ?? IdleBuildOffer.BonusText(progress);
}
