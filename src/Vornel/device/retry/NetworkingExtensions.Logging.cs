public static partial class NetworkingExtensions
{
    /// <summary>A warning on the engine console, not through a named logger.</summary>
    public static void LogWarning(string message) => EngineConsole.Warning(message);
}
