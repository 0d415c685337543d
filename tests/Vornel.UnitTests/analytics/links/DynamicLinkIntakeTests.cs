/*
 * Follows a link from the analytics SDK into the app context. The SDK raises it on a worker
 * thread, InitFirebaseDynamicLinksSystem passes it to the dispatcher, and Run on the test's thread
 * stores it. The system starts to listen when Execute sees the game ready, which GameReady brings
 * about, and TearDown ends it.
 */
using Engine;

namespace Vornel.Tests.analytics.links;

/// <summary>Links from the analytics SDK: heard only once the game is ready, and stored only on the main thread.</summary>
public sealed class DynamicLinkIntakeTests : IDisposable
{
    private readonly Contexts _contexts = new();
    /// <summary>
    /// The thread that constructs the test class counts as the main thread, so the tests call Run
    /// themselves.
    /// </summary>
    private readonly MainThreadDispatcher _dispatcher = new(Thread.CurrentThread);
    private readonly AnalyticsSdkStandIn _sdk = new() { ServicesCallbackThread = SdkCallbackThread.Worker };
    private readonly InitFirebaseDynamicLinksSystem _system;

    public DynamicLinkIntakeTests()
    {
        _contexts.app.SetMainThreadDispatcher(_dispatcher);
        // The packaged settings name the game's own link host.
        var path = Path.Combine(System.AppContext.BaseDirectory, "content", "config", "AppConfig.json");
        _contexts.config.SetAppConfig(ConfigJson.Read<AssetAppConfig>(File.ReadAllBytes(path), path));
        _system = new InitFirebaseDynamicLinksSystem(_contexts, () => _sdk);
    }

    public void Dispose() => _system.TearDown();

    private void GameReady()
    {
        _contexts.app.isGameReady = true;
        _system.Execute();
    }

    // The worker's hand-off lands in the dispatcher's queue; only a main-thread run stores it.
    private void AwaitQueuedAndRun()
    {
        // Run is repeated inside the loop because the worker may queue the link at any moment. The
        // loop ends as soon as some link is stored, so it cannot be used to wait for a
        // replacement.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _dispatcher.Run();
            return _contexts.app.hasDynamicLink;
        }, TimeSpan.FromSeconds(5)), "the link reached the app");
    }

    [Fact]
    public void A_link_from_a_worker_thread_is_stored_only_by_the_main_thread_dispatcher()
    {
        GameReady();
        var link = new Uri("https://zelvra.example/open?level=3");

        _sdk.InjectLink(link);
        // Waiting until the link is queued gives the next check its meaning: the link is absent
        // because Run has not been called, not because the worker is late.
        _dispatcher.WaitUntilQueued();

        Assert.False(_contexts.app.hasDynamicLink);
        AwaitQueuedAndRun();
        Assert.Equal(link, _contexts.app.dynamicLink.Value);
    }

    [Fact]
    public void A_link_that_opened_the_app_before_the_game_was_ready_waits_for_it()
    {
        var link = new Uri("https://zelvra.example/open?id=promo");
        _sdk.InjectLink(link);
        _system.Execute();
        _dispatcher.Run();
        Assert.False(_contexts.app.hasDynamicLink);

        GameReady();

        AwaitQueuedAndRun();
        Assert.Equal(link, _contexts.app.dynamicLink.Value);
    }

    [Fact]
    public void A_newer_link_replaces_an_unconsumed_one()
    {
        GameReady();
        _sdk.InjectLink(new Uri("https://zelvra.example/open?id=a"));
        AwaitQueuedAndRun();
        var second = new Uri("https://zelvra.example/open?id=b");

        _sdk.InjectLink(second);

        // A link is already stored here, so the loop has to wait for the new value and not merely
        // for the presence of one.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _dispatcher.Run();
            return _contexts.app.dynamicLink.Value == second;
        }, TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void The_game_becoming_ready_again_does_not_listen_twice()
    {
        var links = new CountingLinks();
        var system = new InitFirebaseDynamicLinksSystem(_contexts, () => links);
        for (var i = 0; i < 2; i++)
        {
            // Going back to false first makes each round a fresh change to ready, so the second
            // Execute has a reason to act.
            _contexts.app.isGameReady = false;
            _contexts.app.isGameReady = true;
            system.Execute();
        }

        Assert.Equal(1, links.Listeners);
        system.TearDown();
        Assert.Equal(0, links.Listeners);
    }

    private sealed class CountingLinks : IDynamicLinksSdk
    {
        public int Listeners { get; private set; }

        /// <summary>
        /// The accessors only count and keep no handler. A second subscription would show as 2, and
        /// a TearDown that removed nothing would leave 1.
        /// </summary>
        public event Action<Uri> LinkReceived
        {
            add => Listeners++;
            remove => Listeners--;
        }
    }
}
