namespace Engine;

/// <summary>
/// A picture held on the CPU: pixels in rows from bottom to top, each left to right. Changes are kept here until
/// <see cref="Apply"/> uploads them for drawing.
/// </summary>
public sealed class Texture2D
{
    private Color[] _pixels;

    public Texture2D(int width, int height)
    {
        ThrowIfNotPositive(width, height);
        (Width, Height) = (width, height);
        _pixels = new Color[width * height];
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Pixels have changed since the last <see cref="Apply"/>.</summary>
    public bool IsDirty { get; private set; } = true;

    /// <summary>Counts the <see cref="Apply"/> calls, so a backend knows when its upload is out of date.</summary>
    public int Version { get; private set; }

    public Color GetPixel(int x, int y) => _pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color)
    {
        _pixels[Index(x, y)] = color;
        IsDirty = true;
    }

    /// <summary>A copy of every pixel.</summary>
    public Color[] GetPixels() => [.. _pixels];

    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        if (pixels.Length != _pixels.Length)
            throw new ArgumentException($"A {Width} × {Height} texture takes {_pixels.Length} pixels, not {pixels.Length}.", nameof(pixels));
        pixels.CopyTo(_pixels);
        IsDirty = true;
    }

    /// <summary>Changes the size; the content is dropped (every pixel is clear).</summary>
    public void Reinitialize(int width, int height)
    {
        ThrowIfNotPositive(width, height);
        (Width, Height) = (width, height);
        _pixels = new Color[width * height];
        IsDirty = true;
    }

    /// <summary>Uploads the pixels for drawing.</summary>
    public void Apply()
    {
        IsDirty = false;
        Version++;
    }

    private int Index(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, Width);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        return y * Width + x;
    }

    private static void ThrowIfNotPositive(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
    }
}
