/*
 * Checks where the data folder is placed: the argument wins, then the app's own variable, then
 * XDG_DATA_HOME, then HOME, with null or empty values skipped. The last two get the app's name
 * appended, and the chosen folder is created.
 */
namespace Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData("arg", "env", "xdg", "home", "arg")]
    [InlineData(null, "env", "xdg", "home", "env")]
    [InlineData("", "env", "xdg", "home", "env")]
    [InlineData(null, null, "xdg", "home", "xdg/test-app")]
    [InlineData(null, "", "xdg", "home", "xdg/test-app")]
    [InlineData(null, null, null, "home", "home/.local/share/test-app")]
    [InlineData(null, null, "", "home", "home/.local/share/test-app")]
    [InlineData(null, null, "relative/xdg", "home", "home/.local/share/test-app")]
    public void Folder_is_chosen_in_order_and_created(string? argument, string? variable, string? xdg, string? home, string expected)
    {
        // Moves names under the temporary root, but passes null, empty and relative ones through
        // unchanged, since those are the cases to be skipped.
        string? Under(string? name) => string.IsNullOrEmpty(name) || name.StartsWith("relative") ? name : Path.Combine(_root.Path, name);
        var environment = new Dictionary<string, string?>
        {
            [TestApp.Identity.DataFolderVariable] = Under(variable),
            ["XDG_DATA_HOME"] = Under(xdg),
            ["HOME"] = Under(home),
        };

        // Variables are read through the callback, so the test never touches the real process
        // environment.
        var folder = DataFolder.Resolve(TestApp.Identity, Under(argument), name => environment.GetValueOrDefault(name));

        Assert.Equal(Path.Combine(_root.Path, expected), folder.Path);
        Assert.True(Directory.Exists(folder.Path));
        Assert.Equal(Path.Combine(folder.Path, "store.json"), folder.FileOf("store.json"));
    }
}
