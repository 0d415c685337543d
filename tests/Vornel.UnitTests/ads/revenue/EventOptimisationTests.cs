/*
 * Checks the attribution events sent when a running total reaches a configured interval. Entries
 * read interval:repeated event:first-time event, with one list for milestones and another for
 * rewarded ads. Init supplies the lists and the tracking, and values tracked before it are
 * dropped.
 */
namespace Vornel.Tests.ads.revenue;

public sealed class EventOptimisationTests
{
    private readonly TrackingRig _tracking = new();
    private readonly AdService _ads = new();

    private sealed class Lists(string milestones, string rewarded = "") : IAggregatedRevenueConfig
    {
        public string AggregatedRewardedImpressionsEvents => rewarded;
        public string AggregatedMilestoneCompletedEvents => milestones;
    }

    private EventOptimisationService Started(string milestones)
    {
        var service = new EventOptimisationService();
        service.Init(new Lists(milestones), _ads, _tracking.Tracking);
        return service;
    }

    /// <summary>
    /// Single also enforces that an event carries exactly one parameter, its interval.
    /// </summary>
    private List<string> Sent => [.. _tracking.Attribution.Events.Select(e => $"{e.Argument}@{e.Parameters!.Single().ToString()["interval=".Length..]}")];

    /// <summary>
    /// A value of 20 is a multiple of 10 but not 10 itself, so only the repeated event goes out,
    /// while 10 sends both. Zero matches only an interval of 0, and 15 matches -5. Spaces around
    /// the interval are ignored, malformed entries do not stop later ones, and the first of two
    /// equal intervals is kept.
    /// </summary>
    public static TheoryData<string, int, string[]> Values => new()
    {
        { "10:rep:first", 20, ["rep@10"] },
        { "10:rep:first", 10, ["rep@10", "first@10"] },
        { "10:rep:first", 15, [] },
        { "10:rep:first,5:r5:f5", 0, [] },
        { "0:r0:f0,10:rep:first", 0, ["r0@0", "f0@0"] },
        { "-5:neg:negfirst", 15, ["neg@-5"] },
        { " 10 :rep:first , 3:a:b", 30, ["rep@10", "a@3"] },
        { "10:rep,4:a:b:c,x:c:d,2:two:first2", 2, ["two@2", "first2@2"] },
        { "2:kept:k,2:dropped:d", 4, ["kept@2"] },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_sends_the_repeated_event_of_each_interval_it_is_a_multiple_of_and_the_first_time_one_at_the_interval(
        string milestones, int value, string[] expected)
    {
        Started(milestones).TryTrackValue(value, AggregatedValueType.Milestone);

        Assert.Equal(expected, Sent);
    }

    [Fact]
    public void Nothing_is_sent_before_init_and_rewarded_totals_use_their_own_list()
    {
        var service = new EventOptimisationService();
        service.TryTrackValue(10, AggregatedValueType.Milestone);
        Assert.Empty(Sent);

        // The same service works once Init has run, and the 3 is looked up in the rewarded list,
        // not the milestone list.
        service.Init(new Lists("10:level:levelfirst", "3:rv:rvfirst"), _ads, _tracking.Tracking);
        service.TryTrackValue(3, AggregatedValueType.RewardedAd);

        Assert.Equal(["rv@3", "rvfirst@3"], Sent);
    }
}
