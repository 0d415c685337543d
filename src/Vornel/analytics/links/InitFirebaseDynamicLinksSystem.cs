using Ecs;
using Engine;

/// <summary>
/// Once the game is ready, listens for the SDK's deep links. A link may arrive on any thread, so it only queues the
/// replacement of <see cref="DynamicLinkComponent"/> onto the main thread; a link of another app or scheme is refused.
/// </summary>
public sealed class InitFirebaseDynamicLinksSystem(Contexts contexts, Func<IDynamicLinksSdk?> links)
    : ReactiveSystem<AppEntity>(contexts.app), ITearDownSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(InitFirebaseDynamicLinksSystem));
    private const int MaxLoggedLinkLength = 100;
    private IDynamicLinksSdk? _subscribed;
    private MainThreadDispatcher? _dispatcher;

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) => context.CreateCollector(AppMatcher.GameReady.Added());

    protected override bool Filter(AppEntity entity) => entity.isGameReady;

    protected override void Execute(List<AppEntity> entities)
    {
        if (_subscribed is not null || links() is not { } sdk || !contexts.app.hasMainThreadDispatcher)
            return;
        _dispatcher = contexts.app.mainThreadDispatcher.Value;
        _subscribed = sdk;
        sdk.LinkReceived += OnLinkReceived;
    }

    public void TearDown()
    {
        _subscribed?.LinkReceived -= OnLinkReceived;
        _subscribed = null;
    }

    private void OnLinkReceived(Uri link) => _dispatcher!.Queue(() =>
    {
        if (IsGamesOwn(link)) contexts.app.ReplaceDynamicLink(link);
        else Log.Warn($"Refused a link that is not one of the game's own: '{Readable(link.OriginalString)}'");
    });

    // A link comes from outside and may be any length; the log only needs enough of it to recognise it.
    private static string Readable(string link) => link.Length <= MaxLoggedLinkLength ? link : link[..MaxLoggedLinkLength] + "...";

    /// <summary>A link comes from outside: only https on one of the app's own link hosts may open anything.</summary>
    private bool IsGamesOwn(Uri link) =>
        link.IsAbsoluteUri && link.Scheme == Uri.UriSchemeHttps && contexts.config.hasAppConfig
        && contexts.config.app.AssociatedDomains.Contains(link.Host, StringComparer.OrdinalIgnoreCase);
}
