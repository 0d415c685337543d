/*
 * Checks that a component pool works as a stack: six pushed instances come back in reverse order,
 * and a pop on the emptied pool throws instead of making a new one.
 */
using Ecs;

namespace Ecs.Tests.Pooling;

public class ComponentPoolTests
{
    [Fact]
    public void Gives_back_the_instance_returned_last_first_and_refuses_to_pop_when_empty()
    {
        var pool = new ComponentPool();
        var instances = Enumerable.Range(0, 6).Select(_ => new AgeComponent()).ToList();

        foreach (var instance in instances)
            pool.Push(instance);

        Assert.Equal(6, pool.Count);
        Assert.Equal(Enumerable.Reverse(instances), Enumerable.Range(0, 6).Select(_ => pool.Pop()));
        Assert.Throws<InvalidOperationException>(pool.Pop);
    }
}
