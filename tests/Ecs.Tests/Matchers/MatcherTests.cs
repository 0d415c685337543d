/*
 * Checks matchers as values: which entities they accept, when two are equal, and how they combine
 * and print. A matcher holds separate all, any and none sets of component indices, and the cases
 * run each kind against one entity that has Name and Age but no Mark.
 */
using Ecs;
using static Ecs.Tests.TestWorld;

namespace Ecs.Tests.Matchers;

public class MatcherTests
{
    /// <summary>
    /// An empty AllOf demands nothing, so those rows test AnyOf by itself. In the last row Age
    /// satisfies AnyOf and the absent Mark satisfies NoneOf, which gives true.
    /// </summary>
    public static TheoryData<string, Matcher<TestEntity>, bool> Cases => new()
    {
        { "all of, all there", Matcher<TestEntity>.AllOf(Name, Age), true },
        { "all of, one missing", Matcher<TestEntity>.AllOf(Name, Mark), false },
        { "any of, one there", Matcher<TestEntity>.AllOf(Array.Empty<int>()).AnyOf(Mark, Age), true },
        { "any of, none there", Matcher<TestEntity>.AllOf(Array.Empty<int>()).AnyOf(Mark), false },
        { "none of, absent", Matcher<TestEntity>.AllOf(Name).NoneOf(Mark), true },
        { "none of, present", Matcher<TestEntity>.AllOf(Name).NoneOf(Age), false },
        { "all, any and none", Matcher<TestEntity>.AllOf(Name).AnyOf(Age, Mark).NoneOf(Mark), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Matches_entities_with_name_and_age(string _, Matcher<TestEntity> matcher, bool expected)
    {
        var entity = CreateContext().CreateEntity().Named("a").Aged(1);

        Assert.Equal(expected, matcher.Matches(entity));
    }

    [Fact]
    public void Matchers_are_equal_when_their_sets_are_whatever_the_order_or_repetition()
    {
        var a = Matcher<TestEntity>.AllOf(Age, Name, Age).NoneOf(Mark);
        var b = Matcher<TestEntity>.AllOf(Name, Age).NoneOf(Mark, Mark);

        Assert.Equal(a, b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.NotEqual(a, Matcher<TestEntity>.AllOf(Name, Age));
        // Both accept the same entities, yet they differ because the index sits in a different
        // set.
        Assert.NotEqual(Matcher<TestEntity>.AllOf(Name), Matcher<TestEntity>.AllOf(Array.Empty<int>()).AnyOf(Name));
        // The indices come out ordered and without repeats, though Age was named first and twice.
        Assert.Equal([Name, Age, Mark], a.Indices);
    }

    [Fact]
    public void Combining_matchers_merges_their_indices_and_keeps_their_names()
    {
        var combined = Matcher<TestEntity>.AllOf(AllOf(Age), AllOf(Name)).NoneOf(AllOf(Mark));

        Assert.Equal("AllOf(Name, Age).NoneOf(Mark)", combined.ToString());
        // Matchers built from bare indices carry no names, so the text shows the numbers: 0 for
        // Name and 2 for Mark.
        Assert.Equal("AllOf(0).AnyOf(2)", Matcher<TestEntity>.AllOf(Name).AnyOf(Mark).ToString());
    }
}
