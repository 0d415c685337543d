/// <summary>Step "force_update_popup_ui": an outdated app waits here on the force-update popup.</summary>
[LoadAfter(typeof(AttLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.UI)]
public sealed class ShowForceUpdatePopupLoader(Contexts contexts) : Loader("force_update_popup_ui")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) =>
        ForcedUpdate.OfInstalledApp(Contexts, ForcedUpdate.RunningDevice()).LoadAsync(new ModalForceUpdatePopup(Contexts));
}
