namespace Vornel.Tests.analytics.remoteconfig;

public sealed class RemoteConfigSdkStandInTests : IDisposable
{
    private readonly TempStore _store = new();

    /// <summary>
    /// File.WriteAllText does not create missing folders, so the folder has to exist before Write
    /// is called.
    /// </summary>
    public RemoteConfigSdkStandInTests() => Directory.CreateDirectory(_store.Folder.Path);

    public void Dispose() => _store.Dispose();

    private RemoteConfigSdkStandIn Sdk => RemoteConfigSdkStandIn.OverFile(_store.Prefs, _store.Folder.Path);

    private void Write(string json) => File.WriteAllText(_store.Folder.FileOf(RemoteConfigSdkStandIn.FileName), json);

    [Fact]
    public async Task The_file_s_values_are_active_after_fetch_and_activation_each_in_its_written_form()
    {
        Write("""{"App_AdFreeSeconds": 30, "App_MRecAdsEnabled": true, "App_ExceptionRegions": "US,CA", "App_BlockedRegions": {"BlockedRegionsZones": []}}""");
        var sdk = Sdk;

        await sdk.FetchAsync(sdk.DefaultCacheExpiration);
        // Fetched values must stay invisible until they are activated.
        Assert.Empty(sdk.AllValues);
        Assert.True(await sdk.ActivateAsync());

        var values = sdk.AllValues.ToDictionary(p => p.Key, p => p.Value.StringValue);
        Assert.Equal("30", values["App_AdFreeSeconds"]);
        Assert.True(sdk.AllValues["App_MRecAdsEnabled"].BooleanValue);
        Assert.Equal("US,CA", values["App_ExceptionRegions"]);
        // A nested object comes back as the text written in the file, including the space after
        // the colon.
        Assert.Equal("""{"BlockedRegionsZones": []}""", values["App_BlockedRegions"]);
    }

    [Fact]
    public async Task Activated_values_outlive_the_start_and_without_the_file_the_fetch_fails_and_they_stay()
    {
        Write("""{"App_AdFreeSeconds": 30}""");
        var first = Sdk;
        await first.FetchAsync(TimeSpan.Zero);
        await first.ActivateAsync();
        File.Delete(_store.Folder.FileOf(RemoteConfigSdkStandIn.FileName));

        var later = Sdk;
        Assert.Equal("30", later.AllValues["App_AdFreeSeconds"].StringValue);
        // Without the file there is no configuration server to answer.
        await Assert.ThrowsAnyAsync<Exception>(() => later.FetchAsync(TimeSpan.Zero));
        // The failed fetch left nothing to activate, so the result is false and the stored values
        // remain.
        Assert.False(await later.ActivateAsync());
        Assert.Equal("30", later.AllValues["App_AdFreeSeconds"].StringValue);
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    [InlineData("""{"App_AdFreeSeconds": 1, "App_AdFreeSeconds": 2}""")]
    public async Task A_file_that_is_no_json_object_of_distinct_keys_fails_the_fetch(string json)
    {
        Write(json);
        var sdk = Sdk;

        // Starting the fetch outside the assertion proves that the failure arrives through the
        // task; an exception thrown directly by the call would fail the test here.
        var fetch = sdk.FetchAsync(TimeSpan.Zero);

        await Assert.ThrowsAsync<FormatException>(() => fetch);
        Assert.False(await sdk.ActivateAsync());
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"App_AdFreeSeconds": 5}""")]
    [InlineData("[\"App_AdFreeSeconds\"]")]
    [InlineData("null")]
    public void A_stored_copy_of_the_activated_values_that_does_not_read_is_dropped_with_a_warning(string stored)
    {
        // Being valid JSON is not enough: an object with the number 5 in place of a text, an array
        // and null are dropped like broken text.
        _store.Prefs.SetString(RemoteConfigSdkStandIn.ActivatedKey, stored, true);
        var name = typeof(RemoteConfigSdkStandIn).FullName!;
        var earlier = LogRecorder.Shared.MessagesOf(name).Count;

        var values = Sdk.AllValues;

        Assert.Empty(values);
        // The key is removed as well, so the next start does not meet the same unreadable copy.
        Assert.False(_store.Prefs.HasKey(RemoteConfigSdkStandIn.ActivatedKey));
        Assert.Single(LogRecorder.Shared.MessagesOf(name).Skip(earlier), m => m.Level == LogLevel.Warn);
    }
}
