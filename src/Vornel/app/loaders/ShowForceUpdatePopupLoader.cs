/// <summary>Step "force_update_popup_ui"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(AttLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.UI)]
public sealed class ShowForceUpdatePopupLoader(Contexts contexts) : Loader("force_update_popup_ui")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
