namespace Zelvra;

/// <summary>The cube game as a module of the framework: its systems and its level provider.</summary>
public sealed class Zelvra : IGame, ILevelBasedGame
{
    private Feature? _viewBarrierSystems;
    private ILevelProvider? _levelProvider;

    public const string GameName = "Zelvra";

    public string Name => GameName;

    /// <summary>Built on first read and kept until <see cref="Reset"/>.</summary>
    public Feature ViewBarrierSystems => _viewBarrierSystems ??= new GameFeatures(Contexts.sharedInstance);

    public Feature? AfterEventsBarrierSystems => null;

    /// <summary>Made once; it outlives <see cref="Reset"/>.</summary>
    public ILevelProvider LevelProvider => _levelProvider ??= new CustomLevelProvider(Contexts.sharedInstance);

    public void Reset() => _viewBarrierSystems = null;
}
