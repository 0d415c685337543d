/*
 * Reacts to a deep link being added, reads the id from its query and passes it to the tracking
 * extension, leaving the link in place for the processors.
 */
using Ecs;
using static FireabseTrackingEvents;

/// <summary>Reports every deep link with its "id", the empty text when it has none.</summary>
public sealed class TrackDynamicLinkSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) => context.CreateCollector(AppMatcher.DynamicLink.Added());

    /// <summary>
    /// Checked again when the system runs, since the link may have been removed after it was
    /// collected and Execute reads it.
    /// </summary>
    protected override bool Filter(AppEntity entity) => entity.hasDynamicLink;

    protected override void Execute(List<AppEntity> entities)
    {
        foreach (var entity in entities)
        {
            // A query of id=42 gives "42"; a link without an id is still reported, with empty
            // text.
            var id = HttpUtility.ParseQueryString(entity.dynamicLink.Value).GetValueOrDefault(ParameterDeeplinkId, "");
            Tracking.Instance?.TrackDeeplinkOpen(id);
        }
    }
}
