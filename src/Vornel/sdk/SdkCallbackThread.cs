/// <summary>Where a stand-in delivers its callbacks: on the calling thread, or on a worker as an outside SDK may.</summary>
public enum SdkCallbackThread
{
    Caller,
    Worker,
}

public static class SdkCallbacks
{
    /// <summary>Runs the callback where the script says; a worker callback runs on a thread-pool thread.</summary>
    public static void Deliver(SdkCallbackThread thread, Action callback)
    {
        if (thread == SdkCallbackThread.Worker)
            ThreadPool.UnsafeQueueUserWorkItem(static state => ((Action)state!)(), callback);
        else
            callback();
    }
}
