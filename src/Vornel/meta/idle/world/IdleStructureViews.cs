/*
 * Shows placed structures and swaps their visuals as their level changes. The base view listens to
 * its entity: a level change asks the subclass for a template, instantiates it, lets OnSpawn dress
 * it, and from the second level call on runs a show whose growth part comes from
 * AppendSpawnAnimation. The show takes over the camera target and area selection, which it shares
 * with the rest of the game through components. Buildings add a hint driven by upgradability and
 * coin balance, and an idle squash that begins once any show is over; decorations and island
 * upgrades only supply templates and grow their children.
 */
using System.Numerics;
using Engine;

/// <summary>
/// A building, decoration or island upgrade in the world, showing the visual of its level. The first level shown
/// replaces the placeholder quietly; every later one plays the level-up show: the camera flies over, the old visual
/// gives way to the new with a sound and a tap, and the camera and the area selection come back.
/// </summary>
public abstract class IdleStructureView : LinkedView, IIdleStructureConfigListener, IIdleStructureLevelListener, IIdleStructureMaxLevelListener
{
    public const float ShowWaitSeconds = 1f;

    /// <summary>The current visual; in the template a placeholder.</summary>
    public SceneObject? Visuals;

    /// <summary>
    /// Holds the level-up show; the building view also reads it to know when its idle squash may
    /// start.
    /// </summary>
    protected readonly TweenSlot _spawnAnimation = new();
    /// <summary>
    /// False until the first level has been handled, which is what keeps that first visual quiet.
    /// </summary>
    private bool _playAnimation;
    /// <summary>
    /// Keeps the template of the latest loaded visual; Load and OnDestroy release it through
    /// ReleaseTemplate.
    /// </summary>
    private AssetHandle<Template>? _handle;

    protected IIdleConfig Config => _contexts!.config.idle;

    /// <summary>The show runs: the camera is away and the old visual may still stand.</summary>
    public bool IsShowing => _spawnAnimation.IsPlaying;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Publishes where the structure stands; adding a position also triggers the system that
        // spans the camera line over placed buildings.
        entity.ReplacePosition3(Transform.Position);
        entity.AddIdleStructureConfigListener(this);
        entity.AddIdleStructureLevelListener(this);
        entity.AddIdleStructureMaxLevelListener(this);
        // Values already on the entity are replayed by hand, so a view linked late shows the same
        // state as one that heard every change.
        if (entity.hasIdleStructureConfig) OnIdleStructureConfig(entity, entity.idleStructureConfig.Value);
        if (entity.hasIdleStructureLevel) OnIdleStructureLevel(entity, entity.idleStructureLevel.Value);
        if (entity.hasIdleStructureMaxLevel) OnIdleStructureMaxLevel(entity, entity.idleStructureMaxLevel.Value);
    }

    protected override void OnDestroy()
    {
        // Listeners are removed only from an entity that is still enabled, and before Unlink drops
        // the link to it.
        if (_linkedEntity is { IsEnabled: true } entity)
        {
            if (entity.hasIdleStructureConfigListener) entity.RemoveIdleStructureConfigListener(this);
            if (entity.hasIdleStructureLevelListener) entity.RemoveIdleStructureLevelListener(this);
            if (entity.hasIdleStructureMaxLevelListener) entity.RemoveIdleStructureMaxLevelListener(this);
            Unlink();
        }
        // The kill callback removes a replaced visual that still stands and clears the camera
        // target, so a view destroyed in mid-show does not hold the camera.
        _spawnAnimation.Kill();
        ReleaseTemplate();
        base.OnDestroy();
    }

    /// <summary>The visual for a level, or none.</summary>
    protected abstract AssetReference? GetTemplate(int level);

    /// <summary>
    /// Runs right after the visual is instantiated and before any show hides it, so colours and
    /// materials are set before it is seen.
    /// </summary>
    protected abstract void OnSpawn(SceneObject visuals);

    /// <summary>
    /// Called while the show is being built. Steps added here run after the old visual has been
    /// swapped for the new one and before the camera is released.
    /// </summary>
    protected abstract void AppendSpawnAnimation(Sequence sequence, SceneObject visuals);

    public virtual void OnIdleStructureConfig(GameEntity entity, IdleStructureConfig value)
    {
    }

    public virtual void OnIdleStructureMaxLevel(GameEntity entity, int value)
    {
    }

    public virtual void OnIdleStructureLevel(GameEntity entity, int level)
    {
        // Ends a show still running before Visuals is read: its kill callback destroys the older
        // visual, and the one it was introducing becomes the previous visual here.
        _spawnAnimation.Kill();
        var previous = Visuals;
        // Only the first call gets here with a visual to drop, the placeholder, and it goes even
        // when the level has no template.
        if (!_playAnimation && Visuals is not null)
        {
            Visuals.Destroy();
            Visuals.SetActive(false);
            Visuals = null;
            previous = null;
        }
        // On later calls, a level without a template leaves the standing visual in place and plays
        // no show.
        if (GetTemplate(level) is { } reference && Load(reference) is { } template)
        {
            Visuals = SceneObject.Instantiate(template, Transform);
            OnSpawn(Visuals);
            if (_playAnimation) PlayShow(previous, Visuals);
        }
        // Set even when nothing was spawned, so a decoration that starts at level 0 still gets its
        // show on reaching level 1.
        _playAnimation = true;
    }

    private void PlayShow(SceneObject? previous, SceneObject visuals)
    {
        var game = _contexts!.game;
        (int Island, int Area)? selection = game.hasIdleAreaSelected ? (game.idleAreaSelected.IslandIndex, game.idleAreaSelected.AreaIndex) : null;
        // The selection is kept in a local and removed for the length of the show; the last step
        // puts it back.
        if (selection.HasValue) game.RemoveIdleAreaSelected();
        // The new visual exists from the start but stays hidden until the swap, while the old one
        // remains in view as the camera arrives.
        visuals.SetActive(false);
        var sequence = Tween.Sequence()
            .AppendCallback(() => game.ReplaceIdleCameraTargetPosition(Transform.Position, Config.StructureZoomOnLevelUp, true))
            .AppendInterval(ShowWaitSeconds)
            .AppendCallback(() =>
            {
                DestroyIfStanding(previous);
                visuals.SetActive(true);
                IdleWorldFeedback.Play(_contexts, Config.SfxBuildStructure);
                IdleWorldFeedback.Vibrate(_contexts, ImpactFeedback.Medium);
            });
        // The order matters: the subclass's growth goes in between the swap and the step that
        // releases the camera.
        AppendSpawnAnimation(sequence, visuals);
        sequence.AppendCallback(() =>
        {
            if (game.hasIdleCameraTargetPosition) game.RemoveIdleCameraTargetPosition();
            if (selection is { } s) game.ReplaceIdleAreaSelected(s.Island, s.Area);
        });
        sequence.OnKill(() =>
        {
            // If the show ends before the swap, the old visual would otherwise remain beside its
            // replacement; after the swap this does nothing.
            DestroyIfStanding(previous);
            if (game.hasIdleCameraTargetPosition) game.RemoveIdleCameraTargetPosition();
        });
        _spawnAnimation.Set(sequence);
    }

    /// <summary>
    /// Both the swap and the kill callback call this for the same visual, so null and already
    /// destroyed visuals are ignored.
    /// </summary>
    private static void DestroyIfStanding(SceneObject? visual)
    {
        if (visual is null || visual.IsDestroyed) return;
        visual.SetActive(false);
        visual.Destroy();
    }

    /// <summary>Scales from nothing up the spawn curve.</summary>
    protected Tween SpawnScale(Action<float> apply)
    {
        // The value runs linearly from 0 to 1 and only the curve's result reaches apply, so the
        // curve decides any overshoot and the final size.
        var t = 0f;
        return Tween.To(() => t, value => { t = value; apply(Config.IdleBuildingSpawnScaleCurve.Evaluate(value)); }, 1f,
            Config.IdleBuildingSpawnScaleDuration).SetEase(Ease.Linear);
    }

    private Template? Load(AssetReference reference)
    {
        // The former handle is released before the new load overwrites the field, since afterwards
        // nothing would refer to it.
        ReleaseTemplate();
        var template = Assets.LoadAssetReference<Template>(reference, out var handle);
        _handle = handle;
        return template;
    }

    private void ReleaseTemplate()
    {
        if (_handle is { IsValid: true } handle) handle.Release();
        // Clearing the field makes a second call do nothing.
        _handle = null;
    }

    /// <summary>Per level from 1, the reference of a decoration's or island upgrade's visual; none below 1 or past the list.</summary>
    protected static AssetReference? LevelReference(IReadOnlyList<AssetReference>? references, int level) =>
        references is not null && level >= 1 && level <= references.Count ? references[level - 1] : null;

    /// <summary>
    /// Gives null when either index is past the end of its list; both must be zero or more.
    /// </summary>
    protected IdleAssetsCatalog.Area? CatalogArea(int island, int area)
    {
        var islands = Assets.GetCatalogCollection(_contexts!).Idle.Islands;
        return island < islands.Length && area < islands[island].Areas.Count ? islands[island].Areas[area] : null;
    }

    // Decorations and island upgrades grow each piece on its own.
    protected void AppendChildrenSpawn(Sequence sequence, SceneObject visuals)
    {
        // The children are gathered once, when the show is built, so pieces added to the visual
        // later are not scaled.
        var children = visuals.Transform.Children.ToArray();
        // Pieces are set to zero only when the show reaches this step, right after the swap; the
        // next step then grows them all by the same scale.
        sequence.AppendCallback(() => { foreach (var child in children) child.LocalScale = Vector3.Zero; });
        sequence.Append(SpawnScale(scale => { foreach (var child in children) child.LocalScale = new Vector3(scale); }));
    }
}

/// <summary>
/// A building: its visual by level in its area's colour, a pulsing hint while it can be built now, and a slow
/// squash while it stands.
/// </summary>
public sealed class IdleBuildingView : IdleStructureView, IIdleStructureUpgradableListener, IIdleStructureUpgradableRemovedListener
{
    public const string ColorProperty = "_Color";
    public const float HintFadeSeconds = 0.2f;

    /// <summary>Shown over an unbuilt site that can be bought now.</summary>
    public SceneObject? HintView;

    private readonly TweenSlot _hintTween = new();
    private readonly TweenSlot _hintFadeTween = new();
    private readonly TweenSlot _idleAnimation = new();
    /// <summary>
    /// The hint state last applied; UpdateHint acts only when the wanted state differs from it.
    /// </summary>
    private bool _hintVisible;
    /// <summary>
    /// Kept so that a new fade starts from the alpha reached so far.
    /// </summary>
    private float _hintAlpha;
    private IReadOnlyList<MeshRenderer>? _hintRenderers;

    public bool HintVisible => _hintVisible;

    /// <summary>How far the hint has faded in, 0 to 1.</summary>
    public float HintAlpha => _hintAlpha;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleStructureUpgradableListener(this);
        entity.AddIdleStructureUpgradableRemovedListener(this);
        // Base linking may already have updated the hint, and the template may have it active, so
        // it is hidden at once and the flag set to match before the real state is worked out.
        HideHint(0f);
        _hintVisible = false;
        UpdateHint();
        // The wallet's event refers to this view until OnDestroy unsubscribes, so the two must
        // stay paired.
        if (IdleWorldFeedback.Wallet is { } wallet) wallet.OnBalanceChanged += OnBalanceChanged;
    }

    protected override void OnDestroy()
    {
        // Must run before base.OnDestroy, which unlinks the entity these listeners are removed
        // from.
        if (_linkedEntity is { IsEnabled: true } entity)
        {
            if (entity.hasIdleStructureUpgradableListener) entity.RemoveIdleStructureUpgradableListener(this);
            if (entity.hasIdleStructureUpgradableRemovedListener) entity.RemoveIdleStructureUpgradableRemovedListener(this);
        }
        _hintTween.Kill();
        _hintFadeTween.Kill();
        _idleAnimation.Kill();
        if (IdleWorldFeedback.Wallet is { } wallet) wallet.OnBalanceChanged -= OnBalanceChanged;
        base.OnDestroy();
    }

    public override void OnIdleStructureLevel(GameEntity entity, int level)
    {
        // The squash writes the scale of the current visual, so it stops before that visual is
        // replaced or a spawn animation scales it.
        _idleAnimation.Kill();
        base.OnIdleStructureLevel(entity, level);
        UpdateHint();
        // The squash and the spawn animation both drive scale, so with a show running the squash
        // waits for its completion; a quiet first level starts it directly.
        if (_spawnAnimation.Current is { } show) show.OnComplete(StartIdleAnimation);
        else StartIdleAnimation();
    }

    public void OnIdleStructureUpgradable(GameEntity entity) => UpdateHint();

    public void OnIdleStructureUpgradableRemoved(GameEntity entity) => UpdateHint();

    private void OnBalanceChanged(string currency, int balance)
    {
        // Of all balances only coins matter to the hint, because it depends on whether the
        // building is affordable.
        if (IdleWorldFeedback.IsCoins(currency)) UpdateHint();
    }

    protected override AssetReference? GetTemplate(int level)
    {
        var references = Assets.GetCatalogCollection(_contexts!).Idle.BuildingRefs;
        // The visual is picked from one list shared by all buildings; an index past its end means
        // no visual.
        var index = IdleStructureVisuals.BuildingVisualIndex(level, Config.MaxBuildingVisuals);
        return index < references.Length ? references[index] : null;
    }

    protected override void OnSpawn(SceneObject visuals)
    {
        // A visual without the asset component or a renderer to colour keeps its template's look.
        if (visuals.GetComponent<IdleBuildingAssetView>() is not { RendererToColor: { } renderer }) return;
        var building = _linkedEntity!.idleBuilding;
        var level = _linkedEntity.hasIdleStructureLevel ? _linkedEntity.idleStructureLevel.Value : 0;
        var materials = Config.BuildingMaterials;
        // Levels 0 and 1 both take the first material, and levels past the list take the last:
        // with 3 materials, level 5 clamps from index 4 to 2.
        if (materials.Count > 0) renderer.Material = new Material(materials[Math.Clamp(level - 1, 0, materials.Count - 1)]);
        var colors = Config.BuildingColors;
        if (colors.Count == 0) return;
        // The existing block is read, changed and written back, so its other properties are kept.
        var block = renderer.GetPropertyBlock();
        var color = colors[IdleStructureVisuals.BuildingColorIndex(building.IslandIndex, building.AreaIndex, colors.Count)];
        // The same colour goes under both property names, so a material that reads either one is
        // tinted.
        block.SetColor(ColorProperty, color);
        block.SetColor(Material.MainColorName, color);
        renderer.SetPropertyBlock(block);
    }

    protected override void AppendSpawnAnimation(Sequence sequence, SceneObject visuals)
    {
        sequence.AppendCallback(() =>
        {
            // Confetti and the zero scale come at the swap, after which the building grows as a
            // whole, not piece by piece.
            IdleWorldFeedback.Confetti(_contexts!, Transform.Position);
            visuals.Transform.LocalScale = Vector3.Zero;
        });
        sequence.Append(SpawnScale(scale => visuals.Transform.LocalScale = new Vector3(scale)));
    }

    /// <summary>Only an unbuilt site that is on offer, open and affordable now.</summary>
    public static bool ShowsHint(GameEntity building) =>
        IdleService.IsIdleStructureAffordable(building) && building is { hasIdleStructureLevel: true, idleStructureLevel.Value: 0 }
        && building.isIdleStructureUpgradable && building.isIdleStructureUnlockable;

    private void UpdateHint()
    {
        // Balance changes come from the wallet, not the entity, so they can arrive when the entity
        // is no longer linked or enabled.
        if (_linkedEntity is not { IsEnabled: true } entity) return;
        var visible = ShowsHint(entity);
        // Without this check each coin change would restart the pulse and the fade.
        if (visible == _hintVisible) return;
        _hintVisible = visible;
        if (visible) ShowHint();
        else HideHint(HintFadeSeconds);
    }

    private void ShowHint()
    {
        if (HintView is null) return;
        // The object must be active before it fades in, because a finished fade-out leaves it
        // inactive.
        HintView.SetActive(true);
        FadeHint(1f, HintFadeSeconds, null);
        // A pulse killed earlier can leave the hint at any scale between 0.7 and 1, so the new one
        // starts from full size.
        HintView.Transform.LocalScale = Vector3.One;
        // One round takes two seconds, down to 0.7 and back, and repeats until HideHint kills it.
        _hintTween.Set(Tween.Sequence()
            .Append(HintView.Transform.TweenScale(0.7f, 1f).SetEase(Ease.InOutQuad))
            .Append(HintView.Transform.TweenScale(1f, 1f).SetEase(Ease.InOutQuad))
            .SetLoops(-1));
    }

    private void HideHint(float duration)
    {
        _hintTween.Kill();
        if (HintView is not { } hint) return;
        if (duration <= 0f)
        {
            // A fade still running would go on changing the alpha after it was set to 0, so it is
            // stopped first.
            _hintFadeTween.Kill();
            SetHintAlpha(0f);
            hint.SetActive(false);
        }
        else FadeHint(0f, duration, () => hint.SetActive(false));
    }

    // The hint is drawn in the world, not on a canvas: its renderers' colours carry the fade.
    private void FadeHint(float alpha, float duration, Action? onComplete) =>
        _hintFadeTween.Set(Tween.To(() => _hintAlpha, SetHintAlpha, alpha, duration).OnComplete(onComplete));

    /// <summary>
    /// Serves as the fade tween's setter, so it runs on each step; the alpha is recorded even when
    /// there is no hint object.
    /// </summary>
    private void SetHintAlpha(float alpha)
    {
        _hintAlpha = alpha;
        if (HintView is null) return;
        // Looked up once and kept; inactive objects are included because the hint may be hidden at
        // the first call.
        _hintRenderers ??= HintView.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        foreach (var renderer in _hintRenderers)
            renderer.Material.Color = renderer.Material.Color.WithAlpha(alpha);
    }

    // A slow breathing squash; each building starts at its own point so neighbours do not move together.
    private void StartIdleAnimation()
    {
        // Nothing moves when the level has no visual or the configured duration is zero or less.
        if (Visuals is not { } visuals || Config.BuildingAnimationDuration <= 0f) return;
        var t = 0f;
        var tween = Tween.To(() => t, value =>
            {
                t = value;
                // Writes to the visual captured at the start, which is why a level change must
                // kill this endless tween first.
                visuals.Transform.LocalScale = SquashScale(Config, value);
            }, 1f, Config.BuildingAnimationDuration)
            .SetEase(Ease.Linear).SetDelay(Config.IdleBuildingSpawnScaleDuration).SetLoops(-1, LoopType.Yoyo);
        _idleAnimation.Set(tween);
        var at = _linkedEntity!.idleBuilding;
        // The number depends only on the building's place: island 1, area 2, building 3 gives 7 +
        // 6 + 3 = 16. Two places can share one, as area 1 building 0 and area 0 building 3 on the
        // same island do.
        tween.Goto(IdleWorldFeedback.Spread(at.IslandIndex * 7 + at.AreaIndex * 3 + at.BuildingIndex));
    }

    /// <summary>
    /// Each axis moves from its start to its end scale by its curve, clamped to 0 to 1: from 1 to
    /// 1.2, a curve value of 0.5 gives 1.1 and a value of 1.5 still gives 1.2.
    /// </summary>
    public static Vector3 SquashScale(IIdleConfig config, float t)
    {
        var xz = config.BuildingAnimationXZStartScale + (config.BuildingAnimationXZEndScale - config.BuildingAnimationXZStartScale)
            * Math.Clamp(config.BuildingAnimationXZScaleCurve.Evaluate(t), 0f, 1f);
        var y = config.BuildingAnimationYStartScale + (config.BuildingAnimationYEndScale - config.BuildingAnimationYStartScale)
            * Math.Clamp(config.BuildingAnimationYScaleCurve.Evaluate(t), 0f, 1f);
        return new Vector3(xz, y, xz);
    }
}

/// <summary>A decoration: one visual per level from 1, nothing at level 0.</summary>
public sealed class IdleDecorationView : IdleStructureView
{
    protected override AssetReference? GetTemplate(int level)
    {
        // The entity's indexes lead through the catalog to the decoration's list of level visuals;
        // a missing area or decoration gives none, just as level 0 does.
        var at = _linkedEntity!.idleDecoration;
        var area = CatalogArea(at.IslandIndex, at.AreaIndex);
        return area is not null && at.DecorationIndex < area.Decorations.Count
            ? LevelReference(area.Decorations[at.DecorationIndex].DecorationAssetLevelRefs, level) : null;
    }

    protected override void OnSpawn(SceneObject visuals)
    {
    }

    protected override void AppendSpawnAnimation(Sequence sequence, SceneObject visuals) => AppendChildrenSpawn(sequence, visuals);
}

/// <summary>An island upgrade: one visual per level from 1, nothing at level 0.</summary>
public sealed class IdleIslandUpgradeView : IdleStructureView
{
    protected override AssetReference? GetTemplate(int level)
    {
        // The same lookup as for decorations, but in the area's list of island upgrades, with none
        // for an index past its end.
        var at = _linkedEntity!.idleIslandUpgrade;
        var area = CatalogArea(at.IslandIndex, at.AreaIndex);
        return area is not null && at.IslandUpgradeIndex < area.IslandUpgrades.Count
            ? LevelReference(area.IslandUpgrades[at.IslandUpgradeIndex].IslandUpgradeAssetLevelRefs, level) : null;
    }

    protected override void OnSpawn(SceneObject visuals)
    {
    }

    protected override void AppendSpawnAnimation(Sequence sequence, SceneObject visuals) => AppendChildrenSpawn(sequence, visuals);
}
