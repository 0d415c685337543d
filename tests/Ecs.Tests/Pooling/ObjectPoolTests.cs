/*
 * Checks the generic object pool: it hands back pushed objects last in, first out, runs its
 * factory when it holds none, and answers a null factory, a null push or a null made by the
 * factory with an exception.
 */
using Ecs;

namespace Ecs.Tests.Pooling;

public class ObjectPoolTests
{
    [Fact]
    public void Hands_out_the_object_returned_last_and_makes_new_ones_when_empty()
    {
        var made = 0;
        var pool = new ObjectPool<object>(() => { made++; return new object(); });
        object first = new(), second = new();

        pool.Push(first);
        pool.Push(second);

        Assert.Same(second, pool.Get());
        Assert.Same(first, pool.Get());
        // Both objects came from the pool, so the factory has not run; the third Get finds it
        // empty and raises the count to 1.
        Assert.Equal(0, made);
        pool.Get();
        Assert.Equal(1, made);
        Assert.Equal(0, pool.Count);
    }

    [Fact]
    public void Fails_with_a_clear_message_instead_of_a_null_reference()
    {
        var noFactory = Assert.Throws<ArgumentNullException>(() => new ObjectPool<object>(null!));
        Assert.StartsWith("An object pool needs a factory.", noFactory.Message);

        var nullFactory = new ObjectPool<string>(() => null!);
        var error = Assert.Throws<EcsException>(nullFactory.Get);
        Assert.Equal("The factory of the pool of String returned null.", error.Message);

        Assert.Throws<ArgumentNullException>(() => nullFactory.Push(null!));
    }
}
