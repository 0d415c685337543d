using Vornel.Tests.ads;

namespace Vornel.Tests.analytics.remoteconfig;

public sealed class RemoteConfigFetcherTests : IDisposable
{
    private const string Multiplier = "LevelCurrency_CurrencyMultiplier";
    private const string Complaint = "currencyMultiplier could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?";

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the instance from before
    /// the constructor overwrites it. Dispose needs it to put the shared state back.
    /// </summary>
    private readonly Contexts _previous = Contexts.sharedInstance;
    private readonly Contexts _contexts = new();
    private readonly TempStore _store = new();
    private readonly HandDelay _delay = new();
    private readonly ConsoleCapture _console = new();
    private Dictionary<string, string> _served = [];

    public RemoteConfigFetcherTests()
    {
        Contexts.sharedInstance = _contexts;
        Sdk = new RemoteConfigSdkStandIn(_store.Prefs, () => _served);
    }

    public void Dispose()
    {
        Contexts.sharedInstance = _previous;
        _console.Dispose();
        _store.Dispose();
    }

    private RemoteConfigSdkStandIn Sdk { get; }

    private static TemplateLevelCurrencyConfig Packaged() => new() { CurrencyMultiplier = 2, CurrencyMultiplierLevelStart = 3, CurrencyMultiplierLevelInterval = 4 };

    private IEnumerable<string> Errors => _console.Lines.Where(l => l.Severity == "Error").Select(l => l.Line);

    /// <summary>
    /// The recorder is shared with other tests, so the number of messages already there is noted
    /// when the test object is built. Warnings skips that many and sees later ones alone.
    /// </summary>
    private readonly int _earlierMessages = LogRecorder.Shared.MessagesOf(typeof(FirebaseRemoteConfigFetcher).FullName!).Count;

    private IEnumerable<string> Warnings =>
        LogRecorder.Shared.MessagesOf(typeof(FirebaseRemoteConfigFetcher).FullName!).Skip(_earlierMessages).Where(m => m.Level == LogLevel.Warn).Select(m => m.Message);

    /// <summary>The loader's steps: publish what the SDK holds, attach, fetch and activate.</summary>
    private async Task Start(bool isEditor = false)
    {
        var service = new FirebaseRemoteConfigService(_contexts, Sdk, null, null);
        var fetcher = new FirebaseRemoteConfigFetcher(service, isEditor, useRemoteConfig: true, null, _delay);
        // Publishing before the fetch is what makes values activated on an earlier start available
        // even when this start's fetch fails.
        service.UpdateRemoteConfigsComponent(true);
        await fetcher.InitRemoteConfig(_contexts.config);
        await fetcher.LoadRemoteConfig(Sdk.DefaultCacheExpiration);
    }

    // Every other key of the configuration is missing from these values, so only the multiplier's complaint is looked at.
    public static TheoryData<string, int, bool> Forms => new()
    {
        { "5", 5, false },
        { "-1", 2, true },
        { "4294967301", 2, true },
        { "2.5", 2, true },
        { "five", 2, true },
        { "", 2, true },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public async Task A_fetched_value_is_read_in_the_setting_s_form_or_refused_with_the_error_line(string text, int expected, bool refused)
    {
        var config = Packaged();
        _contexts.config.SetLevelCurrencyConfig(config);
        _served = new() { [Multiplier] = text };

        await Start();

        // The case 4294967301 is 2^32 + 5, so a cast that wraps to 32 bits would give 5. Expecting
        // the packaged 2 shows that the number is refused, not cut down.
        Assert.Equal(expected, config.CurrencyMultiplier);
        Assert.Equal(refused, Errors.Contains(Complaint));
        // The served values have no key for the level start, so its packaged 3 has to survive.
        Assert.Equal(3, config.CurrencyMultiplierLevelStart);
    }

    [Theory]
    [InlineData(RemoteConfigFetchScript.Fail, "Could not fetch remote config: The fetch failed.", false)]
    [InlineData(RemoteConfigFetchScript.Throw, "Could not fetch remote config: The fetch was throttled", true)]
    [InlineData(RemoteConfigFetchScript.Fault, "Could not fetch remote config: The fetch was throttled", true)]
    public async Task A_failed_fetch_on_a_later_start_publishes_the_earlier_values_and_updates_nothing(RemoteConfigFetchScript script, string warning,
        bool sdkFailure)
    {
        var earlierStart = new RemoteConfigSdkStandIn(_store.Prefs, () => new Dictionary<string, string> { [Multiplier] = "9" });
        await earlierStart.FetchAsync(TimeSpan.Zero);
        Assert.True(await earlierStart.ActivateAsync());
        var config = Packaged();
        _contexts.config.SetLevelCurrencyConfig(config);
        Sdk.FetchScript = script;

        await Start();

        Assert.Equal("9", _contexts.config.remoteConfigValues.Value[Multiplier].StringValue);
        // The earlier "9" is published in the component, yet the configuration keeps its packaged
        // 2, because updating configurations depends on a successful fetch.
        Assert.Equal(2, config.CurrencyMultiplier);
        Assert.Contains(Warnings, l => l.EndsWith(warning, StringComparison.Ordinal));
        // The SDK's own warning with its error code is expected when the fetch throws or faults,
        // and must be absent when it merely reports failure.
        Assert.Equal(sdkFailure, _console.Lines.Contains(("Warning", "The fetch was throttled. ErrorCode: 8002")));
    }

    [Fact]
    public async Task A_fetch_that_never_answers_gives_up_after_three_seconds_with_the_packaged_values()
    {
        var config = Packaged();
        _contexts.config.SetLevelCurrencyConfig(config);
        Sdk.FetchScript = RemoteConfigFetchScript.Hang;

        // The task is kept without awaiting it, since the hanging fetch would block the test until
        // the delay is run by hand below.
        var start = Start();
        Assert.False(start.IsCompleted);
        _delay.Run(FirebaseRemoteConfigFetcher.FetchTimeoutSeconds);
        await start;

        Assert.Equal(2, config.CurrencyMultiplier);
        Assert.Contains(Warnings, l => l.Contains("Could not fetch remote config: no answer within 3 s", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_configuration_that_arrives_after_activation_is_updated_at_once_and_one_that_was_there_by_the_fetch()
    {
        var early = Packaged();
        _contexts.config.SetLevelCurrencyConfig(early);
        _served = new() { [Multiplier] = "7", ["Level_RatePopupLevelStart"] = "11" };

        await Start();
        // This configuration did not exist during the fetch. Setting it after activation must
        // apply the served "11" at once, with no further call.
        var late = new Zelvra.TemplateLevelConfig { RatePopupLevelStart = 1 };
        _contexts.config.SetLevelConfig(late);
        var replaced = Packaged();
        _contexts.config.ReplaceLevelCurrencyConfig(replaced);

        Assert.Equal(7, early.CurrencyMultiplier);
        Assert.Equal(11, late.RatePopupLevelStart);
        Assert.Equal(7, replaced.CurrencyMultiplier);
        // The component has to follow the replacement; if it still held the old object, later
        // updates would go to a configuration no longer in use.
        Assert.Same(replaced, _contexts.config.levelCurrencyConfigEntity!.iRemoteConfig.Value);
    }

    [Fact]
    public async Task When_the_sdk_holds_no_values_no_configuration_is_updated_or_complains()
    {
        var config = Packaged();
        _contexts.config.SetLevelCurrencyConfig(config);

        await Start();

        Assert.Empty(_contexts.config.remoteConfigValues.Value);
        // With an empty set of values every key would be missing and would log a complaint, so the
        // update has to be skipped as a whole.
        Assert.Empty(Errors);
        Assert.Equal(2, config.CurrencyMultiplier);
    }

    [Fact]
    public async Task In_the_editor_no_configuration_is_attached()
    {
        _contexts.config.SetLevelCurrencyConfig(Packaged());
        _served = new() { [Multiplier] = "7" };

        await Start(isEditor: true);

        Assert.Equal(2, _contexts.config.levelCurrency.CurrencyMultiplier);
        // An empty group means that no entity carries the IRemoteConfig component, which explains
        // why the served "7" did not reach the configuration.
        Assert.Empty(_contexts.config.GetGroup(ConfigMatcher.IRemoteConfig).GetEntities([]));
    }
}
