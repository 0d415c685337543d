using Ecs;

/// <summary>Publishes the switcher service and gives every game module its App entity.</summary>
public sealed class InitializeGameSwitcherSystem(Contexts contexts, IReadOnlyList<IGame> games) : IInitializeSystem
{
    public void Initialize()
    {
        GameSwitcherService.Use(new GameSwitcherService(contexts));
        foreach (var game in games)
            contexts.app.CreateEntity().AddGame(game.Name, game);
    }
}
