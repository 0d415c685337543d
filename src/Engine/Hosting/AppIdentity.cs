namespace Engine;

/// <summary>
/// Who the app is. The program makes it and hands it to the host and the window; the engine takes every name it
/// shows or stores under from here and names no app of its own.
/// </summary>
/// <param name="Name">The app's name as players see it.</param>
/// <param name="DataFolderName">The folder under the user's data directory that holds the app's files.</param>
/// <param name="DataFolderVariable">The environment variable that, when set, names the data folder instead.</param>
/// <param name="BundleId">The store's id of the app.</param>
/// <param name="WindowTitle">The title of the app's window.</param>
/// <param name="Version">The version players see, without build metadata.</param>
public sealed record AppIdentity(
    string Name,
    string DataFolderName,
    string DataFolderVariable,
    string BundleId,
    string WindowTitle,
    string Version);
