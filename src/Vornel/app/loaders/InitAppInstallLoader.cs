/// <summary>The install time: the UTC time of the first start, stored once.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
public sealed class InitAppInstallLoader() : Loader("init_app_install")
{
    public const string AppInstallKey = "Vornel.App.Install";

    public DateTime AppInstall { get; private set; }

    protected override Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        var ticks = StoredTicks.Read(spine.Store, AppInstallKey);
        // Zero means that no install time is stored. Only then is the clock read and written; any
        // other value is kept, so later starts do not move the install time.
        if (ticks == 0)
        {
            ticks = spine.TimeService.UtcNow.Ticks;
            StoredTicks.Write(spine.Store, AppInstallKey, ticks);
        }
        // Ticks carry no time zone, so the kind is given here; without it the value would be
        // Unspecified and conversions could shift it.
        AppInstall = new DateTime(ticks, DateTimeKind.Utc);
        spine.VornelService.AppInstall = AppInstall;
        return Task.CompletedTask;
    }
}
