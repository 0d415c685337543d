/// <summary>The attribution SDK as a player with no attribution partner meets it: every event is journaled and written to the SDK journal file.</summary>
public sealed partial class AttributionSdkStandIn(SdkJournalFile? file = null) : IAttributionSdk
{
    public const string SdkName = "attribution";
    /// <summary>
    /// Keeps partner parameters apart from callback parameters in the one flat array TrackEvent
    /// builds: a partner key "a" is recorded as "partner.a", a callback key "a" stays "a".
    /// </summary>
    public const string PartnerPrefix = "partner.";

    public SdkJournal Journal { get; } = new();

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        // Callback parameters come first, then partner ones, each in the order added; a key added
        // twice appears twice.
        AnalyticsParameter[] parameters =
        [
            .. attributionEvent.CallbackParameters.Select(p => new AnalyticsParameter(p.Key, p.Value)),
            .. attributionEvent.PartnerParameters.Select(p => new AnalyticsParameter(PartnerPrefix + p.Key, p.Value)),
        ];
        Journal.Add(new SdkCall(nameof(TrackEvent), attributionEvent.Token, parameters));
        // Without a file the event is kept in the in-memory journal only.
        file?.Write(SdkName, attributionEvent.Token, parameters);
    }

    public void TrackThirdPartySharing(AttributionThirdPartySharing sharing)
    {
        // Holds the caller's own instance, so options added later show up here, while the
        // journaled text stays as it was at this call.
        ThirdPartySharing = sharing;
        Journal.Add(new SdkCall(nameof(TrackThirdPartySharing), sharing.ToString()));
        file?.WriteSetting(SdkName, nameof(TrackThirdPartySharing), sharing.ToString());
    }

    public void TrackAdRevenue(AttributionAdRevenue adRevenue)
    {
        AnalyticsParameter[] parameters =
        [
            new("revenue", adRevenue.Revenue), new("currency", adRevenue.Currency), new("network", adRevenue.Network),
            new("unit", adRevenue.Unit), new("placement", adRevenue.Placement),
        ];
        Journal.Add(new SdkCall(nameof(TrackAdRevenue), adRevenue.Source, parameters));
        // The file entry goes under a fixed name and leaves out the source, which only the journal
        // entry carries.
        file?.Write(SdkName, "ad_revenue", parameters);
    }

    /// <summary>
    /// Null until the first TrackThirdPartySharing; each later call replaces it.
    /// </summary>
    public AttributionThirdPartySharing? ThirdPartySharing { get; private set; }

    public IEnumerable<SdkCall> AdRevenues => Journal.Of(nameof(TrackAdRevenue));

    public IEnumerable<SdkCall> Events => Journal.Of(nameof(TrackEvent));
}
