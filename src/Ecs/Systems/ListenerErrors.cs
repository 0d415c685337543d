namespace Ecs;

/// <summary>
/// Where the event systems of components that isolate their listeners report one that threw; the exception goes to
/// <see cref="Handler"/>, by default the error output.
/// </summary>
public static class ListenerErrors
{
    private static readonly Shared<Action<Exception, object>> SharedHandler = new(static () => WriteToErrorOutput);

    public static Action<Exception, object> Handler
    {
        get => SharedHandler.Value;
        set => SharedHandler.Value = value;
    }

    public static void Report(Exception error, object listener) => Handler(error, listener);

    private static void WriteToErrorOutput(Exception error, object listener) =>
        Console.Error.WriteLine($"The listener {listener} threw: {error}");
}
