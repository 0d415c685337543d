using Ecs;

/// <summary>Loads one stored level value at initialise and writes it back on every change of its component.</summary>
public abstract class LevelUserDataSystem<TEntity>(Context<TEntity> context, IMatcher<TEntity> matcher, Action load, Action<IBackendUserData> store)
    : ReactiveSystem<TEntity>(context), IInitializeSystem where TEntity : Entity
{
    public void Initialize() => load();

    protected override Collector<TEntity> GetTrigger(Context<TEntity> context) => context.CreateCollector(matcher.Added());

    protected override bool Filter(TEntity entity) => true;

    protected override void Execute(List<TEntity> entities) => store(BackendService.Instance.GetUserData()!);
}

/// <summary>Reloads one stored level value whenever the user data is (re)loaded.</summary>
public abstract class LevelUserDataLoadedSystem(Action load) : IInitializeSystem, ITearDownSystem
{
    private IBackendUserData? _userData;

    public void Initialize()
    {
        _userData = BackendService.Instance.GetUserData();
        if (_userData is not null)
            _userData.Loaded += load;
    }

    public void TearDown()
    {
        if (_userData is not null)
            _userData.Loaded -= load;
    }
}
