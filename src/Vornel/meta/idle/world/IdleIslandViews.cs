/*
 * Puts up the sign of the next island, keeps it current and plays its opening show. Linking an
 * island view links its areas, then instantiates a sign chosen by the next island's unlock type
 * and links it to that island's entity. From then on the sign works alone: its entity's unlocked
 * listener, or a Link that finds the island open but unseen, starts one tween sequence. That
 * sequence borrows the camera through the idle camera target component, and both its last step and
 * its kill callback give it back. The level variant adds a progress text fed by a listener entity
 * of its own.
 */
using System.Numerics;
using Engine;

/// <summary>An island in the world: it links its areas by index and puts up the sign of the island after it.</summary>
public sealed class IdleIslandView : LinkedView
{
    /// <summary>
    /// The position in this array is the area index used for the entity lookup, so reordering it
    /// links views to other areas.
    /// </summary>
    public IdleAreaView[] Areas = [];
    public Transform SignParent = null!;

    private IdleIslandUnlockView? _unlockView;
    /// <summary>
    /// Keeps the sign's template loaded; it is released before the next sign loads and when the
    /// view is destroyed.
    /// </summary>
    private AssetHandle<Template>? _signHandle;

    public IdleIslandUnlockView? UnlockView => _unlockView;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var island = entity.idleIsland.IslandIndex;
        // An area without an entity is skipped and its view stays unlinked.
        for (var i = 0; i < Areas.Length; i++)
            if (contexts.game.GetEntityWithIdleArea(island, i) is { } area) Areas[i].Link(contexts, area, island, i);
        // Linking again replaces the sign, so the one from the former link is destroyed first.
        _unlockView?.SceneObject.Destroy();
        _unlockView = null;
        var next = contexts.game.GetEntityWithIdleIsland(island + 1);
        // A missing next island, or one without a config, falls back to the coming-soon type, so
        // the last island still gets a sign if the config lists one.
        var type = next is { hasIdleIslandConfig: true } ? next.idleIslandConfig.Value.UnlockType : IdleIslandUnlockType.ComingSoon;
        var record = contexts.config.idle.IslandUnlockViews.FirstOrDefault(view => view.Type == type);
        if (record is null) return;
        if (_signHandle is { IsValid: true } held) held.Release();
        if (Assets.LoadAssetReference<Template>(record.View, out var handle) is not { } template) return;
        _signHandle = handle;
        _unlockView = SceneObject.Instantiate(template, SignParent).GetComponent<IdleIslandUnlockView>();
        // A coming-soon sign past the last island has no entity to follow, so it stays unlinked
        // and never plays the show.
        if (next is not null) _unlockView?.Link(contexts, next);
    }

    protected override void OnDestroy()
    {
        if (_linkedEntity is not null) SceneObject.Unlink();
        if (_signHandle is { IsValid: true } handle) handle.Release();
        base.OnDestroy();
    }
}

/// <summary>
/// The sign of an island still to come. Once that island opens the sign plays its show a single time: the camera
/// flies over, the sign swells and bursts into confetti, and the island counts as seen.
/// </summary>
public class IdleIslandUnlockView : LinkedView, IIdleIslandUnlockedListener
{
    public const float ShowWaitSeconds = 1f;

    private readonly TweenSlot _unlockAnimation = new();

    public bool IsPlaying => _unlockAnimation.IsPlaying;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // The listener covers an island that opens while its sign stands; the checks below cover
        // one that was already open when the sign was linked.
        entity.AddIdleIslandUnlockedListener(this);
        if (!entity.isIdleIslandUnlocked) return;
        if (entity.isIdleIslandUnlockSeen) SceneObject.SetActive(false);
        else PlayUnlockAnimation();
    }

    protected override void OnDestroy()
    {
        // Killing the sequence first lets its kill callback return the camera if the sign goes
        // away in the middle of the show.
        _unlockAnimation.Kill();
        if (_linkedEntity is { IsEnabled: true } entity)
        {
            if (entity.hasIdleIslandUnlockedListener) entity.RemoveIdleIslandUnlockedListener(this);
            Unlink();
        }
        base.OnDestroy();
    }

    public void OnIdleIslandUnlocked(GameEntity entity) => PlayUnlockAnimation();

    private void PlayUnlockAnimation()
    {
        // The callbacks run over later frames, so they work on these captured locals instead of
        // reading the view's link again.
        var contexts = _contexts!;
        var config = contexts.config.idle;
        var game = contexts.game;
        var island = _linkedEntity!;
        // A running show is ended before the sign is reset to visible and full size, so a restart
        // begins from a known state.
        _unlockAnimation.Kill();
        SceneObject.SetActive(true);
        Transform.LocalScale = Vector3.One;
        var t = 0f;
        _unlockAnimation.Set(Tween.Sequence()
            .AppendCallback(() => game.ReplaceIdleCameraTargetPosition(Transform.Position, config.StructureZoomOnLevelUp, true))
            .AppendInterval(ShowWaitSeconds)
            .AppendCallback(() =>
            {
                IdleWorldFeedback.Play(contexts, config.SfxLevelUp);
                IdleWorldFeedback.Vibrate(contexts, ImpactFeedback.Light);
            })
            .Append(Tween.To(() => t, value =>
            {
                t = value;
                // The tween runs linearly from 0 to 1, so the two curves alone shape the motion; x
                // and z share one curve and y has its own.
                var xz = config.IslandUnlockAnimationXZScaleCurve.Evaluate(value);
                Transform.LocalScale = new Vector3(xz, config.IslandUnlockAnimationYScaleCurve.Evaluate(value), xz);
            }, 1f, config.IslandUnlockAnimationDuration).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                IdleWorldFeedback.Confetti(contexts, Transform.Position);
                IdleWorldFeedback.Play(contexts, config.SfxBuildStructure);
                IdleWorldFeedback.Vibrate(contexts, ImpactFeedback.Medium);
                SceneObject.SetActive(false);
                // The entity may be gone by the end of the show. The flag is set only here, so a
                // show cut short leaves the island unseen and plays again at the next link.
                if (island.IsEnabled) island.isIdleIslandUnlockSeen = true;
                if (game.hasIdleCameraTargetPosition) game.RemoveIdleCameraTargetPosition();
            })
            .OnKill(() =>
            {
                // Covers a show that is killed before its last step; the check is needed because
                // that step may already have removed the target.
                if (game.hasIdleCameraTargetPosition) game.RemoveIdleCameraTargetPosition();
            }));
    }
}

/// <summary>The sign of an island that opens at a level, showing how far the player has come.</summary>
public sealed class IdleIslandLevelUnlockView : IdleIslandUnlockView, IAnyCompletedLevelsListener
{
    public SceneText LevelRequirementsText = null!;

    private GameEntity? _levelsListener;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // The completed levels do not live on the island's entity, so a separate listener entity
        // receives them; OnDestroy must destroy it.
        _levelsListener = contexts.game.CreateListenerEntity(this);
        _levelsListener.AddAnyCompletedLevelsListener(this);
        // Fills the text at once instead of waiting for the next completed level.
        if (contexts.game.hasCompletedLevels) OnAnyCompletedLevels(contexts.game.completedLevelsEntity!, contexts.game.completedLevels.Value);
    }

    protected override void OnDestroy()
    {
        _levelsListener?.DestroyListenerEntity(this);
        _levelsListener = null;
        base.OnDestroy();
    }

    public void OnAnyCompletedLevels(GameEntity entity, int value)
    {
        if (_linkedEntity is not { hasIdleIslandConfig: true } island) return;
        // With 10 levels required, 4 completed gives 5 and 10, while 12 completed gives 10 and 10.
        var (current, target) = Requirement(value, island.idleIslandConfig.Value.UnlockAmountRequired);
        var (shownCurrent, shownTarget) = (IdleWorldFeedback.Number(current), IdleWorldFeedback.Number(target));
        // Without localized texts the plain form is used, such as 5/10.
        LevelRequirementsText.Value = IdleWorldFeedback.Texts(_contexts!)?.IdleIslandUnlockLevels(shownCurrent, shownTarget) ?? $"{shownCurrent}/{shownTarget}";
    }

    /// <summary>The level being played, never past the one that opens the island, and that level.</summary>
    public static (int Current, int Target) Requirement(int completedLevels, int required) => (Math.Min(completedLevels + 1, required), required);
}
