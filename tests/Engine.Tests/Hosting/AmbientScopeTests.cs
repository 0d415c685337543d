/*
 * Checks that an Ambient value belongs to the AmbientScope it is used in, and that each scope can
 * have its own current host. EnterNew makes a new scope current, and disposing it brings back the
 * one before. Tasks and threads started in a scope share it, so what they write is seen by the
 * code that started them.
 */
namespace Engine.Tests.Hosting;

public class AmbientScopeTests
{
    /// <summary>
    /// Static and so shared by the tests; each one enters a scope of its own before using it, and
    /// the factory supplies the value for a scope that has not set one.
    /// </summary>
    private static readonly Ambient<string> Value = new(static () => "initial");

    [Fact]
    public void A_value_set_in_one_scope_is_not_seen_in_another_and_each_starts_from_the_initial_value()
    {
        using (AmbientScope.EnterNew())
        {
            Value.Value = "first";
            using (AmbientScope.EnterNew())
            {
                Assert.Equal("initial", Value.Value);
                Value.Value = "second";
            }
            Assert.Equal("first", Value.Value);
        }
    }

    [Fact]
    public async Task Tasks_and_threads_started_in_a_scope_read_and_write_that_scope()
    {
        using var scope = AmbientScope.EnterNew();
        Value.Value = "before";

        await Task.Run(() => Value.Value = "from a task");
        Assert.Equal("from a task", Value.Value);

        string? seen = null;
        var thread = new Thread(() => seen = Value.Value);
        thread.Start();
        thread.Join();
        Assert.Equal("from a task", seen);
    }

    [Fact]
    public async Task A_scope_entered_in_an_async_method_is_left_when_the_method_returns()
    {
        using var outer = AmbientScope.EnterNew();
        var outerScope = AmbientScope.Current;

        await EnterAndSet();

        Assert.Same(outerScope, AmbientScope.Current);
        Assert.Equal("initial", Value.Value);

        static async Task EnterAndSet()
        {
            // Left undisposed: what an async method changes in its execution context does not flow
            // back to its caller, so the outer scope is current again after the await.
            AmbientScope.EnterNew();
            Value.Value = "inner";
            await Task.Yield();
        }
    }

    [Fact]
    public void Hosts_in_two_scopes_run_side_by_side_and_each_is_current_only_in_its_own()
    {
        using var first = AmbientScope.EnterNew();
        using var firstHost = new EngineHost(new HeadlessBackend());

        EngineHost? secondHost = null;
        // Starts out non-null, so the null checked below can only have come from the thread.
        var currentAfterItsEnd = firstHost;
        var thread = new Thread(() =>
        {
            // The thread inherits the scope of the first host, where a second host would be
            // refused, so it has to enter its own.
            using (AmbientScope.EnterNew())
            {
                var host = new EngineHost(new HeadlessBackend());
                secondHost = EngineHost.Current;
                host.Step();
                host.Dispose();
                currentAfterItsEnd = EngineHost.Current;
            }
        });
        thread.Start();
        thread.Join();

        Assert.NotNull(secondHost);
        Assert.NotSame(firstHost, secondHost);
        Assert.Null(currentAfterItsEnd);
        Assert.Same(firstHost, EngineHost.Current);
        // The static Tween.Runner follows the scope too and still belongs to the first host after
        // the second has ended.
        Assert.Same(firstHost.Tweens, Tween.Runner);
    }

    [Fact]
    public void A_second_host_in_the_same_scope_is_refused_while_the_first_runs()
    {
        using var scope = AmbientScope.EnterNew();
        using var host = new EngineHost(new HeadlessBackend());

        Assert.Throws<InvalidOperationException>(() => new EngineHost(new HeadlessBackend()));
        Assert.Same(host, EngineHost.Current);
    }
}
