/// <summary>Text assets shipped with the game, by name; none when no such asset exists.</summary>
public interface ITextAssets
{
    string? LoadText(string name);
}

/// <summary>The text tables under content/localization, one "name.txt" per table.</summary>
public sealed class ContentTextAssets(string folder) : ITextAssets
{
    public ContentTextAssets() : this(Path.Combine(System.AppContext.BaseDirectory, "content", "localization"))
    {
    }

    public string? LoadText(string name)
    {
        var path = Path.Combine(folder, name + ".txt");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
