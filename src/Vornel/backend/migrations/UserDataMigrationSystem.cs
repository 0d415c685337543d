using Ecs;

/// <summary>After every game switch, migrates and reloads the user data, so the new game's systems read its values.</summary>
public sealed class UserDataMigrationSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.RequestGameSwitch.Removed());

    protected override bool Filter(AppEntity entity) => true;

    protected override void Execute(List<AppEntity> entities) =>
        BackendService.Instance.GetUserData()!.MigrateAsync().FireAndForget();
}
