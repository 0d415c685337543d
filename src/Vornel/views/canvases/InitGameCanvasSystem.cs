/*
 * Publishes the game canvas's Content layer as the view of one flagged Game entity, which game
 * view requests use as their parent.
 */
using Ecs;

/// <summary>Instantiates the game canvas and records its content as the game canvas entity.</summary>
public sealed class InitGameCanvasSystem(Contexts contexts, IViewAssets assets)
    : IInitializeSystem, ITearDownSystem
{
    private readonly Contexts _contexts = contexts;
    private readonly TemplateInstance _safeGameCanvasOperationHandle = new(assets);

    public void Initialize()
    {
        var entity = _contexts.game.CreateEntity();
        entity.isGameCanvas = true;
        // Instantiate throws when the template or its SafeCanvasView is missing, so canvas is not
        // null below.
        var canvas = _safeGameCanvasOperationHandle.Instantiate<SafeCanvasView>(Assets.GetCatalogCollection(_contexts).View.SafeGameCanvasRef);
        entity.AddView(canvas.Content);
    }

    public void TearDown() => _safeGameCanvasOperationHandle.Release();
}
