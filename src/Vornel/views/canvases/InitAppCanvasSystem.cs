/*
 * Builds one canvas instance and publishes its three layers as views of three flagged Game
 * entities, where the request helpers in ViewGameContextExtension find their parents. Initialize
 * must therefore run before such a request. TearDown releases the template handle and leaves the
 * entities alone.
 */
using Ecs;

/// <summary>Instantiates the app canvas and records its content and unsafe layers as the app canvas entities.</summary>
public sealed class InitAppCanvasSystem(Contexts contexts, IViewAssets assets)
    : IInitializeSystem, ITearDownSystem
{
    private readonly Contexts _contexts = contexts;
    private readonly TemplateInstance _safeAppCanvasOperationHandle = new(assets);

    public void Initialize()
    {
        var canvas = _safeAppCanvasOperationHandle.Instantiate<SafeCanvasView>(Assets.GetCatalogCollection(_contexts).View.SafeAppCanvasRef);
        var game = _contexts.game;
        var content = game.CreateEntity();
        content.isAppCanvas = true;
        // Only the Content layer becomes this entity's view, so app views land inside the safe
        // area.
        content.AddView(canvas.Content);
        var background = game.CreateEntity();
        background.isAppUnsafeBackgroundCanvas = true;
        background.AddView(canvas.UnsafeBackground);
        var foreground = game.CreateEntity();
        foreground.isAppUnsafeForegroundCanvas = true;
        foreground.AddView(canvas.UnsafeForeground);
    }

    public void TearDown() => _safeAppCanvasOperationHandle.Release();
}
