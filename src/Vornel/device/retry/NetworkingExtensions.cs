/// <summary>Runs asynchronous work again until it succeeds or its retries are spent.</summary>
public static partial class NetworkingExtensions
{
    /// <summary>
    /// Makes up to maxRetries + 1 attempts (a negative maxRetries counts as 0), waiting before each one, the first
    /// included, for the seconds the delay function gives for its attempt number. When all fail, the run fails with
    /// one aggregate of every attempt's error followed by a <see cref="RetryException"/>.
    /// </summary>
    /// <remarks>Waits are wall-clock task delays; an error of the delay function or of the wait is not retried.</remarks>
    public static async Task<T> RetryOnException<T>(
        Func<Task<T>> func, int maxRetries, Func<int, float>? calculateNextRetryTimeInSeconds = null)
    {
        maxRetries = Math.Max(0, maxRetries);
        var errors = new List<Exception>();
        for (var tries = 0; ; tries++)
        {
            if (calculateNextRetryTimeInSeconds is not null)
                await Task.Delay(ToDelay(calculateNextRetryTimeInSeconds(tries)), EngineClock.Wall);
            try
            {
                return await func();
            }
            catch (Exception ex)
            {
                EngineConsole.Warning(
                    $"Exception of type {ex.GetType().FullName} caught while running the method. Current try: {tries}. Will retry until: {maxRetries}");
                errors.Add(ex);
            }
            if (tries == maxRetries)
                break;
        }
        errors.Add(new RetryException($"Error after {(long)maxRetries + 1} tries."));
        throw new AggregateException(errors);
    }

    /// <summary>As <see cref="RetryOnException{T}"/> with the same wait before every attempt.</summary>
    public static Task<T> RetryOnExceptionWithConstantDelay<T>(Func<Task<T>> func, int maxRetries, float waitingInSecondsBetweenRetries) =>
        RetryOnException(func, maxRetries, _ => waitingInSecondsBetweenRetries);

    /// <summary>A wait must be a finite, non-negative number of seconds; anything else would never end or wrap round.</summary>
    private static TimeSpan ToDelay(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A retry wait must be a finite, non-negative number of seconds.");
        return TimeSpan.FromSeconds(seconds);
    }
}
