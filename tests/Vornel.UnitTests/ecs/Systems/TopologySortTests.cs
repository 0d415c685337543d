/*
 * Checks TopologySort.GetOrder on small graphs of named nodes. Each test links nodes through
 * DependsOn, passes a selector that reads those links, and compares the resulting order, count or
 * exception text.
 */
namespace Vornel.Tests.ecs.Systems;

public class TopologySortTests
{
    private sealed record Node(string Name)
    {
        public List<Node> DependsOn { get; } = [];
        /// <summary>
        /// The cycle test expects bare names in the message, not the property listing a record
        /// would generate.
        /// </summary>
        public override string ToString() => Name;
    }

    [Fact]
    public void Each_element_is_pulled_ahead_of_the_first_that_depends_on_it_and_otherwise_keeps_its_place()
    {
        Node a = new("a"), b = new("b"), c = new("c"), d = new("d");
        a.DependsOn.Add(c);
        d.DependsOn.Add(b);

        // c moves ahead of a, which needs it; b already stands before d, so that link changes
        // nothing.
        var order = TopologySort.GetOrder([a, b, c, d], n => n.DependsOn, includeDependencies: true);

        Assert.Equal(["c", "a", "b", "d"], order.Select(n => n.Name));
    }

    [Theory]
    [InlineData(true, new[] { "outside", "a" })]
    [InlineData(false, new[] { "a" })]
    public void Dependencies_outside_the_collection_are_part_of_the_result_only_when_asked(bool include,
        string[] expected)
    {
        Node a = new("a"), outside = new("outside");
        a.DependsOn.Add(outside);

        var order = TopologySort.GetOrder([a], n => n.DependsOn, include);

        Assert.Equal(expected, order.Select(n => n.Name));
    }

    [Fact]
    public void Elements_are_told_apart_by_identity()
    {
        Node first = new("same"), second = new("same");

        // A selector result of null counts as having no dependencies.
        Assert.Equal(2, TopologySort.GetOrder([first, second], _ => null, true).Length);
    }

    [Fact]
    public void A_cycle_names_the_element_that_closed_it_and_the_path_from_the_most_recent_back()
    {
        Node a = new("a"), b = new("b"), c = new("c");
        a.DependsOn.Add(b);
        b.DependsOn.Add(c);
        c.DependsOn.Add(a);

        // The walk goes a, b, c and meets a again, so the stack reads backwards: a, c, b, a.
        var error = Assert.Throws<RecursiveDependencyException<Node>>(
            () => TopologySort.GetOrder([a], n => n.DependsOn, true));

        Assert.Equal("Dependency Recursion found: a \n\nStack:\na <<< \n ↳ c\n  ↳ b\n   ↳ a <<<", error.Message);
    }
}
