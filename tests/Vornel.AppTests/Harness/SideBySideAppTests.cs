/*
 * Boots two apps on separate tasks and compares what the static accessors return in each. Each
 * task enters its own AmbientScope, boots, waits at a shared barrier until both apps are up, runs
 * two more frames and then records its view. The test then checks each record against its own app
 * and the two records against each other.
 */
using Engine;

namespace Vornel.Tests.Harness;

/// <summary>Two apps running at the same time in one process, each in a scope of its own.</summary>
public sealed class SideBySideAppTests
{
    /// <summary>
    /// Holds references read inside a scope. By the time they are compared the app has been
    /// disposed, so they serve for identity checks only.
    /// </summary>
    private sealed record Seen(AppHarness App, EngineHost? Host, Contexts Contexts, ITracking? Tracking, AdService Ads,
        ConsentService? Consent, EngineLog Log, ModalService? Modals);

    [Fact]
    public async Task Two_apps_booted_side_by_side_each_read_their_own_host_contexts_and_services()
    {
        using var bothUp = new Barrier(2);
        var first = Task.Run(() => BootAndLook(bothUp));
        var second = Task.Run(() => BootAndLook(bothUp));
        var seen = await Task.WhenAll(first, second);

        foreach (var one in seen)
        {
            Assert.Same(one.App.Host, one.Host);
            Assert.Same(one.App.Contexts, one.Contexts);
            Assert.Same(one.App.Loaders.GetLoader<CreateTrackingLoader>().Tracking, one.Tracking);
        }
        var (a, b) = (seen[0], seen[1]);
        Assert.NotSame(a.Contexts, b.Contexts);
        Assert.NotSame(a.Tracking, b.Tracking);
        Assert.NotSame(a.Ads, b.Ads);
        Assert.NotSame(a.Consent, b.Consent);
        Assert.NotSame(a.Log, b.Log);
        Assert.NotSame(a.Modals, b.Modals);
        // The test itself runs outside both tasks' scopes, so a host visible here would have
        // leaked out of one of them.
        Assert.Null(EngineHost.Current);
    }

    // What the static accessors answer inside the app's scope while the other app runs too.
    private static Seen BootAndLook(Barrier bothUp)
    {
        // Declared before the app so that it is disposed after it: the app shuts down while its
        // scope is still current.
        using var scope = AmbientScope.EnterNew();
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
        // The wait is bounded, so if the other app fails to boot this task goes on after a minute
        // instead of hanging.
        bothUp.SignalAndWait(TimeSpan.FromMinutes(1));
        app.Frames(2);
        return new Seen(app, EngineHost.Current, Contexts.sharedInstance, Tracking.Instance, AdService.Instance,
            ConsentService.Instance, EngineLog.Shared, ModalService.Instance);
    }
}
