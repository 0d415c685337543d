/*
 * Pairs a matcher with a group change, which Context.CreateCollector resolves to the matcher's
 * shared group and the group events the collector subscribes to.
 */
namespace Ecs;

/// <summary>A matcher and the group change on which a collector gathers its entities.</summary>
public readonly record struct TriggerOnEvent<TEntity>(IMatcher<TEntity> Matcher, GroupEvent GroupEvent)
    where TEntity : Entity;

public static class TriggerOnEventMatcherExtension
{
    public static TriggerOnEvent<TEntity> Added<TEntity>(this IMatcher<TEntity> matcher) where TEntity : Entity =>
        new(matcher, GroupEvent.Added);

    public static TriggerOnEvent<TEntity> Removed<TEntity>(this IMatcher<TEntity> matcher) where TEntity : Entity =>
        new(matcher, GroupEvent.Removed);

    /// <summary>
    /// The collector subscribes to both events, yet an entity that enters and leaves between two
    /// clears is gathered once.
    /// </summary>
    public static TriggerOnEvent<TEntity> AddedOrRemoved<TEntity>(this IMatcher<TEntity> matcher)
        where TEntity : Entity =>
        new(matcher, GroupEvent.AddedOrRemoved);
}
