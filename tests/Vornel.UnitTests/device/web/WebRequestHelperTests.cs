/*
 * Tests WebRequestHelper, which runs a web request as a routine: a build callback sets the request
 * up, the routine waits for it to end, and a second callback gets the response. Two things have to
 * be driven for that, the synchronization context that carries the request's continuations and the
 * frames that tick the routine. RunUntil therefore pumps the context and calls Frame until a
 * response has arrived.
 */
using Engine;

namespace Vornel.Tests.device.web;

public class WebRequestHelperTests
{
    private readonly ManualSynchronizationContext _scheduler = new();
    private readonly Routines _routines = new();
    private readonly FrameClock _clock = new();

    private void Frame()
    {
        _clock.Advance(1f / 60);
        _routines.Tick(_clock);
    }

    [Fact]
    public void The_callback_gets_the_response_a_frame_after_the_request_finished_and_after_its_disposal()
    {
        using var server = LocalHttpServer.Answering(200, "{}");
        WebRequest? sent = null;
        var responses = new List<EngineWebResponse>();
        // Counting starts at -1 so that the first frame that finds the request done brings it to
        // 0. The expected 1 means that the callback came in the second such frame.
        var framesAfterDone = -1;

        using (_scheduler.Install())
            WebRequestHelper.SendWebRequest(_routines, server.BaseAddress + "items/7", "DELETE", request =>
            {
                sent = request;
                request.BufferResponse = true;
                request.SetBody("{\"id\":7}", "application/json");
            }, responses.Add);
        _scheduler.RunUntil(() => responses.Count > 0, () =>
        {
            if (sent!.IsDone)
                framesAfterDone++;
            Frame();
        });

        var response = Assert.Single(responses);
        Assert.True(response.Success);
        Assert.Equal("{}", response.Response);
        Assert.Equal(["DELETE /items/7"], server.Requests);
        Assert.Equal(1, framesAfterDone);
        // Setting a property serves as the probe for disposal, since a disposed request throws
        // here.
        Assert.Throws<ObjectDisposedException>(() => sent!.Timeout = 1);
    }

    [Fact]
    public void Without_a_download_buffer_the_response_has_no_body()
    {
        using var server = LocalHttpServer.Answering(200, "ignored");
        var responses = new List<EngineWebResponse>();

        // The build callback leaves BufferResponse alone, so the body the server sent is not kept.
        // That gives a null body but still counts as success.
        using (_scheduler.Install())
            WebRequestHelper.SendWebRequest(_routines, server.BaseAddress, "GET", _ => { }, responses.Add);
        _scheduler.RunUntil(() => responses.Count > 0, Frame);

        Assert.Null(responses[0].Response);
        Assert.True(responses[0].Success);
    }

    [Fact]
    public void A_failing_build_callback_ends_the_routine_without_calling_back()
    {
        var responses = new List<EngineWebResponse>();
        var routines = new Routines(new EngineLog());
        WebRequest? built = null;

        var routine = routines.Start(WebRequestHelper.WebRequestRoutine("http://127.0.0.1:1/", "GET", request =>
        {
            built = request;
            throw new InvalidOperationException("no body");
        }), (EngineWebResponse r) => responses.Add(r));

        // No frame has been ticked, so the routine ran the build callback and ended within Start.
        Assert.False(routine.IsRunning);
        Assert.Empty(responses);
        // The request has to be disposed on this path too, although the exception came from the
        // caller's callback before anything was sent.
        Assert.Throws<ObjectDisposedException>(() => built!.Timeout = 1);
    }
}
