/// <summary>
/// A privacy gate of start-up that fails is logged and passed, as if it had nothing to ask: one broken setting never
/// keeps every player on the splash.
/// </summary>
public static class PrivacyStep
{
    public static async Task Run(ILogger logger, string step, Func<Task> gate)
    {
        try
        {
            await gate();
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            logger.Error($"The privacy step \"{step}\" failed and is passed: {e.GetType().Name}: {e.Message}");
        }
    }
}
