/*
 * Turns a finished or skipped quest into tracking calls: the two public extension methods differ
 * only in the method label and event name they hand to the shared private method, which passes the
 * tracker one callback per destination.
 */
using System.Globalization;

/// <summary>The quest reports: a debug line, the analytics event, and the same event for the social SDK.</summary>
public static class QuestsTrackingExtension
{
    public static void TrackQuestComplete(this ITracking tracking, int categoryIndex, int goalIndex, string questType) =>
        Track(tracking, "TrackQuestComplete", QuestsTrackingEvents.QuestCompleteParam, categoryIndex, goalIndex, questType);

    public static void TrackQuestSkip(this ITracking tracking, int categoryIndex, int goalIndex, string questType) =>
        Track(tracking, "TrackQuestSkip", QuestsTrackingEvents.QuestSkipParam, categoryIndex, goalIndex, questType);

    private static void Track(ITracking tracking, string method, string name, int categoryIndex, int goalIndex, string questType)
    {
        // Invariant text keeps the device's culture out of the reported numbers; the debug line
        // and the app event use these strings, while the Firebase event takes the integers
        // themselves.
        var category = categoryIndex.ToString(CultureInfo.InvariantCulture);
        var goal = goalIndex.ToString(CultureInfo.InvariantCulture);
        // Both events share one name and the same three parameter keys, so a key changed in one
        // callback must change in the other to keep the reports matching.
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}({1}{2}{3})", method, category, goal, questType)),
            t => t.LogFirebaseEvent(1, name,
                new AnalyticsParameter(QuestsTrackingEvents.QuestCategoryParam, categoryIndex),
                new AnalyticsParameter(QuestsTrackingEvents.QuestIndexParam, goalIndex),
                new AnalyticsParameter(QuestsTrackingEvents.QuestTypeParam, questType)),
            t => t.LogAppEvent(name, (QuestsTrackingEvents.QuestCategoryParam, category), (QuestsTrackingEvents.QuestIndexParam, goal),
                (QuestsTrackingEvents.QuestTypeParam, questType)));
    }
}
