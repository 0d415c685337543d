/// <summary>
/// The view of a canvas template: its three layers, set when the template is built, are parents for requested
/// views and are never linked themselves.
/// </summary>
public sealed class SafeCanvasView : LinkedView
{
    public LinkedView UnsafeBackground = null!;
    public LinkedView Content = null!;
    public LinkedView UnsafeForeground = null!;
}
