using Ecs;

/// <summary>Instantiates the app camera and records it as the App context's <c>AppCamera</c>.</summary>
public sealed class InitAppCameraSystem(Contexts contexts, IViewAssets assets)
    : IInitializeSystem, ITearDownSystem
{
    private readonly Contexts _contexts = contexts;
    private readonly TemplateInstance _appCameraOperationHandle = new(assets);

    public void Initialize() =>
        _contexts.app.SetAppCamera(_appCameraOperationHandle.Instantiate<CameraView>(Assets.GetCatalogCollection(_contexts).View.AppCameraRef).Camera);

    public void TearDown() => _appCameraOperationHandle.Release();
}
