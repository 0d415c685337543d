using System.Text;

namespace Ecs;

/// <summary>
/// Accepts the entities that have all of one set of components, at least one of a second set and none of a third.
/// Matchers are immutable (but for the name table used by <see cref="ToString"/>) and equal when their sets are.
/// </summary>
public sealed class Matcher<TEntity> : IMatcher<TEntity>, IEquatable<Matcher<TEntity>> where TEntity : Entity
{
    private readonly int[] _allOf;
    private readonly int[] _anyOf;
    private readonly int[] _noneOf;
    private readonly int _hash;

    private Matcher(int[] allOf, int[] anyOf, int[] noneOf, string[]? componentNames)
    {
        _allOf = allOf;
        _anyOf = anyOf;
        _noneOf = noneOf;
        ComponentNames = componentNames;
        Indices = Distinct([.. allOf, .. anyOf, .. noneOf]);
        _hash = HashCode.Combine(HashOf(allOf), HashOf(anyOf), HashOf(noneOf));
    }

    public int[] Indices { get; }

    /// <summary>Component names by index, for readable output; null prints indices.</summary>
    public string[]? ComponentNames { get; set; }

    /// <summary>An all-of matcher; with no indices it accepts every entity, a start for any-of matchers.</summary>
    public static Matcher<TEntity> AllOf(params int[] indices) => new(Distinct(indices), [], [], null);

    public static Matcher<TEntity> AllOf(params IMatcher<TEntity>[] matchers) =>
        new(IndicesOf(matchers), [], [], NamesOf(matchers));

    /// <summary>This matcher with the given components added to its any-of set.</summary>
    public Matcher<TEntity> AnyOf(params int[] indices) =>
        new(_allOf, Distinct([.. _anyOf, .. indices]), _noneOf, ComponentNames);

    public Matcher<TEntity> AnyOf(params IMatcher<TEntity>[] matchers) =>
        new(_allOf, Distinct([.. _anyOf, .. IndicesOf(matchers)]), _noneOf, ComponentNames ?? NamesOf(matchers));

    /// <summary>This matcher with the given components added to its none-of set.</summary>
    public Matcher<TEntity> NoneOf(params int[] indices) =>
        new(_allOf, _anyOf, Distinct([.. _noneOf, .. indices]), ComponentNames);

    public Matcher<TEntity> NoneOf(params IMatcher<TEntity>[] matchers) =>
        new(_allOf, _anyOf, Distinct([.. _noneOf, .. IndicesOf(matchers)]), ComponentNames ?? NamesOf(matchers));

    public bool Matches(TEntity entity) => Sets.Matches(entity);

    /// <summary>The three sets, for code that matches without going through the entity type.</summary>
    internal MatcherSets Sets => new(_allOf, _anyOf, _noneOf);

    public bool Equals(Matcher<TEntity>? other) =>
        other is not null
        && _hash == other._hash
        && _allOf.AsSpan().SequenceEqual(other._allOf)
        && _anyOf.AsSpan().SequenceEqual(other._anyOf)
        && _noneOf.AsSpan().SequenceEqual(other._noneOf);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    public override int GetHashCode() => _hash;

    public override string ToString()
    {
        var text = new StringBuilder();
        Append(text, "AllOf", _allOf);
        Append(text, "AnyOf", _anyOf);
        Append(text, "NoneOf", _noneOf);
        return text.ToString();
    }

    private void Append(StringBuilder text, string kind, int[] set)
    {
        if (set.Length == 0)
            return;
        if (text.Length > 0)
            text.Append('.');
        text.Append(kind).Append('(');
        for (var i = 0; i < set.Length; i++)
        {
            if (i > 0)
                text.Append(", ");
            var index = set[i];
            text.Append(ComponentNames is { } names && index < names.Length ? names[index] : index.ToString());
        }
        text.Append(')');
    }

    private static int[] IndicesOf(IMatcher<TEntity>[] matchers)
    {
        var indices = new List<int>();
        foreach (var matcher in matchers)
            indices.AddRange(matcher.Indices);
        return Distinct([.. indices]);
    }

    private static string[]? NamesOf(IMatcher<TEntity>[] matchers) =>
        matchers.OfType<Matcher<TEntity>>().Select(m => m.ComponentNames).FirstOrDefault(names => names is not null);

    private static int[] Distinct(int[] indices)
    {
        var set = indices.Distinct().ToArray();
        Array.Sort(set);
        return set;
    }

    private static int HashOf(int[] set)
    {
        var hash = new HashCode();
        foreach (var index in set)
            hash.Add(index);
        return hash.ToHashCode();
    }
}
