/// <summary>Hides the splash while a start-up step shows its own popup.</summary>
public static class SplashScreenService
{
    /// <summary>Counts the reason up or down, then always announces the set.</summary>
    public static void SetSplashScreenBlocker(Contexts contexts, SplashScreenBlockerReason reason, bool added)
    {
        var reasons = contexts.app.splashScreenBlockers.Value;
        var count = reasons.GetValueOrDefault(reason) + (added ? 1 : -1);
        if (count > 0) reasons[reason] = count;
        else reasons.Remove(reason);
        contexts.app.ReplaceSplashScreenBlockers(reasons);
    }

    public static async Task HideSplashScreenAndRunTask(Contexts contexts, SplashScreenBlockerReason reason, Task task) =>
        await HideSplashScreenAndRunTask(contexts, reason, Wrap(task));

    /// <summary>
    /// The reason is held only while the task is still running, and let go however it ends, so a failed or
    /// cancelled popup never leaves the splash hidden for good.
    /// </summary>
    public static async Task<T> HideSplashScreenAndRunTask<T>(Contexts contexts, SplashScreenBlockerReason reason, Task<T> task)
    {
        var held = !task.IsCompleted;
        if (held) SetSplashScreenBlocker(contexts, reason, true);
        try
        {
            return await task;
        }
        finally
        {
            if (held) SetSplashScreenBlocker(contexts, reason, false);
            else contexts.app.ReplaceSplashScreenBlockers(contexts.app.splashScreenBlockers.Value);
        }
    }

    private static async Task<bool> Wrap(Task task)
    {
        await task;
        return true;
    }
}
