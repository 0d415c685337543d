/*
 * Creates the blocker sets at start-up and keeps the HUD's set in step with the modals that count.
 * The three initializers give each set its first, empty value; GameUiModalStackBlockerSystem then
 * adds or removes itself as a single blocker standing for all counted modals. GameUiView reads
 * that set and shows its object only when it is empty, so other holders can block the HUD
 * independently.
 */
using Ecs;

public sealed class InitSplashScreenBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.app.SetSplashScreenBlockers([]);
}

public sealed class InitGameUiBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetGameUiBlockers(new HashSet<object>(ReferenceEqualityComparer.Instance));
}

public sealed class DefaultGameUiBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetDefaultGameUiBlockers(new HashSet<object>(ReferenceEqualityComparer.Instance));
}

/// <summary>Keeps itself in the HUD blockers while any modal counts: not ignored by the HUD and not destroyed.</summary>
public sealed class GameUiModalStackBlockerSystem : ReactiveSystem<GameEntity>
{
    private readonly Contexts _contexts;
    private readonly Group<GameEntity> _counting;

    public GameUiModalStackBlockerSystem(Contexts contexts) : base(contexts.game)
    {
        _contexts = contexts;
        _counting = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ModalCategory)
            .NoneOf(GameMatcher.GameUiIgnoreModal, GameMatcher.Destroyed));
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Modal.AddedOrRemoved(), GameMatcher.GameUiIgnoreModal.AddedOrRemoved());

    /// <summary>
    /// Collected entities only signal a change, and one whose Modal was just removed must still
    /// pass; Execute looks at the group instead.
    /// </summary>
    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        var blockers = _contexts.game.gameUiBlockers.Value;
        // The set holds this system at most once: going from 0 to 1 modals adds it, 1 to 2 changes
        // nothing, and back to 0 removes it.
        var changed = _counting.Count > 0 ? blockers.Add(this) : blockers.Remove(this);
        // The set is edited in place, so replacing the component with the same set is what
        // notifies its listeners.
        if (changed) _contexts.game.ReplaceGameUiBlockers(blockers);
    }
}

/// <summary>The HUD's blocker sets and the modal stack's own blocker, after the modal feature.</summary>
public sealed class GameUiFeature : Feature
{
    public GameUiFeature(Contexts contexts)
    {
        Add(new InitSplashScreenBlockersSystem(contexts));
        Add(new InitGameUiBlockersSystem(contexts));
        Add(new DefaultGameUiBlockersSystem(contexts));
        Add(new GameUiModalStackBlockerSystem(contexts));
    }
}
