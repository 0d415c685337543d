/*
 * Checks what FirebaseMessagingService does with push messages and tokens that the test SDK
 * delivers. In a release build the service holds the newest message and the token as soon as they
 * arrive, and queues the notification event for the dispatcher, so nothing is tracked until Run.
 * In a development build it only logs. Tests that expect something to arrive wait for the worker
 * thread, while those that expect nothing switch the SDK to the caller's thread.
 */
using Engine;

namespace Vornel.Tests.analytics.messaging;

/// <summary>Push tokens and messages arrive on SDK threads; the service keeps them under locks and reports on the main thread.</summary>
public sealed class FirebaseMessagingServiceTests
{
    private readonly MainThreadDispatcher _dispatcher = new(Thread.CurrentThread);
    private readonly AnalyticsSdkStandIn _sdk = new() { ServicesCallbackThread = SdkCallbackThread.Worker };
    private readonly TrackingRig _rig = new();
    private readonly FirebaseMessagingService _service = new();

    /// <summary>
    /// The sender is fixed, and a key given twice makes ToDictionary throw.
    /// </summary>
    private static PushMessage Message(params (string Key, string Value)[] data) =>
        new("sender-1", data.ToDictionary(d => d.Key, d => d.Value));

    /// <summary>
    /// These are the service's lines from the whole process, not only from the current test.
    /// </summary>
    private static IEnumerable<string> Log => LogRecorder.Shared.MessagesOf(nameof(FirebaseMessagingService)).Select(m => m.Message);

    /// <summary>
    /// Touching Shared here makes sure the recorder exists before the service writes its first
    /// line.
    /// </summary>
    public FirebaseMessagingServiceTests() => _ = LogRecorder.Shared;

    private List<TrackedEvent> NotificationOpens => [.. _rig.Events.Where(e => e.Name == FirebaseNotificationsTrackingEvents.NotificationOpen)];

    [Theory]
    [InlineData("m-42", "m-42")]
    [InlineData(null, "")]
    public void In_a_release_build_a_message_is_held_and_reported_on_the_main_thread(string? id, string reported)
    {
        _service.Init(_sdk, isDevBuild: false, _dispatcher, _rig.Tracking);
        var message = id is null ? Message(("campaign", "spring")) : Message(("id", id));

        _sdk.InjectMessage(message);
        // The message can be read before the dispatcher has run; only the report waits for the
        // main thread.
        Assert.True(SpinWait.SpinUntil(_service.HasMessage, TimeSpan.FromSeconds(5)));
        _dispatcher.WaitUntilQueued();

        Assert.Empty(NotificationOpens);
        _dispatcher.Run();
        var open = Assert.Single(NotificationOpens);
        Assert.Equal(reported, open[FirebaseNotificationsTrackingEvents.ParameterMessageId]);
        // Consuming hands over the very object that was received and empties the slot, so a second
        // call gives null.
        Assert.Same(message, _service.ConsumeMessage());
        Assert.False(_service.HasMessage());
        Assert.Null(_service.ConsumeMessage());
    }

    [Fact]
    public void In_a_release_build_the_token_is_kept_and_never_logged()
    {
        _service.Init(_sdk, isDevBuild: false, _dispatcher, _rig.Tracking);

        _sdk.InjectToken("secret-token");

        Assert.True(SpinWait.SpinUntil(_service.HasToken, TimeSpan.FromSeconds(5)));
        Assert.Equal("secret-token", _service.Token);
        Assert.True(_sdk.IsTokenRegistrationOnInitEnabled);
        Assert.DoesNotContain(Log, line => line.Contains("secret-token"));
    }

    [Fact]
    public void A_development_build_stores_nothing_and_reports_nothing()
    {
        _service.Init(_sdk, isDevBuild: true, _dispatcher, _rig.Tracking);

        // With delivery on the calling thread, each injection is finished when it returns. From a
        // worker, the checks for nothing stored could pass merely because they ran too early.
        _sdk.ServicesCallbackThread = SdkCallbackThread.Caller;
        _sdk.InjectToken("secret-token");
        _sdk.InjectMessage(Message(("id", "m-1")));
        _dispatcher.Run();

        Assert.False(_service.HasToken());
        Assert.False(_service.HasMessage());
        Assert.Empty(NotificationOpens);
        Assert.Contains(Log, line => line.Contains("Received a new message from: sender-1"));
        Assert.Contains(Log, line => line.Contains("  - id: m-1"));
        Assert.DoesNotContain(Log, line => line.Contains("secret-token"));
    }

    [Fact]
    public void After_deinit_nothing_more_is_heard()
    {
        _sdk.ServicesCallbackThread = SdkCallbackThread.Caller;
        _service.Init(_sdk, isDevBuild: false, _dispatcher, _rig.Tracking);
        _service.Deinit();

        _sdk.InjectMessage(Message(("id", "m-1")));

        Assert.False(_service.HasMessage());
    }

    [Fact]
    public void Messages_and_tokens_from_many_threads_at_once_leave_one_of_each_held()
    {
        _service.Init(_sdk, isDevBuild: false, _dispatcher, _rig.Tracking);

        // Even numbers send 100 messages and odd ones 100 tokens, while each round also reads both
        // slots so that reads and writes overlap. Parallel.For returns only when all rounds are
        // done, so a single Run finds every report queued.
        Parallel.For(0, 200, i =>
        {
            if (i % 2 == 0) _service.OnMessageReceived(Message(("id", "m" + i)));
            else _service.OnTokenReceived("t" + i);
            _ = _service.HasMessage() && _service.HasToken();
        });
        _dispatcher.Run();

        Assert.NotNull(_service.ConsumeMessage());
        Assert.StartsWith("t", _service.Token);
        // Only one message can still be held, but each of the 100 must have been reported:
        // replacing a message does not cancel its event.
        Assert.Equal(100, NotificationOpens.Count);
    }
}
