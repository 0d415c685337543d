/*
 * Two hosts in turn show that a service set again for its type replaces the earlier one, and that
 * a later host starts with none.
 */
namespace Engine.Tests.Hosting;

public class HostServicesTests
{
    private sealed class Counter;

    [Fact]
    public void A_service_is_its_hosts_alone_and_a_host_made_after_it_starts_without_it()
    {
        var first = new Counter();
        using (var test = new TestHost())
        {
            Assert.Null(test.Host.Services.Get<Counter>());
            test.Host.Services.Set(first);
            test.Host.Services.Set(new Counter());
            // Three sets leave one entry, the last, so the lookup must return this instance and
            // not the second counter.
            test.Host.Services.Set(first);
            Assert.Same(first, test.Host.Services.Get<Counter>());
        }

        using var next = new TestHost();
        Assert.Null(next.Host.Services.Get<Counter>());
    }
}
