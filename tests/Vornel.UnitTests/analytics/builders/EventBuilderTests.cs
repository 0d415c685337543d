/*
 * Runs the Firebase, Adjust and Facebook event builders from hand-out to delivery, with recorders
 * in place of the SDKs. A tracking service hands out a builder, the test fills it and calls Send,
 * validation warns or refuses, and the event then waits for the service's blockers before it
 * reaches the recorder. The builders' static state and the log recorder outlive a single test. For
 * that reason Dispose reloads the builders, log lines are read from a starting count, and event
 * indices are compared with each other and not with fixed numbers.
 */
namespace Vornel.Tests.analytics.builders;

/// <summary>The pooled event builders: hand-out and return, event indices, validation and the blockers.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class EventBuilderTests : IDisposable
{
    private sealed class RecordingProxy : IFirebaseAnalyticsProxy
    {
        public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];
        public List<string> Properties { get; } = [];

        public void LogEvent(string name, AnalyticsParameter[] parameters) => Events.Add((name, parameters));

        public void SetUserProperty(string kvKey, string? kvValue) => Properties.Add(kvKey + "=" + kvValue);
    }

    /// <summary>Holds every event until told to release them.</summary>
    private sealed class HoldingBlocker : ITrackingEventBlocker
    {
        public List<IBlockableEvent> Held { get; } = [];

        public void TrySendBlockableEvent(IBlockableEvent blockableEvent) => Held.Add(blockableEvent);

        /// <summary>
        /// Held must not grow while the loop runs, because a List throws when it is changed during
        /// foreach. Clearing it afterwards keeps a second call from unblocking the same events
        /// again.
        /// </summary>
        public void ReleaseAll()
        {
            foreach (var held in Held)
                held.OnEventUnblocked();
            Held.Clear();
        }
    }

    private sealed class RecordingAttribution : EventOnlyAttributionSdk
    {
        public List<AttributionEvent> Events { get; } = [];

        public override void TrackEvent(AttributionEvent attributionEvent) => Events.Add(attributionEvent);

        public override void TrackThirdPartySharing(AttributionThirdPartySharing sharing)
        {
        }
    }

    private readonly RecordingProxy _proxy = new();
    private readonly RecordingAttribution _attribution = new();
    private readonly SocialSdkStandIn _social = new();
    private static readonly string[] BuilderLoggers = [nameof(FirebaseEventBuilder), nameof(AdjustEventBuilder), nameof(FaceBookEventBuilder)];

    /// <summary>
    /// The counts line up by position with BuilderLoggers, and Log relies on that to skip each
    /// logger's older lines. They are taken when the test class is constructed, before the test
    /// body logs anything.
    /// </summary>
    private readonly int[] _logged = [.. BuilderLoggers.Select(name => LogRecorder.Shared.MessagesOf(name).Count)];

    public void Dispose()
    {
        FirebaseEventBuilder.StaticReload();
        AdjustEventBuilder.StaticReload();
        FaceBookEventBuilder.StaticReload();
    }

    /// <summary>The builders' log lines written by this test.</summary>
    private string[] Log =>
        [.. BuilderLoggers.SelectMany((name, i) => LogRecorder.Shared.MessagesOf(name).Skip(_logged[i]).Select(m => m.Message))];

    /// <summary>
    /// Without blockers of its own, a test gets a fresh consent blocker, which lets events pass as
    /// long as no consent has been set.
    /// </summary>
    private FirebaseTrackingService Analytics(params ITrackingEventBlocker[] blockers) =>
        new(_proxy, blockers.Length == 0 ? [new GdprTrackingEventBlocker()] : blockers);

    /// <summary>The parameters as text, the event index (which counts for the whole process) left out.</summary>
    private static string[] Names(AnalyticsParameter[] parameters) =>
        [.. parameters.Where(p => p.Name != FirebaseEventBuilder.EventIndexKey).Select(p => p.ToString())];

    /// <summary>
    /// Single also checks the event itself: it throws when the index parameter is missing or
    /// appears twice.
    /// </summary>
    private static long Index(AnalyticsParameter[] parameters) => parameters.Single(p => p.Name == FirebaseEventBuilder.EventIndexKey).Integer;

    [Fact]
    public void A_sent_builder_is_back_in_the_pool_and_handed_out_again_carrying_its_old_name()
    {
        var analytics = Analytics();
        var first = analytics.EventBuilder("ad_impression").SetVersion(1).AddParameter("value", 0.5);

        first.Send();
        var sentIndex = Index(_proxy.Events.Single().Parameters);

        // Send has already put the builder back, so a caller must not touch it afterwards: the
        // next hand-out may give the same object to someone else.
        Assert.Equal(1, FirebaseEventBuilder.EventBuilderPool!.CountInactive);
        var second = analytics.EventBuilder();
        Assert.Same(first, second);
        // The name is not cleared on return, so a caller who asks for a builder without giving a
        // name gets the previous event's name. The parameters are cleared, and only a new index is
        // present.
        Assert.Equal("ad_impression", second.EventName);
        Assert.Equal([new AnalyticsParameter(FirebaseEventBuilder.EventIndexKey, sentIndex + 1)], second.Parameters);
    }

    [Fact]
    public void Event_indices_are_fixed_at_hand_out_even_when_the_later_builder_is_sent_first()
    {
        var analytics = Analytics();
        var earlier = analytics.EventBuilder("a").SetVersion(1);
        var later = analytics.EventBuilder("b").SetVersion(1);

        later.Send();
        earlier.Send();

        // The event named b went out first, so it is at position 0, though its index is one higher
        // than that of a.
        var (b, a) = (_proxy.Events[0], _proxy.Events[1]);
        Assert.Equal(("b", "a"), (b.Name, a.Name));
        Assert.Equal(Index(a.Parameters) + 1, Index(b.Parameters));
        Assert.Equal(FirebaseEventBuilder.EventIndexKey, a.Parameters[0].Name);
    }

    [Fact]
    public void A_generic_builder_numbers_its_values_from_arg0_whatever_their_names()
    {
        // The name "level" is dropped and its value becomes arg0, then the unnamed "x" becomes
        // arg1. Key and step go ahead of the numbered values and do not use up a number.
        Analytics().EventBuilder("level_funnel").SetIsGeneric(true).SetKey("k").SetStep("s").AddParameter("level", 3L).AddGeneric("x").SetVersion(1).Send();

        Assert.Equal(["key=k", "step=s", "arg0=3", "arg1=x", "version=1"], Names(_proxy.Events.Single().Parameters));
    }

    [Fact]
    public void A_parameter_given_twice_keeps_its_place_with_the_second_value_and_a_removed_one_is_not_sent()
    {
        // The second "a" overwrites the value in the first one's slot, so it would still come
        // before "b" had "b" not been removed.
        Analytics().EventBuilder("e").AddParameter("a", "1").AddParameter("b", "2").AddParameter("a", "3").RemoveParameter("b").SetVersion(2).Send();

        Assert.Equal(["a=3", "version=2"], Names(_proxy.Events.Single().Parameters));
    }

    /// <summary>
    /// The first two rows only warn and the event still goes out. The third is refused, because a
    /// generic event cannot do without its key and step.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "This event has no parameters")]
    [InlineData(true, false, true, "no specified Version")]
    [InlineData(true, true, false, "does not have Step and Key specified")]
    public void Analytics_validation_warns_and_sends_or_refuses(bool withParameter, bool generic, bool sent, string logged)
    {
        var builder = Analytics().EventBuilder("e").SetIsGeneric(generic);
        // The version is held as an ordinary parameter under VersionKey, so removing it leaves the
        // builder with nothing but its event index.
        if (withParameter) builder.AddParameter("p", "v");
        else builder.SetVersion(1).RemoveParameter(FirebaseEventBuilder.VersionKey);

        builder.Send();

        Assert.Equal(sent ? 1 : 0, _proxy.Events.Count);
        Assert.Contains(Log, m => m.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_without_a_name_is_dropped_unless_validation_is_suppressed()
    {
        var analytics = Analytics();
        analytics.EventBuilder().SetVersion(1).AddParameter("p", "v").Send();
        Assert.Empty(_proxy.Events);
        Assert.Contains(Log, m => m.Contains("Event Builder Validation Failed. Reason: EventName was not set.", StringComparison.Ordinal));

        var builder = analytics.EventBuilder();
        // With validation suppressed, even an event with no name, version or added parameter is
        // delivered.
        builder.SuppressBuilderValidation(true);
        builder.Send();
        Assert.Single(_proxy.Events);
    }

    [Fact]
    public void An_event_waits_for_every_blocker_and_its_callbacks_run_in_the_order_added()
    {
        var first = new HoldingBlocker();
        var second = new HoldingBlocker();
        var order = new List<string>();
        Analytics(first, second).EventBuilder("e").SetVersion(1).AddOnSend(_ => order.Add("send 1")).AddOnSend(_ => order.Add("send 2"))
            .AddOnComplete(_ => order.Add("complete")).Send();

        first.ReleaseAll();
        // One blocker letting go is not enough: the event goes out only when the last one that
        // holds it has released it.
        Assert.Empty(_proxy.Events);
        second.ReleaseAll();

        Assert.Single(_proxy.Events);
        Assert.Equal(["send 1", "send 2", "complete"], order);
    }

    [Fact]
    public void The_consent_blocker_lets_events_through_until_consent_is_set_and_holds_them_while_it_is_given()
    {
        var gdpr = new GdprTrackingEventBlocker();
        var analytics = Analytics(gdpr);
        analytics.EventBuilder("before").SetVersion(1).Send();
        gdpr.SetGdprConsent(true);
        analytics.EventBuilder("held").SetVersion(1).Send();
        Assert.Equal(["before"], _proxy.Events.Select(e => e.Name));

        gdpr.SetGdprConsent(false);

        Assert.Equal(["before", "held"], _proxy.Events.Select(e => e.Name));
    }

    [Fact]
    public void The_sdk_blocker_holds_events_and_user_properties_until_the_sdk_has_started()
    {
        // User properties take the same route through the blockers as events, so both are held
        // here and both arrive once the SDK reports that it has started.
        var sdk = new SdkTrackingEventBlocker();
        var analytics = Analytics(sdk);
        analytics.EventBuilder("e").SetVersion(1).Send();
        analytics.SetFirebaseUserProperty("p", "v");
        Assert.Empty(_proxy.Events);
        Assert.Empty(_proxy.Properties);

        sdk.OnSdkInitializationFinished();

        Assert.Single(_proxy.Events);
        Assert.Equal(["p=v"], _proxy.Properties);
    }

    [Fact]
    public void An_attribution_event_carries_its_ids_revenue_and_both_kinds_of_parameters()
    {
        var tracking = new AdjustTrackingService(_attribution, [new GdprTrackingEventBlocker()]);
        // The event is addressed by its token instead of a name. AddParameter fills the callback
        // parameters and AddPartnerParameter the partner ones, and the two lists must not mix.
        tracking.EventBuilder("tok123").AddParameter("a", "1").AddPartnerParameter("b", "2").SetCallbackId("cb").SetTransactionId("tx")
            .SetRevenue(0.25, "USD").Send();

        var sent = Assert.Single(_attribution.Events);
        Assert.Equal(("tok123", "cb", "tx"), (sent.Token, sent.CallbackId, sent.TransactionId));
        Assert.Equal((0.25, "USD"), sent.Revenue);
        Assert.Equal([("a", "1")], sent.CallbackParameters);
        Assert.Equal([("b", "2")], sent.PartnerParameters);
    }

    [Fact]
    public void A_social_event_with_a_negative_value_is_sent_with_a_warning()
    {
        new FacebookTrackingService(_social, [new GdprTrackingEventBlocker()]).EventBuilder("AdImpression").AddParameter("ad_type", (object)"banner")
            .SetValue(-1f).Send();

        Assert.Single(_social.Events);
        // A negative value is only warned about, so the event is still counted as sent.
        Assert.Contains(Log, m => m.Contains("Revenue Value is below zero", StringComparison.Ordinal));
    }

    [Fact]
    public void The_verbose_log_line_is_the_builder_text()
    {
        Analytics().EventBuilder("e").SetLogMessage("why").EnableVerboseLogging(true).SetVersion(1).Send();

        // The index depends on how many builders the process has handed out before, so the
        // expected text takes it from the event that was sent.
        var index = Index(_proxy.Events.Single().Parameters);
        Assert.Contains(Log, m => m == $"EventName: e\nLogMessage: why\nParameters:\nevent_index: {index}\nversion: 1");
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public async Task A_builder_left_unsent_is_warned_about_unless_it_is_sent_or_the_warning_suppressed(bool sent, bool suppressed, bool warned)
    {
        var builder = Analytics().EventBuilder("forgotten").SetVersion(1);
        builder.SuppressSendWarning(suppressed);
        var source = new CancellationTokenSource();
        // The builder has to hold the same source whose token the warning watches, because Send
        // cancels the warning through this property and then sets it to null.
        builder.SendWarningCancellationSource = source;
        // The delay suits each case: 60 seconds keeps the warning pending until Send cancels it,
        // while 1 millisecond lets an unsent builder reach its warning at once.
        var warning = builder.WarnAboutForgettingToSendEvent(source.Token, sent ? 60_000 : 1);

        if (sent) builder.Send();
        // This await would rethrow a cancellation, so the warning method has to end normally when
        // Send cancels it.
        await warning;

        Assert.Equal(sent, builder.SendWarningCancellationSource is null);
        Assert.Equal(warned ? ["Event forgotten was created but was not sent within 5000 Milliseconds. You may have forgotten to call builder.Send().\n" +
                               "If this is intended behaviour then try setting builder.SuppressSendWarning(true)"] : [], Log);
    }

    [Fact]
    public void Releasing_a_builder_twice_is_an_error()
    {
        var pool = new EventBuilderPool<object>(() => new object(), 2);
        var item = pool.Get();
        pool.Release(item);

        // If a second release were accepted, the pool would hold the same object twice and could
        // hand it to two users at once.
        Assert.Throws<InvalidOperationException>(() => pool.Release(item));
    }
}
