/*
 * Checks how AttributionService turns a campaign name into a type, stores it and reports it. Each
 * test gets its own instance and so its own prefs and recorders. Started builds a service over
 * those shared fields, so calling it twice in one test plays a second launch of the same install.
 * Dispose resets the service's static state before it gives up the store.
 */
namespace Vornel.Tests.analytics.attribution;

/// <summary>The campaign type: decided by the first attribution of an install, kept, and sent to analytics and the ad targeting.</summary>
public sealed class AttributionServiceTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly RecordingTracking _tracking = new();
    private readonly AdService _ads = new();

    public void Dispose()
    {
        AttributionService.StaticReload();
        _store.Dispose();
    }

    private AttributionService Started()
    {
        var service = new AttributionService();
        service.Init(_store.Prefs, _tracking, _ads);
        return service;
    }

    /// <summary>
    /// The rows with two marks fix the order of the checks: "roas-cpe" and "Roas_TOP" contain roas
    /// but come out as Cpe. Case does not matter, while cpe without its leading dash does not
    /// count.
    /// </summary>
    [Theory]
    [InlineData("Spring-CPE-2024", AttributionService.CampaignType.Cpe)]
    [InlineData("summer_top_players", AttributionService.CampaignType.Cpe)]
    [InlineData("ua_ROAS_7d", AttributionService.CampaignType.Roas)]
    [InlineData("roas-cpe", AttributionService.CampaignType.Cpe)]
    [InlineData("Roas_TOP", AttributionService.CampaignType.Cpe)]
    [InlineData("cpe_without_dash", AttributionService.CampaignType.Other)]
    [InlineData("", AttributionService.CampaignType.Other)]
    [InlineData(null, AttributionService.CampaignType.Other)]
    public void The_campaign_name_decides_the_type(string? name, AttributionService.CampaignType type) =>
        Assert.Equal(type, AttributionService.TypeOf(name));

    /// <summary>
    /// Roas has no name of its own in analytics: "ua_roas" is sent as other, yet the prefs keep the
    /// number of Roas, so a later start can still tell the two apart.
    /// </summary>
    [Theory]
    [InlineData("brand-cpe", "cpe", true)]
    [InlineData("ua_roas", "other", false)]
    [InlineData("organic", "other", false)]
    public void The_decided_type_reaches_analytics_and_only_a_cpe_campaign_the_targeting(string name, string property, bool keyword)
    {
        var service = Started();

        service.UpdateCampaignName(name);

        Assert.Equal(["campaign_type=" + property], _tracking.Sent);
        Assert.Equal(keyword, _ads.SentSegmentationKeywords.Contains(("campaign_details", "cpe")));
        Assert.Equal((int)AttributionService.TypeOf(name), _store.Prefs.GetInt(AttributionService.CampaignTypeKey, -1));
    }

    [Fact]
    public void A_second_attribution_changes_nothing()
    {
        var service = Started();
        service.UpdateCampaignName("ua_roas");

        service.UpdateCampaignName("brand-cpe");

        Assert.True(service.IsRoasCampaign);
        Assert.Single(_tracking.Sent);
        Assert.Empty(_ads.SentSegmentationKeywords);
    }

    [Fact]
    public void A_later_start_restores_the_type_sends_it_again_and_ignores_new_attributions()
    {
        Started().UpdateCampaignName("brand-cpe");
        _tracking.Sent.Clear();
        // The ad service is shared by both starts and already holds the first one's keyword, so
        // the test compares counts instead of expecting none.
        var keywordsBefore = _ads.SentSegmentationKeywords.Count;

        var restarted = Started();
        restarted.UpdateCampaignName("ua_roas");

        Assert.True(restarted.IsCpeCampaign);
        Assert.Equal(["campaign_type=cpe"], _tracking.Sent);
        Assert.Equal(keywordsBefore, _ads.SentSegmentationKeywords.Count);
    }

    [Fact]
    public void A_stored_value_that_names_no_type_restores_as_other()
    {
        // No type has the number 9, so a plain cast of the stored value would give a Campaign that
        // matches none of the names.
        _store.Prefs.SetInt(AttributionService.CampaignTypeKey, 9, setDirty: true);

        var service = Started();

        Assert.Equal(AttributionService.CampaignType.Other, service.Campaign);
    }
}
