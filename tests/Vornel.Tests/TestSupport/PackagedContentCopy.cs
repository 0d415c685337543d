/*
 * Copies the packaged content into a temporary folder so a test can edit the catalog, single JSON
 * values or whole files without touching what other tests read. The constructor makes the copy,
 * the edit methods work under Root, and Dispose deletes it.
 */
using System.Text.Json.Nodes;

/// <summary>The packaged content copied to a folder of its own, for a test to change or spoil; removed on dispose.</summary>
public sealed class PackagedContentCopy : IDisposable
{
    private static readonly string Packaged = Path.Combine(System.AppContext.BaseDirectory, "content");

    public PackagedContentCopy()
    {
        // The fresh GUID gives each copy its own folder, so File.Copy, which refuses to overwrite,
        // meets no existing file.
        Root = Path.Combine(Path.GetTempPath(), "vornel-content-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.EnumerateFiles(Packaged, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(Packaged, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Root { get; }

    private string CatalogPath => Path.Combine(Root, "catalog.json");

    public void AddToLabel(string label, string path)
    {
        var catalog = JsonNode.Parse(File.ReadAllText(CatalogPath))!;
        // The label must already be in the catalog; a missing one throws here instead of being
        // created.
        catalog["labels"]![label]!.AsArray().Add(path);
        File.WriteAllText(CatalogPath, catalog.ToJsonString());
    }

    /// <summary>Sets one value of a packaged JSON file.</summary>
    public void SetJsonValue(string relativePath, string name, JsonNode? value)
    {
        var path = Path.Combine(Root, relativePath);
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        json[name] = value;
        File.WriteAllText(path, json.ToJsonString());
    }

    public void Write(string relativePath, string text) => File.WriteAllText(Path.Combine(Root, relativePath), text);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
