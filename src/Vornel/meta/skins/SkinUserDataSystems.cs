/*
 * Mirrors skin state from game entities into the backend user data, so that the load at start-up
 * can restore it. Two abstract reactive bases do the work. The flag base reads a saved id list,
 * edits it for the collected entities and writes it back in one go; the value base hands the
 * entities one by one to Write. The sealed systems supply the key, the matcher and the flag or
 * value to read. The user data is fetched from SkinService on each execution and not kept in a
 * field.
 */
using Ecs;

/// <summary>Keeps a saved id list in step with a skin flag: collected skins join the list or leave it.</summary>
public abstract class SkinFlagUserDataSystem(Contexts contexts, IMatcher<GameEntity> flag) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected abstract string Key { get; }

    protected abstract bool HasFlag(GameEntity entity);

    /// <summary>
    /// Removal has to trigger as well as adding, because a lost flag is what takes an id out of the
    /// list.
    /// </summary>
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(flag.AddedOrRemoved());

    /// <summary>
    /// Execute reads skinId without a further check, so an entity without one must stop here. The
    /// flag is not tested, since entities that have just lost it must pass.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasSkinId;

    protected override void Execute(List<GameEntity> entities)
    {
        var userData = SkinService.UserData;
        // Starting from the saved list keeps the ids of skins outside this batch.
        var ids = SkinService.ParseIds(userData.GetString(Key, "")).ToList();
        foreach (var entity in entities)
        {
            var id = entity.skinId.Value;
            // The flag is read now, not as it was when the entity was collected. With [a, b, a]
            // saved, losing the flag on a leaves [b], duplicates included; gaining it on b changes
            // nothing.
            if (!HasFlag(entity)) ids.RemoveAll(saved => saved == id);
            else if (!ids.Contains(id)) ids.Add(id);
        }
        // One write covers the whole batch, and it happens even when the list ends up as it was.
        userData.SetString(Key, SkinService.FormatIds(ids), true);
    }
}

public sealed class SkinSeenUserDataSystem(Contexts contexts) : SkinFlagUserDataSystem(contexts, GameMatcher.SkinSeen)
{
    protected override string Key => SkinService.SkinSeenKey;
    protected override bool HasFlag(GameEntity entity) => entity.isSkinSeen;
}

public sealed class SkinUnlockedUserDataSystem : SkinFlagUserDataSystem, IInitializeSystem
{
    private readonly Ecs.Group<GameEntity> _unlocked;

    public SkinUnlockedUserDataSystem(Contexts contexts) : base(contexts, GameMatcher.SkinUnlocked) =>
        _unlocked = contexts.game.GetGroup(GameMatcher.SkinUnlocked);

    /// <summary>
    /// The counter is a delegate over the live group, so it gives the number of unlocked entities
    /// at the moment it is called, not the length of the saved list.
    /// </summary>
    public void Initialize() => LtvService.RegisterCounter(LtvService.LtvParam.SkinsUnlocked, () => _unlocked.Count);

    protected override string Key => SkinService.SkinUnlockedKey;
    protected override bool HasFlag(GameEntity entity) => entity.isSkinUnlocked;
}

public sealed class SkinUnlockableUserDataSystem(Contexts contexts) : SkinFlagUserDataSystem(contexts, GameMatcher.SkinUnlockable)
{
    protected override string Key => SkinService.SkinUnlockableKey;
    protected override bool HasFlag(GameEntity entity) => entity.isSkinUnlockable;
}

/// <summary>Writes a value of each collected entity under its key whenever its component is added or replaced.</summary>
public abstract class SkinValueUserDataSystem(Contexts contexts, IMatcher<GameEntity> component) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(component);

    /// <summary>
    /// An entity that no longer matches is dropped, which lets Write read the component without
    /// checking for it.
    /// </summary>
    protected override bool Filter(GameEntity entity) => component.Matches(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        var userData = SkinService.UserData;
        foreach (var entity in entities) Write(userData, entity);
    }

    protected abstract void Write(IBackendUserData userData, GameEntity entity);
}

public sealed class SelectedSkinUserDataSystem(Contexts contexts) : SkinValueUserDataSystem(contexts, GameMatcher.SkinSelected)
{
    /// <summary>
    /// The key is built from the type, so each skin type keeps its own selected id.
    /// </summary>
    protected override void Write(IBackendUserData userData, GameEntity entity) =>
        userData.SetString(SkinService.GetSelectedSkinKey(entity.skinSelected.Type), entity.skinSelected.Id, true);
}

public sealed class PreviousSelectedSkinUserDataSystem(Contexts contexts) : SkinValueUserDataSystem(contexts, GameMatcher.SkinPreviousSelected)
{
    protected override void Write(IBackendUserData userData, GameEntity entity) =>
        userData.SetString(SkinService.GetPreviousSelectedSkinKey(entity.skinPreviousSelected.Type), entity.skinPreviousSelected.Id, true);
}

public sealed class SkinTimeUnlockUserDataSystem(Contexts contexts)
    : SkinValueUserDataSystem(contexts, GameMatcher.AllOf(GameMatcher.SkinId, GameMatcher.SkinUnlockTime))
{
    /// <summary>
    /// Only the time triggers a write, while the inherited filter still asks for the id too,
    /// because the key is built from it. The id must therefore be present by the time the system
    /// runs.
    /// </summary>
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.SkinUnlockTime);

    protected override void Write(IBackendUserData userData, GameEntity entity) =>
        userData.SetString(SkinService.GetSkinUnlockTimeKey(entity.skinId.Value), SkinService.FormatTicks(entity.skinUnlockTime.Value), true);
}

public sealed class SkinProgressUserDataSystem(Contexts contexts) : SkinValueUserDataSystem(contexts, GameMatcher.SkinProgress)
{
    /// <summary>
    /// The key is not tied to a skin: there is one progress number, and a later write replaces it.
    /// </summary>
    protected override void Write(IBackendUserData userData, GameEntity entity) =>
        userData.SetInt(SkinService.SkinProgressKey, entity.skinProgress.Value, true);
}

/// <summary>
/// Writes the progress skin's target, and an empty id when the target is removed, so a target whose bar filled is
/// not loaded again after a restart.
/// </summary>
public sealed class SkinProgressCurrentSkinUserDataSystem(Contexts contexts) : SkinValueUserDataSystem(contexts, GameMatcher.SkinProgressCurrentSkin)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.SkinProgressCurrentSkin.AddedOrRemoved());

    /// <summary>
    /// The inherited filter would drop an entity that has just lost its target, and the removal
    /// would never be saved.
    /// </summary>
    protected override bool Filter(GameEntity entity) => true;

    protected override void Write(IBackendUserData userData, GameEntity entity) =>
        userData.SetString(SkinService.CurrentSkinProgressKey, entity.hasSkinProgressCurrentSkin ? entity.skinProgressCurrentSkin.Value : "", true);
}

public sealed class SkinProgressPreviousSkinUserDataSystem(Contexts contexts) : SkinValueUserDataSystem(contexts, GameMatcher.SkinProgressPreviousSkin)
{
    protected override void Write(IBackendUserData userData, GameEntity entity) =>
        userData.SetString(SkinService.PreviousSkinProgressKey, entity.skinProgressPreviousSkin.Value, true);
}
