namespace Vornel.Tests.analytics.remoteconfig;

public sealed class RemoteConfigSdkStandInTests : IDisposable
{
    private readonly TempStore _store = new();

    public RemoteConfigSdkStandInTests() => Directory.CreateDirectory(_store.Folder.Path);

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// Each read builds a new instance, so a test keeps one in a local to fetch and activate on the
    /// same object, and reads the property again to play a later start.
    /// </summary>
    private RemoteConfigSdkStandIn Sdk => RemoteConfigSdkStandIn.OverFile(_store.Prefs, _store.Folder.Path);

    private void Write(string json) => File.WriteAllText(_store.Folder.FileOf(RemoteConfigSdkStandIn.FileName), json);

    [Fact]
    public async Task The_file_s_values_are_active_after_fetch_and_activation_each_in_its_written_form()
    {
        Write("""{"App_AdFreeSeconds": 30, "App_MRecAdsEnabled": true, "App_ExceptionRegions": "US,CA", "App_BlockedRegions": {"BlockedRegionsZones": []}}""");
        var sdk = Sdk;

        await sdk.FetchAsync(sdk.DefaultCacheExpiration);
        Assert.Empty(sdk.AllValues);
        Assert.True(await sdk.ActivateAsync());

        var values = sdk.AllValues.ToDictionary(p => p.Key, p => p.Value.StringValue);
        Assert.Equal("30", values["App_AdFreeSeconds"]);
        Assert.True(sdk.AllValues["App_MRecAdsEnabled"].BooleanValue);
        Assert.Equal("US,CA", values["App_ExceptionRegions"]);
        Assert.Equal("""{"BlockedRegionsZones": []}""", values["App_BlockedRegions"]);
    }

    [Fact]
    public async Task Activated_values_outlive_the_start_and_no_file_serves_none()
    {
        Write("""{"App_AdFreeSeconds": 30}""");
        var first = Sdk;
        await first.FetchAsync(TimeSpan.Zero);
        await first.ActivateAsync();
        // With the file gone, the later instance can only get 30 from what the first activation
        // stored; its own fetch and activation then replace that with nothing.
        File.Delete(_store.Folder.FileOf(RemoteConfigSdkStandIn.FileName));

        var later = Sdk;
        Assert.Equal("30", later.AllValues["App_AdFreeSeconds"].StringValue);
        await later.FetchAsync(TimeSpan.Zero);
        await later.ActivateAsync();
        Assert.Empty(later.AllValues);
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("[1, 2]")]
    public async Task A_file_that_is_no_json_object_fails_the_fetch(string json)
    {
        Write(json);
        var sdk = Sdk;

        var fetch = sdk.FetchAsync(TimeSpan.Zero);

        // The call above sits outside the assertion, so the error must arrive through the returned
        // task, not be thrown by the call itself.
        await Assert.ThrowsAsync<FormatException>(() => fetch);
        Assert.False(await sdk.ActivateAsync());
    }
}
