/// <summary>Creates the analytics facade and publishes it as <see cref="global::Tracking.Instance"/>.</summary>
[LoadAfter(typeof(ConfigLoader))]
public sealed class CreateTrackingLoader() : Loader("create_tracking")
{
    public Tracking Tracking { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Tracking = new Tracking();
        Tracking.Instance = Tracking;
        return Task.CompletedTask;
    }
}
