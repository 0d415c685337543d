using Ecs;

/// <summary>
/// The six contexts that hold all state of the app. The entity-index names, <see cref="InitializeEntityIndices"/>
/// and the index getters are generated from the component declarations.
/// </summary>
public partial class Contexts
{
    static Contexts? s_sharedInstance;

    /// <summary>The shared contexts, made on first read; writing null makes the next read make new ones.</summary>
    public static Contexts sharedInstance
    {
        get => s_sharedInstance ??= new Contexts();
        set => s_sharedInstance = value;
    }

    public Contexts()
    {
        app = new AppContext();
        audio = new AudioContext();
        config = new ConfigContext();
        game = new GameContext();
        gameState = new GameStateContext();
        input = new InputContext();
        InitializeEntityIndices();
    }

    public AppContext app { get; set; }
    public AudioContext audio { get; set; }
    public ConfigContext config { get; set; }
    public GameContext game { get; set; }
    public GameStateContext gameState { get; set; }
    public InputContext input { get; set; }

    /// <summary>A new array on each read, in the order app, audio, config, game, gameState, input.</summary>
    public IContext[] allContexts => [app, audio, config, game, gameState, input];

    public void Reset()
    {
        foreach (var context in allContexts)
            context.Reset();
    }
}
