/// <summary>
/// The wait for an outside SDK's start on the way to the main menu: at most <see cref="Seconds"/> of real time,
/// after which the step goes on with the fallback answer, as if the SDK had failed.
/// </summary>
public static class SdkStartTimeout
{
    public const float Seconds = 3f;

    /// <summary>Starts the SDK with an answer callback; <paramref name="onTimeout"/> runs only when the time ran out first.</summary>
    public static Task<T> Await<T>(Action<Action<T>> start, T fallback, IAdDelay delay, Action onTimeout)
    {
        var answer = new TaskCompletionSource<T>();
        start(value => answer.TrySetResult(value));
        if (!answer.Task.IsCompleted)
            delay.After(Seconds, () =>
            {
                if (answer.TrySetResult(fallback))
                    onTimeout();
            });
        return answer.Task;
    }
}
