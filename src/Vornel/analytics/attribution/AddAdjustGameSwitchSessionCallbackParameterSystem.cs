/*
 * Rewrites one session parameter of the attribution SDK when the services become ready or a game
 * becomes active or inactive, reading the current state rather than the collected entities.
 */
using Ecs;

/// <summary>Keeps the attribution SDK's session parameter "game" on the name of the running game, once every service has started.</summary>
public sealed class AddAdjustGameSwitchSessionCallbackParameterSystem(Contexts contexts, Func<IAttributionSdk?> attribution)
    : ReactiveSystem<AppEntity>(contexts.app)
{
    public const string GameParameter = "game";

    private readonly Group<AppEntity> _activeGames = contexts.app.GetGroup(AppMatcher.AllOf(AppMatcher.ActiveGame, AppMatcher.Game));

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.AllServicesInitialized.Added(), AppMatcher.ActiveGame.AddedOrRemoved());

    /// <summary>
    /// Tests the context's flag because a collected entity may be a game, which need not carry it.
    /// </summary>
    protected override bool Filter(AppEntity entity) => contexts.app.areAllServicesInitialized;

    protected override void Execute(List<AppEntity> entities)
    {
        if (attribution() is not { IsEnabled: true } sdk)
            return;
        // Removed first, so with no active game the old name does not linger.
        sdk.RemoveSessionCallbackParameter(GameParameter);
        if (_activeGames.GetSingleEntity() is { } active)
            sdk.AddSessionCallbackParameter(GameParameter, active.game.Game.Name);
    }
}
