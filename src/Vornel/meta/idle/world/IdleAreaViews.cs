/*
 * Draws one area of the idle world and the income bubble over it. IdleAreaView.Link ties the area,
 * its bubble and its structure views to their entities; after that, entity events and wallet
 * changes drive the badge and the bubble's height. The bubble view shows or hides itself by the
 * game context's selection and camera target, and ticks once a second towards the collect time.
 * Taps just change state: one the selected area, the other a collect request on the entity. Both
 * views drop their listeners in OnDestroy, as long as the entity is still enabled.
 */
using System.Numerics;
using Engine;

/// <summary>
/// An area of an island: it links its structure views, keeps its bubble over the tallest building, selects the area
/// when tapped and pulses its badge while one of its buildings can be bought now.
/// </summary>
public sealed class IdleAreaView : LinkedView, IIdleWorldTapHandler, IIdleStructureConfigListener,
    IAnyIdleStructureUpgradableListener, IAnyIdleStructureUpgradableRemovedListener,
    IAnyIdleStructureUnlockableListener, IAnyIdleStructureUnlockableRemovedListener
{
    /// <summary>
    /// Added to the tallest top: a top of 2.5 puts the bubble at local Y 3.5, and an area without
    /// building visuals puts it at 1.
    /// </summary>
    public const float BubbleGap = 1f;
    public const float BubbleMoveSeconds = 0.2f;

    public IdleAreaWorldUiView WorldUiView = null!;
    /// <summary>
    /// The position in this array is the building index used to find the entity, so reordering it
    /// binds views to other buildings. Decorations and IslandUpgrades work the same way.
    /// </summary>
    public IdleBuildingView[] Buildings = [];
    public IdleDecorationView[] Decorations = [];
    public IdleIslandUpgradeView[] IslandUpgrades = [];
    public UiAnimation[] Animations = [];

    private readonly TweenSlot _bubbleTween = new();
    /// <summary>
    /// Raised by config changes and cleared in LateUpdate, so several changes in one frame cost one
    /// measurement.
    /// </summary>
    private bool _bubblePending;
    private bool _badge;

    public bool BadgeShown => _badge;

    /// <summary>
    /// The indices passed in find the child entities, while UpdateBadge and OnWorldTap read them
    /// from the entity's idleArea, so both must name the same area.
    /// </summary>
    public void Link(Contexts contexts, GameEntity entity, int islandIndex, int areaIndex)
    {
        Link(contexts, entity);
        entity.AddAnyIdleStructureUpgradableListener(this);
        entity.AddAnyIdleStructureUpgradableRemovedListener(this);
        entity.AddAnyIdleStructureUnlockableListener(this);
        entity.AddAnyIdleStructureUnlockableRemovedListener(this);
        // The scene decides where the area lies; the entity takes its position from the view here,
        // not the other way round.
        entity.ReplacePosition3(Transform.Position);
        WorldUiView.Link(contexts, entity);
        var game = contexts.game;
        // A slot with no matching entity stays unlinked, which is why OnDestroy checks every
        // building's LinkedEntity.
        for (var i = 0; i < Buildings.Length; i++)
            if (game.GetEntityWithIdleBuilding(islandIndex, areaIndex, i) is { } building)
            {
                Buildings[i].Link(contexts, building);
                // The area listens on the building's own entity as well as the building view does,
                // because a new config can change the tallest height.
                building.AddIdleStructureConfigListener(this);
            }
        for (var i = 0; i < IslandUpgrades.Length; i++)
            if (game.GetEntityWithIdleIslandUpgrade(islandIndex, areaIndex, i) is { } upgrade) IslandUpgrades[i].Link(contexts, upgrade);
        for (var i = 0; i < Decorations.Length; i++)
            if (game.GetEntityWithIdleDecoration(islandIndex, areaIndex, i) is { } decoration) Decorations[i].Link(contexts, decoration);
        // Zero seconds sets the bubble in place without a slide. It comes after the building
        // links, so whatever visuals those set up are measured.
        PlaceBubble(0f);
        UpdateBadge();
        // The wallet is not owned by this view, so this needs the matching removal in OnDestroy,
        // or the wallet would go on calling a destroyed view.
        if (IdleWorldFeedback.Wallet is { } wallet) wallet.OnBalanceChanged += OnBalanceChanged;
    }

    protected override void OnDestroy()
    {
        if (_linkedEntity is { IsEnabled: true } entity)
        {
            if (entity.hasAnyIdleStructureUpgradableListener) entity.RemoveAnyIdleStructureUpgradableListener(this);
            if (entity.hasAnyIdleStructureUpgradableRemovedListener) entity.RemoveAnyIdleStructureUpgradableRemovedListener(this);
            if (entity.hasAnyIdleStructureUnlockableListener) entity.RemoveAnyIdleStructureUnlockableListener(this);
            if (entity.hasAnyIdleStructureUnlockableRemovedListener) entity.RemoveAnyIdleStructureUnlockableRemovedListener(this);
            // Buildings have entities of their own that can be gone while the area's is still
            // enabled, so each is checked separately.
            foreach (var building in Buildings)
                if (building.LinkedEntity is { IsEnabled: true, hasIdleStructureConfigListener: true } linked)
                    linked.RemoveIdleStructureConfigListener(this);
            Unlink();
        }
        // From here on the cleanup does not depend on the entity and runs even when it is already
        // disabled or was never linked.
        _bubbleTween.Kill();
        if (IdleWorldFeedback.Wallet is { } wallet) wallet.OnBalanceChanged -= OnBalanceChanged;
        base.OnDestroy();
    }

    /// <summary>Selects this area, or closes it when it is the selected one.</summary>
    public void OnWorldTap()
    {
        if (_linkedEntity is not { } entity) return;
        IdleAreaSelection.Tap(_contexts!.game, entity.idleArea.IslandIndex, entity.idleArea.AreaIndex);
    }

    // Measured after the frame, so a building swapped in this frame counts at its full height.
    public void OnIdleStructureConfig(GameEntity entity, IdleStructureConfig value) => _bubblePending = true;

    protected override void LateUpdate()
    {
        if (!_bubblePending) return;
        _bubblePending = false;
        PlaceBubble(BubbleMoveSeconds);
    }

    public void OnAnyIdleStructureUpgradable(GameEntity entity) => UpdateBadge();
    public void OnAnyIdleStructureUpgradableRemoved(GameEntity entity) => UpdateBadge();
    public void OnAnyIdleStructureUnlockable(GameEntity entity) => UpdateBadge();
    public void OnAnyIdleStructureUnlockableRemoved(GameEntity entity) => UpdateBadge();

    private void OnBalanceChanged(string currency, int balance)
    {
        // The balance passed in is not used: a change in coins makes UpdateBadge ask again what
        // each building costs against the wallet.
        if (IdleWorldFeedback.IsCoins(currency)) UpdateBadge();
    }

    /// <summary>The height over the area of the tallest building's top, each measured at full size and shown.</summary>
    public float TallestTop()
    {
        // Starting at zero means meshes wholly below the area's origin do not count, and an area
        // without visuals gives 0.
        var top = 0f;
        foreach (var building in Buildings)
        {
            if (building.Visuals is not { } visuals) continue;
            // The visuals may be hidden or partly scaled by an animation at this moment, so both
            // states are kept, forced for the measurement and put back afterwards.
            var active = visuals.ActiveSelf;
            var scale = visuals.Transform.LocalScale;
            visuals.SetActive(true);
            visuals.Transform.LocalScale = Vector3.One;
            // Bounds are in world space, so the area's own height is taken off: a top at 7.5 over
            // an area at 5 gives 2.5. The search starts at the building's scene object, so meshes
            // beside the visuals count too.
            foreach (var renderer in building.SceneObject.GetComponentsInChildren<MeshRenderer>())
                top = MathF.Max(top, renderer.Bounds.Max.Y - Transform.Position.Y);
            visuals.Transform.LocalScale = scale;
            visuals.SetActive(active);
        }
        return top;
    }

    private void PlaceBubble(float seconds)
    {
        var bubble = WorldUiView.Transform;
        // X and Z stay as they are. A world height is used as local Y, which relies on the
        // bubble's parent being unscaled and level with the area.
        var target = bubble.LocalPosition with { Y = MathF.Max(TallestTop(), 0f) + BubbleGap };
        if (seconds <= 0f)
        {
            // A move still running would overwrite the position set on the next line.
            _bubbleTween.Kill();
            bubble.LocalPosition = target;
        }
        else _bubbleTween.Set(bubble.TweenLocalPosition(target, seconds));
    }

    private void UpdateBadge()
    {
        if (_linkedEntity is not { IsEnabled: true } entity) return;
        var area = entity.idleArea;
        // One building must meet all three conditions: one that is upgradable and another that is
        // affordable do not light the badge together.
        _badge = _contexts!.game.GetEntitiesWithIdleBuilding(area.IslandIndex, area.AreaIndex)
            .Any(b => b.isIdleStructureUpgradable && b.isIdleStructureUnlockable && IdleService.IsIdleStructureAffordable(b));
        if (_badge) Animations.Play();
        else Animations.Stop();
    }
}

/// <summary>
/// The bubble over an area: its income, a countdown ring filling towards the next collection, and a tap that
/// collects once it is ready or shows the time left before.
/// </summary>
public sealed class IdleAreaWorldUiView : LinkedView, IIdleWorldTapHandler, IIdleLastCollectedListener,
    IIdleAreaReadyToCollectListener, IIdleAreaReadyToCollectRemovedListener, IIdleAreaCurrencyGainListener,
    IAnyIdleAreaSelectedListener, IAnyIdleAreaSelectedRemovedListener,
    IAnyIdleCameraTargetPositionListener, IAnyIdleCameraTargetPositionRemovedListener
{
    public const float FadeSeconds = 0.2f;
    public const float RemainingTimeHoldSeconds = 1f;

    /// <summary>The part faded in and out; its scale goes with its alpha.</summary>
    public Transform Body = null!;
    /// <summary>
    /// Scaled by the bounce, while the fade scales Body, so the two tweens do not write to the same
    /// field's transform.
    /// </summary>
    public Transform Visuals = null!;
    public SceneText CurrencyAmount = null!;
    public Transform RemainingTimeGroup = null!;
    public SceneText RemainingTime = null!;
    /// <summary>Filled along x from 0 to 1 as the cooldown runs.</summary>
    public Transform Progress = null!;
    public UiAnimation[] Animations = [];

    private readonly TweenSlot _showHideTween = new();
    private readonly TweenSlot _countdown = new();
    private readonly TweenSlot _showRemainingTimeTween = new();
    private readonly TweenSlot _bounceTween = new();
    private float _alpha = 1f;
    /// <summary>
    /// The state being faded towards, whereas _alpha is the current value: Visible turns false as
    /// soon as a fade-out starts.
    /// </summary>
    private bool _visible;

    public bool Visible => _visible;
    public float Alpha => _alpha;
    public float Fill => Progress.LocalScale.X;
    /// <summary>
    /// Also true while the group is still growing or shrinking, as any scale above zero counts.
    /// </summary>
    public bool ShowsRemainingTime => RemainingTimeGroup.LocalScale.X > 0f;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleLastCollectedListener(this);
        entity.AddIdleAreaReadyToCollectListener(this);
        entity.AddIdleAreaReadyToCollectRemovedListener(this);
        entity.AddIdleAreaCurrencyGainListener(this);
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        entity.AddAnyIdleCameraTargetPositionListener(this);
        entity.AddAnyIdleCameraTargetPositionRemovedListener(this);
        RemainingTimeGroup.LocalScale = Vector3.Zero;
        // Set directly so that the next call counts as a change and fades the bubble out from
        // alpha 1. Were it false, SetVisible would return early and leave the bubble standing.
        _visible = true;
        SetVisible(false, FadeSeconds);
        StartCountdown();
        // Listeners report changes, so values already on the entity are applied by hand. Either
        // branch ends in UpdateVisibility.
        if (entity.hasIdleAreaCurrencyGain) OnIdleAreaCurrencyGain(entity, entity.idleAreaCurrencyGain.Value);
        else UpdateVisibility();
        if (entity.isIdleAreaReadyToCollect) OnIdleAreaReadyToCollect(entity);
        else Animations.Stop();
    }

    protected override void OnDestroy()
    {
        if (_linkedEntity is { IsEnabled: true } entity)
        {
            if (entity.hasIdleLastCollectedListener) entity.RemoveIdleLastCollectedListener(this);
            if (entity.hasIdleAreaReadyToCollectListener) entity.RemoveIdleAreaReadyToCollectListener(this);
            if (entity.hasIdleAreaReadyToCollectRemovedListener) entity.RemoveIdleAreaReadyToCollectRemovedListener(this);
            if (entity.hasIdleAreaCurrencyGainListener) entity.RemoveIdleAreaCurrencyGainListener(this);
            if (entity.hasAnyIdleAreaSelectedListener) entity.RemoveAnyIdleAreaSelectedListener(this);
            if (entity.hasAnyIdleAreaSelectedRemovedListener) entity.RemoveAnyIdleAreaSelectedRemovedListener(this);
            if (entity.hasAnyIdleCameraTargetPositionListener) entity.RemoveAnyIdleCameraTargetPositionListener(this);
            if (entity.hasAnyIdleCameraTargetPositionRemovedListener) entity.RemoveAnyIdleCameraTargetPositionRemovedListener(this);
            Unlink();
        }
        // The countdown loops without end and the other tweens write to this view's transforms, so
        // they must stop with the view whatever the entity's state.
        _showHideTween.Kill();
        _countdown.Kill();
        _showRemainingTimeTween.Kill();
        _bounceTween.Kill();
        base.OnDestroy();
    }

    public void OnWorldTap()
    {
        if (_linkedEntity is not { IsEnabled: true } entity) return;
        if (entity.isIdleAreaReadyToCollect)
        {
            // A request left on the entity, with the bubble's position as the place the coins come
            // from; no amount is worked out or paid here.
            entity.doIdleAreaCollect = true;
            entity.ReplaceCurrencySourceWorld(Transform.Position);
            Bounce();
        }
        else ShowRemainingTime();
    }

    public void OnIdleLastCollected(GameEntity entity, DateTime value) => StartCountdown();

    public void OnIdleAreaReadyToCollect(GameEntity entity)
    {
        // Killed before the scale is zeroed, or the running sequence would scale the group up
        // again.
        _showRemainingTimeTween.Kill();
        RemainingTimeGroup.LocalScale = Vector3.Zero;
        Animations.Play();
    }

    public void OnIdleAreaReadyToCollectRemoved(GameEntity entity) => Animations.Stop();

    public void OnIdleAreaCurrencyGain(GameEntity entity, int value)
    {
        CurrencyAmount.Value = "+" + IdleWorldFeedback.Number(value);
        UpdateVisibility();
    }

    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex) => UpdateVisibility();
    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity) => UpdateVisibility();
    public void OnAnyIdleCameraTargetPosition(GameEntity entity, Vector3 value, float zoom, bool overwriteFreeTransform) => UpdateVisibility();
    public void OnAnyIdleCameraTargetPositionRemoved(GameEntity entity) => UpdateVisibility();

    /// <summary>Only while the camera roams freely over an area that earns.</summary>
    public static bool IsVisible(GameContext game, GameEntity area) =>
        !game.hasIdleCameraTargetPosition && !game.hasIdleAreaSelected && area is { hasIdleAreaCurrencyGain: true, idleAreaCurrencyGain.Value: > 0 };

    private void UpdateVisibility()
    {
        // The conditions sit on the game context, so selecting any area hides this bubble, not
        // just its own.
        if (_linkedEntity is { IsEnabled: true } entity) SetVisible(IsVisible(_contexts!.game, entity), FadeSeconds);
    }

    private void SetVisible(bool visible, float seconds)
    {
        // Many events lead here without changing the outcome; returning leaves a running fade
        // undisturbed.
        if (visible == _visible) return;
        _visible = visible;
        // Starts from the current alpha, so a fade reversed at 0.4 carries on from 0.4 instead of
        // jumping.
        _showHideTween.Set(Tween.To(() => _alpha, SetAlpha, visible ? 1f : 0f, seconds));
    }

    private void SetAlpha(float alpha)
    {
        _alpha = alpha;
        // No colour is changed: the fade is a scale from 0 to 1, and at exactly 0 the body is
        // switched off.
        Body.LocalScale = new Vector3(alpha);
        Body.SceneObject.SetActive(alpha > 0f);
    }

    private void StartCountdown()
    {
        // Killed before the check, so a countdown for earlier times does not run on when the
        // entity has none now.
        _countdown.Kill();
        if (_linkedEntity is not { hasIdleLastCollected: true, hasIdleCollectTime: true } entity) return;
        // Both times are captured for the whole countdown; new ones count once StartCountdown runs
        // again.
        var start = entity.idleLastCollected.Value;
        var end = entity.idleCollectTime.Value;
        // Repeats every second without end; Tick stops it by killing the slot.
        _countdown.Set(Tween.Sequence().AppendCallback(() => Tick(start, end)).AppendInterval(1f).SetLoops(-1));
        // Draws the first state at once. It must follow Set: if the end has already passed, Tick
        // kills the countdown, which has to be in the slot by then.
        Tick(start, end);
    }

    private void Tick(DateTime start, DateTime end)
    {
        var now = TimeService.Instance.UtcNow;
        // A time equal to the end counts as done and fills the ring to 1.
        var done = now >= end;
        Progress.LocalScale = Progress.LocalScale with { X = done ? 1f : IdleCountdown.Progress(start, end, now) };
        // Written while it shows, and once at the end: each new text is a new string.
        if (ShowsRemainingTime || done) WriteRemainingTime(end, now);
        if (done) _countdown.Kill();
    }

    private void WriteRemainingTime(DateTime end, DateTime now) =>
        RemainingTime.Value = IdleCountdown.Format(now < end ? end - now : TimeSpan.Zero);

    private void Bounce()
    {
        // Killing runs the OnKill below, which resets the scale, so a quick second tap bounces
        // from full size.
        _bounceTween.Kill();
        _bounceTween.Set(Tween.Sequence()
            .Append(Visuals.TweenScale(0.9f, 0.15f))
            .Append(Visuals.TweenScale(1.05f, 0.1f))
            .Append(Visuals.TweenScale(1f, 0.05f))
            .OnKill(() => Visuals.LocalScale = Vector3.One));
    }

    private void ShowRemainingTime()
    {
        _showRemainingTimeTween.Kill();
        // Tick skips the text while the group is hidden, so it must be brought up to date before
        // the group grows.
        if (_linkedEntity is { hasIdleCollectTime: true } entity) WriteRemainingTime(entity.idleCollectTime.Value, TimeService.Instance.UtcNow);
        // Grows for 0.2 seconds, holds for 1 and shrinks for 0.2, 1.4 in all; another tap starts
        // it over.
        _showRemainingTimeTween.Set(Tween.Sequence()
            .Append(RemainingTimeGroup.TweenScale(1f, FadeSeconds))
            .AppendInterval(RemainingTimeHoldSeconds)
            .Append(RemainingTimeGroup.TweenScale(0f, FadeSeconds)));
    }
}
