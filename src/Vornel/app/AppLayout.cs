using System.Numerics;

/// <summary>
/// The canvas size the splash screen is laid out for, before the app configuration (which names the size of every
/// later canvas) has been read.
/// </summary>
public static class AppLayout
{
    public static readonly Vector2 ReferenceResolution = new(1080, 1920);
}
