namespace Ecs;

/// <summary>Orders elements so that each comes after the elements it depends on; elements are compared by identity.</summary>
public static class TopologySort
{
    /// <summary>
    /// The elements of <paramref name="collection"/>, each pulled ahead of the first element that depends on it and
    /// otherwise in collection order. With <paramref name="includeDependencies"/>, dependencies outside the collection
    /// are part of the result too. A cycle fails with <see cref="RecursiveDependencyException{T}"/>.
    /// </summary>
    public static T[] GetOrder<T>(IEnumerable<T> collection, Func<T, IEnumerable<T>?> dependencySelector,
        bool includeDependencies) where T : class
    {
        var result = new List<T>();
        var finished = new HashSet<T>(ReferenceEqualityComparer.Instance);
        var visiting = new Stack<T>();
        var members = includeDependencies ? null : new HashSet<T>(collection, ReferenceEqualityComparer.Instance);

        void Visit(T element)
        {
            if (visiting.Contains(element, ReferenceEqualityComparer.Instance))
                throw new RecursiveDependencyException<T>(element, visiting.ToArray());
            if (finished.Contains(element))
                return;
            visiting.Push(element);
            if (dependencySelector(element) is { } dependencies)
                foreach (var dependency in dependencies)
                    Visit(dependency);
            visiting.Pop();
            finished.Add(element);
            if (members is null || members.Contains(element))
                result.Add(element);
        }

        foreach (var element in collection)
            Visit(element);
        return result.ToArray();
    }
}
