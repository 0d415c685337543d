using System.Numerics;

public static class SafeAreaUtil
{
    /// <summary>Insets above this are not a notch but a wrong report, and count as none.</summary>
    public const int MaxTopInset = 300;

    /// <summary>
    /// The safe area from the platform's safe rectangle (pixels, origin bottom-left) and the factors from it, as
    /// the app-systems start-up sets them, once.
    /// </summary>
    public static void SetSafeArea(AppContext app, float rectBottom, float rectTop, int screenWidth, int screenHeight,
        Vector2 referenceResolution)
    {
        var top = screenHeight - (int)rectTop;
        if (top > MaxTopInset)
            top = 0;
        var bottom = (int)rectBottom;
        app.SetSafeArea(top, bottom, 0, 0);
        var border = new Vector2(0, top + bottom);
        var required = new Vector2((border.X + screenWidth) / screenWidth * referenceResolution.X,
            (border.Y + screenHeight) / screenHeight * referenceResolution.Y);
        var canvas = new Vector2(border.X / screenWidth * required.X, border.Y / screenHeight * required.Y);
        app.ReplaceSafeAreaFactor(border, canvas, required);
    }

    /// <summary>
    /// A length in screen pixels in canvas units: times the required canvas height over the screen height, with
    /// or without insets (the inset-only ratio is 0/0 on a screen without them). A zero-height screen converts
    /// nothing.
    /// </summary>
    public static int CalculatePhysicalHeight(AppContext app, float height, int screenHeight) =>
        screenHeight > 0 ? (int)(height * app.safeAreaFactor.RequiredCanvasSize.Y / screenHeight) : (int)height;

    /// <summary>
    /// The orthographic size and upward shift that keep a region of the target aspect whole and centred inside the
    /// safe area; a safe area without height or width leaves the camera as it was.
    /// </summary>
    public static (float OrthographicSize, float ShiftUp) FitCamera(int screenWidth, int screenHeight, int top,
        int bottom, int left, int right, float targetAspect, float initialSize)
    {
        float safeHeight = screenHeight - top - bottom;
        float safeWidth = screenWidth - right - left;
        if (safeHeight <= 0 || safeWidth <= 0 || screenHeight <= 0)
            return (initialSize, 0f);
        var effective = safeWidth / safeHeight > targetAspect ? safeHeight : safeWidth / targetAspect;
        var size = screenHeight / effective * initialSize;
        return (size, size / screenHeight * (top - bottom));
    }
}
