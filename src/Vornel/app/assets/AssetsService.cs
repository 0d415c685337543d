using System.Runtime.ExceptionServices;

/// <summary>
/// Owns the asset system's exception handler: content that could not be fetched is logged and its load simply fails
/// through its handle; any other error is raised again.
/// </summary>
public sealed class AssetsService(ILogger logger)
{
    /// <summary>Installs the handler on the current asset system.</summary>
    public void Init() => Assets.Content.ExceptionHandler = OnResourceManagerException;

    public void OnResourceManagerException(Exception exception)
    {
        if (!IsFetchError(exception))
            ExceptionDispatchInfo.Throw(exception);
        logger.Error(exception.ToString());
    }

    // Reading the content is this asset system's download: a file that is missing or cannot be read.
    private static bool IsFetchError(Exception exception) => exception switch
    {
        IOException => true,
        AggregateException aggregate => aggregate.InnerExceptions.Any(IsFetchError),
        { InnerException: { } inner } => IsFetchError(inner),
        _ => false,
    };
}
