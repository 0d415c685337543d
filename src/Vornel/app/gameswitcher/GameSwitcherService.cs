using Engine;

/// <summary>Requests game switches and holds their parameters until the switch is done.</summary>
public sealed class GameSwitcherService(Contexts contexts)
{
    /// <summary>Set when the root tree initialises.</summary>
    public static GameSwitcherService? Instance => AmbientInstance.Value;

    /// <summary>Puts <paramref name="service"/> in for the current scope: the app's at start-up, or a test's own.</summary>
    public static void Use(GameSwitcherService? service) => AmbientInstance.Value = service;

    private static readonly Ambient<GameSwitcherService?> AmbientInstance = new(static () => null);

    private readonly Contexts _contexts = contexts;
    private IGameSwitcherParameter[] _parameters = [];

    public Contexts contexts => _contexts;

    /// <summary>
    /// Asks for a switch to the game module named <paramref name="name"/>, replacing a pending request and its
    /// parameters; the switch runs when the switcher's system next executes.
    /// </summary>
    public void SwitchGame(string name, params IGameSwitcherParameter[] parameters)
    {
        _parameters = [.. parameters];
        _contexts.app.ReplaceRequestGameSwitch(name);
    }

    /// <summary>The first stored parameter of type <typeparamref name="T"/>, or none.</summary>
    public T? GetParameter<T>() where T : class, IGameSwitcherParameter =>
        _parameters.OfType<T>().FirstOrDefault();

    /// <summary>Every stored parameter of type <typeparamref name="T"/>, in stored order, as a new array.</summary>
    public T[] GetParameters<T>() where T : class, IGameSwitcherParameter => [.. _parameters.OfType<T>()];

    public void ClearParameters() => _parameters = [];

    /// <summary>
    /// The start-up request: the only game module when there is exactly one; otherwise nothing is requested and
    /// the game is ready at once.
    /// </summary>
    public static void RequestStartupGame(Contexts contexts, IReadOnlyList<IGame> games)
    {
        if (games.Count == 1)
            contexts.app.ReplaceRequestGameSwitch(games[0].Name);
        else
            contexts.app.isGameReady = true;
    }
}
