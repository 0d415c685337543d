using System.Text.Json.Nodes;

namespace Vornel.Tests.TestSupport;

/// <summary>A copy of the packaged content in a folder of its own, for a boot over changed content; removed on dispose.</summary>
public sealed class PackagedContentCopy : IDisposable
{
    private static readonly string Packaged = Path.Combine(System.AppContext.BaseDirectory, "content");

    public PackagedContentCopy()
    {
        Root = Path.Combine(Path.GetTempPath(), "vornel-content-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.EnumerateFiles(Packaged, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(Packaged, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Root { get; }

    public void AddToLabel(string label, string path) =>
        EditJson("catalog.json", catalog => catalog["labels"]![label]!.AsArray().Add(path));

    /// <summary>Changes a JSON file of the copy, given by its path inside the content folder.</summary>
    public void EditJson(string relativePath, Action<JsonNode> edit)
    {
        var path = Path.Combine(Root, relativePath);
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        edit(json);
        File.WriteAllText(path, json.ToJsonString());
    }

    public void Write(string relativePath, string text) => File.WriteAllText(Path.Combine(Root, relativePath), text);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
