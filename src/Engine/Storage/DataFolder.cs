namespace Engine;

/// <summary>The per-user folder that holds the store, the device id and the notification schedule.</summary>
public sealed class DataFolder
{
    /// <summary>Uses (and creates) the given folder.</summary>
    /// <exception cref="IOException">The folder cannot be made, with a message fit for the player.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        if (File.Exists(Path))
            throw new IOException($"The data folder '{Path}' is a file, not a folder.");
        for (var parent = System.IO.Path.GetDirectoryName(Path); parent is not null; parent = System.IO.Path.GetDirectoryName(parent))
            if (File.Exists(parent))
                throw new IOException($"The data folder '{Path}' cannot be created: '{parent}' is a file.");
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder '{Path}' cannot be created: {e.Message}", e);
        }
    }

    public string Path { get; }

    public string FileOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Picks the app's folder, first match wins: the --data-dir value, the app's data-folder variable,
    /// $XDG_DATA_HOME/&lt;folder name&gt;, ~/.local/share/&lt;folder name&gt;. Empty values count as unset, and a relative
    /// XDG_DATA_HOME is ignored as the base-directory rules require.
    /// </summary>
    public static DataFolder Resolve(AppIdentity app, string? dataDirArgument, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrEmpty(dataDirArgument)) return new DataFolder(dataDirArgument);
        if (environment(app.DataFolderVariable) is { Length: > 0 } fromVariable) return new DataFolder(fromVariable);
        if (environment("XDG_DATA_HOME") is { Length: > 0 } xdg && System.IO.Path.IsPathRooted(xdg))
            return new DataFolder(System.IO.Path.Combine(xdg, app.DataFolderName));
        var home = environment("HOME") is { Length: > 0 } fromHome
            ? fromHome
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.Create);
        return new DataFolder(System.IO.Path.Combine(home, ".local", "share", app.DataFolderName));
    }
}
