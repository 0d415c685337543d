using System.Numerics;

/// <summary>The canvas size the app's UI is laid out for; canvases scale it to the screen.</summary>
public static class AppLayout
{
    public static readonly Vector2 ReferenceResolution = new(1080, 1920);
}
