/// <summary>Step "game_switcher"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(DisableSplashScreenLoader))]
public sealed class GameSwitcherLoader(Contexts contexts) : Loader("game_switcher")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
