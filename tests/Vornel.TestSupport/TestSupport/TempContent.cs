using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>A content folder of its own, installed as the asset system until disposed.</summary>
public sealed class TempContent : IDisposable
{
    public TempContent(string catalogJson = """{"keys":{},"labels":{}}""")
    {
        Root = Path.Combine(Path.GetTempPath(), "vornel-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "config"));
        File.WriteAllText(Path.Combine(Root, "catalog.json"), catalogJson);
        Reload();
    }

    public string Root { get; }

    public void Write(string relativePath, string text) => File.WriteAllText(Path.Combine(Root, relativePath), text);

    public void Delete(string relativePath) => File.Delete(Path.Combine(Root, relativePath));

    /// <summary>A new asset system over the folder, as a fresh start opens it.</summary>
    public void Reload()
    {
        var content = new ContentAssets(Root, new EngineLog { WritesToConsole = false });
        ConfigAssets.RegisterDecoders(content);
        Assets.Content = content;
        Assets.StaticReload();
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
