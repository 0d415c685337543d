/*
 * Sends a screen name to the report host when the modal history is replaced and when an ad starts
 * or ends. Both triggers lead to Report, which reads the current state afresh and ignores the
 * entity or flag that came with the trigger. Initialize subscribes to the host and TearDown must
 * follow to unsubscribe.
 */
using Ecs;

/// <summary>Reports a screen view for the modal that most recently came on top, and for ads as they start and end.</summary>
public sealed class TrackTopModalSystem : ReactiveSystem<GameEntity>, IInitializeSystem, ITearDownSystem
{
    private static readonly string[] ScreenNameFilters = ["popup", "menu", "screen"];

    private readonly Contexts _contexts;
    private readonly IModalViews _views;
    private readonly IScreenReportHost _host;

    public TrackTopModalSystem(Contexts contexts, IModalViews views, IScreenReportHost host) : base(contexts.game)
    {
        _contexts = contexts;
        _views = views;
        _host = host;
    }

    public void Initialize() => _host.ShowingAdChanged += OnShowingAdChanged;

    public void TearDown() => _host.ShowingAdChanged -= OnShowingAdChanged;

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.ModalHistory.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities) => Report();

    private void OnShowingAdChanged(bool _) => Report();

    private void Report()
    {
        var game = _host.ActiveGameName;
        _host.TrackScreen(game, ScreenName(RawName(), game));
    }

    private string RawName()
    {
        // An ad outranks the history, whose last entry is the modal that most recently became top.
        // With neither, the game itself is the screen.
        if (_host.IsShowingAd)
            return "ad";
        var history = _contexts.game.hasModalHistory ? _contexts.game.modalHistory.Value : null;
        if (history is { Count: > 0 })
            return (_views.AssetNameOf(history[^1]) ?? "").ToLowerInvariant();
        return "game";
    }

    /// <summary>
    /// Expects a raw name already in lower case, as the filters match by exact case. "puzzle pause
    /// popup" with game "Puzzle" becomes "puzzlepausepopup", then "pausepopup", then "pause".
    /// </summary>
    internal static string ScreenName(string raw, string? game)
    {
        var name = raw.Replace(" ", "", StringComparison.Ordinal);
        if (!string.IsNullOrEmpty(game))
            name = name.Replace(game.ToLowerInvariant(), "", StringComparison.Ordinal);
        foreach (var filter in ScreenNameFilters)
            name = name.Replace(filter, "", StringComparison.Ordinal);
        return name;
    }
}
