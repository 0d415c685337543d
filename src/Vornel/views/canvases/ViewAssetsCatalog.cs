/// <summary>The templates of the view layer: the app camera and the two canvases.</summary>
public sealed class ViewAssetsCatalog
{
    public AssetReference AppCameraRef = null!;
    public AssetReference SafeAppCanvasRef = null!;
    public AssetReference SafeGameCanvasRef = null!;
}
