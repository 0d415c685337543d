/*
 * Holds a picture in one row-by-row array and paints simple shapes into it. Each shape clips its
 * loops to the canvas, so it may hang over an edge. Pixels are replaced, not blended, which makes
 * call order the layering: whatever is drawn later hides what lies beneath. Coordinates are in
 * pixels with y growing downwards.
 */
using Engine;

namespace PuzzleTool;

/// <summary>Straight RGBA pixels, rows from the top, with the few shapes the scenes are drawn from.</summary>
internal sealed class Canvas(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Color[] Pixels { get; } = new Color[width * height];

    public Color this[int x, int y]
    {
        // Nothing checks x against Width here: x = Width reads the first pixel of the next row, so
        // callers must stay in range.
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    /// <summary>Top to bottom from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public void VerticalGradient(Color top, Color bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            // Dividing by Height - 1 lets the last row reach the bottom colour exactly: with 300
            // rows, row 299 gives 299 / 299 = 1.
            var colour = Color.Lerp(top, bottom, y / (Height - 1f));
            for (var x = 0; x < Width; x++) this[x, y] = colour;
        }
    }

    public void Disc(float cx, float cy, float radius, Color colour)
    {
        for (var y = Math.Max(0, (int)(cy - radius)); y <= Math.Min(Height - 1, (int)(cy + radius)); y++)
            for (var x = Math.Max(0, (int)(cx - radius)); x <= Math.Min(Width - 1, (int)(cx + radius)); x++)
                if ((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy) <= radius * radius)
                    this[x, y] = colour;
    }

    /// <summary>Fills below the wave <paramref name="baseline"/> + <paramref name="amplitude"/> × sin, shaded darker downwards.</summary>
    public void Hills(float baseline, float amplitude, float waves, float phase, Color colour)
    {
        for (var x = 0; x < Width; x++)
        {
            var top = baseline + amplitude * MathF.Sin(phase + x * waves * MathF.Tau / Width);
            // Shading is measured against the canvas height: with top at 180 of 300, row 299 is
            // only 0.35 × 119 / 300, about 0.14, of the way to black.
            for (var y = Math.Max(0, (int)top); y < Height; y++)
                this[x, y] = Color.Lerp(colour, Color.Black, 0.35f * (y - top) / Height);
        }
    }

    /// <summary>An upright triangle standing on (<paramref name="cx"/>, <paramref name="baseY"/>).</summary>
    public void Triangle(float cx, float baseY, float halfWidth, float height, Color colour)
    {
        for (var y = Math.Max(0, (int)(baseY - height)); y < Math.Min(Height, (int)baseY); y++)
        {
            // The half width grows linearly from 0 at the tip: with halfWidth 20 and height 74, a
            // row 37 below the tip gets 10.
            var half = halfWidth * (y - (baseY - height)) / height;
            for (var x = Math.Max(0, (int)(cx - half)); x <= Math.Min(Width - 1, (int)(cx + half)); x++)
                this[x, y] = colour;
        }
    }

    public void Box(int x0, int y0, int x1, int y1, Color colour)
    {
        // The x1 and y1 edges are left out, so x - 4 to x + 4 is 8 pixels wide, and reversed
        // corners draw nothing.
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
                this[x, y] = colour;
    }
}
