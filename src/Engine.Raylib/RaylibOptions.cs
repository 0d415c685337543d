namespace Engine.Raylib;

public sealed record RaylibOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public required string Title { get; init; }
    /// <summary>Folder holding the TTF files that <see cref="Engine.Text.Font"/> names.</summary>
    public string FontFolder { get; init; } = FontGlyphs.DefaultFolder;
    public string DefaultFont { get; init; } = FontGlyphs.DefaultFont;
    /// <summary>Saves the frame with this number (1 is the first) as PNG.</summary>
    public (int Frame, string Path)? Screenshot { get; init; }
}
