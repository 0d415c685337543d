using Ecs;
using Engine;

namespace Zelvra;

/// <summary>Makes the game camera and hands the screen over to it from the app camera while the game is active.</summary>
public sealed class InitializeCameraSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    public void Initialize()
    {
        var instance = EngineViewAssets.Instantiate(EngineHost.Current!.Templates.Get(ZelvraTemplates.Camera), parent: null);
        var view = instance.GetComponent<CameraView>()!;
        ViewInstances.Attach(contexts, contexts.game.CreateEntity(), view, ZelvraTemplates.Camera);
        contexts.game.ReplaceCamera(view.Camera);
        SetAppCameraActive(false);
    }

    public void TearDown() => SetAppCameraActive(true);

    private void SetAppCameraActive(bool active)
    {
        if (contexts.app.hasAppCamera)
            contexts.app.appCamera.Value.SceneObject.SetActive(active);
    }
}
