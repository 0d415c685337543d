/*
 * Checks how the player's region picks a consent regime and what that regime passes to the
 * analytics, social, ad and attribution SDKs, which are replaced by recording doubles. Select
 * builds the service for a place and Start runs its Init, which must finish synchronously; the
 * tests then read the doubles. Where the consent SDK is slow or silent, tests call Init themselves
 * and run the timeouts held in ManualDelay by hand. The prefs in _store carry the acceptance
 * record from one service to the next within a test.
 */
namespace Vornel.Tests.privacy;

/// <summary>The regime by region, the acceptance record and what each regime hands to the SDKs.</summary>
public sealed class ConsentServiceTests : IDisposable
{
    private sealed class Place(string region, string subRegion) : ILocaleService
    {
        public string Region { get; } = region;
        public string SubRegion { get; } = subRegion;
        public float Latitude => 0;
        public float Longitude => 0;
    }

    /// <summary>
    /// Counts the policy popups and returns a finished task, which plays a player who accepts at
    /// once and lets Init complete without waiting.
    /// </summary>
    private sealed class AcceptingUI : IPptosUIService
    {
        public int PolicyShown { get; private set; }

        public Task ShowPrivacyPolicyAndTosPopup(CurrentPlatformData currentPlatform)
        {
            PolicyShown++;
            return Task.CompletedTask;
        }

        public void ShowOptOutPopup(ConsentService consentService) { }
    }

    private sealed class ThrowingAttribution : EventOnlyAttributionSdk
    {
        public override void TrackEvent(AttributionEvent attributionEvent) { }
        public override void TrackThirdPartySharing(AttributionThirdPartySharing sharing) => throw new InvalidOperationException("no plug-in");
    }

    /// <summary>
    /// Keeps each action instead of running it, so a timeout fires only when a test calls what is
    /// in Pending; the seconds are ignored.
    /// </summary>
    private sealed class ManualDelay : IAdDelay
    {
        public List<Action> Pending { get; } = [];
        public void After(float seconds, Action action) => Pending.Add(action);
    }

    private readonly TempStore _store = new();
    /// <summary>
    /// Day and month differ, so a stored time with the two swapped would show.
    /// </summary>
    private readonly TestClock _time = new() { UtcNow = new(2026, 3, 4, 15, 6, 7, DateTimeKind.Utc), DeltaTime = 0 };
    private readonly AcceptingUI _ui = new();
    private readonly AnalyticsSdkStandIn _analytics = new();
    private readonly SocialSdkStandIn _social = new();
    private readonly AudienceAdSdkStandIn _audience = new();
    private readonly AttributionSdkStandIn _attribution = new();
    private readonly AdMediationSdkStandIn _mediation = new();
    private readonly ConsentManagementSdkStandIn _cmp = new();
    private readonly PlatformBridgeStandIn _bridge = new();
    private readonly ManualDelay _delay = new();

    public void Dispose()
    {
        // Init leaves the service in the static Instance, which would otherwise reach the next
        // test.
        ConsentService.StaticReload();
        _store.Dispose();
    }

    /// <summary>
    /// The dispatcher given to the adapter runs its action at once instead of queueing it for a
    /// main thread, so an answer from the consent SDK is handled inside the call and Init can
    /// finish synchronously.
    /// </summary>
    private ConsentService Select(string region, string subRegion = "", bool isEditor = false, IAttributionSdk? attribution = null) =>
        ConsentRegime.Select(new CurrentPlatformData(isEditor, false, false, false), new GdprLocaleService(new Place(region, subRegion)),
            _time, _ui, new ConsentSdks(attribution ?? _attribution, _mediation, _analytics, _social, _audience),
            () => new AndroidUsercentricsCmpAdapter(_cmp, _bridge, action => action(), _delay));

    /// <summary>
    /// Completion is checked before Result is read, since Result would block on an unfinished task.
    /// The value is true when the player answered during this start, and false for a returning
    /// player, for stored consents or for a consent SDK that failed.
    /// </summary>
    private bool Start(ConsentService service, bool isEditor = false)
    {
        var init = service.Init(_store.Prefs, new CurrentPlatformData(isEditor, false, false, false));
        Assert.True(init.IsCompletedSuccessfully, "the start finished");
        return init.Result;
    }

    /// <summary>
    /// Codes are matched with their case, so de and usca fall to RowConsentService. US repeated as
    /// the sub-region still gives the CCPA service, while USTX does not. In the editor the region
    /// has no effect.
    /// </summary>
    [Theory]
    [InlineData("DE", "DEBY", false, typeof(UsercentricsConsentService))]
    [InlineData("LI", "", false, typeof(UsercentricsConsentService))]
    [InlineData("de", "", false, typeof(RowConsentService))]
    [InlineData("US", "USCA", false, typeof(CcpaConsentService))]
    [InlineData("US", "US", false, typeof(CcpaConsentService))]
    [InlineData("US", "USTX", false, typeof(RowConsentService))]
    [InlineData("US", "usca", false, typeof(RowConsentService))]
    [InlineData("", "", false, typeof(RowConsentService))]
    [InlineData("DE", "", true, typeof(EditorConsentService))]
    [InlineData("US", "USCA", true, typeof(EditorConsentService))]
    public void The_region_and_sub_region_choose_the_regime(string region, string subRegion, bool isEditor, Type expected) =>
        Assert.IsType(expected, Select(region, subRegion, isEditor));

    [Fact]
    public void A_new_player_accepts_the_policy_once_and_the_time_is_kept_in_the_invariant_form()
    {
        var first = Select("");
        Assert.True(Start(first));
        Assert.Same(first, ConsentService.Instance);
        Assert.Equal("03/04/2026 15:06:07", first.PrivacyPolicyAcceptedTime);

        // A day passes so that a second write of the accepted time would be seen; the same prefs
        // make the second service meet a returning player.
        _time.UtcNow = _time.UtcNow.AddDays(1);
        var returning = Select("");

        Assert.False(Start(returning));
        Assert.Equal(1, _ui.PolicyShown);
        Assert.Equal("03/04/2026 15:06:07", returning.PrivacyPolicyAcceptedTime);
        Assert.True(returning.PrivacyPolicyAccepted);
    }

    /// <summary>
    /// sharingDisabled is the stored switch, and LDU is the option it adds for the social and
    /// audience SDKs. doNotSell is compared only in the CCPA rows; in the others the mediation SDK
    /// must be left with null.
    /// </summary>
    [Theory]
    [InlineData("", "", false, false, false, "")]
    [InlineData("", "", true, false, false, "LDU")]
    [InlineData("US", "USCA", false, true, false, "")]
    [InlineData("US", "USCA", true, true, true, "LDU")]
    public void Outside_the_gdpr_every_opt_in_is_granted_and_sharing_follows_the_switch(string region, string subRegion,
        bool sharingDisabled, bool ccpa, bool doNotSell, string dataProcessing)
    {
        _store.Prefs.SetBool(ConsentService.ThirdPartySharingDisabledKey, sharingDisabled, setDirty: true);
        var service = Select(region, subRegion);

        Start(service);

        // ZendeskOptIn is the exception: it stays false here although the other opt-ins are
        // granted.
        Assert.True(service is { FirebaseAnalyticsOptIn: true, AdjustOptIn: true, FacebookOptIn: true, MaxSdkOptIn: true, EngineOptIn: true,
            FirebaseCrashlyticsOptIn: true, FacebookAudienceNetworkOptIn: true, ZendeskOptIn: false });
        Assert.Equal(ccpa, service.IsUserAffectedByCcpa);
        Assert.Equal($"enabled={!sharingDisabled}, google_dma.eea=0, google_dma.ad_personalization=1, google_dma.ad_user_data=1",
            _attribution.ThirdPartySharing!.ToString());
        Assert.True(_mediation.HasUserConsent);
        Assert.Equal(ccpa ? doNotSell : null, _mediation.DoNotSell);
        Assert.Equal(dataProcessing, string.Join(",", _social.DataProcessingOptions!));
        Assert.Equal(dataProcessing, string.Join(",", _audience.DataProcessingOptions!));
        Assert.Equal(AnalyticsConsent.All(true), _analytics.Consent);
        Assert.True(_social is { IsAdvertiserIdCollectionEnabled: true, IsAutoLogAppEventsEnabled: true });
    }

    [Fact]
    public void A_gdpr_player_asked_now_gets_the_answer_and_a_refused_attribution_says_so_to_the_partner()
    {
        // Accepts every template but Adjust and Pangle, so one refusal reaches the attribution SDK
        // and the other shows in the calls to the bridge.
        _cmp.ScriptedAnswer = [.. ConsentManagementSdkStandIn.Every(true).Select(c =>
            c.TemplateId is UsercentricsCmpAdapter.AdjustTemplateId or UsercentricsCmpAdapter.PangleTemplateId ? c with { Status = false } : c)];
        var service = Select("FR");

        Assert.True(Start(service));

        Assert.True(service is { IsUserAffectedByGdpr: true, AdjustOptIn: false, MaxSdkOptIn: true, ZendeskOptIn: true });
        // Sharing stays enabled because the switch is not set; the refusal is told through the two
        // google_dma values of 0.
        Assert.Equal("enabled=True, google_dma.eea=1, google_dma.ad_personalization=0, google_dma.ad_user_data=0",
            _attribution.ThirdPartySharing!.ToString());
        Assert.Equal(["Initialize", "ShowFirstLayer"], _cmp.Journal.Calls.Where(c => c.Operation != "Configure").Select(c => c.Operation));
        Assert.Equal(
        [
            "CallStatic(com.tavrin.sdk.Privacy.setChartboostGdprConsent(True))",
            "CallStatic(com.tavrin.sdk.Privacy.setIronSourceGdprConsent(True))",
            "CallStatic(com.tavrin.sdk.Privacy.setEngineAdsGdprConsent(True))",
            "CallStatic(com.tavrin.sdk.Privacy.setPangleGdprConsent(False))",
            "CallStatic(com.tavrin.sdk.Privacy.setAppLovinGdprConsent(True))",
        ], _bridge.Journal.Calls.Select(c => c.ToString()));
    }

    [Fact]
    public void A_gdpr_player_with_nothing_to_collect_gets_the_stored_consents_without_being_asked()
    {
        // No question is due, so the stored consents apply; here they refuse, which gives
        // MaxSdkOptIn false and the LDU option.
        _cmp.ShouldCollectConsent = false;
        var service = Select("DE");

        Assert.False(Start(service));

        Assert.DoesNotContain(_cmp.Journal.Calls, c => c.Operation == "ShowFirstLayer");
        Assert.False(service.MaxSdkOptIn);
        Assert.Equal(["LDU"], _social.DataProcessingOptions!);
    }

    [Theory]
    [InlineData(ConsentSdkStart.Error)]
    [InlineData(ConsentSdkStart.NeverAnswers)]
    public async Task A_consent_sdk_that_fails_or_never_answers_refuses_everything(ConsentSdkStart start)
    {
        _cmp.Start = start;
        var service = Select("DE");
        // Start is not used because with NeverAnswers the task is still open until the timeouts
        // below have run.
        var init = service.Init(_store.Prefs, new CurrentPlatformData(false, false, false, false));
        foreach (var timeout in _delay.Pending) timeout();

        // Checked before the await, so a start that does not end fails the test instead of hanging
        // it.
        Assert.True(init.IsCompletedSuccessfully);
        Assert.False(await init);
        Assert.True(service is { FirebaseAnalyticsOptIn: false, AdjustOptIn: false, MaxSdkOptIn: false, EngineOptIn: false,
            FirebaseCrashlyticsOptIn: false, FacebookOptIn: false });
        Assert.Equal(["LDU"], _social.DataProcessingOptions!);
        Assert.Equal(["LDU"], _audience.DataProcessingOptions!);
        Assert.False(_analytics.IsCollectionEnabled);
    }

    [Fact]
    public async Task The_timeout_does_not_cut_short_a_player_still_on_the_first_layer()
    {
        // The player's answer stays open until SetResult, which keeps the first layer waiting
        // while the timeouts fire.
        var asked = new TaskCompletionSource<bool>();
        _cmp.AsksInDialog = true;
        _cmp.AskPlayer = () => asked.Task;
        var init = Select("DE").Init(_store.Prefs, new CurrentPlatformData(false, false, false, false));
        foreach (var timeout in _delay.Pending) timeout();
        Assert.False(init.IsCompleted);

        // The source was made without RunContinuationsAsynchronously, so the waiting code can run
        // inside this call, and the task is checked straight after it.
        asked.SetResult(true);

        Assert.True(init.IsCompletedSuccessfully);
        Assert.True(await init);
        Assert.True(ConsentService.Instance!.MaxSdkOptIn);
    }

    [Fact]
    public void A_throwing_gate_is_logged_and_the_other_gates_still_run()
    {
        // This attribution SDK throws as soon as sharing is tracked; the assertions show that
        // mediation, analytics and social still got their values.
        var service = Select("", attribution: new ThrowingAttribution());

        Start(service);

        Assert.True(_mediation.HasUserConsent);
        Assert.Equal(AnalyticsConsent.All(true), _analytics.Consent);
        Assert.Equal([], _social.DataProcessingOptions!);
    }

    [Fact]
    public void A_throwing_audience_ad_sdk_leaves_the_social_sdk_its_options()
    {
        _audience.Failure = new InvalidOperationException("no audience SDK in this build");
        _store.Prefs.SetBool(ConsentService.ThirdPartySharingDisabledKey, true, setDirty: true);

        Start(Select(""));

        Assert.Equal(["LDU"], _social.DataProcessingOptions!);
        // The journal holds the failed attempt, so the call was made, while the options stayed
        // unset.
        Assert.Single(_audience.Journal.Of(nameof(AudienceAdSdkStandIn.SetDataProcessingOptions)));
        Assert.Null(_audience.DataProcessingOptions);
    }

    [Fact]
    public void In_the_editor_only_the_social_sdk_gets_the_data_processing_options()
    {
        Start(Select("", isEditor: true), isEditor: true);

        // An empty list still means the social SDK was given options; the audience SDK gets no
        // call of any kind.
        Assert.Equal([], _social.DataProcessingOptions!);
        Assert.Empty(_audience.Journal.Calls);
    }

    [Fact]
    public async Task A_consent_sdk_answering_on_a_worker_is_heard_on_the_main_thread()
    {
        _cmp.CallbackThread = SdkCallbackThread.Worker;
        // Plays the main thread's queue: the adapter posts its actions with main.Add, and the loop
        // below runs them on the test's own thread. Each wait is limited to five seconds, so a
        // lost answer fails the test instead of blocking it.
        using var main = new System.Collections.Concurrent.BlockingCollection<Action>();
        var adapter = new AndroidUsercentricsCmpAdapter(_cmp, _bridge, main.Add, _delay);
        var init = adapter.Init();
        while (!init.IsCompleted)
        {
            Assert.True(main.TryTake(out var action, TimeSpan.FromSeconds(5)), "the answer was handed to the main thread");
            action();
        }

        Assert.True(await init);
        Assert.True(adapter.GetConsent(UsercentricsCmpAdapter.ApplovinMaxTemplateId));
    }

    [Fact]
    public async Task The_editor_adapter_keeps_the_consents_and_only_says_what_it_would_set()
    {
        _cmp.ScriptedAnswer = [.. ConsentManagementSdkStandIn.Every(true).Select(c =>
            c.TemplateId == UsercentricsCmpAdapter.PangleTemplateId ? c with { Status = false } : c)];
        // The recorder is shared, so the lines already there are counted now and skipped when this
        // test reads its own.
        var logged = LogRecorder.Shared.MessagesOf(nameof(UsercentricsCmpAdapter)).Count;
        // This adapter is not given the bridge; the partner consents it would set are looked for
        // in the log instead.
        var adapter = new EditorUsercentricsCmpAdapter(_cmp, action => action(), _delay);

        Assert.True(await adapter.Init());

        Assert.True(adapter.GetConsent(UsercentricsCmpAdapter.ApplovinMaxTemplateId));
        Assert.Empty(_bridge.Journal.Calls);
        var lines = LogRecorder.Shared.MessagesOf(nameof(UsercentricsCmpAdapter)).Skip(logged).Select(m => m.Message).ToList();
        Assert.Contains("Has Pangle consent: False", lines);
        Assert.Contains("Has Applovin consent: True", lines);
    }

    /// <summary>
    /// Only a null answer, which plays the client's failure, leads to the fallback id; an empty
    /// answer is returned as it is.
    /// </summary>
    [Theory]
    [InlineData("38400000-8cf0-11bd-b23e-10b96e40000d", "38400000-8cf0-11bd-b23e-10b96e40000d")]
    [InlineData("", "")]
    [InlineData(null, "00000000-0000-0000-0000-000000000000")]
    public void The_advertising_id_reader_falls_back_to_the_empty_id_when_the_client_fails(string? clientAnswer, string expected)
    {
        _bridge.AdvertisingId = clientAnswer;

        Assert.Equal(expected, AndroidAdvertisementIdService.GetAdvertisementId(_bridge));
        Assert.Equal(["GetAdvertisingId"], _bridge.Journal.Calls.Select(c => c.Operation));
    }
}
