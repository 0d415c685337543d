namespace Ecs;

/// <summary>
/// What a matcher accepts, apart from its entity type: a group settles membership at every change, and code that is
/// not shared over entity types skips the lookups that generic code makes.
/// </summary>
internal readonly record struct MatcherSets(int[] AllOf, int[] AnyOf, int[] NoneOf)
{
    public bool Matches(Entity entity) =>
        (AllOf.Length == 0 || entity.HasComponents(AllOf))
        && (AnyOf.Length == 0 || entity.HasAnyComponent(AnyOf))
        && (NoneOf.Length == 0 || !entity.HasAnyComponent(NoneOf));
}
