/// <summary>Whether this run is the device's first session: the marker key is written on the first one.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
public sealed class InitFirstSessionLoader() : Loader("init_first_session")
{
    public const string Key = "Vornel.Session.FirstSession";

    public bool IsFirstSession { get; private set; }

    public IFirstSessionService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        IsFirstSession = !spine.Prefs.HasKey(Key);
        spine.Prefs.SetInt(Key, 0, setDirty: true);
        spine.VornelService.IsFirstSession = IsFirstSession;
        Service = spine.VornelService;
        return Task.CompletedTask;
    }
}
