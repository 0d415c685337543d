namespace Engine;

/// <summary>How wide and tall a text comes out in a font at a size, both in screen pixels.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string? font, string text, float fontSize);

    /// <summary>The distance from one line's top to the next one's.</summary>
    float LineAdvance(string? font, float fontSize);
}

/// <summary>Without a window there are no glyphs: every character is taken as half the font size wide.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string? font, string text, float fontSize)
    {
        var lines = text.Split('\n');
        var widest = lines.Max(line => line.Length);
        return new Vector2(widest * fontSize / 2f, fontSize + (lines.Length - 1) * LineAdvance(font, fontSize));
    }

    public float LineAdvance(string? font, float fontSize) => fontSize;
}
