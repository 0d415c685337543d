/// <summary>The templates of the view layer: the app camera and the two canvases.</summary>
public sealed class ViewAssetsCatalog : AssetsCatalog
{
    public AssetReference AppCameraRef = new(CanvasTemplates.AppCamera);
    public AssetReference SafeAppCanvasRef = new(CanvasTemplates.SafeAppCanvas);
    public AssetReference SafeGameCanvasRef = new(CanvasTemplates.SafeGameCanvas);

    public override IEnumerable<AssetReference> References => [AppCameraRef, SafeAppCanvasRef, SafeGameCanvasRef];
}
