using System.Collections;
using Engine;

/// <summary>Runs one engine request as a routine and hands its response to a callback.</summary>
public static class WebRequestHelper
{
    /// <summary>
    /// Starts the request on the routine runner and returns at once; onComplete gets the response on the main thread
    /// one frame after the request finished, once the request is disposed. A failing buildRequest ends the routine
    /// (the runner logs it) and onComplete is not called.
    /// </summary>
    public static void SendWebRequest(Routines runner, string url, string method, Action<WebRequest> buildRequest,
        Action<EngineWebResponse> onComplete) =>
        runner.Start(WebRequestRoutine(url, method, buildRequest), onComplete);

    public static IEnumerator WebRequestRoutine(string url, string method, Action<WebRequest> buildRequest)
    {
        using var request = new WebRequest(url, method);
        buildRequest(request);
        _ = request.SendAsync();
        yield return new WaitUntil(() => request.IsDone);
        yield return new EngineWebResponse(request);
    }
}
