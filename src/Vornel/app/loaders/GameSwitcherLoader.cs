/// <summary>Step "game_switcher": asks for the first game module once the splash phase has ended.</summary>
[LoadAfter(typeof(DisableSplashScreenLoader))]
public sealed class GameSwitcherLoader(Contexts contexts) : Loader("game_switcher")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders)
    {
        GameSwitcherService.RequestStartupGame(Contexts, (FeatureService.Instance?.GetGames() ?? []).ToArray());
        return Task.CompletedTask;
    }
}
